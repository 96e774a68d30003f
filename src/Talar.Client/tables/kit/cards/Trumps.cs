namespace Talar.Client.Tables;

/// <summary>Trump codes: 0 none yet, 1 to 4 the suits in the order of the card codes, 5 to 7 Hokm's modes without a trump suit.</summary>
static class Trumps
{
    public static bool IsMode(int code) => code is >= 5 and <= 7;

    public static Drawing? Emblem(int code) => Suits.OfTrump(code) ?? Suits.ModeEmblem(code);

    public static string Name(int code) => code switch
    {
        1 => T("SUITHEARTS"),
        2 => T("SUITSPADES"),
        3 => T("SUITDIAMONDS"),
        4 => T("SUITCLUBS"),
        5 => T("NARAS"),
        6 => T("SARAS"),
        7 => T("ACENARAS"),
        _ => "",
    };
}
