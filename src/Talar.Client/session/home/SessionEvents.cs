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

    void quick_chats_start(Reply reply)
    {
        var phrases = reply.List("messages");
        foreach (var (index, phrase) in phrases.Index())
        {
            Settings.Set($"pre-msg-{index.ToText()}", phrase.Text("message"));
        }

        Settings.Set("num-pre-msg", phrases.Count);
    }

    void new_data_center(Reply reply)
    {
        var (current, new_one) = (App.Keeper.ConnectUrl, reply.Text("new_one"));
        if (!ServerAddress.TryBuild(new_one, out _))
        {
            Log("ignored a new data centre that is no address");
            return;
        }

        Settings.Set("connect_url", new_one);
        if (new_one != current)
        {
            App.Keeper.SwitchDataCentre();
        }
    }
}
