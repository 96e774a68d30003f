/*
 * Keeps one transcript per clan in memory, made when it is first needed and filled with a past if
 * the clan has computer members. A message from a person is stored, pushed to all the clan's
 * members and perhaps answered a few seconds later. The answer goes straight to Say and not
 * through the event, so it cannot set off another answer.
 */
namespace Talar.StandIn;

/// <summary>Each clan's chat. A clan with computer members has a past, and one of them answers now and then.</summary>
sealed class ClanChat
{
    const int PastLines = 63;
    /// <summary>
    /// The oldest of the 63 lines is thus 2394 minutes old, about 40 hours, and the newest 38
    /// minutes.
    /// </summary>
    const double MinutesBetweenLines = 38;

    readonly World world;
    readonly Dictionary<string, Transcript> transcripts = [];

    public ClanChat(World world)
    {
        this.world = world;
        world.On("join_chat_group", (peer, _) => SendPage(peer.Account, "messages-gp-load-before", start: 0));
        world.On("get_messages_more", (peer, request) => SendPage(peer.Account, "messages-gp-load-more", request.Int("start")));
        world.On("message_read_user", (peer, _) => peer.Account.Badges.ClanMessages = 0);
        world.On("new-message", (peer, request) =>
        {
            // The tables send the same event, with the kind of their game.
            if (!request.Has("kind") && peer.Account.Clan is { } clan && !string.IsNullOrWhiteSpace(request.Text("message")))
            {
                Say(clan, peer.Account, request.Text("message"));
                MaybeAnswer(clan);
            }
        });
    }

    void SendPage(Account reader, string name, int start)
    {
        // A reader without a clan gets a page of a new, empty transcript that is not kept.
        var transcript = reader.Clan is { } clan ? TranscriptOf(clan) : new Transcript(world);
        reader.Send(name, new { chats = transcript.Page(start).Select(transcript.AsHistory) });
    }

    void Say(string clan, Account sender, string text)
    {
        var transcript = TranscriptOf(clan);
        var push = transcript.AsPush(transcript.Add(sender, text));
        foreach (var member in MembersOf(clan))
        {
            // The sender's own message does not count as unread.
            member.Badges.ClanMessages += member == sender ? 0 : 1;
            member.Send("messages-gp", push);
        }
    }

    void MaybeAnswer(string clan)
    {
        // Needs at least one computer member online, and then answers two times in three.
        if (MembersOf(clan).FindAll(member => member.IsComputer && member.IsOnline()) is [_, ..] awake && !world.Random.OneIn(3))
        {
            // Speaker and text are picked when the delay is over, but from the members who were
            // online when the message came.
            world.After(world.Random.Between(2, 5), () => Say(clan, world.Random.Pick(awake), world.Say(world.Random.Pick(Chatter.Answers))));
        }
    }

    List<Account> MembersOf(string clan) => [.. world.Accounts.All.Where(account => account.Clan == clan)];

    Transcript TranscriptOf(string clan)
    {
        if (!transcripts.TryGetValue(clan, out var transcript))
        {
            // Stored before it is filled, and only once per clan, so the past is not made up
            // again.
            transcripts[clan] = transcript = new Transcript(world);
            var talkers = MembersOf(clan).FindAll(member => member.IsComputer);
            // Without computer members the loop does not run, which also keeps the remainder below
            // from dividing by zero.
            for (var i = 0; i < PastLines && talkers.Count > 0; i++)
            {
                var text = world.Say(Chatter.InAClan[i % Chatter.InAClan.Length]);
                transcript.Add(talkers[i % talkers.Count], text, minutesAgo: (PastLines - i) * MinutesBetweenLines);
            }
        }

        return transcript;
    }
}
