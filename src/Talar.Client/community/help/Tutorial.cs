namespace Talar.Client.Community;

/// <summary>What one game's tutorial is made of.</summary>
/// <param name="Game">1 for Hokm, 2 for Shelem, 3 for Bidel.</param>
/// <param name="Lobby">The scene to go and play in.</param>
sealed record Tutorial(string Title, int Game, string Lobby, IReadOnlyList<Lesson> Pages);

/// <summary>One page of a tutorial: figures on the felt, over a heading and a few sentences.</summary>
sealed class Lesson : Column
{
    /// <param name="text">Its first line is the heading.</param>
    public Lesson(string text, params Node[] figures)
        : base(Theme.Gap)
    {
        var parts = text.Split('\n', 2);
        Figures = new Column(18) { Justify = Align.Center }.With(figures.Select(figure => figure.Aligned(Align.Center)));
        var words = new Column(6)
        {
            Ui.Title(parts[0]).Colored(Palette.Gold).Middle(),
            Ui.Flourish(),
            new Label(Theme.Body with { Size = 28 }, parts[^1]).Wrapped().Middle().Grow(),
        };
        this.With(Figures.Tall(Felt.Height), words.Skinned(Theme.Panel).Pad(22, 18).KeptClear().Grow());
    }

    public Column Figures { get; }
}
