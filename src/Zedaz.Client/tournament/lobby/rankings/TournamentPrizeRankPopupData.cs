namespace Zedaz.Client.Tournaments;

/// <summary>One view of the ranking popup: a month ("yyyyMM") or the whole ranking to a day ("yyyyMMdd").</summary>
public sealed class TournamentPrizeRankPopupData(int currentDate)
{
    public int CURRENT_DATE { get; } = currentDate;

    /// <summary>Null until the view has been loaded.</summary>
    public TournamentPrizeRankUserInfo? MY_RANK_INFO { get; set; }

    public List<TournamentPrizeRankUserInfo>? OTHER_RANK_INFO_LIST { get; set; }
}
