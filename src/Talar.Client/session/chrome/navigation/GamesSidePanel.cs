namespace Talar.Client.Session;

/// <summary>
/// The way into a lobby, in two taps: the first slides in a panel with the four games, and one more within three seconds chooses.
/// The panel lies along the foot of the screen, so a button higher up that opened it can also be tapped again.
/// </summary>
sealed class GamesSidePanel : Component
{
    const double OpenSeconds = 3;
    const double SlideSeconds = 0.2;

    readonly BarFill timeLeft = Ui.Progress(6);
    readonly Label[] counts = [.. GameEntry.All.Select(_ => Ui.Small().Colored(Palette.Turquoise).Middle())];

    public Column rooms_online_container { get; } = new Sheet();

    /// <summary>The panel's own buttons, Hokm first.</summary>
    public IReadOnlyList<Button> Buttons { get; private set; } = [];

    public bool rooms_panel_status { get; private set; }

    /// <summary>The rooms of each game at the last count, Hokm first.</summary>
    public int[] RoomCounts { get; private set; } = new int[GameEntry.All.Count];

    SKPoint Away => new(Scene.RightToLeft ? -720 : 720, 0);

    /// <param name="kind">1 Hokm, 2 Shelem, 3 Bidel, 4 backgammon; any other only opens the panel.</param>
    public void open_side(int kind)
    {
        if (!rooms_panel_status)
        {
            Open();
        }
        else if (GameEntry.All.FirstOrDefault(game => game.Code == kind) is { } chosen)
        {
            load_scene(chosen.Lobby);
        }
    }

    /// <summary>Counts the entries of a "room-list" by game.</summary>
    public void ShowCounts(IEnumerable<Reply> rooms)
    {
        var kinds = rooms.Select(room => room.Text("room_kind")).ToList();
        RoomCounts = [.. GameEntry.All.Select(game => kinds.Count(kind => kind == game.Kind))];
        foreach (var (label, count) in counts.Zip(RoomCounts))
        {
            label.Text = GameEntry.RoomsText(count);
        }
    }

    protected override void Start()
    {
        Buttons = [.. GameEntry.All.Zip(counts, ButtonOf)];
        rooms_online_container.Skinned(Theme.Sheet with { Shadow = 10 })
            .Pad(14, 8, 14, 12).Margin(8, 0, 8, 116).Aligned(Align.Stretch, Align.End).Hidden()
            .With(new Row(Theme.Gap) { Ui.Strong(T("CHOOSEGAME")).Colored(Palette.Gold), timeLeft.Grow() }.Pad(12, 0), new Grid(4, 8).With(Buttons));
        Screen.Layers.Bars.Add(rooms_online_container);
    }

    Button ButtonOf(GameEntry game, Label count)
    {
        var face = new Column
        {
            new Picture(GameArt.Emblem(game.Code)).Tall(78),
            Ui.Caption(game.Name).Colored(Palette.Ivory).Middle(),
            count.Tall(28),
        };
        return new Button { face }.Skinned(Theme.Well with { Border = Palette.Edge }).Pad(4, 6).OnTapped(() => open_side(game.Code));
    }

    void Open()
    {
        rooms_panel_status = true;
        rooms_online_container.Show();
        rooms_online_container.SlideFrom(Away, SlideSeconds);
        timeLeft.Animate(nameof(Gauge.Fill), OpenSeconds, t => timeLeft.Fill = 1 - t, Motion.Linear);
        After(OpenSeconds, () =>
        {
            rooms_panel_status = false;
            rooms_online_container.SlideTo(Away, SlideSeconds, then: rooms_online_container.Hide);
        });
    }

    sealed class Sheet() : Column(6), IOverlay;
}
