/*
 * Holds the joining data of the letters that the shapers know, as two tables merged into one
 * lookup. Find turns a character into its letter, and Form then computes the presentation form
 * from the neighbours that the caller has examined. A character that is in neither table yields
 * null, which callers treat as a break in the joining.
 */
namespace Talar.Client.Session;

/// <summary>A letter of the Arabic script. Its presentation forms follow the isolated one: final, initial, medial.</summary>
sealed record ArabicLetter(char Code, char Isolated, bool JoinsNext)
{
    static readonly ArabicLetter[] Persian =
    [
        Right('ا', '\uFE8D'), Dual('ب', '\uFE8F'), Dual('پ', '\uFB56'), Dual('ت', '\uFE95'), Dual('ث', '\uFE99'),
        Dual('ج', '\uFE9D'), Dual('چ', '\uFB7A'), Dual('ح', '\uFEA1'), Dual('خ', '\uFEA5'), Right('د', '\uFEA9'),
        Right('ذ', '\uFEAB'), Right('ر', '\uFEAD'), Right('ز', '\uFEAF'), Right('ژ', '\uFB8A'), Dual('س', '\uFEB1'),
        Dual('ش', '\uFEB5'), Dual('ص', '\uFEB9'), Dual('ض', '\uFEBD'), Dual('ط', '\uFEC1'), Dual('ظ', '\uFEC5'),
        Dual('ع', '\uFEC9'), Dual('غ', '\uFECD'), Dual('ف', '\uFED1'), Dual('ق', '\uFED5'), Dual('ک', '\uFB8E'),
        Dual('گ', '\uFB92'), Dual('ل', '\uFEDD'), Dual('م', '\uFEE1'), Dual('ن', '\uFEE5'), Right('و', '\uFEED'),
        Dual('ه', '\uFEE9'), Dual('ی', '\uFBFC'), Right('آ', '\uFE81'),
    ];

    // What Arabic keyboards and borrowed words add.
    static readonly ArabicLetter[] Borrowed =
    [
        Dual('ي', '\uFEF1'), Right('ة', '\uFE93'), Right('ى', '\uFEEF'), Right('ؤ', '\uFE85'),
        Right('أ', '\uFE83'), Right('إ', '\uFE87'), Dual('ك', '\uFED9'), Dual('ئ', '\uFE89'),
    ];

    /// <summary>
    /// Must stay below both tables, since static fields are initialised in textual order. A code or
    /// isolated form listed twice would make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<int, ArabicLetter> ByCode = Persian.Concat(Borrowed)
        .SelectMany(letter => new (int, ArabicLetter)[] { (letter.Code, letter), (letter.Isolated, letter) })
        .ToDictionary();

    /// <summary>
    /// Records compare by value, so this is true of a letter equal to one in the first table, not
    /// just of the same instance.
    /// </summary>
    public bool IsPersian => Persian.Contains(this);

    /// <summary>The letter that has this code or this isolated form.</summary>
    public static ArabicLetter? Find(int code) => ByCode.GetValueOrDefault(code);

    /// <summary>
    /// Relies on the order of the code points after the isolated one. Beh at FE8F joined on both
    /// sides gives FE8F + 1 + 2 = FE92, its medial form. A letter that does not join onwards gets 0
    /// or 1 only, as its block has no further forms.
    /// </summary>
    public char Form(bool joinedToPrevious, bool letterFollows) =>
        (char)(Isolated + (joinedToPrevious ? 1 : 0) + (letterFollows && JoinsNext ? 2 : 0));

    static ArabicLetter Dual(char code, char isolated) => new(code, isolated, JoinsNext: true);

    static ArabicLetter Right(char code, char isolated) => new(code, isolated, JoinsNext: false);
}
