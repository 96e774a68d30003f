namespace Talar.Client.Backgammon;

/// <summary>One player's two dice. They tumble for a moment, and after that for as long as their result is unknown.</summary>
sealed class DicePair(DieView first, DieView second) : Component
{
    const double ShortestTumble = 1.3;
    const double LookEvery = 0.1;
    const float SpentOpacity = 0.4f;

    /// <summary>Counts the throws, so that one which was overtaken never lands.</summary>
    int throws;
    bool tumbling;

    public event Action? Landed;

    /// <summary>0 for a die that is not known.</summary>
    public (int First, int Second) Result { get; private set; }

    public bool IsPutAway => !first.Visible;

    public void Throw() => Run(() => Tumble(first, second));

    /// <summary>Throws the single die that decides who begins.</summary>
    public void ThrowOne() => Run(() => Tumble(first));

    /// <summary>Tells dice that are in the air how they fall.</summary>
    public void Settle(int firstValue, int secondValue = 0) => Result = tumbling ? (firstValue, secondValue) : Result;

    /// <summary>Makes the pair account for the dice that are still to play, with a new throw if those on the board do not.</summary>
    public void Follow(int[] left)
    {
        if (second.Visible && Array.TrueForAll(left, die => die == 0 || die == Result.First || die == Result.Second))
        {
            return;
        }

        if (!(second.Visible && tumbling))
        {
            Throw();
        }

        // Only a double uses the last two entries, and they still tell its face when the first two have been played.
        var twice = Math.Max(left[2], left[3]);
        Result = twice > 0 ? (twice, twice) : (left[0], left[1]);
    }

    /// <summary>Fades the dice that have been played; each die of a double stands for two moves.</summary>
    public void DimSpent(int[] left)
    {
        if (!tumbling && second.Visible)
        {
            var unplayed = left.Count(die => die == Result.First);
            first.Opacity = unplayed > (Result.First == Result.Second ? 2 : 0) ? 1 : SpentOpacity;
            second.Opacity = left.Contains(Result.Second) ? 1 : SpentOpacity;
        }
    }

    public void PutAway()
    {
        throws++;
        (tumbling, Result, first.Visible, second.Visible) = (false, default, false, false);
        first.Opacity = second.Opacity = 1;
    }

    protected override void Start() => PutAway();

    async Task Tumble(params DieView[] dice)
    {
        PutAway();
        var thisThrow = throws;
        tumbling = true;
        Array.ForEach(dice, die => die.Roll());
        await Wait(ShortestTumble);
        while (thisThrow == throws && Result == default)
        {
            await Wait(LookEvery);
        }

        if (thisThrow == throws)
        {
            tumbling = false;
            first.Land(Result.First);
            second.Land(Result.Second);
            Landed?.Invoke();
        }
    }
}
