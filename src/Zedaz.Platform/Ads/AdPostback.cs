using System.Globalization;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;
using Zedaz.Client.Foundation;
using Zedaz.Engine;

namespace Zedaz.Platform.Ads;

/// <summary>
/// What the mediation's server sends the game's server when a rewarded video has been watched: the player, the unit and a
/// transaction of its own, signed with the media's secret key so that no player can claim a video by himself.
/// </summary>
sealed class AdPostback
{
    public const string Path = "/ads/rewarded";

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public sealed record MediaKey(string MediaId, string SecretKey, string CallbackTag);

    public MediaKey? Media { get; set; }

    public string UserId { get; set; } = "";

    /// <summary>The text that is signed: every field but the signature, in this order.</summary>
    public static string Signed(string mediaId, string userId, string unitId, string callbackTag, string transactionId) =>
        string.Join('|', mediaId, userId, unitId, callbackTag, transactionId);

    public static string Sign(string secretKey, string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secretKey), Encoding.UTF8.GetBytes(text)));

    /// <summary>Whether the game's server took the report.</summary>
    public async Task<bool> Report(string unitId)
    {
        if (Media is not { } media || UserId == "")
            return false;
        var transaction = $"{Time.UtcNow:yyyyMMddHHmmssfff}{Rng.Range(0, 1_000_000).ToString("D6", CultureInfo.InvariantCulture)}";
        var body = new
        {
            media_id = media.MediaId,
            user_id = UserId,
            unit_id = unitId,
            callback_tag = media.CallbackTag,
            transaction_id = transaction,
            signature = Sign(media.SecretKey, Signed(media.MediaId, UserId, unitId, media.CallbackTag, transaction)),
        };
        var url = Settings.Text("hosts.api") + Path;
        var answer = await Web.SendAsync(() => new(HttpMethod.Post, url) { Content = JsonContent.Create(body) }, Timeout, AnswerSize.Api);
        if (answer.Result != WebResult.Success)
            Diagnostics.Log(LogKind.Warning, $"The game's server did not take the watched video: {answer.Status}");
        return answer.Result == WebResult.Success;
    }
}
