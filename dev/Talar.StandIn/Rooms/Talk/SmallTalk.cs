/*
 * Gives computer players greetings, remarks, emoji and replies, drawn with the world's random
 * source. Each line goes straight to RoomChat.Say and not through TableTalk, so it doesn't count
 * as flooding and can't set off another reply. During and MaybeAnswer do nothing in a room without
 * a computer guest.
 */
namespace Talar.StandIn;

/// <summary>What computer players say at a table.</summary>
static class SmallTalk
{
    /// <summary>The pictures that every table has.</summary>
    const int Emojis = 10;

    static readonly (string English, string Persian)[] Greetings =
    [
        ("Hi! Anyone up for a game?", "سلام! کسی پایهٔ بازی هست؟"), ("Welcome, take a seat", "خوش اومدین، بفرمایید بشینید"),
        ("Good evening, friends", "سلام دوستان، شبتون به‌خیر"), ("Good luck, everyone", "به امید یه بازی خوب"),
    ];

    static readonly (string English, string Persian)[] Remarks =
    [
        ("Nice move!", "عجب حرکتی!"), ("I didn't see that coming", "اینو دیگه انتظار نداشتم"),
        ("Luck is not with me today", "امروز شانس با من یار نیست"), ("It's not over yet", "هنوز تموم نشده"),
        ("My tea is getting cold ☕", "چاییم سرد شد ☕"), ("What a close game", "چه بازی نزدیکی"),
    ];

    static readonly (string English, string Persian)[] Answers =
    [
        ("You said it!", "گل گفتی!"), ("Ha, true 😄", "آره والا 😄"),
        ("We'll see about that", "حالا می‌بینیم"), ("Cheers, friend", "قربونت رفیق"),
    ];

    public static void Greet(Room room, Account speaker) => room.Chat.Say(speaker, Pick(room, Greetings));

    /// <summary>Called once a second while people are at a running table.</summary>
    public static void During(Room room)
    {
        var random = room.World.Random;
        // The draw comes first, so the guests are searched only when it succeeds. At one call a
        // second, that is about every 35 seconds on average.
        if (!random.OneIn(35) || Speaker(room) is not { } speaker)
        {
            return;
        }

        if (random.OneIn(2))
        {
            room.Chat.Say(speaker, Pick(room, Remarks));
        }
        else
        {
            // Next(10) yields 0 to 9, so adding 1 gives emoji 1 to 10.
            room.Chat.ShowEmoji(speaker, 1 + random.Next(Emojis));
        }
    }

    /// <summary>Now and then a person's line gets a reply.</summary>
    public static void MaybeAnswer(Room room, string lineId)
    {
        if (room.World.Random.OneIn(2) && Speaker(room) is { } speaker)
        {
            // The speaker is chosen now, but the phrase only when the job runs. lineId makes the
            // new line a reply to the person's line.
            room.World.After(room.World.Random.Between(2, 4), () => room.Chat.Say(speaker, Pick(room, Answers), lineId));
        }
    }

    /// <summary>
    /// Null when no guest is a computer; the count is tested first because Pick needs something to
    /// choose from.
    /// </summary>
    static Account? Speaker(Room room) =>
        room.Guests.Where(guest => guest.Account.IsComputer).ToList() is { Count: > 0 } computers
            ? room.World.Random.Pick(computers).Account
            : null;

    static string Pick(Room room, (string English, string Persian)[] texts)
    {
        // One draw takes the whole pair, so both languages carry the same phrase.
        var (english, persian) = room.World.Random.Pick(texts);
        return room.World.Say(english, persian);
    }
}
