using System.Text;

namespace Zedaz.Engine;

/// <summary>
/// A file of assets: a signature, the number of assets, each one's key and length, then their bytes in that order.
/// It holds data only. Assets are read from disk when they are asked for.
/// </summary>
public sealed class Bundle : IAssetSource, IDisposable
{
    /// <summary>Part of the signature; raise it when the layout changes.</summary>
    public const byte FormatVersion = 1;

    readonly FileStream file;
    readonly Dictionary<string, (long Offset, int Length)> index = [];
    readonly long dataStart;

    Bundle(FileStream file)
    {
        this.file = file;
        using var reader = new BinaryReader(file, Encoding.UTF8, leaveOpen: true);
        if (!reader.ReadBytes(Signature.Length).AsSpan().SequenceEqual(Signature))
            throw new InvalidDataException($"{file.Name} is not a bundle.");

        long dataLength = 0;
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            var (key, length) = (reader.ReadString(), reader.ReadInt32());
            index[key] = length >= 0 ? (dataLength, length) : throw new InvalidDataException($"{file.Name} has a broken index.");
            dataLength += length;
        }

        dataStart = file.Position;
        if (dataStart + dataLength != file.Length)
            throw new InvalidDataException($"{file.Name} is not as long as its index says.");
    }

    public IEnumerable<string> Keys => index.Keys;

    static ReadOnlySpan<byte> Signature => [(byte)'Z', (byte)'D', (byte)'B', FormatVersion];

    public static Bundle Open(string path)
    {
        // Sharing deletion lets a newer pack or a cleared cache replace the file while the game still reads this one.
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        try
        {
            return new Bundle(file);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public static void Write(Stream target, IReadOnlyList<(string Key, byte[] Bytes)> assets)
    {
        using var writer = new BinaryWriter(target, Encoding.UTF8, leaveOpen: true);
        writer.Write(Signature);
        writer.Write(assets.Count);
        foreach (var (key, bytes) in assets)
        {
            writer.Write(key);
            writer.Write(bytes.Length);
        }

        foreach (var (_, bytes) in assets)
            writer.Write(bytes);
    }

    public bool Contains(string key) => index.ContainsKey(key);

    public byte[] Read(string key)
    {
        var place = index[key];
        var bytes = new byte[place.Length];
        lock (file)
        {
            file.Position = dataStart + place.Offset;
            file.ReadExactly(bytes);
        }

        return bytes;
    }

    public void Dispose() => file.Dispose();
}
