/*
 * Runs the match as a chain of steps handed to the room's clock: the opening dice are compared,
 * the leader rolls, moves are played until none are left, and the turn passes or the game is won.
 * The phase and the mover decide which requests count, so one that comes at the wrong time or from
 * the wrong seat changes nothing. TakhteTurn works out what is legal, while each TakhtePlayer
 * keeps the side, dice and hits that the snapshot shows. Play must keep those two in step. Scores
 * live in the players and carry over from game to game.
 */
namespace Talar.StandIn;

/// <summary>
/// A match of backgammon without the doubling cube. Each game opens with one die each, and whoever has the higher rolls
/// afresh for the first turn, as is the custom in Iran.
/// </summary>
sealed class TakhteMatch(Room room, int pointsToWin) : IMatch
{
    // A table tumbles the dice for 1.3 s, and ignores snapshots for 1.5 s after its own move.
    const double DiceSettle = 1.5;
    /// <summary>
    /// Seconds. Doubled to 2.4 after a win, or when the dice left cannot be played.
    /// </summary>
    const double TimeToLook = 1.2;
    const double Beat = 0.7;
    const int WinnerXp = 10;

    readonly TakhtePlayer[] players = [.. room.Seats.Select(seat => new TakhtePlayer(seat))];
    /// <summary>
    /// Decides which requests are accepted; see IsAt.
    /// </summary>
    Phase phase;
    /// <summary>
    /// Null during the opening, when the snapshot reports seat 0 as being on turn.
    /// </summary>
    TakhtePlayer? mover;
    TakhteTurn turn;
    /// <summary>
    /// True from the opening until the first turn is passed on.
    /// </summary>
    bool firstTurn;

    /// <summary>The rest of this turn is played for its owner.</summary>
    bool takenOver;

    enum Phase
    {
        /// <summary>
        /// No request to roll or move is accepted until the clock runs the next step.
        /// </summary>
        Pause,
        Opening,
        Rolling,
        Moving,
    }

    TakhtePlayer Mover => mover ?? throw new InvalidOperationException("nobody is on turn");

    /// <summary>
    /// Seat numbers start at 1, so seat 1 gives index 1 and seat 2 gives index 0.
    /// </summary>
    TakhtePlayer Other => players[2 - Mover.Seat.Number];

    // The table clears the opening dice away only when it is offered the roll.
    bool HoldsRoll => phase != Phase.Rolling || (Mover.RollsAutomatically && !firstTurn);

    public void Begin() => SetUp(Side.Opening, Side.Opening);

    /// <summary>Starts a game from any position.</summary>
    public void SetUp(Side first, Side second)
    {
        (players[0].Side, players[1].Side) = (first, second);
        AwaitOpening();
    }

    /// <summary>
    /// Also called on a match that never began, made only to show a waiting room; start is then
    /// false because the room does not hold this match.
    /// </summary>
    public object Snapshot() => Payload.Merge(players[0].Fields(room.World.Accounts), players[1].Fields(room.World.Accounts), new
    {
        start = room.Match == this,
        end_point = pointsToWin,
        chat = room.Options.Chat,
        emoji = room.Options.Emoji,
        num_users = room.Guests.Count,
        users = room.Screens.Users(),
        timer = room.Clock.SecondsLeft,
        max_timer = room.Options.TurnSeconds,
        nobat = mover?.Seat.Number ?? 0,
        wait = HoldsRoll,
    });

    public void RollOpening(int seat)
    {
        // A die other than 0 is already down, so a second request cannot replace it.
        if (phase == Phase.Opening && players[seat - 1] is { OpeningDie: 0 } player)
        {
            player.OpeningDie = Die();
            // Passes on the seconds that are left, so that one player's roll does not give the
            // other more time.
            AwaitOpeningDice(room.Clock.SecondsLeft);
        }
    }

    public void Roll(int seat)
    {
        if (!IsAt(Phase.Rolling, seat))
        {
            return;
        }

        var (first, second) = (Die(), Die());
        // A double fills all four entries: 3 and 3 give 3, 3, 3, 3, while 5 and 2 give 5, 2, 0, 0.
        Mover.Dice = first == second ? [first, first, first, first] : [first, second, 0, 0];
        Mover.Seat.Send("dice_res", new { random1 = first, random2 = second, user = seat });
        (phase, turn) = (Phase.Moving, TakhteTurn.Rolled(Mover.Side, Other.Side, first, second));
        // Only a person who has a move to make gets the clock at once. Otherwise the dice settle
        // first, before a move is played for the seat or the turn passes.
        if (Mover.Seat.IsPerson && !takenOver && turn.LegalMoves().Count > 0)
        {
            AwaitMove();
        }
        else
        {
            room.Clock.Pause(DiceSettle, AwaitMove);
        }
    }

    /// <summary>Plays a legal move. Any other changes nothing, and the next snapshot takes it back on its sender's table.</summary>
    public void TryMove(int seat, int from, int to)
    {
        // Two dice can bear off the same checker: with 5 and 6, one on the fourth point may leave
        // by either. The first match is taken, which spends the lower die.
        if (IsAt(Phase.Moving, seat)
            && turn.LegalMoves().FindAll(move => Side.PlaceOf(move.From) == from && Side.PlaceOf(move.To) == to) is [var legal, ..])
        {
            Play(legal);
        }
    }

