/*
 * Leads the player into a tournament and sorts the server's answer to the join. StartTnmtEnter
 * records the channel in the shared category and in the tournament context, then moves to the
 * loading scene; from there SendRoomEnter reaches SendTournamentEnter, whose answer goes to
 * RecvJoinTnmt. The context lives in GameData.tournamentInfo, and the join reads TournamentId from
 * it, so the channel has to be parsed first.
 */
using WJT;

namespace Zedaz.Client.Lobby;

// The way into a tournament, whose own lobby has checked the money and which maintenance does not close.
public sealed partial class RoomEnterManager
{
    static TournamentContext Tournament => GameData.tournamentInfo.context;

    public static void SetJoinTnmt(TournamentChannelInfo channel)
    {
        SetJoinRoom(channel.CHANNEL_INFO);
        // Has to follow SetJoinRoom, which copies the channel's own speed into the same field.
        Category.channelGameSpeed = eCHANNEL_GAMESPEED.NORMAL;
        Tournament.ParsingChannelInfo(channel);
    }

    public void StartTnmtEnter(TournamentChannelInfo tnmtChannelInfo)
    {
        if (IsLineDown)
            return;
        SetJoinTnmt(tnmtChannelInfo);
        GlobalPopup.AssertToIntro(Category.channelType == eLABEL_TYPE.TNMT, "REM004", $"{Category.channelType} is NOT Tnmt");
        MavuSceneManager.Instance.MoveTo(Move.Loading_InGame_Tournament);
    }

    static void RecvJoinTnmt(AnsJoinTnmt answer, Action<RoomEnterError> callback)
    {
        // These codes count as a success for the caller: the context is prepared for the judgment
        // scene and the code itself is not passed on.
        if (TournamentContext.IsManagedErrorCodeFromAnsJoinTnmt(answer))
        {
            Tournament.MakeForceTournamentGotoJudgmentScene();
            callback(new(RoomEnterErrorCode.SUCCESS));
            return;
        }
        // An InvalidState answer is not parsed; it drops straight to the clean-up at the end.
        if (answer.Result.Code != ErrorCode.InvalidState)
        {
            Tournament.ParsingJoinTnmt(answer);

            // One who is already out leaves the tournament first, so that the judgment shows how it ended for them.
            if (TournamentContext.IsSpecialCaseInJoinTnmtFromGiveUpOrAllInUser(answer))
            {
                Tournament.RunSpecialCaseInJoinTnmtFromGiveUpOrAllInUser(
                    () => callback(new(RoomEnterErrorCode.TNMT, GRCErrorCode: answer.ContentsErrorCode)));
                return;
            }
            // One who comes back between rounds needs to know the field before the round's table can show it.
            if (Tournament is { WJTState: TnmtUserState.WaitRound, IsResume: true, NeedReqTnmtProfiles: true })
            {
                Tournament.ReqTnmtProfiles(() => callback(OutcomeOf(answer.Result.Code, answer.ContentsErrorCode)));
                return;
            }
            // Any state but ExitTnmt keeps the context, even if OutcomeOf reports a refusal.
            if (answer.State != TnmtUserState.ExitTnmt)
            {
                callback(OutcomeOf(answer.Result.Code, answer.ContentsErrorCode));
                return;
            }
        }
        // Reached on InvalidState, or on ExitTnmt when no branch above took the answer. The
        // context is emptied before the callback runs, so the caller does not see the old
        // tournament.
        Tournament.Clear();
        callback(new(RoomEnterErrorCode.TNMT, answer.Result.Code) { Reason = answer.Result.ErrorString ?? "" });
    }

    void SendTournamentEnter(Action<RoomEnterError> callback)
    {
        (Category.gameType, Category.channelType, Category.channelID) = (eGAME_TYPE.VELOMAR, eLABEL_TYPE.TNMT, Tournament.TournamentId);
        ChooseAnyRoom();
        // An id of 0 means there is no tournament to join, so nothing is sent and TNMT goes back
        // with default codes.
        if (Tournament.TournamentId == 0)
        {
            callback(new(RoomEnterErrorCode.TNMT));
            return;
        }
        Tournament.PopWJTCommand(false);
        wjtHandle.ReqJoinTnmt(
            Tournament.TournamentId, Tournament.TournamentSerial, GameData.userInfo.hci, ZKW_Environment.GetStoreString(),
            JoinTexts.SetGRCUserInfo(), JoinTexts.SetGRCRoomOption(Move.Loading_InGame_Tournament), Tournament.maxUserCount,
            answer => RecvJoinTnmt(answer, callback));
    }
}
