/*
 * Sends the request for a seat and turns the server's answer into a RoomEnterError for the caller.
 * SendRoomEnter picks the slot from the loading move and hands a tournament to its own path; other
 * moves go to Send, which saves or widens the player's choices and picks the request that fits the
 * move. The game type and channel id are read from GameData.categoryInfo, so the channel must have
 * been recorded there before a join is sent. A refusal found before sending goes to the callback
 * at once, a server's answer by way of RecvRoomEnter.
 */
using WJT;
using static Zedaz.Client.Lobby.JoinTexts;

namespace Zedaz.Client.Lobby;

// The join request and its answer. The callback is called once, unless maintenance stops the request.
public sealed partial class RoomEnterManager
{
    public void SendRoomEnter(Move moveScene, Action<RoomEnterError> callback)
    {
        // An invited player is on the way to the inviter's own game, so the toast and the busy
        // reply are for the other moves.
        if (moveScene != Move.Loading_InGameInvite)
        {
            SmallToastItemFriend.RemoveFriendToast();
            FriendFightManager.Instance.RespondToInvite(FriendFightMessageType.AutoBusy);
        }
        Slot = moveScene == Move.Loading_InGame_Tournament ? GRCSlot.TNMT : GRCSlot.NORMAL;
        if (Slot == GRCSlot.TNMT)
        {
            SendTournamentEnter(callback);
            return;
        }
        if (IsStoppedByMaintenance())
            return;
        // Send returns a code when it sent nothing and null otherwise, so the callback gets either
        // this refusal or the later answer, not both.
        if (LobbyGame.Of(Category.gameType) is null)
            callback(new(RoomEnterErrorCode.GAME_TYPE));
        else if (Send(moveScene, answer => RecvRoomEnter(answer, callback)) is { } refusal)
            callback(new(refusal));
    }

    public void SendGocheerBattleRoomEnter(Action<RoomEnterError> callback)
    {
        if (IsStoppedByMaintenance())
            return;
        (Choice.gameMode, Choice.gameSpeed, Choice.blockEatAndRun) = (eGAMEMODE.NORMAL, eGAMESPEED.ALL, eBLOCKEATANDRUN.NONE);
        // SetJoinGoCheerBattle filled joinMinMoney from the betting channel's minClover, so the
        // room's minimum here is counted in clover.
        Choice.roomMinMoney = Category.joinMinMoney;
        wjtHandle.ReqRandomJoinRoomWithServerOption(
            Category.channelID, BettingUserInfo(), BettingSearchCondition(), BettingRoomOption(), autoCreate: true, SetServerOption(),
            answer => RecvRoomEnter(answer, callback));
    }

    static bool IsStoppedByMaintenance()
    {
        if (!WJTManager.Instance.IsUnderMaintenance((int)GRCSlot.NORMAL))
            return false;
        // SendRoomEnter has not yet replied for a player who comes by invitation, so the busy
        // reply has to be given here.
        FriendFightManager.Instance.RespondToInvite(FriendFightMessageType.AutoBusy);
        GlobalPopup.MessageBox("점검으로 인해 게임방 입장이 제한됩니다.", eZKW_POPUP_GOTO.CHANNEL);
        return true;
    }

    static void RecvRoomEnter(AnsRoomEntry answer, Action<RoomEnterError> callback) =>
        callback(OutcomeOf(answer.Result.Code, answer.ContentsErrorCode));

    /// <summary>
    /// A refusal by the game carries its own number: RejectByContents with contentsError 12 becomes
    /// GRC with GRCErrorCode 12. Other failures keep the platform's code, and contentsError is
    /// dropped.
    /// </summary>
    static RoomEnterError OutcomeOf(ErrorCode result, int contentsError) => result switch
    {
        ErrorCode.Success => new(RoomEnterErrorCode.SUCCESS),
        ErrorCode.RejectByContents => new(RoomEnterErrorCode.GRC, GRCErrorCode: contentsError),
        _ => new(RoomEnterErrorCode.WJT, result),
    };

    static void ChooseAnyRoom()
    {
        (Choice.gameMode, Choice.gameSpeed, Choice.blockEatAndRun) = (eGAMEMODE.ALL, eGAMESPEED.ALL, eBLOCKEATANDRUN.ALL);
        Choice.roomMinMoney = 0;
    }

    /// <summary>Keeps the options for the next time, and tells whether the player can afford their own room.</summary>
    static bool ConfirmChoice()
    {
        Choice.IsValid();
        Choice.SaveToUserDefault(LobbyGame.Selected);
        // Having exactly the minimum is enough: 5,000 in hand passes for a room of 5,000.
        return GameData.assetInfo.currMoney >= Choice.roomMinMoney;
    }

    /// <returns>Why nothing was sent; null when the request is on its way.</returns>
    RoomEnterErrorCode? Send(Move move, Action<AnsRoomEntry> receiver)
    {
        var (user, room, search) = (SetGRCUserInfo(), SetGRCRoomOption(move), SetSearchCondition(move));
        // The pattern covers both moves, so the check runs for a room made or searched by the
        // player's own options. The options are saved even when the money falls short.
        if (move is Move.Loading_InGame_RoomMake or Move.Loading_InGame_RoomJoin && !ConfirmChoice())
            return RoomEnterErrorCode.ROOM_MIN_MONEY;
        switch (move)
        {
            case Move.Loading_InGame:
                // The save comes before ChooseAnyRoom, which overwrites mode, speed, block option
                // and minimum money in the same shared record.
                Choice.SaveToUserDefaultCID(LobbyGame.Selected);
                ChooseAnyRoom();
                JoinAny(autoCreate: true);
                return null;
            case Move.Loading_InGame_RoomJoin:
                // A search by options may create a room on re-entry or in a FAST channel;
                // otherwise it goes out with autoCreate off.
                var isRepeat = MavuSceneManager.Instance.GetCurrentSceneType() == Move.Loading_InGame_ReEnter;
                JoinAny(autoCreate: isRepeat || Category.channelGameSpeed == eCHANNEL_GAMESPEED.FAST);
                return null;
            case Move.Loading_InGame_Alone or Move.Loading_InGame_Hogu or Move.Loading_InGame_RoomMake:
                wjtHandle.ReqCreateAndJoinRoom(Category.channelID, user, room, receiver);
                return null;
            case Move.Loading_InGameInvite:
                // The invitation is held until the answer is in, since a refusal is passed on to the inviter.
                wjtHandle.ReqJoinRoom(FriendFightManager.Instance.GetRoomId(), user, answer =>
                {
                    receiver(answer);
                    FriendFightManager.Instance.RemoveRecivedMessage();
                });
                return null;
            default:
                return RoomEnterErrorCode.MOVE;
        }

        void JoinAny(bool autoCreate) =>
            wjtHandle.ReqRandomJoinRoomWithServerOption(Category.channelID, user, search, room, autoCreate, SetServerOption(), receiver);
    }
}
