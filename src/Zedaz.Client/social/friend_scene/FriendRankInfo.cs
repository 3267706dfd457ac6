/*
 * Holds one leaderboard entry as read from the portal's JSON, together with the state of today's
 * gift to that friend. Parse builds it, the ranking pane later sets its index and gift state, and
 * a row sends the gift through it. The outcome of sending is stored in the state first and then
 * passed to the pane by index, so the row and the counter can be redrawn.
 */
using static Zedaz.Client.Social.FriendManager;

namespace Zedaz.Client.Social;

/// <summary>One friend on the friends' leaderboard.</summary>
public sealed class FriendRankInfo
{
    /// <summary>
    /// Position in the list in view, renumbered by the pane when a filter changes that list.
    /// </summary>
    public int index { get; set; }
    public int rank { get; private set; }
    public long gsn { get; private set; }

    /// <summary>The friend's id on the partner platform.</summary>
    public string externID { get; private set; } = "";

    public int level { get; private set; } = 1;
    public long gold { get; private set; }
    public string nickName { get; private set; } = "";

    /// <summary>The name under which the player knows the friend.</summary>
    public string addressName { get; private set; } = "";

    public string photoURL { get; private set; } = "";
    /// <summary>
    /// Stays DISABLE until the gift status has been answered, so a new row offers no gift before
    /// that.
    /// </summary>
    public FRIEND_GIFT_STATE state { get; set; } = FRIEND_GIFT_STATE.DISABLE;
    public bool newFriend { get; private set; }
    public bool active { get; private set; } = true;

    public static FriendRankInfo Parse(bool isPartnerList, JsonDictionary json, int index)
    {
        var info = new FriendRankInfo { index = index };
        // A partner list, or an entry without "ranking", takes its place from the index: index 4
        // gives rank 5.
        info.rank = json.HasKey("ranking") && !isPartnerList ? (int)json.GetLongOrDefault("ranking") : index + 1;
        info.gsn = json.GetLongOrDefault("member_id");
        info.externID = json.GetText("member_extern_srl");
        info.level = json.HasKey("item_title") ? (int)json.GetLongOrDefault("item_title") : 1;
        info.gold = json.GetLongOrDefault("score");
        info.nickName = json.GetText("nickname");
        info.addressName = json.GetText("name");
        if (isPartnerList)
            info.addressName = ExternFriendManager.ReplaceRealName(info.externID, info.addressName);
        info.photoURL = json.GetText("profile_img_url");
        info.newFriend = json.GetYNOrDefault("new_friend", false);
        info.active = json.GetYNOrDefault("active", true);
        return info;
    }

    /// <summary>
    /// Changes SENDABLE and nothing else, so sent, pending and own rows keep their state.
    /// </summary>
    public void SetGiftStateDisable()
    {
        if (state == FRIEND_GIFT_STATE.SENDABLE)
            state = FRIEND_GIFT_STATE.DISABLE;
    }

    /// <summary>Sends today's gift and tells the ranking pane of the outcome, showing the reason when it did not go out.</summary>
    public void SendGift() => FriendManager.Instance.RequestFriendSendGift(gsn, result => Answered(result).Forget());

    /// <summary>
    /// With isRinto set, the portal's success is followed by a messenger message, and if that is
    /// not sent the gift counts as Failed. The index is read after the wait, so a renumbering in
    /// between is respected.
    /// </summary>
    async Task Answered(FRIEND_GIFT_RESULT result)
    {
        if (result == FRIEND_GIFT_RESULT.Success && ZKW_Environment.isRinto
            && !await RintoManager.Instance.SendGiftMessage(ExternFriendManager.MessengerUserId(externID)))
            result = FRIEND_GIFT_RESULT.Failed;
        var success = result == FRIEND_GIFT_RESULT.Success;
        // A failure ends in DISABLE and not SENDABLE, so the row takes no further tap until its
        // state is set anew.
        state = success ? FRIEND_GIFT_STATE.SENT : FRIEND_GIFT_STATE.DISABLE;
        if (!success)
            FriendManager.Instance.ShowFriendSendGiftPopup(result, null);
        FriendScene.Instance?.contents.GetRankContents().UpdateRankItemGiftState(index, success);
    }

    public override string ToString() =>
        $"FriendRankInfo rank: {rank} index: {index} nickname: {nickName} gsn: {gsn} photoURL: {photoURL} level: {level} "
        + $"addressName: {addressName} gold: {gold} giftState: {state} newFriend: {newFriend} active: {active}";
}
