/*
 * Fetches URLs and keeps each body in a file named after its URL. queryData starts a Download and
 * returns it; the caller gets its key back through onComplete and then reads data, status and
 * message from that object. A fresh file is used without a request; otherwise the body is fetched
 * and, on success, written back. The file's write time stands for its age, both here and in flush.
 */
using System.Security.Cryptography;
using System.Text;
using Zedaz.Client.Foundation;
using Zedaz.Client.Portal;
using Zedaz.Engine;

namespace Zedaz.Platform.Portal;

/// <summary>Stands in for the portal SDK's download cache: one file a URL in the cache folder, good for a day.</summary>
public sealed class LocalDownloadCache : INativeDownloadCache
{
    static readonly TimeSpan Freshness = TimeSpan.FromDays(1);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly DirectoryInfo folder = new(Path.Combine(Paths.Cache, "portal-downloads"));

    /// <summary>The folder is made with its first file, and no file is held open.</summary>
    public bool open() => true;

    public void close() { }

    public void flush() => Delete(file => !IsFresh(file));

    public void delete() => Delete(_ => true);

    public INativeDownload? queryData(
        Action<string> onComplete, string key, string url, IReadOnlyDictionary<string, string> headers, bool ignoreCache)
    {
        // An address that does not parse yields null, and onComplete is not called.
        if (!ExternalLinks.TryParse(url, out var address))
            return null;
        // Hashing gives a name of 64 hex digits, valid as a file name whatever the URL holds.
        // Headers are not part of it, so the same URL with other headers shares the file.
        var file = new FileInfo(Path.Combine(folder.FullName, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)))));
        var download = new Download(address, headers, file);
        download.Run(ignoreCache, () => onComplete(key)).Forget();
        return download;
    }

    /// <summary>
    /// Duration drops the sign: a file stamped two days ahead, after the clock was set back, counts
    /// as stale too.
    /// </summary>
    static bool IsFresh(FileInfo file) => file.Exists && (Time.UtcNow - file.LastWriteTimeUtc).Duration() < Freshness;

    void Delete(Func<FileInfo, bool> isUnwanted)
    {
        // DirectoryInfo remembers whether it exists, and a download may have made the folder
        // since.
        folder.Refresh();
        foreach (var file in folder.Exists ? folder.GetFiles().Where(isUnwanted) : [])
            FileUtil.DeleteFile(file.FullName);
    }

    sealed class Download(Uri address, IReadOnlyDictionary<string, string> headers, FileInfo file) : INativeDownload
    {
        byte[]? data;
        WebAnswer? answer;
        bool isCancelled;

        public bool hasData() => data is not null;

        public byte[]? getData() => data;

        public int getStatusCode() => answer?.Status ?? 0;

        public string getMessage() => answer?.Error?.Message ?? $"{(System.Net.HttpStatusCode)getStatusCode()}";

        public bool isCached() => hasData() && answer is null;

        // The transfer itself runs on, so that the next scene finds the file.
        public void cancel() => isCancelled = true;

        public async Task Run(bool ignoreCache, Action onComplete)
        {
            // Gives control back to queryData first, so that even a cache hit does not call back
            // from inside it.
            await Task.Yield();
            data = !ignoreCache && IsFresh(file) ? FileUtil.ReadBytes(file.FullName) : null;
            if (data is null)
                await Fetch();
            if (!isCancelled)
                onComplete();
        }

        async Task Fetch()
        {
            answer = await Web.SendAsync(MakeRequest, Patience, AnswerSize.Picture);
            data = answer.Result == WebResult.Success ? answer.Body : null;
            // Stamped with Time.UtcNow, the clock IsFresh compares against. If the write fails,
            // data still reaches the caller.
            if (data is not null && FileUtil.TryWriteBytes(file.FullName, data))
                File.SetLastWriteTimeUtc(file.FullName, Time.UtcNow);
        }

        HttpRequestMessage MakeRequest()
        {
            var request = new HttpRequestMessage(HttpMethod.Get, address);
            foreach (var (name, value) in headers)
                request.Headers.TryAddWithoutValidation(name, value);
            return request;
        }
    }
}
