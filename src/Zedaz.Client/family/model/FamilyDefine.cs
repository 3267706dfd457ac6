/*
 * Defines the enumerations, limits and request paths that the family code shares. A reply's code
 * becomes an enumeration member in two steps: CodeOf takes the number out of the JSON, and Result
 * maps it to the member with that number, or to -999 when there is none. The numbers of the result
 * members are therefore part of the agreement with the server, and changing one changes how
 * replies are read. The paths are suffixes that FamilyUtil.WepAPIUrl puts behind the common
 * prefix.
 */
namespace Zedaz.Client.Families;

/// <summary>
/// FamilyInfo casts the server's join_type straight to this, so the order counts: Auto is 0,
/// Approve 1 and None 2.
/// </summary>
public enum FamilyJoinType { ALL = -1, Auto, Approve, None }

public enum FamilyLayerType { Join, My }

public enum FamilyTabType { Family, Ranking, Mart }

/// <summary>
/// Picks the figure that FamilyUtil.CompareMemberSort sorts by: the two scores and the help count
/// run from high to low, the join date from early to late.
/// </summary>
public enum FamilyMemberShowType { TotalActiveScore, WeeklyActiveScore, HelpCount, JoinDate }

public enum FamilyMemberMenuDirection { Right, Left }

/// <summary>
/// Counts from 0, so Success is 0 here and not 1, and there is no Unknow. Passed through Result, a
/// code 1 would come out as EmptyFamily.
/// </summary>
public enum FamilyMyInfoResult { Success, EmptyFamily }

/// <summary>
/// The same number means different things in different results: -20 is a full family here, a leader
/// who may not leave in FamilyLeaveResult, and a missing mark in FamilyChangeMarkResult. Read a
/// code only with the enumeration of its own request.
/// </summary>
public enum FamilyJoinResult
{
    Failed = 0, Success = 1, ExistFamily = -5, ReJoinTime = -6, EmptyFamily = -9, FullMember = -20, RejectJoinTime = -21,
    KickJoinTime = -22, AlreadyJoinReuqest = -23, UserMaxJoinWaitList = -24, FamilyMaxJoinWaitList = -25, Unknow = -999,
}

public enum FamilyJoinCancelResult { Failed = 0, Success = 1, EmptyJoinRequest = -3, Unknow = -999 }

public enum FamilyLeaveResult { Failed = 0, Success = 1, MemberTypeLeader = -20, Unknow = -999 }

public enum FamilyCloseResult { Failed = 0, Success = 1, EmptyFamily = -3, MemberTypeNotLeader = -7, NotOnlyMember = -20, Unknow = -999 }

/// <summary>
/// Here 0 is ExistRemainTime and not a failure, and success is 2 instead of 1. A reply without a
/// code, which Result reads as 0 by default, therefore comes out as ExistRemainTime.
/// </summary>
public enum FamilyCreateOpenConditionResult { ExistRemainTime = 0, NotAble = 1, Success = 2, Unknow = -999 }

public enum FamilyCreateResult
{
    None = -1, Failed = 0, Success = 1, SettingError = -2, EmptyMark = -4, ExistFamily = -5, ReCreateTime = -6, TitleError = -14,
    NoticeEmoticonError = -16, NoticeLengthError = -17, PoliceNoticeW = -19, ErrorJoinType = -20, EmptyUser = -21, MinLevel = -22,
    MinMoney = -23, TitleDuplication = -24, TitleEmpty = -980, TitleLengthError = -988, NoticeError = -990, Unknow = -999,
}

/// <summary>
/// Has no member for success, so Result would turn a code 1 into Unknow; success has to be told in
/// another way.
/// </summary>
public enum FamilyJoinWaitResult { Failed = 0, Unknow = -999 }

public enum FamilySettingResult
{
    Failed = 0, Success = 1, SpFailed = -1, NoMember = -3, EmptyFamily = -9, NoticeillegalWordIn = -13, NoticeEmoticionError = -16,
    NoticeLengthError = -17, PoliceNoticeW = -19, JoinTypeError = -20, TagsTotalCountError = -21, Unknow = -999,
}

public enum FamilyChangeMarkResult
{
    Failed = 0, Success = 1, EmptySetting = -2, NoMember = -3, MemberTypeError = -8, EmptyFamily = -9, EmptyMark = -20, Unknow = -999,
}

public enum FamilyKickResult { Failed = 0, Success = 1, NotIncludeMember = -3, MemberTypeError = -8, MemberTypeSubLeader = -20, Unknow = -999 }

/// <summary>
/// Like FamilyJoinWaitResult, this names no success, and a code 1 would come out as Unknow.
/// </summary>
public enum FamilySearchResult { Failed = 0, Unknow = -999 }

/// <summary>
/// Holds Success as well, despite the name, so a value of this type does not by itself mean a
/// failed visit.
/// </summary>
public enum FamilyVisitFailed { Failed = 0, Success = 1, Unknow = -999 }

public enum FamilyRankingResult { Failed = 0, Success = 1, RankingEmpty = -22, SettlementInProgress = -23, Unknow = -999 }

public enum FamilyRankingSettingResult { Failed = 0, Success = 1, Unknow = -999 }

public enum FamilyRankingSearchResult { Failed = 0, Success = 1, Unknow = -999 }

public enum FamilyJoinRejectResult
{
    Failed = 0, Success = 1, RequestUserNotFamily = -3, ExistFamily = -5, NotMemberTypeError = -8, EmptyJoinInfo = -10, Unknow = -999,
}

