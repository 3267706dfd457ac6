/*
 * Keeps, for the friend scene, the rewards and invitation steps read from the event's dictionary,
 * along with the ranking and the tab that shows. Each holder has a Parse that drops the earlier
 * contents before it reads new ones, so values from two answers do not mix. Screens then read
 * through the getters, which give empty text, null or a fallback when the event lacks an entry.
 * The two records at the end are immutable rows that the parsers produce.
 */
namespace Zedaz.Client.Social;

/// <summary>What the server tells of the friend invitation event, and the friend scene's ranking and shown tab.</summary>
public sealed class FriendData
{
    public FriendInviteChallengeRewardInfoList friendInviteChallengeRewardInfoList { get; } = new();
    public FriendFindPopupRewardInfo friendFindPopupRewardInfo { get; } = new();
    public FriendRewardInfoDic friendInviteRewardInfoDic { get; } = new();
    /// <summary>
    /// The favourites pane shows its gift information when this has more than one entry.
    /// </summary>
    public List<FriendRankInfo> friendRankList { get; } = [];
    /// <summary>
    /// A pane writes its tab here when it is enabled, and FriendContents chooses by it which pane
    /// to refresh. INIT matches no pane.
    /// </summary>
    public FRIEND_TAB currentTab { get; set; } = FRIEND_TAB.INIT;

    /// <summary>How many started the game through the player's invitations.</summary>
    public int inComingCount { get; set; }

    public enum FRIEND_TAB { RANKING = 0, RECOMMEND = 1, FAVORITE = 2, INIT = 99 }

    public enum FRIEND_REWARD_TYPE { INV_AND_PLAY, INV_ONLY, RANK }

    /// <summary>The reward that the consent popup advertises.</summary>
    public sealed class FriendFindPopupRewardInfo
    {
        string rewardInfo = "";

        /// <summary>
        /// Keeps the text before the first "|": "Clover|5" gives "Clover", and text without a "|"
        /// is kept whole. Split returns at least one piece, so index 0 exists even when the entry
        /// is missing.
        /// </summary>
        public void Parse(JsonDictionary? eventInfo)
        {
            ResetData();
            rewardInfo = (eventInfo?.GetText("reward_info4_pop") ?? "").Split('|')[0];
        }

        public void ResetData() => rewardInfo = "";

        public string GetRewardInfo() => rewardInfo;
    }

    public sealed class FriendInviteChallengeRewardInfoList
    {
        readonly List<FriendInviteChallengeInfo> infoList = [];

        /// <summary>
        /// Steps stay in the order in which they arrive, and GetInvitationCount takes the last one
        /// as the goal, so sorting them here would change the goal. List elements that are not
        /// dictionaries are skipped.
        /// </summary>
        public void Parse(JsonDictionary? eventInfo)
        {
            var steps = eventInfo?.GetListOrDefault("invite_cnt_reward_info");
            GlobalPopup.AssertToChannel(steps is not null, "FS112", "invite_cnt_reward_info is null");
            ResetData();
            foreach (var step in steps.OfType<JsonDictionary>())
            {
                infoList.Add(new(
                    step.GetText("reward_disp"), step.GetText("img_url"),
                    step.HasKey("reward_type") ? step.GetText("reward_type") : "", (int)step.GetLongOrDefault("invite_cnt")));
            }
        }

        public void ResetData() => infoList.Clear();

        /// <summary>
        /// A new array on each call, so callers can keep it through a later Parse, which clears the
        /// list itself.
        /// </summary>
        public FriendInviteChallengeInfo[] GetInfoArray() => [.. infoList];

        /// <summary>The challenge's goal: the last step's count, or 1 when there are no steps, so that a bar never divides by 0.</summary>
        public int GetInvitationCount() => infoList.Count == 0 ? 1 : Math.Max(1, infoList[^1].COMPLETE_COUNT);
    }

    public sealed class FriendRewardInfoDic
    {
        public const string INV_AND_PLAY_KEY = "invite_reward_info", INV_ONLY_KEY = "invite_non_mem_reward_info", RANK_KEY = "friend_gift_info";

        readonly Dictionary<FRIEND_REWARD_TYPE, FriendInviteRewardInfo> rewardInfoDic = [];

        /// <summary>
        /// Decides whether the gift button shows the lottery ticket or the clover. It stays false
        /// when the event has no ranking entry.
        /// </summary>
        public bool isFriendRankingRewardLottery { get; private set; }

        public bool IsFriendRankingRewardLottery => isFriendRankingRewardLottery;

        public void Parse(JsonDictionary? eventInfo)
        {
            rewardInfoDic.Clear();
            isFriendRankingRewardLottery = false;
            foreach (var (type, key) in (ReadOnlySpan<(FRIEND_REWARD_TYPE, string)>)
                [(FRIEND_REWARD_TYPE.INV_AND_PLAY, INV_AND_PLAY_KEY), (FRIEND_REWARD_TYPE.INV_ONLY, INV_ONLY_KEY), (FRIEND_REWARD_TYPE.RANK, RANK_KEY)])
            {
                // A missing entry leaves its type out of the dictionary, and the remaining types
                // are still read.
                if (eventInfo?.GetDictionaryOrDefault(key) is not { } entry)
                    continue;
                var shown = entry.GetText("reward_disp");
                // The type test binds tighter than the assignment, so just the RANK entry can
                // raise the flag. A text such as "복권 1장" raises it for RANK and has no effect for
                // INV_ONLY.
                isFriendRankingRewardLottery |= type == FRIEND_REWARD_TYPE.RANK && shown.Contains("복권");
                rewardInfoDic[type] = new((int)entry.GetLongOrDefault("event_srl"), shown, (int)entry.GetLongOrDefault("limit_cnt"));
            }
        }

        /// <summary>
        /// Null when the event had no entry for the type, so callers need a fallback, as the gift
        /// button has with its empty text.
        /// </summary>
        public FriendInviteRewardInfo? GetRewardInfoByType(FRIEND_REWARD_TYPE type) => rewardInfoDic.GetValueOrDefault(type);
    }
}

/// <summary>One step of the invitation challenge.</summary>
/// <param name="rewardDesc">The reward's name and count joined by "|".</param>
public sealed record FriendInviteChallengeInfo(string rewardDesc, string imgURL, string rewardType, int completeCount)
{
    public string REWARD_DESC => rewardDesc;
    public string IMAGE_URL => imgURL;
    public string REWARD_TYPE => rewardType;
    public int COMPLETE_COUNT => completeCount;
}

public sealed record FriendInviteRewardInfo(int eventSRL, string rewardDisp, int limitCnt)
{
    public int EVENT_SRL => eventSRL;
    public string REWARD_DISP => rewardDisp;
    public int LIMIT_COUNT => limitCnt;
}
