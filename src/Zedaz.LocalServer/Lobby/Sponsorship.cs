/*
 * Keeps one end time in the world's shared record and, while it lies ahead, adds a picture for
 * each display place to the intro answer. Once it has passed, the same field goes out as an empty
 * list.
 */
using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.Lobby;

/// <summary>The time for which the tournament's channel carries a sponsor's pictures.</summary>
public sealed class Sponsorship
{
    // Titles carry the sponsor's wordmark; banners, sides and the channel items its banner.
    static readonly (int Location, string Picture)[] Places =
    [
        (4, "served/banner_sponsor"), (5, "brand/wordmark"), (6, "brand/wordmark"), (7, "brand/wordmark"), (8, "brand/wordmark"),
        (9, "served/banner_sponsor"), (10, "served/banner_sponsor"), (11, "served/banner_sponsor"), (12, "served/banner_sponsor"),
        (13, "served/banner_sponsor"), (14, "served/banner_sponsor"), (15, "served/banner_sponsor"),
    ];

    /// <summary>
    /// Until a sponsorship is run this is the earliest date there is, which counts as over.
    /// </summary>
    public DateTimeOffset End { get; set; }

    [ApiSection(IntroApi.Path)]
    static void AddToIntro(ApiCall call, JsonObject value)
    {
        var (world, end) = (call.World, call.World.Shared<Sponsorship>().End);
        // The start is put a day before the present on each answer, so the client always finds the
        // span begun. Only place 9 carries a link.
        value["sponsorship_banner_info"] = Json.List(end > world.Now ? Places : [], place => new JsonObject
        {
            ["display_location"] = place.Location,
            ["event_img"] = $"{world.HttpUrl}/pictures/{place.Picture}.png",
            ["link"] = place.Location == 9 ? $"{world.HttpUrl}/gamerule/tnmt.html" : "",
            ["tracking_code"] = $"sponsor_{place.Location}",
            ["start_date"] = Json.Stamp(world.Now.AddDays(-1)),
            ["end_date"] = Json.Stamp(end.ToOffset(world.Now.Offset)),
        });
    }

    /// <summary>
    /// The span counts from now and replaces the earlier end: running one hour while three are left
    /// leaves one, and zero ends it.
    /// </summary>
    [Switch("sponsorship", "runs a sponsorship of the tournament for a span, from the next start-up")]
    static void Run(World world, [Within(0, WithinAttribute.MostSeconds)] TimeSpan span) => world.Shared<Sponsorship>().End = world.Now + span;
}
