using Talar.Client.Tables;

namespace Talar.Client.Spectate;

/// <summary>A finished match, its records filed by game.</summary>
/// <param name="users">The players' names by seat, from 0.</param>
/// <param name="num_game">The game of the last record; no later one is played.</param>
sealed record RecordedMatch(string kind_game, string[] users, ILookup<int, ReplayRecord> game_replay, int num_game)
{
    const int MostGames = 20;

    public static RecordedMatch Read(Reply reply)
    {
        var (kind, users) = (reply.Text("kind"), reply.Child("users"));
        var gameField = kind switch { "shelem" => ShelemRecord.GameField, "bidel" => BidelRecord.GameField, _ => HokmRecord.GameField };
        var kept = reply.List("game")
            .Select(step => new ReplayRecord(step.TextOr("dast_play", "").Length >= 2 ? step.Entries("dast_play") : []))
            .TakeWhile(record => record.Count > gameField)
            .Select(record => (Game: GameNumber(record.Text(gameField)), Record: record))
            .Where(step => step.Game is >= 1 and <= MostGames)
            .ToList();
        var players = Seats.Each(seat => users.Text("user_" + seat));
        return new(kind, players, kept.ToLookup(step => step.Game, step => step.Record), kept.LastOrDefault().Game);
    }

    static int GameNumber(string text) => Numbers.TryInt(text, out var number) && number.ToText() == text ? number : 0;
}
