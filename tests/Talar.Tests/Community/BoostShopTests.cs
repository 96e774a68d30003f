/*
 * Checks the boost shop scene, bashe: which packs each tab shows, what a purchase costs, how
 * refusals are presented and where the invitation leads. The price test buys from the Lab's world
 * and compares the screen with the account, while the others run on a scripted player and push the
 * replies themselves.
 */
using Talar.Client.Community;

namespace Talar.Tests.Community;

public class BoostShopTests
{
    [Fact]
    public void Tabs_show_the_packs_that_their_names_promise()
    {
        // Packs joins the card numbers in the order shown, so "834" demands 8, 3, 4. ALL comes
        // last to prove that the earlier filters are undone.
        using var player = Player.Scripted("bashe");
        (string Tab, string Packs)[] shelves =
            [("LEVEL", "5"), ("XP", "78"), ("BOOSTDAILY", "71"), ("WEEKLY", "834"), ("BOOSTMONTHLY", "56"), ("ALL", "78123456")];
        foreach (var (tab, packs) in shelves)
        {
            player.Tap(tab);
            Assert.Equal(packs, string.Concat(player.Shown<PackCard>().Select(card => card.Number)));
        }
    }

    [Fact]
    public void Every_pack_costs_the_price_it_shows()
    {
        using var player = new Lab().SignIn();
        var account = player.World.Accounts.Ensure(player.Name);
        player.Open("bashe");
        var view = player.Get<bashe>().view;
        foreach (var card in view.gm)
        {
            // Refilling to 5000 before each card keeps earlier purchases from making this one too
            // dear, and makes the price simply 5000 minus what is left.
            account.Gems = 5000;
            player.Tap(card);
            player.Tap(view.buy);
            player.Until(() => view.responde.Visible);
            Assert.Equal(($"{5000 - account.Gems}", $"{account.Gems}"), (view.num_gm.Text, view.gm_show.Text));
            // Both popups are closed so that the next card can be tapped.
            player.Tap(view.responde.Ok);
            player.Tap(view.bb_panel.CloseButton);
        }
    }

    [Fact]
    public void Only_a_lack_of_gems_offers_the_gem_page_and_no_refusal_changes_the_balance()
    {
        using var player = Player.Scripted("bashe", prepare => prepare.Settings.Set("jevApp", 1));
        var view = player.Get<bashe>().view;
        player.Push("boost_res", new { status = "charge_needed", gems = 7, message = "Too few" });
        player.Tap(view.g_pp);
        // With charge_needed the ordinary reply panel stays hidden, and tapping g_pp asks for the
        // gem page, whose address comes in a later url message.
        Assert.False(view.responde.Visible);
        Assert.Single(player.Sent("request_pp_gm"));

        player.Push("url", new { url = "https://example.org/gems" });
        Assert.Single(player.Device.Opened);

        player.Push("boost_res", new { status = "active", gems = 7, message = "Running" });
        // The reply carries gems = 7, yet the shown balance must stay "0", because a refusal does
        // not touch it.
        Assert.Equal(("Running", "0", false), (view.responde_text.Text, view.gm_show.Text, view.g_pp.Visible));
    }

    [Theory, InlineData("en"), InlineData("pr")]
    public void The_invitation_goes_to_the_bot_of_the_players_language(string language)
    {
        using var player = Player.Scripted("bashe", language: language);
        player.Tap("BOOSTINVITE");

        Assert.Equal($"?domain=support-bot-{language}.example.org&start=refer", Assert.Single(player.Device.Opened).Query);
    }
}
