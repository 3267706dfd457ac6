/*
 * Keeps the special shop's button, the store button's mark and the two room-entry buttons in step
 * with the player's data, and answers clicks on the action buttons. The entry buttons start
 * disabled and are set through SetEntryButtons each time the channel list fills a tab. UpdateAll
 * belongs to a full lobby refresh, while UpdateStoreButtonMark waits for the kUiFinish status.
 * Direct entry depends on state shared with the channel list, which marks one channel DIRECT_ENTER
 * for OnClickDirectEnter to find.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The PC lobby's action buttons: those of the top bar, the ways to the shops, and the two ways into a room.</summary>
public sealed partial class PCChannelExtraUIController : Component
{
    /// <summary>What the store button points out. The names are also the triggers of the mark's animator.</summary>
    [Flags]
    public enum STORE_BUTTON_MARK_TYPE { NONE = 0, LOTTERY = 1, SPECIALOFFER = 2, ALL = LOTTERY | SPECIALOFFER }

    const string SpecialMallClip = "SpecialMall";

    PCButtonExtension btnStoreSpecial = null!, directEnterBtn = null!, roomJoinBtn = null!;
    Animator animatorStoreSpecial = null!, storeButtonSpecialOfferMarkObj = null!;
    ChannelWinChallenge winChallenge = null!;

    /// <summary>
    /// Joins two independent conditions as flags: a ready lottery gives 1, a special offer gives 2,
    /// and both together give 3, which is ALL.
    /// </summary>
    public static STORE_BUTTON_MARK_TYPE GetStoreButtonMarkType() =>
        (MenuMarks.IsLotteryReady ? STORE_BUTTON_MARK_TYPE.LOTTERY : STORE_BUTTON_MARK_TYPE.NONE)
        | (GameData.lobbyData.SpecialOfferData.hasSpecialOffer ? STORE_BUTTON_MARK_TYPE.SPECIALOFFER : STORE_BUTTON_MARK_TYPE.NONE);

    public void UpdateAll()
    {
        btnStoreSpecial.Interactable = MenuMarks.IsSpecialStoreOpen;
        if (btnStoreSpecial.Interactable)
            animatorStoreSpecial.Play(SpecialMallClip);
        else
            animatorStoreSpecial.Stop();
        winChallenge.SubscribeUpdateUI();
    }

    public void UpdateStoreButtonMark()
    {
        var mark = GetStoreButtonMarkType();
        storeButtonSpecialOfferMarkObj.Node.SetActive(mark != STORE_BUTTON_MARK_TYPE.NONE);
        // The value's name is the trigger, so 3 is sent as "ALL" because the enum has a member of
        // exactly that value. Renaming a member therefore breaks the link to the animator.
        if (mark != STORE_BUTTON_MARK_TYPE.NONE)
            storeButtonSpecialOfferMarkObj.SetTrigger($"{mark}");
    }

    public void SetEntryButtons(bool canEnterDirectly, bool canChooseRoom) =>
        (directEnterBtn.Interactable, roomJoinBtn.Interactable) = (canEnterDirectly, canChooseRoom);

    protected override void OnCreate()
    {
        btnStoreSpecial.Interactable = false;
        SetEntryButtons(false, false);
    }

    static void OnClickGuide()
    {
        var address = SettingCustomerSupport.GuideAddress();
        SFXPlayer.PlaySound(
            SFX_OUTGAME.BUTTON, () => MavuSceneManager.Instance.MoveTo(Move.WebView, false, address, "", "", "MODALESS", "GAME_RULE"));
    }

    static void OnClickSetting()
    {
        // A click while a popup or the loading screen is open is dropped without a sound or a
        // message.
        if (!PopupManager.isPopupOrLoadingOpen)
            LobbyLinks.ClickTo(Move.Setting);
    }

    static void OnClickExit()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ChannelManualPopupList.Instance?.OpenChannelManualAppExit();
    }

    void OnClickDirectEnter()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // A missing channel list and a list without a DIRECT_ENTER channel end alike: the button
        // turns itself off and stays so until SetEntryButtons enables it again.
        var channels = GameData.gameInfo.ChannelsOf(LobbyGame.Selected, "PC099");
        if (channels?.Find(channel => channel.pcChannelItemState == ChannelInfo.ePC_CHANNEL_ITEM_UI_STATE.DIRECT_ENTER) is { } picked)
            RoomEnterManager.Instance.StartRoomEnter(picked, Move.None);
        else
            directEnterBtn.Interactable = false;
    }
}
