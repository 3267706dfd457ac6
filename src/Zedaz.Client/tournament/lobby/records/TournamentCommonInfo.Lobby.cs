namespace Zedaz.Client.Tournaments;

// The addresses and bounds that the tournament lobby and its popups share.
public sealed partial class TournamentCommonInfo
{
    /// <summary>The first day of tournaments; no monthly ranking goes before it.</summary>
    public const int TOURNAMENT_START_DATE = 20220901;

    /// <summary>Months that the ranking popup reaches back.</summary>
    public const int TOURNAMENT_RANK_MAX_RANGE = 12;

    /// <summary>Hours of the daily play time that must remain to enter a tournament.</summary>
    public const int TOURNAMENT_ABLE_REMAIN_SELFECAR_PLAYTIME = 3;

    public const string TOURNAMENT_LOBBY_API_CONTEXT = "content/api/tnmt/lobby";
    public const string MYINFO_POPUP_API_CONTEXT = "content/api/tnmt/user_info";
    public const string PRIZE_RANK_POPUP_MONTH_API_CONTEXT = "content/api/tnmt/ranking/month";
    public const string PRIZE_RANK_POPUP_TOTAL_API_CONTEXT = "content/api/tnmt/ranking/whole";

    public static string GET_TOURNAMENT_GUIDE_PAGE_URL() =>
        ZKW_Environment.GetWebHost() + (ZKW_Environment.isTambloStorePC ? "/gamerule/tnmt_pc.html" : "/gamerule/tnmt.html");

    /// <summary>Opens the guide page in the page viewer, at a section when a query such as "?go=tnmt_grade" is given.</summary>
    public static void OpenGuidePage(string query = "") =>
        MavuSceneManager.Instance.MoveTo(
            Move.WebView, false, GET_TOURNAMENT_GUIDE_PAGE_URL() + query, "kGuide", "", "MODALESS", "DELTAMONEY_INFO");
}
