namespace Talar.Client.Session;

/// <summary>The choice between the tables seen from a chair and those seen from above.</summary>
sealed class TableSetBar : Box
{
    readonly OptionBar options = new(T("TABLES3D"), T("TABLES2D"));

    public TableSetBar()
    {
        Add(options);
        options.Picked += option =>
        {
            if (option != options.Chosen)
            {
                Switched?.Invoke();
            }
        };
    }

    /// <summary>The set that is not shown was tapped.</summary>
    public event Action? Switched;

    public bool Flat { get => options.Chosen == 1; set => options.Chosen = value ? 1 : 0; }
}
