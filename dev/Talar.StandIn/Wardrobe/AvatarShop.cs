/*
 * Registers the shop's events and its picture route with the World, and keeps in memory what each
 * account has bought and wears. A request's id is turned into an Item by Find, and an unknown id
 * becomes null, which Buy and Wear accept and ignore. Wearing an item redraws the account's
 * picture from the worn items and tells the player its address. The handlers run under the World's
 * lock, so the collections need none of their own.
 */
using SkiaSharp;

namespace Talar.StandIn;

/// <summary>Sells avatars, caps and neck items, and draws what a player wears as their profile picture.</summary>
sealed class AvatarShop
{
    /// <summary>
    /// This is the painting order too: a face fills the whole ground, so it must come before the
    /// neck item and the cap.
    /// </summary>
    static readonly Item[][] Shelves = [Faces.All, Accessories.Necks, Accessories.Caps];
    static readonly SKColor[] Grounds = [Dye.Emerald, Dye.Lapis, Dye.Saffron, Dye.Plum];

    readonly World world;
    readonly HashSet<(Account, Item)> bought = [];
    /// <summary>
    /// Holds at most one item per shelf. The array in the key is compared by reference.
    /// </summary>
    readonly Dictionary<(Account, Item[] Shelf), Item> worn = [];

    public AvatarShop(World world)
    {
        this.world = world;
        world.On("get_avatars", (peer, _) => List(peer, Faces.All));
        world.On("get_avatars_cap", (peer, _) => List(peer, Accessories.Caps));
        world.On("get_avatars_neck", (peer, _) => List(peer, Accessories.Necks));
        world.On("b_avatar", (peer, request) => peer.Send("b_avatar_status", new { status = Buy(peer.Account, Find(request.Text("id"))) }));
        world.On("set_avatars", (peer, request) => Wear(peer.Account, Find(request.Text("id"))));
        world.Route("GET", "/img/items/", call =>
            Find(Path.GetFileNameWithoutExtension(call.Path)) is { } item ? HttpAnswer.Png(Display(item)) : HttpAnswer.NotFound);
    }

    /// <summary>
    /// Leaves purchases and the current picture alone; the caller sets the new picture.
    /// </summary>
    public void TakeAllOff(Account account) => Array.ForEach(Shelves, shelf => worn.Remove((account, shelf)));

    static Item? Find(string id) => Shelves.SelectMany(shelf => shelf).FirstOrDefault(item => item.Id == id);

    static Item[] ShelfOf(Item item) => Shelves.First(shelf => shelf.Contains(item));

    static byte[] Display(Item item)
    {
        var shelf = ShelfOf(item);
        // The ground follows the place on the shelf: astrakhan, at index 5, gets 5 % 4 = 1, Lapis.
        var model = Faces.Model(Grounds[Array.IndexOf(shelf, item) % Grounds.Length]);
        // The close-ups show y from -3 to 77 for a cap and from 50 to 108 for a neck item, both
        // within the ground that Faces paints from -10 to 110.
        return shelf == Faces.All ? Item.Picture([item])
            : Item.Picture([model, item], shelf == Accessories.Caps ? SKRect.Create(10, -3, 80, 80) : SKRect.Create(21, 50, 58, 58));
    }

    bool Owns(Account account, Item item) => item.Price == 0 || bought.Contains((account, item));

    void List(Peer peer, Item[] shelf) => peer.Send("show_avatars_list", new
    {
        avatars = shelf.Select(item => new
        {
            id = item.Id,
            url = $"{world.Options.WebHost}/img/items/{item.Id}.png",
            @lock = !Owns(peer.Account, item),
            price = item.Price,
            is_chosen = worn.GetValueOrDefault((peer.Account, shelf)) == item,
        }),
    });

    bool Buy(Account account, Item? item)
    {
        // Free and already bought items count as owned, so nothing is paid for twice. Gems equal
        // to the price are enough.
        if (item is null || Owns(account, item) || account.Gems < item.Price)
        {
            return false;
        }

        account.Gems -= item.Price;
        return bought.Add((account, item));
    }

    void Wear(Account account, Item? item)
    {
        if (item is not null && Owns(account, item))
        {
            // A cap needs a head to sit on.
            worn.TryAdd((account, Faces.All), Faces.All[0]);
            worn[(account, ShelfOf(item))] = item;
            account.Picture = Item.Picture(Shelves.Select(shelf => worn.GetValueOrDefault((account, shelf))));
            account.Send("avatar_update", new { url = world.Accounts.PictureUrl(account) });
        }
    }
}
