using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Zedaz.LocalServer.Ads;
using Zedaz.LocalServer.Gateway;

namespace Zedaz.LocalServer.AdNetwork;

/// <summary>
/// The ad mediation's network, which stands beside the game's server as a real one stands beside an operator's. The game's SDK
/// opens a view as a rewarded video starts and ends it once the player has watched it; only then, and only by the network,
/// does the game's server hear that the video was watched, under a key that nothing shipped with the game holds. A view counts
/// once, only after the video's length, and within the day's views of its unit for the player.
/// </summary>
public sealed class AdViews
{
    public const string OpenPath = "/adnetwork/views";
    public const string EndPath = "/adnetwork/views/{view}/end";

    /// <summary>How long each rewarded video plays.</summary>
    public static readonly TimeSpan Length = TimeSpan.FromSeconds(15);

    /// <summary>A view that has not ended by then was abandoned.</summary>
    static readonly TimeSpan Abandoned = TimeSpan.FromHours(1);

    /// <summary>The views of a unit that one player may be credited a day, as the mediation caps its units.</summary>
    const int DefaultDailyViews = 10;

    static readonly Dictionary<string, int> DailyViewsOf = new()
    {
        // Four videos fill a ticket of the win challenge, a player holds three a day at most, and at the most the gauge may
        // still fill to one step short of a fourth.
        ["WIN_CHALLENGE"] = 3 * 4 + 3,
    };

    /// <summary>The views under way, by their ids, which only the SDK that opened each one knows.</summary>
    public Dictionary<string, View> Open { get; set; } = [];

    public sealed record View(long Gsn, string MediaId, string UnitId, string CallbackTag, DateTimeOffset Opened);

    public static int DailyViews(string unitId) => DailyViewsOf.GetValueOrDefault(VideoWatched.PlacementOf(unitId), DefaultDailyViews);

    [Route("POST", OpenPath)]
    static WebAnswer OpenView(WebCall call)
    {
        var (world, asked) = (call.World, call.Parameters);
        var (media, unit, tag) = (asked.Text("media_id"), asked.Text("unit_id"), asked.Text("callback_tag"));
        if (!world.Options.AdAppKeys.TryGetValue(media, out var appKey) || !AreEqual(appKey, asked.Text("app_key")))
            return new WebAnswer(StatusCodes.Status403Forbidden);
        if (unit == "" || !long.TryParse(asked.Text("user_id"), CultureInfo.InvariantCulture, out var gsn) || world.Accounts.Find(gsn) is null)
            return new WebAnswer(StatusCodes.Status400BadRequest);

        // The game's server credits only a player who is in the game, so no one may watch for an account that is not theirs.
        if (world.Get<Lines>().Of(gsn) is null)
            return new WebAnswer(StatusCodes.Status403Forbidden);
        if (ViewsToday(world, gsn).Of(unit) >= DailyViews(unit))
            return new WebAnswer(StatusCodes.Status429TooManyRequests);

        var views = world.Shared<AdViews>();
        foreach (var stale in views.Open.Where(open => world.Now - open.Value.Opened > Abandoned).Select(open => open.Key).ToList())
            views.Open.Remove(stale);
        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        views.Open[id] = new View(gsn, media, unit, tag, world.Now);
        return WebAnswer.Of(new JsonObject { ["view_id"] = id, ["seconds"] = (int)Length.TotalSeconds });
    }

    [Route("POST", EndPath)]
    static WebAnswer EndView(WebCall call)
    {
        var world = call.World;
        var views = world.Shared<AdViews>();
        if (!views.Open.TryGetValue(call.Parameters.Text("view"), out var view))
            return WebAnswer.NotFound;
        if (world.Now - view.Opened < Length)
            return new WebAnswer(StatusCodes.Status409Conflict);

        views.Open.Remove(call.Parameters.Text("view"));
        var today = ViewsToday(world, view.Gsn);
        if (today.Of(view.UnitId) >= DailyViews(view.UnitId))
            return new WebAnswer(StatusCodes.Status429TooManyRequests);
        today.ByUnit[view.UnitId] = today.Of(view.UnitId) + 1;

        var report = new WatchedVideos.Report(
            view.MediaId, view.Gsn.ToString(CultureInfo.InvariantCulture), view.UnitId, view.CallbackTag,
            RandomNumberGenerator.GetHexString(24, lowercase: true));
        var status = WatchedVideos.Take(world, report, report.SignWith(world.Options.AdPostbackKeys[view.MediaId]));
        return status == StatusCodes.Status200OK ? WebAnswer.Of(new JsonObject { ["rewarded"] = true }) : new WebAnswer(status);
    }

    static AdViewsToday ViewsToday(World world, long gsn)
    {
        var today = world.Accounts[gsn].Record<AdViewsToday>();
        if (today.Day != world.Today)
            (today.Day, today.ByUnit) = (world.Today, []);
        return today;
    }

    static bool AreEqual(string expected, string given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given));
}

/// <summary>The views that the network has credited to a player today, by unit.</summary>
public sealed class AdViewsToday
{
    public DateOnly Day { get; set; }

    public Dictionary<string, int> ByUnit { get; set; } = [];

    public int Of(string unitId) => ByUnit.GetValueOrDefault(unitId);
}
