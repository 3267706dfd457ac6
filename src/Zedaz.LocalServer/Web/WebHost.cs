using System.Runtime.ExceptionServices;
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

    /// <summary>What a chunked body's framing may cost for each of its bytes, at most: a chunk of one byte is six bytes in all.</summary>
    const int LongestFraming = 6;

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
            var transport = new WebSocketTransport(socket, context.Connection.LocalPort, world.Unfinished.For(context.Connection.RemoteIpAddress));
            await LinePump.RunAsync(world, transport, context.Connection.RemotePort, context.Features.Get<ConnectionRoom.Seat>());
            return;
        }

        // The route bounds the body before any of it is read, and its fields are read here, once, so that the lock is held
        // for the route's own work alone.
        var found = Router.Find(context.Request);
        byte[] bytes = [];
        if (found is not null)
        {
            var (outcome, body) = await ReadBodyAsync(context, found.Route.LargestBody);
            if (body is null)
            {
                await RefuseBodyAsync(context, outcome);
                return;
            }

            bytes = body;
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
    /// The body, read as it arrives within its route's bound and a deadline for its size, and held against what its caller's
    /// network may hold unfinished; or why it was not. A body declared longer than its route takes is refused unread, and one of
    /// no declared length as soon as it runs past, by its own bytes and not by its chunks' framing.
    /// </summary>
    async Task<(Arrival Outcome, byte[]? Bytes)> ReadBodyAsync(HttpContext context, int largest)
    {
        // Kestrel's own bound counts what a chunked body's framing costs too, which for chunks of a byte is five bytes more
        // for each; it is left for the framing alone, and the body's bytes are counted here. A body declared longer is
        // refused unread, and Kestrel, held to its bound, closes the connection rather than read it to its end.
        var request = context.Request;
        if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } bound)
            bound.MaxRequestBodySize = request.ContentLength is null ? LongestFraming * (largest + 1L) + 64 : largest;
        if (request.ContentLength > largest)
            return (Arrival.TooLong, null);
        Microsoft.AspNetCore.Http.BadHttpRequestException? unsound = null;
        var arrived = await ArrivingBytes.ReadAsync(
            world.Unfinished.For(context.Connection.RemoteIpAddress),
            largest,
            (int?)request.ContentLength,
            begun: true,
            $"The body of {request.Method} {request.Path}",
            async (into, late) =>
            {
                try
                {
                    var got = await request.Body.ReadAsync(into, late);
                    return (got, got == 0);
                }
                catch (Microsoft.AspNetCore.Http.BadHttpRequestException framing)
                {
                    unsound = framing;
                    throw;
                }
            },
            context.RequestAborted);

        // A framing that Kestrel refuses, a body cut short or a framing past its bound, it answers itself when told so.
        if (unsound is not null)
            ExceptionDispatchInfo.Throw(unsound);
        return arrived;
    }

    /// <summary>
    /// Answers a body that was not read whole: 413 past its route's bound, 408 past its deadline, 503 while its network or the
    /// server holds all it may of unfinished bodies. What is left of it is never read, so the connection ends with the answer.
    /// A caller who has gone gets nothing more.
    /// </summary>
    static async Task RefuseBodyAsync(HttpContext context, Arrival outcome)
    {
        int? status = outcome switch
        {
            Arrival.TooLong => StatusCodes.Status413PayloadTooLarge,
            Arrival.Late => StatusCodes.Status408RequestTimeout,
            Arrival.NoRoom => StatusCodes.Status503ServiceUnavailable,
            _ => null,
        };
        if (status is null)
        {
            context.Abort();
            return;
        }

        // Refused by its declared length, a body is left unread, and Kestrel, held to the route's bound, ends the connection itself.
        if (outcome != Arrival.TooLong || context.Request.ContentLength is null)
            context.Response.Headers.Connection = "close";
        await new WebAnswer(status.Value).WriteAsync(context);
    }
}
