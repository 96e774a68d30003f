namespace Talar.Client.Community;

/// <summary>The word puzzle: the player spells each section's words by dragging across a ring of letters. Nothing is kept between visits.</summary>
sealed class GameManager : Screen
{
    const int HintPrice = 45;

    internal readonly DaraBase[] DB = PuzzleLevels.All();
    internal readonly PuzzleLayout view = new(HintPrice);
    readonly HashSet<string> Words = [];
    GmMaker[] Array_GmMaker = [];
    int[] Array_random = [];
    string GetAnswer = "";
    int level;
    int level_section = 1;
    bool solved;

    internal int Coin
    {
        get;
        set => view.coins.Text = Ui.Count(field = value);
    }

    protected override bool Online => false;

    protected override void Start()
    {
        Show(view, view.WinMenu, view.no_coins);
        Coin = 12 * HintPrice;
        view.base_btns.Reached += GetChar;
        Scene.Pointer.Releasing += Release;
        view.hint.Tapped += GetHelp;
        view.shuffle.Tapped += change_char;
        rearrange_start();
    }

    void rearrange_start()
    {
        var section = DB[level].Sections[level_section - 1];
        Array_GmMaker = [.. section.Answer.Select(word => new GmMaker(word))];
        view.ShowSection(level + 1, level_section, section, Array_GmMaker);
        view.base_btns.Offer(DB[level].CharsOf(level_section));
        if (section.Like_before_char && Array_random.Length > 0)
        {
            like_before_random_btns();
        }
    }

    void GetChar(char Get) => Spell(GetAnswer + Get);

    void Spell(string word)
    {
        GetAnswer = word;
        view.ShowSpelled(Fa.faConvertLine(word));
    }

    /// <summary>Every release, on the ring or off it, checks the word spelled and whether the section is solved. A hint
    /// that finds the last word therefore moves on at the next release, not at its own.</summary>
    void Release()
    {
        if (Words.Add(GetAnswer))
        {
            CheckAnswer();
        }
        else
        {
            Log("This a Duplicate");
        }

        Spell("");
        CheckSolved();
    }

    void CheckAnswer() => Array.Find(Array_GmMaker, row => row.Answer == GetAnswer)?.ShowAnswer();

    void GetHelp()
    {
        if (Coin < HintPrice)
        {
            Log("Not Enough Gold");
            ShowFor(3, view.no_coins);
        }
        else if (Array.Find(Array_GmMaker, row => !row.Found) is { } row)
        {
            row.ShowHelp();
            Coin -= HintPrice;
        }
    }

    void change_char()
    {
        Array_random = [.. Enumerable.Range(0, view.base_btns.Array_btns.Count)];
        App.Services.Random.Shuffle(Array_random);
        like_before_random_btns();
    }

    void like_before_random_btns() => view.base_btns.MoveTo(Array_random);

    void CheckSolved()
    {
        if (!solved && Array.TrueForAll(Array_GmMaker, row => row.Found))
        {
            solved = true;
            Log("YouWin");
            view.Praise();
            Run(next_q_wait);
        }
    }

    async Task next_q_wait()
    {
        await Wait(1.5);
        next_q();
    }

    void next_q()
    {
        if (level_section < DB[level].Sections.Length)
        {
            level_section++;
        }
        else if (level < DB.Length - 1)
        {
            (level, level_section, Array_random) = (level + 1, 1, []);
        }
        else
        {
            view.WinMenu.Show();
            return;
        }

        solved = false;
        Words.Clear();
        Spell("");
        rearrange_start();
    }
}
