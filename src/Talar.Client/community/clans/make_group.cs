/*
 * Collects a new clan's name, description, level and kind, and sends them to the server to found
 * it. Submitting either text field or tapping the button leads to create_clan, and the answer
 * comes back to create_group_status. Success leads on to the "online" scene once its panel is
 * dismissed, while a refusal leaves the player on the form with what they typed.
 */
namespace Talar.Client.Community;

/// <summary>The form that founds a clan.</summary>
sealed class make_group : Screen
{
    internal readonly MakeGroupLayout view = new();
    /// <summary>
    /// 0 for public, 1 for private, as KindChoice.Mark takes it. It starts at 0, which is also what
    /// KindChoice marks when built.
    /// </summary>
    int Pub_pri;

    bool InEnglish => Settings.GetInt("lm", 1) == 1;

    protected override void Start()
    {
        Show(view, view.message_panel, view.message_panel1, view.message_panel2);
        Add(new NavigationBar(Tab.Clan) { ClanBadge = false }, new KeepAlivePing(), new ReplayShortcut());
        On("create_group_status", create_group_status);
        view.need_make.Visible = !InEnglish;

        view.clan_name.Focus();
        // The crest follows the name as it is typed. Spaces around the name are cut off, so they
        // don't alter the picture.
        view.clan_name.Changed += () => view.crest.Sprite = Crests.Of(view.clan_name.Text.Trim());
        view.clan_name.Submitted += create_clan;
        view.clan_description.Submitted += create_clan;
        view.create_btn.Tapped += create_clan;
        view.kind.Toggled += change_pub_pri;
        view.message_panel.Dismissed += close_message;
    }

    void change_pub_pri()
    {
        // Swaps the two values: 1 - 0 = 1 and 1 - 1 = 0.
        Pub_pri = 1 - Pub_pri;
        view.kind.Mark(Pub_pri);
    }

    void create_clan() => Send(
        "create_clan",
        ("clan_name", view.clan_name.Text),
        ("clan_description", view.clan_description.Text),
        ("clan_level", view.level.adad_string.Text),
        ("clan_private", Pub_pri.ToText()));

    /// <summary>
    /// A status other than "1" or "2" opens nothing.
    /// </summary>
    void create_group_status(Reply reply) => (reply.Text("status") switch
    {
        "1" => view.message_panel,
        "2" => InEnglish ? view.message_panel2 : view.message_panel1,
        _ => null,
    })?.Show();

    void close_message() => load_scene("online");
}
