/*
 * Routes events between the chat connection, the session data and the window's parts. Attach must
 * come before OnStart, which subscribes to the controller and to the parts; from then on
 * connection changes and messages arrive here and are passed to the list, tabs, input and help
 * button, while submits, scrolling and help requests go the other way. Two flags carry the state
 * between calls: whether the list has been set up for the current room, and whether the chat is
 * usable. Both outlast closing, which only hides nodes.
 */
using static Zedaz.Client.Families.Chat.ChattingResponseMessage;
using static Zedaz.Client.Families.Chat.ChattingWebSocketController;

namespace Zedaz.Client.Families.Chat;

/// <summary>
/// The family chat room's screen: the message list under four tabs, the input line with its emoticons, the help request and the
/// notices. It lives from the scene's start, outside its own hidden root, so that it hears the history while closed.
/// </summary>
public sealed partial class ChattingWindow : Component
{
    Node rootObj = null!, dummyBG = null!;
    /// <summary>
    /// Null until Attach; without it, sends and history requests do nothing.
    /// </summary>
    ChattingWebSocketController? chattingWebSocketController;
    readonly ChattingMessageList chattingList = new();
    readonly ChattingCategoryTab chattingCategoryTab = new();
    readonly ChattingInputController chattingInputController = new();
    readonly ChattingHelpButton chattingHelpButton = new();
    readonly ChattingMessageNotices chattingMessageNotices = new();
    readonly ChattingMessageEmoticonManager chattingMessageEmoticonManager = new();
    readonly ChattingEmoticonPopup chattingEmoticonPopup = new();
    /// <summary>
    /// True once the list has been set up for the current room. Joining a room clears it, and the
    /// next opening, or the room becoming ready while the window is open, sets it again.
    /// </summary>
    bool isInitialized;
    /// <summary>
    /// The last value given to ApplyConnection, kept so that opening the window can apply it again.
    /// </summary>
    bool isChatOn;

    public ChattingMessageList List => chattingList;
    public ChattingCategoryTab Tabs => chattingCategoryTab;
    public ChattingInputController Input => chattingInputController;
    public ChattingHelpButton HelpButton => chattingHelpButton;
    public ChattingMessageNotices Notices => chattingMessageNotices;
    public ChattingEmoticonPopup EmoticonPopup => chattingEmoticonPopup;

    public bool isChattingWindowOpened => rootObj.IsActiveInScene;

    /// <summary>
    /// With no current session each read makes a new object, so a method that needs several values
    /// takes it into a local once.
    /// </summary>
    static ChattingData Session => ChattingData.Current ?? new ChattingData();

    /// <summary>Ties the window to the controller that it listens to; the scene calls it as it builds both.</summary>
    public void Attach(ChattingWebSocketController controller) => chattingWebSocketController = controller;

    protected override void OnStart()
    {
        // The controller's events are hooked up only here, so one attached after the start would
        // not be heard.
        if (chattingWebSocketController is { } controller)
        {
            // Removing a handler that is not there does nothing, so each remove-and-add pair keeps
            // a repeated start from handling the same event twice.
            controller.ChangedSocketConnectionState -= OnReceiveConnectionStateChanged;
            controller.ChangedSocketConnectionState += OnReceiveConnectionStateChanged;
            controller.ReceivedSingleMessageEvent -= OnReceiveMessage;
            controller.ReceivedSingleMessageEvent += OnReceiveMessage;
            controller.ReceivedMultipleMessageEvent -= OnReceiveMessages;
            controller.ReceivedMultipleMessageEvent += OnReceiveMessages;
        }

        chattingCategoryTab.chatCategoryTabClickCallback -= OnClickCategoryTab;
        chattingCategoryTab.chatCategoryTabClickCallback += OnClickCategoryTab;
        chattingInputController.OnTextSubmitCallback -= OnSubmit;
        chattingInputController.OnTextSubmitCallback += OnSubmit;
        chattingInputController.OnEmoticonSubmitCallback -= OnSubmitEmoticon;
        chattingInputController.OnEmoticonSubmitCallback += OnSubmitEmoticon;
        chattingInputController.OnTryingInputCallback -= OnTryingInput;
        chattingInputController.OnTryingInputCallback += OnTryingInput;
        // Plain assignment replaces whatever handler was set, so it needs no removal first.
        chattingHelpButton.OnClickAskHelpButton = OnClickRequestButton;
        chattingList.onScrolledEndPositionCallback -= OnScorlledEndPosition;
        chattingList.onScrolledEndPositionCallback += OnScorlledEndPosition;
        chattingList.onClickedHelpCallback -= OnClickInteractionHelpButton;
        chattingList.onClickedHelpCallback += OnClickInteractionHelpButton;
        // Despite its name, the flag turns true once the guide has been opened; it is saved at
        // once, so later starts skip the guide.
        if (!UserDefault.GetBool(eKEY_BOOL.IS_FIRST_FAMILY_CHATTING_GUIDE))
        {
            UserDefault.SetBool(eKEY_BOOL.IS_FIRST_FAMILY_CHATTING_GUIDE, true);
            UserDefault.Save();
            chattingInputController.OpenChattingGuideUI();
        }

        chattingMessageEmoticonManager.Initialize();
        // The room may have become ready before the handlers were added, so the present state is
        // read instead of waiting for an event. Without a controller the comparison is false and
        // the chat starts switched off.
        ApplyConnection(chattingWebSocketController?.ChattingConnectionState == CHATTING_CONNECTION_STATE.ROOM_READY);
    }

