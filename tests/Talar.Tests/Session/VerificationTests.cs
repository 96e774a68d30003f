/*
 * Drives the verification popups of the home scene with scripted server pushes and taps, and
 * checks which ways out the player is left. A phone_panel push, judged together with the lm
 * setting, decides whether the choice panel opens, whether the phone is offered and whether the
 * popups can be closed; the phone and Telegram popups reached from the panel follow the same
 * decision. The later tests start from Asked, which delivers one such push, and walk one path
 * until its confirmation lets the player leave.
 */
using Talar.Client.Session;
using Talar.Client.Widgets;
using static Talar.Tests.Session.HomeData;

namespace Talar.Tests.Session;

public class VerificationTests
{
    /// <summary>Each push is "lm:status", with a code of its own; the last push that was shown left its code.</summary>
    [Theory]
    [InlineData("0:1", 0, true, true, true, false)]
    [InlineData("0:2", 0, true, true, false, true)]
    [InlineData("0:3", 0, true, false, false, true)]
    [InlineData("1:1", 0, true, false, true, false)]
    [InlineData("1:2", 0, true, false, false, true)]
    [InlineData("2:1", 0, false, false, false, false)]
    [InlineData("0:4", 0, false, false, false, false)]
    [InlineData("0:\"1\"", 0, false, false, false, false)]
    [InlineData("0:2 0:1", 1, true, true, false, false)]
    [InlineData("0:3 0:1", 1, true, false, false, false)]
    [InlineData("0:3 0:2", 1, true, false, false, true)]
    [InlineData("1:1 0:1", 1, true, false, true, false)]
    [InlineData("0:1 0:2", 1, true, true, false, true)]
    [InlineData("0:1 1:3", 1, true, false, false, true)]
    [InlineData("0:2 0:4 2:1", 0, true, true, false, true)]
    public void Pushes_take_ways_out_and_offers_away_and_never_give_them_back(
        string pushes, int latest, bool shown, bool byPhone, bool dismissible, bool noticed)
    {
        using var player = Home();
        var verification = player.Get<Verification>();
        var (panel, telegram, phone) = (verification.ph_panel_choose, verification.telegram, verification.phone);
        // Pushes run in order against one player, so a later one meets the state left by an
        // earlier one. In "0:2 0:1" the first takes the close button away; the second removes the
        // notice but brings no close button back, hence dismissible and noticed are both false.
        foreach (var (push, index) in pushes.Split(' ').Select((push, index) => (push.Split(':'), index)))
        {
            player.Settings.Set("lm", push[0][0] - '0');
            // The status goes in as raw JSON, so the row with the quoted 1 sends a string and
            // shows that the panel then stays shut. The index gives push 0 the code A1b0 and push
            // 1 the code A1b1.
            player.PushJson("phone_panel", $$"""{"status":{{push[1]}},"code":"A1b{{index}}"}""");
        }

        Assert.Equal((shown, byPhone, dismissible, noticed), (panel.Visible, verification.ph_v_btn.IsShown, panel.CloseButton.IsShown, panel.no_close_restriction.IsShown));
        if (shown)
        {
            // An ignored push must not replace the code either: in "0:2 0:4 2:1" the last two
            // change nothing, so A1b0 still stands in both places.
            Assert.Equal(($"A1b{latest}", $"A1b{latest}"), (verification.main_code.Text, telegram.code.Text));
            player.Tap("VERIFYBYTELEGRAM");
            var tele = telegram.ph_panel_tele;
            Assert.Equal((dismissible, noticed, true), (tele.CloseButton.IsShown, tele.no_close_restriction.IsShown, telegram.rechcek_btn_tele.IsShown));
            player.Tap(telegram.back);
            if (byPhone)
            {
                player.Tap(verification.ph_v_btn);
                Assert.Equal((dismissible, noticed), (phone.ph_panel.CloseButton.IsShown, phone.ph_panel.no_close_restriction.IsShown));
            }
        }

        // A tap outside closes what may be dismissed and leaves a required request standing; for a
        // row that shows no panel, both sides are false.
        player.TapAt(new(5, 5));
        Assert.Equal(shown && !dismissible, panel.Visible);
    }

