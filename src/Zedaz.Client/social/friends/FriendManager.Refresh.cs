namespace Zedaz.Client.Social;

// Fetching the list from the portal, and asking the game server where each friend is.
public sealed partial class FriendManager
{
    const float friendStateList_RefreshTime = 5;

    readonly QXHandle qxHandle = new();
    readonly WJTHandle wjtHandle = new();
    readonly Dictionary<long, FRIEND_STATE> friendStateList = [];

    OnRecvFriendDictionary? OnCallBack;
    FRIEND_ERROR friendError;
    long ownerGsn;
    bool isDirty = true;
    DateTime refreshTime;

    public delegate void OnRecvFriendDictionary(IReadOnlyDictionary<long, friendInfo> friends, FRIEND_ERROR error);

    public enum FRIEND_ERROR { None, Busy, TambloUnknown, TambloNoAgreement, WjtBusy, WjtError, WjtDisconnect }

    public enum FRIEND_STATE { OnLine, OnLineInRoom, OffLine }

    /// <summary>Forgets what a former connection knew, and any refresh that it left unanswered.</summary>
    public static void ClearFriendState()
    {
        Instance.friendStateList.Clear();
        (Instance.friendError, Instance.refreshTime) = (FRIEND_ERROR.None, default);
    }

    public FRIEND_STATE GetFriendState(long gsn) => friendStateList.GetValueOrDefault(gsn, FRIEND_STATE.OffLine);

    /// <summary>Has the next refresh ask the portal again.</summary>
    public void ReserveUpdateFriendInfo() => isDirty = true;

    /// <summary>Refreshes what is due. If a refresh is under way already, its outcome goes to the newest callback.</summary>
    public void StartUpdateFriendInfo(OnRecvFriendDictionary? OnFunc, bool showLoading, bool needUpdateState)
    {
        OnCallBack = OnFunc;
        if (friendError is FRIEND_ERROR.Busy or FRIEND_ERROR.WjtBusy)
            return;
        if (ownerGsn != GameData.userInfo.gsn)
        {
            (ownerGsn, isDirty) = (GameData.userInfo.gsn, true);
            friendList.Clear();
        }
        if (isDirty)
            FetchList(Continue).Forget();
        else
            Continue();

        void Continue()
        {
            if (needUpdateState && friendList.Count > 0 && (Time.Now - refreshTime).TotalSeconds >= friendStateList_RefreshTime)
                FetchPresence(showLoading);
            else
                Finish(FRIEND_ERROR.None);
        }
    }

    async Task FetchList(Action then)
    {
        friendError = FRIEND_ERROR.Busy;
        if (ZKW_Environment.isRinto)
            await RintoManager.Instance.LoadFriendPlayers();
        var path = $"/apps/{ZKW_Environment.InfoQXID}/friendsAll";
        qxHandle.ReqRequestNoLoading(path, "", QXHandle.eQX_REQUEST_METHOD.GET, true, (json, success) =>
        {
            var value = success ? Json.Deserialize(json)?.GetDictionaryOrDefault("value") : null;
            if (value?.GetListOrDefault("list") is null)
            {
                Finish(FRIEND_ERROR.TambloUnknown);
                return;
            }
            TakeList(value);
            if (friendList.Count == 0 && value.GetText("phone_auth_cd") is "DEL" or "BLIND")
                Finish(FRIEND_ERROR.TambloNoAgreement);
            else
                then();
        });
    }

    void TakeList(JsonDictionary value)
    {
        var listed = value.ObjectsOf("list").Select(json => new friendInfo(
            json.GetLongOrDefault("member_id"), json.GetText("nickname"), json.GetText("profile_img_url"),
            json.GetText("feeling"), json.GetText("email")));
        friendList.Clear();
        foreach (var friend in listed.Where(friend => ExternFriendManager.IsExist(friend.email)))
            friendList[friend.gsn] = friend;
        isDirty = false;
        UserDefault.SetBool(eKEY_BOOL.IS_FRIENDMANAGER_DIRTY, false);
    }

    void FetchPresence(bool showLoading)
    {
        if (!WJTHandle.IsConnected)
        {
            Finish(FRIEND_ERROR.WjtDisconnect);
            return;
        }
        (friendError, refreshTime) = (FRIEND_ERROR.WjtBusy, Time.Now);
        var unannounced = friendList.Keys.Except(friendStateList.Keys).ToList();
        if (unannounced.Count == 0)
        {
            wjtHandle.ReqFriendsLocations(ResponseFriendsLocations, showLoading);
            return;
        }
        wjtHandle.ReqAddFriends(unannounced, answer =>
        {
            if (answer.Result.Code == WJT.ErrorCode.Success)
                wjtHandle.ReqFriendsLocations(ResponseFriendsLocations, showLoading);
            else
                Finish(FRIEND_ERROR.WjtError);
        });
    }

    void ResponseFriendsLocations(WJT.AnsFriendLocations answer)
    {
        foreach (var gsn in friendList.Keys)
            friendStateList[gsn] = FRIEND_STATE.OffLine;
        foreach (var (gsn, location) in answer.Locations)
            friendStateList[gsn] = location.Type == WJT.UserLocationType.Room ? FRIEND_STATE.OnLineInRoom : FRIEND_STATE.OnLine;
        Finish(FRIEND_ERROR.None);
    }

    void Finish(FRIEND_ERROR error)
    {
        var callback = OnCallBack;
        (friendError, OnCallBack) = (error, null);
        callback?.Invoke(friendList, error);
    }
}
