/*
 * Serves two windows with one class: the offer of a free refill, and the message that today's
 * refills are used up. Both are laid out by Window and show the same tips; they differ in picture,
 * text and buttons. OnStart fills in the offer only while refills remain. The buttons dismiss the
 * popup first and then request the refill, show a video or leave for another place.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Offers a player who is broke one of the day's free refills, and other ways to get money.</summary>
public sealed class AutoRefillPopup : SimpleBasePopup
{
    public const string Key = "Popup/Lobby/AutoRefill";
    public const string UsedUpKey = "Popup/Lobby/FreeRefillCountZero";

    Label centerMsgLabel = null!;
    ChargeTipButtons tips = null!;
    /// <summary>
    /// Both groups stay null in the used-up window, since only Build binds them.
    /// </summary>
    Node? normalButtonGroup;
    Node? adChanceButtonGroup;

    static Definition.UserInfo User => GameData.userInfo;

    protected override void OnStart()
    {
        base.OnStart();
        tips.Show(new ChanceInfo(this));
        SetPopup(SetCloseButton);
        // With no refills left, the message given by the template stays as it is.
        if (User.freeRefillCount <= 0)
            return;
        var amount = DivMoney.GetDivMoneyString(User.freeRefillMoney);
        centerMsgLabel.Text = $"무료 리필 {amount}을 받으시겠습니까?\n(<color=#c50000>{User.freeRefillCount}회</color> 남음)";
        // One group shows at a time: the one with the video button needs an ad chance left. Both
        // offer the plain refill.
        normalButtonGroup?.SetActive(User.freeRefillAdChanceCount <= 0);
        adChanceButtonGroup?.SetActive(User.freeRefillAdChanceCount > 0);
    }

    static bool SetCloseButton(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        ChannelPopupList.OpenChannelAutoPopupGameNext();
        return true;
    }

    [Template(Key)]
    static Node Build(AutoRefillPopup popup) => popup.Window(
        "icons/coins_3",
        "",
        Kit.Buttons(popup.RefillButton()).Bind(out popup.normalButtonGroup),
        Kit.Buttons(popup.RefillButton(),
            Kit.Button("영상 보고 더 받기", popup.OnClickAdChance, ButtonTone.Red, "video").Named("AdChance").Wide(320))
            .Hidden().Bind(out popup.adChanceButtonGroup));

    [Template(UsedUpKey)]
    static Node BuildUsedUp(AutoRefillPopup popup) =>
        popup.Window("mascots/dori_cry", "오늘의 무료 리필을 모두 받았습니다.\n내일 다시 채워 드릴게요.", Kit.Buttons(Kit.OkButton()));

    /// <summary>
    /// Binds the message label and the tips for both windows, which is why OnStart can use them
    /// without knowing the template.
    /// </summary>
    Node Window(string picture, string message, params Node[] buttons) => Kit.PopupWindow(
        "무료 리필",
        820,
        [
            Kit.Panel(Kit.Row(Kit.Group(Kit.Rays(190), Kit.Picture(picture).Sized(130)).Sized(150),
                Kit.Text(message).Wide(510).Bind(out centerMsgLabel)))
                .Filling(),
            .. buttons,
            Kit.Divider(),
            Kit.Text("이렇게도 머니를 모을 수 있어요", TextLook.Note),
            ChargeTipButtons.Build(out tips, OnClickTip),
        ]);

    /// <summary>
    /// Makes a new button at each call, because each of the two groups needs its own.
    /// </summary>
    Node RefillButton() => Kit.Button("리필 받기", OnClickOkButton).Named("OkButton");

    void OnClickOkButton()
    {
        Dismiss();
        // The count is read again at the click, and nothing is requested if it has reached 0 or
        // there is no channel scene.
        if (User.freeRefillCount > 0)
            ChannelScene.Instance?.RequestFreeRefill("instant");
    }

    // The video's outcome opens the refill-by-video popups, which go on with the lobby's chain.
    void OnClickAdChance()
    {
        Dismiss();
        MavuAds_RewardedVideo.Instance.Show(RewardedVideoUnit.Refill);
    }

    void OnClickTip(Move target)
    {
        Dismiss();
        // The target's name goes into the tracking in lower case, after "m_".
        LobbyTracking.SendBanner(eAPP_TRACKING_EVENT_NAME.AUTOREFILL_TRACKING_CLICK, $"m_{target}".ToLowerInvariant(), "CLICK");
        ChannelPopupList.Instance?.LeaveFor(target);
    }

    /// <summary>
    /// Shared by the refill, video and tip handlers, so that each gives the click sound and closes
    /// the popup before it goes on.
    /// </summary>
    void Dismiss()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
    }
}
