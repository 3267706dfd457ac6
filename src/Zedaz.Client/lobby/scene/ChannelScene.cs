/*
 * Runs a visit to the lobby, from its data requests to the end of the entry popups. OnStart clears
 * what the last visit left in GameData and starts ReqLobbyApi; the answers lead through
 * ResponseChannelList to ResponseCategoryList, which fills in the user counts, announces kParsing
 * and starts the popup chain. Each popup calls ShowNextAutoChannelPopup as it closes, and
 * OnAutoPopupStepEnd closes the visit's start with kUiFinish. Phone and PC widgets are reached
 * through nullable references, since a scene has one set or the other.
 */
using WJT;
using Constants = Zedaz.Protocol.Constants;

namespace Zedaz.Client.Lobby;

/// <summary>The lobby. Each visit asks for its data afresh, fills the widgets and then runs the entry popups.</summary>
public sealed partial class ChannelScene : WJTScene<ChannelScene>, IChannelEventHandler
{
    const int CategoriesPerGame = 100;

    readonly ChannelNotify channelNotify = new();
    readonly AutoPopupController autoPopupController = new();
    readonly ChannelDataParser dataParser = new();

    PCChannelUIController? uiController;
    ChannelTab? channelTab;
    Label? qaMember;
    Node? qaDebugHideButton;

    public eCHANNEL_LOAD_STATUS LoadStatus { get; private set; }

    /// <summary>The lobby shows its channels; the popups that it opens as it comes are another matter.</summary>
    public static bool IsUp => Instance is { LoadStatus: not eCHANNEL_LOAD_STATUS.kNone } && !Loading.SceneLoading;

    static LobbyData Lobby => GameData.lobbyData;

    WJTHandle wjtHandle => field ??= new(this);
    QXHandle qxHandle => field ??= new(this);
    IChannelEventHandler channelEventHandler => field ??= new GenericChannelEventHandler(this);

    /// <summary>Opens the popup of a step outside the chain.</summary>
    public static void OpenStepByHand(ePOPUP_STEP step) => ChannelPopupList.Instance?.OnOpenAutoPopup(step, isAuto: false);

    /// <summary>Every entry popup calls this as it closes.</summary>
    public void ShowNextAutoChannelPopup() => autoPopupController.OnNextAutoChannelPopup();

    public ePOPUP_STEP GetPopupStep() => autoPopupController.GetPopupStep();

    public void OnAutoPopupStepEnd()
    {
        // The raw channel answer, kept since ReqLobbyApi, is let go once the popups are over.
        Lobby.SpecialOfferData.channelInfoString = "";
        UpdateRankMoney();
        InterstitialManager.Existing?.ResetEvents();
        // Set before the announcement, so a widget that reacts to kUiFinish already finds it true.
        Lobby.ChanceData.isChanceFloatingClick = true;
        Announce(eCHANNEL_LOAD_STATUS.kUiFinish);

        var limits = GameData.dMoneyInfo;
        UnlockAfter(limits.remainTime, () => limits.isShowPop = false);
        UnlockAfter(limits.playTimeRemainTime, () => limits.showPlayTimePop = false);
        PurchaseManager.Instance.CheckIncompletePurchase();
    }

    public void RequestFreeRefill(string refillType) =>
        wjtHandle.ReqWebAPI("content/api/user/use_refill", new() { ["free_refill_coupon_type"] = refillType }, ResponseFreeRefill);

    /// <summary>Queues a reminder of the lobby's own for the floating row; it shows when the entry popups are over.</summary>
    /// <param name="param">For a daebak chance its start and end, for a lucky chance its seconds.</param>
    public void AddFloatingItem(eCHANNEL_FLOATING_TYPE type, params string[] param) => ChannelFloatingBannerBase.Instance?.AddLocalItem(type, param);

    public void OnEventClick(ChannelEventInfo? info, string callbackUrl, bool isAgain) =>
        channelEventHandler.OnEventClick(info, callbackUrl, isAgain);

    /// <summary>
    /// The move travels as its name, so Move.StoreClass arrives as the text "StoreClass".
    /// </summary>
    public void OnEventClick(ChannelEventInfo? info, Move callbackScene, bool isAgain) => OnEventClick(info, $"{callbackScene}", isAgain);

    public override void OnClickBackKey()
    {
        if (!IgnoresBackKey)
            ChannelManualPopupList.Instance?.OpenChannelManualAppExit();
    }

    /// <summary>The tutorial is left by its own button alone.</summary>
    public override bool IgnoresBackKey => TutorialPopup.IsShowTutorial;

