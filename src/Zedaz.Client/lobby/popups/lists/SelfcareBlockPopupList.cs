namespace Zedaz.Client.Lobby;

/// <summary>Tells a player whom the loss limit or the play-time limit keeps from the tables why, and until when.</summary>
public sealed partial class SelfcareBlockPopupList : LobbyPopupList<SelfcareBlockPopupList>
{
    const string DMoneyKey = "Popup/SelfcareBlockPopup/SelfCareDmoneyBlockPopup";
    const string PlayTimeKey = "Popup/SelfcareBlockPopup/SelfCareUserPlayTimeBlockPopup";
    const string GuidePath = "/notice/view/3848";

    readonly PopupTemplate dMoneyBlockPopup = new(DMoneyKey);
    readonly PopupTemplate userPlayTimeBolckPopup = new(PlayTimeKey);

    static Definition.DMoneyInfo Limits => GameData.dMoneyInfo;

    public static bool OpenGuideWebview(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        var host = Settings.Text(ZKW_Environment.isTambloStorePC ? "hosts.portalPcWeb" : "hosts.portalMobileWeb");
        if (buttonType == POPUP_BUTTON_TYPE.LINK)
            MavuSceneManager.Instance.MoveTo(Move.WebView, false, host + GuidePath, "", "", "NORMAL", "DEFAULT");
        return true;
    }

    /// <summary>Whether a block keeps the player from the tables; they are then told so.</summary>
    public static bool StopsEntry() => Instance?.TryOpenBlockPopup(null).opened == true;

    public BasePopup? OpenDMoneyBlockPopup(Popup.OnPopupButtonClick? receiver) =>
        Open(dMoneyBlockPopup, receiver, Limits.todayDeltaName, Limits.todayBlockByDeltaMoney, Limits.blockEndDate);

    public BasePopup? OpenUserPlayTimeBlockPopup(Popup.OnPopupButtonClick? receiver) =>
        Open(userPlayTimeBolckPopup, receiver, $"{Limits.playTimeLimit} 시간", Limits.playTimeBlockEndDate);

    /// <summary>Opens the popup of the block in force, if there is one; the loss block goes first.</summary>
    public (bool opened, BasePopup? popup) TryOpenBlockPopup(Popup.OnPopupButtonClick? receiver) => Limits switch
    {
        { isShowPop: true } => (true, OpenDMoneyBlockPopup(receiver)),
        { showPlayTimePop: true } => (true, OpenUserPlayTimeBlockPopup(receiver)),
        _ => (false, null),
    };

    public void OpenBlockPopup() => TryOpenBlockPopup(null);

    [Template(DMoneyKey)]
    static Node LossBlock() => Block("일일 손실 한도 초과", "{0} 손실 한도를 넘어\n게임방 입장이 잠시 제한됩니다.", "손실 한도 : {1}", "{2}");

    [Template(PlayTimeKey)]
    static Node PlayTimeBlock() => Block("이용 시간 초과", "정해 두신 하루 이용 시간을 넘어\n게임방 입장이 잠시 제한됩니다.", "하루 이용 시간 : {0}", "{1}");

    static Node Block(string title, string message, string limit, string end) => Kit.Form(new TablePopupForm
    {
        title = title,
        messageLine_before = message,
        tableLine_1st = limit,
        tableLine_2nd = $"제한 해제 : <color=#C50000>{end}</color>",
        messageLine_after = "잠시 쉬었다가 다시 만나요.",
        buttonType_0 = POPUP_BUTTON_TYPE.LINK,
        buttonLabel_0 = "자세히 보기",
        buttonType_1 = POPUP_BUTTON_TYPE.OK,
        buttonLabel_1 = "확인",
    });

    // Of several receivers the last one decides whether the popup closes.
    BasePopup? Open(PopupTemplate template, Popup.OnPopupButtonClick? receiver, params string[] texts) =>
        Show(template, OpenGuideWebview + receiver, texts) as BasePopup;
}
