/*
 * Serves a fixed list of notices and remembers which ones each player has cleared. Opening the
 * screen resets the player's news badge and sends every notice not yet cleared by that player,
 * with its texts passed through world.Say. Clearing only records the player and the notice id and
 * sends no reply, so the effect shows in the next list. The record lives in memory, as long as
 * this object does.
 */
namespace Talar.StandIn;

/// <summary>The notices of the news screen. What a player clears stays cleared for them.</summary>
sealed class News
{
    /// <summary>
    /// Notices go out in the order written here; Pinned and Private are only passed on as flags and
    /// neither sort nor filter. Each id must be unique, because clearing works by id: two notices
    /// with the same one would vanish together.
    /// </summary>
    static readonly Notice[] Notices =
    [
        new("n1", Private: false, Pinned: false, ("Shelem with jokers is here", "شلم با جوکر رسید"), (
            "Shelem tables can now be opened with two jokers in the deck. Switch them on when you create a table.",
            "از امروز می‌توانید میز شلم را با دو جوکر بسازید. هنگام ساخت میز، گزینهٔ جوکر را روشن کنید.")),
        new("n2", Private: false, Pinned: true, ("The Nowruz season has begun", "فصل نوروز آغاز شد"), (
            "The rankings start afresh and every place is there to be won.\nThe best three of each game take home gems and a medal.",
            "جدول‌ها از نو خالی شده‌اند و همهٔ رتبه‌ها منتظر شماست.\nسه نفر برتر هر بازی الماس و مدال می‌گیرند.")),
        new("n3", Private: true, Pinned: false, ("Welcome to Talar!", "به تالار خوش آمدید!"), (
            "We have put some gems in your purse to get you started. Good luck at the tables!",
            "برای شروع، چند الماس در کیفتان گذاشته‌ایم. سر میزها موفق باشید!")),
        new("n4", Private: false, Pinned: false, ("Clan wars every Friday", "جنگ گروه‌ها، هر جمعه"), (
            "Gather your clan on Friday evening: wars are fought as Bidel matches, and every win counts for the whole clan.",
            "عصر جمعه گروهتان را جمع کنید: جنگ‌ها با بازی بیدل برگزار می‌شود و هر برد به حساب همهٔ گروه است.")),
        new("n5", Private: true, Pinned: false, ("Thank you for your report", "از گزارش شما سپاسگزاریم"), (
            "We looked into the message you reported and warned the player.",
            "پیامی را که گزارش کرده بودید بررسی کردیم و به بازیکن تذکر دادیم.")),
        new("n6", Private: false, Pinned: false, ("Thirteen new tables", "سیزده میز جدید"), (
            "Play on a carpet, on Isfahan tiles or under the night sky. Choose your table in the settings.",
            "روی فرش، روی کاشی اصفهان یا زیر آسمان شب بازی کنید. میزتان را در تنظیمات انتخاب کنید.")),
        new("n7", Private: false, Pinned: false, ("Watch the best at play", "بازی بهترین‌ها را ببینید"), (
            "Hokm and Shelem tables can be watched live. Send the players a like when they earn it.",
            "میزهای حکم و شلم را زنده تماشا کنید و برای بازی‌های خوب لایک بفرستید.")),
        new("n8", Private: true, Pinned: false, ("A reward is waiting", "یک پاداش منتظر شماست"), (
            "You have reached level 10. Open your achievements to claim the gems.",
            "به سطح ۱۰ رسیده‌اید. برای گرفتن الماس‌ها به دستاوردها سر بزنید.")),
    ];

    /// <summary>
    /// Holds ids rather than notices, so rewording a notice keeps it cleared, while giving it a new
    /// id brings it back for those who had cleared it.
    /// </summary>
    readonly HashSet<(Account, string)> cleared = [];

    public News(World world)
    {
        // The badge starts at a fixed 2 and is not counted from the list, so adding or removing a
        // notice leaves it as it is.
        world.Accounts.Created += account => account.Badges.News = 2;
        // A repeated request changes nothing, since the set keeps one entry, and an id that
        // matches no notice hides nothing. After clearing n3 alone, a player is sent seven of the
        // eight.
        world.On("clear_news", (peer, request) => cleared.Add((peer.Account, request.Text("news_id"))));
        world.On("get_news", (peer, _) =>
        {
            // Opening the screen counts as reading everything, whether or not any notice is
            // cleared.
            peer.Account.Badges.News = 0;
            peer.Send("show_news", new
            {
                clans = Notices.Where(notice => !cleared.Contains((peer.Account, notice.Id))).Select(notice => new
                {
                    news_id = notice.Id,
                    news_subject = world.Say(notice.Subject.English, notice.Subject.Persian),
                    news_description = world.Say(notice.Text.English, notice.Text.Persian),
                    @private = notice.Private,
                    pin = notice.Pinned,
                }),
            });
        });
    }

    sealed record Notice(string Id, bool Private, bool Pinned, (string English, string Persian) Subject, (string English, string Persian) Text);
}
