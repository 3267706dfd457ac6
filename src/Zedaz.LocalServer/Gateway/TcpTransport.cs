using System.Buffers.Binary;
using System.Net.Sockets;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Gateway;

/// <summary>Frames behind a length prefix on a TCP stream.</summary>
sealed class TcpTransport(Socket socket) : ITransport
{
    readonly NetworkStream stream = new(socket, ownsSocket: true);
    readonly byte[] prefix = new byte[Frame.PrefixLength];

    public async Task<byte[]?> ReadAsync()
    {
        await stream.ReadExactlyAsync(prefix);
        var length = BinaryPrimitives.ReadInt32BigEndian(prefix);
        if (length is < 1 or > Frame.MaxLength)
        {
            return null;
        }

        var datagram = new byte[length];
        await stream.ReadExactlyAsync(datagram);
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
}
