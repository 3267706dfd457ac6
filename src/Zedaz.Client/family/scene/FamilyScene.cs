namespace Zedaz.Client.Families;

/// <summary>
/// The family screen. On entry it asks whether the player belongs to a family and shows the join layer or the player's own
/// family; it holds the family's state and popups, and the operations that every family screen shares.
/// </summary>
public sealed partial class FamilyScene : WJTScene<FamilyScene>
{
    WJTHandle wjtHandle => field ??= new(this);
    QXHandle qxHandle => field ??= new(this);

    ZKWTab leftTabs = null!;
    FamilySystemMessageController familySystemMessageController = null!;
    Node joinFamily = null!, myFamily = null!;
    FamilyMartView martView = null!;
    ToolTipObject pointTooltip = null!;
    Node pointTooltipLayer = null!;
    Node? pointTooltipTarget;

    public FamilyContext Context { get; } = new();
    public FamilyPopupList PopupList { get; private set; } = null!;
    public FamilyMyLayer LayerMy { get; private set; } = null!;
    public FamilyJoinLayer LayerJoin { get; private set; } = null!;
    public FamilyLayerType LayerType { get; private set; }
    public FamilyRankingContents RankingContents { get; private set; } = null!;
    public FamilyMemberInfo? profileMember { get; private set; }

    /// <summary>The family's developer-console commands, which builds short of release carry.</summary>
    public FamilyConsoleMenu? ConsoleMenu { get; private set; }

    /// <summary>The tabs beside the family's own; the ranking adds itself here.</summary>
    public ZKWTab LeftTabs => leftTabs;

    public FamilyMartView MartView => martView;

    protected override void OnCreate()
    {
        base.OnCreate();
        StartChatting();
    }

    protected override void OnDestroy()
    {
        ConsoleMenu?.Remove();
        ConsoleMenu = null;
        EndChatting();
        base.OnDestroy();
    }

    protected override void OnStart()
    {
        if (!BuildEnv.IsRelease)
            PopupList.InsertConsole(ConsoleMenu = new FamilyConsoleMenu());
        ReqFamilyStatus(OpenAskedTab);
        // The welcome shows once an account; until its popup is listed, the account has not seen it.
        if (!UserDefault.GetBool(eKEY_BOOL.IS_FAMILY_WELCOME) && PopupList.ShowPopup(FamilyPopupType.TutorialWelcome) is not null)
        {
            UserDefault.SetBool(eKEY_BOOL.IS_FAMILY_WELCOME, true);
            UserDefault.Save();
        }
    }

