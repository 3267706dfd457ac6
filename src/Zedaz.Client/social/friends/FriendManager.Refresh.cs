namespace Zedaz.Client.Social;

// Fetching the list from the portal, and asking the game server where each friend is.
public sealed partial class FriendManager
{
    // Compared on the numbers yyyyMMddHHmmss, not in seconds.
    const long friendStateList_RefreshTime = 5;

    readonly QXHandle qxHandle = new();
    readonly WJTHandle wjtHandle = new();
    readonly Dictionary<long, FRIEND_STATE> friendStateList = [];

    OnRecvFriendDictionary? OnCallBack;
    FRIEND_ERROR friendError;
    bool updated;
    bool updateShowLoading = true;
    long refreshTime;

    // Set when a caller that wants presence arrived while the portal's list was on its way for one that did not.
    bool waitingForState;

    public delegate void OnRecvFriendDictionary(IReadOnlyDictionary<long, friendInfo> friends, FRIEND_ERROR error);

    public enum FRIEND_ERROR { None, Busy, TambloUnknown, TambloNoAgreement, WjtBusy, WjtError, WjtDisconnect }

    public enum FRIEND_STATE { OnLine, OnLineInRoom, OffLine }

    public FRIEND_ERROR Error => friendError;

    /// <summary>Forgets what a former connection knew, and any refresh that it left unanswered.</summary>
    public static void ClearFriendState()
    {
        if (!IsActive)
            return;
        Instance.friendStateList.Clear();
        (Instance.friendDirty, Instance.friendError) = (FRIEND_DIRTY.Clean, FRIEND_ERROR.None);
    }

    /// <summary>
    /// Takes the list held as the portal's latest, as a finished portal request leaves it, for a host that has no portal to
    /// ask, such as the gallery's samples.
    /// </summary>
    internal void TakeAsFetched() =>
        (ownerGsn, updated, friendDirty, friendError) = (GameData.userInfo.gsn, true, FRIEND_DIRTY.Updated, FRIEND_ERROR.None);

    public FRIEND_STATE GetFriendState(long gsn) => friendStateList.GetValueOrDefault(gsn, FRIEND_STATE.OffLine);

    /// <summary>Has the next refresh ask the portal again; unforced, only a list that is clean is marked.</summary>
    public void ReserveUpdateFriendInfo(bool pForced = false)
    {
        if (friendDirty != FRIEND_DIRTY.Clean && !pForced)
            return;
        friendDirty = FRIEND_DIRTY.Dirty;
        if (pForced)
            updated = false;
    }

    /// <summary>Refreshes what is due. If a refresh is under way already, its outcome goes to the newest callback.</summary>
    public void StartUpdateFriendInfo(OnRecvFriendDictionary? OnFunc, bool showLoading, bool needUpdateState)
    {
        OnCallBack = OnFunc;
        if (!UpdateQXFriendInfo(needUpdateState, showLoading))
            OnPostProcessUpdateFriendInfo();
    }

    /// <summary>For development: answers at once with a copy of the list as it stands, asking nobody.</summary>
    public void DevEnvironment(OnRecvFriendDictionary OnFunc, bool showLoading, bool needUpdateState)
    {
        OnCallBack = OnFunc;
        OnFunc(new Dictionary<long, friendInfo>(friendList), FRIEND_ERROR.None);
    }

    /// <returns>Whether a request is under way, whose end calls back.</returns>
    bool UpdateQXFriendInfo(bool pNeedUpdateState, bool showLoading)
    {
        updateShowLoading = showLoading;
        if (ownerGsn != GameData.userInfo.gsn)
        {
            friendList.Clear();
            (ownerGsn, updated, friendDirty) = (GameData.userInfo.gsn, false, FRIEND_DIRTY.Dirty);
        }
        if (friendError is FRIEND_ERROR.Busy or FRIEND_ERROR.WjtBusy)
        {
            waitingForState |= pNeedUpdateState && friendError == FRIEND_ERROR.Busy;
            return true;
        }
        if (friendDirty == FRIEND_DIRTY.Dirty)
        {
            if (!updated)
            {
                (friendError, updated, waitingForState) = (FRIEND_ERROR.Busy, true, false);
                qxHandle.ReqRequestNoLoading(
                    $"/apps/{ZKW_Environment.InfoQXID}/friendsAll", "", QXHandle.eQX_REQUEST_METHOD.GET, true,
                    (json, success) => OnRecvFriendList(json, success, pNeedUpdateState));
                friendDirty = FRIEND_DIRTY.Updated;
                return true;
            }
            if (!pNeedUpdateState)
            {
                friendError = FRIEND_ERROR.None;
                return false;
            }
        }
        else if (!pNeedUpdateState)
        {
            return false;
        }
        return UpdateWJTFriendInfo();
    }

