using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Zedaz.LocalServer.AdNetwork;

namespace Zedaz.LocalServer.Ads;

/// <summary>
/// Takes the mediation's word that a player watched a rewarded video. The word is signed with the media's postback key, which
/// only the mediation's network and this server hold, and its transaction is a view that the network opened for that player and
/// unit and saw to its end. A view is credited once, within the day's views of its placement, and is gone once credited, so
/// neither a player, a stolen key nor a repeated delivery earns a reward that no video earned.
/// </summary>
public sealed class WatchedVideos
{
    public const string Path = "/ads/rewarded";

    const int UnitsKept = 200;

    /// <summary>The units watched, for the driver and tests, the latest last.</summary>
    public List<string> Units { get; set; } = [];

    /// <summary>The mediation's word, as its network sends it: every field but the signature, and the signature of those.</summary>
    public sealed record Report(string MediaId, string UserId, string UnitId, string CallbackTag, string TransactionId)
    {
        public string Signed => string.Join('|', MediaId, UserId, UnitId, CallbackTag, TransactionId);

        public string SignWith(string key) =>
            Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(Signed)));

        public JsonObject ToJson(string signature) => new()
        {
            ["media_id"] = MediaId,
            ["user_id"] = UserId,
            ["unit_id"] = UnitId,
            ["callback_tag"] = CallbackTag,
            ["transaction_id"] = TransactionId,
            ["signature"] = signature,
        };
    }

    [Route("POST", Path)]
    static WebAnswer Posted(WebCall call)
    {
        var posted = call.Parameters;
        var report = new Report(
            posted.Text("media_id"), posted.Text("user_id"), posted.Text("unit_id"), posted.Text("callback_tag"), posted.Text("transaction_id"));
        var status = Take(call.World, report, posted.Text("signature"));
        return status == StatusCodes.Status200OK ? WebAnswer.Of(new JsonObject { ["result"] = 1 }) : new WebAnswer(status);
    }

    /// <summary>Credits a report that the media's postback key signs, once; answers the HTTP status that says how it went.</summary>
    public static int Take(World world, Report report, string signature)
    {
        if (!PostbackKeys.Of(world).TryGetValue(report.MediaId, out var key) || !IsSignedWith(key, signature, report))
            return StatusCodes.Status403Forbidden;

        if (!world.Options.AdUnits.TryGetValue(report.UnitId, out var placement)
            || !long.TryParse(report.UserId, CultureInfo.InvariantCulture, out var gsn) || world.Accounts.Find(gsn) is not { } account)
        {
            return StatusCodes.Status400BadRequest;
        }

        if (!AdViews.TakeEnded(world, report.TransactionId, report.MediaId, gsn, report.UnitId))
            return StatusCodes.Status404NotFound;
        if (!AdViews.CountToday(world, gsn, placement))
            return StatusCodes.Status429TooManyRequests;

        var units = account.Record<WatchedVideos>().Units;
        units.Add(report.UnitId);
        if (units.Count > UnitsKept)
            units.RemoveAt(0);
        world.Raise(new VideoWatched(account, report.UnitId, placement));
        return StatusCodes.Status200OK;
    }

    [Switch("watched", "lists the rewarded videos that the player has watched to their end, the latest last")]
    static string Show(Account account) => string.Join('\n', account.Record<WatchedVideos>().Units);

    static bool IsSignedWith(string key, string signature, Report report)
    {
        var expected = Convert.FromHexString(report.SignWith(key));
        return signature.Length == 2 * expected.Length
            && signature.All(Uri.IsHexDigit)
            && CryptographicOperations.FixedTimeEquals(Convert.FromHexString(signature), expected);
    }
}
