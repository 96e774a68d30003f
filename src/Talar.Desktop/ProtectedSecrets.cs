using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.DataProtection.KeyManagement;
using Microsoft.AspNetCore.DataProtection.Repositories;
using Microsoft.Extensions.DependencyInjection;
using Talar.Client.Platform;

namespace Talar.Desktop;

/// <summary>
/// Secrets encrypted by Data Protection, one file each. Windows guards the keys with DPAPI; elsewhere only their owner can read them.
/// A secret that cannot be stored still lasts until the game closes.
/// </summary>
sealed class ProtectedSecrets(DataFolder folder, Action<string> log) : ISecrets
{
    readonly Dictionary<string, string?> known = [];

    IDataProtectionProvider? provider;

    /// <summary>
    /// The first use of Data Protection takes several frames' time. This gets it over with, on any thread, with keys that are thrown away.
    /// </summary>
    public static void Rehearse()
    {
        var protector = CreateProvider(new ScratchKeyRing()).CreateProtector("rehearsal");
        protector.Unprotect(protector.Protect([0]));
    }

    public string? Read(string entry)
    {
        if (!known.TryGetValue(entry, out var secret))
        {
            known[entry] = secret = folder.Read(FileOf(entry)) is { } content ? Decrypt(entry, content) : null;
        }

        return secret;
    }

    public void Write(string entry, string? secret)
    {
        known[entry] = secret;

        // After a failed write too: the old secret must not come back at the next start.
        if (secret is null || Encrypt(entry, secret) is not { } content || !folder.Write(FileOf(entry), content))
        {
            folder.Delete(FileOf(entry));
        }
    }

    string? Decrypt(string entry, byte[] content)
    {
        try
        {
            return Encoding.UTF8.GetString(ProtectorOf(entry).Unprotect(content));
        }
        catch (CryptographicException)
        {
            log($"the stored {entry} cannot be decrypted and counts as absent");
            return null;
        }
    }

    byte[]? Encrypt(string entry, string secret, bool mayRenewKeys = true)
    {
        try
        {
            return ProtectorOf(entry).Protect(Encoding.UTF8.GetBytes(secret));
        }
        catch (CryptographicException error) when (mayRenewKeys && error.InnerException is not IOException)
        {
            // The disk is not to blame, so the key ring is damaged, and would fail every login from now on.
            folder.SetAside(KeyRingFile.Name);
            provider = null;
            return Encrypt(entry, secret, mayRenewKeys: false);
        }
        catch (CryptographicException)
        {
            log($"the {entry} cannot be encrypted and is kept only until the game closes");
            return null;
        }
    }

    IDataProtector ProtectorOf(string entry) => (provider ??= CreateProvider(new KeyRingFile(folder))).CreateProtector(entry);

    static IDataProtectionProvider CreateProvider(IXmlRepository keyRing)
    {
        var services = new ServiceCollection();
        var protection = services.AddDataProtection().SetApplicationName("Talar");
        services.Configure<KeyManagementOptions>(options => options.XmlRepository = keyRing);
        if (OperatingSystem.IsWindows())
        {
            protection.ProtectKeysWithDpapi();
        }

        return services.BuildServiceProvider().GetRequiredService<IDataProtectionProvider>();
    }

    static string FileOf(string entry) => entry + ".secret";

    sealed class ScratchKeyRing : IXmlRepository
    {
        readonly List<string> keys = [];

        public IReadOnlyCollection<XElement> GetAllElements() => keys.ConvertAll(XElement.Parse);

        public void StoreElement(XElement element, string friendlyName) => keys.Add(element.ToString());
    }
}
