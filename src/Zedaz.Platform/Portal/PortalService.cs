using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using Zedaz.Client.Portal;
using Zedaz.Engine;
using static Zedaz.Client.Portal.Constants;

namespace Zedaz.Platform.Portal;

/// <summary>The stand-in's line to the portal's REST interface, with the session's access token.</summary>
sealed class PortalService
{
    // Shorter than the game's own wait, so that the game hears of a time-out before it gives up.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    /// <summary>Held in memory only; null while nobody is logged in.</summary>
    public string? AccessToken { get; set; }

    public Task<PortalReply> Get(string path) => Send(HttpMethod.Get, path, null, withToken: true);

    public Task<PortalReply> Post(string path, JsonObject? parameters = null) =>
        Send(HttpMethod.Post, path, parameters?.ToJsonString(), withToken: true);

    /// <summary>The parameters go in the body even of a GET, which keeps codes and numbers out of URLs.</summary>
    public async Task<PortalReply> Send(HttpMethod method, string path, string? json, bool withToken)
    {
        var url = $"{TambloPlusSettings.GetBaseUrl()}/portal{path}";
        var authorization = withToken && AccessToken is { } token ? new AuthenticationHeaderValue("Bearer", token) : null;
        var answer = await Web.SendAsync(
            () => new HttpRequestMessage(method, url)
            {
                Headers = { Authorization = authorization },
                Content = string.IsNullOrEmpty(json) ? null : new StringContent(json, Encoding.UTF8, "application/json"),
            },
            Patience,
            AnswerSize.Api);
        return answer.Result == WebResult.Success
            ? PortalReply.Parse(answer.Text)
            : PortalReply.Refused(answer.TimedOut ? ResponseCode.TIMEOUT : ResponseCode.HTTP_STATUS_FAIL, answer.Status, answer.Text);
    }
}
