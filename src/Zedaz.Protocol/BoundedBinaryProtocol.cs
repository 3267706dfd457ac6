/*
 * Reads and writes Thrift's binary protocol over a MemoryStream, replacing the base class's
 * readers of lists, sets, maps, binaries and strings. Each of them takes its length or count from
 * ReadLength, which throws before anything is allocated by it.
 */
using System.Text;
using Thrift;
using Thrift.Protocol;
using Thrift.Protocol.Entities;
using Thrift.Transport;
using Thrift.Transport.Client;

namespace Zedaz.Protocol;

/// <summary>
/// The binary protocol over memory. The generated readers allocate by the lengths they are told,
/// so every length is first held against the bytes that remain.
/// </summary>
sealed class BoundedBinaryProtocol(MemoryStream stream) : TBinaryProtocol(new TStreamTransport(stream, stream, new TConfiguration()))
{
    public override async ValueTask<TList> ReadListBeginAsync(CancellationToken cancellationToken) =>
        new(await ReadType(cancellationToken), await ReadLength(cancellationToken));

    public override async ValueTask<TSet> ReadSetBeginAsync(CancellationToken cancellationToken) =>
        new(await ReadType(cancellationToken), await ReadLength(cancellationToken));

    /// <summary>
    /// Arguments are evaluated from left to right, which matches the order on the wire: key type,
    /// value type, count.
    /// </summary>
    public override async ValueTask<TMap> ReadMapBeginAsync(CancellationToken cancellationToken) =>
        new(await ReadType(cancellationToken), await ReadType(cancellationToken), await ReadLength(cancellationToken));

    public override async ValueTask<byte[]> ReadBinaryAsync(CancellationToken cancellationToken)
    {
        var bytes = new byte[await ReadLength(cancellationToken)];
        // Reads past the transport, straight from the stream they share, so both move the same
        // position.
        stream.ReadExactly(bytes);
        return bytes;
    }

    public override async ValueTask<string> ReadStringAsync(CancellationToken cancellationToken) =>
        Encoding.UTF8.GetString(await ReadBinaryAsync(cancellationToken));

    async ValueTask<TType> ReadType(CancellationToken cancellationToken) => (TType)await ReadByteAsync(cancellationToken);

    async ValueTask<int> ReadLength(CancellationToken cancellationToken)
    {
        var length = await ReadI32Async(cancellationToken);
        // An element takes at least one byte, so a count is held to the same bound as a byte
        // length. With 6 bytes left, 6 passes and 7 throws.
        if (length < 0 || length > stream.Length - stream.Position)
            throw new TTransportException(TTransportException.ExceptionType.EndOfFile, $"The length {length} runs past the end.");
        return length;
    }
}
