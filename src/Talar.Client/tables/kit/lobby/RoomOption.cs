namespace Talar.Client.Tables;

/// <summary>An option of a new room. Its value is remembered under <paramref name="Key"/>, which all lobbies share.</summary>
/// <param name="Choices">In the order of their buttons; the first is the default.</param>
sealed record RoomOption(string Key, Drawing Icon, string Caption, params (int Value, string Text)[] Choices)
{
    public static RoomOption Time =>
        new("time_kind", Icons.Clock, T("TURNTIME"), (0, T("TIMESHORT")), (1, T("TIMEMEDIUM")), (2, T("TIMELONG"))) { Next = change_time };

    public static RoomOption Chat => OnOff("chat_on_off", Icons.Chat, T("OPTIONCHAT"));

    public static RoomOption Emoji => OnOff("emoji_on_off", Icons.Smile, T("OPTIONEMOJI"));

    public static RoomOption Reaction => OnOff("reaction_on_off", Icons.Heart, T("OPTIONREACTIONS"));

    /// <summary>The value that follows another; it must lead to every choice. Most options just flip between 0 and 1.</summary>
    public Func<int, int> Next { get; init; } = value => value == 0 ? 1 : 0;

    public static RoomOption OnOff(string key, Drawing icon, string caption) => new(key, icon, caption, (1, T("DARAD")), (0, T("NADARAD")));

    public int ValueIn(Settings settings) => settings.GetInt(Key, Choices[0].Value);

    /// <summary>The place of the chosen button, or -1 when the stored value is none of the choices.</summary>
    public int PlaceIn(Settings settings) => Array.FindIndex(Choices, choice => choice.Value == ValueIn(settings));

    public void Change(Settings settings) => settings.Set(Key, Next(ValueIn(settings)));

    static int change_time(int value) => value is 0 or 1 ? value + 1 : 0;
}
