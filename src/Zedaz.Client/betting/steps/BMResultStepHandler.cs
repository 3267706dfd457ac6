/*
 * Settles a round once its result is in hand, either found waiting when the step starts or
 * delivered later through OnReceiveStepMessage; both ways lead to ProcessResultInfo. That method
 * first fixes the kick-out reason, then marks the bet boxes as won, lost or cancelled, and only
 * then writes the betting history, which reads those marks. The reason is kept in
 * Data.Room.KickOutType, where ExitBySystem later finds it and picks the popup to open. The steps
 * inside ProcessResultInfo depend on one another, so their order must be kept.
 */
using System.Globalization;
using static Zedaz.Client.Betting.BettingData;
using static Zedaz.Client.Betting.RoomData;

namespace Zedaz.Client.Betting;

/// <summary>The replay is over: the round is settled from the room's result and shown, and a kick-out ends the stay.</summary>
public sealed class BMResultStepHandler : BMStepHandlerBase
{
    /// <summary>
    /// Set by the first ExitBySystem call and not cleared in this class, so a second system exit
    /// does nothing.
    /// </summary>
    public bool IsOnKickOut { get; private set; }

    public override BMStepFlowController.STEP_TYPE StepType => BMStepFlowController.STEP_TYPE.RESULT;

    public override void OnStepStart()
    {
        base.OnStepStart();
        m_popupList.CloseGuidePopup();
        m_historyInfoUI.CloseDetailInfoUI();
        m_bettingManager.BettingDisable();
        // A result that came before this step is settled at once. Otherwise the sync display stays
        // up under the RESULT_STEP flag until ProcessResultInfo takes it down.
        if (Data.Room.GetResultInfoToProcess() is { } waiting)
            ProcessResultInfo(waiting);
        else
            m_syncUI.SetSyncUI(BMSyncUI.eSYNC_FLAG_TYPE.RESULT_STEP);
    }

    public override void OnStepEnd()
    {
        base.OnStepEnd();
        m_popupList.CloseGameResultPopup();
        // Needed when the step ends before a result came; ProcessResultInfo would otherwise have
        // reset the flag.
        m_syncUI.ResetSyncUI(BMSyncUI.eSYNC_FLAG_TYPE.RESULT_STEP);
        m_punchHoleUIObj.SetActive(false);
        m_punchHoleSelectMarkUIObjList.ForEach(mark => mark.SetActive(false));
        m_bettingManager.BettingDisable();
    }

    public override void OnReceiveRoomInfoMessage(SC_Request request)
    {
        base.OnReceiveRoomInfoMessage(request);
        // The base call can refill the buttons and lift their BETTING block, so the STEP block is
        // set again afterwards to keep clicks ignored during the result.
        m_bettingManager.BettingDisable();
    }

    public override void OnReceiveStepMessage(SC_Request request)
    {
        if (request.BtmgResultInfo is { } result)
            ProcessResultInfo(result);
    }

    public override void ExitBySystem()
    {
        if (IsOnKickOut)
            return;
        IsOnKickOut = true;
        // While a result is still waiting to be processed, no reason popup is opened over it.
        if (Data.Room.HasResultInfoToProcess())
            return;
        // NONE and GRC_REASON have no case of their own and end in the temporary error popup.
        switch (Data.Room.KickOutType)
        {
            case eKICKOUT_REASON_TYPE.PURGED: m_popupList.OpenRoomPurgedPopup(); break;
            case eKICKOUT_REASON_TYPE.SP_FAIL: m_popupList.OpenGameResultFailPopup(); break;
            case eKICKOUT_REASON_TYPE.UNDER_CLOVER: m_popupList.OpenUnderCloverPopup(); break;
            case eKICKOUT_REASON_TYPE.OVER_CLOVER: m_popupList.OpenOverCloverPopup(); break;
            case eKICKOUT_REASON_TYPE.GREEN_TEAM: m_popupList.OpenGreenTeamPopup(); break;
            case eKICKOUT_REASON_TYPE.DROP_OUT: m_popupList.OpenGRCKickPopup(); break;
            case eKICKOUT_REASON_TYPE.QMR_555: m_popupList.OpenQmrCommandPopup(isDelayed: true); break;
            case eKICKOUT_REASON_TYPE.QMR_777: m_popupList.OpenQmrCommandPopup(isDelayed: false); break;
            case eKICKOUT_REASON_TYPE.LONG_TIME_AWAY: m_popupList.OpenLongTimeAwayPopup(); break;
            default: m_popupList.OpenTemporaryErrorPopup(isDelayed: false); break;
        }
    }

