namespace Talar.Client.Session;

/// <summary>What the home only stores or logs: the quick phrases, a new address, the arrival of a notification.</summary>
sealed class SessionEvents : Component
{
    protected override void Start()
    {
        On("quick_chats_start", quick_chats_start);
        On("new_data_center", new_data_center);
        On("new_notification", () => Log("new notification"));
    }

    void quick_chats_start(Reply reply) => Settings.StorePhrases([.. reply.List("messages").Select(phrase => phrase.Text("message"))]);

    void new_data_center(Reply reply)
    {
        var new_one = reply.Text("new_one");
        if (ServerAddress.TryBuild(new_one, out _))
        {
            App.Keeper.MoveTo(new_one);
        }
        else
        {
            Log("ignored a new data centre that is no address");
        }
    }
}
