namespace Zedaz.Protocol;

/// <summary>An in-memory byte stream whose integers are in network byte order.</summary>
public sealed class NetOrderStream
{
    readonly MemoryStream stream;

    /// <summary>An empty stream that grows as it is written.</summary>
    public NetOrderStream() => stream = new MemoryStream();

    /// <summary>A stream that reads the first <paramref name="length"/> bytes in place.</summary>
    public NetOrderStream(byte[] bytes, int length) => stream = new MemoryStream(bytes, 0, length, writable: false, publiclyVisible: true);

    public int Length => (int)stream.Length;

    public int Position
    {
        get => (int)stream.Position;
        set => stream.Position = value;
    }

    public void Write(short value) => stream.Write(BytesConversion.GetNetworkBytes(value));

    public void Write(int value) => stream.Write(BytesConversion.GetNetworkBytes(value));

    public void Write(byte[] bytes, int count) => stream.Write(bytes, 0, count);

    public short ReadInt16()
    {
        var bytes = new byte[sizeof(short)];
        stream.ReadExactly(bytes);
        return BytesConversion.GetHostInt16(bytes);
    }

    public int Read(byte[] buffer, int count) => stream.Read(buffer, 0, count);

    public byte[] ToArray() => stream.ToArray();

    /// <summary>The stream's own buffer, which may be longer than <see cref="Length"/>.</summary>
    public byte[] GetBuffer() => stream.GetBuffer();
}
