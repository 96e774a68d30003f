namespace Talar.Client.Session;

/// <summary>One of the four games, as the menus know it.</summary>
/// <param name="Kind">The kind of its rooms.</param>
/// <param name="Lobby">The scene of its lobby.</param>
sealed record GameEntry(int Code, string Kind, string Lobby)
{
    public static IReadOnlyList<GameEntry> All { get; } =
        [new(1, "hokm", "hokm_talar"), new(2, "shelem", "shelem_talar"), new(3, "bidel", "bidel_talar"), new(4, "takhte", "takhte_talar")];

    public string Name => Code switch
    {
        1 => T("HOKM"),
        2 => T("SHELEM"),
        3 => T("BIDEL"),
        _ => T("TAKHTE"),
    };

    public static string RoomsText(int count) => $"{count.ToText()} {(count == 1 ? T("ROOMCOUNTONE") : T("ROOMCOUNTMANY"))}";
}
