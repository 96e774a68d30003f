namespace Talar.Client.Tables;

/// <summary>The table's menu: its sound switches and the way out. Other features add their lines to it.</summary>
sealed class TableMenu(TableRoom room, Action exit) : Component
{
    internal readonly Popup Menu = new(T("TABLEMENU"));
    internal readonly Toggle chat_audio_show = Ui.Switch(T("MUTECHATSOUND"));

    readonly Column switches = new(12);

    public IconButton Button { get; } = new(Icons.Menu);

    /// <summary>The room's name, and whatever a game has to say of the room beside it.</summary>
    public Row Facts { get; } = new(8);

    /// <summary>Buttons above the one that leaves.</summary>
    public Row Actions { get; } = new(12);

    /// <summary>Adds an on and off pair for a setting that is 0 when on.</summary>
    public void AddSwitch(Drawing icon, string name, string key, Action<bool>? changed = null)
    {
        var choice = new OptionBar(T("SWITCHON"), T("SWITCHOFF")) { Chosen = Settings.GetInt(key) };
        choice.Picked += off =>
        {
            Settings.Set(key, choice.Chosen = off);
            changed?.Invoke(off == 0);
        };
        switches.Add(new Row(Theme.Gap) { Ui.Icon(icon), Ui.Strong(name).Grow(), choice.Wide(290) });
    }

    public void open_menu() => Menu.Show();

    public void close_menu() => Menu.Hide();

    protected override void Start()
    {
        AddSwitch(Icons.Volume, T("SOUND"), "sound");
        chat_audio_show.IsOn = Settings.GetInt("sound_chat") != 0;
        chat_audio_show.Changed += chat_audio_change;
        Show(Menu.Holding(
            Facts.With(new Chip(room.room_name, Ui.Icon(Icons.Table, 26)).Shrink()).Centred(),
            switches,
            chat_audio_show,
            Actions,
            Ui.Danger(T("LEAVETABLE"), Icons.Exit).OnTapped(exit)));
        Button.Tapped += open_menu;
    }

    void chat_audio_change() => Settings.Set("sound_chat", chat_audio_show.IsOn ? 1 : 0);
}
