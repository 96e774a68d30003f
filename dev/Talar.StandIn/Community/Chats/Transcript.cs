using System.Globalization;

namespace Talar.StandIn;

sealed class ChatLine(string id, Account sender, string text, DateTime sent, string replyTo)
{
    public string Id => id;

    public Account Sender => sender;

    public DateTime Sent => sent;

    public string ReplyTo => replyTo;

    public string Text { get; set; } = text;

    public bool Read { get; set; }

    public bool Edited { get; set; }

    public bool Deleted { get; set; }

    public int Reaction { get; set; }
}

/// <summary>The lines of a private or a clan chat, handed out a page at a time from the newest back.</summary>
sealed class Transcript(World world)
{
    const int PageLength = 20;

    readonly List<ChatLine> lines = [];

    public IEnumerable<ChatLine> Lines => lines.Where(line => !line.Deleted);

    /// <summary>A moment as a chat writes it: the hour, and the day too unless it is today.</summary>
    public static string Stamp(World world, DateTime moment)
    {
        var hour = moment.ToString("HH:mm", CultureInfo.InvariantCulture);
        return (world.Date.Date - moment.Date).Days switch
        {
            0 => hour,
            1 => world.Say($"Yesterday {hour}", $"دیروز {hour}"),
            var days => world.Say($"{days} days ago", $"{days} روز پیش"),
        };
    }

    public ChatLine Add(Account sender, string text, string replyTo = "", double minutesAgo = 0)
    {
        lines.Add(new ChatLine($"c{lines.Count + 1}", sender, text, world.Date.AddMinutes(-minutesAgo), replyTo));
        return lines[^1];
    }

    public ChatLine? Find(string id) => Lines.FirstOrDefault(line => line.Id == id);

    /// <param name="received">The lines that the reader has been sent: their offset goes on counting those that were deleted since.</param>
    public List<ChatLine> Page(int start, IReadOnlySet<ChatLine>? received = null) =>
        [.. lines.Where(line => !line.Deleted || received?.Contains(line) == true).Reverse()
            .Skip(start).Where(line => !line.Deleted).Take(PageLength)];

    public object AsHistory(ChatLine line) => Payload.Merge(new { username = line.Sender.Name }, FieldsOf(line));

    public object AsPush(ChatLine line) => Payload.Merge(new { sender = line.Sender.Name, gm = "" }, FieldsOf(line));

    object FieldsOf(ChatLine line) => new
    {
        message = line.Text,
        id = line.Id,
        time = Stamp(world, line.Sent),
        reply_to = line.ReplyTo,
        ava = world.Accounts.PictureUrl(line.Sender),
        online = line.Sender.IsOnline(),
    };
}
