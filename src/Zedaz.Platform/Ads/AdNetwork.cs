using System.Net.Http.Headers;
using System.Net.Http.Json;
using Zedaz.Client.Foundation;
using Zedaz.Engine;

namespace Zedaz.Platform.Ads;

/// <summary>
/// The SDK's line to the mediation's network. A rewarded video opens a view there as it starts, and ends it once watched; the
/// network alone then tells the game's server, so the SDK holds no key that could vouch for a video by itself.
/// </summary>
sealed class AdNetwork
{
    const string ViewsPath = "/adnetwork/views";

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>What the SDK was started with: the media, the app key that its set-up asks for, and the callback tag.</summary>
    public sealed record Media(string MediaId, string AppKey, string CallbackTag);

    /// <summary>A video under way, known to the network by its id, and how long it plays.</summary>
    public sealed record View(string Id, int Seconds);

    public Media? Started { get; set; }

    public string UserId { get; set; } = "";

    /// <summary>The game's session, which shows the network that the player's own game opens the view.</summary>
    public string SessionToken { get; set; } = "";

    /// <summary>Null when the network would not open one.</summary>
    public async Task<View?> Open(string unitId)
    {
        if (Started is not { } media || UserId == "")
            return null;
        var body = new
        {
            media_id = media.MediaId,
            app_key = media.AppKey,
            user_id = UserId,
            unit_id = unitId,
            callback_tag = media.CallbackTag,
        };
        var answer = await Post(ViewsPath, JsonContent.Create(body), new AuthenticationHeaderValue("Bearer", SessionToken));
        var view = answer.Result == WebResult.Success ? Json.Deserialize(answer.Text) : null;
        return view?.GetText("view_id") is { Length: > 0 } id && view.GetLongOrDefault("seconds") is > 0 and var seconds
            ? new View(id, (int)seconds)
            : null;
    }

    /// <summary>Whether the network took the view as watched, and so told the game's server.</summary>
    public async Task<bool> End(View view) =>
        (await Post($"{ViewsPath}/{Uri.EscapeDataString(view.Id)}/end", null)).Result == WebResult.Success;

    static async Task<WebAnswer> Post(string path, HttpContent? content, AuthenticationHeaderValue? authorization = null)
    {
        var url = Settings.Text("hosts.adNetwork") + path;
        var answer = await Web.SendAsync(
            () => new(HttpMethod.Post, url) { Content = content, Headers = { Authorization = authorization } }, Timeout, AnswerSize.Api);
        if (answer.Result != WebResult.Success)
            Diagnostics.Log(LogKind.Warning, $"The ad network refused {path.Split('/')[^1]}: {answer.Status}");
        return answer;
    }
}
