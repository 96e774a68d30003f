namespace Talar.Client.Community;

/// <summary>The choice between a public and a private clan, with what each means.</summary>
sealed class KindChoice : Column
{
    readonly Label meaning = Ui.Caption().Wrapped().Middle();

    public KindChoice()
        : base(10)
    {
        this.With(Options, meaning);
        Options.Picked += option =>
        {
            if (option != Options.Chosen)
            {
                Toggled?.Invoke();
            }
        };
        Mark(0);
    }

    /// <summary>The player tapped the option that is not chosen.</summary>
    public event Action? Toggled;

    public OptionBar Options { get; } = new(T("CLANPUBLIC"), T("CLANPRIVATE"));

    /// <summary>0 for public, 1 for private; any other value changes nothing.</summary>
    public void Mark(int kind)
    {
        if (kind is 0 or 1)
        {
            (Options.Chosen, meaning.Text) = (kind, kind == 0 ? T("CLANPUBLICMEANS") : T("CLANPRIVATEMEANS"));
        }
    }
}
