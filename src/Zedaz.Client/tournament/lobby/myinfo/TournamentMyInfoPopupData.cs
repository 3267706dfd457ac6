/*
 * Joins the server's answer with the game's own trophy table into the values that the popup shows.
 * From goes through GameData.trophyMetaDatas, looks up the player's state of each trophy in the
 * context, sorts by display order and copies the figures. It takes the profile from GameData,
 * which TournamentMyInfoPopupContextBuilder.Read may have just filled, so it belongs after a
 * successful Read.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>What the my-info popup shows: the answer, with every trophy of the game and the player's progress towards it.</summary>
public sealed class TournamentMyInfoPopupData
{
    public string USER_PROFILE_URL { get; init; } = "";
    public Definition.UserProfileInfo USER_PROFILE_INFO { get; init; } = new();
    public string GRADE_IMAGE { get; init; } = "";
    /// <summary>
    /// A float, as TournamentMyInfoProgressBar.SetProgressValue takes it; the context holds the
    /// points as a long.
    /// </summary>
    public float CURRENT_PROGRESS_VALUE { get; init; }
    public float MAX_PROGRESS_VALUE { get; init; }
    public long ENTRY_COUNT { get; init; }
    public long HIGH_RANK_COUNT { get; init; }
    public long WIN_COUNT { get; init; }
    /// <summary>
    /// Zero or less is shown as a ranking still being counted, by TournamentMyInfoPopup.RankText.
    /// </summary>
    public long MONTHLY_RANK { get; init; }
    public long MONTHLY_PRIZE { get; init; }
    public long TOTAL_RANK { get; init; }
    public long TOTAL_PRIZE { get; init; }
    public List<Definition.TrophyInfo> TROPHY_INFO_LIST { get; init; } = [];

    /// <summary>Trophies that the game's table does not list are left out; the context's trophies are used up.</summary>
    public static TournamentMyInfoPopupData From(TournamentMyInfoPopupContext context)
    {
        var profile = GameData.userProfileInfo;
        var trophies = GameData.trophyMetaDatas.Select(pair => pair.Value).Select(meta =>
            {
                // Null when the answer does not mention this trophy; it is then listed as not
                // owned with a progress of 0.
                var mine = context.trophyList.GetValueOrDefault(meta.TROPHY_EFFECT_CODE);
                return new Definition.TrophyInfo
                {
                    TROPHY_EFFECT_CODE = meta.TROPHY_EFFECT_CODE,
                    TROPHY_HOW_TO_GET = meta.TROPHY_HOW_TO_GET,
                    TROPHY_DISPLAY_ORDER = meta.TROPHY_DISPLAY_ORDER,
                    TROPHY_NAME = meta.TROPHY_NAME,
                    MAX_PROGRESS_COUNT = meta.MAX_PROGRESS_COUNT,
                    TROPHY_OWN = mine?.IsOwned == true,
                    CURRENT_PROGRESS_COUNT = mine?.progressValue ?? 0,
                };
            })
            .OrderBy(trophy => trophy.TROPHY_DISPLAY_ORDER)
            .ToList();
        // Must come after ToList: the query is lazy, and its lookups would find nothing in an
        // emptied dictionary. For the same reason a second call with this context would list each
        // trophy as not owned.
        context.trophyList.Clear();
        return new()
        {
            USER_PROFILE_URL = profile.ProfileImageURL,
            USER_PROFILE_INFO = profile,
            GRADE_IMAGE = context.gradeImage,
            CURRENT_PROGRESS_VALUE = context.gradePoint,
            MAX_PROGRESS_VALUE = context.nextGradePoint,
            ENTRY_COUNT = context.entryCount,
            HIGH_RANK_COUNT = context.highRankCount,
            WIN_COUNT = context.WinCount,
            MONTHLY_RANK = context.monthlyRanking,
            MONTHLY_PRIZE = context.monthlyPrize,
            TOTAL_RANK = context.totalRanking,
            TOTAL_PRIZE = context.totalPrize,
            TROPHY_INFO_LIST = trophies,
        };
    }
}
