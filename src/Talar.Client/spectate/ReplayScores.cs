using Talar.Client.Tables;

namespace Talar.Client.Spectate;

/// <summary>The scores of a replay: two teams and the trump for Hokm and Shelem, four players for Bidel.</summary>
/// <param name="notes">Where each display position has room for its points.</param>
sealed class ReplayScores(SKPoint[] notes) : Box
{
    static readonly string[] SuitNames = ["del", "pik", "khesht", "gish"];

    public readonly TeamScores teams = new();
    public readonly Label end_point = Ui.Strong().Colored(Palette.Gold).Middle().Elided();

    // By display position, from 0.
    public readonly SeatNote[] points_bidel = [.. notes.Select(place => new SeatNote(place, Ornaments.Heart))];
    public readonly Label[] points_all_bidel = [.. Seats.All.Select(_ => Ui.Title().Colored(Palette.Gold).Middle().Elided())];
    readonly Label[] names = [.. Seats.All.Select(_ => Ui.Small().Middle().Elided())];

    readonly Column goal = new Column().Skinned(Theme.Panel).Pad(6, 12).Wide(108).At(650, 72).Hidden();
    Score[] latest = [];
    bool teamsTurn;
    int bottomSeat = 1;

    /// <summary>Puts up the panel of a game, with nothing scored yet.</summary>
    public void Dress(string kind_game)
    {
        var nothing = new Score("0", "0");
        teamsTurn = kind_game == "shelem";
        if (kind_game == "bidel")
        {
            var columns = Seats.All.Select(position =>
                new Column { names[position - 1], points_all_bidel[position - 1] }.Aligned(Align.Auto, Align.Center).Grow());
            var bidel_all_panel = new Row(8).With(columns).Skinned(Theme.Panel).Pad(12, 4).Sized(584, 112).At(408, 72);
            this.With(points_bidel).Add(bidel_all_panel);
            ShowSeats([nothing, nothing, nothing, nothing]);
        }
        else if (kind_game is "hokm" or "shelem")
        {
            this.With(teams, goal.With(Ui.Small(T("REPLAYGOAL")).Middle(), end_point));
            teams.Show();
            ShowTeams(nothing, nothing);
        }

        // Hokm's scores keep their sides whichever seat is watched, so neither side is "us".
        if (kind_game == "hokm")
        {
            (teams.myteam_name.Text, teams.opteam_name.Text) = (T("REPLAYTEAMONE"), T("REPLAYTEAMTWO"));
        }
    }

    /// <summary>The scores go round the table with their owners.</summary>
    public void LookFrom(int seat, string[] namesByPosition)
    {
        bottomSeat = seat;
        foreach (var (label, name) in names.Zip(namesByPosition))
        {
            label.Text = name;
        }

        if (latest is [var first, var second])
        {
            ShowTeams(first, second);
        }
        else if (latest.Length == Seats.Count)
        {
            ShowSeats(latest);
        }
    }

    /// <summary>Seats 1 and 3 are the first team.</summary>
    public void ShowTeams(Score first, Score second)
    {
        latest = [first, second];
        var (mine, theirs) = teamsTurn && bottomSeat % 2 == 0 ? (second, first) : (first, second);
        (teams.myteam.Text, teams.myteam_all.Text) = mine;
        (teams.opteam.Text, teams.opteam_all.Text) = theirs;
    }

    public void ShowSeats(Score[] bySeat)
    {
        latest = bySeat;
        foreach (var position in Seats.All)
        {
            (points_bidel[position - 1].Text, points_all_bidel[position - 1].Text) = bySeat[Seats.SeatAt(position, bottomSeat) - 1];
        }
    }

    public void ShowEndPoint(string text) => (end_point.Text, goal.Visible) = (text, text != "");

    /// <param name="suit">1 to 4; 0 leaves the trump as it is.</param>
    public void ShowTrump(int suit)
    {
        if (suit != 0)
        {
            SetTrump(Trumps.Emblem(suit), SuitNames[suit - 1]);
        }
    }

    public void ClearTrump() => SetTrump(null, "");

    void SetTrump(Drawing? emblem, string name) =>
        (teams.hokm_show_image.Sprite, teams.caption.Label.Text, teams.caption.Visible) = (emblem, name, name != "");
}
