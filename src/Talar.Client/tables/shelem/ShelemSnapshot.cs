namespace Talar.Client.Tables;

/// <summary>The state of a Shelem game. It is read whole before anything is drawn, and every number in it must be one.</summary>
/// <param name="s_point">Each seat's latest bid as text, from 0. It need only be a number while the bidding runs.</param>
/// <param name="points_panel">The seat to bid; 0 once the bidding is over.</param>
/// <param name="back_card">1 once the hakem has returned the ground.</param>
sealed record ShelemSnapshot(
    TableSnapshot Common,
    string[] s_point,
    bool emoji,
    bool chat,
    bool joker,
    int num_visitors,
    int hokm,
    int points_panel,
    int back_card,
    int end_point,
    TurnClock Clock,
    TeamPoints[] Teams)
{
    public bool IsBidding => points_panel >= 1;

    /// <summary>The hakem is exchanging cards with the ground. This holds at every seat, not only the hakem's.</summary>
    public bool IsGroundPhase => hokm == 0 && points_panel == 0 && Common.is_hakem > 0 && back_card == 0;

    public static ShelemSnapshot Read(Reply reply) => new(
        TableSnapshot.Read(reply, reply.Int),
        Seats.Each(seat => reply.Text($"s{seat}_point")),
        reply.Int("emoji") == 1,
        reply.Int("chat") == 1,
        reply.Int("joker") == 1,
        reply.Int("num_visitors"),
        reply.Int("hokm"),
        reply.Int("points_panel"),
        reply.Int("back_card"),
        reply.Int("end_point"),
        TurnClock.Of(reply.Number("timer"), reply.Number("max_timer")),
        TeamPoints.ReadBoth(reply));
}
