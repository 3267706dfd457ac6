using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Zedaz.LocalServer.Pushes;

/// <summary>Does one push socket's reading and writing, outside the lock, for as long as it lives.</summary>
static class SocketPump
{
    /// <summary>No message of a chat comes near this; a larger one is a fault of the peer's.</summary>
    const int LongestMessage = 64 << 10;

    /// <summary>How long a socket that the server closed waits for the peer to answer, or to go, before the connection goes.</summary>
    static readonly TimeSpan ClosingGrace = TimeSpan.FromSeconds(5);

    public static async Task RunAsync(World world, SocketRoute route, HttpContext context)
    {
        // Known before the client hears that it is open, so that nothing it sends can be in flight unseen.
        PushSocket? pushSocket = null;
        world.RunUnattended(() => pushSocket = world.Get<PushSockets>().Open(world, route.Path, context.Connection.RemotePort, context.Features.Get<Limits.ConnectionRoom.Seat>()));
        if (pushSocket is null)
        {
            return;
        }

        try
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync(route.Subprotocol);

            // Cancelled a grace after the server's close has gone, for a peer that neither answers it nor goes.
            using var unanswered = new CancellationTokenSource();
            var writing = WriteAsync(socket, pushSocket, unanswered);
            await ReadAsync(world, socket, pushSocket, route.Handler, unanswered.Token, world.Unfinished.For(context.Connection.RemoteIpAddress));
            world.RunUnattended(() => pushSocket.Close());
            await writing;
            await AwaitPeersCloseAsync(socket, context.RequestAborted, unanswered.Token);
        }
        catch (Exception error) when (IsUsualEnd(error))
        {
        }
        finally
        {
            world.RunUnattended(() => world.Get<PushSockets>().Release(pushSocket));
        }
    }

    /// <summary>
    /// Reads each message as it arrives, with a deadline for its size, and holds it against what the caller's network may hold of
    /// unfinished messages; a message that is not text, or too long, too slow or without room, closes the socket.
    /// </summary>
    static async Task ReadAsync(World world, WebSocket socket, PushSocket pushSocket, Action<SocketCall> handler, CancellationToken unanswered, Limits.UnfinishedBytes.Share share)
    {
        try
        {
            while (socket.State == WebSocketState.Open)
            {
                var notText = false;
                var (outcome, message) = await Limits.ArrivingBytes.ReadAsync(
                    share,
                    LongestMessage,
                    declared: null,
                    begun: false,
                    $"A message of a {pushSocket.Path} socket",
                    async (into, late) =>
                    {
                        var chunk = await socket.ReceiveAsync(into, late);
                        notText = chunk.MessageType == WebSocketMessageType.Binary;
                        return chunk.MessageType == WebSocketMessageType.Text ? (chunk.Count, chunk.EndOfMessage) : throw new InvalidDataException();
                    },
                    unanswered);
                if (message is not null)
                {
                    var (text, read) = (Encoding.UTF8.GetString(message), SocketCall.Read.Of(message));
                    world.RunUnattended(() => pushSocket.Receive(text, read, handler));
                    continue;
                }

                // Closing answers with the client's own status.
                var (code, reason) = outcome switch
                {
                    Limits.Arrival.TooLong => (1009, "too long"),
                    Limits.Arrival.Late => (1008, "too slow"),
                    Limits.Arrival.NoRoom => (1013, "try again later"),
                    _ when notText => (1003, "text only"),
                    _ when socket.State == WebSocketState.CloseReceived => ((int?)socket.CloseStatus ?? 1000, socket.CloseStatusDescription ?? ""),
                    _ => (1006, ""),
                };
                world.RunUnattended(() => pushSocket.Close(code, reason));
                return;
            }
        }
        catch (Exception error) when (IsUsualEnd(error))
        {
            world.RunUnattended(() => pushSocket.Close(1006));
        }
    }

    static async Task WriteAsync(WebSocket socket, PushSocket pushSocket, CancellationTokenSource unanswered)
    {
        try
        {
            await foreach (var text in pushSocket.Outbox.ReadAllAsync())
            {
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
            }

            // The reading side hears the client's half of the closing handshake.
            if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
            {
                var (code, reason) = pushSocket.Closing;
                await socket.CloseOutputAsync((WebSocketCloseStatus)code, reason, CancellationToken.None);
                unanswered.CancelAfter(ClosingGrace);
            }
        }
        catch (Exception error) when (IsUsualEnd(error))
        {
            // The peer went first.
        }
    }

    /// <summary>
    /// Ending the request while the peer still holds the connection resets it, and can drop the closing frame unsent or
    /// unread; so a close that the server began lets the peer answer it, or go, within a while.
    /// </summary>
    static async Task AwaitPeersCloseAsync(WebSocket socket, CancellationToken peerGone, CancellationToken unanswered)
    {
        if (socket.State == WebSocketState.Closed)
        {
            return;
        }

        using var bounded = CancellationTokenSource.CreateLinkedTokenSource(peerGone, unanswered);
        bounded.CancelAfter(ClosingGrace);
        try
        {
            if (socket.State == WebSocketState.CloseSent)
            {
                var unread = new byte[4096];
                while ((await socket.ReceiveAsync(unread, bounded.Token)).MessageType != WebSocketMessageType.Close)
                {
                }
            }
            else
            {
                // A socket that failed its own reading (a text that is not UTF-8) has sent its close and reads no more.
                await Task.Delay(Timeout.Infinite, bounded.Token);
            }
        }
        catch (Exception error) when (IsUsualEnd(error))
        {
        }
    }

    static bool IsUsualEnd(Exception error) =>
        error is IOException or SocketException or WebSocketException or OperationCanceledException or ObjectDisposedException;
}
