/*
 * Checks that the session token and the remembered password are stored encrypted and outlive a
 * restart. Each call of Start builds new objects over the same folder, so what it reads has to
 * come from disk. Damage to the files may cost the old secret but not the ability to store a new
 * one. If the folder cannot be written, the secret lives in memory for the run.
 */
using System.Text;
using Talar.Client.Platform;
using Talar.Desktop;

namespace Talar.Tests.Desktop;

public sealed class ProtectedSecretsTests : IDisposable
{
    const string Token = "session-token-1234";
    const string Password = "گذرواژه-hunter2";

    readonly TempFolder temp = new();
    readonly List<string> log = [];

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Token_and_password_survive_a_restart_and_lie_in_no_file_in_the_clear()
    {
        var secrets = Start();
        // Settings is given the secrets as well, so the token set through it must turn up in
        // ProtectedSecrets rather than in the settings file.
        var settings = new Settings(new DataFolder(temp.PathOf(), log.Add), secrets, log.Add);
        settings.Set("token", Token);
        settings.Save();
        secrets.Write("rememberPass", Password);

        Assert.Equal((Token, Password), (Start().Read("token"), Start().Read("rememberPass")));
        var disk = Directory.GetFiles(temp.PathOf(), "*", SearchOption.AllDirectories).SelectMany(File.ReadAllBytes).ToArray();
        foreach (var secret in new[] { Token, Password }.Select(Encoding.UTF8.GetBytes))
        {
            // Looks for each secret as UTF-8, as UTF-16 and as Base64, since a mere change of
            // encoding would hide it from a plain search.
            byte[][] spellings =
                [secret, Encoding.Convert(Encoding.UTF8, Encoding.Unicode, secret), Encoding.UTF8.GetBytes(Convert.ToBase64String(secret))];
            Assert.All(spellings, spelling => Assert.Equal(-1, disk.AsSpan().IndexOf(spelling)));
        }

        settings.Set("token", "");
        Assert.Equal((null, Password), (Start().Read("token"), Start().Read("rememberPass")));
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("token.secret", "")]
    [InlineData("token.secret", "garbage that is long enough to hold a header")]
    [InlineData(KeyRingFile.Name, "<keys><ke")]
    [InlineData(KeyRingFile.Name, "<keys/>")]
    [InlineData(KeyRingFile.Name, "<keys><key id='?'/></keys>")]
    public void A_secret_that_cannot_be_decrypted_is_absent_and_the_next_one_is_kept(string file, string damage)
    {
        Start().Write("token", "old");
        // The damage is done between two starts, so the second one meets it on disk. The key ring
        // cases are broken XML, a ring without keys and a key with an unusable id.
        File.WriteAllText(temp.PathOf(file), damage);

        var secrets = Start();
        Assert.Null(secrets.Read("token"));
        secrets.Write("token", Token);

        // Read after one more start, to show that the new secret was written with a key that can
        // itself be loaded again.
        Assert.Equal(Token, Start().Read("token"));
    }

    [Fact]
    public void Without_a_writable_folder_a_session_lasts_the_run_and_stays_out_of_the_log()
    {
        var secrets = new ProtectedSecrets(new DataFolder(temp.Unwritable(), log.Add), log.Add);

        secrets.Write("token", Token);

        Assert.Equal(Token, secrets.Read("token"));
        // The failed write has to be logged, but without the secret that it was about.
        Assert.NotEmpty(log);
        Assert.DoesNotContain(Token, string.Concat(log));
    }

    ProtectedSecrets Start() => new(new DataFolder(temp.PathOf(), log.Add), log.Add);
}
