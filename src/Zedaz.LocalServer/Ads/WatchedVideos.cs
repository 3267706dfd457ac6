using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Zedaz.LocalServer.Ads;

/// <summary>
/// Takes the mediation's word that a player watched a rewarded video. The word is signed with the media's secret key, and
/// each of its transactions counts once, so neither a player nor a repeated delivery earns a reward twice.
/// </summary>
public sealed class WatchedVideos
{
    public const string Path = "/ads/rewarded";

    const int TransactionsKept = 200;

    /// <summary>The mediation's transactions for this player, the latest last.</summary>
    public List<string> Transactions { get; set; } = [];

    /// <summary>The units watched, for the driver and tests, the latest last.</summary>
    public List<string> Units { get; set; } = [];

    [Route("POST", Path)]
    static WebAnswer Report(WebCall call)
    {
        var report = call.Parameters;
        var (media, user, unit, tag, transaction) =
            (report.Text("media_id"), report.Text("user_id"), report.Text("unit_id"), report.Text("callback_tag"), report.Text("transaction_id"));
        if (!call.World.Options.AdSecretKeys.TryGetValue(media, out var key)
            || !IsSignedWith(key, report.Text("signature"), string.Join('|', media, user, unit, tag, transaction)))
        {
            return new WebAnswer(StatusCodes.Status403Forbidden);
        }

        if (unit == "" || transaction == ""
            || !long.TryParse(user, CultureInfo.InvariantCulture, out var gsn) || call.World.Accounts.Find(gsn) is not { } account)
        {
            return new WebAnswer(StatusCodes.Status400BadRequest);
        }

        var watched = account.Record<WatchedVideos>();
        if (!watched.Transactions.Contains(transaction))
        {
            Keep(watched.Transactions, transaction);
            Keep(watched.Units, unit);
            call.World.Raise(new VideoWatched(account, unit));
        }

        return WebAnswer.Of(new JsonObject { ["result"] = 1 });
    }

    [Switch("watched", "lists the rewarded videos that the player has watched to their end, the latest last")]
    static string Show(Account account) => string.Join('\n', account.Record<WatchedVideos>().Units);

    static bool IsSignedWith(string key, string signature, string text)
    {
        var expected = HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text));
        return signature.Length == 2 * expected.Length
            && signature.All(Uri.IsHexDigit)
            && CryptographicOperations.FixedTimeEquals(Convert.FromHexString(signature), expected);
    }

    static void Keep(List<string> list, string item)
    {
        list.Add(item);
        if (list.Count > TransactionsKept)
        {
            list.RemoveAt(0);
        }
    }
}
