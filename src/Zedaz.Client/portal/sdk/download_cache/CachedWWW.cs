/*
 * Holds the state of one download, which the constructor hands to CallbackContext to start. The
 * end comes through SetDone with the native result or through Abandon with a reason; the first of
 * them sets the outcome and runs the callback, and a later one does nothing. The static methods
 * act on the shared native cache and do nothing where there is none.
 */
namespace Zedaz.Client.Portal;

/// <summary>One download through the native SDK's cache. It starts at once and is cancelled with its scene.</summary>
public sealed class CachedWWW : DownloadedData
{
    INativeDownload? request;
    string? base64;

    public CachedWWW(string url, bool ignoreCache) : this(url, null, ignoreCache) { }

    public CachedWWW(string url, IDictionary<string, string?>? headers = null, bool ignoreCache = false, OnComplete? callback = null)
    {
        (this.url, onCompleteCallback) = (url, callback);
        CallbackContext.SharedInstance.DoQuery(this, url, headers, ignoreCache);
    }

    /// <param name="data">Null when the download failed.</param>
    public delegate void OnComplete(byte[]? data);

    public OnComplete? onCompleteCallback { get; }

    /// <summary>
    /// The request is known only once finished, so this is false until then, and again after
    /// Dispose.
    /// </summary>
    public bool cached => request?.isCached() ?? false;

    /// <summary>The data in Base64.</summary>
    public string text => bytes is null ? "" : base64 ??= Convert.ToBase64String(bytes);

    public static bool Open() => NativePortal.DownloadCache?.open() ?? false;

    public static void Close() => NativePortal.DownloadCache?.close();

    public static void Flush() => NativePortal.DownloadCache?.flush();

    public static void Clear() => NativePortal.DownloadCache?.delete();

    public override void Dispose()
    {
        base.Dispose();
        request = null;
        // Makes a completion that arrives after disposal a no-op, so the callback no longer runs.
        isDone = true;
        url = null;
        error = null;
        base64 = null;
    }

    internal void SetDone(INativeDownload finished)
    {
        if (isDone)
            return;
        request = finished;
        if (finished.hasData())
            Complete(finished.getData(), null);
        else
            Complete(null, $"{finished.getStatusCode()} {finished.getMessage()}");
    }

    /// <summary>Ends a download whose completion will never come.</summary>
    internal void Abandon(string reason)
    {
        // Keeps the "status message" form of SetDone, with 0 as the status: "0 Cancelled".
        if (!isDone)
            Complete(null, $"0 {reason}");
    }

    void Complete(byte[]? data, string? failure)
    {
        (bytes, error, isDone) = (data, failure, true);
        // Runs last, so that the callback can already read the error and bytes here, as ImageCache
        // does.
        onCompleteCallback?.Invoke(data);
    }
}
