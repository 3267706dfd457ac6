using System.Buffers;
using System.Net.WebSockets;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Gateway;

/// <summary>One frame in each binary WebSocket message.</summary>
/// <param name="serverPort">The port that the client connected to, in the clear or over TLS.</param>
sealed class WebSocketTransport(WebSocket socket, int serverPort) : ITransport
{
    public int ServerPort => serverPort;

    const int ChunkLength = 4096;

    public async Task<byte[]?> ReadAsync()
    {
        var message = new ArrayBufferWriter<byte>();
        while (message.WrittenCount <= Frame.MaxLength)
        {
            var chunk = await socket.ReceiveAsync(message.GetMemory(ChunkLength), CancellationToken.None);
            if (chunk.MessageType != WebSocketMessageType.Binary)
            {
                return null;
            }

            message.Advance(chunk.Count);
            if (chunk.EndOfMessage)
            {
                return message.WrittenSpan.ToArray();
            }
        }

        return null;
    }

    public byte[] Pack(Datagram datagram, int key) => Frame.ForWebSocket(datagram, key);

    public Task WriteAsync(byte[] frame) =>
        socket.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, CancellationToken.None);

    public Task FinishAsync() => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);

    public void Dispose() => socket.Abort();
}
