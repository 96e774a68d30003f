namespace Talar.Client.Tables;

/// <summary>Events that the server may send to a lobby or a card table, neither of which has anything to show for them.</summary>
sealed class IgnoredEvents : Component
{
    protected override void Start()
    {
        On("win", win);
        On("dasts", dasts);
    }

    static void win(Reply reply) => reply.Text("win");

    static void dasts()
    {
    }
}
