using Zedaz.LocalServer.Limits;

namespace Zedaz.LocalServer.Ads;

/// <summary>
/// Whether a player sees interstitial ads, and how often: at most <see cref="PerDay"/> a day, and never two within
/// <see cref="ValidTime"/>. The client asks before each one; only a yes (1) shows it.
/// </summary>
public sealed class Interstitials
{
    public const string ViewPath = "content/api/interstital/view";

    /// <summary>The answers to a request to show one.</summary>
    public const int Allowed = 1, NoneLeftToday = -1, TooSoon = -2, NotTarget = -3;

    public static readonly TimeSpan DefaultValidTime = TimeSpan.FromMinutes(10);
    const int DefaultPerDay = 5;

    /// <summary>The unit of each occasion: "E" after leaving a won hand, "R" after a free refill.</summary>
    static readonly (string Type, string Unit)[] Units = [("E", "ZEDAZ_INTERSTITIAL_OUT"), ("R", "ZEDAZ_INTERSTITIAL_REFILL")];

    /// <summary>Off until a switch turns it on, so that a hand played in a test is not followed by an ad that it did not ask for.</summary>
    public bool IsTarget { get; set; }
    public int PerDay { get; set; } = DefaultPerDay;
    public TimeSpan ValidTime { get; set; } = DefaultValidTime;
    public DateOnly Day { get; set; }
    public int ShownToday { get; set; }
    public DateTimeOffset? LastShown { get; set; }

    /// <summary>The occasions of the latest shows, the latest last, for the driver and tests; a day's most, many times over.</summary>
    public List<string> Shown { get; set; } = [];

    const int MostShownKept = 100;

    [ApiSection(Startup.IntroApi.Path)]
    static void AddToIntro(ApiCall call, JsonObject value)
    {
        var mine = call.Account.Record<Interstitials>();
        var target = new JsonObject { ["is_interstitial_user"] = mine.IsTarget };
        if (mine.IsTarget)
        {
            target["zizu_interstitial_info"] = new JsonArray(
                [.. Units.Select(unit => (JsonNode)new JsonObject { ["interstitial_type"] = unit.Type, ["advertise_unit"] = unit.Unit })]);
        }
        value["interstital_target_info"] = target;
    }

    [Api(ViewPath, Key = "RES_INTERSTITIAL")]
    static JsonObject View(ApiCall call)
    {
        var type = call.Parameters.Text("interstitial_type");
        if (!Units.Any(unit => unit.Type == type))
        {
            throw new ApiRefusal("no such occasion");
        }

        var mine = call.Account.Record<Interstitials>();
        var now = call.World.Now;
        if (mine.Day != call.World.Today)
        {
            (mine.Day, mine.ShownToday) = (call.World.Today, 0);
        }

        var result = !mine.IsTarget ? NotTarget
            : mine.ShownToday >= mine.PerDay ? NoneLeftToday
            : mine.LastShown is { } last && now - last < mine.ValidTime ? TooSoon
            : Allowed;
        if (result == Allowed)
        {
            (mine.ShownToday, mine.LastShown) = (mine.ShownToday + 1, now);
            mine.Shown.Add(type);
            Kept.Newest(mine.Shown, MostShownKept);
        }

        var wait = result == TooSoon ? mine.ValidTime - (now - mine.LastShown!.Value) : mine.ValidTime;
        return new()
        {
            ["user_interstitial_info"] = new JsonObject
            {
                ["result"] = result,
                ["valid_time"] = (long)Math.Ceiling(wait.TotalSeconds),
                ["remain_cnt"] = Math.Max(0, mine.PerDay - mine.ShownToday),
            },
        };
    }

    [Switch("interstitials", "makes the player a target of interstitial ads or not, from the next start")]
    static void Target(Account account, bool on) => account.Record<Interstitials>().IsTarget = on;

    [Switch("interstitial-policy", "sets how many interstitials a day the player may see, and the least time between two")]
    static void Policy(Account account, [Within(0, WithinAttribute.MostCount)] int perDay, [Within(0, WithinAttribute.MostSeconds)] TimeSpan validTime) =>
        (account.Record<Interstitials>().PerDay, account.Record<Interstitials>().ValidTime) = (perDay, validTime);

    [Switch("interstitials-shown", "lists the occasions of the interstitials shown, the latest last")]
    static string List(Account account) => string.Join('\n', account.Record<Interstitials>().Shown);
}
