/*
 * Lays out the page where replays are looked up: a search row for a room id over a list that is
 * handed an invitation.
 */
namespace Talar.Client.Spectate;

sealed class ReplaysLayout : Page
{
    public readonly TextField room_id = Ui.Field(T("REPLAYROOMID"));
    /// <summary>
    /// Set in the constructor, since a field initializer cannot refer to room_id.
    /// </summary>
    public readonly SearchRow search;
    public readonly ScrollList main_page = new(12, Invitation());
    public readonly Toast nothingFound = new Toast(Icons.Search, T("NOREPLAYS")).Margin(top: 230);

    public ReplaysLayout()
        : base(T("REPLAYS"), back: null) => this.With(search = new SearchRow(room_id), main_page.Grow());

    static Column Invitation() => new Column(Theme.Gap)
    {
        new Row(10) { Justify = Align.Center }.With(Arch(2, 170), Arch(1, 250), Arch(3, 170)),
        Ui.Flourish(),
        Ui.Heading(T("REPLAYINVITE")).Colored(Palette.Gold).Middle(),
        Ui.Paragraph(T("REPLAYHOWTO")).Colored(Palette.Mist),
    }.Pad(Theme.Gutter).Aligned(Align.Auto, Align.Center);

    /// <summary>
    /// The height keeps the proportions 300 to 236, so a width of 250 gives a height of about 197.
    /// </summary>
    static Picture Arch(int game, float width) => new Picture(GameArt.Emblem(game)).Sized(width, width * 236 / 300).Aligned(Align.Auto, Align.End);
}
