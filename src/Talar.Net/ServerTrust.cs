using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Talar.Net;

/// <summary>Which servers may be spoken to: those that the system's roots, or one extra root, vouch for under the name dialled.</summary>
/// <param name="refused">Hears why a server was refused: something that only the player can mend.</param>
public sealed class ServerTrust(X509Certificate2? extraRoot, Action<string> refused)
{
    const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";

    /// <summary>The handler follows no redirect, which would carry a password or the token to wherever it points.</summary>
    public HttpMessageHandler CreateHandler() => new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        SslOptions = { RemoteCertificateValidationCallback = Accepts },
    };

    bool Accepts(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        var fault = (errors, certificate, chain) switch
        {
            (SslPolicyErrors.None, _, _) => null,
            _ when errors.HasFlag(SslPolicyErrors.RemoteCertificateNameMismatch) => "its certificate is for another name",
            (SslPolicyErrors.RemoteCertificateChainErrors, X509Certificate2 leaf, not null) => ChainFault(leaf, chain),
            _ => "it shows no certificate",
        };
        if (fault is not null)
        {
            refused($"refused {(sender as SslStream)?.TargetHostName}: {fault}");
        }

        return fault is null;
    }

    string? ChainFault(X509Certificate2 leaf, X509Chain bySystem)
    {
        if (extraRoot is null)
        {
            return Untrusted(bySystem);
        }

        using var byExtraRoot = new X509Chain();
        var policy = byExtraRoot.ChainPolicy;
        policy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        policy.CustomTrustStore.Add(extraRoot);
        policy.ExtraStore.AddRange(bySystem.ChainPolicy.ExtraStore);
        policy.ApplicationPolicy.Add(new Oid(ServerAuthentication));
        policy.RevocationMode = bySystem.ChainPolicy.RevocationMode;
        return byExtraRoot.Build(leaf) ? null : Untrusted(byExtraRoot);
    }

    static string Untrusted(X509Chain chain) =>
        $"its certificate is not trusted ({string.Join(", ", chain.ChainStatus.Select(status => status.Status))})";
}
