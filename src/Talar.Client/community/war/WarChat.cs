namespace Talar.Client.Community;

/// <summary>Lets the player call to the clan from the war screen. The lines themselves are read in the clan chat.</summary>
sealed class WarChat(TextField message_new, Button send_btn) : Component
{
    readonly Countdown timer = new(0);

    /// <summary>Asks for older lines, at most once a second. This screen lists none, so it always starts from the first.</summary>
    public void load_more()
    {
        if (timer.RanOut)
        {
            timer.Left = 1;
            Send("get_messages_more", ("start", "0"));
        }
    }

    protected override void Start()
    {
        message_new.Submitted += send_message;
        send_btn.Tapped += send_message;
        EveryFrame(seconds => timer.Tick(seconds));
    }

    void send_message()
    {
        Send("new-message", ("room", "clan"), ("message", message_new.Text));
        message_new.Text = "";
    }
}
