using System.Text;
using Microsoft.AspNetCore.WebUtilities;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Portal;

namespace Zedaz.LocalServer.Launcher;

/// <summary>The services around the PC edition. The launcher's session token is a login key of the portal.</summary>
sealed class LauncherRoutes
{
    bool isPcCafe;

    enum Verdict { Valid = 1, UnknownUser = -1, WrongToken = -2, OtherUser = -3, OtherService = -4 }

    /// <summary>Takes a form of "ssn", "usn" and "pstk", and answers a good one with an access token.</summary>
    [Route("POST", "/common/pstk/verify_pstk", AsItCame = true)]
    static WebAnswer VerifyToken(WebCall call)
    {
        var form = QueryHelpers.ParseQuery(Encoding.UTF8.GetString(call.Body));
        var user = long.TryParse(form.GetValueOrDefault("usn"), out var usn) ? call.World.Accounts.Find(usn) : null;
        var holder = Credentials.HolderOfLoginKey(call.World, form.GetValueOrDefault("pstk").ToString());
        var verdict = Judge(user, holder, form.GetValueOrDefault("ssn").ToString());

        var info = new JsonObject { ["code"] = (int)verdict };
        if (verdict == Verdict.Valid)
            info["data"] = new JsonArray(new JsonObject { ["access_token"] = Credentials.IssueToken(holder!) });
        return WebAnswer.Of(new JsonObject { ["result"] = 1, ["value"] = new JsonObject { ["pstk_info"] = info } });
    }

    /// <summary>The address by which the launcher starts a game. This server knows only its own.</summary>
    [Api("user/launch_game_string")]
    static JsonObject LaunchString(ApiCall call) => new()
    {
        ["launch_game_info"] = call.Parameters.Int("target_ssn") == Service.Number
            ? new JsonObject { ["code"] = 1, ["uri"] = $"tamblo:games?ssn={Service.Number}" }
            : new JsonObject { ["code"] = -1, ["uri"] = "" },
    };

    [Route("GET", "/pc-cafe/api/isNuvelPcbang")]
    static WebAnswer CheckPcCafe(WebCall call) =>
        WebAnswer.Of(new JsonObject { ["code"] = call.World.Get<LauncherRoutes>().isPcCafe ? "OK" : "NOT_PCBANG" });

    [Switch("pc-cafe", "counts every computer as standing in a paid PC cafe, or none")]
    static void SetPcCafe(World world, bool on) => world.Get<LauncherRoutes>().isPcCafe = on;

    static Verdict Judge(Account? user, Account? holder, string ssn) => (user, holder) switch
    {
        (null, _) => Verdict.UnknownUser,
        (_, null) => Verdict.WrongToken,
        _ when user.Gsn != holder.Gsn => Verdict.OtherUser,
        _ => ssn == $"{Service.Number}" ? Verdict.Valid : Verdict.OtherService,
    };
}
