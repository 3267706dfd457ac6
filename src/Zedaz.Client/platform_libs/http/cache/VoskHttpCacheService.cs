/*
 * Answers GET requests from the store or the server, with one shared fetch per URL. Both GetAsync
 * overloads go through ShareOrFetchAsync, which keeps the running task in requestCache until it
 * ends. FetchAsync serves a valid stored copy when policy and entry allow it, and otherwise sends
 * a request whose status picks the handler: 200 brings a body that may be stored, 304 confirms the
 * stored one. requestCache has no lock, so calls need to come from one thread at a time.
 */
using System.Globalization;
using static Zedaz.Client.PlatformLibs.VoskHttpCache;

namespace Zedaz.Client.PlatformLibs;

/// <summary>Decides between the stored copy and the server, and keeps the store in step with what the server answers.</summary>
sealed class VoskHttpCacheService(VoskHttpCacheManager cacheManager)
{
    /// <summary>The fetches under way. One is shared until its answer is stored, or two of them could each add the same URL.</summary>
    readonly Dictionary<string, Task<VoskHttpCacheResult>> requestCache = [];

    /// <summary>
    /// One true condition is enough. Under other policies, or once the entry has made its first
    /// request under AppStartFirstHttp, only the entry's own two checks decide.
    /// </summary>
    public static bool IsHttpRequestRequired(Policy policy, VoskHttpCacheInfo cacheInfo) =>
        policy == Policy.Http
        || (policy == Policy.AppStartFirstHttp && !cacheInfo.HasMadeHttpRequest)
        || cacheInfo.IsHttpRequestRequired()
        || cacheInfo.IsExpired();

    /// <summary>The Unix time until which the answer needs no revalidation; null when it needs one every time.</summary>
    public static long? GetExpired(
        IReadOnlyDictionary<string, string> headers, VoskHttpCacheControl cacheControl, VoskHttpCacheInfo cacheInfo)
    {
        if (cacheControl.NoCache || cacheControl.MustRevalidate)
            return null;
        if (UnixTime(headers.GetValueOrDefault("Expires")) is { } expires)
            return expires;
        // A missing max-age and one of 0 both fail this pattern, so the answer gets no expiry
        // time; 1 is the smallest that counts.
        if (cacheControl.MaxAge is not (>= 1 and var maxAge))
            return null;
        if (UnixTime(cacheInfo.LastModified) is { } lastModified)
            return lastModified + maxAge;
        var now = Time.UtcNow.ToUtcTotalSeconds();
        if (long.TryParse(headers.GetValueOrDefault("Age"), CultureInfo.InvariantCulture, out var age))
            return (UnixTime(headers.GetValueOrDefault("Date")) ?? now) + maxAge - age;
        // Without a usable Age the lifetime starts at the current time: 1000 with a max-age of 60
        // gives 1060.
        return now + maxAge;
    }

    public async Task<VoskHttpCacheResult> GetAsync(string url, Policy policy)
    {
        var started = Time.Clock.GetTimestamp();
        try
        {
            return await ShareOrFetchAsync(url, policy);
        }
        finally
        {
            VoskLogger.Debug($"[Http] {url} - {(long)Time.Clock.GetElapsedTime(started).TotalMilliseconds}ms");
        }
    }

    /// <summary>Hands the outcome, a failure included, to the callback.</summary>
    public async Task GetAsync(string url, Policy policy, Action<VoskHttpCacheResult>? callback)
    {
        VoskHttpCacheResult result;
        try
        {
            result = await ShareOrFetchAsync(url, policy);
        }
        catch (Exception exception)
        {
            result = new VoskHttpCacheResult(exception);
        }
        // Outside the try, so that an exception from the callback itself is not taken for a failed
        // fetch and handed to it a second time.
        callback?.Invoke(result);
    }

    public void Clear()
    {
        cacheManager.Clear();
        VoskLogger.Debug("[Http] Cache cleared.");
    }

    /// <summary>
    /// Whole seconds, the unit of max-age and Age, so that GetExpired can add and subtract them
    /// directly.
    /// </summary>
    static long? UnixTime(string? httpDate) => VoskHttpUtil.ParseHttpDateStringToDateTime(httpDate)?.ToUtcTotalSeconds();

    static async Task<EngineWebRequest> GetWebRequestAsync(VoskHttpCacheInfo cacheInfo)
    {
        var request = new EngineWebRequest("GET", cacheInfo.Url);
        // A validator goes out only with a stored copy behind it; otherwise a 304 would confirm a
        // body that is not here.
        if (cacheInfo.IsCached() && !string.IsNullOrEmpty(cacheInfo.ETag))
            request.Headers["If-None-Match"] = cacheInfo.ETag;
        if (cacheInfo.IsCached() && !string.IsNullOrEmpty(cacheInfo.LastModified))
            request.Headers["If-Modified-Since"] = cacheInfo.LastModified;
        await request.SendAsync();
        return request;
    }

    async Task<VoskHttpCacheResult> ShareOrFetchAsync(string url, Policy policy)
    {
        // A joining caller gets the same result or exception as the first, and its own policy is
        // not looked at.
        if (requestCache.TryGetValue(url, out var underWay))
        {
            VoskLogger.Info("[Http] Requested URL is already in progress. ");
            return await underWay;
        }
        try
        {
            return await (requestCache[url] = FetchAsync(cacheManager.GetCacheInfo(url), policy));
        }
        finally
        {
            // Removed after a failure as well, or later calls for this URL would get the old
            // failed task.
            requestCache.Remove(url);
        }
    }

