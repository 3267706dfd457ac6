using System.Diagnostics.CodeAnalysis;

namespace Zedaz.Protocol;

/// <summary>The client's table codec: its answers to bytes, and bytes to the server's requests.</summary>
public static class ZedazSerializer
{
    public static bool Serialize(CS_Answer? answer, [NotNullWhen(true)] out byte[]? bytes)
    {
        bytes = answer is null ? null : ThriftCodec.Encode(answer);
        return bytes is not null;
    }

    /// <exception cref="Thrift.TException">The bytes are damaged or cut short.</exception>
    public static bool Deserialize(byte[] bytes, out SC_Request request)
    {
        request = ThriftCodec.Decode(bytes, SC_Request.Blank());
        return true;
    }
}
