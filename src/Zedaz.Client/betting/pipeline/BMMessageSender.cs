/*
 * Sends the spectator's messages to the room and brings the stay to its end. Outgoing messages are
 * wrapped in a CS_Answer and go through SendMessageProcess. The end of the stay and a kick-out are
 * instead put on the receiver's own queue, so messages already waiting are handled first. Two
 * flags on the shared room data keep a leave request and the final end from being repeated. Init
 * must come before leaving or reading the profile, as both need its handle.
 */
namespace Zedaz.Client.Betting;

/// <summary>What the spectator tells the room, and the end of the stay, which it queues behind the room's messages.</summary>
public sealed class BMMessageSender : Component
{
    const float LeaveTimeout = 10;

    WJTHandle? wjtHandle;

    public BMMessageReceiver Receiver { get; set; } = null!;

    static RoomData Room => BettingZedazScene.Current.Data.Room;

    public void Init()
    {
        wjtHandle = new WJTHandle(this);
        SendGRCLevel();
    }

    public void SendGRCLevel() =>
        SendMessageProcess(new() { Type = eCS_TYPE.GRCLevel, Grclevel = new() { StoreType = ZKW_Environment.GetStoreString() } });

    public void SendClientReady() => SendMessageProcess(new() { Type = eCS_TYPE.BTMG_ResClientIsReady });

    public void SendBetAsk(long gsn, eBTMG_BETBOX_TYPE type, bool isBet) =>
        SendMessageProcess(new() { Type = eCS_TYPE.BTMG_BetAsk, BtmgBetAsk = new() { Gsn = gsn, Type = type, Betting = isBet } });

    /// <summary>
    /// The room gets whole milliseconds: 12.5 seconds become 12500.
    /// </summary>
    public void SendRaceTime(float seconds) =>
        SendMessageProcess(new() { Type = eCS_TYPE.BTMG_RaceTime, BtmgRaceTime = new() { FullTime = (long)(seconds * 1000) } });

    public void SendResultPopupShow() => SendMessageProcess(new() { Type = eCS_TYPE.BTMG_ResultShow });

    public static void SendMessageProcess(CS_Answer answer)
    {
        // Assigning the serial also marks it as set, so the 0 is written out with the message.
        if (!answer.__isset.serial)
            answer.Serial = 0;
        if (ZedazSerializer.Serialize(answer, out var bytes))
            WJTHandle.SendRoomContants(bytes);
    }

    /// <summary>Asks to leave the room, once at a time; the stay ends when the room lets the spectator go.</summary>
    public void SendLeaveRoom()
    {
        if (Room.IsReqLeaveRoom)
            return;
        Room.IsReqLeaveRoom = true;
        Loading.ShowLoading(this, onlyTimer: true, timeout: LeaveTimeout);
        wjtHandle!.ReqLeaveRoom(answer =>
        {
            Loading.HideLoading(this);
            if (answer.Result.Code == WJT.ErrorCode.Success)
                SendLocalEndMSG();
            // Cleared whatever the answer was, so that a refused request can be made again.
            Room.IsReqLeaveRoom = false;
        });
    }

    public void SendLocalEndMSG()
    {
        // Only the first call queues the end, so the scene change in its handler is not triggered
        // twice from here.
        if (Room.IsExiting)
            return;
        Room.IsExiting = true;
        Receiver.RecvCustomMessage(new() { Type = eSC_TYPE.LocalEnd });
    }

    public void SendLocalKickoutMSG() => Receiver.RecvCustomMessage(new() { Type = eSC_TYPE.BTMG_KickOut });

    /// <summary>Reads the spectator's profile afresh, and shows the own panel in any case.</summary>
    public void RequestUserProfileInfo() =>
        wjtHandle!.ReqWebAPI("content/napi/user/profile", new JsonDictionary { ["gsn"] = GameData.userInfo.gsn }, (_, json) =>
        {
            try
            {
                if (Json.GetDictionary(Global.KEY_VALUE, Json.Deserialize(json)) is { } value)
                {
                    // Either part may be missing; the stored data for it then stays as it was.
                    if (Json.GetDictionary("user_profile_info", value) is { } profile)
                        GameData.userProfileInfo.Parse(profile);
                    if (Json.GetDictionary("family_profile_info", value) is { } family)
                        GameData.userProfileInfo.ParseFamilyInfo(family);
                }
            }
            catch (Exception fault) when (fault is FormatException or InvalidCastException or System.Text.Json.JsonException)
            {
                Debug.LogWarning($"The profile could not be read: {fault.Message}");
            }
            // Runs after a failed read too. The scene may have gone by the time the answer comes,
            // hence the null check.
            BettingZedazScene.Instance?.StepFlowManager.UpdateUserInfoUI();
        });
}

/// <summary>Owns the two ends of the betting scene's conversation with its room.</summary>
public sealed class BMMessageHandler : Component
{
    public BMMessageSender MessageSender { get; set; } = null!;

    public BMMessageReceiver MessageReceiver { get; set; } = null!;

    /// <summary>
    /// The receiver goes first, so its handlers and queue are in place before the sender's Init
    /// sends its first message.
    /// </summary>
    public void Init()
    {
        MessageReceiver.Init();
        MessageSender.Init();
        WJTHandle.SetPopEvent(true);
    }
}
