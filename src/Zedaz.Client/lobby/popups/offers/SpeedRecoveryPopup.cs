/*
 * Shows the charge set on the two cards inherited from ChanceSetPopup, with tip buttons below that
 * lead to other scenes. The window's template binds the tips, which OnStart then fills from the
 * same chance information as the cards.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Offers money to a player who has come back from a channel with too little to enter it again.</summary>
public sealed class SpeedRecoveryPopup : ChanceSetPopup
{
    public const string Key = "Popup/Lobby/SpeedRecovery";

    ChargeTipButtons tips = null!;

    protected override void OnStart()
    {
        base.OnStart();
        ShowSet(eCHANCE_SET_TYPE.kCharge, GameData.lobbyData.ChanceData.chargeInfo);
        tips.Show(cInfo);
    }

    [Template(Key)]
    static Node Build(SpeedRecoveryPopup popup) => Kit.DarkPopupWindow(
        "빠른 머니 충전",
        840,
        Kit.Text("머니를 채우고 방금 그 채널에 다시 도전하세요!", TextLook.Light),
        popup.Offers(pictureHeight: 160),
        ChargeTipButtons.Build(out popup.tips, popup.OnClickTip));

    void OnClickTip(Move target)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The target's name becomes the tracking label, so Move.Channel is sent as "ts_channel".
        LobbyTracking.SendBanner(eAPP_TRACKING_EVENT_NAME.MONEYCHARGE_CLICK, $"ts_{target}".ToLowerInvariant(), "CLICK");
        ClosePopup();
        // Without a popup list the popup just closes.
        ChannelPopupList.Instance?.LeaveFor(target);
    }
}
