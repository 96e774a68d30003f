/*
 * Draws a past season as a row with its symbol, name, year, game and rank. SeasonsList builds one
 * per record and compares kind with the chosen tab to decide which rows are visible.
 */
namespace Talar.Client.Tables;

/// <summary>One past season of one game, with the rank reached in it.</summary>
sealed class season : Row
{
    public season(string kind, string rank, string year, string season_kind)
        : base(Theme.Gap)
    {
        this.kind = kind;
        // An unknown season code still gives a row, with a star and no name.
        var (name, symbol) = season_kind switch
        {
            "1" => (T("SPRING"), "🌸"),
            "2" => (T("SUMMER"), "🌞"),
            "3" => (T("AUTUMN"), "🍂"),
            "4" => (T("WINTER"), "⛄"),
            _ => ("", "⭐"),
        };
        this.Skinned(Theme.Well).Pad(20, 12).With(
            new Picture(EmojiArt.Of(symbol)).Sized(52),
            new Column { new Row(10) { Ui.Strong(name), Ui.Strong(year).Elided().Shrink() }, Ui.Small(GameName(kind)) }.Grow(),
            Ui.Icon(Icons.Trophy, 30),
            Ui.Heading(rank).Colored(Palette.Gold).Elided().AtMost(width: 140));
    }

    /// <summary>The game's code, "1" to "4".</summary>
    public string kind { get; }

    /// <summary>
    /// Also supplies the tab captions in SeasonsList; an unknown code gives an empty name.
    /// </summary>
    public static string GameName(string code) => code switch
    {
        "1" => T("HOKM"),
        "2" => T("SHELEM"),
        "3" => T("BIDEL"),
        "4" => T("TAKHTE"),
        _ => "",
    };
}