    public override void AssetUpdate()
    {
        base.AssetUpdate();
        ChannelUIManager.Instance?.OnAssetReload();
        uiController?.OnAssetReload();
    }

    public void UpdateFrame()
    {
        ChannelUIManager.Instance?.SetFrame();
        uiController?.UpdateFrame();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Makes StartGoCheerBattleEnter ask for the betting channels again on this visit.
        GameData.goCheerBattleData.ClearChannelData();
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.LOBBY);
    }

    protected override void OnStart()
    {
        uiController?.Init();
        Greet();
        BGMPlayer.Instance?.PlayChannelBGM();
        Lobby.EventPromotionData.currentEpilogueBanner = null;
        Lobby.SpecialOfferData.channelInfoString = "";
        dataParser.Reset();
        autoPopupController.Reset();
        // Started last and not awaited: OnStart returns while the requests run, and their answers
        // write into the state reset above.
        ReqLobbyApi().Forget();
    }

    static void Greet()
    {
        if (!ZKW_Environment.isTambloStorePC || !Lobby.PCData.PCChannelSoundPlay)
            return;
        // The flag is cleared before playing, so the greeting is heard once for each time that it
        // is set.
        Lobby.PCData.PCChannelSoundPlay = false;
        if (LobbyGame.Of(Lobby.GameChannelData.selectedGame) is { } game)
            SFXPlayer.PlayChannelSound(game.Greeting);
    }

    // On Android the exit popup prefers to promote an app that the player does not have yet.
    static void SetEpilogueBanner()
    {
        var banners = Lobby.EventPromotionData.epilogueBannerInfoList;
        // With three banners of which one app is missing, that one is picked; if none is missing,
        // or off Android, any of the three may come. With no banners the value stays null, as
        // OnStart left it.
        var missing = banners.FindAll(
            banner => BuildEnv.isANDROID && banner.packageName != "" && !NativeUtil.IsAppInstalled(banner.packageName));
        if (banners.Count > 0)
            Lobby.EventPromotionData.currentEpilogueBanner = Rng.Pick(missing.Count > 0 ? missing : banners);
    }

    /// <summary>
    /// Each range starts at its constant and excludes its end: a start of 500 would take in 500 to
    /// 599.
    /// </summary>
    static bool IsTournamentCategory(int id) =>
        new[] { Constants.Tnmt_Velomar_CID_Start, Constants.Tnmt_Zedaz_CID_Start, Constants.Tnmt_Dozuro_CID_Start }
            .Any(start => id >= start && id < start + CategoriesPerGame);

    async Task ReqLobbyApi()
    {
        var lobby = wjtHandle.ReqWebAPI("content/api/lobby", new() { ["chv"] = $"{GameData.gameInfo.categoryVer}" });
        var channels = wjtHandle.ReqWebAPI("content/api/channel/info");
        // Both requests run at once, and the awaits below only fetch finished results. The channel
        // answer is handled first, because ResponseChannelList goes on to the next request.
        await Task.WhenAll(lobby, channels);

        var channelInfo = (await channels).jsonString;
        Lobby.SpecialOfferData.channelInfoString = channelInfo;
        GlobalPopup.Read(
            channelInfo, "content/api/channel/info", () => Lobby.EventPromotionData.seasonRaceInfo.Parse(channelInfo), eZKW_POPUP_GOTO.INTRO);
        ResponseChannelList((await lobby).jsonString);
    }

    void ResponseChannelList(string answerText)
    {
        dataParser.ParseChannelAPI(answerText);
        SetEpilogueBanner();
        // Asked for after the parse, since the answer writes user counts onto the channels held in
        // GameData.gameInfo.
        wjtHandle.ReqCategoryList(ResponseCategoryList);
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.LOBBY_FB);
        ShowQaLabel();
    }

    void ResponseCategoryList(AnsCategoryList answer)
    {
        // A lookup allows repeated ids and gives an empty group for an unknown one, so a channel
        // that the server does not mention gets a count of 0.
        var users = answer.Categories.ToLookup(category => (int)category.CategoryID, category => category.CurrentUserCount);
        foreach (var channel in LobbyGame.All.SelectMany(game => GameData.gameInfo.ChannelsOf(game.Type, "RC000") ?? []))
            channel.userCount = users[channel.channelId].FirstOrDefault();
        // Adds up every matching category: groups of 30 and 12 users within the ranges make 42.
        GameData.tournamentCommonInfo.tournamentPlayUserCount = users.Where(counts => IsTournamentCategory(counts.Key))
            .Sum(counts => counts.Sum());
        GameData.lobbyData.GameChannelData.bettingUserCount = users
            .Where(counts => counts.Key is >= Constants.GoCheer_CID_Start and <= Constants.GoCheer_CID_End).Sum(counts => counts.Sum());
        // The counts above must be in place first, since the widgets are told here that they are.
        Announce(eCHANNEL_LOAD_STATUS.kParsing);
        InterstitialManager.Instance.Show(InterstitialManager.Type.LeaveRoom, () =>
        {
            // The end callback is set before the chain starts, so it is there however soon the
            // chain ends.
            autoPopupController.SetAutoPopupEndCallBack(OnAutoPopupStepEnd);
            ShowNextAutoChannelPopup();
        });
    }

    internal void Announce(eCHANNEL_LOAD_STATUS status)
    {
        // Stored before the targets are told, so a widget that reads LoadStatus while being
        // notified gets the new value.
        LoadStatus = status;
        channelNotify.NotifyToList(status);
    }

    void UpdateRankMoney()
    {
        var game = GameData.gameInfo;
        var total = GameData.assetInfo.currMoney + GameData.assetInfo.safeBoxMoney;
        // Money in hand and in the safe count together, so moving 300 into the safe changes
        // nothing and sends nothing. The first run after an install goes on even if the total
        // matches the saved one.
        if (total == UserDefault.GetLong(eKEY_LONG.RANK_MONEY) && !game.isTheFirstInstallRank)
            return;
        if (game.isTheFirstInstallRank)
            UserDefault.SetBool(eKEY_BOOL.IS_FIRST_INSTALL, false);
        game.isTheFirstInstallRank = false;
        UserDefault.SetLong(eKEY_LONG.RANK_MONEY, total);
        UserDefault.Save();
        // A negative total is remembered but not sent as a score.
        if (total < 0)
            return;
        var score = pConst.TPlus.QX_REQ_RANK_UPDATE_PARAM(total, GameData.userInfo.level);
        qxHandle.ReqRequestNoLoading(pConst.TPlus.QX_REQ_RANK_UPDATE, score, QXHandle.eQX_REQUEST_METHOD.POST, true, null);
    }

    void UnlockAfter(long seconds, Action liftBlock)
    {
        // A time of zero or less means there is no block to lift. With 90, the flag is cleared
        // after 90 seconds and the channel list, or the PC panels, are drawn again, as they would
        // not notice the flag by themselves.
        if (seconds <= 0)
            return;
        After(seconds, () =>
        {
            liftBlock();
            channelTab?.RefreshList();
            uiController?.UpdateAllUI();
        });
    }

    /// <summary>Books a granted refill: the refills left and the money received, which it returns.</summary>
    public static long TakeFreeRefill(string answerText)
    {
        var value = LobbyJson.ValueOf(answerText);
        GlobalPopup.AssertToIntro(value is not null, "");
        var received = Json.GetLong("recv_money", value.GetDictionary("use_free_refill_coupon"));
        // The refills left come from free_refill_info where the answer has it, and otherwise from
        // cnt at the top level.
        GameData.userInfo.freeRefillCount = (value.GetDictionaryOrDefault("free_refill_info") ?? value).GetInt("cnt");
        GameData.assetInfo.currMoney += received;
        // Called after count and money are written, so the current scene redraws with the new
        // amounts.
        WJTSceneBase.Instance?.AssetUpdate();
        return received;
    }

    void ResponseFreeRefill(string url, string answerText)
    {
        // The refill is booked before its popup and the interstitial are shown, so neither can
        // hold up the money.
        var received = TakeFreeRefill(answerText);
        ChannelManualPopupList.Instance?.OpenChannelManualFreeRefillOk(DivMoney.GetDivMoneyString(received));
        InterstitialManager.Instance.Show(InterstitialManager.Type.FreeRefill);
    }

    void OnClickDebugHide()
    {
        Debug.ToggleShowDebugUi();
        // The label follows the debug flag, so it has to be refreshed after the toggle.
        ShowQaLabel();
    }

    void ShowQaLabel()
    {
        // The button depends on the build and the label on the debug flag, so a release build can
        // show the label without the button. In the PC scene both are null and nothing happens.
        qaDebugHideButton?.SetActive(!BuildEnv.IsRelease);
        qaMember?.Node.SetActive(Debug.showDebugUi);
        qaMember?.Text = GameData.userInfo.UserMemberType;
    }
}
