/*
 * Reads the replies about joining, creating, leaving, visiting and ranking into the shared lists
 * and fields of the context. List parsers empty their target before they look at the reply, so a
 * reply without data usually leaves an empty list instead of old rows, and the returned bool or
 * result code tells the two apart. Cancel, approve and reject work on a family or applicant that a
 * Set method stored beforehand. Ranking takes two steps: ParsingRankingList reads one batch into
 * RankingNewList, then UpdateRankingList merges it into RankingList.
 */
namespace Zedaz.Client.Families;

public sealed partial class FamilyContext
{
    /// <summary>
    /// Creates the family object if there is none yet, so settings can be read before any family
    /// has been loaded.
    /// </summary>
    public void ParsingSettingView(JsonDictionary setting) => (familyInfo ??= new()).SettingParsing(setting);

    public bool ParsingRecommends(JsonDictionary value)
    {
        // Only the key's presence counts here: a reply with an empty list still returns true.
        var present = value.HasKey("recommend_families");
        familyRecommendList.Clear();
        familyRecommendList.AddRange(value.ObjectsOf("recommend_families").Select(Family));
        return present;
    }

    public bool ParsingSearch(JsonDictionary value)
    {
        // Emptied before the check, so a reply without results does not leave the hits of the
        // previous search on show.
        familySearchList.Clear();
        if (value.GetListOrDefault("search_result_family") is null)
            return false;
        familySearchList.AddRange(value.ObjectsOf("search_result_family").Select(Family));
        return true;
    }

    public bool ParsingApplyJoinList(JsonDictionary value)
    {
        familyApplyJoinList.Clear();
        if (!value.HasKey("applied_join_list"))
            return false;
        familyApplyJoinList.AddRange(value.ObjectsOf("applied_join_list").Select(Family));
        return true;
    }

    public FamilyJoinCancelResult ParsingJoinCancle(JsonDictionary value)
    {
        if (value.GetDictionaryOrDefault("apply_cancel_result") is not { } answer)
            return FamilyJoinCancelResult.Unknow;
        var result = FamilyDefine.Result<FamilyJoinCancelResult>(answer, "result_code");
        // The family to drop is the one given to SetJoinCancleFamily before the request. With any
        // other result both the list and the remembered family stay as they are.
        if (result == FamilyJoinCancelResult.Success && FamilyJoinCancleInfo is { } cancelled)
        {
            familyApplyJoinList.Remove(cancelled);
            FamilyJoinCancleInfo = null;
        }

        return result;
    }

    public bool ParsingJoinWaitList(JsonDictionary value)
    {
        familyJoinWaitList.Clear();
        if (!value.HasKey("join_waiting_info"))
            return false;
        foreach (var json in value.ObjectsOf("join_waiting_info"))
        {
            var applicant = new FamilyJoinWaitMemberInfo();
            applicant.Parsing(json);
            familyJoinWaitList.Add(applicant);
        }

        return true;
    }

    /// <summary>
    /// Applies to the applicant stored by SetJoinApprove. Besides Success, the listed failures also
    /// take the applicant off the waiting list; any other code leaves the row there.
    /// </summary>
    public FamilyJoinApproveResult ParsingJoinApprove(JsonDictionary value) => Decided(value, "family_approve_result", ref familyJoinApproveMemberInfo,
        FamilyJoinApproveResult.Success, FamilyJoinApproveResult.RequestUserNotFamily, FamilyJoinApproveResult.ExistFamily,
        FamilyJoinApproveResult.EmptyFamily, FamilyJoinApproveResult.EmptyJoinRequest);

    public FamilyJoinRejectResult ParsingJoinReject(JsonDictionary value) => Decided(value, "family_reject_result", ref familyJoinRejectMemberInfo,
        FamilyJoinRejectResult.Success, FamilyJoinRejectResult.RequestUserNotFamily, FamilyJoinRejectResult.ExistFamily,
        FamilyJoinRejectResult.EmptyJoinInfo);

    /// <summary>The codes given say that the applicant is no longer waiting, whatever became of the request.</summary>
    T Decided<T>(JsonDictionary value, string key, ref FamilyJoinWaitMemberInfo? applicant, params T[] removing) where T : struct, Enum
    {
        // T is generic, so no member of it can be named here; a missing answer goes through the
        // same conversion as a real code.
        if (value.GetDictionaryOrDefault(key) is not { } answer)
            return FamilyDefine.Result<T>(-999);
        var result = FamilyDefine.Result<T>(answer, "result_code");
        // The operands run left to right, so the row is removed only for a listed code and a
        // remembered applicant. The applicant is forgotten only if a row was really removed.
        if (removing.Contains(result) && applicant is { } decided && RemoveJoinApprove(decided))
            applicant = null;
        return result;
    }

