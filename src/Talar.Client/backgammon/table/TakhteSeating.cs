using Talar.Client.Tables;

namespace Talar.Client.Backgammon;

/// <summary>Sitting down, standing up and the owner's start, and who is shown in the two seat boxes.</summary>
sealed class TakhteSeating(TableKit kit, TakhteLayout table) : Component
{
    internal readonly SeatingPlate view = new();

    /// <summary>The match has begun, and the seat boxes keep its players for as long as the screen is open.</summary>
    bool get_profiles;

    public void Apply(TakhteSnapshot snapshot)
    {
        var (mine, theirs) = snapshot.Names;
        var full = mine != "" && theirs != "";
        view.start_game.Visible = snapshot.Waiting && full && kit.room.IsOwner && (mine == kit.room.room_name || theirs == kit.room.room_name);
        view.Visible = !snapshot.Started && (!get_profiles || view.start_game.Visible);
        view.hint.Text = view.start_game.Visible ? T("TAKHTETAPSTART")
            : !snapshot.IsSeated ? (full ? T("TAKHTESEATSTAKEN") : T("TAKHTETAKESEAT"))
            : full ? T("TAKHTEWAITOWNER") : T("TAKHTEWAITRIVAL");
        if (snapshot.Waiting)
        {
            ShowUsers(snapshot.Fields);
        }
        else if (snapshot.Started)
        {
            view.ready_btn.Visible = view.stand_up_btn.Visible = false;
        }

        if (!get_profiles)
        {
            get_profiles = snapshot.Started;
            FillBoxes(snapshot);
        }
    }

    protected override void Start()
    {
        view.room.Text = kit.room.room_name;
        view.ready_btn.Tapped += seat_ok;
        view.stand_up_btn.Tapped += seat_no;
        view.start_game.Tapped += admin_start_game;
        table.user1.Tapped += () => TapBox(table.user1);
        table.user2.Tapped += () => TapBox(table.user2);
        On("seat_status", seat_status);
    }

    void seat_ok() => kit.room.Request("set_seat_takhte");

    void seat_no() => kit.room.Request("unset_seat_takhte");

    void admin_start_game()
    {
        kit.room.Request("start_takhte");
        view.start_game.Hide();
    }

    void seat_status(Reply reply)
    {
        view.stand_up_btn.Visible = reply.Text("status") == "1";
        view.ready_btn.Visible = !view.stand_up_btn.Visible;
    }

    void TapBox(SeatBox box)
    {
        if (box.Spot.Name != "")
        {
            kit.ShowProfile(box.Spot.Name);
        }
        else if (view.ready_btn.IsShown)
        {
            seat_ok();
        }
    }

    void ShowUsers(Reply reply)
    {
        view.users_num.Text = $"{reply.Text("num_users")} {T("ONLINENAFAR")}";
        if (reply.Text("users").Length > "[]".Length)
        {
            kit.moderation.ShowUsers(reply);
        }
    }

    void FillBoxes(TakhteSnapshot snapshot)
    {
        var (names, pictures) = (snapshot.Names, snapshot.Pictures);
        if (snapshot.IsSeated)
        {
            Put(table.user1, names.Mine, pictures.Mine);
            Put(table.user2, names.Theirs, pictures.Theirs);
        }
        else if (names.Mine == "" || names.Theirs == "")
        {
            // To somebody still standing, a lone player is the opponent, whichever seat they hold.
            var lone = names.Mine == "" ? (names.Theirs, pictures.Theirs) : (names.Mine, pictures.Mine);
            Put(table.user1, "", "");
            Put(table.user2, lone.Item1, lone.Item2);
        }
        else
        {
            // Somebody who comes too late for a seat is shown nobody new: a box keeps only a player who still sits, and no free seat.
            foreach (var box in new[] { table.user1, table.user2 }.Where(box => box.Spot.Name != names.Mine && box.Spot.Name != names.Theirs))
            {
                Put(box, "", "");
                box.Hide();
            }
        }
    }

    void Put(SeatBox box, string name, string picture)
    {
        box.Show();
        if (box.Spot.Name != name)
        {
            box.Seat(name);
            if (name != "")
            {
                kit.room.getpro(picture, box.Spot);
            }
        }
    }
}
