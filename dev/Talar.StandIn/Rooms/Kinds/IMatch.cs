namespace Talar.StandIn;

/// <summary>One match. It moves on through its room's <see cref="TurnClock"/> and ends with <see cref="Room.Finish"/>.</summary>
interface IMatch
{
    void Begin();

    /// <summary>The "timer" record, which the room sends every second and whenever the clock is set.</summary>
    object Snapshot();
}
