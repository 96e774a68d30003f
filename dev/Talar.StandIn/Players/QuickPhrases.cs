namespace Talar.StandIn;

sealed record Phrase(string Id, string Text);

/// <summary>The phrases that a player sends at a table with one tap.</summary>
sealed class QuickPhrases
{
    static readonly (string English, string Persian)[] Starters =
    [
        ("Hello everyone!", "سلام به همه!"), ("Well played!", "دمت گرم!"), ("Thanks, partner", "مرسی یار"),
        ("Hurry up, please", "لطفاً زودتر"), ("Sorry!", "ببخشید!"), ("Good game", "بازی خوبی بود"),
    ];

    int made;

    public QuickPhrases(World world)
    {
        world.Accounts.Created += account => account.Phrases.AddRange(Starters.Select(text => Make(world.Say(text.English, text.Persian))));
        world.On("quick_chat_get", (peer, _) => peer.Send("quick_chats_start", ListOf(peer.Account)));
    }

    static object ListOf(Account account) => new { messages = account.Phrases.Select(phrase => new { _id = phrase.Id, message = phrase.Text }) };

    Phrase Make(string text) => new($"p{++made}", text);
}
