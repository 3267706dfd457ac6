namespace Zedaz.Client.Social;

/// <summary>
/// My friends on the partner's messenger, who in that edition are the only friends that count. The device keeps them for each
/// partner account, in step with the messenger after every login; new ones are reported to the portal, which makes them friends.
/// In every other edition this admits every friend and does nothing else.
/// </summary>
public sealed class ExternFriendManager : Singleton<ExternFriendManager>
{
    const int QX_SEND_STANDARD_VALUE = 30;

    readonly QXHandle qxHandle = new();
    JsonDictionary friendJson = [];
    string currentUserKey = "";
    readonly Dictionary<string, string> disableList = [];

    static string CACHE_FILE_PATH => Path.Combine(Paths.Data, "extfriend.db");
    static string LEGACY_FILE_PATH => Path.Combine(Paths.Data, "extinvite.db");

    public static bool IsExternFriendManagerTarget() => ZKW_Environment.isRinto;

    /// <summary>Runs after every portal login.</summary>
    public override void Initialize()
    {
        if (!IsExternFriendManagerTarget())
            return;
        var userKey = RintoManager.Instance.PlayerId;
        if (currentUserKey != userKey)
        {
            currentUserKey = userKey;
            ReadCachedList();
            disableList.Clear();
        }
        SyncTambloPlus().Forget();
    }

    public static bool IsExist(string externId) => !IsExternFriendManagerTarget() || Instance.friendJson.ContainsKey(externId);

    public static ExternFriendInfo? FindFriend(string key) =>
        IsExternFriendManagerTarget() && Instance.friendJson.GetDictionaryOrDefault(key) is { } json ? ExternFriendInfo.FromJson(json) : null;

    /// <summary>
    /// The messenger's own user id of the partner friend known by this partner id, as the messenger last listed them; empty for
    /// one it did not list. The friend records and the portal know a partner friend by the partner id, which is not the same.
    /// </summary>
    public static string MessengerUserId(string externID) =>
        FindFriend(externID) is { } friend ? RintoManager.Instance.FindFriendByUUID(friend.uuid)?.idpUserId ?? "" : "";

    /// <summary>The friend's name on the messenger, or else the name given.</summary>
    public static string ReplaceRealName(string userID, string realName) => FindFriend(userID)?.name ?? realName;

    /// <summary>Reports again every known partner friend whom the portal did not list.</summary>
    public static void CheckMissingFriend(IReadOnlyCollection<string> clist)
    {
        if (!IsExternFriendManagerTarget())
            return;
        var manager = Instance;
        var missing = manager.friendJson.Keys.OfType<string>().Where(id => !clist.Contains(id))
            .Select(id => ExternFriendInfo.FromJson(manager.friendJson.GetDictionaryOrDefault(id) ?? [])).ToList();
        manager.UpdateQX(missing);
    }

    /// <summary>The list for the developer console; only in an editor build.</summary>
    public static JsonDictionary? GetFriendList() => BuildEnv.isEDITOR ? Instance.friendJson : null;

    /// <param name="roomMessageResult">Takes whether the message left, and what the invite list should show.</param>
    public static void SendFightRoomMessage(
        string externID, string templateID, Dictionary<string, object> fightParam, Action<bool, eINGAME_INVITE_STATE> roomMessageResult)
    {
        if (!IsExternFriendManagerTarget())
        {
            roomMessageResult(false, eINGAME_INVITE_STATE.TIMER_BUSY);
            return;
        }
        // A friend whom the device does not know cannot be reached on the messenger either.
        if (FindFriend(externID) is not { AllowMessage: true } friend)
        {
            RefusedMessages();
            roomMessageResult(false, eINGAME_INVITE_STATE.DISABLE_BLOCK);
            return;
        }
        SetCommonParam(fightParam);
        var profile = RintoManager.Instance.FindFriendByUUID(friend.uuid)
            ?? new MessengerProfile($"idp-{friend.userID}", friend.userID, friend.name, friend.uuid, friend.allowMessage);
        RintoManager.Sdk.SendGameMessage(profile, new(templateID, fightParam), result =>
        {
            switch (result)
            {
                case PartnerResult.Success:
                    roomMessageResult(true, eINGAME_INVITE_STATE.PUSH);
                    break;
                case PartnerResult.MessageSettingDisabled:
                    if (Instance.friendJson.GetDictionaryOrDefault(externID) is { } stored)
                        stored["allow"] = false;
                    RefusedMessages();
                    roomMessageResult(false, eINGAME_INVITE_STATE.DISABLE_BLOCK);
                    break;
                default:
                    Notify(result);
                    roomMessageResult(false, eINGAME_INVITE_STATE.TIMER_BUSY);
                    break;
            }
        });
    }

