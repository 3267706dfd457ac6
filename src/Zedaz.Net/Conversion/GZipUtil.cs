using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace WJT;

/// <summary>Gzip for the web gateway's answers.</summary>
static class GZipUtil
{
    // One frame could otherwise inflate to half a gigabyte.
    const int MaxInflatedLength = 16 * 1024 * 1024;

    static readonly Lazy<bool> Supported = new(IsSuportedGZip);

    /// <summary>Whether the client may ask for compressed answers; tested once a process.</summary>
    public static bool IsSupported() => Supported.Value;

    /// <summary>The inflated text as UTF-8 without a byte-order mark, whichever Unicode encoding a mark announced.</summary>
    public static byte[] DecompressGZip(byte[]? bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        using var reader = new StreamReader(Inflate(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return Encoding.UTF8.GetBytes(reader.ReadToEnd());
    }

    public static byte[] CompressGZip(byte[] bytes)
    {
        var compressed = new MemoryStream();
        using (var gzip = new GZipStream(compressed, CompressionMode.Compress))
            gzip.Write(bytes);
        return compressed.ToArray();
    }

    static MemoryStream Inflate(byte[] bytes)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        var inflated = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        while (gzip.Read(chunk) is > 0 and var count)
        {
            if (inflated.Length + count > MaxInflatedLength)
                throw new InvalidDataException("The compressed answer is too large.");
            inflated.Write(chunk[..count]);
        }

        // GZipStream ends quietly on data that is cut short; the last four bytes of a whole one hold the inflated length.
        if (bytes.Length < sizeof(int) || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(^sizeof(int))) != inflated.Length)
            throw new InvalidDataException("The compressed answer is cut short.");

        inflated.Position = 0;
        return inflated;
    }

    static bool IsSuportedGZip()
    {
        try
        {
            return CompressGZip("helloworld"u8.ToArray()) is [0x1F, 0x8B, _, ..];
        }
        catch (Exception)
        {
            return false;
        }
    }
}
