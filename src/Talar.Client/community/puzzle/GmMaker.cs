namespace Talar.Client.Community;

/// <summary>The row of one answer: a box for each letter, the first on the right in either language.</summary>
sealed class GmMaker : Row
{
    static readonly Skin Empty = new(Palette.Deep.Faded(0.8f), 12) { Border = Palette.Edge };
    static readonly Skin Hinted = new(Palette.Ivory, 12);
    static readonly Skin Solved = new(Palette.GoldLight, Palette.GoldDark, 12);

    readonly Box[] boxes;
    int n;

    public GmMaker(string answer)
        : base(4)
    {
        Answer = answer;
        boxes = [.. answer.Select(_ => new Box().Skinned(Empty).Sized(56, 62))];
        Justify = Align.Center;
        this.Unmirrored().With(Enumerable.Reverse(boxes));
    }

    public string Answer { get; }

    public bool Found => n == Answer.Length;

    public void ShowAnswer()
    {
        while (!Found)
        {
            ShowHelp();
        }
    }

    /// <summary>Reveals the next letter of a word that is not found yet.</summary>
    public void ShowHelp()
    {
        var letter = new Label(Theme.Heading with { Size = 30 }, Answer[n].ToString()).Colored(Palette.Ink).Middle();
        boxes[n++].Skinned(Hinted).With(letter).Pop();
        if (Found)
        {
            Array.ForEach(boxes, box => box.Skin = Solved);
        }
    }
}
