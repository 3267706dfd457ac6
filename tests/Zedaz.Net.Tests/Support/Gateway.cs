using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;

namespace Zedaz.Net.Tests;

/// <summary>A listening port on loopback whose connections a test works by hand.</summary>
sealed class Gateway : IDisposable
{
    /// <summary>A port on which nothing listens.</summary>
    public const int DeadPort = 1;

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<Peer> peers = [];
    readonly string scheme;
    readonly X509Certificate2 certificate;

    /// <param name="certificate">What a "wss" gateway shows; the one for loopback unless given.</param>
    public Gateway(string scheme, X509Certificate2? certificate = null)
    {
        this.scheme = scheme;
        this.certificate = certificate ?? TestCertificates.Loopback;

        // A small window, so that a peer that stops reading soon blocks the client's write.
        listener.Server.ReceiveBufferSize = 4096;
        listener.Start();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public string Url => $"{scheme}://127.0.0.1:{Port}";

    public bool HasCaller => listener.Pending();

    public Peer Accept()
    {
        Wait.Until(() => HasCaller);
        peers.Add(new Peer(listener.AcceptSocket(), asWebSocket: scheme != "tcp", scheme == "wss" ? certificate : null));
        return peers[^1];
    }

    public void Dispose()
    {
        peers.ForEach(peer => peer.Dispose());
        listener.Dispose();
    }
}
