namespace Talar.StandIn;

/// <summary>The options of one room that are its game's own.</summary>
interface IRules
{
    /// <summary>Added to the room's entry in the lobby.</summary>
    object ListFields => new { };

    /// <summary>Added to "room_status".</summary>
    object StatusFields => new { };

    /// <summary>Added to "seat_name_update".</summary>
    object SeatFields => new { };

    /// <summary>The snapshot of a table at which no match runs, for a game that sends one.</summary>
    object? WaitingSnapshot(Room room) => null;

    IMatch NewMatch(Room room);
}
