using Talar.Client.Community;

namespace Talar.Rig;

/// <summary>The longer ways through the clan screens, by taps against the stand-in.</summary>
static class ClanHands
{
    extension(Player player)
    {
        public MyClanLayout Hall => player.Get<myclan>().view;

        public ClanOfficeLayout Office => player.Get<ClanOffice>().View;

        /// <summary>Goes through the home screen, which is where the client learns whether the player has a clan.</summary>
        public void GoToClan(string expected)
        {
            if (player.SceneName != "online")
            {
                player.Tap("HOME");
            }

            player.Wait(1);
            player.Tap("CLAN");
            player.UntilOn(expected, within: 1);
            player.Wait(0.5);
        }

        /// <summary>From the home screen to the new clan's own screen.</summary>
        public void FoundClan(string name, bool @private = false)
        {
            player.GoToClan("clans");
            player.Tap("CLANFOUND");
            player.Type(name);
            player.Tap(@private ? "CLANPRIVATE" : "CLANPUBLIC");
            player.Tap("CLANCREATE");
            player.Wait(0.3);
            player.Tap("OK");
            player.GoToClan("myclan");
        }

        /// <summary>From the home screen to the answer to a request to join.</summary>
        public void AskToJoin(string name)
        {
            player.GoToClan("clans");
            player.Type(player.Get<ClanSearch>().search, name);
            player.Press(Key.Enter);
            player.Wait(0.3);
            player.Tap(player.Shown<enterClan>().Single().join_btn);
            player.Wait(0.3);
        }

        public void TapMember(string name)
        {
            player.Tap(player.Shown<userClanbtn>().Single(row => row.username == name).Children[0]);
            player.Wait(0.3);
        }
    }
}
