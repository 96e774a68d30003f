namespace Talar.Client.Tables;

/// <summary>One like. A sender who likes again and again is named only once.</summary>
sealed class newLike : Row
{
    public newLike(string name, string name_holder)
    {
        (this.name, this.name_holder) = (name, name_holder);
        this.Skinned(Theme.EdgedPill).Pad(10, 6).Aligned(Align.End)
            .With(
                Ui.Small(name).Colored(Palette.Ivory).Elided().Margin(name == "" ? 0 : 6, end: name == "" ? 0 : 8).Shrink(),
                new Picture(Ornaments.Heart).Sized(32));
    }

    public string name { get; }

    public string name_holder { get; }
}
