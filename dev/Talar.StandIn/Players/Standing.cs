namespace Talar.StandIn;

/// <summary>How a player has done at one game.</summary>
sealed class Standing
{
    public int Points { get; set; }

    public int Weekly { get; set; }

    public int Wins { get; set; }

    public int Losses { get; set; }

    public int WinPercent => 100 * Wins / Math.Max(1, Wins + Losses);
}
