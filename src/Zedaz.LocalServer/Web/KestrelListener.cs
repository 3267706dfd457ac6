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
/// a process that belongs to the game. It takes WebSockets, with no keep-alive pings of its own, and only from its own callers.
/// </summary>
sealed class KestrelListener : IHttpApplication<HttpContext>, IAsyncDisposable
{
    readonly KestrelServer kestrel;
    readonly WebSocketMiddleware pipeline;

    KestrelListener(ConnectionRoom room, Action<KestrelServerOptions> listen, long? largestBody, RequestDelegate serve)
    {
        var logs = NullLoggerFactory.Instance;
        var settings = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = largestBody } };
        listen(settings);
        kestrel = new KestrelServer(Options.Create(settings), new AdmittingTransport(room), logs);
        pipeline = new WebSocketMiddleware(serve, Options.Create(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero }), logs);
    }

    /// <param name="listen">Opens the endpoints, and may keep them to learn their ports once started.</param>
    /// <param name="ports">Names the ports in the failure, such as "The HTTP port 80".</param>
    /// <exception cref="ServerStartException">A port cannot be opened.</exception>
    /// <param name="room">Admits the connections, and holds them within its bounds.</param>
    public static async Task<KestrelListener> StartAsync(
        ConnectionRoom room, Action<KestrelServerOptions> listen, RequestDelegate serve, string ports, long? largestBody = null)
    {
        var listener = new KestrelListener(room, listen, largestBody, serve);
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
