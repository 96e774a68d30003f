/*
 * Lists the achievements and claims their gems. The reply to get_achivement fills the list;
 * tapping a ready row runs open_msg, which stores its id in working_id and opens the popup.
 * get_btn then sends that id, and get_achivment_status turns the popup, the gem total and the row
 * to the claimed state.
 */
namespace Talar.Client.Community;

/// <summary>The achievements, and the claiming of the gems that a finished one brings.</summary>
sealed class achivements : Screen
{
    internal readonly AchievementsLayout view = new();
    string working_id = "";

    protected override void Start()
    {
        Show(view, view.message_panel.ClosedBy(close_msg));
        Add(new NavigationBar(Tab.None) { ClanBadge = false }, new top(view.status), new BackKey());
        On("show_achivement_list", show_levels_list);
        On("get_achivment_status", get_achivment_status);
        Send("get_achivement", ("kind", "1"));
        view.get_btn.Tapped += get_achivement_now;
        view.done_btn.Tapped += close_msg;
    }

    void show_levels_list(Reply reply)
    {
        var records = reply.List("achivements");
        // Emptied first, so that a repeated reply replaces the rows instead of adding to them.
        view.list.Rows.Clear();
        foreach (var (index, record) in records.Index())
        {
            var achievement = new Achievement(record.Text("ach_id"), record.Text("text"), record.Text("gem"));
            view.list.Add(new achivementbtn((index + 1).ToText(), achievement, record.Int("status"), open_msg));
        }
    }

    void open_msg(string id, string text, string gem)
    {
        (working_id, view.message_panel_gem.Text) = (id, gem);
        view.ShowReward(text, claimed: false);
        view.message_panel.Show();
    }

    void get_achivement_now() => Send("get_achivement_now", ("id", working_id));

    void get_achivment_status(Reply reply)
    {
        // Here 1 means that the claim succeeded, unlike a row's status, where 1 is Ready.
        // Otherwise nothing changes and the row stays claimable.
        if (reply.Text("status") != "1")
        {
            return;
        }

        view.ShowReward("پاداش شما با موفقیت دریافت شد!", claimed: true);
        view.gem_show.Text = reply.Text("gems");
        // Matched by the id in the reply, not by working_id, which may have moved on to another
        // row.
        foreach (var row in view.list.Rows.Children.Cast<achivementbtn>().Where(row => row.Achievement.id == reply.Text("id")))
        {
            row.status = achivementbtn.Claimed;
            row.update_achivemenet();
        }
    }

    void close_msg() => view.message_panel.Hide();
}
