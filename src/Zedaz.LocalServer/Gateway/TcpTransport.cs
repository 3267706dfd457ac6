using System.Buffers.Binary;
using System.Net.Sockets;
using Zedaz.LocalServer.Limits;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Gateway;

/// <summary>Frames behind a length prefix on a TCP stream.</summary>
/// <param name="share">What the caller's network may hold of frames that have begun to arrive.</param>
sealed class TcpTransport(Socket socket, UnfinishedBytes.Share share) : ITransport
{
    readonly NetworkStream stream = new(socket, ownsSocket: true);
    readonly byte[] prefix = new byte[Frame.PrefixLength];

    /// <summary>
    /// The frame, read as it arrives, never by the length that its prefix declares; null when that length is out of bounds, the
    /// frame does not arrive by its deadline or the caller's network holds all that it may.
    /// </summary>
    public async Task<byte[]?> ReadAsync()
    {
        await stream.ReadExactlyAsync(prefix);
        var length = BinaryPrimitives.ReadInt32BigEndian(prefix);
        if (length is < 1 or > Frame.MaxLength)
        {
            return null;
        }

        var (_, datagram) = await ArrivingBytes.ReadAsync(share, Frame.MaxLength, length, begun: true, "A game line's frame", ReceiveAsync);
        return datagram;
    }

    public byte[] Pack(Datagram datagram, int key) => Frame.ForTcp(datagram, key);

    public async Task WriteAsync(byte[] frame) => await stream.WriteAsync(frame);

    public Task FinishAsync()
    {
        socket.Shutdown(SocketShutdown.Send);
        return Task.CompletedTask;
    }

    public void Dispose() => stream.Dispose();

    async ValueTask<(int Count, bool Last)> ReceiveAsync(Memory<byte> into, CancellationToken late)
    {
        var got = await stream.ReadAsync(into, late);
        return got > 0 ? (got, false) : throw new EndOfStreamException();
    }
}
