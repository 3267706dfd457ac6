using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Zedaz.LocalServer.Pushes;

/// <summary>
/// The server's own WebSockets, on a port apart from the game's HTTP: text messages both ways, and pushes that no request asked
/// for. Each route is a feature's. Every socket is pinged, and one whose pong does not come in time is ended, signed in or not.
/// </summary>
sealed class PushHost : IAsyncDisposable
{
    readonly World world;
    KestrelListener listener = null!;
    ListenOptions? listening;

    PushHost(World world) => this.world = world;

    public int Port => listening!.IPEndPoint!.Port;

    public static async Task<PushHost> StartAsync(World world)
    {
        var host = new PushHost(world);
        var options = world.Options;
        host.listener = await KestrelListener.StartAsync(
                world,
                settings => settings.Listen(options.Address, options.PushPort, endpoint => host.listening = endpoint),
                host.ServeAsync,
                $"The push port {options.PushPort}",
                ping: options.PushPingTime)
            .ConfigureAwait(false);
        return host;
    }

    public ValueTask DisposeAsync() => listener.DisposeAsync();

    async Task ServeAsync(HttpContext context)
    {
        if (SocketRoutes.For(context.Request.Path) is not { } route)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        var offered = context.WebSockets.WebSocketRequestedProtocols;
        if (!context.WebSockets.IsWebSocketRequest || (route.Subprotocol is { } wanted && !offered.Contains(wanted)))
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        await SocketPump.RunAsync(world, route, context);
    }
}
