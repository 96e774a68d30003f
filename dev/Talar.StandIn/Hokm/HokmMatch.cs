namespace Talar.StandIn;

/// <summary>
/// A match of Hokm. The hakem names the trump from five cards, seven tricks win a hand, and seven points the match.
/// A hand won seven to nothing (a kot) counts two, or three against the hakem, who stays hakem while their side wins.
/// </summary>
sealed class HokmMatch : IMatch, ITrickRules
{
    const int TricksToWin = 7;
    const int PointsToWin = 7;
    const int FirstCards = 5;

    // A table drops a hand that arrives while it is dealing, and asks again when a snapshot finds cards missing.
    // These are the times of its deals, with some slack.
    const double FirstCardsLand = 1.3;
    const double FirstDealEnds = 3.5;
    const double AllCardsLand = 5.2;
    const double ScoreShownFor = 1.5;

    readonly Room room;
    readonly bool modesAllowed;
    readonly int[] tricks = new int[2];
    readonly int[] points = new int[2];
    readonly ReplayLog log = new();
    int[][] fullHands = [];
    int handNumber;
    double dealtAt;

    public HokmMatch(Room room, bool modesAllowed)
    {
        (this.room, this.modesAllowed) = (room, modesAllowed);
        Tricks = new TrickPlay(room, this);
        Hakem = CardSeats.Opener(room);
    }

    public TrickPlay Tricks { get; }

    public int Hakem { get; private set; }

    public Trump Trump { get; private set; }

    public void Begin() => DealFirstCards();

    public object Snapshot() => Payload.Merge(Tricks.Fields, new
    {
        is_hakem = Hakem,
        hokm = Trump,
        saras_status = modesAllowed,
        team1 = tricks[0],
        team2 = tricks[1],
        team1_all = points[0],
        team2_all = points[1],
    });

    public void SetTrump(int seat, Trump trump)
    {
        if (Trump == Trump.None && room.Clock.Awaits(seat) && trump >= Trump.Hearts && trump <= (modesAllowed ? Trump.AceNaras : Trump.Clubs))
        {
            Trump = trump;
            room.Clock.Pause(Math.Max(0.5, dealtAt + FirstDealEnds - room.World.Now), DealTheRest);
        }
    }

    public int Strength(int card, int ledSuit) => Trump.Strength(card, ledSuit);

    public int Choose(int seat, IReadOnlyList<int> legal) => Tricks.ChooseForPartnership(seat, legal);

    public void TrickTaken(Trick trick)
    {
        var team = CardSeats.Team(trick.Winner);
        if (++tricks[team] == TricksToWin)
        {
            points[team] += tricks[1 - team] > 0 ? 1 : team == CardSeats.Team(Hakem) ? 2 : 3;
            room.Clock.Pause(ScoreShownFor, () => EndHand(team));
        }
        else
        {
            Tricks.Lead(trick.Winner);
        }

        log.Add(
        [
            .. trick.Cards, tricks[0], points[0], tricks[1], points[1], trick.Number, handNumber, Hakem, trick.Leader, (int)Trump,
            .. trick.HandsAfter,
        ]);
    }

    void DealFirstCards()
    {
        handNumber++;
        (Trump, dealtAt) = (Trump.None, room.World.Now);
        Array.Clear(tricks);
        fullHands = [.. Cards.Shuffled(room.World.Random).Chunk(13)];
        Tricks.Deal(fullHands.Select(hand => hand[..FirstCards]));
        room.Clock.Pause(FirstCardsLand, AwaitTrump, quiet: true);
    }

    void AwaitTrump() => room.Clock.Await(Hakem, () => SetTrump(Hakem, Trumps.BestFor(Tricks.Held(Hakem), modesAllowed)));

    void DealTheRest()
    {
        Tricks.Deal(fullHands);
        Tricks.AnnounceHands();
        room.Clock.Pause(AllCardsLand, () => Tricks.Lead(Hakem));
    }

    void EndHand(int winners)
    {
        if (points[winners] >= PointsToWin || room.World.Options.ShortMatches)
        {
            room.Finish(new Outcome([winners + 1, winners + 3], points, log.Records));
            return;
        }

        Hakem = winners == CardSeats.Team(Hakem) ? Hakem : CardSeats.Next(Hakem);
        DealFirstCards();
        Tricks.AnnounceHands();
    }
}