    [Fact]
    public void A_required_phone_verification_can_be_left_only_once_the_code_is_right()
    {
        using var player = Asked("2");
        var phone = player.Get<Verification>().phone;
        player.Tap("VERIFYBYPHONE");
        player.Type("0912");
        player.Tap(phone.get_code_btn);
        player.PushJson("enter_code", """{"status":1}""");
        player.Type("55");
        player.Tap(phone.verify_code_btn);
        Assert.Equal("""{"phone":"0912","code":"55"}""", Assert.Single(player.Sent("verify_code")).Json);

        // The error and status 3 take the button that submits the code away without opening a way
        // out. Asking for a new code brings it back and reuses the number typed at first, so
        // get_code goes out twice with 0912.
        player.Push("phone_err", new { msg = "Too late" });
        player.PushJson("enter_code", """{"status":3}""");
        Assert.True(player.Sees("Too late") && !phone.verify_code_btn.Visible && !phone.ph_panel.CloseButton.Visible);
        player.Tap(phone.re_code_btn);
        Assert.True(player.Sees("کد جدید برای شما ارسال شد.") && phone.verify_code_btn.Visible);
        Assert.Equal(["0912", "0912"], player.Sent("get_code").Select(sent => sent["phone"]));

        player.Push("code_verify");
        Assert.True(player.Sees(player.T("YOURPHONEISOK")));
        Assert.Equal([phone.ph_panel], player.Shown<Popup>());
        player.Tap(phone.ph_panel.CloseButton);
        Assert.Empty(player.Shown<Popup>());
    }

    [Fact]
    public void A_required_Telegram_verification_can_be_left_only_once_the_bot_has_the_code()
    {
        using var player = Asked("3");
        var telegram = player.Get<Verification>().telegram;
        player.Tap("VERIFYBYTELEGRAM");
        player.Tap(telegram.back);
        player.Tap("VERIFYBYTELEGRAM");
        player.Tap(telegram.copy_btn);
        player.Tap("HOMEOPENBOT");
        Assert.Equal(("A1b2", player.T("COPYDONE")), (player.Host.Clipboard, telegram.err_tele.Text));
        Assert.Equal("tg://resolve?domain=bot-pr.example.org&start=confirm", Assert.Single(player.Device.Opened).OriginalString);

        player.Tap(telegram.rechcek_btn_tele);
        Assert.Single(player.Sent("check_verify"));
        // Status 2 holds the player with an error, while status 1 removes the check button and
        // gives the popup a close button that can be tapped.
        player.PushJson("phone_acc", """{"status":2}""");
        Assert.True(player.Sees(player.T("TELEERR")) && !telegram.ph_panel_tele.CloseButton.Visible);
        player.PushJson("phone_acc", """{"status":1}""");
        Assert.False(telegram.rechcek_btn_tele.Visible);
        Assert.Equal([telegram.ph_panel_tele], player.Shown<Popup>());
        player.Tap(telegram.ph_panel_tele.CloseButton);
        Assert.Empty(player.Shown<Popup>());
    }

    [Fact]
    public void Once_the_bot_has_the_code_a_request_that_may_be_dismissed_asks_for_no_further_check()
    {
        using var player = Asked("1", lm: 1);
        var telegram = player.Get<Verification>().telegram;
        player.Tap("VERIFYBYTELEGRAM");
        player.Tap(telegram.rechcek_btn_tele);
        player.PushJson("phone_acc", """{"status":1}""");
        player.Tap(telegram.ph_panel_tele.CloseButton);

        // A second request in the same session brings a new code, while the confirmation already
        // received keeps the check button hidden and the old message is gone.
        player.PushJson("phone_panel", """{"status":1,"code":"C3d4"}""");
        player.Tap("VERIFYBYTELEGRAM");
        Assert.Equal((true, false, ""), (telegram.ph_panel_tele.CloseButton.IsShown, telegram.rechcek_btn_tele.IsShown, telegram.err_tele.Text));
        Assert.Equal("C3d4", telegram.code.Text);
    }

    static Player Asked(string status, int lm = 0)
    {
        var player = Home(("lm", lm));
        player.PushJson("phone_panel", $$"""{"status":{{status}},"code":"A1b2"}""");
        return player;
    }
}
