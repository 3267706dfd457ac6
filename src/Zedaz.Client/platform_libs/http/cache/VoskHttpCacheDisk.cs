using System.Globalization;
using System.Text;

namespace Zedaz.Client.PlatformLibs;

/// <summary>The store's files: the metadata, and one body an entry, named by its index. No operation throws.</summary>
sealed class VoskHttpCacheDisk
{
    const string CacheDirName = "Vosk/Http";
    const string MetadataName = "metadata.json";
    const string ReadFailure = "[Http] Failed to read cache file: ";
    const string WriteFailure = "[Event] Failed to write cache file: ";

    readonly VoskCacheFolder folder = new(CacheDirName);

    public async Task<VoskHttpCacheMetadata> ReadMetadataAsync()
    {
        var path = folder.PathOf(MetadataName);
        return await folder.RunAsync(ReadFailure, () => File.Exists(path) ? File.ReadAllText(path).FromJson<VoskHttpCacheMetadata>() : null)
            ?? new VoskHttpCacheMetadata();
    }

    /// <summary>The metadata is turned into text before this returns.</summary>
    public Task WriteMetadataAsync(VoskHttpCacheMetadata metadata) => WriteAsync(MetadataName, Encoding.UTF8.GetBytes(metadata.ToString()));

    public Task<byte[]?> ReadDataAsync(long index) => folder.RunAsync(ReadFailure, () => File.ReadAllBytes(folder.PathOf(NameOf(index))));

    public Task<bool> WriteDataAsync(long index, byte[] data) => WriteAsync(NameOf(index), data);

    public FileInfo? GetDataInfo(long index) => folder.Run(ReadFailure, () => new FileInfo(folder.PathOf(NameOf(index))));

    public void DeleteData(long index) => folder.Delete(NameOf(index), WriteFailure);

    public void Clear() => folder.Empty("[Http] Failed to clear cache file: ");

    public void WaitForPendingWork() => folder.WaitForPendingWork();

    static string NameOf(long index) => index.ToString(CultureInfo.InvariantCulture);

    Task<bool> WriteAsync(string name, byte[] data) => folder.RunAsync(WriteFailure, () =>
    {
        AtomicFile.Write(folder.PathOf(name), data);
        return true;
    });
}
