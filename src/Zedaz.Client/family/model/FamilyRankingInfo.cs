/*
 * Reads the weekly ranking from JSON: the rows of families, the rewards for each range of ranks,
 * and how the player's own family ended the last settled week. For that last result, IsRewardPopup
 * and IsNonRewardPopup tell which popup is due. The one without rewards also depends on a day kept
 * in UserDefault, so UpdateRankingRewardPopupShowDate has to be called once it has been shown, or
 * it stays due.
 */
using static Zedaz.Client.Connection.Global;

namespace Zedaz.Client.Families;

/// <summary>One row of the weekly ranking.</summary>
public sealed class FamilyRankingInfo
{
    public FamilyInfo Info { get; private set; } = new();
    public int Ranking { get; private set; }
    public int Point { get; private set; }

    public FamilyRankingInfo() { }

    /// <summary>
    /// Builds a row from a family already read, with the rank and points of its own ranking block.
    /// A family without a rank gives a row with rank -1.
    /// </summary>
    public FamilyRankingInfo(FamilyInfo info) => (Info, Ranking, Point) = (info, info.Ranking, info.ActivePoint);

    public void Parsing(JsonDictionary json)
    {
        // A new object each time, because the other constructor may have stored a family that
        // belongs to the caller, and reading into that one would overwrite it.
        Info = new FamilyInfo();
        Info.Parsing(json.GetDictionaryOrDefault("family"));
        // Rank and points come from the row itself and not from the family inside it, so they may
        // differ from Info.Ranking and Info.ActivePoint.
        Ranking = (int)json.GetLongOrDefault("ranking");
        Point = (int)json.GetLongOrDefault("activity_score");
    }
}

/// <summary>One reward of a ranking tier or of a settled week.</summary>
public sealed record FamilyRankingRewardItemInfo(string RewardGoodsName, string RewardDesc, long IconType)
{
    public static FamilyRankingRewardItemInfo Parsing(JsonDictionary json) =>
        new(json.GetText("goods_name"), json.GetText("icon_descr"), json.GetLongOrDefault("icon_type"));

    /// <summary>The server's icon number; lotteries are told apart by their names, and the ranking knows no clovers.</summary>
    public eZKW_UI_REWARDTYPE RewardIconType =>
        IconType is >= 0 and <= 10 ? Global.IconTypeToRewardType(IconType, RewardDesc) : eZKW_UI_REWARDTYPE.ITEM;
}

/// <summary>The rewards of one range of ranks.</summary>
public sealed class FamilyRankingRewardInfo
{
    /// <summary>
    /// Both ends are floats, which hold whole ranks exactly up to 16,777,216.
    /// </summary>
    public (float First, float Last) RankRange { get; private set; }
    public List<FamilyRankingRewardItemInfo> RewardItemInfoList { get; } = [];

    public void Parsing(JsonDictionary json)
    {
        RankRange = (json.GetLongOrDefault("start_rank"), json.GetLongOrDefault("end_rank"));
        // The list is reused, so without this a second reading would add its rewards to those of
        // the first.
        RewardItemInfoList.Clear();
        RewardItemInfoList.AddRange(json.ObjectsOf("rewards").Select(FamilyRankingRewardItemInfo.Parsing));
    }
}

/// <summary>How the player's family ended the last settled week, which the member tab tells once.</summary>
public sealed class FamilyRankingRewardResultInfo
{
    public int RewardRanking { get; private set; } = -1;
    public long RewardFamilyActiveScore { get; private set; } = -1;
    public long RewardMemberActiveScore { get; private set; } = -1;
    public string RankingDateString { get; private set; } = "";
    public List<FamilyRankingRewardItemInfo> RewardItemInfoList { get; private set; } = [];

    /// <summary>
    /// RankingDateString stays, so the day of the week last read can still be saved after a Clear.
    /// </summary>
    public void Clear()
    {
        (RewardRanking, RewardFamilyActiveScore, RewardMemberActiveScore) = (-1, -1, -1);
        RewardItemInfoList = [];
    }

    public void Parsing(JsonDictionary json)
    {
        RewardRanking = (int)json.GetLongOrDefault("last_ranking", -1);
        RewardFamilyActiveScore = json.GetLongOrDefault("last_activity_score", -1);
        RewardMemberActiveScore = json.GetLongOrDefault("last_member_activity_score", -1);
        RankingDateString = json.GetText("ranking_start_day");
        RewardItemInfoList = [.. json.ObjectsOf("rewards").Select(FamilyRankingRewardItemInfo.Parsing)];
    }

    /// <summary>
    /// Does not look at the saved day: it stays true until Clear or until a reading without
    /// rewards.
    /// </summary>
    public bool IsRewardPopup() => RewardItemInfoList.Count > 0;

    /// <summary>
    /// Due when the week brought no reward and its start day is not the saved one. Once
    /// UpdateRankingRewardPopupShowDate has saved that day this is false, until a reading brings
    /// another day.
    /// </summary>
    public bool IsNonRewardPopup() =>
        RewardItemInfoList.Count == 0 && RankingDateString != UserDefault.GetString(eKEY_STRING.FAMILY_RANKING_REWARD_POPUP_SHOW_DATE);

    public void UpdateRankingRewardPopupShowDate()
    {
        UserDefault.SetString(eKEY_STRING.FAMILY_RANKING_REWARD_POPUP_SHOW_DATE, RankingDateString);
        UserDefault.Save();
    }
}
