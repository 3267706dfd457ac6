namespace Zedaz.Client.PlatformLibs;

/// <summary>A request that is put together step by step before the engine sends it, and that then holds its answer.</summary>
public sealed class EngineWebRequest
{
    /// <exception cref="UriFormatException">The URL is not absolute.</exception>
    public EngineWebRequest(string method, string url) => (Method, Url, Uri) = (method, url, new Uri(url, UriKind.Absolute));

    public string Method { get; }
    public string Url { get; }
    public Uri Uri { get; }
    public byte[]? Upload { get; init; }
    public string? ContentType { get; init; }
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The longest that the whole exchange may take, or 0 for no limit.</summary>
    public int TimeoutSeconds { get; set; }

    public WebAnswer Answer
    {
        get => field ?? throw new InvalidOperationException("The request has not ended.");
        private set;
    }

    public static EngineWebRequest Post(string url, byte[] body, string contentType) =>
        new("POST", url) { Upload = body, ContentType = contentType };

    /// <exception cref="FormatException">The value of a header holds a line break, and could pass for further headers.</exception>
    public async Task<WebAnswer> SendAsync() => Headers.Values.Any(value => value.AsSpan().ContainsAny('\r', '\n'))
        ? throw new FormatException("The value of a header holds a line break.")
        : Answer = await Web.SendAsync(BuildMessage, TimeSpan.FromSeconds(TimeoutSeconds), AnswerSize.Api);

    HttpRequestMessage BuildMessage()
    {
        var message = new HttpRequestMessage(new HttpMethod(Method), Uri);
        if (ContentType is not null)
            message.Content = new ByteArrayContent(Upload ?? []) { Headers = { ContentType = new(ContentType) } };
        foreach (var (name, value) in Headers)
        {
            if (message.Headers.TryAddWithoutValidation(name, value))
                continue;

            // Such a header describes the body, and only the body will take it.
            message.Content ??= new ByteArrayContent(Upload ?? []);
            message.Content.Headers.Remove(name);
            message.Content.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }
}
