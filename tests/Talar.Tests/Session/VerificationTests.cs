using Talar.Client.Session;
using Talar.Client.Widgets;
using static Talar.Tests.Session.HomeData;

namespace Talar.Tests.Session;

public class VerificationTests
{
    [Theory]
    [InlineData(0, "1", true, true, true)]
    [InlineData(0, "2", true, true, false)]
    [InlineData(0, "3", true, false, false)]
    [InlineData(1, "1", true, false, true)]
    [InlineData(1, "2", true, false, false)]
    [InlineData(2, "1", false, false, false)]
    [InlineData(0, "4", false, false, false)]
    [InlineData(0, "\"1\"", false, false, false)]
    public void The_status_and_the_language_decide_what_is_offered(int lm, string status, bool shown, bool byPhone, bool dismissible)
    {
        using var player = Asked(status, lm);
        var verification = player.Get<Verification>();
        var panel = verification.ph_panel_choose;
        Assert.Equal((shown, byPhone, dismissible), (panel.Visible, verification.ph_v_btn.IsShown, panel.CloseButton.IsShown));
        Assert.Equal(shown && !dismissible, panel.no_close_restriction.IsShown);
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

        player.Push("phone_err", new { msg = "Too late" });
        player.PushJson("enter_code", """{"status":3}""");
        Assert.True(player.Sees("Too late") && !phone.verify_code_btn.Visible && !phone.ph_panel.CloseButton.Visible);
        player.Tap(phone.re_code_btn);
        Assert.True(player.Sees("کد جدید برای شما ارسال شد.") && phone.verify_code_btn.Visible);
        Assert.Equal(["0912", "0912"], player.Sent("get_code").Select(sent => sent["phone"]));

        player.Push("code_verify");
        Assert.True(player.Sees(player.T("YOURPHONEISOK")));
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
        player.PushJson("phone_acc", """{"status":2}""");
        Assert.True(player.Sees(player.T("TELEERR")) && !telegram.ph_panel_tele.CloseButton.Visible);
        player.PushJson("phone_acc", """{"status":1}""");
        Assert.False(telegram.rechcek_btn_tele.Visible);
        player.Tap(telegram.ph_panel_tele.CloseButton);
        Assert.Empty(player.Shown<Popup>());
    }

    static Player Asked(string status, int lm = 0)
    {
        var player = Home(("lm", lm));
        player.PushJson("phone_panel", $$"""{"status":{{status}},"code":"A1b2"}""");
        return player;
    }
}