    public void OpenChattingWindow()
    {
        rootObj.SetActive(true);
        dummyBG.SetActive(true);
        // Enabling the input and the help button resets them; what the connection allows is laid over them again.
        ApplyConnection(isChatOn);
        // Opening again in the same room keeps the list as it stands.
        if (!isInitialized)
        {
            chattingList.InitializedListUI();
            isInitialized = true;
        }

        // Each opening goes back to ALL, in the list and the tabs alike, whichever tab was last
        // chosen.
        chattingList.SetChattingCategory(CHATTING_CATEGORY_TYPE.ALL, true);
        chattingCategoryTab.Init(CHATTING_CATEGORY_TYPE.ALL);
    }

    /// <summary>
    /// Only hides the nodes: the subscriptions stay, so messages received while closed still reach
    /// the list.
    /// </summary>
    public void CloseChattingWindow()
    {
        rootObj.SetActive(false);
        dummyBG.SetActive(false);
    }

    public void OnClickCloseButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        CloseChattingWindow();
    }

    /// <summary>
    /// A closed socket clears the server and user data along with the message and date state; a
    /// recovering one keeps the server and user data and clears the rest. States without a case
    /// change nothing.
    /// </summary>
    public void OnReceiveConnectionStateChanged(CHATTING_CONNECTION_STATE state)
    {
        var session = Session;
        switch (state)
        {
            case CHATTING_CONNECTION_STATE.SOCKET_CLOSED:
                session.ResetNormalMessageContinuousData();
                session.ClearServerConnectionInfo();
                session.familyChattingUserInfo.Clear();
                session.ClearDateTimeDatas();
                ApplyConnection(false);
                break;
            // The old room's messages go, and clearing the flag makes the list be set up again.
            // Input stays as it was until the room is ready.
            case CHATTING_CONNECTION_STATE.ROOM_JOINED:
                chattingList.ResetList();
                isInitialized = false;
                break;
            case CHATTING_CONNECTION_STATE.ROOM_READY:
                ApplyConnection(true);
                // A closed window leaves the list's setup to OpenChattingWindow, which finds the
                // flag still false.
                if (isChattingWindowOpened && !isInitialized)
                {
                    chattingList.InitializedListUI();
                    isInitialized = true;
                }

                break;
            case CHATTING_CONNECTION_STATE.SOCKET_RECOVERY:
                session.ResetNormalMessageContinuousData();
                session.ClearDateTimeDatas();
                ApplyConnection(false);
                break;
        }
    }

    /// <summary>
    /// The one place that switches the chat on or off, so that input, tabs, help button and list
    /// agree. The help button and the list take an interrupt, the opposite of on.
    /// </summary>
    void ApplyConnection(bool on)
    {
        isChatOn = on;
        if (on)
            chattingInputController.SetInputableByConnection();
        else
            chattingInputController.SetUnInputableByDisConnection();
        chattingCategoryTab.SetActiveCategory(on);
        chattingHelpButton.SetButtonInterruptForce(!on);
        // A drop ends any request on its way: its answer will never come.
        if (!on)
            chattingHelpButton.SetButtonInterrupt(ChattingHelpButton.BUTTON_INTERRUPT_FLAG.ASKING, false);
        chattingList.SetInteractionInterrupt(!on);
    }

    /// <summary>
    /// Called by the controller, and also directly with the message that comes back from a help
    /// request. A single message that is not new is ignored.
    /// </summary>
    public void OnReceiveMessage(bool isNew, ChattingMessageInfo info)
    {
        if (!isNew)
            return;
        if (ChattingUtil.CheckLastNoramlMessageContinuous(info))
            chattingInputController.LimitChatting();
        chattingCategoryTab.CheckNewMarkTarget(info.COMMON_INFO.MESSAGE_TYPE);
        FamilyScene.Instance?.SetActiveChattingButtonRedDot(true);
        chattingList.AddNewSingleMessage(info);
    }

    public void OnReceiveMessages(bool isNew, List<ChattingMessageInfo> infos)
    {
        // Older messages only extend the list: they limit no typing, mark no tab and light no red
        // dot.
        if (!isNew)
        {
            chattingList.AddOldMultiMessage(infos);
            return;
        }

        // Each message of the batch is checked in turn, so a run of messages within one batch can
        // limit the input just as single ones do.
        foreach (var info in infos)
        {
            if (ChattingUtil.CheckLastNoramlMessageContinuous(info))
                chattingInputController.LimitChatting();
        }

        foreach (var info in infos)
            chattingCategoryTab.CheckNewMarkTarget(info.COMMON_INFO.MESSAGE_TYPE);
        FamilyScene.Instance?.SetActiveChattingButtonRedDot(true);
        chattingList.AddNewMultiMessage(infos);
    }

    public void OnClickCategoryTab(CHATTING_CATEGORY_TYPE category)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.TAB);
        chattingInputController.CloseEmoticonPopup();
        chattingList.SetChattingCategory(category, false);
    }

    /// <summary>
    /// Typing under INTERACTION or FAMILY_HISTORY moves the player to CHAT, by way of the tab's own
    /// click method; under ALL or CHAT the tab stays.
    /// </summary>
    public void OnTryingInput()
    {
        if (chattingCategoryTab.CurrentCategoryType is CHATTING_CATEGORY_TYPE.INTERACTION or CHATTING_CATEGORY_TYPE.FAMILY_HISTORY)
            chattingCategoryTab.OnClickCategoryTabCallback(CHATTING_CATEGORY_TYPE.CHAT);
    }

    /// <summary>
    /// Asks for the next older page of the chosen tab. ALL and CHAT go on from the oldest message
    /// id held in the session, the other two from the time of their last load, turned into a Unix
    /// timestamp.
    /// </summary>
    public void OnScorlledEndPosition()
    {
        if (chattingWebSocketController is not { } controller)
            return;
        var session = Session;
        switch (chattingCategoryTab.CurrentCategoryType)
        {
            case CHATTING_CATEGORY_TYPE.ALL:
                controller.RequestAllMessageHistory(session.OldestChatMessageMessageId);
                break;
            case CHATTING_CATEGORY_TYPE.CHAT:
                controller.RequestChattingMessageHistory(session.OldestChatMessageMessageId);
                break;
            case CHATTING_CATEGORY_TYPE.INTERACTION:
                controller.RequestInteractionMessageHistory(0, ChattingUtil.GetUnixTimeStampFromDateTime(session.lastInteractionHistoryMessageLoadTimeStamp));
                break;
            case CHATTING_CATEGORY_TYPE.FAMILY_HISTORY:
                controller.RequestSystemMessageHistory(0, ChattingUtil.GetUnixTimeStampFromDateTime(session.lastFamilyHistoryMessageLoadTimeStamp));
                break;
        }
    }

    /// <summary>
    /// Adds nothing to the list itself; a message appears there only through OnReceiveMessage or
    /// OnReceiveMessages.
    /// </summary>
    public void OnSubmit(string text) => chattingWebSocketController?.SendMessage(ChattingMessageGenerator.GetTextMessage(text), false, null);

    public void OnSubmitEmoticon(string key)
    {
        if (key != "")
            chattingWebSocketController?.SendMessage(ChattingMessageGenerator.GetEmoticonMessage(key), false, null);
    }

    /// <summary>
    /// Ends in one of two ways: the reply arrives and the callback runs, or the send returns false
    /// and the failure is handled below. Both clear the asking state, as does a dropped connection
    /// through ApplyConnection.
    /// </summary>
    public void OnClickRequestButton()
    {
        if (chattingWebSocketController is not { } controller)
            return;
        var sent = controller.SendMessage(ChattingMessageGenerator.GetAskHelpMessage(), false, reply =>
        {
            if (reply.messageStatus == MESSAGE_STATUS.SUCCESS)
            {
                AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "contribution", "request", "chat", "");
                // The reply's own message is shown as a new one. If it holds no readable message,
                // nothing is added, but the cooldown still starts, since the request succeeded.
                if (reply.GetMessageData() is { } data && ChattingMessageInfo.Read(data) is { } info)
                    OnReceiveMessage(true, info);

                chattingHelpButton.SetButtonCoolTimeUI();
            }
            else
            {
                chattingMessageNotices.OpenAskHelpFailNotice();
            }

            // Runs after success and failure alike, or the button would go on waiting.
            chattingHelpButton.SetButtonInterruptAsking(false);
        });
        // A request that could not leave gets no answer: the button must not wait for one.
        if (!sent)
        {
            chattingMessageNotices.OpenAskHelpFailNotice();
            chattingHelpButton.SetButtonInterruptAsking(false);
        }
    }

    /// <summary>
    /// Without a controller nothing is sent and the callback is not called.
    /// </summary>
    public void OnClickInteractionHelpButton(long targetGsn, Action<ChattingResponseMessage> callback) =>
        chattingWebSocketController?.RequestHelpTargetGSN(targetGsn, callback);

    protected override void OnDestroy() => chattingList.Clear();
}
