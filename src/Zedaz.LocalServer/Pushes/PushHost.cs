using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Zedaz.LocalServer.Pushes;

/// <summary>
/// The server's own WebSockets, on a port apart from the game's HTTP: text messages both ways, and pushes that no request asked
/// for. Each route is a feature's.
/// </summary>
sealed class PushHost : IHttpApplication<HttpContext>, IAsyncDisposable
{
    readonly World world;
    readonly KestrelServer kestrel;
    readonly WebSocketMiddleware pipeline;
    ListenOptions? listening;

    PushHost(World world)
    {
        this.world = world;
        var logs = NullLoggerFactory.Instance;
        var settings = new KestrelServerOptions { AddServerHeader = false };
        settings.Listen(world.Options.Address, world.Options.PushPort, endpoint => listening = endpoint);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions { IOQueueCount = 0 }), logs);
        kestrel = new KestrelServer(Options.Create(settings), transport, logs);
        pipeline = new WebSocketMiddleware(ServeAsync, Options.Create(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero }), logs);
    }

    public int Port => listening!.IPEndPoint!.Port;

    public static async Task<PushHost> StartAsync(World world)
    {
        var host = new PushHost(world);
        try
        {
            await Task.Run(() => host.kestrel.StartAsync(host, CancellationToken.None)).ConfigureAwait(false);
            return host;
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            await host.DisposeAsync().ConfigureAwait(false);
            var reason = error.GetBaseException().Message;
            throw new ServerStartException($"The push port {world.Options.PushPort} cannot be opened: {reason}", error);
        }
    }

    public async ValueTask DisposeAsync() => await Task.Run(kestrel.Dispose).ConfigureAwait(false);

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => pipeline.Invoke(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }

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