    /// <summary>Closes every popup, asks whether the player has a family, and shows the layer that fits.</summary>
    public void ReqFamilyStatus(Action? callback)
    {
        PopupList.ClosePopupAll();
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_CHECK_STATUS), null, (_, text) =>
        {
            if (!FamilyUtil.CheckDefaultRequest(text, out var value))
                return;
            SetLayer(Context.ParsingStatus(value) ? FamilyLayerType.My : FamilyLayerType.Join);
            callback?.Invoke();
        });
    }

    public void SetLayer(FamilyLayerType type)
    {
        LayerType = type;
        leftTabs.setTabName(0, type == FamilyLayerType.My ? "나의 패밀리" : "패밀리 찾기");
        myFamily.SetActive(type == FamilyLayerType.My);
        joinFamily.SetActive(type == FamilyLayerType.Join);
        // The clover mart is for members, unless patch options hide it.
        martView.Node.Get<ZKWTabContents>()?.tabItem?.Node.SetActive(type == FamilyLayerType.My && !FamilyMartView.IsHide);
        leftTabs.OpenTab(0);
    }

    /// <summary>A way into the scene may name the clover mart, which opens for a member unless patch options hide it.</summary>
    void OpenAskedTab()
    {
        if (MavuSceneManager.Instance.GetCurrentSceneType() == Move.FamilyMart && LayerType == FamilyLayerType.My && !FamilyMartView.IsHide
            && martView.Node.Get<ZKWTabContents>()?.tabItem is { } martTab)
            leftTabs.OnClickTabItem(martTab);
    }

    public void SetCreateFamilySuccess()
    {
        AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "create", "success", "scene", "");
        if (PopupList.ShowPopup<IFamilyCreateComplete>(FamilyPopupType.CreateComplete) is { } complete)
            complete.SetFamilyName(Context.MyFamily?.Title ?? "").SetCompleteAction(() => SetLayer(FamilyLayerType.My));
        else
            SetLayer(FamilyLayerType.My);
    }

    public void ShowVisitFamily(FamilyInfo? info)
    {
        if (info is null)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAMILY_VISIT);
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_VISIT), new JsonDictionary { ["family_srl"] = info.FamilySRL }, (_, text) =>
        {
            if (!FamilyUtil.CheckDefaultRequest(text, out var value))
                return;
            if (!Context.ParsingVisit(value))
                PopupList.ShowVisitFamily((int)FamilyVisitFailed.Failed, null);
            else
                PopupList.ShowPopup<IFamilyVisitPopup>(FamilyPopupType.Visit)?.SetFamilyInfos(Context.VisitFamily!, Context.VisitFamilyMembers);
        });
    }

    public void ShowMemberProfile(long gsn) => ShowMemberProfile(new FamilyMemberInfo(gsn));

    /// <summary>Loads the member's family profile and then the portal's; the profile popup shows both.</summary>
    public void ShowMemberProfile(FamilyMemberInfo member)
    {
        profileMember = member;
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_MEMBER_PROFILE), new JsonDictionary { ["member_gsn"] = member.gsn }, (_, text) =>
        {
            if (!FamilyUtil.CheckDefaultRequest(text, out var familyProfile))
                return;
            if (familyProfile.GetDictionaryOrDefault("family_member_profile") is null)
            {
                PopupList.ShowPopupUnknowPopup("FamilyProfileQX");
                return;
            }

            qxHandle.ReqRequest($"/members/profile/{member.gsn}/selectAll", "", QXHandle.eQX_REQUEST_METHOD.GET, true, (json, success) =>
            {
                if (!success)
                {
                    PopupList.ShowMemberProfileFailed(QXHandle.CheckWithdrawalUser(member.gsn, json));
                    return;
                }
                var answer = Json.Deserialize(json);
                GlobalPopup.AssertToChannel(answer is not null && answer.HasKey("response_code") && answer.GetLong("response_code") == 0, "");
                Context.userProfileMemeberInfo.Parsing(familyProfile);
                Context.userProfileTambloPlus.Parsing(answer?.GetDictionaryOrDefault(Global.KEY_VALUE) ?? []);
                PopupList.ShowPopup<IFamilyUserProfilePopup>(FamilyPopupType.UserProfile)?.Show(Context.userProfileMemeberInfo, Context.userProfileTambloPlus);
            });
        });
    }

    /// <summary>How families work, in the guide popup.</summary>
    public void OnClickFamilyGuide()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        PopupList.ShowPopup(FamilyPopupType.Guide);
    }

    /// <summary>Shows what the family's points are, under the button beside them, or hides it again.</summary>
    public void FamilyPointTooltipToggle()
    {
        if (pointTooltip.Node.IsActive)
            pointTooltip.Node.SetActive(false);
        else if (LayerMy.Node.FindDeep(FamilyMyMemberView.PointGuideName) is { IsActiveInScene: true } button)
            pointTooltip.ShowBy(pointTooltipTarget = button, pointTooltipLayer);
    }

    // The tooltip goes with the points it explains, when another tab or view takes their place.
    protected override void OnUpdate()
    {
        if (pointTooltip.Node.IsActive && pointTooltipTarget?.IsActiveInScene != true)
            pointTooltip.Node.SetActive(false);
    }

    public void ShowSystemMessage(string message, float duration, Action? endAction = null) =>
        familySystemMessageController.GetSystemMessage().SetMessage(message).SetDuration(duration).SetEndAction(endAction).Play();

    public void UpdateTopUI() => OutGameTop.Instance?.setSimpleAssetInfo();
}
