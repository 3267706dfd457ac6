using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace WJT;

/// <summary>
/// Which servers a TLS connection believes. The system's checks always run and are never switched off: a certificate passes
/// when they find nothing wrong. A pinned certificate may stand in for a chain to a trusted root, and for that alone: its
/// name must still match the host, its dates must hold, and it must be the very certificate pinned, byte for byte. Every
/// secure connection of the app, to the game server or to the chat, asks this one rule.
/// </summary>
public sealed class ServerTrust
{
    readonly HashSet<string> pinned;

    /// <param name="pinnedCertificates">The SHA-256 of each pinned certificate, in hex; see <see cref="FingerprintOf"/>.</param>
    public ServerTrust(IEnumerable<string> pinnedCertificates) =>
        pinned = new(pinnedCertificates.Select(fingerprint => fingerprint.ToLowerInvariant()));

    /// <summary>The system's checks and nothing else.</summary>
    public static ServerTrust System { get; } = new([]);

    /// <summary>For <see cref="SslClientAuthenticationOptions.RemoteCertificateValidationCallback"/>.</summary>
    public RemoteCertificateValidationCallback Callback => (_, certificate, chain, errors) => Accepts(certificate, chain, errors);

    public static string FingerprintOf(X509Certificate certificate) => Convert.ToHexStringLower(SHA256.HashData(certificate.GetRawCertData()));

    public bool Accepts(X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) => errors switch
    {
        SslPolicyErrors.None => true,
        SslPolicyErrors.RemoteCertificateChainErrors => certificate is not null
            && pinned.Contains(FingerprintOf(certificate))
            && chain?.ChainStatus.All(status => status.Status == X509ChainStatusFlags.UntrustedRoot) == true,
        _ => false,
    };
}
