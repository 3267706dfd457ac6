using System.Security.Cryptography;

namespace Zedaz.Engine;

/// <summary>Downloaded bundles on disk. A file gets its bundle's name only once it is whole and matches the catalog's hash.</summary>
internal sealed class BundleCache(string folder)
{
    const int ChunkBytes = 128 * 1024;

    static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(15);

    public string PathOf(BundleEntry bundle) => Path.Combine(folder, bundle.FileName);

    /// <summary>Reads the whole file: one that was damaged since its download counts as absent.</summary>
    public bool Holds(BundleEntry bundle)
    {
        if (!File.Exists(PathOf(bundle)))
            return false;

        using var file = new FileStream(PathOf(bundle), FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        return file.Length == bundle.Size && BundleEntry.HashOf(file) == bundle.Hash;
    }

    /// <summary>Notes which catalog the cache serves. When that changes, bundles that only older ones named are deleted.</summary>
    public void Adopt(Catalog catalog)
    {
        var (notePath, note) = (Path.Combine(folder, Catalog.BuiltInFileName), catalog.ToJson());
        if (File.Exists(notePath) && File.ReadAllBytes(notePath).AsSpan().SequenceEqual(note))
            return;

        Directory.CreateDirectory(folder);
        foreach (var stale in Directory.GetFiles(folder).Except(catalog.Bundles.Select(PathOf)))
            File.Delete(stale);
        AtomicFile.Write(notePath, note);
    }

    /// <exception cref="RemoteProviderException">The host is down or silent, or what it sent is not the bundle.</exception>
    public async Task DownloadAsync(BundleEntry bundle, string url, Action<long> onBytes)
    {
        // One draft name per bundle: what a killed download left behind is overwritten by the next.
        var draft = PathOf(bundle) + ".part";
        if (bundle.Size > AnswerSize.Bundle)
            throw new RemoteProviderException(url, $"the catalog gives it {bundle.Size} bytes, more than a bundle may have");
        Directory.CreateDirectory(folder);
        DiskSpace.ThrowIfFilled(draft);
        try
        {
            if (await ReceiveAsync(url, draft, bundle.Size, onBytes) != bundle.Hash)
                throw new RemoteProviderException(url, "it is cut short or corrupt");
            File.Move(draft, PathOf(bundle), overwrite: true);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            throw new RemoteProviderException(url, error.Message, error);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    public void Clear()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>Saves at most the expected size, whatever the host sends, and answers its hash.</summary>
    static async Task<string> ReceiveAsync(string url, string path, long size, Action<long> onBytes)
    {
        using var silence = new CancellationTokenSource(LongestSilence);
        using var response = await Web.Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(silence.Token);
        await using var file = File.Create(path);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

        var chunk = new byte[ChunkBytes];
        while (size > 0 && await ReadAsync(body, chunk.AsMemory(0, (int)Math.Min(size, ChunkBytes)), silence) is > 0 and var count)
        {
            hash.AppendData(chunk, 0, count);
            file.Write(chunk, 0, count);
            size -= count;
            onBytes(count);
        }

        return Convert.ToHexStringLower(hash.GetCurrentHash());
    }

    /// <summary>A reset connection throws the same type as a full disk does, so it is told apart here.</summary>
    static async Task<int> ReadAsync(Stream body, Memory<byte> chunk, CancellationTokenSource silence)
    {
        silence.CancelAfter(LongestSilence);
        try
        {
            return await body.ReadAsync(chunk, silence.Token);
        }
        catch (IOException error)
        {
            throw new HttpRequestException(error.Message, error);
        }
    }
}
