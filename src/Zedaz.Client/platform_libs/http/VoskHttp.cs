using System.Text;
using System.Text.Json.Nodes;

namespace Zedaz.Client.PlatformLibs;

/// <summary>
/// Prepares requests, one builder a verb. Form entries that fill a "{name}" in the URL are taken out of the caller's map.
/// </summary>
public static class VoskHttp
{
    internal const string FormType = "application/x-www-form-urlencoded";
    internal const string JsonType = "application/json";

    public static VoskHttpClient Get(string url, IDictionary<string, object?>? formData = null) =>
        new(new EngineWebRequest("GET", WithQuery(url, formData)) { ContentType = FormType });

    public static VoskHttpClient Post(string url, IDictionary<string, object?>? formData = null)
    {
        url = VoskHttpUtil.ConvertFormatForPath(url, formData);
        var fields = formData?.Where(field => field.Value is not null).ToQueryString();
        return new(EngineWebRequest.Post(url, Encoding.UTF8.GetBytes(string.IsNullOrEmpty(fields) ? "dummy=dummy" : fields), FormType));
    }

    public static VoskHttpClient PostJson(string url, string? jsonBody) => Method("POST", url, jsonBody);

    public static VoskHttpClient Put(string url, string? jsonBody) => Method("PUT", url, jsonBody);

    public static VoskHttpClient Patch(string url, string? jsonBody) => Method("PATCH", url, jsonBody);

    public static VoskHttpClient Method(string method, string url, string? jsonBody) =>
        new(new EngineWebRequest(method, url) { Upload = Encoding.UTF8.GetBytes(jsonBody ?? ""), ContentType = JsonType });

    public static VoskHttpClient Delete(string url, IDictionary<string, object?>? formData = null) =>
        new(new EngineWebRequest("DELETE", WithQuery(url, formData)));

    static string WithQuery(string url, IDictionary<string, object?>? formData)
    {
        if (formData.IsEmpty())
            return url;
        url = VoskHttpUtil.ConvertFormatForPath(url, formData);
        return url + (url.Contains('?') ? '&' : '?') + formData.ToQueryString();
    }

    /// <summary>An answer with a status below 400.</summary>
    public sealed class Response(WebAnswer answer) : VoskBaseResult
    {
        public long ResponseCode { get; } = answer.Status;
        public Dictionary<string, string> Headers { get; } = new(answer.Headers, StringComparer.OrdinalIgnoreCase);
        public string Text { get; } = answer.Text;

        /// <summary>The body's bytes; only there when it has no text.</summary>
        public byte[]? Data => Text.Length == 0 ? answer.Body : null;

        public JsonNode? ToJToken() => JsonNode.Parse(Text);

        public T? ToObject<T>() => Text.FromJson<T>();
    }
}
