using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Zedaz.LocalServer.Ads;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Portal;

namespace Zedaz.LocalServer.AdNetwork;

/// <summary>
/// The ad mediation's network, which stands beside the game's server as a real one stands beside an operator's. The game's SDK
/// opens a view as a rewarded video starts and ends it once the player has watched it; only then, and only by the network,
/// does the game's server hear that the video was watched, under a key that nothing shipped with the game holds. A view is
/// opened only by the player's own game, which proves it with its session's token, for a unit that the game's settings name;
/// it counts once, only after the video's length, and within the day's views of its placement for the player. The view's id is
/// the transaction of the network's word, and the game's server credits only a view that the network has ended and not yet
/// credited, so a word for a view that never was, or for one credited before, earns nothing whoever signs it.
/// </summary>
public sealed class AdViews
{
    public const string OpenPath = "/adnetwork/views";
    public const string EndPath = "/adnetwork/views/{view}/end";

    /// <summary>How long each rewarded video plays.</summary>
    public static readonly TimeSpan Length = TimeSpan.FromSeconds(15);

    /// <summary>A view that has not ended by then was abandoned.</summary>
    static readonly TimeSpan Abandoned = TimeSpan.FromHours(1);

    /// <summary>The views that one player may have under way; a new one beyond them drops the oldest, which was given up.</summary>
    public const int MostOpenPerPlayer = 3;

    /// <summary>The callback tag is the game's server type, a few letters.</summary>
    const int LongestCallbackTag = 16;

    /// <summary>The views of a placement that one player may be credited a day, as the mediation caps its units.</summary>
    const int DefaultDailyViews = 10;

    static readonly Dictionary<string, int> DailyViewsOf = new()
    {
        // Four videos fill a ticket of the win challenge, a player holds three a day at most, and at the most the gauge may
        // still fill to one step short of a fourth.
        ["WIN_CHALLENGE"] = 3 * 4 + 3,
    };

    /// <summary>The views under way, by their ids, which only the SDK that opened each one knows.</summary>
    public Dictionary<string, View> Open { get; set; } = [];

    /// <summary>The serial of the latest view, which tells the order of views opened within one moment.</summary>
    public long LastSerial { get; set; }

    /// <param name="Ended">The network saw the video to its end and is vouching for it.</param>
    public sealed record View(long Gsn, string MediaId, string UnitId, string CallbackTag, DateTimeOffset Opened, long Serial, bool Ended = false);

    public static int DailyViews(string placement) => DailyViewsOf.GetValueOrDefault(placement, DefaultDailyViews);

    [Route("POST", OpenPath)]
    static WebAnswer OpenView(WebCall call)
    {
        var (world, asked) = (call.World, call.Parameters);
        var (media, unit, tag) = (asked.Text("media_id"), asked.Text("unit_id"), asked.Text("callback_tag"));
        if (!world.Options.AdAppKeys.TryGetValue(media, out var appKey) || !AreEqual(appKey, asked.Text("app_key")))
            return new WebAnswer(StatusCodes.Status403Forbidden);
        if (!world.Options.AdUnits.TryGetValue(unit, out var placement) || tag.Length > LongestCallbackTag
            || !long.TryParse(asked.Text("user_id"), CultureInfo.InvariantCulture, out var gsn) || world.Accounts.Find(gsn) is null)
        {
            return new WebAnswer(StatusCodes.Status400BadRequest);
        }

        // Only the player's own game holds the token of its session, and the game's server credits only a player who is in the
        // game, so no one may open views for an account that is not theirs.
        if (Credentials.HolderOfToken(world, call.BearerToken)?.Gsn != gsn || world.Get<Lines>().Of(gsn) is null)
            return new WebAnswer(StatusCodes.Status403Forbidden);
        if (ViewsToday(world, gsn).Of(placement) >= DailyViews(placement))
            return new WebAnswer(StatusCodes.Status429TooManyRequests);

        var views = world.Shared<AdViews>();
        var givenUp = views.Open.Where(open => world.Now - open.Value.Opened > Abandoned).Select(open => open.Key);
        var mine = views.Open.Where(open => open.Value.Gsn == gsn).OrderBy(open => open.Value.Serial).Select(open => open.Key).ToList();
        foreach (var id in givenUp.Concat(mine.Take(mine.Count - MostOpenPerPlayer + 1)).ToList())
            views.Open.Remove(id);

        var viewId = RandomNumberGenerator.GetHexString(32, lowercase: true);
        views.Open[viewId] = new View(gsn, media, unit, tag, world.Now, ++views.LastSerial);
        return WebAnswer.Of(new JsonObject { ["view_id"] = viewId, ["seconds"] = (int)Length.TotalSeconds });
    }

    [Route("POST", EndPath)]
    static WebAnswer EndView(WebCall call)
    {
        var (world, viewId) = (call.World, call.Parameters.Text("view"));
        var views = world.Shared<AdViews>();
        if (!views.Open.TryGetValue(viewId, out var view))
            return WebAnswer.NotFound;
        if (world.Now - view.Opened < Length)
            return new WebAnswer(StatusCodes.Status409Conflict);

        views.Open[viewId] = view with { Ended = true };
        var report = new WatchedVideos.Report(view.MediaId, view.Gsn.ToString(CultureInfo.InvariantCulture), view.UnitId, view.CallbackTag, viewId);
        var status = WatchedVideos.Take(world, report, report.SignWith(PostbackKeys.Of(world)[view.MediaId]));
        views.Open.Remove(viewId);
        return status == StatusCodes.Status200OK ? WebAnswer.Of(new JsonObject { ["rewarded"] = true }) : new WebAnswer(status);
    }

    /// <summary>
    /// Takes the view of that id out of those under way when the network has ended it for that media, player and unit, so that
    /// its word is credited once; false, and nothing changes, for any other.
    /// </summary>
    internal static bool TakeEnded(World world, string viewId, string mediaId, long gsn, string unitId)
    {
        var views = world.Shared<AdViews>();
        if (!views.Open.TryGetValue(viewId, out var view) || !view.Ended || view.MediaId != mediaId || view.Gsn != gsn || view.UnitId != unitId)
            return false;
        views.Open.Remove(viewId);
        return true;
    }

    /// <summary>Counts a credited view of the placement for the player today; false once the day's views of it are all counted.</summary>
    internal static bool CountToday(World world, long gsn, string placement)
    {
        var today = ViewsToday(world, gsn);
        if (today.Of(placement) >= DailyViews(placement))
            return false;
        today.ByPlacement[placement] = today.Of(placement) + 1;
        return true;
    }

    static AdViewsToday ViewsToday(World world, long gsn)
    {
        var today = world.Accounts[gsn].Record<AdViewsToday>();
        if (today.Day != world.Today)
            (today.Day, today.ByPlacement) = (world.Today, []);
        return today;
    }

    static bool AreEqual(string expected, string given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given));
}

/// <summary>The views that the network has credited to a player today, by placement, whichever edition's unit each came by.</summary>
public sealed class AdViewsToday
{
    public DateOnly Day { get; set; }

    public Dictionary<string, int> ByPlacement { get; set; } = [];

    public int Of(string placement) => ByPlacement.GetValueOrDefault(placement);
}
