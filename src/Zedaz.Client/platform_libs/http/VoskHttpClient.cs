using System.Text;
using static Zedaz.Client.PlatformLibs.VoskLogger;

namespace Zedaz.Client.PlatformLibs;

/// <summary>Sends one request, once, and writes one log entry about it. Nothing is retried.</summary>
public sealed class VoskHttpClient
{
    const int DefaultTimeoutSeconds = 10;

    readonly StringBuilder log = new("[Http]\n");
    readonly EngineWebRequest request;

    static VoskHttpClient() => ProcessState.OnReset(() => UserAgent = null);

    public VoskHttpClient(EngineWebRequest request)
    {
        this.request = request;
        request.TimeoutSeconds = DefaultTimeoutSeconds;
        AppendLog(Level.Info, () => $"[Request] - {request.Method}\n- Url: {request.Url}\n");
        if (request is { Upload: { Length: > 0 } body, ContentType: VoskHttp.FormType or VoskHttp.JsonType })
        {
            var label = request.ContentType == VoskHttp.FormType ? "Params" : "Body";
            AppendLog(Level.Debug, () => $"- {label}: {Encoding.UTF8.GetString(body)}\n");
        }
    }

    /// <summary>The text last built by <see cref="SetUserAgent"/>.</summary>
    public static string? UserAgent { get; set; }

    public static string MakeUserAgent(string product)
    {
        var buildId = typeof(VoskHttpClient).Module.ModuleVersionId.ToString("N")[..8];
        var platform = $"{VoskUtil.Platform}/{VoskDevice.OSVersion} ({DeviceInfo.Model})";
        return $"{product} {platform} {ZKW_Environment.PackageName}/{VoskUtil.AppVer} ({DeviceInfo.EngineVersion}, {buildId})";
    }

    /// <summary>Sets the standard headers and then those given, leaving out the ones without a value.</summary>
    public VoskHttpClient SetHeaders(IDictionary<string, object?> headers)
    {
        SetHeader("Accept-Language", VoskHttpUtil.Locale);
        SetHeader("x-vosk-request-id", VoskUtil.NewId()[..16]);
        SetHeader("x-vosk-trace-id", VoskBase.TraceId);
        foreach (var (name, value) in headers)
            SetHeader(name, VoskHttpExtension.ToParamValue(value));
        AppendLog(Level.Debug, () => $"- Headers: {headers.ToJson()}\n");
        return this;
    }

    public VoskHttpClient SetUserAgent(string product)
    {
        if (UserAgent?.StartsWith(product, StringComparison.Ordinal) != true)
            UserAgent = MakeUserAgent(product);
        SetHeader("User-Agent", UserAgent);
        return this;
    }

    public VoskHttpClient Timeout(int seconds)
    {
        request.TimeoutSeconds = seconds;
        return this;
    }

    /// <summary>Awaits the request.</summary>
    /// <exception cref="VoskNetworkException">Wraps whatever went wrong, an error status included.</exception>
    public Task<VoskHttp.Response> CallTaskAsync() => CallAsync(request.SendAsync, throughRunner: false);

    /// <summary>Has the request call back when it ends.</summary>
    /// <exception cref="VoskNetworkException">Wraps whatever went wrong, an error status included.</exception>
    public Task<VoskHttp.Response> CallEventAsync() => CallAsync(WaitForCallback, throughRunner: false);

    /// <summary>Has a component watch the request frame by frame.</summary>
    /// <exception cref="VoskNetworkException">The failure itself: a <see cref="VoskHttpException"/> for an error status.</exception>
    public Task<VoskHttp.Response> CallRunnerAsync() =>
        CallAsync(() => VoskComponentFactory.AddComponent<VoskHttpClientRunner>().SetRequest(request).GetTask(), throughRunner: true);

    public VoskHttp.Response HandleResponse(EngineWebRequest finished)
    {
        AppendLog(Level.Info, () => $"[Response]\n- Code: {finished.Answer.Status}\n");
        if (finished.Answer.Result == WebResult.ConnectionError)
            throw new VoskNetworkException(finished);
        if (finished.Answer.Result == WebResult.ProtocolError)
            throw new VoskHttpException(finished);

        var response = new VoskHttp.Response(finished.Answer);
        if (response.Headers.Count > 0)
            AppendLog(Level.Debug, () => $"- Headers: {response.Headers.ToJson()}\n");
        AppendLog(Level.Debug, () => response.Data is { } data ? $"- Body: {data.Length}\n" : $"- Text: {response.Text}\n");
        return response;
    }

    /// <summary>The text is only built when the logger's level admits it.</summary>
    public void AppendLog(Level level, Func<string> messageProvider)
    {
        if (VoskLogger.LogLevel >= level)
            log.Append(messageProvider());
    }

    void SetHeader(string name, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            request.Headers[name] = value;
    }

    Task WaitForCallback()
    {
        var finished = new TaskCompletionSource<WebAnswer>();
        request.SendAsync().ContinueWithOnSyncContext(finished.SetFromTask);
        return finished.Task;
    }

    async Task<VoskHttp.Response> CallAsync(Func<Task> send, bool throughRunner)
    {
        var started = Time.Clock.GetTimestamp();
        try
        {
            await send();
            return HandleResponse(request);
        }
        catch (Exception exception)
        {
            AppendLog(Level.Warn, () => $"- Error: {exception.GetType().Name} / {exception.Message}\n");
            if (throughRunner && exception is VoskException)
                throw;
            throw new VoskNetworkException(exception);
        }
        finally
        {
            var elapsed = Time.Clock.GetElapsedTime(started).TotalMilliseconds;
            AppendLog(Level.Info, () => FormattableString.Invariant($"- Elapsed: {(throughRunner ? Math.Floor(elapsed) : elapsed)} ms"));
            Info(log.ToString());
        }
    }
}
