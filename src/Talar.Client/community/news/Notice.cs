namespace Talar.Client.Community;

/// <param name="private_s">1 when addressed to this player, 0 when to everybody.</param>
sealed record Notice(string id, string news_subject, string news_desc, int private_s, bool pin)
{
    public static Notice Read(Reply record) =>
        new(record.Text("news_id"), record.Text("news_subject"), record.Text("news_description"), record.Int("private"), record.Int("pin") == 1);
}
