namespace Talar.StandIn;

/// <param name="Points">The score that wins the match.</param>
sealed record TakhteRules(int Points) : IRules
{
    public object ListFields => new { points = Points };

    public object WaitingSnapshot(Room room) => new TakhteMatch(room, Points).Snapshot();

    public IMatch NewMatch(Room room) => new TakhteMatch(room, Points);
}
