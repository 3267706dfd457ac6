/*
 * Turns one JSON object of the sponsorship list into a record, both from the start-up data and
 * from the copy saved on the device. The controller then finds a record by its display_location,
 * asks IsValidDate whether its period covers the present moment, and uses its link and
 * tracking_code when the picture is touched. The dates stay as text and are read anew at each
 * check, so a bad date doesn't stop the parsing but leaves the record invalid.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>
/// A sponsor's picture for one place on the tournament's screens, and the period in which it shows. The server's other
/// members are kept with it, for the logs.
/// </summary>
public sealed record SponsorShipData(
    int display_location, string event_img, string link, string tracking_code, string start_date, string end_date)
{
    /// <summary>
    /// The members from here on have no say in whether a picture is valid or which place it takes.
    /// Parse fills them; a record made by the constructor alone keeps empty texts and zeros. They
    /// do count when two records are compared for equality.
    /// </summary>
    public string banner_type { get; init; } = "";
    public string bg_color { get; init; } = "";
    public int category { get; init; }
    public string detail_img { get; init; } = "";
    public string ending_url { get; init; } = "";
    public string event_key { get; init; } = "";
    public string game_package_name { get; init; } = "";
    public string img { get; init; } = "";
    public string link_type { get; init; } = "";
    public string member_type { get; init; } = "";
    public string memo { get; init; } = "";
    public string name { get; init; } = "";
    public int new_check { get; init; }
    public int order_no { get; init; }
    public int popup_img_height { get; init; }
    public int popup_img_width { get; init; }
    public string timer_display_yn { get; init; } = "";

    /// <summary>
    /// The keys must stay as the server names them. The saved copy holds the server's list under
    /// the same names and is read back through here, so a changed key would affect both ways in. A
    /// display_location outside SponsorShipDisplayType is kept, but matches none of the named
    /// places.
    /// </summary>
    public static SponsorShipData Parse(JsonDictionary json) => new(
        (int)json.GetLongOrDefault("display_location"), json.GetText("event_img"), json.GetText("link"),
        json.GetText("tracking_code"), json.GetText("start_date"), json.GetText("end_date"))
    {
        banner_type = json.GetText("banner_type"),
        bg_color = json.GetText("bg_color"),
        category = (int)json.GetLongOrDefault("category"),
        detail_img = json.GetText("detail_img"),
        ending_url = json.GetText("ending_url"),
        event_key = json.GetText("event_key"),
        game_package_name = json.GetText("game_package_name"),
        img = json.GetText("img"),
        link_type = json.GetText("link_type"),
        member_type = json.GetText("member_type"),
        memo = json.GetText("memo"),
        name = json.GetText("name"),
        new_check = (int)json.GetLongOrDefault("new_check"),
        order_no = (int)json.GetLongOrDefault("order_no"),
        popup_img_height = (int)json.GetLongOrDefault("popup_img_height"),
        popup_img_width = (int)json.GetLongOrDefault("popup_img_width"),
        timer_display_yn = json.GetText("timer_display_yn"),
    };

    /// <summary>Valid from its start to its end, both included; a date that does not read makes it invalid.</summary>
    public bool IsValidDate(DateTime time) =>
        FunctionUtil.TryParseMoment(start_date, out var start) && start <= time
        && FunctionUtil.TryParseMoment(end_date, out var end) && time <= end;

    /// <summary>
    /// Replaces the text a record would generate with one line in alphabetical order. A new member
    /// has to be added here by hand, as in Parse, or the logs won't show it.
    /// </summary>
    public override string ToString() =>
        $"SponsorShipData: banner_type={banner_type}, bg_color={bg_color}, category={category}, detail_img={detail_img}, "
        + $"display_location={display_location}, end_date={end_date}, ending_url={ending_url}, event_img={event_img}, "
        + $"event_key={event_key}, game_package_name={game_package_name}, img={img}, link={link}, link_type={link_type}, "
        + $"member_type={member_type}, memo={memo}, name={name}, new_check={new_check}, order_no={order_no}, "
        + $"popup_img_height={popup_img_height}, popup_img_width={popup_img_width}, start_date={start_date}, "
        + $"timer_display_yn={timer_display_yn}, tracking_code={tracking_code}";
}
