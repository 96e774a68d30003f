namespace Talar.StandIn;

static class Presence
{
    /// <summary>People are online while their link is up; of the computer players, about a third are always away.</summary>
    public static bool IsOnline(this Account account) => account.IsComputer ? account.Name.Sum(letter => letter) % 3 != 1 : account.Peer is not null;
}
