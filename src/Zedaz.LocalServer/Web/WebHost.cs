using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Limits;
using Zedaz.LocalServer.Portal;

namespace Zedaz.LocalServer.Web;

/// <summary>The game's HTTP and the gateway's WebSocket, in the clear on one port and over TLS on another.</summary>
sealed class WebHost : IAsyncDisposable
{
    /// <summary>The longest body that any route takes; each route takes what its own bound allows.</summary>
    internal const int LargestBody = 4 << 20;

    readonly World world;

    // Slow work waits its turn without a thread, so that a flood of it leaves threads and cores to every other request.
    readonly SemaphoreSlim slowWorkers = new(Math.Max(1, Environment.ProcessorCount / 4));
    KestrelListener listener = null!;
    ListenOptions? listening;
    ListenOptions? listeningSecurely;

    WebHost(World world, X509Certificate2 certificate)
    {
        this.world = world;
        Certificate = certificate;
    }

    public int Port => listening!.IPEndPoint!.Port;

    public int SecurePort => listeningSecurely!.IPEndPoint!.Port;

    public X509Certificate2 Certificate { get; }

    /// <param name="certificate">Made by <see cref="LocalCertificate"/> for the address in the world's options.</param>
    public static async Task<WebHost> StartAsync(World world, X509Certificate2 certificate)
    {
        var host = new WebHost(world, certificate);
        var options = world.Options;
        host.listener = await KestrelListener.StartAsync(
                world,
                settings =>
                {
                    settings.Listen(options.Address, options.HttpPort, endpoint => host.listening = endpoint);
                    settings.Listen(
                        options.Address,
                        options.SecurePort,
                        endpoint => (host.listeningSecurely = endpoint).Use(next => TlsGate.Before(next, host.Certificate)));
                },
                host.ServeAsync,
                $"The HTTP port {options.HttpPort} or {options.SecurePort}",
                LargestBody)
            .ConfigureAwait(false);
        return host;
    }

    public async ValueTask DisposeAsync()
    {
        await listener.DisposeAsync();
        slowWorkers.Dispose();
    }

    async Task<Func<WebAnswer>?> DoSlowlyAsync(Func<Func<WebAnswer>> slowWork, CancellationToken aborted)
    {
        await slowWorkers.WaitAsync(aborted);
        try
        {
            return slowWork();
        }
        catch (Exception fault)
        {
            world.Report(fault);
            return null;
        }
        finally
        {
            slowWorkers.Release();
        }
    }

    WebAnswer Answer(HttpRequest request, Func<WebAnswer> step)
    {
        var answer = new WebAnswer(StatusCodes.Status500InternalServerError);
        world.RunUnattended(() =>
        {
            try
            {
                var given = step();
                world.Store.Commit();
                answer = given;
            }
            catch (RecordsFullException full)
            {
                world.Store.Forget();
                world.LogFull($"{request.Method} {request.Path} refused: {full.Message}");
                answer = WebAnswer.Refusal(StatusCodes.Status503ServiceUnavailable, RecordsFullException.Refusal);
            }
        });
        return answer;
    }

    /// <summary>
    /// Tells the connection's seat that its peer has asked for something; one that carries a member's request is that member's,
    /// as a keep-alive connection of a logged-in client is, and gives way after strangers. With the world's lock held.
    /// </summary>
    void SignIn(HttpContext context)
    {
        if (context.Features.Get<ConnectionRoom.Seat>() is not { } seat)
            return;
        seat.Heard();
        if (!seat.IsSignedIn && WebCall.BearerOf(context.Request) is { Length: > 0 } token && Credentials.HolderOfToken(world, token) is { } member)
            seat.SignIn(member.Gsn, ConnectionRoom.Use.KeepAlive);
    }

    async Task ServeAsync(HttpContext context)
    {
        if (context.WebSockets.IsWebSocketRequest && context.Request.Path == "/")
        {
            var socket = await context.WebSockets.AcceptWebSocketAsync();
            var transport = new WebSocketTransport(socket, context.Connection.LocalPort);
            await LinePump.RunAsync(world, transport, context.Connection.RemotePort, context.Features.Get<ConnectionRoom.Seat>());
            return;
        }

        // The route bounds the body before any of it is read, and its fields are read here, once, so that the lock is held
        // for the route's own work alone.
        var found = Router.Find(context.Request);
        if ((found is null ? [] : await ReadBodyAsync(context, found.Route.LargestBody)) is not { } bytes)
        {
            await new WebAnswer(StatusCodes.Status413PayloadTooLarge).WriteAsync(context);
            return;
        }

        var sent = WebCall.Sent.Read(context.Request, bytes, asFields: found is { Route.AsItCame: false });
        var answer = Answer(context.Request, () =>
        {
            SignIn(context);
            return Router.Answer(world, context.Request, found, sent);
        });
        while (answer.Outside is { } slowWork)
        {
            answer = await DoSlowlyAsync(slowWork, context.RequestAborted) is { } then ? Answer(context.Request, then) : new WebAnswer(StatusCodes.Status500InternalServerError);
        }

        await answer.WriteAsync(context);
    }

    /// <summary>
    /// The body, or null where it is longer than its route takes: by its declared length, unread, or by Kestrel's own bound as
    /// soon as a body of no declared length runs past it.
    /// </summary>
    static async Task<byte[]?> ReadBodyAsync(HttpContext context, int largest)
    {
        if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } bound)
            bound.MaxRequestBodySize = largest;
        var request = context.Request;
        if (request.ContentLength > largest)
            return null;
        try
        {
            if (request.ContentLength is { } length)
            {
                var bytes = new byte[length];
                await request.Body.ReadExactlyAsync(bytes, context.RequestAborted);
                return bytes;
            }

            using var body = new MemoryStream();
            await request.Body.CopyToAsync(body, context.RequestAborted);
            return body.ToArray();
        }
        catch (Microsoft.AspNetCore.Http.BadHttpRequestException tooLong) when (tooLong.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            return null;
        }
    }
}
