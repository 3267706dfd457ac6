using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Zedaz.Client.PlatformLibs;

/// <summary>Uploads the buffer's batches in order, one request each, and stops at the first that must be tried again.</summary>
sealed class VoskEventHttpDispatcher(string collectUrl, VoskEventHttpBuffer buffer)
{
    const int TimeoutSeconds = 15;

    bool flushInProgress;

    public int ConsecutiveFailedUploadCount { get; private set; }

    public void Flush()
    {
        if (flushInProgress)
            VoskLogger.Debug("[Event] VoskEventDispatcher is already flushing.");
        else
            FlushBufferAsync().WarnIfItFails("[Event] failed to flush event buffer.");
    }

    /// <summary>The server's format: the initialisation vector, the key, and the gzipped JSON under AES-128-CBC.</summary>
    static byte[] Pack(string json)
    {
        using var zipped = new MemoryStream();
        using (var gzip = new GZipStream(zipped, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(json));
        using var aes = Aes.Create();
        aes.KeySize = 128;
        return [.. aes.IV, .. aes.Key, .. aes.EncryptCbc(zipped.ToArray(), aes.IV)];
    }

    async Task FlushBufferAsync()
    {
        flushInProgress = true;
        try
        {
            HashSet<VoskEventSegment> delivered = [];
            while (buffer.NextUpload(delivered) is { } upload)
            {
                if (!await UploadAsync(upload))
                    return;
                buffer.Remove(upload);
                delivered.Add(upload.Segment);
            }
            if (delivered.Count > 0)
                buffer.ClearDiskCache();
        }
        finally
        {
            flushInProgress = false;
        }
    }

    /// <summary>True when the server has taken the batch or refused it for good.</summary>
    async Task<bool> UploadAsync(VoskEventHttpBuffer.PendingUpload upload)
    {
        var request = EngineWebRequest.Post(collectUrl, Pack(upload.Json), "application/octet-stream");
        request.TimeoutSeconds = TimeoutSeconds;
        var status = (await request.SendAsync()).Status;
        var isAccepted = status is >= 200 and < 300;

        if (isAccepted || status is >= 400 and < 500)
        {
            if (ConsecutiveFailedUploadCount > 0)
                VoskLogger.Debug("[Event] An upload request finally got through, consecutive failure count has been reset.");
            ConsecutiveFailedUploadCount = 0;
            VoskLogger.Debug(isAccepted
                ? $"[Event] {upload.EventCount} uploaded successfully!"
                : $"[Event] upload failed ({status}). The event buffer has been cleared.");
            return true;
        }

        ConsecutiveFailedUploadCount++;
        await buffer.FlushToDiskAsync();
        var reason = status == 0 ? "network error" : $"code {status}";
        VoskLogger.Debug($"[Event] failed to upload ({reason}) -- upload will be reattempted later.");
        return false;
    }
}
