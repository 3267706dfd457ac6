using Mavu.GamePackage;
using static Zedaz.Client.Families.Chat.ChattingRequestMessage;
using static Zedaz.Client.Families.Chat.ChattingResponseMessage;

namespace Zedaz.Client.Families.Chat;

/// <summary>
/// The family chat's connection: it opens the chat socket, gets a token through the game server, signs in, joins the family's
/// room and loads its history, matches each reply to the request that waits for it, hands pushed messages to the window, and
/// rides out drops by signing in again. The family scene connects it after its own info and disconnects it when it leaves.
/// </summary>
public sealed partial class ChattingWebSocketController : Component
{
    public const string HIDDEN_UI_NAME = "FamilyChatting";
    public const string CHATTING_FAIL_CODE = "FC000";

    /// <summary>
    /// How long the host may take over each step of the sign-in, "authenticate" and then "room-join", before the chat gives up on
    /// it: a host that accepts and never answers would leave the chat down without a word.
    /// </summary>
    public const float SIGN_IN_PATIENCE_SECONDS = 10f;
    const string RoomApiPath = "api/room";

    public enum CHATTING_CONNECTION_STATE
    {
        SOCKET_CLOSED,
        SOCKET_OPENED,
        TOKEN_ACQUISITION,
        TOKEN_AUTHENTICATED,
        ROOM_JOINED,
        ROOM_READY,
        ROOM_LEAVED,
        SOCKET_RECOVERY,
    }

    public delegate void RECEIVED_SINGLE_MESSAGE_EVENT(bool isNew, ChattingMessageInfo messageInfo);
    public delegate void RECEIVED_MULTIPLE_MESSAGE_EVENT(bool isNew, List<ChattingMessageInfo> messageInfos);
    public delegate void CHANGED_SOCKET_CONNECTION_STATE_EVENT(CHATTING_CONNECTION_STATE connectionState);
    public delegate void SOCKET_CONNECTED_EVENT();

    WebSocket? webSocket;
    Routine? messageQueueDispatcher;
    Routine? signInWatch;
    bool isToCloseMessageQueueDispatcher;
    Dictionary<string, Action<ChattingResponseMessage>>? messageCallbackDic = [];
    CHATTING_CONNECTION_STATE chattingConnectionState;

    /// <summary>How long the dispatch routine rests between two drains of the socket.</summary>
    readonly float MessageDispatchTimeInterval = 0.2f;

    public event RECEIVED_SINGLE_MESSAGE_EVENT? ReceivedSingleMessageEvent;
    public event RECEIVED_MULTIPLE_MESSAGE_EVENT? ReceivedMultipleMessageEvent;
    public event CHANGED_SOCKET_CONNECTION_STATE_EVENT? ChangedSocketConnectionState;

    /// <summary>
    /// The chat gave up: its socket could not reconnect after a drop, or its host did not answer the sign-in in time. It stays down
    /// until it is connected again.
    /// </summary>
    public event Action? GaveUp;

    public SOCKET_CONNECTED_EVENT? OnSocketConnectionComplete { get; set; }

    WJTHandle wjtHandle => field ??= new(this);

    /// <summary>The session of the scene that owns this controller.</summary>
    public ChattingData Session { get; set; } = new();

    public CHATTING_CONNECTION_STATE ChattingConnectionState
    {
        get => chattingConnectionState;
        private set
        {
            if (chattingConnectionState == value)
                return;
            chattingConnectionState = value;
            ChangedSocketConnectionState?.Invoke(value);
        }
    }

    /// <summary>Whether a chat socket is held, opening, open or reconnecting.</summary>
    public bool HasSocket => webSocket is not null;