    public void ProcessResultInfo(SC_BTMG_ResultInfo result)
    {
        m_syncUI.ResetSyncUI(BMSyncUI.eSYNC_FLAG_TYPE.RESULT_STEP);
        var room = Data.Room;
        // The mask counts only when the message carries it; without it the reason the room already
        // has stands.
        if (result.__isset.kickoutMask)
            room.KickOutType = KickOutReason(room.KickOutType, (eBTMG_KICKOUT_FLAG)result.KickoutMask);
        // Maintenance is looked at only when neither the room nor the mask gave a reason, so it
        // cannot hide a more specific one.
        if (room.KickOutType == eKICKOUT_REASON_TYPE.NONE && WJTManager.Instance.IsUnderMaintenance((int)RoomEnterManager.Slot))
            room.KickOutType = eKICKOUT_REASON_TYPE.QMR_555;
        // Must come before the history update, which books an amount from the BettingResult that
        // this call assigns.
        OnReceiveRankMadeList(result);
        Data.GameResult.AddResult(result.SeatNo);
        m_historyInfoUI.UpdateInfos();
        OnReceiveBettingHistoryUpdate(result);
        // The balance is taken from the message, not added up from the bets; when the field is
        // absent the shown balance stays as it is.
        if (result.__isset.money)
        {
            GameData.assetInfo.cloverPoint = result.Money;
            m_userInfo.UpdateCloverInfo(result.Money);
        }
        // A purged room or a failed settlement shows no result popup and no hole marks, though the
        // steps above have still run.
        if (room.KickOutType is not (eKICKOUT_REASON_TYPE.PURGED or eKICKOUT_REASON_TYPE.SP_FAIL))
            OnReceiveGameResult(result);
        // Sent last, so the balance, history and result popup are up to date before the kick-out
        // is handled.
        if (room.KickOutType != eKICKOUT_REASON_TYPE.NONE)
            Sender.SendLocalKickoutMSG();
    }

    /// <summary>The first of the mask's reasons in the order that matters, over a reason that says less.</summary>
    public static eKICKOUT_REASON_TYPE KickOutReason(eKICKOUT_REASON_TYPE current, eBTMG_KICKOUT_FLAG mask)
    {
        // A specific reason already held wins over the mask. With NONE and a mask of DROPOUT and
        // MAX_MONEY the answer is DROP_OUT, which stands earlier in the list; with PURGED the same
        // mask changes nothing.
        if (current is not (eKICKOUT_REASON_TYPE.GRC_REASON or eKICKOUT_REASON_TYPE.LONG_TIME_AWAY or eKICKOUT_REASON_TYPE.NONE))
            return current;
        (eBTMG_KICKOUT_FLAG Flag, eKICKOUT_REASON_TYPE Reason)[] order =
        [
            (eBTMG_KICKOUT_FLAG.QMR_555, eKICKOUT_REASON_TYPE.QMR_555), (eBTMG_KICKOUT_FLAG.QMR_777, eKICKOUT_REASON_TYPE.QMR_777),
            (eBTMG_KICKOUT_FLAG.GREENTEAM, eKICKOUT_REASON_TYPE.GREEN_TEAM), (eBTMG_KICKOUT_FLAG.DROPOUT, eKICKOUT_REASON_TYPE.DROP_OUT),
            (eBTMG_KICKOUT_FLAG.RESULT_SP_FAIL, eKICKOUT_REASON_TYPE.SP_FAIL), (eBTMG_KICKOUT_FLAG.MAX_MONEY, eKICKOUT_REASON_TYPE.OVER_CLOVER),
            (eBTMG_KICKOUT_FLAG.MAINTAIN_MONEY, eKICKOUT_REASON_TYPE.UNDER_CLOVER),
        ];
        foreach (var (flag, reason) in order)
        {
            if (mask.HasFlag(flag))
                return reason;
        }
        // No listed flag was set, so a vague reason such as LONG_TIME_AWAY survives.
        return current;
    }