    internal void OnRecvFriendList(string json, bool success, bool needUpdateState)
    {
        // A list that did not come is the portal's error, which leads back to the intro; the refresh stays busy, and no
        // caller hears of it, until the intro's data request clears the friend state.
        if (!success)
        {
            QXHandle.ShowErrorMessage(json, gotoInstro: true, isIntro: false);
            return;
        }
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToChannel(answer is not null, "FM0001");
        GlobalPopup.AssertToIntro(answer.GetCodeOrDefault("response_code") == 0, "FM0002");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToIntro(value is not null, "FM0003");
        GlobalPopup.AssertToIntro(value.GetListOrDefault("list") is not null, "FM0004");

        friendError = FRIEND_ERROR.None;
        TakeList(value);
        if (friendList.Count == 0 && value.GetText("phone_auth_cd") is "DEL" or "BLIND")
            friendError = FRIEND_ERROR.TambloNoAgreement;
        WriteFile();
        isLoadGSN = false;

        // Whoever asked while the list was on its way is answered too, with presence if they wanted it.
        var wantsState = needUpdateState || waitingForState;
        waitingForState = false;
        if (!wantsState || !UpdateWJTFriendInfo())
            OnPostProcessUpdateFriendInfo();
    }

    // Friends that the portal no longer lists are dropped; in the partner edition only partner friends are taken.
    void TakeList(JsonDictionary value)
    {
        var unconfirmed = friendList.Keys.ToHashSet();
        foreach (var json in value.ObjectsOf("list"))
        {
            var friend = new friendInfo(
                json.GetLongOrDefault("member_id"), json.GetText("nickname"), json.GetText("profile_img_url"),
                json.GetText("feeling"), json.GetStringOrDefault("email", null))
            {
                login_dt = json.GetLongOrDefault("recent_login_dt"),
                accept_cd = json.GetText("friend_accept_cd"),
            };
            if (!ExternFriendManager.IsExist(friend.email ?? ""))
                continue;
            friendList[friend.gsn] = friend;
            unconfirmed.Remove(friend.gsn);
        }
        foreach (var gsn in unconfirmed)
            friendList.Remove(gsn);
    }

    /// <returns>Whether a request is under way, whose end calls back.</returns>
    bool UpdateWJTFriendInfo()
    {
        if (friendList.Count == 0)
        {
            friendStateList.Clear();
            return false;
        }
        var now = FunctionUtil.GetDateTime(FunctionUtil.MomentPattern);
        if (now - refreshTime < friendStateList_RefreshTime)
            return false;
        (friendError, refreshTime) = (FRIEND_ERROR.WjtBusy, now);
        var unannounced = friendList.Keys.Where(gsn => !friendStateList.ContainsKey(gsn)).ToList();
        foreach (var gsn in friendList.Keys)
            friendStateList[gsn] = FRIEND_STATE.OffLine;
        if (!WJTHandle.IsConnected)
        {
            friendError = FRIEND_ERROR.WjtDisconnect;
            OnPostProcessUpdateFriendInfo();
            return true;
        }
        if (unannounced.Count > 0)
            wjtHandle.ReqAddFriends(unannounced, ResponseAddFriends, updateShowLoading);
        else
            wjtHandle.ReqFriendsLocations(ResponseFriendsLocations, updateShowLoading);
        return true;
    }

    void ResponseAddFriends(WJT.AnsAddFriends answer)
    {
        if (answer.Result.Code != WJT.ErrorCode.Success)
        {
            friendError = FRIEND_ERROR.WjtError;
            OnPostProcessUpdateFriendInfo();
        }
        else if (WJTHandle.IsConnected)
        {
            wjtHandle.ReqFriendsLocations(ResponseFriendsLocations, updateShowLoading);
        }
        else
        {
            friendError = FRIEND_ERROR.WjtDisconnect;
            OnPostProcessUpdateFriendInfo();
        }
    }

    void ResponseFriendsLocations(WJT.AnsFriendLocations answer)
    {
        foreach (var (gsn, location) in answer.Locations)
            friendStateList[gsn] = location.Type == WJT.UserLocationType.Room ? FRIEND_STATE.OnLineInRoom : FRIEND_STATE.OnLine;
        friendError = FRIEND_ERROR.None;
        OnPostProcessUpdateFriendInfo();
    }

    public void OnPostProcessUpdateFriendInfo()
    {
        var callback = OnCallBack;
        OnCallBack = null;
        callback?.Invoke(friendList, friendError);
    }
}
