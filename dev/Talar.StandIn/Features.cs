/*
 * Builds every feature once and hands it to the world, in an order that matters. Constructors do
 * the wiring: they register request handlers, subscribe to events and fetch other features, so a
 * feature fetched in a constructor must already have been added. Lookups made later, inside a
 * handler, do not depend on this order; Rankings, for example, asks for Clans only when a request
 * arrives.
 */
namespace Talar.StandIn;

/// <summary>Everything the stand-in answers. A feature may ask for the ones above it while it is being built.</summary>
static class Features
{
    public static void AddTo(World world)
    {
        world.Add(new Status(world));
        world.Add(new SignIn(world));
        world.Add(new PasswordReset(world));
        world.Add(new AccountChanges(world));
        world.Add(new Pictures(world));
        world.Add(new UserData(world));
        world.Add(new GemPage(world));
        world.Add(new Verification(world));
        world.Add(new QuickPhrases(world));
        world.Add(new Profiles(world));
        world.Add(new News(world));
        world.Add(new AvatarShop(world));
        world.Add(new PhotoUpload(world));
        world.Add(new Clans(world));
        world.Add(new Rooms(world));
        // Must stay above Achievements, whose constructor subscribes to its Finished event.
        world.Add(new Results());
        world.Add(new XpAwards(world));
        world.Add(new Rankings(world));
        world.Add(new Experience(world));
        world.Add(new Achievements(world));
        world.Add(new Boosts(world));
        world.Add(new Lobby(world));
        world.Add(new Doors(world));
        world.Add(new Seating(world));
        world.Add(new TableTalk(world));
        world.Add(new Moderation(world));
        world.Add(new HouseRooms(world));
        // Needs Rooms from above, since its constructor registers its kind of room and its moves
        // there.
        world.Add(new HokmGame(world));
        world.Add(new ShelemGame(world));
        world.Add(new BidelGame(world));
        world.Add(new ClanWarMatches(world));
        world.Add(new ClanDirectory(world));
        world.Add(new ClanHall(world));
        world.Add(new ClanParties(world));
        world.Add(new ClanWars(world));
        world.Add(new LiveLobby(world));
        world.Add(new Replays(world));
        world.Add(new TakhteGame(world));
        // Friendships and PrivateChats must both come before FriendList, which fetches them in its
        // constructor.
        world.Add(new Friendships(world));
        world.Add(new PrivateChats(world));
        world.Add(new PenFriends(world));
        world.Add(new FriendList(world));
        world.Add(new ClanChat(world));
    }
}
