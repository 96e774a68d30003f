using System.Text;
using System.Text.Json;
using Talar.Net;
using Talar.StandIn;

namespace Talar.Tests.StandIn;

public sealed class AccountTests
{
    readonly World world = new(new WorldOptions());

    [Fact]
    public void AFirstLoginFixesThePasswordAndItsTokenOutlivesTheWorld()
    {
        var token = Post("/login", new { username = "سارا", password = "secret" }).Child("user").Text("token");
        Assert.True(Post("/login", new { username = "سارا", password = "other" }).Has("errors"));

        // The second world has seen no login, so the token alone has to lead it to the name. A
        // forged token still opens a link, whose last frame asks for a new login.
        var (restarted, frames) = (new World(new WorldOptions()), new List<string>());
        Assert.Equal("سارا", restarted.Open(token, _ => { }, () => { }).Account.Name);
        restarted.Open("forged", frames.Add, () => { });
        Assert.Equal("""42["reauth",{}]""", frames[^1]);
    }

    [Theory]
    [InlineData("a b", "new@example.org", "secret", "wrong username")]
    [InlineData("SARA", "new@example.org", "secret", "dub username")]
    [InlineData("ali", "nowhere", "secret", "wrong email")]
    [InlineData("ali", "sara@example.org", "secret", "dub email")]
    [InlineData("ali", "new@example.org", "x", "wrong pass")]
    public void ASignupNamesItsFault(string username, string email, string password, string fault)
    {
        // Sara has to exist before the second signup, as two rows collide with her name and her
        // address; SARA shows that case makes no difference.
        Post("/signup", new { username = "sara", email = "sara@example.org", password = "secret", ip = "desk" });

        var errors = Post("/signup", new { username, email, password, ip = "desk" }).Child("errors");

        Assert.Equal(fault, $"{errors.Text("error_kind")} {errors.Text("error_field")}");
    }

    [Fact]
    public void OnlyThePrintedCodeResetsThePassword()
    {
        Reply Reset(string code, string new_pass) => Post("/reset", new { email_or_phone = "sara", code, new_pass });
        Post("/login", new { username = "sara", password = "secret" });
        Assert.Equal("1", Reset("", "").Text("status"));

        Assert.Equal("code", Reset("0", "fresh").Child("errors").Text("error_field"));
        Assert.Equal("2", Reset(world.Feature<PasswordReset>().LastCode, "fresh").Text("status"));
        Assert.True(Post("/login", new { username = "sara", password = "fresh" }).Has("user"));
    }

    [Fact]
    public void TheLanguageIsPushedOnTheFirstVisitOnly()
    {
        var sara = new Caller(world, "sara");
        Assert.Contains("LANG", sara.Send("give_me_data"));
        Assert.DoesNotContain("LANG", sara.Send("give_me_data"));
    }

    [Fact]
    public void PhrasesAreLimitedInLengthAndNumber()
    {
        var sara = new Caller(world, "sara");
        sara.Send("quick_chat_add", ("message", new string('x', 36)));
        // The 36 characters above were refused with the limit 35 and added nothing. This loop runs
        // one past the free places: from 3 phrases it would send 13, of which 12 fit and the last
        // is refused with 15. The deletion then leaves 14.
        for (var i = sara.Account.Phrases.Count; i <= 15; i++)
        {
            sara.Send("quick_chat_add", ("message", i));
        }

        sara.Send("quick_chat_delete", ("message_id", sara.Last("quick_chats").List("messages")[0].Text("id")));

        Assert.Equal(["35", "15"], sara.All("quick_chats_res").Select(refusal => refusal.Text("status")));
        Assert.Equal(14, sara.Last("quick_chats").List("messages").Count);
    }

    [Fact]
    public void BadAndUnknownRequestsAreRecordedAndTheLinkStaysUp()
    {
        var frames = new List<string>();
        var peer = world.Open(world.Accounts.Ensure("sara").Token, frames.Add, () => { });

        // The frames arrive in this order on one link. In the Engine.IO protocol 2 is a ping and 3
        // its pong, so the final answer proves that the link outlived the bad requests.
        Array.ForEach(["42[", """42["profile",{}]""", """42["nonsense",null]""", "2"], peer.Receive);

        Assert.Equal((2, "nonsense", "3"), (world.Faults.Count, world.Unanswered.Single(), frames[^1]));
    }

    Reply Post(string path, object user) =>
        Reply.Parse(Encoding.UTF8.GetString(
            world.Handle("POST", path, "application/json", JsonSerializer.SerializeToUtf8Bytes(new { user })).Body));
}
