namespace Zedaz.Client.Tournaments;

/// <summary>A sponsor's picture for one place on the tournament's screens, and the period in which it shows.</summary>
public sealed record SponsorShipData(
    int display_location, string event_img, string link, string tracking_code, string start_date, string end_date)
{
    public static SponsorShipData Parse(JsonDictionary json) => new(
        (int)json.GetLongOrDefault("display_location"), json.GetText("event_img"), json.GetText("link"),
        json.GetText("tracking_code"), json.GetText("start_date"), json.GetText("end_date"));

    public bool IsValidDate(DateTime time) =>
        FunctionUtil.TryParseMoment(start_date, out var start) && start <= time
        && FunctionUtil.TryParseMoment(end_date, out var end) && time <= end;
}
