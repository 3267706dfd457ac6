using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.Lobby;

/// <summary>The time for which the tournament's channel carries a sponsor's pictures.</summary>
public sealed class Sponsorship
{
    static readonly (int Location, string Picture)[] Places = [(4, "served/banner_sponsor"), (5, "brand/wordmark")];

    public DateTimeOffset End { get; set; }

    [ApiSection(IntroApi.Path)]
    static void AddToIntro(ApiCall call, JsonObject value)
    {
        var (world, end) = (call.World, call.World.Shared<Sponsorship>().End);
        value["sponsorship_banner_info"] = Json.List(end > world.Now ? Places : [], place => new JsonObject
        {
            ["display_location"] = place.Location,
            ["event_img"] = $"{world.HttpUrl}/pictures/{place.Picture}.png",
            ["start_date"] = Json.Stamp(world.Now.AddDays(-1)),
            ["end_date"] = Json.Stamp(end.ToOffset(world.Now.Offset)),
        });
    }

    [Switch("sponsorship", "runs a sponsorship of the tournament for a span, from the next start-up")]
    static void Run(World world, TimeSpan span) => world.Shared<Sponsorship>().End = world.Now + span;
}
