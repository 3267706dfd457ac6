using System.Net.WebSockets;
using Zedaz.LocalServer.Limits;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Gateway;

/// <summary>One frame in each binary WebSocket message.</summary>
/// <param name="serverPort">The port that the client connected to, in the clear or over TLS.</param>
/// <param name="share">What the caller's network may hold of messages that have begun to arrive.</param>
sealed class WebSocketTransport(WebSocket socket, int serverPort, UnfinishedBytes.Share share) : ITransport
{
    public int ServerPort => serverPort;

    /// <summary>
    /// The next message, read as it arrives; null when it is not binary or longer than a frame may be, does not arrive by its
    /// deadline, or the caller's network holds all that it may.
    /// </summary>
    public async Task<byte[]?> ReadAsync()
    {
        var (_, message) = await ArrivingBytes.ReadAsync(share, Frame.MaxLength, declared: null, begun: false, "A game line's message", ReceiveAsync);
        return message;
    }

    public byte[] Pack(Datagram datagram, int key) => Frame.ForWebSocket(datagram, key);

    public Task WriteAsync(byte[] frame) =>
        socket.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, CancellationToken.None);

    public Task FinishAsync() => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);

    public void Dispose() => socket.Abort();

    async ValueTask<(int Count, bool Last)> ReceiveAsync(Memory<byte> into, CancellationToken late)
    {
        var chunk = await socket.ReceiveAsync(into, late);
        return chunk.MessageType == WebSocketMessageType.Binary ? (chunk.Count, chunk.EndOfMessage) : throw new InvalidDataException();
    }
}
