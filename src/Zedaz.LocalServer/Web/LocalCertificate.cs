using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Zedaz.LocalServer.Web;

/// <summary>
/// The certificate under which the server speaks TLS: made afresh at each start, for the address it listens on, and signed by
/// itself. No system trusts it; a client that started the server, or a test, pins it.
/// </summary>
static class LocalCertificate
{
    static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    public static X509Certificate2 Make(IPAddress address, DateTimeOffset now)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={address}", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(address);
        if (IPAddress.IsLoopback(address))
        {
            names.AddDnsName("localhost");
        }

        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, critical: true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], critical: false));

        // The machine's clock, not the server's: a test's virtual date must not make the certificate seem out of date.
        using var made = request.CreateSelfSigned(now.AddDays(-1), now + Lifetime);

        // Kestrel needs the key in a form that it can hand to the system's TLS.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }
}
