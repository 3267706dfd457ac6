/*
 * Holds the state that the family scene shares and reads the replies about the player's own
 * family. ParsingStatus learns only the family's number, while ParsingMyFamily loads the family,
 * its members, the player's grade and any ranking reward. Both start with ClearMyFamily, so what
 * was known before is gone even if the reply turns out empty. Choices made on screen, such as the
 * applicant to approve, are stored through the Set methods, and the parser of the later reply
 * picks them up.
 */
namespace Zedaz.Client.Families;

/// <summary>
/// What the family scene knows: the player's own family and grade, the lists of the join layer and the popups, the
/// applicants and the ranking. Each reply has one parser here; the parsers empty their lists and fill them again in place.
/// </summary>
public sealed partial class FamilyContext
{
    public int CurrentAPIRetryCount = FamilyDefine.FamilyAPIRetryCount;
    public int FamilyCheckSRL = -1;
    public FamilyInfo? familyInfo;
    public readonly List<FamilyMemberInfo> familyMemberInfo = [];
    public FamilyMemberType MemberType = FamilyMemberType.Normal;
    /// <summary>
    /// None means there is no change of grade to announce; ParsingMyFamily sets it only when the
    /// reply asks for a popup.
    /// </summary>
    public FamilyMemberType changeMemberType = FamilyMemberType.None;
    public bool IsBreakFamily;
    public string joinDateString = "";
    public readonly FamilyRankingRewardResultInfo rankingRewardResultInfo = new();
    public List<FamilyRankingRewardInfo>? rankingRewardInfoList;
    public readonly List<FamilyRankingInfo> RankingNewList = [], RankingList = [], familyRankingSearchList = [];
    public DateTime RankingDateTime = DateTime.MinValue;
    public FamilyRankingResult RankingResult = FamilyRankingResult.Unknow;
    public int RankingBeforeCount = -1, RankingAfterCount = -1;
    public FamilyRankingInfo? MyRanking;
    public int FamilyCreateRemainTime = int.MaxValue;
    public readonly List<FamilyInfo> familySearchList = [], familyRecommendList = [], familyApplyJoinList = [];
    public FamilyInfo? FamilyJoinCancleInfo;
    public readonly List<FamilyJoinWaitMemberInfo> familyJoinWaitList = [];
    public string familyNewApproveGSNInfos = "";
    public FamilyJoinWaitMemberInfo? familyJoinApproveMemberInfo, familyJoinRejectMemberInfo;
    public FamilyInfo? visitFamily;
    public readonly List<FamilyMemberInfo> visitFamilyMembers = [];
    public int FamilyJoinRemainTime = int.MaxValue;
    public FamilyMemberInfo? SelectMemberInfo;

    /// <summary>The profile shown last, read afresh for each member.</summary>
    public readonly FamilyUserProfilePopupMemeberInfo userProfileMemeberInfo = new();
    public readonly FamilyUserProfileTambloPlusInfo userProfileTambloPlus = new();

    public FamilyInfo? MyFamily => familyInfo;
    /// <summary>
    /// The list properties return the live lists, not copies. A screen that keeps one sees it
    /// emptied and refilled by the next parse.
    /// </summary>
    public List<FamilyMemberInfo> MyFamilyMemberInfos => familyMemberInfo;
    public FamilyMemberType ChangeMemberType => changeMemberType;
    public List<FamilyInfo> FamilySearchList => familySearchList;
    public List<FamilyInfo> FamilyRecommendList => familyRecommendList;
    public List<FamilyInfo> FamilyApplyJoinList => familyApplyJoinList;
    public List<FamilyJoinWaitMemberInfo> FamilyJoinWaitList => familyJoinWaitList;
    public FamilyInfo? VisitFamily => visitFamily;
    public List<FamilyMemberInfo> VisitFamilyMembers => visitFamilyMembers;
    public FamilyRankingRewardResultInfo RankingRewardResultInfo => rankingRewardResultInfo;
    public List<FamilyRankingRewardInfo>? RankingRewardInfoList => rankingRewardInfoList;
    public List<FamilyRankingInfo> FamilyRankingSearchList => familyRankingSearchList;

    /// <summary>
    /// Leaves familyInfo non-null, which ParsingMyFamily relies on right after the call. The grade
    /// becomes None, although the field starts out as Normal.
    /// </summary>
    public void ClearMyFamily()
    {
        (familyInfo ??= new()).Clear();
        familyMemberInfo.Clear();
        joinDateString = "";
        (MemberType, changeMemberType, IsBreakFamily) = (FamilyMemberType.None, FamilyMemberType.None, false);
    }

