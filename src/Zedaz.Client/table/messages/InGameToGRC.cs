/*
 * Wraps each thing the table can say in a CS_Answer envelope, whose type names the one body that
 * is filled in. The public methods build the envelope and pass it to SendMsg, which stamps the
 * serial, serializes it, hands the bytes to the room and then raises Sent. Answers to a question
 * take that question's serial, while messages that the table starts itself go out with serial 0.
 * InGameFromGRC listens to Sent and clears its count of resyncs when an answer leaves.
 */
namespace Zedaz.Client.Table;

/// <summary>The table's sending side: one method for each message to the room. The reaction comes later, as table messages.</summary>
public sealed class InGameToGRC
{
    /// <summary>What <see cref="SendSetRoom"/> takes for a setting that is off, on, or as it was.</summary>
    public const int Off = 0, On = 1, Unchanged = 2;

    /// <summary>Raised with each message as it leaves.</summary>
    public event Action<CS_Answer>? Sent;

    /// <summary>
    /// Read afresh for each message, so a change of user shows in the next one sent.
    /// </summary>
    static long MyGsn => GameData.userInfo.gsn;

    /// <summary>
    /// The serial travels in the body here, and the envelope's own stays 0.
    /// </summary>
    public void SendNewWorld(int serial) => SendMsg(new() { Type = eCS_TYPE.NewWorld, Newworld = new() { Serial = serial } });

    public void SendStart(eSTART_TYPE type, int serial) =>
        SendMsg(new() { Type = eCS_TYPE.StartGame, Startgame = new() { Type = type } }, serial);

    /// <summary>
    /// A pick made by the clock is sent the same way as the player's own, and only the timeouted
    /// flag tells them apart.
    /// </summary>
    public void SendCardIndex(tCARD_INDEX index, bool timeouted, int serial)
    {
        var pick = new CS_AnsSelectCard { Gsn = MyGsn, Card_idx = index.index, Timeouted = timeouted };
        SendMsg(new() { Type = eCS_TYPE.AnsSelectCard, Ansselectcard = pick }, serial);
    }

    public void SendAnsSync(SC_Request request) =>
        SendMsg(new() { Type = eCS_TYPE.AnsSync, Anssync = new() { Gsn = MyGsn } }, request.Serial);

    public void SendGeneralResult(eREQANS_TYPE type, bool choice, int serial) =>
        SendGeneral(new() { Type = type, Bool_1 = choice }, serial);

    /// <param name="serverFlag">The flag that the question carried, which the server wants back.</param>
    public void SendChoiceCardResult(bool firstChosen, bool serverFlag, int serial) =>
        SendGeneral(new() { Type = eREQANS_TYPE.CHOICE, Bool_1 = firstChosen, Bool_2 = serverFlag }, serial);

    /// <summary>
    /// Takes no serial, although MessageRules counts it as an answer, so the envelope carries 0.
    /// </summary>
    public void SendResult(bool moreGame, bool superDeal, bool toong, bool moneyRefill) => SendMsg(new()
    {
        Type = eCS_TYPE.AnsResult,
        Ansresult = new()
        {
            Gsn = MyGsn,
            MoreGame = moreGame,
            Timeouted = false,
            SuperDeal = superDeal,
            Toong = toong,
            InGameMoneyRefill = moneyRefill,
        },
    });

    public void SendSunGame(int select, bool timeouted, int serial) =>
        SendMsg(new() { Type = eCS_TYPE.SunGame, Sungame = new() { Gsn = MyGsn, Select = select, Timeouted = timeouted } }, serial);

    public void SendEmoticon(int id, EmoticonCallBy callBy) =>
        SendMsg(new() { Type = eCS_TYPE.ShowEmoticon, Showemoticon = new() { Id = id, CallBy = callBy } });

    public void SendReserveExit(bool reserved) =>
        SendMsg(new() { Type = eCS_TYPE.SetReserveExit, Setreserveexit = new() { Isexit = reserved } });

    /// <summary>
    /// Not an answer by MessageRules.IsAnswer, so sending it leaves the count of unsettled resyncs
    /// standing. RequestReSync relies on that to give up in the end.
    /// </summary>
    public void SendReSync(eRESYNC_REASON reason) => SendMsg(new() { Type = eCS_TYPE.ReSync, Resync = new() { Reason = reason } });

