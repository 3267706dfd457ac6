using System.Diagnostics.CodeAnalysis;
using Thrift.Protocol;

namespace Zedaz.Protocol;

/// <summary>Platform wire structs to and from unscrambled datagrams.</summary>
public static class Serializer
{
    [return: NotNullIfNotNull(nameof(message))]
    public static Datagram? Serialize(short category, short type, TBase? message) =>
        message is null ? null : new Datagram(category, type, ThriftCodec.Encode(message));

    /// <summary>Serializes under the struct's own pair in the catalogue.</summary>
    public static Datagram Serialize(TBase message)
    {
        var (category, type) = ThriftFactory.PairOf(message);
        return Serialize(category, type, message);
    }

    /// <summary>Reads what a client receives; null for a pair outside the catalogue.</summary>
    /// <exception cref="Thrift.TException">The body is damaged.</exception>
    public static TBase? Deserialize(Datagram datagram) =>
        Read(datagram, ThriftFactory.AnswerThriftMessage(datagram.Category, datagram.Type));

    /// <summary>Reads what a server receives; null for a pair outside the catalogue.</summary>
    /// <exception cref="Thrift.TException">The body is damaged.</exception>
    public static TBase? DeserializeRequest(Datagram datagram) =>
        Read(datagram, ThriftFactory.RequestThriftMessage(datagram.Category, datagram.Type));

    static TBase? Read(Datagram datagram, TBase? empty) => empty is null ? null : ThriftCodec.Decode(datagram.GetBody(), empty);
}
