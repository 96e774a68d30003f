namespace Talar.Client.Tables;

/// <summary>The table's menu: its sound switches and the way out. Other features add their lines to it.</summary>
sealed class TableMenu(TableRoom room, Action exit) : Component
{
    internal readonly Popup Menu = new(T("TABLEMENU"));
    internal readonly Toggle chat_audio_show = Ui.Switch(T("MUTECHATSOUND"));

    public IconButton Button { get; } = new(Icons.Menu);

    /// <summary>The room's name, and whatever a game has to say of the room beside it.</summary>
    public Row Facts { get; } = new(8);

    /// <summary>The on and off settings.</summary>
    public Column Switches { get; } = new(12);

    /// <summary>Buttons above the one that leaves.</summary>
    public Row Actions { get; } = new(12);

    MenuSwitch sound => field ??= new(Icons.Volume, T("SOUND"), Settings, "sound", change_sound);

    public void open_menu() => Menu.Show();

    public void close_menu() => Menu.Hide();

    protected override void Start()
    {
        chat_audio_show.IsOn = Settings.GetInt("sound_chat") != 0;
        chat_audio_show.Changed += chat_audio_change;
        Show(Menu.ClosedBy(close_menu).Holding(
            Facts.With(new Chip(room.room_name, Ui.Icon(Icons.Table, 26)).Shrink()).Centred(),
            Switches.With(sound),
            chat_audio_show,
            Actions,
            Ui.Danger(T("LEAVETABLE"), Icons.Exit).OnTapped(exit)));
        Button.Tapped += open_menu;
    }

    void change_sound() => sound.Flip();

    void chat_audio_change() => Settings.Set("sound_chat", chat_audio_show.IsOn ? 1 : 0);
}
