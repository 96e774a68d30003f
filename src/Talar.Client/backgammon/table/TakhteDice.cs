namespace Talar.Client.Backgammon;

/// <summary>The dice of both players, the two buttons that roll them, and the dice that the local player still has to play.</summary>
sealed class TakhteDice(Position position, TakhteLayout view) : Component
{
    readonly DicePair mine = new(view.board.dice_1, view.board.dice_2);
    readonly DicePair theirs = new(view.board.dice_3, view.board.dice_4);
    int random1_first;
    int random2_first;
    bool theyHadDice;

    /// <summary>No snapshot has given the dice of this roll yet. Once one has, they may be half played by the time they land.</summary>
    bool movesAwaitLanding;

    /// <summary>Throws the player's dice for a turn.</summary>
    public void WaitForAnimation()
    {
        view.role_dice_btn.Hide();
        movesAwaitLanding = true;
        mine.Throw();
    }

    /// <summary>Throws the player's opening die.</summary>
    public void WaitForAnimation_first()
    {
        view.role_dice_first_btn.Hide();
        mine.ThrowOne();
    }

    public void Apply(TakhteSnapshot snapshot)
    {
        var nobat = snapshot.Fields.Int("nobat");
        ShowOpening(snapshot, beforeFirstTurn: nobat == 0);

        var opened = random1_first > 0 && random2_first > 0;
        var (myTurn, theirTurn) = opened ? snapshot.TurnOf(nobat) : default;
        var (myDice, theirDice) = snapshot.Dice;
        var (iHaveDice, theyHaveDice) = (myDice.ContainsAnyExcept(0), theirDice.ContainsAnyExcept(0));
        movesAwaitLanding &= myTurn && !iHaveDice;
        SetMoves(myTurn ? myDice : new int[Position.DiceEntries]);

        view.role_dice_btn.Visible = myTurn && !iHaveDice && !theyHaveDice && snapshot.Fields.Int("wait") == 0;
        if (view.role_dice_btn.Visible)
        {
            ClearBoard();
        }
        else if (myTurn && iHaveDice)
        {
            theirs.PutAway();
            mine.Follow(myDice);
        }
        else if (theirTurn && theyHaveDice)
        {
            WaitForAnimation_second(theirDice);
        }

        theyHadDice = theyHaveDice;
        DimSpent();
    }

    public void DimSpent() => mine.DimSpent(position.moves);

    /// <summary>Leaves nothing to roll or play, for the end of the match.</summary>
    public void PutAway()
    {
        view.role_dice_btn.Visible = view.role_dice_first_btn.Visible = false;
        SetMoves(new int[Position.DiceEntries]);
        ClearBoard();
    }

    /// <summary>Offers the roll again once nothing can be played. The snapshots do that by themselves, so it has no button.</summary>
    public void nobat_bad()
    {
        if (position.check_dice_remain() == 0)
        {
            view.role_dice_btn.Show();
            mine.PutAway();
        }
    }

    protected override void Start()
    {
        Add(mine, theirs);
        mine.Landed += TakeLandedDice;
        On("dice_res", dice_res);
    }

    void dice_res(Reply reply) => mine.Settle(reply.Int("random1"), reply.Int("random2"));

    void TakeLandedDice()
    {
        if (movesAwaitLanding)
        {
            movesAwaitLanding = false;
            position.Roll(mine.Result.First, mine.Result.Second);
        }
    }

    void ShowOpening(TakhteSnapshot snapshot, bool beforeFirstTurn)
    {
        var (myDie, theirDie) = snapshot.OpeningDice;
        if (myDie == 0 && theirDie == 0)
        {
            view.role_dice_first_btn.Visible = snapshot.Started;
            ClearBoard();
        }

        if (theirDie > 0 && random2_first == 0)
        {
            WaitForAnimation_first_second(theirDie);
        }

        if (myDie > 0 && random1_first == 0)
        {
            view.role_dice_first_btn.Hide();

            // The server rolls for a player who lets the time run out.
            if (mine.IsPutAway && beforeFirstTurn)
            {
                mine.ThrowOne();
            }

            mine.Settle(myDie);
        }

        (random1_first, random2_first) = (myDie, theirDie);
    }

    /// <summary>Throws the opponent's opening die.</summary>
    void WaitForAnimation_first_second(int die)
    {
        theirs.ThrowOne();
        theirs.Settle(die);
    }

    /// <summary>Throws the opponent's dice, once for each of their rolls.</summary>
    void WaitForAnimation_second(int[] left)
    {
        mine.PutAway();
        if (!theyHadDice)
        {
            theirs.Throw();
        }

        theirs.Follow(left);
    }

    void SetMoves(int[] moves)
    {
        position.moves = [.. moves];
        if (!position.Dice.Any())
        {
            view.board.Deselect();
        }
    }

    void ClearBoard()
    {
        mine.PutAway();
        theirs.PutAway();
    }
}
