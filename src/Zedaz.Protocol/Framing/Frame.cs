namespace Zedaz.Protocol;

/// <summary>A datagram as it travels: scrambled, and on TCP behind a big-endian length that does not count itself.</summary>
public static class Frame
{
    public const int PrefixLength = 4;

    /// <summary>The longest datagram a receiver takes.</summary>
    public const int MaxLength = 512000;

    public static byte[] ForTcp(Datagram datagram, int key)
    {
        var stream = new NetOrderStream();
        stream.Write(Datagram.HeaderLength + datagram.GetBody().Length);
        return AppendScrambled(stream, datagram, key);
    }

    public static byte[] ForWebSocket(Datagram datagram, int key) => AppendScrambled(new NetOrderStream(), datagram, key);

    /// <summary>The unscrambled datagram in received bytes (without the TCP prefix); null when they are too few for one.</summary>
    public static Datagram? Open(byte[] bytes, int length, int key)
    {
        var datagram = Datagram.Deserialize(bytes, length);
        if (datagram is not null && !Obfuscation.IsExceptedObfuscation(datagram.Category, datagram.Type))
            Obfuscation.Deobfuscate(datagram.GetBody(), datagram.GetBody().Length, 0, key);
        return datagram;
    }

    // Scrambles the copy in the stream, so one datagram can be framed for many receivers.
    static byte[] AppendScrambled(NetOrderStream stream, Datagram datagram, int key)
    {
        Datagram.Serialize(datagram, stream);
        var bodyLength = datagram.GetBody().Length;
        if (!Obfuscation.IsExceptedObfuscation(datagram.Category, datagram.Type))
            Obfuscation.Obfuscate(stream.GetBuffer(), bodyLength, stream.Length - bodyLength, key);
        return stream.ToArray();
    }
}