    public void SendAnsAck(SC_Request request) =>
        SendMsg(new() { Type = eCS_TYPE.AnsAck, Ansack = new() { Type = request.Type, Time = request.Time } }, request.Serial);

    public void SendLocalHistory(long otherGsn, fightHistory record) => SendMsg(new()
    {
        Type = eCS_TYPE.LocalHistory,
        Localhistory = new()
        {
            MyGsn = MyGsn,
            OtherGsn = otherGsn,
            MyWinCount = record.WinCount,
            MyLoseCount = record.LoseCount,
            Date = record.Date,
            Key = record.Key,
        },
    });

    public void SendReqFriend(long targetGsn) =>
        SendMsg(new() { Type = eCS_TYPE.ReqFriend, Reqfriend = new() { Gsn = MyGsn, TargetGsn = targetGsn } });

    /// <summary>Tells the room only what has changed; an empty voice type is unchanged.</summary>
    public void SendSetRoom(int speed, int music, int effects, string voiceType)
    {
        // Fields left unassigned are the ones that stay as they were. SendSetRoom(On, Unchanged,
        // Off, voice) sets IsFastSpeed to true and IsEFFECTOn to false, and never touches IsBGMOn.
        var room = new CS_SetRoom { Gsn = MyGsn };
        if (speed != Unchanged)
            room.IsFastSpeed = speed == On;
        if (music != Unchanged)
            room.IsBGMOn = music == On;
        if (effects != Unchanged)
            room.IsEFFECTOn = effects == On;
        if (voiceType != "")
            room.VoiceType = voiceType;
        SendMsg(new() { Type = eCS_TYPE.SetRoom, Setroom = room });
    }

    public void SendMacroChatting(CS_MacroChatting message) => SendMsg(new() { Type = eCS_TYPE.MacroChatting, Macrochatting = message });

    public void SendGRCLevel() =>
        SendMsg(new() { Type = eCS_TYPE.GRCLevel, Grclevel = new() { StoreType = ZKW_Environment.GetStoreString() } });

    public void SendDoubleUpChance(bool doubleUp, int serial) =>
        SendMsg(new() { Type = eCS_TYPE.DoubleUpChance, Doubleupchance = new() { Gsn = MyGsn, Isup = doubleUp } }, serial);

    public void SendSuperDeal(bool reject, bool timeout, int index, int serial) =>
        SendMsg(new() { Type = eCS_TYPE.SuperDeal, Superdeal = new() { Reject = reject, Timeout = timeout, Index = index } }, serial);

    public void SendPlayOn(ePLAY_ON state) => SendMsg(new() { Type = eCS_TYPE.PlayOn, Playon = new() { State = state } });

    public void SendReqNewWorld() => SendMsg(new() { Type = eCS_TYPE.ReqNewWorld, Reqnewworld = new() });

    /// <summary>
    /// The serial comes first here, but last in the other methods that take one.
    /// </summary>
    public void SendTournamentVersus(int serial, short versus) =>
        SendMsg(new() { Type = eCS_TYPE.TnmtVersus, TnmtVersus = new() { Versus = versus } }, serial);

    public void SendTournamentGiveup() => SendMsg(new() { Type = eCS_TYPE.TnmtGiveup, TnmtGiveup = new() });

    /// <summary>
    /// Fills in what the general answers share, overwriting both fields, so callers set only the
    /// type and the choices.
    /// </summary>
    void SendGeneral(CS_AnsGeneral answer, int serial)
    {
        (answer.Gsn, answer.Timeouted) = (MyGsn, false);
        SendMsg(new() { Type = eCS_TYPE.AnsGeneral, Ansgeneral = answer }, serial);
    }

    /// <summary>
    /// The one way out for every message. The serial is overwritten here, so one set while building
    /// the envelope would be lost.
    /// </summary>
    void SendMsg(CS_Answer envelope, int serial = 0)
    {
        envelope.Serial = serial;
        // A message that cannot be serialized is dropped without raising Sent, so it does not
        // count as an answer either.
        if (!ZedazSerializer.Serialize(envelope, out var bytes))
            return;
        WJTHandle.SendRoomContants(bytes);
        Sent?.Invoke(envelope);
    }
}
