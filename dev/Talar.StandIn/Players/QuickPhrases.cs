/*
 * Keeps the phrases on each account and answers the requests to list, add and delete them. New
 * accounts are filled through the Created event, so this has to be constructed before them. A
 * deletion or an accepted addition is answered with the whole list.
 */
namespace Talar.StandIn;

sealed record Phrase(string Id, string Text);

/// <summary>The phrases that a player sends at a table with one tap.</summary>
sealed class QuickPhrases
{
    const int MostPhrases = 15;
    const int LongestPhrase = 35;

    static readonly (string English, string Persian)[] Starters =
    [
        ("Hello everyone!", "سلام به همه!"), ("Well played!", "دمت گرم!"), ("Thanks, partner", "مرسی یار"),
        ("Hurry up, please", "لطفاً زودتر"), ("Sorry!", "ببخشید!"), ("Good game", "بازی خوبی بود"),
    ];

    /// <summary>
    /// One counter serves all accounts, and ids are not reused after a deletion. The first
    /// newcomer's starters are p1 to p6, the next one's p7 to p12.
    /// </summary>
    int made;

    public QuickPhrases(World world)
    {
        world.Accounts.Created += account => account.Phrases.AddRange(Starters.Select(text => Make(world.Say(text.English, text.Persian))));
        world.On("quick_chat_get", (peer, _) => peer.Send("quick_chats_start", ListOf(peer.Account)));
        world.On("get_quick_chat", (peer, _) => peer.Send("quick_chats", ListOf(peer.Account)));
        world.On("quick_chat_add", (peer, request) => Add(peer, request.Text("message").Trim()));
        world.On("quick_chat_delete", (peer, request) =>
        {
            // An unknown id removes nothing, and the list is sent all the same.
            peer.Account.Phrases.RemoveAll(phrase => phrase.Id == request.Text("message_id"));
            peer.Send("quick_chats", ListOf(peer.Account));
        });
    }

    static object ListOf(Account account) => new { messages = account.Phrases.Select(phrase => new { id = phrase.Id, message = phrase.Text }) };

    /// <summary>
    /// The count is checked first, so a full list answers 15 even to an overlong text. Exactly 35
    /// characters pass; an empty text, which is what blanks become after trimming, gets no answer.
    /// </summary>
    void Add(Peer peer, string text)
    {
        // A refusal names the limit that was passed.
        if (peer.Account.Phrases.Count >= MostPhrases)
        {
            peer.Send("quick_chats_res", new { status = MostPhrases });
        }
        else if (text.Length > LongestPhrase)
        {
            peer.Send("quick_chats_res", new { status = LongestPhrase });
        }
        else if (text.Length > 0)
        {
            peer.Account.Phrases.Add(Make(text));
            peer.Send("quick_chats", ListOf(peer.Account));
        }
    }

    Phrase Make(string text) => new($"p{++made}", text);
}
