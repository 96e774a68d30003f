/*
 * Lays out the shop for one kind of avatar item: a banner with the player's look, tabs for the
 * three kinds, a grid of items and a button to wear one. The constructor also builds two popups,
 * one to confirm a purchase and one to show the new look, but does not add them to the page; its
 * user has to show them. That user also fills the labels and pictures through the public fields
 * and supplies the grid through ShowCells.
 */
namespace Talar.Client.Community;

sealed class AvatarShopLayout : Page
{
    /// <summary>
    /// Cuts the cells into lines and sets the grid's width, so the two agree: 7 items make lines of
    /// 3, 3 and 1.
    /// </summary>
    const int Columns = 3;

    /// <summary>
    /// The order must match the tab texts in the constructor, since a tab's number is the index
    /// here: tab 1 is caps and loads "avatars_cap".
    /// </summary>
    static readonly (string Kind, string Scene)[] Shops = [("avatar", "avatars"), ("cap", "avatars_cap"), ("neck", "avatars_neck")];

    public readonly Label gems = Ui.Strong().Elided();
    public readonly Avatar image_preview = new(176);

    // Saadi on fine clothes, for those who read Persian.
    public readonly Label second_ava = Ui.Small("تن آدمی شریف است به جان آدمیت").Colored(Palette.GoldLight).Middle();
    public readonly Label third_ava = Ui.Small("نه همین لباس زیباست نشان آدمیت").Colored(Palette.GoldLight).Middle();

    public readonly ScrollList content = new(12, Ui.EmptyNote(Icons.Bag, T("NOITEMS")));
    public readonly TextButton wear = Ui.Primary(T("WEARITEM"), Icons.Check);

    public readonly Popup panel_p;
    public readonly Picture item_image = new() { Round = true };
    public readonly Label gem_need = new Label(Theme.Display with { Size = 48 }).Elided();
    public readonly Label too_dear = Ui.Paragraph(T("ITEMTOODEAR")).Colored(Palette.Rose);
    public readonly TextButton buy = Ui.Primary(T("BUYITEM"));
    public readonly TextButton cancel = Ui.Secondary(T("NOTNOW"));

    public readonly Popup updated_panel;
    public readonly Avatar updated_image = new(220);
    public readonly Label text_notification = Ui.Heading().Middle();
    public readonly TextButton updated_ok = Ui.Primary(T("OK"));

    public AvatarShopLayout(string kind)
        : base(T("AVATARSHOP"), back: "online")
    {
        var tabs = OptionBar.Tabs(T("ITEMFACES"), T("ITEMCAPS"), T("ITEMNECKS"));
        // FindIndex gives -1 for a kind missing from Shops, so the caller must pass "avatar",
        // "cap" or "neck".
        tabs.Chosen = Array.FindIndex(Shops, shop => shop.Kind == kind);
        // Scene is read only when a tab is picked, as the page is in no scene yet while it is
        // being built.
        tabs.Picked += tab => Scene!.Stage.Load(Shops[tab].Scene);
        Actions.Add(new Purse(Ornaments.Gem, gems));
        this.With(
            Ui.Banner(
                Ui.Spotlight(image_preview).Sized(208),
                Ui.Heading(T("YOURLOOK")).Middle(),
                new Column { second_ava, third_ava }.KeptClear(),
                Ui.Secondary(T("USEOWNPHOTO"), Icons.Camera).Compact().Opens("avatar_upload")),
            tabs,
            content.Grow(),
            wear);

        panel_p = new Popup(T("BUYITEMTITLE"), 560)
        {
            Ui.Spotlight(new Box { item_image }.Skinned(Theme.Pill).Sized(220)).Sized(320),
            new Row(12) { new Picture(Ornaments.Gem).Sized(56), gem_need.Shrink() }.Aligned(Align.Center),
            too_dear,
            Ui.Split(cancel, buy),
        };
        updated_panel = new Popup(T("NEWLOOK"), 560) { Ui.Spotlight(updated_image).Sized(320), text_notification, updated_ok };
    }

    /// <summary>Each line of the grid is a row of the list, so that only the pictures in view are fetched.</summary>
    public void ShowCells(IEnumerable<avatarPre> cells) =>
        content.Rows.Replace(cells.Chunk(Columns).Select(line => new Grid(Columns, 12).With(line)));
}