    public void ToggleAutomaticRoll(int seat)
    {
        players[seat - 1].RollsAutomatically ^= true;
        if (IsAt(Phase.Rolling, seat))
        {
            // Starts the wait again, so that the new setting already holds for this roll.
            AwaitRoll();
        }

        room.Screens.ShowTable();
    }

    /// <summary>Plays what is left of the seat's turn for its owner.</summary>
    public void PlayFor(int seat)
    {
        if (IsAt(Phase.Rolling, seat))
        {
            // Set before rolling, because Roll and AwaitMove read it to go on without waiting for
            // the owner.
            takenOver = true;
            Roll(seat);
        }
        else if (IsAt(Phase.Moving, seat) && turn.LegalMoves().Count > 0)
        {
            takenOver = true;
            Play(TakhteComputer.Choose(turn));
        }
    }

    /// <summary>
    /// False for every seat while nobody is on turn.
    /// </summary>
    bool IsAt(Phase wanted, int seat) => phase == wanted && mover?.Seat.Number == seat;

    int Die() => room.World.Random.Next(1, 7);

    /// <summary>
    /// Closes the match to rolls and moves until the next step. Calling the clock's own Pause
    /// instead leaves the phase as it is, which steps ending in Roll or PlayFor need.
    /// </summary>
    void Pause(double seconds, Action next)
    {
        phase = Phase.Pause;
        room.Clock.Pause(seconds, next);
    }

    void AwaitOpening()
    {
        (phase, mover, firstTurn) = (Phase.Opening, null, true);
        // A tie leads back here, so both dice must be cleared to be rolled again.
        Array.ForEach(players, player => player.OpeningDie = 0);
        AwaitOpeningDice(room.Options.TurnSeconds);
    }

    /// <summary>People roll first, because a table offers the opening roll only while neither die is down.</summary>
    void AwaitOpeningDice(double seconds)
    {
        if (players.Any(player => player is { OpeningDie: 0, Seat.IsPerson: true }))
        {
            room.Clock.Await(0, CompareOpeningDice, seconds);
        }
        else
        {
            Pause(Beat, CompareOpeningDice);
        }
    }

    void CompareOpeningDice()
    {
        // Rolls for the computer, and for a person whose time ran out.
        foreach (var player in players.Where(player => player.OpeningDie == 0))
        {
            player.OpeningDie = Die();
        }

        // Dice of 5 and 3 give 2, so the first player begins; 3 and 5 give -2, so the second does;
        // equal dice repeat the opening.
        var lead = players[0].OpeningDie - players[1].OpeningDie;
        Pause(DiceSettle + TimeToLook, lead == 0 ? AwaitOpening : () => BeginTurn(players[lead > 0 ? 0 : 1]));
    }

    void BeginTurn(TakhtePlayer player)
    {
        (phase, mover, takenOver) = (Phase.Rolling, player, false);
        AwaitRoll();
    }

    void AwaitRoll()
    {
        // Kept as a number for the callbacks, so that Roll can compare it with whoever is on turn
        // by then.
        var seat = Mover.Seat.Number;
        if (Mover.RollsAutomatically)
        {
            room.Clock.Pause(Beat, () => Roll(seat));
        }
        else
        {
            room.Clock.Await(seat, () => Roll(seat));
        }
    }

    void AwaitMove()
    {
        var seat = Mover.Seat.Number;
        // Comes first because a winner may have dice left over. The test for no dice left precedes
        // the one for no legal moves, so that not_remaining is sent only when dice remain
        // unplayed.
        if (turn.Won)
        {
            Win();
        }
        else if (turn.Left == 0)
        {
            Pause(TimeToLook, PassTurn);
        }
        else if (turn.LegalMoves().Count == 0)
        {
            Mover.Seat.Send("not_remaining");
            Pause(2 * TimeToLook, PassTurn);
        }
        else if (takenOver && Mover.Seat.IsPerson)
        {
            room.Clock.Pause(Beat, () => PlayFor(seat));
        }
        else
        {
            room.Clock.Await(seat, () => PlayFor(seat));
        }
    }

    /// <summary>
    /// Expects one of the turn's legal moves, whose die is therefore still among the mover's dice.
    /// </summary>
    void Play(CheckerMove move)
    {
        // Must be asked before the turn advances, since After sends the hit checker to the bar.
        if (turn.Hits(move))
        {
            Mover.Hits.Add(Side.PlaceOf(move.To));
        }

        turn = turn.After(move);
        (Mover.Side, Other.Side) = (turn.Mover, turn.Other);
        // Clears one entry only: after one move of a double 3 the dice are 0, 3, 3, 3.
        Mover.Dice[Array.IndexOf(Mover.Dice, move.Die)] = 0;
        AwaitMove();
    }

    void PassTurn()
    {
        // Dice and hits are cleared while the mover is still the player whose turn ends; BeginTurn
        // then replaces the mover.
        Mover.EndTurn();
        firstTurn = false;
        BeginTurn(Other);
    }

    void Win()
    {
        var winner = Mover;
        winner.EndTurn();
        winner.Score += Other.Side.PointsLost;
        var outcome = new Outcome([winner.Seat.Number], [players[0].Score, players[1].Score], [])
        {
            EndFields = new { barande = winner.Seat.Player!.Name, points = WinnerXp },
        };
        // Short matches end after one game whatever the score. Otherwise Begin sets up the next
        // game, and the outcome prepared above goes unused.
        Pause(2 * TimeToLook, winner.Score >= pointsToWin || room.World.Options.ShortMatches ? () => room.Finish(outcome) : Begin);
    }
}
