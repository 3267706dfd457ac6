namespace Zedaz.Client.Families;

/// <summary>The family scene's popups, by the id under which each is listed.</summary>
public enum FamilyPopupType
{
    Basic, TutorialWelcome, Create, CreateConfirm, CreateComplete, CreateMark, Setting, Exit, BreakWarning, JoinConfirm, JoinSuceces,
    LeaveConfirm, Info, ApplyJoinList, JoinWaitList, UserProfile, Visit, LeaderApply, LeaderChangeAlarm, SubLeaderApply,
    SubLeaderRemove, SubLeaderChangeAlarm, KickApply, Filter, Search, RankingSearch, Guide, RankingRewardInfo, RankingRewardResult,
    RankingRewardNoneResult, MartHistory, MartPurchase_Raffle, MartPurchase_PrizeWinning, MartGuide,
}
