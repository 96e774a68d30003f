namespace Talar.Client.Widgets;

/// <summary>A field to search in, beside the button that starts the search.</summary>
sealed class SearchRow : Row
{
    public SearchRow(TextField field)
        : base(12)
    {
        field.Submitted += Search;
        this.With(field.Grow(), Go.OnTapped(Search));
    }

    /// <summary>The player tapped the button or pressed Enter in the field.</summary>
    public event Action? Searched;

    public IconButton Go { get; } = new(Icons.Search, color: Palette.Gold);

    void Search() => Searched?.Invoke();
}