    public bool RemoveJoinApprove(FamilyJoinWaitMemberInfo applicant)
    {
        // Checked first so that FindIndex has a row to find; RemoveAt throws on -1.
        if (!familyJoinWaitList.Contains(applicant))
            return false;
        familyJoinWaitList.RemoveAt(familyJoinWaitList.FindIndex(waiting => waiting.Gsn == applicant.Gsn));
        return true;
    }

    /// <summary>Whether applicants have come that the player has not seen in the list.</summary>
    public bool CheckNewApproveList()
    {
        familyNewApproveGSNInfos = UserDefault.GetString(eKEY_STRING.FAMILY_NEW_JOIN_WAIT_GSN_LIST);
        // Pieces that are not numbers drop out, so a damaged entry shortens the stored list
        // instead of throwing.
        var stored = familyNewApproveGSNInfos.Split(',').Select(piece => long.TryParse(piece, out var gsn) ? gsn : (long?)null)
            .OfType<long>().ToList();
        if (familyJoinWaitList.Count == 0)
            return false;
        // A different count is enough for true. With equal counts, one stored gsn that no longer
        // waits means someone else has taken the place: stored "5,7" against waiting 5 and 9 gives
        // true, against 7 and 5 gives false, as order does not matter.
        return stored.Count != familyJoinWaitList.Count || stored.Exists(gsn => !familyJoinWaitList.Exists(waiting => waiting.Gsn == gsn));
    }

    /// <summary>
    /// Stores the present applicants as seen, which is what CheckNewApproveList compares with next
    /// time. Call it after the waiting list has been parsed, or the older list is recorded.
    /// </summary>
    public void UpdateNewApproveList()
    {
        UserDefault.SetString(eKEY_STRING.FAMILY_NEW_JOIN_WAIT_GSN_LIST, string.Join(",", familyJoinWaitList.Select(waiting => waiting.Gsn)));
        UserDefault.Save();
    }

    public FamilyJoinResult ParsingJoin(JsonDictionary value)
    {
        // Reset first, so a reply without expired_time leaves int.MinValue and not the wait of an
        // earlier attempt.
        FamilyJoinRemainTime = int.MinValue;
        if (value.GetDictionaryOrDefault("apply_join_result") is not { } answer)
            return FamilyJoinResult.Unknow;
        if (answer.GetText("expired_time") is { Length: > 0 } expired)
            FamilyJoinRemainTime = SecondsBetween(value.GetText("server_time"), expired);
        return FamilyDefine.Result<FamilyJoinResult>(answer, "result_code");
    }

    public FamilyCreateOpenConditionResult ParsingCreateCondition(JsonDictionary value)
    {
        // int.MaxValue stays in place unless the reply carries an expired_time.
        FamilyCreateRemainTime = int.MaxValue;
        if (value.GetDictionaryOrDefault("family_open_condition") is not { } condition)
            return FamilyCreateOpenConditionResult.Unknow;
        // Without an expired_time the is_able_to_open flag decides alone; with one, the flag is
        // not read and the result is ExistRemainTime.
        if (condition.GetText("expired_time") is not { Length: > 0 } expired)
            return condition.GetBoolOrDefault("is_able_to_open") ? FamilyCreateOpenConditionResult.Success : FamilyCreateOpenConditionResult.NotAble;
        FamilyCreateRemainTime = SecondsBetween(value.GetText("server_time"), expired);
        return FamilyCreateOpenConditionResult.ExistRemainTime;
    }

    public FamilyCreateResult ParsingCreate(JsonDictionary value)
    {
        if (value.GetDictionaryOrDefault("family_open_result") is not { } answer)
            return FamilyCreateResult.Unknow;
        var result = FamilyDefine.Result<FamilyCreateResult>(answer, "result_code");
        if (result != FamilyCreateResult.Success)
            return result;
        // Success also needs the assets, since creating a family changes what the player owns;
        // without them the result turns into Unknow.
        if (value.GetDictionaryOrDefault("user_asset_info") is not { } assets)
            return FamilyCreateResult.Unknow;
        // ParsingAssetInfo is handed the assets under the key asset_info, so they are wrapped
        // again here.
        GameData.assetInfo.ParsingAssetInfo(new JsonDictionary { ["asset_info"] = assets });
        return FamilyCreateResult.Success;
    }

