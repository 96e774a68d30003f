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

    public void Show(IEnumerable<Friend> friends) => latest = [.. friends.OrderByDescending(friend => friend.online).Distinct()];

    public void Remove(string id)
    {
        latest?.RemoveAll(friend => friend.id == id);
        Rows.Where(row => row.Friend.id == id).ToList().ForEach(row => row.Remove());
    }

    protected override void Start() => EveryFrame(_ =>
    {
        if (latest is { } friends && !Scene.Pointer.IsDown)
        {
            latest = null;
            Arrange(friends);
            Rows.ToList().ForEach(ShowPicture);
        }
    });

    void Arrange(List<Friend> friends)
    {
        var listed = friends.ToHashSet();
        Rows.Where(row => !listed.Contains(row.Friend)).ToList().ForEach(row => row.Remove());
        var kept = Rows.ToDictionary(row => row.Friend);
        if (friends.Where(kept.ContainsKey).ToList() is var order && !order.SequenceEqual(Rows.Select(row => row.Friend)))
        {
            // The list would otherwise follow its top row to wherever that has gone.
            list.HoldStill();
            order.ForEach(friend => list.Rows.BringToFront(kept[friend]));
        }

        foreach (var (index, friend) in friends.Index().Where(entry => !kept.ContainsKey(entry.Item)))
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