    public void ConnectToServer(SOCKET_CONNECTED_EVENT? onConnectedCallback)
    {
        if (!WJTHandle.IsConnected || MavuSceneManager.Instance.SceneGateway.IsHiddenUI(HIDDEN_UI_NAME))
            return;
        if (webSocket is null)
        {
            if (onConnectedCallback is not null)
                OnSocketConnectionComplete = onConnectedCallback;
            ChattingConnectionState = CHATTING_CONNECTION_STATE.SOCKET_CLOSED;
            isFirstLoad = true;
            webSocket = new WebSocket(
                ZKW_Environment.GetChattingWebSocketHost(), null, WebSocket.DEFAULT_RECOVERY_COUNT, WebSocket.DEFAULT_RECOVERY_INTERVAL_TIME);
            SetSocketCallback();
            ResetMessageDispatch();
            StartMessageDispatch();
            webSocket.Connect();
            return;
        }

        if (ChattingConnectionState == CHATTING_CONNECTION_STATE.ROOM_JOINED)
        {
            StartMessageDispatch();
            onConnectedCallback?.Invoke();
        }
    }

    public void DisconnectFromServer()
    {
        // A socket that never opened leaves the state closed; it is destroyed all the same, or it would block every later connect.
        if (ChattingConnectionState == CHATTING_CONNECTION_STATE.SOCKET_CLOSED && webSocket is null)
            return;
        ChattingConnectionState = CHATTING_CONNECTION_STATE.SOCKET_CLOSED;
        ResetMessageDispatch();
        EndSignInWatch();
        if (webSocket is { } socket)
        {
            ResetSocketCallback();
            socket.Close();
            socket.Destroy();
            webSocket = null;
        }

        messageCallbackDic = null;
        isFirstLoad = true;
        ForgetHistoryRequest();
        Session.familyChattingUserInfo.Clear();
        Session.ClearDateTimeDatas();
        Session.ClearServerConnectionInfo();
        Session.ResetNormalMessageContinuousData();
        Session.MyLastAskHelpMessageCreatedTime = DateTime.MinValue;
    }

    /// <summary>Sends a request and waits for the reply under its id; before the room is ready only connection messages pass.</summary>
    /// <returns>Whether the request went to the socket.</returns>
    public bool SendMessage(ChattingRequestMessage? message, bool isConnectionMessage, Action<ChattingResponseMessage>? callback)
    {
        if (!WJTHandle.IsConnected || message is null || webSocket is null
            || (!isConnectionMessage && ChattingConnectionState != CHATTING_CONNECTION_STATE.ROOM_READY))
            return false;
        if (message.messageTidString == "")
            return false;
        var waiting = messageCallbackDic ??= [];
        waiting.Remove(message.messageTidString);
        if (callback is null)
        {
            if (message.messageType == REQUEST_MESSAGE_TYPE.NONE)
                return false;
            callback = message.messageType is REQUEST_MESSAGE_TYPE.MESSAGES or REQUEST_MESSAGE_TYPE.MESSAGE_HISTORY
                or REQUEST_MESSAGE_TYPE.SYSTEM_HISTORY or REQUEST_MESSAGE_TYPE.INTERACTION_HISTORY
                ? OnReceiveNormalMessages
                : OnReceiveNormalMessage;
        }

        waiting[message.messageTidString] = callback;
        var text = message.GetSerializedMessage();
        if (text == "")
            return false;
        webSocket.Send(text);
        return webSocket.State == WebSocket.SOCKET_STATE.OPENED;
    }

    public void RequestRoomJoin()
    {
        if (Session.RoomID == "")
            return;
        SendMessage(ChattingMessageGenerator.GetRoomJoinMessage(), true, OnReceiveRoomJoinedMessage);
        WatchSignIn();
    }

    public void RequestRoomLeave() => SendMessage(ChattingMessageGenerator.GetRoomLeaveMessage(), true, OnReceiveRoomLeavedMessage);

