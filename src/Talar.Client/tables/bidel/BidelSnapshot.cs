namespace Talar.Client.Tables;

/// <summary>The state of a Bidel game as the server repeats it. Arrays are by seat, from 0.</summary>
/// <param name="arrow">Where this hand's cards are passed: 1 right, 2 left, 3 across, 0 nowhere.</param>
sealed record BidelSnapshot(TableSnapshot Common, int arrow, string[] point, string[] point_all, bool[] pass)
{
    /// <summary>With so many cards missing, a hand that is about to be played has not arrived.</summary>
    const int AsGoodAsEmpty = 12;

    public bool AllPassed => pass.All(passed => passed);

    public static BidelSnapshot Read(Reply reply) => new(
        TableSnapshot.Read(reply, reply.Int),
        reply.Int("arrow"),
        Seats.Each(seat => reply.Text($"s{seat}_point")),
        Seats.Each(seat => reply.Text($"s{seat}_point_all")),
        Seats.Each(seat => reply.Int($"s{seat}_pass") == 1));

    /// <summary>Seat 1 looks for another sign of a new hand than the other seats do; the server may rely on that.</summary>
    public bool HandIsMissing(int seat, int emptySlots) =>
        emptySlots >= AsGoodAsEmpty && (seat == 1 ? Common.num_dast == 0 && !AllPassed : Common.num_dast == -1);
}
