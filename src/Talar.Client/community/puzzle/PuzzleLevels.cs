namespace Talar.Client.Community;

/// <summary>The puzzle's levels. The words are Persian in both languages; only the clues are translated.</summary>
static class PuzzleLevels
{
    public static DaraBase[] All() =>
    [
        new(
            new(T("CLUECLOUD"), EmojiArt.Of("⛅"), ["ابر", "باد"], "بدار"),
            new(T("CLUESNAKE"), EmojiArt.Of("🐍"), ["مار", "دام", "مادر"], "دمرا"),
            new(T("CLUEWIN"), EmojiArt.Of("🏆"), ["برد", "بار", "ادب"]) { Like_before_char = true },
            new(T("CLUELION"), EmojiArt.Of("🦁"), ["شیر", "شکر", "ریش", "کیش"], "رشکی"),
            new(T("CLUEAPPLE"), EmojiArt.Of("🍎"), ["سیب", "سیر", "سبزی"], "زسربی")),
        new(
            new(T("CLUESTAR"), EmojiArt.Of("🌟"), ["تار", "راه", "ستاره"], "رسهتا"),
            new(T("CLUEDICE"), EmojiArt.Of("🎲"), ["تاس", "ترس", "راست"]) { Like_before_char = true },
            new(T("CLUETREE"), EmojiArt.Of("🌳"), ["مرد", "تخم", "درخت", "دختر"], "خمدتر"),
            new(T("CLUEBOOK"), EmojiArt.Of("📖"), ["کار", "تاب", "تبر", "کتاب"], "اکبرت"),
            new(T("CLUEFISH"), EmojiArt.Of("🐠"), ["ماه", "ماهی", "نامه", "میهن"], "هنمیا")),
        new(
            new(T("CLUEROSE"), EmojiArt.Of("🌹"), ["گل", "سنگ", "سال", "گلستان"], "تگاسنل"),
            new(T("CLUEDOG"), EmojiArt.Of("🐕"), ["سگ", "تنگ", "نسل", "سالن"]) { Like_before_char = true },
            new(T("CLUEBUTTERFLY"), EmojiArt.Of("🦋"), ["پر", "نور", "هوا", "پروانه"], "وپنرها"),
            new(T("CLUERAIN"), EmojiArt.Of("☔"), ["نرد", "انار", "بندر", "باران"], "ابنادر"),
            new(T("CLUEWINTER"), EmojiArt.Of("⛄"), ["ساز", "ماست", "زمان", "زمستان"], "سنزتما")),
    ];
}