    /// <summary>The history's date of a result: "MM.dd HH:mm", the device's time when the room's is no time.</summary>
    public static string DateText(SC_BTMG_ResultInfo result)
    {
        if (!result.__isset.resultTime)
            return "-";
        var time = SyncTimeData.ParseServerTime(result.ResultTime);
        // The invariant culture keeps the colon, which a custom format would otherwise replace
        // with the device culture's time separator.
        return (time == DateTime.MinValue ? Time.Now : time).ToString("MM.dd HH:mm", CultureInfo.InvariantCulture);
    }

    void OnReceiveRankMadeList(SC_BTMG_ResultInfo result)
    {
        // Both bit sets are needed; with a missing or shorter list no box gets a result here and
        // the statistics and buttons are not refreshed.
        if (result.MadeList is not [var first, var second, ..])
            return;
        List<eBTMG_BETBOX_TYPE> made = [];
        // Each number carries seven boxes, the lowest bit first: the first covers box values 0 to
        // 6, the second 7 to 13. A second number of 5 has bits 0 and 2 set and so makes boxes 7
        // and 9.
        foreach (var (bits, offset) in new[] { (first, 0), (second, 7) })
        {
            for (var box = 0; box < 7; box++)
            {
                if ((bits >> box & 1) == 0)
                    continue;
                var type = (eBTMG_BETBOX_TYPE)(offset + box);
                Data.Betting.SetBettingResult(type, eBETTING_RESULT_TYPE.SUCCESS);
                made.Add(type);
            }
        }
        if (made.Count > 0)
            Data.GameStatics.UpdateRankData(made);
        Data.GameStatics.UpdateGameData();
        m_leftPlayerInfo.UpdatePlayerUI();
        m_rightPlayerInfo.UpdatePlayerUI();
        // Runs after the successes are written, so what is left over has either failed or been
        // cancelled. Only the win boxes can be cancelled, and only by a draw: a signed seat of -1
        // reads as 255 and counts as one.
        foreach (var item in Data.Betting.DataDic.Values.Where(item => item.BettingResult != eBETTING_RESULT_TYPE.SUCCESS))
        {
            var isWinBox = item.BettingType is eBTMG_BETBOX_TYPE.FIRST_PLAYER_WIN or eBTMG_BETBOX_TYPE.FIRST_PLAYER_WIN_BIG
                or eBTMG_BETBOX_TYPE.SECOND_PLAYER_WIN or eBTMG_BETBOX_TYPE.SECOND_PLAYER_WIN_BIG;
            // Any seat but 0 and 1 is a draw; the seat travels as a byte, which the struct holds signed.
            item.BettingResult = isWinBox && (byte)result.SeatNo > 1 ? eBETTING_RESULT_TYPE.CANCELED : eBETTING_RESULT_TYPE.FAIL;
        }
        // Comes after the results are set, so that the buttons pick up the made boxes.
        m_bettingManager.UpdateBettingButtons();
    }

    void OnReceiveBettingHistoryUpdate(SC_BTMG_ResultInfo result)
    {
        var date = DateText(result);
        foreach (var item in Data.Betting.DataDic.Values.Where(item => item.BettingStatus == eBETTING_STATUS_TYPE.BETTED))
        {
            // For a stake of 100 that pays 250, a cancelled bet books 100, a lost one -100 and a
            // won one 250. A bet with any other result books nothing.
            long? amount = item.BettingResult switch
            {
                eBETTING_RESULT_TYPE.CANCELED => item.BettingClover,
                eBETTING_RESULT_TYPE.FAIL => -item.BettingClover,
                eBETTING_RESULT_TYPE.SUCCESS => item.RewardClover,
                _ => null,
            };
            if (amount is { } settled)
                Data.BettingHistory.AddHistory(date, item.BettingType, item.BettingClover, settled);
        }
    }

    void OnReceiveGameResult(SC_BTMG_ResultInfo result)
    {
        // Marks of an earlier result are cleared first, since the loop below only switches marks
        // on.
        m_punchHoleSelectMarkUIObjList.ForEach(mark => mark.SetActive(false));
        foreach (var item in Data.Betting.DataDic.Values.Where(item => item.IsMade))
            m_punchHoleSelectMarkUIObjList[GetBettingIndexByType(item.BettingType)].SetActive(true);
        m_punchHoleUIObj.SetActive(true);
        m_popupList.OpenGameResultPopup()?.SetData((byte)result.SeatNo, result.Score, result.Multi);
        // Sent even when the popup list returned no popup.
        Sender.SendResultPopupShow();
    }
}