    public bool ParsingStatus(JsonDictionary value)
    {
        // This also drops the members and the grade, which the status reply does not bring back;
        // ParsingMyFamily has to run to load them again.
        ClearMyFamily();
        FamilyCheckSRL = -1;
        if (value.GetDictionaryOrDefault("my_family_status") is not { } status)
            return false;
        FamilyCheckSRL = (int)status.GetLong("family_srl");
        return IsFamilyStatus;
    }

    public bool IsFamilyStatus => FamilyCheckSRL > 0;

    public FamilyMyInfoResult ParsingMyFamily(JsonDictionary value)
    {
        ClearMyFamily();
        if (value.GetDictionaryOrDefault("family_own_info") is not { } own)
        {
            // Counts down once for each reply without a family and stops at -1. A reply with a
            // family restores the full count.
            if (CurrentAPIRetryCount >= 0)
                CurrentAPIRetryCount--;
            return FamilyMyInfoResult.EmptyFamily;
        }

        familyInfo!.Parsing(own);
        IsBreakFamily = own.GetBoolOrDefault("is_warning");
        CurrentAPIRetryCount = FamilyDefine.FamilyAPIRetryCount;
        familyMemberInfo.AddRange(value.ObjectsOf("family_members").Select(Member));
        if (value.GetDictionaryOrDefault("family_member_info") is { } mine)
        {
            var grade = mine.GetLong("grade");
            // The range is tested on the long before the cast, because a large value could wrap
            // into a valid grade: 4294967297 would become 1. A grade that fails leaves MemberType
            // at None from the clearing above.
            if (grade is >= -1 and <= 2 && FamilyDefine.ExistMemberType((int)grade))
            {
                MemberType = (FamilyMemberType)grade;
                if (mine.GetBoolOrDefault("need_popup"))
                    changeMemberType = MemberType;
            }

            joinDateString = mine.GetText("reg_date");
        }

        // ClearMyFamily does not touch the reward, so it is emptied here before a new one is read.
        rankingRewardResultInfo.Clear();
        if (value.GetDictionaryOrDefault("family_ranking_reward") is { } reward)
            rankingRewardResultInfo.Parsing(reward);
        return FamilyMyInfoResult.Success;
    }

    /// <summary>
    /// False both when no family object exists and when its number is -1.
    /// </summary>
    public bool IsExistFamily => familyInfo is { FamilySRL: not -1 };

    public bool CheckMyFamilyViewMove => IsExistFamily;

    public bool IsExistSubLeader => familyMemberInfo.Exists(member => member.MemberType == FamilyMemberType.SubLeader);

    /// <summary>The join popup shows once for each family joined, never to its leader; the date is stored either way.</summary>
    public bool IsFirstJoinPopup()
    {
        if (MemberType == FamilyMemberType.None || joinDateString == "")
            return false;
        // Read before it is overwritten, since the comparison below needs the earlier date. A
        // second call with the same joinDateString therefore returns false, so call this once per
        // showing and keep the answer.
        var stored = UserDefault.GetString(eKEY_STRING.FAMILY_JOIN_POPUP_SHOW_DATE);
        UserDefault.SetString(eKEY_STRING.FAMILY_JOIN_POPUP_SHOW_DATE, joinDateString);
        UserDefault.Save();
        return MemberType != FamilyMemberType.Leader && stored != joinDateString;
    }

    /// <summary>
    /// Starts from a new FamilyInfo, while SettingMyFamily below adopts the object it is given and
    /// keeps its title.
    /// </summary>
    public void CreateMyFamily(string title, FamilyJoinType joinType, FamilyMarkInfo mark, int[] tags, string notice) =>
        (familyInfo = new()).CreateFamily(title, joinType, mark, tags, notice);

    public void SettingMyFamily(FamilyInfo family, FamilyJoinType joinType, FamilyMarkInfo mark, int[] tags, string notice)
    {
        familyInfo = family;
        family.CreateFamily(family.Title, joinType, mark, tags, notice);
    }

    /// <summary>
    /// These three must be set before the matching reply is parsed, as ParsingJoinCancle,
    /// ParsingJoinApprove and ParsingJoinReject take from them which row to remove.
    /// </summary>
    public void SetJoinCancleFamily(FamilyInfo info) => FamilyJoinCancleInfo = info;
    public void SetJoinApprove(FamilyJoinWaitMemberInfo info) => familyJoinApproveMemberInfo = info;
    public void SetJoinReject(FamilyJoinWaitMemberInfo info) => familyJoinRejectMemberInfo = info;
    public void SetSelectMemberInfo(FamilyMemberInfo? info) => SelectMemberInfo = info;

    static FamilyMemberInfo Member(JsonDictionary json)
    {
        var member = new FamilyMemberInfo();
        member.Parsing(json);
        return member;
    }

    static FamilyInfo Family(JsonDictionary json)
    {
        var family = new FamilyInfo();
        family.Parsing(json);
        return family;
    }
}
