/*
 * Loads the player's messenger friends and sends them gift messages and invitations through the
 * partner SDK. The find methods and SendGiftMessage look only at the list from the last successful
 * load, so friends must be loaded before they can be found. An invitation goes from Invite to
 * OnInvited, which requests the reward from the portal, and OnInviteReward tells the player when
 * that fails or a friend no longer counts.
 */
using Zedaz.Client.Social;
using static Zedaz.Client.Startup.PartnerResult;

namespace Zedaz.Client.Startup;

// The player's friends at the partner's messenger, and the gifts and invitations sent to them.
public sealed partial class RintoManager
{
    /// <summary>
    /// Sent with each invitation as the template value ${invitation_event_id}.
    /// </summary>
    public const int inviteEventID = 525;
    public const string inviteTemplateID = "16285";
    public const string giftLotteryTemplateID = "16286";

    /// <summary>
    /// Replaced as a whole by a successful load and left alone by a failed one. It starts empty, so
    /// the find methods return null until the first load.
    /// </summary>
    List<MessengerProfile> memCachefriendProfileList = [];

    /// <summary>
    /// Also false when there is no current player or no messenger profile.
    /// </summary>
    public bool IsAllowedMessage => Sdk.CurrentPlayer is { idpProfile.isAllowedMessage: true };

    /// <summary>Null when they could not be loaded; the friends known before can then still be found.</summary>
    public Task<List<MessengerProfile>?> LoadFriendPlayers() =>
        Guarded<List<MessengerProfile>?>(null, complete => Sdk.LoadFriendPlayers((result, friends) =>
        {
            if (result == Success)
                memCachefriendProfileList = [.. friends.Select(friend => friend.idpProfile)];
            // Hands out a copy, so a caller can sort or cut its list without changing the one that
            // the find methods search.
            complete(result == Success ? [.. memCachefriendProfileList] : null);
        }));

    /// <summary>
    /// The uuid is the key that reward requests use, while gifts look a friend up by idpUserId, so
    /// the two find methods are not interchangeable.
    /// </summary>
    public MessengerProfile? FindFriendByUUID(string uuid) => memCachefriendProfileList.Find(friend => friend.uuid == uuid);

    public MessengerProfile? FindFriendByUserId(string userId) => memCachefriendProfileList.Find(friend => friend.idpUserId == userId);

    /// <returns>True when the player has been through the setting, and <see cref="IsAllowedMessage"/> is worth reading again.</returns>
    public async Task<bool> ShowAllowMessageSettingView()
    {
        var isShown = await Guarded(false, complete => Sdk.ShowAllowMessageSettingView(result =>
        {
            if (result == NotMessengerUser)
                GlobalPopup.CenterNotify(CenterNotifyIconType.Check, "린토톡 계정으로 로그인 후 수신 가능합니다.", 1.5f);
            complete(result == Success);
        }));
        // IsAllowedMessage reads the player's local profile, so the refresh is awaited before the
        // caller is told to read it again.
        if (isShown)
            await RefreshLocalIdpProfile();
        return isShown;
    }

    /// <returns>Whether the messenger message went out.</returns>
    public Task<bool> SendGiftMessage(string idpUserId) => Guarded(false, complete =>
        Sdk.SendGameMessage(FindFriendByUserId(idpUserId), new(giftLotteryTemplateID, SetCommonParam([])), result =>
        {
            // The notice only informs the player; the caller still gets false, as for the other
            // failures.
            if (result == MessageRefused)
                GlobalPopup.CenterNotify(CenterNotifyIconType.Caution, "린토톡 메시지 수신을 거부하여,\n게임으로 선물을 전송합니다.", 1.5f);
            complete(result == Success);
        }));

    public void SendSingleInviteMessage() => Invite(several: false);

    public void SendMultiInviteMessage() => Invite(several: true);

    /// <summary>Null where the player needs no telling.</summary>
    internal static string? InviteFailureText(PartnerResult result, bool several) => (result, several) switch
    {
        (Cancelled, _) or (DailyQuotaExceeded or MonthlyQuotaExceeded, false) => null,
        (MessageRefused, false) => "메시지 수신을 차단한 유저입니다.",
        (NobodyInvited, true) => "초대 성공한 유저가 없습니다.",
        (NotMessengerUser, _) => "린토톡 계정이 아닙니다.\n린토톡 계정으로 로그인 후, 친구 목록을 확인해 주세요.",
        _ => $"린토 초대 오류코드={result:D}",
    };

    static Dictionary<string, object> SetCommonParam(Dictionary<string, object> dic)
    {
        // Adds to the dictionary passed in and returns that same one. An invitation ends up with
        // two values, the event and the sender, and a gift with the sender alone.
        dic["${sender_name}"] = GameData.userProfileInfo.NicknameFull;
        return dic;
    }

    static void OnInviteReward(string msg, bool success)
    {
        // A successful answer can still hold friends whose invite_enabled is false. One such
        // friend among three is enough for the notice, which appears once.
        if (!success)
            GlobalPopup.MessageBox(FriendRankContents.PortalErrorText(msg));
        else if (Json.Deserialize(msg)?.ObjectsOf("invite_result").Any(friend => !friend.GetBool("invite_enabled")) == true)
            GlobalPopup.CenterNotify(CenterNotifyIconType.Check, "동일 친구 초대로 이미 선물을 지급받았습니다.", 3);
    }

    /// <summary>
    /// The message is the same for one friend or several; the flag only steers the SDK call and the
    /// choice of failure text.
    /// </summary>
    void Invite(bool several)
    {
        var message = new PartnerMessage(inviteTemplateID, SetCommonParam(new() { ["${invitation_event_id}"] = inviteEventID }));
        // Needs the matching Resume in the SDK's answer.
        WJTHandle.Pause(WJTHandle.eWJT_PAUSE_TYPE.ALIVE_QX);
        Sdk.SendInviteMessage(several, message, (result, invited) =>
        {
            // Comes before the result is looked at, so the pause ends on every outcome, including
            // a cancel that shows nothing.
            WJTHandle.Resume();
            if (result == Success)
                OnInvited(invited);
            else if (InviteFailureText(result, several) is { } text)
                GlobalPopup.CenterNotify(CenterNotifyIconType.Caution, text, 1);
        });
    }

    void OnInvited(IReadOnlyList<MessengerProfile> invited)
    {
        if (!BuildEnv.IsRelease)
            GlobalPopup.CenterNotify(CenterNotifyIconType.Check, "[DEV]초대 성공 테스트 노티", 1);
        // Three invited friends give three tracking events but a single reward request with three
        // uuids. A success with an empty list gives neither.
        foreach (var _ in invited)
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.INVITE);
        if (invited.Count > 0)
            QXRequestInviteReward(invited.Select(friend => friend.uuid));
    }

    /// <summary>
    /// The portal's answer goes to OnInviteReward, which stays silent when every friend counted.
    /// </summary>
    void QXRequestInviteReward(IEnumerable<string> uuids)
    {
        var body = new JsonDictionary
        {
            ["sns_user_srl_list"] = new JsonList(uuids),
            ["reward_id"] = ZKW_Environment.QX_FRIEND_INVITE_ID,
            ["reward_all"] = true,
        };
        var path = $"/contact/invitations/v3/{ZKW_Environment.InfoQXID}/send/RINTO";
        qxHandle.ReqRequest(path, body.ToString(), QXHandle.eQX_REQUEST_METHOD.POST, true, OnInviteReward);
    }
}
