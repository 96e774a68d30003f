/*
 * Walks a player through the avatar shop, in each language and window that Everywhere.Rows gives.
 * There are no value assertions: a tour relies on each tap finding its target, so the steps must
 * follow the order of the screens. Look marks a stop, and its label tells apart several stops on
 * one screen.
 */
using Talar.Client.Community;
using Talar.StandIn;
using Talar.Tests.Community;

namespace Talar.Tests.Tours;

public class AvatarTour
{
    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void The_three_shops(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        player.Tap("MORE");
        player.Tap("AVATARSHOP");
        player.Look();
        // The last item on the opening tab is one the player cannot afford, which leads to the
        // refusal that NOTNOW closes.
        player.Tap(player.Shown<avatarPre>()[^1]);
        player.Look("too-dear");
        player.Tap("NOTNOW");

        foreach (var (tab, index) in new[] { ("ITEMFACES", 2), ("ITEMCAPS", 6), ("ITEMNECKS", 4) })
        {
            player.Tap(tab);
            player.Wait(0.5);
            var cell = player.Shown<avatarPre>()[index];
            player.Tap(cell);
            player.Look("buy");
            player.Tap("BUYITEM");
            // The same cell is tapped twice: before the purchase it offers to buy, afterwards to
            // wear.
            player.Tap(cell);
            player.Tap("WEARITEM");
            player.Look("worn");
            player.Tap("OK");
            player.Look();
        }
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void A_photo_of_ones_own(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        player.Tap("MORE");
        player.Tap("AVATARSHOP");
        player.Tap("USEOWNPHOTO");
        player.Look();
        // Three bytes that form no image must be refused with the picker still usable, since a
        // real picture follows at once.
        player.Pick([1, 2, 3]);
        player.Look("refused");
        player.Pick(Item.Picture([Faces.All[6]]));
        player.Tap(player.Get<avatar_upload>().view.cropper.zoomIn);
        player.Look("crop");
        player.Tap("CROPDONE");
        player.Look("uploaded", settle: 1.5);
        player.Tap("CROPSCREEN");
        player.Wait(0.5);
        player.Tap("CROPDONE");
        player.Look("capture");
    }
}
