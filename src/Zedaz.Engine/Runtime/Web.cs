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
/// fail with an answer instead of an exception; only the caller's cancellation throws.
/// </summary>
public static class Web
{
    static readonly CookieContainer Cookies = new();

    // Following a redirect would turn a POST into a GET, and report a body as delivered that nobody received.
    static readonly HttpClient PostingClient = CreateClient(followRedirects: false);

    internal static HttpClient Client { get; } = CreateClient(followRedirects: true);

    public static Task<WebAnswer> GetAsync(string url, TimeSpan timeout, CancellationToken cancellation = default) =>
        SendAsync(() => new HttpRequestMessage(HttpMethod.Get, url), timeout, cancellation);

    public static Task<WebAnswer> HeadAsync(string url, TimeSpan timeout, CancellationToken cancellation = default) =>
        SendAsync(() => new HttpRequestMessage(HttpMethod.Head, url), timeout, cancellation);

    /// <param name="makeRequest">Called off the main thread, so that a malformed URL fails like an unreachable one.</param>
    /// <param name="timeout">Zero waits for ever.</param>
    public static Task<WebAnswer> SendAsync(
        Func<HttpRequestMessage> makeRequest, TimeSpan timeout, CancellationToken cancellation = default) =>
        Background.Run(() => ExchangeAsync(makeRequest, timeout, cancellation));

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

    static async Task<WebAnswer> ExchangeAsync(Func<HttpRequestMessage> makeRequest, TimeSpan timeout, CancellationToken cancellation)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        if (timeout > TimeSpan.Zero)
            deadline.CancelAfter(timeout);

        try
        {
            using var request = makeRequest();
            using var response = await (request.Method == HttpMethod.Post ? PostingClient : Client).SendAsync(request, deadline.Token);
            var headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            return new WebAnswer((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(deadline.Token), headers);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            return Unanswered(new TimeoutException("Request timeout"));
        }
        catch (Exception error)
            when (error is HttpRequestException or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            return Unanswered(error);
        }
    }

    static WebAnswer Unanswered(Exception error) => new(0, [], new Dictionary<string, string>(), error);
}
