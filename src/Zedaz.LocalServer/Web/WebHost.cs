using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using Zedaz.LocalServer.Gateway;

namespace Zedaz.LocalServer.Web;

/// <summary>
/// Kestrel on its own, without the generic host: that would take several times as long to start, and would claim the signals of
/// a process that belongs to the game.
/// </summary>
sealed class WebHost : IHttpApplication<HttpContext>, IAsyncDisposable
{
    const int LargestBody = 4 << 20;

    readonly World world;
    readonly KestrelServer kestrel;
    readonly WebSocketMiddleware pipeline;
    ListenOptions? listening;
    ListenOptions? listeningSecurely;

    WebHost(World world)
    {
        this.world = world;
        var logs = NullLoggerFactory.Instance;
        var settings = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = LargestBody } };
        settings.Listen(world.Options.Address, world.Options.HttpPort, endpoint => listening = endpoint);
        Certificate = LocalCertificate.Make(world.Options.Address, DateTimeOffset.UtcNow);
        settings.Listen(world.Options.Address, world.Options.SecurePort, endpoint => (listeningSecurely = endpoint).Use(next => TlsGate.Before(next, Certificate)));
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions { IOQueueCount = 0 }), logs);
        kestrel = new KestrelServer(Options.Create(settings), transport, logs);
        pipeline = new WebSocketMiddleware(ServeAsync, Options.Create(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero }), logs);
    }

    public int Port => listening!.IPEndPoint!.Port;

    public int SecurePort => listeningSecurely!.IPEndPoint!.Port;

    public X509Certificate2 Certificate { get; }

    public static async Task<WebHost> StartAsync(World world)
    {
        var host = new WebHost(world);
        try
        {
            // On the pool, so that nothing of Kestrel's waits for a caller's synchronization context.
            await Task.Run(() => host.kestrel.StartAsync(host, CancellationToken.None)).ConfigureAwait(false);
            return host;
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            await host.DisposeAsync().ConfigureAwait(false);
            var reason = error.GetBaseException().Message;
            throw new ServerStartException(
                $"The HTTP port {world.Options.HttpPort} or {world.Options.SecurePort} cannot be opened: {reason}", error);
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
        if (context.WebSockets.IsWebSocketRequest && context.Request.Path == "/")
        {
            var socket = await context.WebSockets.AcceptWebSocketAsync();
            var transport = new WebSocketTransport(socket, context.Connection.LocalPort);
            await LinePump.RunAsync(world, transport, context.Connection.RemotePort);
            return;
        }

        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body, context.RequestAborted);
        var answer = new WebAnswer(StatusCodes.Status500InternalServerError);
        world.RunUnattended(() =>
        {
            var given = Router.Answer(world, context.Request, body.ToArray());
            world.Store.Commit();
            answer = given;
        });
        await answer.WriteAsync(context);
    }
}
