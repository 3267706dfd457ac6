namespace Zedaz.Client.Social;

/// <summary>
/// The friend screen: my friends ranked, suggested friends and favourites, and the home of the friend popups. Each visit
/// loads the invitation event once, and asks once an account whether the player lets the game find friends in the contacts.
/// </summary>
public sealed partial class FriendScene : WJTScene<FriendScene>
{
    const long TestRecentPlayerGsn = 10009999;

    public FriendPopupList popupList { get; private set; } = null!;
    public FriendTab contentsTab { get; private set; } = null!;
    public FriendContents contents { get; private set; } = null!;
    public IFriendSceneContext friendSceneContext { get; private set; } = new GenericFriendSceneContext();
    public FriendConsent friendConsent { get; } = new();

    bool needAPIEventInfo = true, needQXCountInfo = true;

    WJTHandle wjtHandle => field ??= new(this);
    QXHandle qxHandle => field ??= new(this);

    static FriendData Data => GameData.friendData;

    public void OnClickFriendInviteBtn() => RequestFriendInviteInfos(RequestInvitationCount);

    public void OpenRecommendFriendTab() => contentsTab.Tabs.OpenTab(1);

    /// <summary>Makes sure that the event is loaded and the consent question dealt with, then goes on.</summary>
    public void RequestFriendInviteInfos(Action callback)
    {
        if (!needAPIEventInfo)
        {
            AskConsent(callback);
            return;
        }
        wjtHandle.ReqWebAPI("content/api/event/friend_invite_infos", null, (_, text) =>
        {
            var answer = Json.Deserialize(text);
            GlobalPopup.AssertToChannel(answer is not null, "FS001");
            GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) != 0, "FS002");
            var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
            GlobalPopup.AssertToChannel(value is not null, "FS003");
            ParseInviteInfos(value);
            needAPIEventInfo = false;
            AskConsent(callback);
        });
    }

    /// <summary>Reads the event's rewards and steps, and the player's member code.</summary>
    public static void ParseInviteInfos(JsonDictionary value)
    {
        var eventInfo = value.GetDictionaryOrDefault("friend_invite_event_info");
        Data.friendFindPopupRewardInfo.Parse(eventInfo);
        Data.friendInviteChallengeRewardInfoList.Parse(eventInfo);
        Data.friendInviteRewardInfoDic.Parse(eventInfo);
        if (value.GetDictionaryOrDefault("recommend_code_info") is { } code && code.GetLongOrDefault("code") is > 0 and var number)
            GameData.userInfo.recommendCode = number;
    }

    /// <summary>Loads how many joined through the player's invitations, once a visit, then shows the challenge.</summary>
    public void RequestInvitationCount()
    {
        if (!needQXCountInfo)
        {
            popupList.OpenFriendInviteChallengePopup(null);
            return;
        }
        var page = new JsonDictionary { ["start"] = "0", ["size"] = $"{FriendManager.PAGE_SIZE}" };
        qxHandle.ReqRequest("/contact/invitations/count", $"{page}", QXHandle.eQX_REQUEST_METHOD.GET, true, (json, _) =>
        {
            var answer = Json.Deserialize(json);
            GlobalPopup.AssertToChannel(answer is not null, "FS050");
            var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
            GlobalPopup.AssertToChannel(value is not null, "FS051");
            Data.inComingCount = (int)value.GetLongOrDefault("incoming_cnt");
            needQXCountInfo = false;
            popupList.OpenFriendInviteChallengePopup(null);
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        friendSceneContext = IFriendSceneContext.ForStore(ZKW_Environment.Instance.storeType);
        Data.friendRankList.Clear();
    }

    /// <summary>For developers: puts a sample player among the recent players, as if a hand had just been played with them.</summary>
    public static void AddTestRecentPlayer() => RecentPlayerManager.Instance.AddPlayer(
        TestRecentPlayerGsn, "최근상대", $"{Settings.Text("hosts.portalGameWeb")}/pictures/profiles/sample.png", level: 4, eGAME_TYPE.VELOMAR);

    /// <summary>For developers: forgets every recent player.</summary>
    public static void ClearRecentPlayers() => RecentPlayerManager.Instance.ClearPlayers();

    protected override void OnStart()
    {
        base.OnStart();
        if (!BuildEnv.IsRelease && Console.IsActive && Scenes.Find<CommandView>(includeInactive: true)?.Find("Friend/RecentPlayer/Clear") is null)
            _ = new Zedaz.Client.DevTools.FriendDebugConsole();
        contentsTab.Initialize(friendSceneContext);
        if (MavuSceneManager.Instance.GetCurrentSceneType() == Move.FriendInvite && friendSceneContext.isFriendInvitationTarget())
            OnClickFriendInviteBtn();
    }

    /// <summary>Asked once an account and device, whatever the answer, on the editions that find friends in the contacts.</summary>
    void AskConsent(Action callback)
    {
        if (UserDefault.GetBool(eKEY_BOOL.IS_CONSENT_POPUP_SHOW) || !friendSceneContext.isContactAuthNeed())
        {
            callback();
            return;
        }
        var popup = popupList.OpenFriendConsentPopup();
        popup?.Show();
        popup?.SetPopup((button, _) =>
        {
            if (button == POPUP_BUTTON_TYPE.OK)
                friendConsent.StartRegistPhoneNumberProcess(callback);
            else
                callback();
            return true;
        });
        UserDefault.SetBool(eKEY_BOOL.IS_CONSENT_POPUP_SHOW, true);
        UserDefault.Save();
        if (popup is null)
            callback();
    }
}
