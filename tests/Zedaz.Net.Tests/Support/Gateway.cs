using System.Net;
using System.Net.Sockets;

namespace Zedaz.Net.Tests;

/// <summary>A listening port on loopback whose connections a test works by hand.</summary>
sealed class Gateway : IDisposable
{
    /// <summary>A port on which nothing listens.</summary>
    public const int DeadPort = 1;

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<Peer> peers = [];
    readonly string scheme;

    public Gateway(string scheme)
    {
        this.scheme = scheme;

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
        peers.Add(new Peer(listener.AcceptSocket(), asWebSocket: scheme == "ws"));
        return peers[^1];
    }

    public void Dispose()
    {
        peers.ForEach(peer => peer.Dispose());
        listener.Dispose();
    }
}
