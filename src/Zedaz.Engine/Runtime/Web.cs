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

    /// <summary>The most redirects that one request follows.</summary>
    public const int MostRedirects = 5;

    // Following a redirect would turn a POST into a GET, and report a body as delivered that nobody received.
    static readonly HttpClient PostingClient = CreateClient(followRedirects: false);

    internal static HttpClient Client { get; } = CreateClient(followRedirects: true);

    /// <summary>
    /// Whether a redirect may lead to the host and port of that address, besides those that the request was sent to. The app names
    /// the hosts and ports of its deployment; nothing else is followed, so that no other host, nor another program on one of them,
    /// can stand in for one of them.
    /// </summary>
    public static Func<Uri, bool> RedirectsAllowedTo { get; set; } = _ => false;

    /// <param name="largest">The most bytes of body that the answer may have.</param>
    public static Task<WebAnswer> GetAsync(string url, TimeSpan timeout, long largest, CancellationToken cancellation = default) =>
        SendAsync(() => new HttpRequestMessage(HttpMethod.Get, url), timeout, largest, cancellation);

    /// <summary>Asks for the headers alone: the answer's body is empty, whatever length the host announces.</summary>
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

    static HttpClient CreateClient(bool followRedirects)
    {
        HttpMessageHandler handler = new SocketsHttpHandler { CookieContainer = Cookies, UseProxy = false, AllowAutoRedirect = false };
        return new(followRedirects ? new RedirectGuard(handler) : handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    static async Task<WebAnswer> ExchangeAsync(
        Func<HttpRequestMessage> makeRequest, TimeSpan timeout, long largest, CancellationToken cancellation)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        if (timeout > TimeSpan.Zero)
            deadline.CancelAfter(timeout);

        try
        {
            using var request = makeRequest();
            var client = request.Method == HttpMethod.Post || request.Content is not null ? PostingClient : Client;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            var headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            // The length that a host announces on HEAD is that of the body a GET would bring; none follows.
            var body = request.Method == HttpMethod.Head ? [] : await ReadBodyAsync(response.Content, largest, deadline.Token);
            return new WebAnswer((int)response.StatusCode, body, headers);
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

/// <summary>
/// Follows a few redirects, each within the scheme of the request and to its own host and port or to one that
/// <see cref="Web.RedirectsAllowedTo"/> names. Any other redirect fails the request as an unreachable host would.
/// </summary>
sealed class RedirectGuard(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var (first, origin) = (request, request.RequestUri!);
        for (var followed = 0; ; followed++)
        {
            var response = await base.SendAsync(request, cancellationToken);
            if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
                return response;

            response.Dispose();
            var target = new Uri(request.RequestUri!, location);
            if (followed == Web.MostRedirects)
                throw new HttpRequestException($"More than {Web.MostRedirects} redirects from {origin.Host}");
            if (target.Scheme != origin.Scheme || (!IsSameHost(target, origin) && !Web.RedirectsAllowedTo(target)))
                throw new HttpRequestException($"A redirect from {origin.Host} to {target.Scheme}://{target.Authority} was refused");
            var next = Follow(request, target);
            if (request != first)
                request.Dispose();
            request = next;
        }
    }

    static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    static bool IsSameHost(Uri one, Uri other) =>
        string.Equals(one.Host, other.Host, StringComparison.OrdinalIgnoreCase) && one.Port == other.Port;

    /// <summary>The same request to the new place. Only requests without a body come here, so nothing is sent twice.</summary>
    static HttpRequestMessage Follow(HttpRequestMessage request, Uri target)
    {
        var next = new HttpRequestMessage(request.Method, target) { Version = request.Version, VersionPolicy = request.VersionPolicy };
        foreach (var (name, values) in request.Headers)
        {
            // Credentials meant for one host are not handed to another.
            if (name != "Authorization" || IsSameHost(target, request.RequestUri!))
                next.Headers.TryAddWithoutValidation(name, values);
        }

        return next;
    }
}
