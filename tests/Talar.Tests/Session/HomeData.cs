using Talar.Client.Session;
using Talar.StandIn;

namespace Talar.Tests.Session;

/// <summary>What the tests of the home screen share.</summary>
static class HomeData
{
    public static Player Home(params (string Key, int Value)[] stored) =>
        Player.Scripted("online", player => Array.ForEach(stored, entry => player.Settings.Set(entry.Key, entry.Value)));

    extension(Player player)
    {
        public HomeLayout View => player.Get<connectionScript>().view;

        /// <summary>A whole user-data record, with some fields changed; a null one is left out.</summary>
        public Dictionary<string, object?> UserRecord(object changes) =>
            Payload.Merge(player.World.Feature<Talar.StandIn.UserData>().RecordOf(player.World.Accounts.Ensure(player.Name)), changes);

        public void PushUserData(object changes) => player.Push("get_user_data", player.UserRecord(changes));
    }
}
