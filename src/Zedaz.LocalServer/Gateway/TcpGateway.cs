/*
 * Listens on the configured TCP address and hands each accepted socket to LinePump with its seat
 * in the connection room. The constructor already binds the port, but nobody is served until
 * StartAccepting runs the accept loop in the background.
 */
using System.Net;
using System.Net.Sockets;

namespace Zedaz.LocalServer.Gateway;

/// <summary>The gateway's TCP port.</summary>
sealed class TcpGateway : IDisposable
{
    readonly World world;
    readonly TcpListener listener;
    readonly CancellationTokenSource stopping = new();

    public TcpGateway(World world)
    {
        this.world = world;
        listener = new TcpListener(world.Options.Address, world.Options.Port);
        try
        {
            listener.Start();
        }
        catch (SocketException error)
        {
            listener.Dispose();
            throw new ServerStartException($"The gateway port {world.Options.Port} cannot be opened: {error.Message}", error);
        }

        // Read back from the socket, since a configured port of 0 lets the system choose one.
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public int Port { get; }

    public void StartAccepting() => Task.Run(AcceptAsync);

    /// <summary>
    /// Ends accepting only; lines already open are cut by Lines.Dispose.
    /// </summary>
    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
        stopping.Dispose();
    }

    async Task AcceptAsync()
    {
        // Taken once, because the source's Token property throws after Dispose.
        var stopped = stopping.Token;
        // A null result fails the pattern and ends the loop. Serving is not awaited, so a long
        // connection does not hold up the next.
        while (await world.Connections.AcceptAsync(listener.AcceptSocketAsync, stopped) is var (socket, seat))
            _ = ServeAsync(socket, seat);
    }

    async Task ServeAsync(Socket socket, Limits.ConnectionRoom.Seat seat)
    {
        // The seat is given back last, once the pump has ended and the socket is closed.
        using (seat)
        {
            try
            {
                socket.NoDelay = true;
                var remote = (IPEndPoint)socket.RemoteEndPoint!;
                await LinePump.RunAsync(world, new TcpTransport(socket, world.Unfinished.For(remote.Address)), remote.Port, seat);
            }
            catch (Exception error) when (error is SocketException or IOException or ObjectDisposedException)
            {
                // The peer was gone before it could be served.
                socket.Dispose();
            }
        }
    }
}