/// <summary>
/// Shares -3, -5, -8 and -10 with FamilyJoinRejectResult, though -10 goes by another name there,
/// and adds -9, -20 and -21, which a rejection would report as Unknow.
/// </summary>
public enum FamilyJoinApproveResult
{
    Failed = 0, Success = 1, RequestUserNotFamily = -3, ExistFamily = -5, NotMemberTypeError = -8, EmptyFamily = -9,
    EmptyJoinRequest = -10, MaxMemberCount = -20, QXUserEmpty = -21, Unknow = -999,
}

public enum FamilyChangeMemberTypeResult
{
    Failed = 0, Success = 1, SpFailed = -1, EmptyMember = -3, OnlyLeader = -7, NotSameFamily = -12, OtherMemberType = -20,
    SameMemberType = -21, ExistSubLeader = -22, Unknow = -999,
}

/// <summary>The family's fixed limits and texts, and the paths of its requests.</summary>
public static partial class FamilyDefine
{
    public const int FamilyMarkSymbolDefault = 1;
    public const int FamilyMarkBackgroundDefault = 1;
    /// <summary>
    /// Fourteen digits on a 24-hour clock, without separators. FamilyUtil.GetRegDate parses exactly
    /// this form, so a change here breaks the reading of join dates.
    /// </summary>
    public const string DateTimeFormat = "yyyyMMddHHmmss";
    public const float FamilyMemberMenuDelaySeconde = 0.2f;
    /// <summary>
    /// As a constant, the value is compiled into each assembly that uses it, so those have to be
    /// rebuilt when FamilyLimits changes.
    /// </summary>
    public const int FamilyTitleMaxLength = FamilyLimits.LongestName;
    public const int FamilyTitleMinLength = FamilyLimits.ShortestName;
    public const int TagLimitCount = FamilyLimits.MostTags;
    public const int FamilyNoticeMaxLength = FamilyLimits.LongestNotice;
    public const float RankingInfoDelay = 1;
    public const float RecommandListDelay = 1;
    public const int FamilyAPIRetryCount = 3;
    /// <summary>
    /// Shown by FamilyMemberInfo.ShownName in place of the nickname when a member's profile is
    /// empty.
    /// </summary>
    public const string QXEmptyUserName = "탈퇴한 유저";

    /// <summary>
    /// Ends in a slash, and the suffixes below begin without one, because WepAPIUrl only joins the
    /// two: "own/leave" becomes "content/api/family/own/leave".
    /// </summary>
    public const string FAMILY_API_PREFIX = "content/api/family/";
    public const string FAMILY_API_CHECK_STATUS = "my_status";
    public const string FAMILY_API_MY_INFO = "own/info";
    public const string FAMILY_API_LEAVE = "own/leave";
    public const string FAMILY_API_CREATE = "open";
    public const string FAMILY_API_CREATE_CONDITION = "open_condition";
    public const string FAMILY_API_CLOSE = "manage/close";
    public const string FAMILY_API_VISIT = "visit_info";
    public const string FAMILY_API_MANAGE_SETTING_VIEW = "own/setting";
    public const string FAMILY_API_JOIN_WAIT_LIST = "own/waitings";
    public const string FAMILY_API_MANAGE_SETTING_CHANGE = "manage/setting";
    public const string FAMILY_API_MANAGE_MARK_CHANGE = "manage/mark";
    /// <summary>
    /// Go by the path and not by the name when choosing between this and the next: this one posts
    /// to manage/master, the other to manage/grade.
    /// </summary>
    public const string FAMILY_API_MANAGE_CHANGE_LEADER = "manage/master";
    public const string FAMILY_API_MANAGE_CHANGE_TRANSFER = "manage/grade";
    public const string FAMILY_API_MANAGE_KICK_OUT = "manage/kick";
    public const string FAMILY_API_MANAGE_REJECT = "manage/reject";
    public const string FAMILY_API_MANAGE_APPROVE = "manage/approve";
    public const string FAMILY_API_MEMBER_PROFILE = "own/member_profile";
    public const string FAMILY_API_RECOMMENDS_LIST = "recommends";
    public const string FAMILY_API_SEARCH_LIST = "search";
    public const string FAMILY_API_APPLY_JOIN_LIST = "applied_join_list";
    public const string FAMILY_API_CANCEL_JOIN_WAITING = "cancel_join";
    public const string FAMILY_API_RANKING_LIST = "rankings";
    public const string FAMILY_API_RANKING_SEARCH = "search_ranking";
    public const string FAMILY_API_RANKING_SETTING = "ranking_setting";
    public const string FAMILY_API_JOIN = "apply_join";

    /// <summary>A code that the server sends and the enumeration lacks is unknown.</summary>
    public static T Result<T>(long code) where T : struct, Enum =>
        code is >= int.MinValue and <= int.MaxValue && Enum.IsDefined(typeof(T), (int)code) ? (T)(object)(int)code : (T)(object)Unknown;

    /// <summary>The code under the key as the enumeration names it; see <see cref="CodeOf"/>.</summary>
    public static T Result<T>(JsonDictionary? json, string key, long missing = 0) where T : struct, Enum => Result<T>(CodeOf(json, key, missing));

    /// <summary>
    /// A result code of a family reply: one that is there but is no whole number, such as the portal's text codes ("E01"), is
    /// -999, which no result defines; a missing code, or a missing object, is <paramref name="missing"/>.
    /// </summary>
    public static long CodeOf(JsonDictionary? json, string key, long missing = 0) => Json.GetCodeOrDefault(key, json, missing, Unknown);

    /// <summary>
    /// Equals the Unknow members above. Result casts it without asking IsDefined, so an enumeration
    /// without a -999 member, such as FamilyMyInfoResult, would get a value it has no name for. The
    /// enumeration must also rest on int, because Result unboxes an int into it.
    /// </summary>
    const int Unknown = -999;
}
