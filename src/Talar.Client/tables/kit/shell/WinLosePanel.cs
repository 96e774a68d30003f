namespace Talar.Client.Tables;

/// <summary>How a game ends on screen: the celebration, the consolation, or a plain notice.</summary>
sealed class WinLosePanel(TableKit kit) : Component
{
    public const int UsualXp = 10;
    const double Duration = 10;
    const double CountFPS = 30;

    internal readonly Label win_xp = new(Theme.Title with { Color = Palette.Turquoise }, "0");
    internal readonly Label endgame_text = Ui.Paragraph();
    internal readonly Popup end_win_game_win = new(T("GAMEOVER"), 580);
    internal readonly Popup end_win_game_lose = new(T("GAMEOVER"), 580);
    internal readonly Popup endgamepanel = new(T("GAMEOVER"), 580);

    readonly Box emblem = new() { Ui.Icon(Icons.Flag, 110) };
    internal readonly Particles particle_win = new([Ornaments.Xp, Ornaments.Gem, Ornaments.Coin, Ornaments.Heart], 48, 48, Particles.Fall);

    /// <summary>Whether the panels offer a fresh table in the same room.</summary>
    public bool OffersNextGame { get; init; } = true;

    /// <summary>Ends the game as the server says: by agreement, or with a result that the table reads in its own way.</summary>
    public void ShowEnd(Reply reply, Action<Reply> showResult)
    {
        switch (reply.Text("end_game"))
        {
            case "1":
                showResult(reply);
                break;
            case "2":
                ShowNotice(T("ENDGAMEREQUESTACCEPT"));
                break;
        }
    }

    public void open_end_win(int xp = UsualXp, double pause = 1.5) => Run(() => CountText1(xp, pause));

    public void lose_show() => After(1, end_win_game_lose.Show);

    /// <summary>The result without a celebration or a prize.</summary>
    public void ShowPlainVerdict(bool won)
    {
        emblem.Replace([new Picture(won ? Ornaments.Trophy : Ornaments.BrokenHeart).Sized(200)]);
        endgame_text.Style = Theme.Title with { Color = won ? Palette.Gold : Palette.Ivory };
        ShowNotice(won ? T("BARANDETXT") : T("LOSERTXT"));
    }

    protected override void Start()
    {
        var prize = new Row(10) { new Picture(Ornaments.Xp).Sized(52), win_xp, Ui.Caption(T("XP")) }.Skinned(Theme.Pill).Pad(28, 8).Centred().KeptClear();
        var trophy = new Box { new Picture(Ornaments.Burst).Sized(340).At(130, 115), new Picture(Ornaments.Trophy) }.Sized(260, 230);
        Show(
            end_win_game_win.Holding(trophy, Verdict(T("YOUWON"), Palette.Gold), prize, Actions()),
            end_win_game_lose.Holding(
                new Picture(Ornaments.BrokenHeart).Sized(190),
                Verdict(T("YOULOST"), Palette.Ivory),
                Ui.Paragraph(T("BETTERLUCK")).Colored(Palette.Mist),
                Actions()),
            endgamepanel.Holding(emblem, endgame_text, Actions()));

        // The shower falls over the dimmed table, first alone and then behind the sheet, so that the verdict and the prize stay clear.
        end_win_game_win.Insert(0, particle_win);

        // A late tap meant for a card must not dismiss the verdict, or the only way to the next game.
        endgamepanel.CloseButton.Hide();
        end_win_game_win.CloseButton.Visible = end_win_game_lose.CloseButton.Visible = !OffersNextGame;
    }

    static Label Verdict(string text, SKColor color) => new Label(Theme.Display with { Size = 52, Color = color }, text).Middle().KeptClear();

    async Task CountText1(int target, double pause)
    {
        await Wait(pause);
        App.Services.Device.Vibrate();
        end_win_game_win.ShowBehindSheet();
        particle_win.Play(5);
        await Wait(0.5);
        end_win_game_win.RevealSheet();
        kit.room.Sound(Sounds.Win);
        var step = (int)Math.Ceiling(target / (Duration * CountFPS));
        for (var xp = 0; xp < target;)
        {
            xp += Math.Min(step, target - xp);
            win_xp.Text = Ui.Count(xp);
            await Wait(4 / CountFPS);
        }
    }

    void ShowNotice(string text)
    {
        endgame_text.Text = text;
        endgamepanel.Show();
    }

    void next_room() => load_scene(Scene.Name);

    Row Actions()
    {
        var leave = (OffersNextGame ? Ui.Secondary(T("LEAVETABLE")) : Ui.Primary(T("LEAVETABLE"))).OnTapped(kit.leave.exit);
        return Ui.Split(OffersNextGame ? [leave, Ui.Primary(T("PLAYAGAIN")).OnTapped(next_room)] : [leave]).Margin(top: 8);
    }
}
