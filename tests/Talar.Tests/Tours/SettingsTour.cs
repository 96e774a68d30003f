/*
 * Covers the settings screen with its table chooser, the change of a name, the deletion of an
 * account and the forced update. OnSettings brings the first two tests to the screen; the update
 * scene is launched directly by a script. Renaming and deleting are checked beyond the screen, in
 * the client's settings and in the world's accounts.
 */
using Talar.Client.Session;
using Talar.StandIn;

namespace Talar.Tests.Tours;

public class SettingsTour
{
    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Settings_and_the_table_chooser(string language, string window)
    {
        using var player = OnSettings(language, window);
        player.Tap("TABLEKILIM");
        player.Look();
        player.Tap("ALLTABLES");
        player.Look();
        player.Tap("TABLES2D");
        player.Tap(player.Get<BackgroundSett>().view.next);
        player.Look("flat");
        player.Tap("USETHISTABLE");
        player.Look("saved");
        player.Tap("OK");
        player.Tap(player.Get<BackgroundSett>().view.Back);
        player.Tap(player.Get<settings>().view.language);
        player.Look("flat");
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void A_new_name_and_the_deletion_of_the_account(string language, string window)
    {
        using var player = OnSettings(language, window);
        player.Tap("CHANGEUSERNAME");
        player.Type("sara_2");
        player.Press(Key.Enter);
        player.Look("rename");
        // The new name must also be the remembered one, or the client would still hold the old
        // name.
        Assert.Equal("sara_2", player.Settings.GetString("rememberUser"));

        player.Tap(player.Get<AccountOperations>().change_user_panel.CloseButton);
        player.Tap("DELETEACCOUNT");
        player.Tap("SENDCODE");
        player.Wait(0.5);
        // Tapped once with no code typed, to look at how the panel responds, and again below with
        // the code.
        player.Tap("DELETEFORGOOD");
        player.Look("delete");
        // LastCode is read from the world in place of a message to the player, so SENDCODE must
        // have been tapped and handled before.
        player.Type(player.World.Feature<AccountChanges>().LastCode);
        player.Tap("DELETEFORGOOD");
        player.Look("deleted");
        // The lookup uses the new name, because the account was renamed earlier in this test.
        Assert.Null(player.World.Accounts.Find("sara_2"));

        player.Tap(player.Get<AccountOperations>().delete_panel.CloseButton);
        player.Tap("HOME");
        player.UntilOn("login-signup");
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void The_forced_update(string language, string window)
    {
        using var player = Player.Scripted("update", language: language, window: window);
        player.Look();
    }

    /// <summary>
    /// Returns a running player that the caller owns and must dispose, as both callers do with a
    /// using declaration.
    /// </summary>
    static Player OnSettings(string language, string window)
    {
        var player = Tour.Begin(language, window: window);
        player.Tap("MORE");
        player.Tap("SETTINGS");
        return player;
    }
}