    public FamilyCloseResult ParsingClose(JsonDictionary value) =>
        value.GetDictionaryOrDefault("family_close_result") is { } answer
            ? FamilyDefine.Result<FamilyCloseResult>(answer, "result_code")
            : FamilyCloseResult.Unknow;

    public FamilyLeaveResult ParsingLeave(JsonDictionary value) =>
        value.GetDictionaryOrDefault("family_leave_result") is { } answer
            ? FamilyDefine.Result<FamilyLeaveResult>(answer, "result_code")
            : FamilyLeaveResult.Unknow;

    public bool ParsingVisit(JsonDictionary value)
    {
        visitFamilyMembers.Clear();
        // A new object each time, so a visit without family_info shows a blank family and not the
        // one visited before. True needs both the family and its members.
        visitFamily = new FamilyInfo();
        var info = value.GetDictionaryOrDefault("family_info");
        if (info is not null)
            visitFamily.Parsing(info);
        if (value.GetListOrDefault("family_members") is null)
            return false;
        visitFamilyMembers.AddRange(value.ObjectsOf("family_members").Select(Member));
        return info is not null;
    }

    public bool ParsingRankingSetting(JsonDictionary value)
    {
        // Unlike the other lists, the tiers are emptied only when new ones have come, so a reply
        // without them keeps the old. The aggregate time is overwritten in both cases.
        var present = value.GetListOrDefault("ranking_reward_info") is not null;
        if (present)
        {
            (rankingRewardInfoList ??= []).Clear();
            foreach (var json in value.ObjectsOf("ranking_reward_info"))
            {
                var tier = new FamilyRankingRewardInfo();
                tier.Parsing(json);
                rankingRewardInfoList.Add(tier);
            }
        }

        RankingDateTime = FamilyUtil.GetRegDate(value.GetText("aggregate_time"));
        return present;
    }

    public FamilyRankingResult ParsingRankingList(JsonDictionary value)
    {
        RankingNewList.Clear();
        if (value.GetDictionaryOrDefault("family_ranking_info") is not { } info)
            return FamilyRankingResult.Unknow;
        RankingResult = FamilyDefine.Result<FamilyRankingResult>(info, "result");
        // On a failure MyRanking and the two counts keep the values of the last good reply; only
        // RankingNewList has been emptied.
        if (RankingResult != FamilyRankingResult.Success)
            return RankingResult;
        RankingNewList.AddRange(info.ObjectsOf("rankings").Select(Row));
        // Without an own_ranking the player's row is made from the family already loaded, or from
        // a blank one, so MyRanking is not null after a success.
        MyRanking = value.GetDictionaryOrDefault("own_ranking") is { } own ? Row(own) : new FamilyRankingInfo(familyInfo ?? new());
        (RankingBeforeCount, RankingAfterCount) = ((int)info.GetLong("before_count"), (int)info.GetLong("after_count"));
        return RankingResult;
    }

    /// <summary>A row of a family already gathered takes that row's place; the others are appended.</summary>
    public void UpdateRankingList()
    {
        foreach (var row in RankingNewList)
        {
            // Matching by FamilySRL keeps overlapping batches free of doubles. Gathered A, B
            // followed by a batch of B, C gives A, the new B, C; nothing is sorted, so rows stand
            // in the order in which they first came.
            var at = RankingList.FindIndex(kept => kept.Info.FamilySRL == row.Info.FamilySRL);
            if (at >= 0)
                RankingList[at] = row;
            else
                RankingList.Add(row);
        }
    }

    /// <summary>
    /// Call it before gathering a different ranking, because UpdateRankingList only replaces and
    /// appends and would leave the old rows in between.
    /// </summary>
    public void RankingListClear() => RankingList.Clear();

    public bool CheckRankingViewMove => RankingList.Count > 0;

    public bool ParsingRankingSearch(JsonDictionary value)
    {
        familyRankingSearchList.Clear();
        // An empty list counts as no result here, whereas ParsingSearch returns true for one.
        if (value.GetListOrDefault("search_family_rankings") is not { Count: > 0 })
            return false;
        familyRankingSearchList.AddRange(value.ObjectsOf("search_family_rankings").Select(Row));
        return true;
    }

    static FamilyRankingInfo Row(JsonDictionary json)
    {
        var row = new FamilyRankingInfo();
        row.Parsing(json);
        return row;
    }

    /// <summary>
    /// Both times come from the reply, so the device's clock plays no part. From 12:00:00 to
    /// 12:01:30 gives 90, and a time already past gives a negative number.
    /// </summary>
    static int SecondsBetween(string from, string to) =>
        (int)(FamilyUtil.GetRegDate(to) - FamilyUtil.GetRegDate(from)).TotalSeconds;
}
