namespace Talar.StandIn;

/// <summary>The computer players: their names, and what each has put on in the avatar shop.</summary>
static class Cast
{
    public static readonly string[] Regulars =
    [
        "mina_77", "آرش", "reza", "نسرین", "Darius", "کاوه", "shirin", "بهرام", "Omid_K", "لیلا",
        "navid", "پریسا", "Roxana", "سهراب", "kian2000", "مهتاب", "Yasmin", "فرهاد", "babak", "ترانه",
        "AceOfShiraz", "داریوش", "leila_m", "گلناز", "Cyrus", "پیمان", "tara", "سیاوش", "Hamed", "آزاده",
        "niloofar", "جمشید", "TrumpCard", "رویا", "farid_88", "مهران", "Anahita", "شهرزاد", "pouya", "بیژن",
        "Soraya", "هومن", "dice_master", "ستاره", "Ramin", "کیوان", "golbarg", "فرشته", "Emma", "منوچهر",
        "saman_t", "نگار", "Oliver", "اردشیر", "mahsa", "یلدا", "Kourosh", "افشین", "donya", "سپیده",
    ];

    /// <summary>Those who come only when the hall is crowded.</summary>
    public static readonly string[] Visitors =
    [
        "Parviz", "مریم", "sina_r", "الهام", "Behnam", "نیما", "ava_1999", "خسرو", "Mitra", "سعید", "hakem_ali", "بهار",
        "Shahab", "شیدا", "amir_h", "بردیا", "Ladan", "مازیار", "kot_king", "پروانه", "Farzad", "نوشین", "sahar", "ایرج",
        "Lucas", "هستی", "peyman_z", "کامران", "Nazanin", "امید", "double6", "ژاله", "Arman", "شاهین", "yekta", "همایون",
    ];

    static readonly HashSet<string> Women =
    [
        "mina_77", "نسرین", "shirin", "لیلا", "پریسا", "Roxana", "مهتاب", "Yasmin", "ترانه", "leila_m", "گلناز", "tara", "آزاده", "niloofar",
        "رویا", "Anahita", "شهرزاد", "Soraya", "ستاره", "golbarg", "فرشته", "Emma", "نگار", "mahsa", "یلدا", "donya", "سپیده", "مریم", "الهام",
        "ava_1999", "Mitra", "بهار", "شیدا", "Ladan", "پروانه", "نوشین", "sahar", "هستی", "Nazanin", "ژاله", "yekta",
    ];

    // People come up twice as often as animals.
    static readonly string[] WomensFaces = ["shirin", "golnar", "darya", "persian_cat", "shirin", "golnar", "darya"];
    static readonly string[] MensFaces = ["arash", "pahlevan", "ostad", "lion", "arash", "pahlevan", "ostad"];

    /// <summary>A face and something worn with it, always the same for a name; null for a name that is not in the cast.</summary>
    public static Item[]? LookOf(string name)
    {
        var place = Array.IndexOf([.. Regulars, .. Visitors], name);
        if (place < 0)
        {
            return null;
        }

        var taste = new Random(place);
        return Women.Contains(name)
            ? [Pick(Faces.All, WomensFaces), Pick(Accessories.Necks, "open_collar", "pearls", "nazar_bead", "turquoise_pendant")]
            : [Pick(Faces.All, MensFaces), Pick(Accessories.Caps, "bareheaded", "felt_cap", "velvet_hat", "astrakhan")];

        Item Pick(Item[] shelf, params string[] ids) => taste.Pick(Array.ConvertAll(ids, id => shelf.First(item => item.Id == id)));
    }
}
