namespace Zedaz.Protocol;

/// <summary>One platform message: a big-endian 16-bit category and type, which say what struct the body holds, then the body.</summary>
public sealed class Datagram(short category, short type, byte[] body)
{
    public const int HeaderLength = 4;

    public short Category { get; } = category;

    public short Type { get; } = type;

    /// <summary>The body itself, not a copy.</summary>
    public byte[] GetBody() => body;

    public static byte[] Serialize(Datagram datagram)
    {
        var stream = new NetOrderStream();
        Serialize(datagram, stream);
        return stream.ToArray();
    }

    public static void Serialize(Datagram datagram, NetOrderStream stream)
    {
        stream.Write(datagram.Category);
        stream.Write(datagram.Type);
        stream.Write(datagram.GetBody(), datagram.GetBody().Length);
    }

    public static Datagram? Deserialize(byte[] bytes, int length) => Deserialize(new NetOrderStream(bytes, length));

    /// <summary>Reads to the stream's end; null when not even a header remains.</summary>
    public static Datagram? Deserialize(NetOrderStream stream)
    {
        var bodyLength = stream.Length - stream.Position - HeaderLength;
        if (bodyLength < 0)
            return null;

        var datagram = new Datagram(stream.ReadInt16(), stream.ReadInt16(), new byte[bodyLength]);
        stream.Read(datagram.GetBody(), bodyLength);
        return datagram;
    }
}
