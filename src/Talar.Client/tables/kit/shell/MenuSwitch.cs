namespace Talar.Client.Tables;

/// <summary>A line of the table's menu: an on and off pair for a setting that is 0 when on.</summary>
sealed class MenuSwitch : Row
{
    readonly OptionBar choice = new(T("SWITCHON"), T("SWITCHOFF"));
    readonly Settings settings;
    readonly string key;

    /// <param name="change">Runs when the player taps the side that is not chosen.</param>
    public MenuSwitch(Drawing icon, string name, Settings settings, string key, Action change)
        : base(Theme.Gap)
    {
        (this.settings, this.key) = (settings, key);
        choice.Chosen = IsOn ? 0 : 1;
        choice.Picked += side =>
        {
            if (side != choice.Chosen)
            {
                change();
            }
        };
        this.With(Ui.Icon(icon), Ui.Strong(name).Grow(), choice.Wide(290));
    }

    public bool IsOn => settings.GetInt(key) == 0;

    public void Flip() => settings.Set(key, choice.Chosen = IsOn ? 1 : 0);
}
