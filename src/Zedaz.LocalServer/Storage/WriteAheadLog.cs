using System.Buffers.Binary;

namespace Zedaz.LocalServer.Storage;

/// <summary>
/// Reads a database's write-ahead log as SQLite replays it, before SQLite does. SQLite replays the frames up to the first one
/// that does not check out and quietly drops the rest, so a log garbled in the middle would lose every transaction after the
/// garbled frame, and deleting the log once checkpointed would lose the evidence too.
/// </summary>
static class WriteAheadLog
{
    const int HeaderSize = 32, FrameHeaderSize = 24;
    const uint LittleEndianMagic = 0x377F0682, BigEndianMagic = 0x377F0683, FormatVersion = 3007000;

    /// <summary>
    /// Whether replaying the log would drop committed work: its header is garbled, or a commit of this log lies beyond a frame
    /// that does not check out. What a killed process leaves is whole: its last transaction may lack a commit, and frames of
    /// an older round of the log, which carry other salts, may follow the live ones.
    /// </summary>
    public static bool LosesCommits(string path)
    {
        using var log = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (log.Length == 0)
            return false;
        Span<byte> header = stackalloc byte[HeaderSize];
        if (log.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize)
            return true;
        var magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        var pageSize = BinaryPrimitives.ReadInt32BigEndian(header[8..]);
        if (magic is not (LittleEndianMagic or BigEndianMagic) || BinaryPrimitives.ReadUInt32BigEndian(header[4..]) != FormatVersion
            || pageSize is < 512 or > 65536 || !int.IsPow2(pageSize))
            return true;

        var bigEndian = magic == BigEndianMagic;
        var salts = header[16..24].ToArray();
        var sum = Checksum(bigEndian, default, header[..24]);
        if (sum != Stored(header[24..]))
            return true;

        var frame = new byte[FrameHeaderSize + pageSize];
        var intact = true;
        var previous = sum;
        while (log.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
        {
            var (page, isCommit, stored) = (BinaryPrimitives.ReadUInt32BigEndian(frame), BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(4)) != 0,
                Stored(frame.AsSpan(16)));
            var isOfThisLog = frame.AsSpan(8, 8).SequenceEqual(salts) && page != 0;
            var checksOut = isOfThisLog && Checksum(bigEndian, Checksum(bigEndian, previous, frame.AsSpan(0, 8)), frame.AsSpan(FrameHeaderSize)) == stored;
            if (!intact && isOfThisLog && isCommit)
                return true;
            intact &= checksOut;
            previous = stored;
        }

        return false;
    }

    static (uint, uint) Stored(ReadOnlySpan<byte> bytes) => (BinaryPrimitives.ReadUInt32BigEndian(bytes), BinaryPrimitives.ReadUInt32BigEndian(bytes[4..]));

    /// <summary>SQLite's running checksum, over pairs of words in the byte order that the log's magic names.</summary>
    static (uint, uint) Checksum(bool bigEndian, (uint, uint) seed, ReadOnlySpan<byte> bytes)
    {
        var (s1, s2) = seed;
        for (var at = 0; at < bytes.Length; at += 8)
        {
            var (x0, x1) = bigEndian
                ? (BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]), BinaryPrimitives.ReadUInt32BigEndian(bytes[(at + 4)..]))
                : (BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]), BinaryPrimitives.ReadUInt32LittleEndian(bytes[(at + 4)..]));
            s1 += x0 + s2;
            s2 += x1 + s1;
        }

        return (s1, s2);
    }
}
