namespace Talar.Client.Community;

/// <summary>Shows whether a clan is public or private. It looks like an option bar, but takes no taps.</summary>
sealed class KindMarks : Row
{
    public readonly Chip pub_back = new(T("CLANPUBLIC"));
    public readonly Chip pri_back = new(T("CLANPRIVATE"));

    public KindMarks() => this.Skinned(Theme.Pill).With(pub_back, pri_back);

    /// <summary>0 for public, 1 for private; any other value changes nothing.</summary>
    public void Mark(int kind)
    {
        if (kind is 0 or 1)
        {
            Dress(pub_back, chosen: kind == 0);
            Dress(pri_back, chosen: kind == 1);
        }
    }

    static void Dress(Chip mark, bool chosen) => (mark.Skin, mark.Label.Color) = chosen ? (Theme.Gold, SKColors.Black) : (null, Palette.OptionYellow);
}
