/*
 * Lists the items of one kind, sells the locked ones and lets the player wear an owned one. Start
 * registers the reply handlers and then asks for the list, which show_avatars_list turns into
 * cells. Tapping a locked cell stores its id in working_ava and opens the purchase panel; bAvatar
 * sends that id, and b_avatar_status unlocks the matching cell. Wearing sends the chosen cell's
 * id, and avatar_update then fetches, shows and keeps the new picture.
 */
namespace Talar.Client.Community;

/// <summary>The shop of one kind of picture item: the player buys items with gems and wears one that they own.</summary>
/// <param name="ave_kind">"avatar", "cap" or "neck".</param>
sealed class avatars(string ave_kind) : Screen
{
    internal readonly AvatarShopLayout view = new(ave_kind);
    avatarPre[] Array_rooms_btn = [];
    /// <summary>
    /// The id of the last locked item tapped. It outlives the panel, because the purchase reply and
    /// late pictures are matched against it.
    /// </summary>
    string working_ava = "";

    ProfilePreview Preview => field ??= new(view.image_preview);

    protected override void Start()
    {
        Show(view, view.panel_p.ClosedBy(close_p_panel), view.updated_panel.ClosedBy(close_updated_panel));
        Add(new NavigationBar(Tab.None) { ClanBadge = false }, new KeepAlivePing(), new BackKey(), new ReplayShortcut(), Preview);
        // The second and third pictures are hidden only for the "avatar" kind while the "lm"
        // setting is 1.
        view.second_ava.Visible = view.third_ava.Visible = ave_kind != "avatar" || Settings.GetInt("lm") != 1;
        view.gems.Text = Settings.GetInt("gems").ToText();

        On("show_avatars_list", show_avatars_list);
        On("avatar_update", avatar_update);
        On("b_avatar_status", b_avatar_status);
        // An unknown kind gives null, and then no list is requested.
        if (ave_kind switch { "avatar" => "get_avatars", "cap" => "get_avatars_cap", "neck" => "get_avatars_neck", _ => null } is { } request)
        {
            After(0.2, () => Send(request, ("room", "zeq")));
        }

        view.wear.Tapped += setAvatar;
        view.buy.Tapped += bAvatar;
        view.cancel.Tapped += close_p_panel;
        view.updated_ok.Tapped += close_updated_panel;
    }

    /// <summary>An item that cannot be read ends the grid there, after the items before it.</summary>
    void show_avatars_list(Reply reply)
    {
        var records = reply.List("avatars");
        List<avatarPre> made = [];
        try
        {
            foreach (var record in records)
            {
                made.Add(new avatarPre(record));
            }
        }
        finally
        {
            // In a finally block, so that the cells made before a bad record are still shown while
            // the exception goes on its way.
            Array_rooms_btn = [.. made];
            view.ShowCells(Array_rooms_btn);
            foreach (var cell in Array_rooms_btn)
            {
                cell.Tapped += () => click(cell);
                // Must come after ShowCells, since it relies on the cell having a parent. The
                // picture is loaded only once that parent comes into view.
                view.content.WhenSeen(cell.Parent!, () => load_banner(cell));
            }
        }
    }

    void load_banner(avatarPre cell) => LoadPicture(cell.url, photo =>
    {
        cell.picture.Sprite = photo;
        // The purchase panel copies the cell's picture when it opens. If the picture arrives later
        // than that, the panel's copy is refreshed here.
        if (cell.id == working_ava)
        {
            view.item_image.Sprite = photo;
        }
    });

    void click(avatarPre tapped)
    {
        // At most one cell stays chosen. Tapping a locked item clears the choice altogether, after
        // which setAvatar finds nothing to send.
        Array.ForEach(Array_rooms_btn, cell => cell.choosen = cell == tapped && cell.locking == "0");
        if (tapped.locking == "1")
        {
            (working_ava, view.item_image.Sprite, view.gem_need.Text) = (tapped.id, tapped.picture.Sprite, tapped.pri);
            // With 499 gems a price of "500" shows the notice, with 500 it does not. A price that
            // is not a number hides it.
            view.too_dear.Visible = Numbers.TryInt(tapped.pri, out var price) && price > Settings.GetInt("gems");
            view.panel_p.Show();
        }
    }

    void bAvatar() => Send("b_avatar", ("id", working_ava));

    void b_avatar_status(Reply reply)
    {
        Log(reply.Raw);
        if (reply.Text("status") == "1")
        {
            close_p_panel();
            // The check on locking keeps an item that is already owned from being unlocked and
            // animated again.
            foreach (var cell in Array_rooms_btn.Where(cell => cell.id == working_ava && cell.locking == "1"))
            {
                cell.Unlock();
            }
        }
    }

    void setAvatar()
    {
        if (Array.Find(Array_rooms_btn, cell => cell.choosen) is { } chosen)
        {
            Send("set_avatars", ("id", chosen.id));
        }
    }

    void avatar_update(Reply reply)
    {
        Log(reply.Raw);
        var url = reply.Text("url");
        Run(async () =>
        {
            // If the download gives nothing, no panel opens and nothing is kept. Otherwise the
            // panel opens before Keep is awaited, so the player need not wait for it.
            if (await Preview.Download(url) is { } photo)
            {
                (view.updated_image.Photo, view.text_notification.Text) = (photo, "آواتار شما آپدیت شد!");
                view.updated_panel.Show();
                await Preview.Keep(photo);
            }
        });
    }

    void close_p_panel() => view.panel_p.Hide();

    void close_updated_panel() => view.updated_panel.Hide();
}
