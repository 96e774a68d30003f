/*
 * Follows clan life from both sides: a newcomer who searches for a clan and joins it, and a
 * founder who runs one. Later steps build on the membership won earlier, as the war, party and
 * management pages are reached from the player's own clan. The second tour also signs in another
 * client in the same Lab, so that two members see one shared world.
 */
using Talar.Client.Community;
using Talar.Client.Tables;
using Talar.Client.Widgets;
using Talar.StandIn;

namespace Talar.Tests.Tours;

public class ClanTour
{
    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Finding_and_joining_a_clan(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        player.GoToClan("clans");
        player.Look();
        player.Type(player.Get<ClanSearch>().search, "شیران");
        player.Press(Key.Enter);
        player.Look("search");
        player.Tap("BESTCLANS");
        player.Look();
        player.TapText("Simorgh");
        player.Look("details");
        player.Tap("CLANJOINTHIS");
        player.Look("joined");
        player.Tap("OK");

        player.GoToClan("myclan");
        player.Look("member");
        player.Tap(player.Hall.exit_btn);
        player.Look("leave");
        // Leaving is looked at but declined, because the war and party pages that follow need the
        // membership.
        player.Tap("CLANSTAY");
        player.Tap("CLANWAR");
        player.Look("searching");
        // The long settling time lets the search for an opponent run its course before the next
        // look.
        player.Look(settle: 18);
        player.Tap(player.Get<war>().view.Back);
        player.Tap("CLANPARTY");
        player.Look(settle: 1.2);
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Founding_and_running_a_clan(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        player.GoToClan("clans");
        // The form is first sent unfilled to reach the refusal, then filled in and sent again.
        player.Tap("CLANFOUND");
        player.Tap("CLANCREATE");
        player.Look("refused");
        player.Tap("OK");
        var form = player.Get<make_group>().view;
        // World.Say takes the English and the Persian wording, so the text typed suits the
        // language of the run.
        player.Type(form.clan_name, player.World.Say("Garden of Aces", "باغ آس‌ها"));
        player.Type(form.clan_description, player.World.Say("Good friends and bold bids, every night.", "دوستان خوب و بازی جسورانه، هر شب."));
        player.Tap(form.level.up);
        player.Tap("CLANPRIVATE");
        player.Look();
        player.Tap("CLANCREATE");
        player.Look("founded");
        player.Tap("OK");

        player.GoToClan("myclan");
        player.Tap(player.Office.manage_btn);
        player.Look("requests");
        // The pause lets the accepted request leave the list, so that the second tap meets the
        // next one rather than the same row.
        player.Tap("ACCEPT");
        player.Wait(0.3);
        player.Tap("ACCEPT");
        player.Wait(0.3);
        player.Tap("CLANKINDTAB");
        player.Look("kind");
        player.Tap("CLANMSGTAB");
        player.Look("message");
        player.Tap("CLANMSGSEND");
        player.Look("alert");
        player.Tap("OK");
        player.Tap(player.Office.edit_btn);
        player.Look("description");
        player.Tap("CLANSAVE");
        player.Wait(0.3);

        player.TapMember(player.Shown<userClanbtn>()[1].username);
        player.Look("profile");
        player.Tap("CLANMAKEVICAR");
        player.Look("vicar");
        player.Tap("OK");
        player.Tap(player.Get<ProfilePopup>().view.CloseButton);
        player.Look();
        player.Tap("CLANCHAT");
        player.UntilOn("chat", within: 1);
        player.Wait(1);
        player.Tap(player.Shown<Page>()[0].Back);
        player.UntilOn("myclan", within: 1);
        player.Tap("CLANWAR");
        player.Look("peace");

        // The clan just founded is the last in the list. Ali is admitted directly in the world,
        // without a request, to show an ordinary member's view of the war page before the founder
        // starts the war.
        player.World.Feature<Clans>().All[^1].Admit(player.World.Accounts.Ensure("ali"));
        var member = player.Lab.SignIn("ali");
        member.GoToClan("myclan");
        member.Tap("CLANWAR");
        member.Look("not-started");
        player.Tap("WARSTART");
        player.Look("admin", settle: 6);
        player.Tap("WARCANCEL");
        player.Look("given-up", settle: 1.2);
    }
}
