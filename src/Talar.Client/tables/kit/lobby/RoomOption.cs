namespace Talar.Client.Tables;

/// <summary>An option of a new room. Its value is remembered under <paramref name="Key"/>, which all lobbies share.</summary>
/// <param name="Next">The value that follows another; it must lead to every choice.</param>
/// <param name="Choices">In the order of their buttons; the first is the default.</param>
sealed record RoomOption(string Key, Drawing Icon, string Caption, Func<int, int> Next, params (int Value, string Text)[] Choices)
{
    public static RoomOption Time =>
        new("time_kind", Icons.Clock, T("TURNTIME"), change_time, (0, T("TIMESHORT")), (1, T("TIMEMEDIUM")), (2, T("TIMELONG")));

    public static RoomOption Chat => OnOff("chat_on_off", Icons.Chat, T("OPTIONCHAT"), change_chat);

    public static RoomOption Emoji => OnOff("emoji_on_off", Icons.Smile, T("OPTIONEMOJI"), change_emoji);

    public static RoomOption Reaction => OnOff("reaction_on_off", Icons.Heart, T("OPTIONREACTIONS"), change_reaction);

    public static RoomOption OnOff(string key, Drawing icon, string caption, Func<int, int> next) =>
        new(key, icon, caption, next, (1, T("DARAD")), (0, T("NADARAD")));

    public static int Flip(int value) => value == 0 ? 1 : 0;

    public int ValueIn(Settings settings) => settings.GetInt(Key, Choices[0].Value);

    /// <summary>The place of the chosen button, or -1 when the stored value is none of the choices.</summary>
    public int PlaceIn(Settings settings) => Array.FindIndex(Choices, choice => choice.Value == ValueIn(settings));

    public void Change(Settings settings) => settings.Set(Key, Next(ValueIn(settings)));

    static int change_time(int time_kind) => time_kind is 0 or 1 ? time_kind + 1 : 0;

    static int change_chat(int chat_on_off) => Flip(chat_on_off);

    static int change_emoji(int emoji_on_off) => Flip(emoji_on_off);

    static int change_reaction(int reaction_on_off) => Flip(reaction_on_off);
}
