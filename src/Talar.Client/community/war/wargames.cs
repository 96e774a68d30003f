namespace Talar.Client.Community;

/// <summary>One match of a war: its four players, their points once it is over, and the way in for those who may play.</summary>
sealed class wargames : Column
{
    public wargames(int number, Reply match, Action<string> joinGame)
        : base(10)
    {
        var (id, finished) = (match.Text("id"), match.Text("status") == "1");
        mine.Visible = match.Text("mine") == "1";
        joingame.Visible = match.Text("can_i_play") == "1" && !finished;
        var state = finished ? Ui.Small(T("WARFINISHED")).Colored(Palette.Turquoise) : Ui.Small(T("WARTOPLAY"));
        state.Visible = !joingame.Visible;
        this.Skinned(mine.Visible ? Theme.Highlighted : Theme.Panel).Pad(18, 14).With(
            new Row(12) { Ui.Strong($"{T("WARMATCH")} {number.ToText()}"), mine, new Spacer(), state, joingame.OnTapped(() => joinGame(id)) },
            new Grid(2, 8)
                .With(Enumerable.Range(1, 4).Select(seat => Player(match.Text($"user{seat}"), match.Text($"user{seat}_points"), finished))));
    }

    public Chip mine { get; } = new(T("WARYOURS"), Ui.Icon(Icons.Star, 22));

    public TextButton joingame { get; } = Ui.Primary(T("WARPLAY"), Icons.Play).Compact();

    static Row Player(string name, string points, bool finished) => new Row(10)
    {
        new Avatar(44, name),
        Ui.Caption(name).Colored(Palette.Ivory).Elided().Grow(),
        Ui.Strong(finished ? points : "").Colored(Palette.Gold).Elided().AtMost(width: 80),
    }.Skinned(Theme.Well).Pad(10, 6, 14, 6);
}
