using WJT;

namespace Zedaz.Client.Betting;

/// <summary>
/// Takes the room's messages off the connection and queues them. Until the room says it is done describing itself, only its
/// description and its readiness check get through.
/// </summary>
public sealed class BMMessageReceiver : Component
{
    readonly BMMessageCallbacks msgCallbacks = new();
    WJTHandle? wjtHandle;
    bool m_isSilentMode = true;

    public BMMessageQueue msgQueue { get; set; } = null!;

    public bool IsSilentMode => m_isSilentMode;

    public void Init()
    {
        wjtHandle = new WJTHandle(this);
        m_isSilentMode = true;
        wjtHandle.RegistRoomContents(RecvWJTRoomContentsMsg);
        wjtHandle.RegistNotify(RecvWJTNotify);
        msgCallbacks.Init(OnReceiveSilentModeMsg);
        msgQueue.Init(ReceiveMessageProcess);
    }

    public BMMessageQueue GetMsgQueue() => msgQueue;

    public void RecvWJTRoomContentsMsg(ForwardFromRoomContents? answer)
    {
        if ((byte[]?)answer?.ContentsMessage is not { } body || Decode(body) is not { } request)
            return;
        Receive(request);
    }

    /// <summary>A message of the room, as it comes off the line.</summary>
    public void Receive(SC_Request request)
    {
        if (m_isSilentMode && request.Type is not (eSC_TYPE.BTMG_RoomInfo or eSC_TYPE.BTMG_ReqClientIsReady or eSC_TYPE.BTMG_SilentMode))
            return;
        msgQueue.MsgEnqueue(request);
    }

    public void RecvWJTNotify(AnsMessageType type, IAnswer answer)
    {
        var room = BettingZedazScene.Current.Data.Room;
        if (type != AnsMessageType.NtfLeaveRoom || answer is not NtfLeaveRoom notice || room.KickOutType != RoomData.eKICKOUT_REASON_TYPE.NONE)
            return;
        room.KickOutType = notice.Reason switch
        {
            RemoveUserReason.ByPurgeRoom => RoomData.eKICKOUT_REASON_TYPE.PURGED,
            _ when WJTManager.Instance.IsUnderMaintenance((int)RoomEnterManager.Slot) => RoomData.eKICKOUT_REASON_TYPE.QMR_555,
            RemoveUserReason.FromRoomContents => RoomData.eKICKOUT_REASON_TYPE.GRC_REASON,
            _ => RoomData.eKICKOUT_REASON_TYPE.UNKNOWN_REASON,
        };
        BettingZedazScene.Current.MessageHandler.MessageSender.SendLocalKickoutMSG();
    }

    /// <summary>A message that the client makes itself, queued behind what the server sent before it.</summary>
    public void RecvCustomMessage(SC_Request request) => msgQueue.MsgEnqueue(request);

    public void OnReceiveSilentModeMsg(bool active) => m_isSilentMode = active;

    public float ReceiveMessageProcess(SC_Request request) => msgCallbacks.ReceiveMessageProcess(request);

    protected override void OnDestroy() => msgCallbacks.Dispose();

    static SC_Request? Decode(byte[] body)
    {
        try
        {
            return ZedazSerializer.Deserialize(body, out var request) ? request : null;
        }
        catch (Thrift.TException)
        {
            return null;
        }
    }
}
