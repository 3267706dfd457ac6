using Microsoft.AspNetCore.Http;

namespace Zedaz.LocalServer.Analytics;

/// <summary>
/// Takes the PC edition's measurement-protocol posts, and keeps the latest of each sender for whoever wants to see what was sent.
/// A post is a handful of events, so one larger than <see cref="LargestPost"/> is refused unread; one that is no sound object is
/// refused before its route, with what is wrong.
/// </summary>
public sealed class MeasurementSink
{
    internal const int LargestPost = 64 << 10;
    internal const long MostKeptOfASender = 1 << 20, MostKept = 16 << 20;

    readonly KeptBySender posts = new(MostKept, MostKeptOfASender);

    internal long KeptBytes => posts.Bytes;

    [Route("POST", "/mp/collect", LargestBody = LargestPost)]
    static WebAnswer Collect(WebCall call)
    {
        if (FaultsOf(call, call.Parameters).Any())
        {
            return new WebAnswer(StatusCodes.Status400BadRequest);
        }

        call.World.Get<MeasurementSink>().posts.Add(call, call.Body);
        return new WebAnswer(StatusCodes.Status204NoContent);
    }

    [Route("POST", "/debug/mp/collect", LargestBody = LargestPost)]
    static WebAnswer Validate(WebCall call)
    {
        var messages = FaultsOf(call, call.Parameters).Select(fault => new JsonObject { ["description"] = fault });
        return WebAnswer.Of(new JsonObject { ["validationMessages"] = new JsonArray([.. messages]) });
    }

    [Switch("measurements", "shows the PC edition's analytics posts, one a line")]
    static string Show(World world) => string.Join('\n', world.Get<MeasurementSink>().posts.Uploads
        .Select(post => Json.ParseObject(post)?.ToText()));

    static IEnumerable<string> FaultsOf(WebCall call, JsonObject post)
    {
        if (call.Request.Query["api_secret"] != call.World.Options.MeasurementSecret)
        {
            yield return "The API secret is not this stream's.";
        }

        if (post["client_id"] is not JsonValue)
        {
            yield return "A client id is required.";
        }

        if (post["events"] is not JsonArray { Count: > 0 })
        {
            yield return "At least one event is required.";
        }
    }
}
