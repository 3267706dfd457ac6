namespace Zedaz.Client.Lobby;

/// <summary>The ranking of the player's group.</summary>
public sealed class SeasonRaceMainPopupContext : PopupContext
{
    public bool isFirst { get; internal set; }
    public List<SeasonRaceRankInfo> rankInfoList { get; } = [];
}

/// <summary>Fetches the ranking. The flag that it completes with is true when there is none.</summary>
public sealed class SeasonRaceMainPopupContextBuilder(Component owner) : PopupContextBuilder<SeasonRaceMainPopupContext>
{
    public const string RANKING_API_CONTEXT = "content/api/race/ranking";

    readonly WJTHandle wjtHandle = new(owner);

    public override void Build(Action<bool, SeasonRaceMainPopupContext>? completeCallback)
    {
        base.Build(completeCallback);
        var profile = GameData.userProfileInfo;
        var parameters = new JsonDictionary { ["nickname"] = profile.NicknameFull, ["profile_img_url"] = profile.ProfileImageURL };
        wjtHandle.ReqWebAPI(RANKING_API_CONTEXT, parameters, OnRecvMessagRankingList);
    }

    static SeasonRaceRankInfo ReadRow(JsonDictionary element)
    {
        var ranking = element.GetDictionaryOrDefault("ranking") ?? [];
        var row = new SeasonRaceRankInfo(
            ranking.GetLongOrDefault("gsn"), (int)ranking.GetLongOrDefault("rank"), (int)ranking.GetLongOrDefault("rank_point"), new());
        if (row.IsMine && GameData.userProfileInfo.IsValid())
            row.userProfileInfo.DeepCopyFromOther(GameData.userProfileInfo);
        else
            row.userProfileInfo.Parse(element.GetDictionaryOrDefault("profile"));
        return row;
    }

    void OnRecvMessagRankingList(string url, string jsonString)
    {
        var elements = SeasonRaceAnswer.Ranking.Read(jsonString).GetListOrDefault("race_ranking_info");
        if (elements is not null)
            Keep([.. elements.Objects.Select(ReadRow)]);
        OnComplete(elements is null);
    }

    void Keep(List<SeasonRaceRankInfo> rows)
    {
        GlobalPopup.AssertToIntro(rows.Count > 0, "SRL020", "시즌 레이스 Ranking API 응답 race_ranking_info 유저들 정보가 없음");
        var mine = rows.Find(row => row.IsMine);
        GlobalPopup.AssertToIntro(mine is not null, "SRL021", "시즌 레이스 Ranking API 응답 race_ranking_info 해당 유저 정보 없음");
        SeasonRaceInfo.Current.myCurrentRank = mine.raceRank;
        _context.isFirst = mine.raceRank == SeasonRaceRankListItem.FIRST_RANK;
        _context.rankInfoList.AddRange(rows);
    }
}
