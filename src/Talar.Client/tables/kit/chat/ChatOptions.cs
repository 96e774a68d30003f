namespace Talar.Client.Tables;

/// <summary>How one table's chat differs. The defaults are the Hokm table's.</summary>
sealed record ChatOptions
{
    /// <summary>The reply bar, quotes, and scrolling to the end of the history.</summary>
    public bool Replies { get; init; } = true;

    public bool QuickPhrases { get; init; } = true;

    public DoubleTap DoubleTap { get; init; } = DoubleTap.Reply;

    /// <summary>Whether a message's "gm" text puts an open-chat row after it.</summary>
    public Func<string, bool> OffersOpenChat { get; init; } = gm => gm.ToInt() >= 1;

    /// <summary>Whether that row can be tapped to buy, or only names the price.</summary>
    public bool SellsOpenChat { get; init; } = true;

    /// <summary>The panel lives at the right edge, so a swipe to the left opens it.</summary>
    public bool FromRight { get; init; }

    /// <summary>How many window pixels a swipe must exceed.</summary>
    public int SwipePixels { get; init; } = 100;

    public bool SwipesOffline { get; init; }

    /// <summary>A swipe only slides the panel: it leaves the pacing alone, and clears the unread count on closing.</summary>
    public bool PlainSwipes { get; init; }

    /// <summary>The panel's size. It leaves the other side's seat and the ping in view.</summary>
    public SKSize Size { get; init; } = new(548, 700);

    /// <summary>How far from the top of the canvas the panel hangs: below the score board.</summary>
    public float Top { get; init; } = 140;
}
