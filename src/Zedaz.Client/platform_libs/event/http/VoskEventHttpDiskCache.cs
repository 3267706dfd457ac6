using System.Text;

namespace Zedaz.Client.PlatformLibs;

/// <summary>The file in which batches wait for the next start, one a line. A file that cannot be read or written is deleted.</summary>
sealed class VoskEventHttpDiskCache
{
    const string CacheDirName = "Vosk/Event";
    const string CacheFileName = "cache";
    const int CacheFileMaximumSize = 5 * 1024 * 1024;
    const char ByteOrderMark = '\uFEFF';

    readonly VoskCacheFolder folder = new(CacheDirName);

    string FilePath => folder.PathOf(CacheFileName);

    public async Task<List<VoskEventSegment>?> ReadAsync()
    {
        var stored = await folder.RunAsync("[Event] Failed to read cache file: ", Read);
        if (stored is null)
            Clear();
        return stored;
    }

    /// <summary>The batches are turned into text before this returns. Those beyond the size limit are left out.</summary>
    public async Task WriteAsync(IReadOnlyList<VoskEventSegment> segments)
    {
        var text = Format(segments);
        var isWritten = await folder.RunAsync("[Event] Failed to write cache file: ", () =>
        {
            AtomicFile.Write(FilePath, text);
            return true;
        });
        if (!isWritten)
            Clear();
    }

    public void Clear() => folder.Delete(CacheFileName, "[Event] Failed to clear cache file: ");

    public void WaitForPendingWork() => folder.WaitForPendingWork();

    static string Format(IEnumerable<VoskEventSegment> segments)
    {
        var text = new StringBuilder().Append(ByteOrderMark);
        var size = 0;
        foreach (var line in segments.Where(segment => segment.Events.Count > 0).Select(segment => segment.ToString()))
        {
            size += Encoding.UTF8.GetByteCount(line);
            if (size > CacheFileMaximumSize)
                break;
            text.AppendLine(line);
        }
        return text.ToString();
    }

    List<VoskEventSegment> Read()
    {
        if (!File.Exists(FilePath))
            return [];
        var batches = File.ReadLines(FilePath).Where(line => line.Length > 0).Select(line => line.FromJson<VoskEventSegment>());
        return [.. batches.OfType<VoskEventSegment>().Where(segment => segment.Events.IsNotEmpty())];
    }
}
