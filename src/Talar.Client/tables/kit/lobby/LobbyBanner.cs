/*
 * Lays out a lobby's header: a wall and emblem for the game, two figures, and two buttons. The
 * constructor builds the fixed parts and ends with Dress, which can be called again to switch the
 * same banner to another game. The labels and buttons are public, so that the lobby can fill in
 * the numbers and attach the actions.
 */
namespace Talar.Client.Tables;

/// <summary>The top of a lobby: the game's emblem on tilework, how busy the hall is, and the ways to learn and to look back.</summary>
sealed class LobbyBanner : Box
{
    const float Width = 672;
    const float Height = 188;

    /// <summary>
    /// Walls for games 1 to 4, created once and shared by all banners; game 1 is at index 0.
    /// </summary>
    static readonly Drawing[] Walls = [.. Enumerable.Range(1, 4).Select(game => Wall(GameArt.ColorOf(game)))];

    /// <summary>
    /// Both figures show a dash until a number is set.
    /// </summary>
    public readonly Label online_num = Ui.Title("–").Elided();
    public readonly Label num_rooms_text = Ui.Title("–").Elided();
    public readonly TextButton learn = Ui.Secondary(T("HOWTOPLAY"), Icons.Book).Compact().Pad(12, 0);
    public readonly TextButton replays = Ui.Secondary(T("REPLAYS"), Icons.Replay).Compact().Pad(12, 0);

    readonly Picture wall = new();
    readonly Picture emblem = new();

    public LobbyBanner(int game)
    {
        var figures = Ui.Split(Figure(online_num, T("PLAYERSONLINE")), Figure(num_rooms_text, T("ROOMSINALL")));
        var facts = new Column(12) { figures, new Row(10) { learn.Grow(), replays.Grow() } };
        this.Tall(Height).With(wall, new Row(Theme.Gap) { emblem.Sized(204, 160), facts.Grow() }.Pad(Theme.Gap, 0));
        Dress(game);
    }

    /// <summary>
    /// The game must be from 1 to 4; other numbers fall outside Walls and throw.
    /// </summary>
    public void Dress(int game) => (wall.Sprite, emblem.Sprite) = (Walls[game - 1], GameArt.Emblem(game));

    static Column Figure(Label number, string name) =>
        new() { number.Colored(Palette.GoldLight).Middle(), Ui.Small(name).Colored(Palette.Ivory).Middle() };

    static Drawing Wall(SKColor color) => Sketch.Of(Width, Height, sketch =>
    {
        // A rounded frame from 1 to 671 across and 1 to 187 down, one unit inside Width and Height
        // so that the border is not cut off. The numbers are fixed, so a change of size needs a
        // new path.
        const string Outline = "M27 1H645Q671 1 671 27V161Q671 187 645 187H27Q1 187 1 161V27Q1 1 27 1Z";
        sketch.Path(Outline, Brush.Linear(default, new(0, Height), color.Towards(Palette.Deep, 0.15f), color.Towards(Palette.Deep, 0.65f)));
        sketch.Girih(Outline, 62, SKColors.White.Faded(0.03f), Palette.GoldLight.Faded(0.1f));
        sketch.Line(Outline, Palette.GoldDark, 2);
    });
}
