namespace Talar.StandIn;

/// <summary>The counts that the home screen shows beside its buttons.</summary>
sealed class Badges
{
    public int News { get; set; }

    public int PrivateMessages { get; set; }

    public int ClanMessages { get; set; }

    public int Achievements { get; set; }

    public int Boosts { get; set; }
}
