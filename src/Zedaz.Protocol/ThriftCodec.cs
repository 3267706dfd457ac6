using Thrift.Protocol;

namespace Zedaz.Protocol;

/// <summary>Any generated struct to and from its bytes in the Thrift binary protocol, without a message header.</summary>
public static class ThriftCodec
{
    // The generated code is asynchronous only, but over memory it always completes at once.
    public static byte[] Encode(TBase message)
    {
        var stream = new MemoryStream();
        using var protocol = new BoundedBinaryProtocol(stream);
        message.WriteAsync(protocol, CancellationToken.None).GetAwaiter().GetResult();
        return stream.ToArray();
    }

    /// <summary>Reads into <paramref name="empty"/> and returns it. Bytes after the struct's stop marker are ignored.</summary>
    /// <exception cref="Thrift.TException">The bytes are damaged or cut short.</exception>
    public static T Decode<T>(byte[] bytes, T empty) where T : TBase
    {
        using var protocol = new BoundedBinaryProtocol(new MemoryStream(bytes, writable: false));
        empty.ReadAsync(protocol, CancellationToken.None).GetAwaiter().GetResult();
        return empty;
    }
}
