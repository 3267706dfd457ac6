/*
 * Holds what one banner shows and where it leads. Read builds a record from an entry of the
 * server's answer, or returns null, which the strip's Parse filters out; Guide is a fixed record
 * that Parse adds after them.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>One banner of the tournament lobby's strip.</summary>
public sealed record TournamentEventBannerData
{
    public enum BANNER_TYPE { DEFAULT_GAME_GUIDE, OTEHRS }

    /// <summary>
    /// Read turns each "&lt;br&gt;" of the name into a line break, so a title may have several
    /// lines.
    /// </summary>
    public string EVENT_BANNER_TITLE { get; init; } = "";
    public string EVENT_BANNER_IMAGE_URL { get; init; } = "";
    public eLINK_TYPE EVENT_BANNER_LINK_TYPE { get; init; }
    public string EVENT_BANNER_LINK_URL { get; init; } = "";
    public string EVENT_BANNER_END_URL { get; init; } = "";
    /// <summary>
    /// Read does not set this, so banners from the answer keep the default and Guide alone is
    /// DEFAULT_GAME_GUIDE.
    /// </summary>
    public BANNER_TYPE EVENT_BANNER_TYPE { get; init; } = BANNER_TYPE.OTEHRS;
    public string EVENT_BANNER_PACKAGE_NAME { get; init; } = "";
    /// <summary>
    /// When not empty, it is sent as "which" in the tracking event each time the banner becomes
    /// current.
    /// </summary>
    public string EVENT_BANNER_TRACKING_CODE { get; init; } = "";

    /// <summary>The banner that always closes the strip and opens the tournament's guide.</summary>
    public static readonly TournamentEventBannerData Guide = new()
    {
        EVENT_BANNER_TITLE = "대회 안내",
        EVENT_BANNER_LINK_TYPE = eLINK_TYPE.OG,
        EVENT_BANNER_END_URL = "Tournament",
        EVENT_BANNER_TYPE = BANNER_TYPE.DEFAULT_GAME_GUIDE,
    };

    /// <summary>Null for an entry whose kind of link is none that the client knows.</summary>
    public static TournamentEventBannerData? Read(JsonDictionary entry) => LobbyLinks.ParseType(entry.GetText("link_type")) is { } type
        ? new()
        {
            EVENT_BANNER_TITLE = entry.GetText("name").Replace("<br>", "\n"),
            EVENT_BANNER_IMAGE_URL = entry.GetText("img"),
            EVENT_BANNER_LINK_TYPE = type,
            EVENT_BANNER_LINK_URL = entry.GetText("link"),
            EVENT_BANNER_END_URL = entry.GetText("ending_url").Trim(),
            EVENT_BANNER_PACKAGE_NAME = entry.GetText("game_package_name"),
            EVENT_BANNER_TRACKING_CODE = entry.GetText("tracking_code"),
        }
        : null;
}
