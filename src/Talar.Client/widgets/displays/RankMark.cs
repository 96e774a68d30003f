namespace Talar.Client.Widgets;

/// <summary>A place in a ranking: on a medal for the first three, in yellow after them.</summary>
sealed class RankMark : Box
{
    public const int Medals = 3;

    public RankMark(int place)
    {
        var number = Ui.Strong(place.ToText()).Colored(Palette.OptionYellow).Middle().Elided();
        if (place <= Medals)
        {
            Add(new Picture(Ornaments.Medal(Math.Max(1, place))));
            number.Colored(Palette.Ink).At(32, 44);
        }

        this.Sized(64, 72).Unmirrored().Add(number);
    }
}
