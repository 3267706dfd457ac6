/*
 * Puts banners into two answers: the lobby's, which gets a standing one for the guide followed by
 * the operator's timed ones, and the intro's, which gets a single banner of a different shape. The
 * timed banners live in the world's shared record, where the switch adds them; each visit to the
 * lobby reads that list and leaves out those whose end has passed. The guide and the timed banners
 * go through the same builder, so they reach the client with the same fields.
 */
using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.Lobby;

/// <summary>The banners that float in the lobby, and the one on the exit popup.</summary>
public sealed class Banners
{
    const string GuidePath = "/gamerule/guide.html";

    /// <summary>The banners put up for a time, besides the standing one for the guide.</summary>
    public List<TimedBanner> Timed { get; set; } = [];

    public sealed record TimedBanner(DateTimeOffset Start, DateTimeOffset End, string LinkType, string Link);

    static string PictureUrl(World world, string key) => $"{world.HttpUrl}/pictures/{key}.png";

    [ApiSection(LobbyApi.Path)]
    static void AddToLobby(ApiCall call, JsonObject value)
    {
        var world = call.World;
        // The guide has no poster before it: a click opens the rules at once.
        var guide = Floating(world, "guide", "served/floating_guide", new(call.Account.Created, world.Now.AddYears(1), "OG", GuidePath));
        var banners = new JsonArray(guide);
        // The index is taken before the filter, so a banner's key follows its place in the stored
        // list: when the first of two has ended, the second is still "timed1". Filtering first
        // would rename it to "timed0" as soon as its neighbour ended.
        foreach (var (index, timed) in world.Shared<Banners>().Timed.Index().Where(entry => entry.Item.End > world.Now))
        {
            var banner = Floating(world, $"timed{index}", "icons/floating_event", timed);
            banner["timer_display_yn"] = Json.YesNo(true);
            banners.Add(banner);
        }

        value["event_banner_info"] = banners;
    }

    [ApiSection(IntroApi.Path)]
    static void AddToIntro(ApiCall call, JsonObject value) =>
        value["epilogue_banner_info"] = new JsonArray(new JsonObject
        {
            ["name"] = "내일 또 만나요",
            ["img"] = PictureUrl(call.World, "served/banner_goodbye"),
            ["link_type"] = "OG",
            ["link"] = call.World.HttpUrl + GuidePath,
            ["tracking_code"] = "goodbye",
        });

    /// <summary>
    /// The end is fixed when the switch is used. A span of zero adds an entry that the lobby never
    /// shows, since the end must lie after the present.
    /// </summary>
    [Switch("banner",
        "floats a banner for a span; its link is of type I, OW, OI, OG, O, OA or CMD, and a path stands for a page of this server")]
    static void PutUp(World world, [Within(0, WithinAttribute.MostSeconds)] TimeSpan span, string linkType = "O", string link = GuidePath) =>
        world.Shared<Banners>().Timed.Add(new(world.Now, world.Now + span, linkType, link));

    /// <summary>
    /// A link that starts with "/" gets this server's address in front; anything else goes out as
    /// it was given. Both dates are moved to the world's offset before they are stamped, whatever
    /// offset the banner was stored with.
    /// </summary>
    static JsonObject Floating(World world, string key, string picture, TimedBanner banner) => new()
    {
        ["banner_type"] = "F",
        ["event_key"] = key,
        ["tracking_code"] = key,
        ["img"] = PictureUrl(world, picture),
        ["link_type"] = banner.LinkType,
        ["link"] = banner.Link.StartsWith('/') ? world.HttpUrl + banner.Link : banner.Link,
        ["start_date"] = Json.Stamp(banner.Start.ToOffset(world.Now.Offset)),
        ["end_date"] = Json.Stamp(banner.End.ToOffset(world.Now.Offset)),
    };
}
