using System.Net;
using System.Net.Sockets;

namespace Zedaz.LocalServer.Gateway;

/// <summary>The gateway's TCP port.</summary>
sealed class TcpGateway : IDisposable
{
    readonly World world;
    readonly TcpListener listener;
    volatile bool stopped;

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

        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public int Port { get; }

    public void StartAccepting() => Task.Run(AcceptAsync);

    public void Dispose()
    {
        stopped = true;
        listener.Dispose();
    }

    async Task AcceptAsync()
    {
        while (!stopped)
        {
            try
            {
                var socket = await listener.AcceptSocketAsync();
                socket.NoDelay = true;
                _ = LinePump.RunAsync(world, new TcpTransport(socket), ((IPEndPoint)socket.RemoteEndPoint!).Port);
            }
            catch (Exception error) when (error is SocketException or IOException or InvalidOperationException)
            {
                // Either the listener was closed, or a peer was gone before it could be served.
            }
        }
    }
}