    async Task<VoskHttpCacheResult> FetchAsync(VoskHttpCacheInfo cacheInfo, Policy policy)
    {
        if (!IsHttpRequestRequired(policy, cacheInfo))
        {
            if (await GetValidCacheData(cacheInfo) is { } data)
            {
                VoskLogger.Debug($"[Http] Hit Local cache. ({cacheInfo.Url})");
                return new VoskHttpCacheResult(data, isUpdated: false);
            }
            cacheManager.DeleteCacheData(cacheInfo);
        }

        // Set before the request is sent, so under AppStartFirstHttp a failed request also counts
        // as the entry's first.
        cacheInfo.HasMadeHttpRequest = true;
        return await HandleResponseAsync(await GetWebRequestAsync(cacheInfo), cacheInfo);
    }

    // A 304 to a request without validators is an error: fetching again would bring the same answer for ever.
    Task<VoskHttpCacheResult> HandleResponseAsync(EngineWebRequest request, VoskHttpCacheInfo cacheInfo) => request.Answer.Status switch
    {
        0 => throw new VoskNetworkException(request),
        200 => HandleSuccessResponseAsync(request.Answer, cacheInfo),
        304 when request.Headers.Count > 0 => HandleNotModifiedAsync(request.Answer, cacheInfo),
        _ => throw new VoskHttpException(request),
    };

    async Task<VoskHttpCacheResult> HandleSuccessResponseAsync(WebAnswer answer, VoskHttpCacheInfo cacheInfo)
    {
        var cacheControl = VoskHttpCacheControl.Parse(answer.Headers.GetValueOrDefault("cache-control"));
        var isUnchanged = cacheInfo.ContentLength == answer.Body.Length
            && VoskHttpUtil.AreByteArraysEqual(await GetValidCacheData(cacheInfo), answer.Body);
        var isFileLost = cacheInfo.ContentLength == answer.Body.Length
            && cacheManager.CheckValidCacheData(cacheInfo) == VoskHttpCacheValidType.NotExist;
        // The order matters: GetExpired can fall back on cacheInfo.LastModified, which must by
        // then be this answer's value.
        cacheInfo.ETag = answer.Headers.GetValueOrDefault("ETag");
        cacheInfo.LastModified = answer.Headers.GetValueOrDefault("Last-Modified");
        cacheInfo.Expires = GetExpired(answer.Headers, cacheControl, cacheInfo);

        if (cacheControl.NoStore || !cacheInfo.IsCacheable())
        {
            cacheManager.DeleteCacheData(cacheInfo);
        }
        else if (isFileLost)
        {
            VoskLogger.Debug($"[Http] restore cache. ({cacheInfo.Url})");
            await cacheManager.SaveCacheDataAsync(cacheInfo, answer.Body);
        }
        else if (!isUnchanged)
        {
            // The old data goes before the new is added. An unchanged body reaches none of the
            // three branches, so only the entry's header values are renewed.
            cacheManager.DeleteCacheData(cacheInfo);
            VoskLogger.Debug($"[Http] add cache. ({cacheInfo.Url})");
            await cacheManager.AddCacheDataAsync(cacheInfo, answer.Body);
        }
        return new VoskHttpCacheResult(answer.Body, isUpdated: true);
    }

    async Task<VoskHttpCacheResult> HandleNotModifiedAsync(WebAnswer answer, VoskHttpCacheInfo cacheInfo)
    {
        var cacheControl = VoskHttpCacheControl.Parse(answer.Headers.GetValueOrDefault("cache-control"));
        if (await GetValidCacheData(cacheInfo) is not { } data)
        {
            (cacheInfo.ETag, cacheInfo.LastModified) = (null, null);
            // Without validators a further 304 ends in an exception, not in another round.
            // FetchAsync is called directly, since ShareOrFetchAsync would find this very task
            // under the URL and wait for itself.
            return await FetchAsync(cacheInfo, Policy.Http);
        }
        if (cacheControl.NoStore)
        {
            cacheManager.DeleteCacheData(cacheInfo);
            return await FetchAsync(cacheInfo, Policy.Http);
        }

        VoskLogger.Debug($"[Http] Hit Http cache. ({cacheInfo.Url})");
        // A 304 may leave these headers out, and then the stored values stay.
        if (answer.Headers.GetValueOrDefault("ETag") is { Length: > 0 } eTag)
            cacheInfo.ETag = eTag;
        if (answer.Headers.GetValueOrDefault("Last-Modified") is { Length: > 0 } lastModified)
            cacheInfo.LastModified = lastModified;
        cacheInfo.Expires = GetExpired(answer.Headers, cacheControl, cacheInfo);
        return new VoskHttpCacheResult(data, isUpdated: false);
    }

    async Task<byte[]?> GetValidCacheData(VoskHttpCacheInfo cacheInfo) =>
        cacheManager.CheckValidCacheData(cacheInfo) == VoskHttpCacheValidType.Valid
            ? await cacheManager.GetCacheDataAsync(cacheInfo)
            : null;
}
