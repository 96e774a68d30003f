/*
 * Builds a throwaway chain of root, intermediate and leaf certificates for the TLS tests. The
 * constructor makes the root first, since it signs the intermediate, and Issue then has the
 * intermediate sign a leaf for one host name.
 */
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Talar.Tests.Net;

/// <summary>A root that no system trusts. It signs through an intermediate, as real authorities do.</summary>
sealed class TestAuthority
{
    static readonly DateTimeOffset Now = DateTimeOffset.UtcNow;
    static readonly X509Extension MaySign = X509BasicConstraintsExtension.CreateForCertificateAuthority();

    readonly X509Certificate2 intermediate;

    public TestAuthority()
    {
        // Lifetimes shrink from 3 days to 2 to 1, because Create throws when a certificate would
        // outlast its issuer.
        Root = Create($"Root {Guid.NewGuid()}", MaySign, issuer: null, Now.AddDays(3));
        intermediate = Create($"Intermediate {Guid.NewGuid()}", MaySign, Root, Now.AddDays(2));
    }

    public X509Certificate2 Root { get; }

    public SslStreamCertificateContext Issue(string host, bool expired = false)
    {
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName(host);
        // An expired leaf ran from two days ago until yesterday.
        var leaf = Create(host, names.Build(), intermediate, Now.AddDays(expired ? -1 : 1));

        // Windows serves TLS only with a key that was loaded, not one made in memory.
        var loaded = X509CertificateLoader.LoadPkcs12(leaf.Export(X509ContentType.Pkcs12), password: null);
        // The intermediate goes out with the leaf, and offline keeps the chain from being
        // completed over the network.
        return SslStreamCertificateContext.Create(loaded, [intermediate], offline: true);
    }

    static X509Certificate2 Create(string name, X509Extension extension, X509Certificate2? issuer, DateTimeOffset until)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={name}", key, HashAlgorithmName.SHA256) { CertificateExtensions = { extension } };
        // Signing by an issuer returns a certificate without its private key, so the key is
        // attached afterwards; a self-signed one has it already.
        return issuer is null
            ? request.CreateSelfSigned(Now.AddDays(-2), until)
            : request.Create(issuer, Now.AddDays(-2), until, Guid.NewGuid().ToByteArray()).CopyWithPrivateKey(key);
    }
}