    /// <summary>Helps a member's request; the caller hears of success and of the failures that say why the help could not be.</summary>
    public void RequestHelpTargetGSN(long targetGsn, Action<ChattingResponseMessage>? callback)
    {
        if (targetGsn <= 0)
            return;
        SendMessage(ChattingMessageGenerator.GetHelpMessage(targetGsn), false, reply =>
        {
            if (reply.messageStatus == MESSAGE_STATUS.SUCCESS)
            {
                AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "contribution", "response", "chat", "");
                callback?.Invoke(reply);
            }
            else if (reply.errorCode is >= ERROR_CODE.FAMILY_ERROR and <= ERROR_CODE.FAMILY_API_FAIL_ERROR
                     or >= ERROR_CODE.FAMILY_COMPLETED_HELP_ERROR and <= ERROR_CODE.FAMILY_HELP_MEMBER_INFO_ERROR)
            {
                callback?.Invoke(reply);
            }
        });
    }

    public void StartMessageDispatch()
    {
        if (messageQueueDispatcher is { IsRunning: true })
            return;
        isToCloseMessageQueueDispatcher = false;
        messageQueueDispatcher = StartRoutine(Dispatching());
    }

    public void ResetMessageDispatch()
    {
        if (messageQueueDispatcher is null)
            return;
        isToCloseMessageQueueDispatcher = false;
        messageQueueDispatcher.Stop();
        messageQueueDispatcher = null;
    }

    public void InterruptMessageDispatch() => isToCloseMessageQueueDispatcher = true;

    IEnumerable<Wait> Dispatching()
    {
        while (true)
        {
            if (isToCloseMessageQueueDispatcher)
            {
                messageQueueDispatcher = null;
                DisconnectFromServer();
                FamilyPopupList.Instance?.ShowPopupAssertToChannel(false, CHATTING_FAIL_CODE);
                yield break;
            }

            if (webSocket is not null && ChattingConnectionState != CHATTING_CONNECTION_STATE.SOCKET_CLOSED)
                webSocket.DispatchMessageQueue();
            yield return Wait.RealSeconds(MessageDispatchTimeInterval);
        }
    }

    public void SetSocketCallback()
    {
        ResetSocketCallback();
        if (webSocket is not { } socket)
            return;
        socket.OnOpen += OnSocketOpened;
        socket.OnMessage += OnSocketMessageReceived;
        socket.OnError += OnSocketErrorReceived;
        socket.OnClose += OnSocketClosed;
        socket.OnRecovering += OnSocketRecovering;
        socket.OnRecovered += OnSocketRecovered;
    }

    public void ResetSocketCallback()
    {
        if (webSocket is not { } socket)
            return;
        socket.OnOpen -= OnSocketOpened;
        socket.OnMessage -= OnSocketMessageReceived;
        socket.OnError -= OnSocketErrorReceived;
        socket.OnClose -= OnSocketClosed;
        socket.OnRecovering -= OnSocketRecovering;
        socket.OnRecovered -= OnSocketRecovered;
    }

    public void OnSocketOpened()
    {
        (messageCallbackDic ??= []).Clear();
        ChattingConnectionState = CHATTING_CONNECTION_STATE.SOCKET_OPENED;
        wjtHandle.ReqChattingAPI(RoomApiPath, [], (_, text) => OnTokenAnswer(text), showLoading: false);
    }

    void OnTokenAnswer(string text)
    {
        if (string.IsNullOrEmpty(text) || Json.Deserialize(text) is not { } answer || FamilyDefine.CodeOf(answer, "result") != 1
            || answer.GetDictionaryOrDefault(Global.KEY_VALUE) is not { } value)
            return;
        Session.UserToken = value.GetText("token");
        if (Session.UserToken == "")
            return;
        ChattingConnectionState = CHATTING_CONNECTION_STATE.TOKEN_ACQUISITION;
        Authenticate();
    }

    void Authenticate()
    {
        SendMessage(ChattingMessageGenerator.GetAuthenticateMessage(), true, OnReceiveAuthenticatedMessage);
        WatchSignIn();
    }

    /// <summary>Gives the host its time for the step of the sign-in just sent; a later step starts the time afresh.</summary>
    void WatchSignIn()
    {
        EndSignInWatch();
        signInWatch = StartRoutine(SignInWatch());
    }

    void EndSignInWatch()
    {
        signInWatch?.Stop();
        signInWatch = null;
    }

    IEnumerable<Wait> SignInWatch()
    {
        yield return Wait.RealSeconds(SIGN_IN_PATIENCE_SECONDS);
        signInWatch = null;
        if (ChattingConnectionState is not (CHATTING_CONNECTION_STATE.TOKEN_ACQUISITION or CHATTING_CONNECTION_STATE.TOKEN_AUTHENTICATED))
            yield break;
        DisconnectFromServer();
        GaveUp?.Invoke();
    }

    /// <summary>
    /// Hands a message to whoever waits for it. A value in it that no reader can read costs that message alone: the dispatch
    /// goes on with the next one.
    /// </summary>
    public void OnSocketMessageReceived(string messageString)
    {
        try
        {
            Handle(new ChattingResponseMessage(messageString));
        }
        catch (Exception failure) when (Json.IsUnreadable(failure))
        {
            DozuroLog.LogWarn($"A chat message that cannot be read is dropped: {failure.Message}");
        }
    }

    void Handle(ChattingResponseMessage reply)
    {
        if (reply.messageStatus == MESSAGE_STATUS.INVALID)
        {
            // An unusable answer to a history request still ends it, or no history would ever load again.
            if (historyRequestTids.Contains(reply.MessageTidString) && messageCallbackDic?.Remove(reply.MessageTidString, out var waiting) == true)
                waiting(reply);
            return;
        }

        if (reply.errorCode is ERROR_CODE.CHATTING_DIALOG_PERMISSION_ERROR or ERROR_CODE.CHATTING_DIALOG_NOT_JOINED_FAMILY)
        {
            InterruptMessageDispatch();
            return;
        }

        if (reply.MessageTidString != "" && messageCallbackDic?.Remove(reply.MessageTidString, out var callback) == true)
        {
            callback(reply);
            return;
        }

        switch (reply.GetMessageEventType())
        {
            case RESPONSE_MESSAGE_TYPE.MESSAGE:
                OnReceiveNormalMessage(reply);
                break;
            case RESPONSE_MESSAGE_TYPE.MESSAGES:
                OnReceiveNormalMessages(reply);
                break;
        }
    }

    public void OnSocketErrorReceived(string errorString) { }

    public void OnSocketClosed(int code)
    {
        ResetMessageDispatch();
        ChattingConnectionState = CHATTING_CONNECTION_STATE.SOCKET_CLOSED;
        messageCallbackDic?.Clear();
        messageCallbackDic = null;
        ResetSocketCallback();
        webSocket?.Destroy();
        webSocket = null;
        ForgetHistoryRequest();
        // Only the family's next own info connects again, and it does so only when it finds no room held.
        Session.ClearServerConnectionInfo();
        if (code == WebSocket.GIVE_UP_CLOSE_CODE)
            GaveUp?.Invoke();
    }

    public void OnSocketRecovering()
    {
        ChattingConnectionState = CHATTING_CONNECTION_STATE.SOCKET_RECOVERY;
        ForgetHistoryRequest();
    }

    public void OnSocketRecovered()
    {
        StartMessageDispatch();
        ChattingConnectionState = CHATTING_CONNECTION_STATE.SOCKET_OPENED;
        (messageCallbackDic ??= []).Clear();
        ChattingConnectionState = CHATTING_CONNECTION_STATE.TOKEN_ACQUISITION;
        Authenticate();
    }

    public void OnReceiveAuthenticatedMessage(ChattingResponseMessage reply)
    {
        if (ChattingConnectionState != CHATTING_CONNECTION_STATE.TOKEN_ACQUISITION || reply.messageStatus != MESSAGE_STATUS.SUCCESS)
            return;
        ChattingConnectionState = CHATTING_CONNECTION_STATE.TOKEN_AUTHENTICATED;
        RequestRoomJoin();
    }

    public void OnReceiveRoomJoinedMessage(ChattingResponseMessage reply)
    {
        if (ChattingConnectionState != CHATTING_CONNECTION_STATE.TOKEN_AUTHENTICATED || reply.messageStatus != MESSAGE_STATUS.SUCCESS)
            return;
        ChattingConnectionState = CHATTING_CONNECTION_STATE.ROOM_JOINED;
        EndSignInWatch();
        Session.familyChattingUserInfo.Clear();
        foreach (var member in FamilyScene.Instance?.Context.MyFamilyMemberInfos ?? [])
        {
            if (member.gsn > 0 && !Session.familyChattingUserInfo.ContainsKey(member.gsn))
                Session.familyChattingUserInfo[member.gsn] = new(member.gsn) { UserProfileInfo = member.Profile };
        }

        // A join starts afresh: a load that a drop cut short must not keep this one from starting.
        ForgetHistoryRequest();
        RequestAllMessageHistory("");
    }

    public void OnReceiveRoomLeavedMessage(ChattingResponseMessage reply)
    {
        if (ChattingConnectionState != CHATTING_CONNECTION_STATE.ROOM_READY || reply.messageStatus != MESSAGE_STATUS.SUCCESS)
            return;
        ChattingConnectionState = CHATTING_CONNECTION_STATE.ROOM_LEAVED;
        messageCallbackDic?.Clear();
    }

    public void OnReceiveNormalMessage(ChattingResponseMessage reply)
    {
        if (ChattingConnectionState != CHATTING_CONNECTION_STATE.ROOM_READY)
            return;
        if (reply.messageStatus == MESSAGE_STATUS.SUCCESS && reply.GetMessageData() is { } data)
        {
            if (Read(data) is { } record)
                ReceivedSingleMessageEvent?.Invoke(true, record);
        }
        else if (reply.messageStatus == MESSAGE_STATUS.FAIL && reply.errorCode == ERROR_CODE.CHATTING_DIALOG_BAN)
        {
            ShowBanNotice();
        }
    }

    public void OnReceiveNormalMessages(ChattingResponseMessage reply)
    {
        if (ChattingConnectionState != CHATTING_CONNECTION_STATE.ROOM_READY)
            return;
        if (reply.messageStatus == MESSAGE_STATUS.SUCCESS && reply.GetMessageDatas() is { } list)
        {
            var records = ReadAll(list);
            var isPush = reply.GetMessageEventType() == RESPONSE_MESSAGE_TYPE.MESSAGES;
            if (isPush)
                records.Reverse();
            if (records.Count > 0)
                ReceivedMultipleMessageEvent?.Invoke(isPush, records);
        }
        else if (reply.messageStatus == MESSAGE_STATUS.FAIL && reply.errorCode == ERROR_CODE.CHATTING_DIALOG_BAN)
        {
            ShowBanNotice();
        }
    }

    static void ShowBanNotice() =>
        FamilyPopupList.Instance?.ShowPopup<FamilyBasicPopup>(FamilyPopupType.Basic)?.DefaultOneButton("알림", "글쓰기 제한 중입니다.", "확인", null);

    static ChattingMessageInfo? Read(JsonDictionary data) => ChattingMessageInfo.Read(data);

    static List<ChattingMessageInfo> ReadAll(JsonList list) =>
        [.. list.OfType<JsonDictionary>().Select(Read).OfType<ChattingMessageInfo>()];

    protected override void OnDestroy()
    {
        DisconnectFromServer();
        (ReceivedSingleMessageEvent, ReceivedMultipleMessageEvent, ChangedSocketConnectionState, OnSocketConnectionComplete) = (null, null, null, null);
        GaveUp = null;
        lock (chattingMessagesInfoListLocker)
            chattingMessagesInfoList.Clear();
    }
}
