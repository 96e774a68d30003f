/*
 * Maps a table's background number to its name, translated at each call; numbers outside the list,
 * such as 6 to 9, give an empty text instead of an exception.
 */
namespace Talar.Client.Session;

static class TableNames
{
    public static string Of(int background) => background switch
    {
        0 => T("TABLECLUB"),
        1 => T("TABLEMARBLE"),
        2 => T("TABLEKILIM"),
        3 => T("TABLEROSES"),
        4 => T("TABLEPOOL"),
        5 => T("TABLEGLASS"),
        10 => T("TABLEFELT"),
        11 => T("TABLECARPET"),
        12 => T("TABLETILES"),
        13 => T("TABLEKHATAM"),
        14 => T("TABLECOPPER"),
        15 => T("TABLESKY"),
        16 => T("TABLETERMEH"),
        _ => "",
    };
}
