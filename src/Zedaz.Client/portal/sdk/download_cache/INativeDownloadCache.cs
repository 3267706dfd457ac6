namespace Zedaz.Client.Portal;

/// <summary>The native SDK's download cache, which keeps files on the device.</summary>
public interface INativeDownloadCache
{
    bool open();

    void close();

    void flush();

    void delete();

    /// <param name="onComplete">Called later, on the main thread, with <paramref name="key"/>; never for a cancelled download.</param>
    /// <returns>Null when the download could not be started.</returns>
    INativeDownload? queryData(
        Action<string> onComplete, string key, string url, IReadOnlyDictionary<string, string> headers, bool ignoreCache);
}

/// <summary>One download of the <see cref="INativeDownloadCache"/>.</summary>
public interface INativeDownload
{
    bool hasData();

    byte[]? getData();

    int getStatusCode();

    string getMessage();

    bool isCached();

    void cancel();
}
