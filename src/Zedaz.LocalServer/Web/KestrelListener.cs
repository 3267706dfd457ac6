using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using Zedaz.LocalServer.Limits;

namespace Zedaz.LocalServer.Web;

/// <summary>
/// Kestrel on its own, without the generic host: that would take several times as long to start, and would claim the signals of
/// a process that belongs to the game. It takes WebSockets only from its own callers, pinging them where asked to, and closes a
/// connection that waits longer than the server's idle time for a request or for the rest of one's head.
/// </summary>
sealed class KestrelListener : IHttpApplication<HttpContext>, IAsyncDisposable
{
    readonly KestrelServer kestrel;
    readonly WebSocketMiddleware pipeline;

    KestrelListener(World world, Action<KestrelServerOptions> listen, long? largestBody, TimeSpan ping, RequestDelegate serve)
    {
        var logs = NullLoggerFactory.Instance;
        var idle = world.Options.HttpIdleTime;
        var settings = new KestrelServerOptions
        {
            AddServerHeader = false,
            Limits = { MaxRequestBodySize = largestBody, KeepAliveTimeout = idle, RequestHeadersTimeout = idle },
        };
        listen(settings);
        kestrel = new KestrelServer(Options.Create(settings), new AdmittingTransport(world.Connections), logs);
        pipeline = new WebSocketMiddleware(serve, Options.Create(new WebSocketOptions { KeepAliveInterval = ping, KeepAliveTimeout = ping }), logs);
    }

    /// <param name="world">Whose room admits the connections and holds them within its bounds, and whose options time them.</param>
    /// <param name="listen">Opens the endpoints, and may keep them to learn their ports once started.</param>
    /// <param name="ports">Names the ports in the failure, such as "The HTTP port 80".</param>
    /// <param name="ping">
    /// How often a WebSocket is pinged, and how long its pong may take before the socket is ended; zero pings none.
    /// </param>
    /// <exception cref="ServerStartException">A port cannot be opened.</exception>
    public static async Task<KestrelListener> StartAsync(
        World world, Action<KestrelServerOptions> listen, RequestDelegate serve, string ports, long? largestBody = null, TimeSpan ping = default)
    {
        var listener = new KestrelListener(world, listen, largestBody, ping, serve);
        try
        {
            // On the pool, so that nothing of Kestrel's waits for a caller's synchronization context.
            await Task.Run(() => listener.kestrel.StartAsync(listener, CancellationToken.None)).ConfigureAwait(false);
            return listener;
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            await listener.DisposeAsync().ConfigureAwait(false);
            var reason = error.GetBaseException().Message;
            throw new ServerStartException($"{ports} cannot be opened: {reason}", error);
        }
    }

    public async ValueTask DisposeAsync() => await Task.Run(kestrel.Dispose).ConfigureAwait(false);

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context)
    {
        if (OwnOrigin.Refusal(context) is not { } status)
            return pipeline.Invoke(context);
        context.Response.StatusCode = status;
        return Task.CompletedTask;
    }

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
