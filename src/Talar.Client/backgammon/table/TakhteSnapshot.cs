namespace Talar.Client.Backgammon;

/// <summary>
/// A snapshot as the local player sees it; somebody without a seat looks on from seat 1. Fields are read when they are asked for,
/// so a bad one spoils only what comes after it.
/// </summary>
sealed class TakhteSnapshot(Reply reply, string my_id)
{
    public Reply Fields => reply;

    /// <summary>1 or 2; 0 without a seat.</summary>
    public int MySeat => reply.Text("user1") == my_id ? 1 : reply.Text("user2") == my_id ? 2 : 0;

    public bool IsSeated => MySeat != 0;

    public bool Started => reply.Text("start") == "1";

    public bool Waiting => reply.Text("start") == "0";

    public (string Mine, string Theirs) Names => Sides("user1_name", "user2_name", reply.Text);

    public (string Mine, string Theirs) Pictures => Sides("seat1_img", "seat2_img", reply.Text);

    public (string Mine, string Theirs) Scores => Sides("points_1", "points_2", reply.Text);

    public (bool Mine, bool Theirs) VotesToEnd => Sides("red1", "red2", IsSet);

    public (bool Mine, bool Theirs) Online => Sides("online_1", "online_2", IsSet);

    public (int Mine, int Theirs) OpeningDice => Sides("user1_dice_first", "user2_dice_first", reply.Int);

    /// <summary>The dice still to play.</summary>
    public (int[] Mine, int[] Theirs) Dice => Sides("user1_dice", "user2_dice", reply.Dice);

    public (int[] Mine, int[] Theirs) Boards => Sides("user1_checkers", "user2_checkers", reply.Board);

    public (int First, int Second) MyHits => MySeat == 2 ? (reply.Int("kick21"), reply.Int("kick22")) : (reply.Int("kick11"), reply.Int("kick12"));

    /// <summary>Whose turn it is when seat <paramref name="nobat"/> is on turn.</summary>
    public (bool Mine, bool Theirs) TurnOf(int nobat) => Sides(1, 2, seat => seat == nobat);

    bool IsSet(string field) => reply.Text(field) == "1";

    (TValue, TValue) Sides<TKey, TValue>(TKey seat1, TKey seat2, Func<TKey, TValue> read) =>
        MySeat == 2 ? (read(seat2), read(seat1)) : (read(seat1), read(seat2));
}
