using Zedaz.Client.Families.Chat;

namespace Zedaz.Client.Families;

/// <summary>The family's chat room: its session, connection and window, which the scene keeps for its life.</summary>
public sealed partial class FamilyScene
{
    public ChattingData chattingData { get; } = new();
    public ChattingWebSocketController ChattingController { get; } = new();
    public ChattingWindow ChattingWindow { get; private set; } = null!;
    const float ChattingButtonSize = 96;

    Node chattingButton = null!, chattingButtonRedDot = null!;

    /// <summary>The own info that last named the room, from which the chat connects again once it has given up.</summary>
    JsonDictionary? chattingOwnInfo;

    public bool IsChattingButtonShown => chattingButton.IsActive;

    Node BuildChatting()
    {
        ChattingController.Session = chattingData;
        var window = Templates.Build(ChattingWindow.Key)!;
        ChattingWindow = window.Get<ChattingWindow>()!;
        ChattingWindow.Attach(ChattingController);
        ChattingController.GaveUp += OnChattingGaveUp;
        var button = Kit.Clickable(OnClickChattingButton,
                Kit.Picture("kit/button_round").Stretch(), Kit.Icon("chat", 60).Dock(Align.Center, 0, 6),
                Kit.Text("채팅", TextLook.Outlined, Theme.Small).OneLine().Dock(Align.Bottom, 0, -16),
                Kit.Badge("N").Named("ChattingRedDot").Bind(out chattingButtonRedDot).Hidden())
            // Under the tabs, the one place that no tab's content reaches: at the right it covered the puzzle's button and the
            // ranking's last visit.
            .Named("ChattingButton").Sized(ChattingButtonSize).Dock(Align.BottomLeft, Margin + (TabWidth - ChattingButtonSize) / 2, 40)
            .Bind(out chattingButton).Hidden();
        return Kit.Layer(button, window).Named("Chatting").With(ChattingController);
    }

    /// <summary>Connects the chat when the family's own info names a room and none was held before.</summary>
    public void ConnectChatting(JsonDictionary ownInfo)
    {
        chattingOwnInfo = ownInfo;
        var hadRoom = chattingData.RoomID != "";
        chattingData.ParseChattingInfo(ownInfo);
        chattingData.ParseMyChattingHelpInfo(ownInfo);
        if (!hadRoom && chattingData.RoomID != "")
            ChattingController.ConnectToServer(() => chattingButton.SetActive(true));
    }

    public void DisconnectFromChattingServer()
    {
        ChattingWindow.CloseChattingWindow();
        chattingButton.SetActive(false);
        ChattingController.DisconnectFromServer();
    }

    /// <summary>Lights the chat button's dot for news, only while the window is closed.</summary>
    public void SetActiveChattingButtonRedDot(bool isActive) =>
        chattingButtonRedDot.SetActive(isActive && !ChattingWindow.isChattingWindowOpened);

    void OnClickChattingButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        chattingButtonRedDot.SetActive(false);
        // The notice of a lost chat tells the player to open the window again: that is the retry.
        if (!ChattingController.HasSocket && chattingData.RoomID == "" && chattingOwnInfo is { } ownInfo)
            ConnectChatting(ownInfo);
        ChattingWindow.OpenChattingWindow();
    }

    /// <summary>
    /// An open window shows the lost connection already; a closed one would leave the player none the wiser. The button is there
    /// for the retry that the notice speaks of, even when the chat never came up.
    /// </summary>
    void OnChattingGaveUp()
    {
        chattingButton.SetActive(true);
        if (!ChattingWindow.isChattingWindowOpened)
            FamilyPopupList.Instance?.ShowPopup<FamilyBasicPopup>(FamilyPopupType.Basic)
                ?.DefaultOneButton("알림", ChattingMessageNotices.DISCONNECT_NOTICE_TEXT, "확인", null);
    }

    public override void OnClickBackKey()
    {
        if (ChattingWindow.isChattingWindowOpened)
            ChattingWindow.CloseChattingWindow();
        else
            base.OnClickBackKey();
    }

    void StartChatting() => ChattingData.Current = chattingData;

    void EndChatting()
    {
        if (ChattingData.Current == chattingData)
            ChattingData.Current = null;
    }
}
