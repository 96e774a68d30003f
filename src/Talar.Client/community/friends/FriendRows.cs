namespace Talar.Client.Community;

/// <summary>
/// Keeps the list of friends in step with the polls. Only the rows of friends who changed are made anew, and never under
/// the player's finger, so that a poll neither moves the list nor swallows a tap.
/// </summary>
sealed class FriendRows(ScrollList list, Func<Friend, frnd_btn> makeRow) : Component
{
    readonly Dictionary<string, Photo> pictures = [];
    List<Friend>? latest;

    IEnumerable<frnd_btn> Rows => list.Rows.Children.Cast<frnd_btn>();

    /// <summary>Shows these friends in this order; a friend listed twice gets two rows.</summary>
    public void Show(IEnumerable<Friend> friends) => latest = [.. friends];

    public void Remove(string id)
    {
        latest?.RemoveAll(friend => friend.id == id);
        Rows.Where(row => row.Friend.id == id).ToList().ForEach(row => row.Remove());
    }

    protected override void Start() => Watch(_ =>
    {
        if (latest is { } friends && !Scene.Pointer.IsDown)
        {
            latest = null;
            Arrange(friends);
            Rows.ToList().ForEach(ShowPicture);
        }

        return Stage.Whenever;
    });

    void Arrange(List<Friend> friends)
    {
        // Each row that shows a friend as they are now serves one listing of them, in the order the rows stand.
        var spare = Rows.GroupBy(row => row.Friend).ToDictionary(same => same.Key, same => new Queue<frnd_btn>(same));
        var kept = friends.Select(friend => spare.TryGetValue(friend, out var same) && same.TryDequeue(out var row) ? row : null).ToList();
        spare.Values.SelectMany(same => same).ToList().ForEach(row => row.Remove());
        if (kept.OfType<frnd_btn>().ToList() is var order && !order.SequenceEqual(Rows))
        {
            // The list would otherwise follow its top row to wherever that has gone.
            list.HoldStill();
            order.ForEach(list.Rows.BringToFront);
        }

        foreach (var (index, friend) in friends.Index().Where(entry => kept[entry.Index] is null))
        {
            list.Rows.Insert(index, makeRow(friend));
        }
    }

    /// <summary>Only pictures that arrived are kept, so the next poll asks again for one that did not.</summary>
    void ShowPicture(frnd_btn row)
    {
        var avatar_url = PictureOf(row.Friend.username);
        if (pictures.TryGetValue(avatar_url, out var known))
        {
            row.RawImage.Photo = known;
        }
        else if (row is { AwaitsPicture: false, Friend.num_message: not null })
        {
            row.AwaitsPicture = true;
            list.WhenSeen(row, () => Run(async () =>
            {
                if (await Screen.Pictures.Fetch(avatar_url) is { } photo)
                {
                    row.RawImage.Photo = pictures[avatar_url] = photo;
                }

                row.AwaitsPicture = false;
            }));
        }
    }
}
