/*
 * Holds the lines as pairs of English and Persian, and lets the world's Say choose from a pair.
 * ClanChat reads two of the lists in different ways: it goes through InAClan in order to make up a
 * clan's past, and draws from Answers at random when a person has written.
 */
namespace Talar.StandIn;

/// <summary>What computer players have to say away from the tables.</summary>
static class Chatter
{
    /// <summary>A talk between two friends, who take turns.</summary>
    public static readonly (string English, string Persian)[] BetweenFriends =
    [
        ("Salam! Are you playing tonight?", "سلام! امشب بازی می‌کنی؟"),
        ("After dinner, yes. Hokm or Shelem?", "آره، بعد از شام. حکم یا شلم؟"),
        ("Shelem. I still owe you for that 165 bid", "شلم. هنوز تلافیِ اون ۱۶۵ که خوندی مونده"),
        ("emoji_3", "emoji_3"),
        ("Did you see the new tables? The carpet one looks just like my grandmother's, down to the tea stain.",
            "میزهای جدید رو دیدی؟ اون که فرشه عین فرش مادربزرگمه، فقط لکهٔ چاییش کمه."),
        ("I play on the night sky. It brings me luck", "من روی آسمون شب بازی می‌کنم. برام شانس میاره"),
        ("Your dice certainly think so", "تاس‌هات که همین رو می‌گن"),
        ("Three double sixes is pure skill", "سه تا جفت شیش فقط مهارته"),
        ("Happy Nowruz, by the way!", "راستی، نوروزت مبارک!"),
        ("You too! May your year be full of aces", "نوروز تو هم مبارک! سالت پر از آس"),
        ("That last hand was something. How did you know I had the king of hearts?", "دست آخر عجب دستی بود. از کجا فهمیدی شاه دل دست منه؟"),
        ("You always sigh when you have it", "هر وقت دستته آه می‌کشی"),
        ("emoji_48", "emoji_48"),
        ("Rematch at nine?", "ساعت نه یه دست دیگه؟"),
        ("Deal. I'll open a table and keep your seat", "قبول. میز می‌سازم و جات رو نگه می‌دارم"),
    ];

    /// <summary>
    /// Used in order and from the top again when it runs out, with the clan's computer members
    /// speaking in rotation. The nine entries go seven times into the 63 lines of a past, so the
    /// last line shown is the last one here; another number of entries can make the past stop
    /// midway.
    /// </summary>
    public static readonly (string English, string Persian)[] InAClan =
    [
        ("Good evening, everyone!", "عصر همگی به‌خیر!"),
        ("Who is in for the war on Friday?", "کی برای جنگ جمعه هست؟"),
        ("Count me in", "من هستم"),
        ("Me too, but only after eight", "منم هستم، ولی بعد از هشت"),
        ("Remember: pass the queen of spades unless you hold at least four spades to hide her behind.",
            "یادتون باشه: بی‌بی پیک رو رد کنید، مگر این‌که دست‌کم چهار تا پیک داشته باشید."),
        ("We need a fourth for Hokm", "برای حکم یه نفر کم داریم"),
        ("On my way", "اومدم"),
        ("We moved up two places this week 🎉", "این هفته دو رتبه بالا رفتیم 🎉"),
        ("Well played, all of you", "دم همه‌تون گرم"),
    ];

    /// <summary>
    /// One is picked without regard to the message it follows, so each has to make sense after
    /// anything.
    /// </summary>
    public static readonly (string English, string Persian)[] Answers =
    [
        ("Ha, true!", "هاها، راست می‌گی!"), ("Let me finish this hand first", "بذار اول این دست تموم بشه"),
        ("I was about to say the same", "منم می‌خواستم همین رو بگم"), ("Tell me over a game of backgammon", "سر تخته برام تعریف کن"),
        ("Sounds good to me", "من که موافقم"), ("Only if you are my partner", "به شرطی که یار من باشی"),
    ];

    /// <summary>
    /// Takes a pair whole, so that callers can pass an entry of these lists straight on.
    /// </summary>
    public static string Say(this World world, (string English, string Persian) text) => world.Say(text.English, text.Persian);
}
