/*
 * Opens lobby popups on request and acts on the answer. Each public method passes a template to
 * Show, together with a close handler and any texts, or to OpenPopup when no handler is needed.
 * The handlers receive the pressed button, then move to another scene, reload the lobby or open a
 * further popup. Asking to quit also starts a routine that holds back server events for as long as
 * the question is up.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The lobby's popups that open on demand.</summary>
public sealed partial class ChannelManualPopupList : LobbyPopupList<ChannelManualPopupList>
{
    /// <summary>
    /// Each template finds its layout by key, so the key must match a Template attribute in this
    /// class or the Key of the popup's own class.
    /// </summary>
    readonly PopupTemplate channelManualFreeRefillOk = new(FreeRefillOkKey);
    readonly PopupTemplate channelManualFreeRefillOkAd = new(FreeRefillOkAdKey);
    readonly PopupTemplate channelManualFreeRefillOkAdFail = new(FreeRefillOkAdFailKey);
    readonly PopupTemplate channelManualEventDetail = new(EventDetailPopup.Key);
    readonly PopupTemplate channelManualAppExit = new(AppExitKey);
    readonly PopupTemplate channelManualAppExitPC = new(AppExitPcKey);
    readonly PopupTemplate channelManualFriendSendMarbleOver = new(SendMarbleOverKey);
    readonly PopupTemplate channelManualFriendFight = new(ChannelFriendFight.Key);
    readonly PopupTemplate channelManualDaebakChanceFinish = new(DaebakChanceFinishKey);
    readonly PopupTemplate channelManualRoomMake = new(RoomEnterPopup.Key);
    readonly PopupTemplate channelManualPaybook = new(PaybookKey);
    readonly PopupTemplate channelManualPaybookClassOpenFail = new(PaybookClassOpenFailKey);
    readonly PopupTemplate channelManualHoguCantEnter = new(HoguCantEnterKey);
    readonly PopupTemplate channelManualHoguAllin = new(HoguAllinKey);
    readonly PopupTemplate winChallengeRewardErrorPopup = new(RewardErrorKey);
    readonly PopupTemplate winChallengeFinishErrorPopup = new(FinishErrorKey);
    readonly PopupTemplate goCheerBattleCloverShortagePopup = new(CloverShortageKey);

    /// <summary>
    /// Looked up anew on each use and null when there is no banner, so callers check it before
    /// building on it.
    /// </summary>
    static ChannelEventInfo? ExitBanner => GameData.lobbyData.EventPromotionData.currentEpilogueBanner;

    public void OpenChannelManualFreeRefillOk(params string[] texts) => Show(channelManualFreeRefillOk, ReloadLobby, texts);

    /// <summary>
    /// Has its own handler because the reward went to the gift box: the answer may lead there,
    /// whereas the plain refill just reloads the lobby.
    /// </summary>
    public void OpenChannelManualFreeRefillOkAd(params string[] texts) => Show(channelManualFreeRefillOkAd, OnCloseRefillByVideo, texts);

    public void OpenChannelManualFreeRefillOkAdFail() => Show(channelManualFreeRefillOkAdFail, OnCloseFailedVideo);

    /// <summary>
    /// The contents are loaded after opening, and only if OpenPopup returned a popup.
    /// </summary>
    public void OpenChannelManualEventDetail(ChannelEventInfo info, string callbackUrl) =>
        OpenPopup<EventDetailPopup>(channelManualEventDetail)?.Load(info, callbackUrl);

    /// <summary>Asks whether to quit. The server is not listened to meanwhile, unless it owes an answer.</summary>
    public void OpenChannelManualAppExit(params string[] texts)
    {
        SmallToastItemFriend.RemoveFriendToast();
        // Answers a friend's invitation as busy, since the player is about to be asked whether to
        // quit.
        FriendFightManager.Instance.RespondToInvite(FriendFightMessageType.AutoBusy);
        if (ExitBanner is { } banner)
            LobbyTracking.SendBanner(eAPP_TRACKING_EVENT_NAME.APPEXIT_POPUP_IMP, banner.trackingCode, "IMP");
        // The form with a picture needs the banner's address, so without a banner the plain one is
        // used. The caller's texts go only to the plain form.
        if (ZKW_Environment.isTambloStorePC || ExitBanner is null)
            Show(channelManualAppExitPC, OnCloseAppExit, texts);
        else
            Show(channelManualAppExit, OnCloseAppExit, ExitBanner.imgUrl);
        // Must follow Show: the routine ends as soon as it finds neither form, so if started
        // earlier it could stop before the question appears.
        StartRoutine(HoldEventsWhileAsking());
    }

    /// <summary>
    /// Sending is left to the receiver; null is accepted and means that no handler is passed on.
    /// </summary>
    public void OpenChannelManualFriendSendMarbleOver(Popup.OnPopupButtonClick? receiver, params string[] texts) =>
        Show(channelManualFriendSendMarbleOver, receiver, texts);

    public void OpenChannelManualFriendFight() => OpenPopup(channelManualFriendFight);

    public void OpenChannelManualDaebakChanceFinish(Popup.OnPopupButtonClick receiver) => Show(channelManualDaebakChanceFinish, receiver);

    public void OpenChannelManualRoomMakeJoin() => OpenPopup(channelManualRoomMake);

    public void OpenChannelManualPaybook() => OpenPopup(channelManualPaybook);

    public void OpenChannelManualPaybookClassOpenFail() => OpenPopup(channelManualPaybookClassOpenFail);

    public void OpenChannelManualHoguCantEnter(Popup.OnPopupButtonClick? receiver) => Show(channelManualHoguCantEnter, receiver);

    public void OpenChannelManualHoguAllin() => OpenPopup(channelManualHoguAllin);

    public void OpenChannelManualWinChallengeRewardError() => Show(winChallengeRewardErrorPopup, ReloadLobby);

    public void OpenChannelManualWinChallengeFinishError() => Show(winChallengeFinishErrorPopup, ReloadLobby);

    public void OpenGoCheerBattleCloverShortagePopup() => Show(goCheerBattleCloverShortagePopup, OnCloseCloverShortage);

    /// <summary>
    /// The guide link opens on top and returns false, so the question of where to go stays open. OK
    /// leads to the bag, and any other way of closing leads to the channel.
    /// </summary>
    static bool OnCloseRefillByVideo(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        if (buttonType == POPUP_BUTTON_TYPE.LINK)
        {
            RewardedVideoPopupList.Instance.OpenPopup(eRewardedVideoPopupList.TimebonusGuide, "FREE_REFILL");
            return false;
        }
        MavuSceneManager.Instance.MoveTo(buttonType == POPUP_BUTTON_TYPE.OK ? Move.MyBag : Move.Channel, forced: true);
        return true;
    }

    /// <summary>
    /// Clears the remaining video chances, then opens the refill popup directly. This bypasses the
    /// controller's IsFreeRefillNew, so the limit on the player's money is not checked again.
    /// </summary>
    static bool OnCloseFailedVideo(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        GameData.userInfo.freeRefillAdChanceCount = 0;
        ChannelPopupList.Instance?.OnOpenAutoPopup(ePOPUP_STEP.IsFreeRefillNew, isAuto: true);
        return true;
    }

    // A request whose answer was held back would lock the question behind the loading overlay, and then time out.
    IEnumerable<Wait> HoldEventsWhileAsking()
    {
        var popups = PopupManager.Instance;
        // Looks for the picture form first and the plain one second, and goes on while either
        // exists. Without a PopupManager both lookups give null and the loop ends.
        while ((popups?.CheckExist(channelManualAppExit) ?? popups?.CheckExist(channelManualAppExitPC)) is not null)
        {
            // Set again each frame because requests can begin or finish while the question is up:
            // events pass while one is pending and are held back otherwise.
            WJTHandle.SetPopEvent(Loading.HasRequests);
            yield return Wait.NextFrame;
        }
        // Lets events through again once neither form is left.
        WJTHandle.SetPopEvent(true);
    }

    /// <summary>
    /// OK quits the game. A press on the picture follows the banner, which is looked up again at
    /// that moment; any other button just closes the question.
    /// </summary>
    static bool OnCloseAppExit(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        if (buttonType == POPUP_BUTTON_TYPE.OK)
        {
            FunctionUtil.OnAppExit();
            return true;
        }
        if (buttonType == POPUP_BUTTON_TYPE.IMAGE)
            ChannelScene.Instance?.OnEventClick(ExitBanner, nameof(Move.Channel), isAgain: false);
        return true;
    }

    static bool OnCloseCloverShortage(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        // Only the link counts as going to the family; everything else is a move to the channel
        // and is tracked as close.
        var (move, what) = buttonType == POPUP_BUTTON_TYPE.LINK ? (Move.Family, "family") : (Move.Channel, "close");
        MavuSceneManager.Instance.MoveTo(move, forced: true);
        AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.CLOVER_CONTENTS, "not_enough", what, "gocheerbattle", "m");
        return true;
    }
}
