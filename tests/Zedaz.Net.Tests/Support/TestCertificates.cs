/*
 * Makes two certificates once per test run, which differ in key and in the host they name, so that
 * tests can tell a wrong pin from a wrong name.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Zedaz.Net.Tests;

/// <summary>Self-signed certificates that no system trusts, for a TLS gateway on loopback.</summary>
static class TestCertificates
{
    /// <summary>Names the address that the tests connect to.</summary>
    public static X509Certificate2 Loopback { get; } = Make(builder => builder.AddIpAddress(IPAddress.Loopback));

    /// <summary>Names some other host.</summary>
    public static X509Certificate2 Elsewhere { get; } = Make(builder => builder.AddDnsName("game.example"));

    public static ServerTrust Pinning(X509Certificate2 certificate) => new([ServerTrust.FingerprintOf(certificate)]);

    static X509Certificate2 Make(Action<SubjectAlternativeNameBuilder> name)
    {
        // A fresh key per call gives the two certificates different fingerprints.
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Zedaz test gateway", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        name(names);
        request.CertificateExtensions.Add(names.Build());
        // Starting a day back tolerates a clock that is slightly off.
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(30));
        // The reloaded copy carries its own private key, so it stays usable after key and made are
        // disposed.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }
}
