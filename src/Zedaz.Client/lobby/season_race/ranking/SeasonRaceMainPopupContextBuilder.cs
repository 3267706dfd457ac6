/*
 * Asks the ranking API for the group's rows and hands them on in a popup context. Build sends the
 * player's nickname and picture address, OnRecvMessagRankingList reads the answer, and Keep checks
 * the rows before it fills the context and the season's shared record. OnComplete comes last, so
 * the context is filled by the time the callback learns of it.
 */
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
        // An element without a ranking dictionary is read as an empty one, so its three numbers
        // fall back to their defaults instead of failing on null.
        var ranking = element.GetDictionaryOrDefault("ranking") ?? [];
        var row = new SeasonRaceRankInfo
        {
            GSN = ranking.GetLongOrDefault("gsn"),
            RACE_RANK = (int)ranking.GetLongOrDefault("rank"),
            RACE_POINT = (int)ranking.GetLongOrDefault("rank_point"),
        };
        // IsMine compares GSN, so this test must follow the initializer that sets it. The player's
        // own row takes the profile held locally, if that is valid, rather than the one in the
        // answer.
        if (row.IsMine && GameData.userProfileInfo.IsValid())
            row.USER_PROFILE_INFO.DeepCopyFromOther(GameData.userProfileInfo);
        else
            row.USER_PROFILE_INFO.Parse(element.GetDictionaryOrDefault("profile"));
        return row;
    }

    void OnRecvMessagRankingList(string url, string jsonString)
    {
        var elements = SeasonRaceAnswer.Ranking.Read(jsonString).GetListOrDefault("race_ranking_info");
        // A missing list and an empty one differ: without race_ranking_info, Keep is skipped and
        // the build completes with true, while a list of no rows goes to Keep and meets the SRL020
        // check.
        if (elements is not null)
            Keep(ReadRows(elements));
        OnComplete(elements is null);
    }

    // A rank or a point that is no number makes the answer as unreadable as text that is no JSON, and fails as that does.
    static List<SeasonRaceRankInfo> ReadRows(JsonList elements)
    {
        try
        {
            // The spread reads all rows here, inside the try. A bare Select would be lazy and
            // throw later, past the catch.
            return [.. elements.Objects.Select(ReadRow)];
        }
        catch (Exception unreadable) when (Json.IsUnreadable(unreadable))
        {
            GlobalPopup.AssertToIntro(false, SeasonRaceAnswer.Ranking.NotJson, $"시즌 레이스 Ranking API 응답 Json Deserialize 실패: {unreadable.Message}");
            throw;
        }
    }

    void Keep(List<SeasonRaceRankInfo> rows)
    {
        GlobalPopup.AssertToIntro(rows.Count > 0, "SRL020", "시즌 레이스 Ranking API 응답 race_ranking_info 유저들 정보가 없음");
        var mine = rows.Find(row => row.IsMine);
        GlobalPopup.AssertToIntro(mine is not null, "SRL021", "시즌 레이스 Ranking API 응답 race_ranking_info 해당 유저 정보 없음");
        SeasonRaceInfo.Current.myCurrentRank = mine.RACE_RANK;
        _context.isFirst = mine.RACE_RANK == SeasonRaceRankListItem.FIRST_RANK;
        _context.rankInfoList.AddRange(rows);
    }
}
