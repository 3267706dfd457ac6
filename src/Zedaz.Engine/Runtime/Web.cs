using System.Net;
using System.Text;

namespace Zedaz.Engine;

/// <summary>How a web request ended.</summary>
public enum WebResult
{
    Success,

    /// <summary>No answer came: the host is down, or the time ran out.</summary>
    ConnectionError,

    /// <summary>The host answered with a status of 400 or more.</summary>
    ProtocolError,
}

/// <summary>The outcome of a web request. Without an answer the status is 0 and <c>Error</c> says why.</summary>
public sealed record WebAnswer(int Status, byte[] Body, IReadOnlyDictionary<string, string> Headers, Exception? Error = null)
{
    public WebResult Result => Status switch
    {
        0 => WebResult.ConnectionError,
        >= 400 => WebResult.ProtocolError,
        _ => WebResult.Success,
    };

    public bool TimedOut => Error is TimeoutException;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}

/// <summary>
/// The app's HTTP requests. They run as <see cref="Background"/> work, so their time-outs count the machine's own time, and they
/// fail with an answer instead of an exception; only the caller's cancellation throws. Each names the most that it will take of
/// a body (see <see cref="AnswerSize"/>): a host that sends more is cut off, and the request fails as if nothing had come.
/// </summary>
public static class Web
{
    const int ChunkBytes = 64 * 1024;

    static readonly CookieContainer Cookies = new();

    // Following a redirect would turn a POST into a GET, and report a body as delivered that nobody received.
    static readonly HttpClient PostingClient = CreateClient(followRedirects: false);

    internal static HttpClient Client { get; } = CreateClient(followRedirects: true);

    /// <param name="largest">The most bytes of body that the answer may have.</param>
    public static Task<WebAnswer> GetAsync(string url, TimeSpan timeout, long largest, CancellationToken cancellation = default) =>
        SendAsync(() => new HttpRequestMessage(HttpMethod.Get, url), timeout, largest, cancellation);

    public static Task<WebAnswer> HeadAsync(string url, TimeSpan timeout, CancellationToken cancellation = default) =>
        SendAsync(() => new HttpRequestMessage(HttpMethod.Head, url), timeout, largest: 0, cancellation);

    /// <param name="makeRequest">Called off the main thread, so that a malformed URL fails like an unreachable one.</param>
    /// <param name="timeout">Zero waits for ever.</param>
    /// <param name="largest">The most bytes of body that the answer may have.</param>
    public static Task<WebAnswer> SendAsync(
        Func<HttpRequestMessage> makeRequest, TimeSpan timeout, long largest, CancellationToken cancellation = default) =>
        Background.Run(() => ExchangeAsync(makeRequest, timeout, largest, cancellation));

    public static void ClearCookies()
    {
        foreach (Cookie cookie in Cookies.GetAllCookies())
            cookie.Expired = true;
    }

    static HttpClient CreateClient(bool followRedirects) =>
        new(new SocketsHttpHandler { CookieContainer = Cookies, UseProxy = false, AllowAutoRedirect = followRedirects })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    static async Task<WebAnswer> ExchangeAsync(
        Func<HttpRequestMessage> makeRequest, TimeSpan timeout, long largest, CancellationToken cancellation)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        if (timeout > TimeSpan.Zero)
            deadline.CancelAfter(timeout);

        try
        {
            using var request = makeRequest();
            var client = request.Method == HttpMethod.Post ? PostingClient : Client;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            var headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            return new WebAnswer((int)response.StatusCode, await ReadBodyAsync(response.Content, largest, deadline.Token), headers);
        }

        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            return Unanswered(new TimeoutException("Request timeout"));
        }
        catch (Exception error)
            when (error is HttpRequestException or IOException or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            return Unanswered(error);
        }
    }

    /// <summary>Reads no more than one byte past the bound, whatever the host announces or sends.</summary>
    /// <exception cref="AnswerTooLargeException"/>
    static async Task<byte[]> ReadBodyAsync(HttpContent content, long largest, CancellationToken cancellation)
    {
        if (content.Headers.ContentLength > largest)
            throw new AnswerTooLargeException(largest);

        await using var body = await content.ReadAsStreamAsync(cancellation);
        using var kept = new MemoryStream((int)Math.Min(content.Headers.ContentLength ?? ChunkBytes, largest));
        var chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk, cancellation) is > 0 and var count)
        {
            if (kept.Length + count > largest)
                throw new AnswerTooLargeException(largest);
            kept.Write(chunk, 0, count);
        }

        return kept.ToArray();
    }

    static WebAnswer Unanswered(Exception error) => new(0, [], new Dictionary<string, string>(), error);
}

/// <summary>The host sent more than the request takes. The connection is dropped rather than read to its end.</summary>
public sealed class AnswerTooLargeException(long largest) : IOException($"The answer is longer than {largest} bytes.");