    public static Dictionary<string, object> SetCommonParam(Dictionary<string, object> dic)
    {
        dic["${sender_name}"] = GameData.userProfileInfo.NicknameFull;
        return dic;
    }

    static void RefusedMessages() => GlobalPopup.CenterNotify(CenterNotifyIconType.Caution, "린토톡 메시지 수신을 거부했습니다.", 1.5f);

    static void Notify(PartnerResult result)
    {
        if (result == PartnerResult.NetworkFailure)
            GlobalPopup.CenterNotify(CenterNotifyIconType.Check, "서비스 연결상태가 좋지 않습니다.\n잠시 후 다시 시도해 주세요.", 2);
        else if (result == PartnerResult.NotSupported)
            GlobalPopup.CenterNotify(CenterNotifyIconType.Check, "지원하지 않는 기기를 사용하는 친구입니다.", 2);
        else
            GlobalPopup.CenterNotify(CenterNotifyIconType.Caution, $"린토톡 메시지 전송 실패 CODE={result:D}", 1.5f);
    }

    public void ReadCachedList()
    {
        DeleteLegacyFile();
        friendJson = [];
        if (!File.Exists(CACHE_FILE_PATH) || Json.Deserialize(FileUtil.ReadDecryptedStringFromFile(CACHE_FILE_PATH)) is not { } stored)
            return;
        if (stored.GetText("userKey") != currentUserKey)
        {
            FileUtil.DeleteFile(CACHE_FILE_PATH);
            return;
        }
        friendJson = stored.GetDictionaryOrDefault("list") ?? [];
    }

    public void WriteCachedList() =>
        FileUtil.WriteEncryptedStringToFile(
            CACHE_FILE_PATH, Json.Serialize(new JsonDictionary { ["userKey"] = currentUserKey, ["list"] = friendJson }));

    public static void DeleteLegacyFile()
    {
        if (File.Exists(LEGACY_FILE_PATH))
            FileUtil.DeleteFile(LEGACY_FILE_PATH);
    }

    /// <summary>Brings the list in step with the messenger's. A list that does not come leaves it as it was.</summary>
    async Task SyncTambloPlus()
    {
        if (!IsExternFriendManagerTarget() || await RintoManager.Instance.LoadFriendPlayers() is not { Count: > 0 } profiles)
            return;
        var (present, added, changes) = (new HashSet<string>(), new List<ExternFriendInfo>(), 0);
        foreach (var profile in profiles.DistinctBy(profile => profile.serviceUserId))
        {
            var friend = new ExternFriendInfo(profile.serviceUserId, profile.uuid, profile.isAllowedMessage, profile.nickname);
            var id = friend.GetUserID();
            present.Add(id);
            if (friendJson.GetDictionaryOrDefault(id) is { } stored)
            {
                if (ExternFriendInfo.FromJson(stored) == friend)
                    continue;
                friendJson[id] = friend.ToJson();
            }
            else
            {
                friendJson[id] = friend.ToJson();
                added.Add(friend);
            }
            changes++;
        }
        foreach (var gone in friendJson.Keys.OfType<string>().Where(id => !present.Contains(id)).ToList())
        {
            friendJson.Remove(gone);
            changes++;
        }
        if (added.Count > 0)
            UpdateQX(added);
        if (changes > 0)
            WriteCachedList();
    }

    void UpdateQX(IReadOnlyList<ExternFriendInfo> newList)
    {
        foreach (var members in newList.Chunk(QX_SEND_STANDARD_VALUE))
            SendMemberInfo(members);
    }

    // A failed import forgets its members, so that the next synchronisation finds them new and sends them again.
    void SendMemberInfo(IReadOnlyList<ExternFriendInfo> members)
    {
        var list = new JsonList(members.Select(friend =>
            (object?)new JsonDictionary { ["user_key"] = friend.GetUserID(), ["name"] = friend.name, ["is_app_member"] = true }));
        var body = new JsonDictionary { ["data"] = new JsonDictionary { ["members"] = list } };
        qxHandle.ReqRequest("/contact/import/RINTO", Json.Serialize(body), QXHandle.eQX_REQUEST_METHOD.POST, true, (_, success) =>
        {
            if (success)
                return;
            foreach (var friend in members)
                friendJson.Remove(friend.GetUserID());
            WriteCachedList();
        });
    }
}
