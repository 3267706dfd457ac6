/*
 * Takes the ReqResult message through its steps: clear the table, store the records by seat, show
 * the eat-and-run state, open the popup, then tell the lobby and offer the quick chat. Keep must
 * run before myResult is read, because that property looks my record up in dicResultData. Without
 * a record of mine the handler stops before the popup. OpenResult finds the winner among the same
 * stored records.
 */
namespace Zedaz.Client.RoomUI;

// Taking in the result of a hand.
public sealed partial class ResultLayer
{
    [Receives(eSC_TYPE.ReqResult)]
    float RecvReqResult(SC_Request request)
    {
        ClearTheTable();
        if (request.Reqresult is not { } result)
            return 0;
        Keep(result);
        ShowEatAndRunState(result);
        if (myResult is not { } mine)
            return 0;

        OpenResult(request.Serial, result, mine);
        var hasWon = Scene.IsMyGsn(result.WinnerGsn);
        if (mine.Levelup)
            CelebrateLevel(mine.Level);
        ReportToLobby(mine, hasWon);
        // A robot in either of the other seats skips the follow-up. An absent record compares as
        // null and does not count as a robot.
        if (result.SunnextResult?.Robotplay != true && result.SunotherResult?.Robotplay != true)
            FollowUpWithPeople(result, mine, hasWon);
        return 0;
    }

    static void ClearTheTable()
    {
        EmoticonUI.Instance?.CloseUI();
        if (OptionLayer.Current.IsOpen)
            OptionLayer.Current.SaveOption();
        TournamentLayer.Instance?.CloseInfoPopup(null);
        ClearReactions();
        InGameUILayer.Current.CloseGiveUpAskPopup();
        ProfileLayer.Current.AllClosePopup();
        BackgroundLayer.Current.HideTurn();
    }

    static void ReportToLobby(thResultData mine, bool hasWon)
    {
        InterstitialManager.Instance.SetEvent(InterstitialManager.EventType.Winner, hasWon);
        // A winner is reported as not all-in even if the record says so, and isAllIn below is left
        // untouched by a win.
        InterstitialManager.Instance.SetEvent(InterstitialManager.EventType.AllIn, !hasWon && mine.All_in);
        if (!hasWon)
            GameData.gameInfoFromInGame.isAllIn = mine.All_in;
        // Copied only when the message carried the field; otherwise the earlier value stays.
        if (mine.__isset.load_fail_db_selfcare_info)
            GameData.gameInfoFromInGame.loadFailDbSelfCareInfo = mine.Load_fail_db_selfcare_info;
    }

    void Keep(SC_ReqResult result)
    {
        // Without this, a seat with no record in the new message would keep that of the previous
        // hand.
        dicResultData.Clear();
        (eSUN_TYPE Place, thResultData? Record)[] records =
            [(eSUN_TYPE.SUN, result.SunResult), (eSUN_TYPE.NEXT, result.SunnextResult), (eSUN_TYPE.OTHER, result.SunotherResult)];
        foreach (var (place, record) in records)
        {
            if (record is not null)
                dicResultData[place] = record;
        }
    }

    void ShowEatAndRunState(SC_ReqResult result)
    {
        // Hidden first, since neither branch below may apply and an old notice would stay.
        resultPopup.HideBearNoti();
        // A report in the message goes before the standing notice. Without one, a count of 0 shows
        // nothing, 1 shows the notice plainly and 2 or more shows it as an alert.
        var isRuleInForce = Scene.GetBlockEatAndRun != eBLOCKEATANDRUN.NONE && result.SunnextResult?.Robotplay != true;
        if (result.BearUpdate is { } report)
            OnBearUpdate(report);
        else if (isRuleInForce && Scene.GetBlockEatAndRunCount > 0)
            resultPopup.ShowBearNoti(alert: Scene.GetBlockEatAndRunCount > 1);
    }

    void OpenResult(int serial, SC_ReqResult result, thResultData mine)
    {
        // Looked up before anything is opened, so a winner without a record throws while the popup
        // is still untouched.
        var winner = dicResultData.Values.FirstOrDefault(record => record.Gsn == result.WinnerGsn)
            ?? throw new InvalidDataException($"The winner {result.WinnerGsn} has no seat.");
        // A result still on screen is closed first, which also stops its timer.
        if (IsActive)
            OnEndResult();
        // Stores each panel's allin, which ShowWaysOn later reads for the rival, so it comes
        // before Open.
        ShowSeats(result.WinnerGsn, result.ResultType == eGAME_RESULT.NAGARI);
        TableSound.StopMusic();
        resultPopup.Node.SetActive(true);
        Scene.layerManager.OpenPopup(this);
        // With three seats there is no single loser, so it stays null. SetTournamentButton reads
        // it, so it is set before Open.
        resultPopup.loserResult = Scene.Table.HasThreeSeats ? null : dicResultData.Values.FirstOrDefault(record => record != winner);
        resultPopup.Open(serial, mine, winner, result.ResultType);
    }

    void ShowSeats(long winnerGsn, bool isDraw)
    {
        // Counts only the seats that are not mine, so the others fill rows 0 and 1 without a gap.
        var row = 0;
        UserInfoLayer.Current.UserList(panel =>
        {
            if (!dicResultData.TryGetValue(panel.sunType, out var record))
                return;
            panel.allin = record.All_in;
            if (panel.displayType != eDISPLAY_TYPE.MY)
                resultPopup.SetResultUserInfo(row++, record, winnerGsn, panel.getPlayerNickName, isDraw);
        });
        if (Scene.IsHoguRobot && dicResultData.GetValueOrDefault(eSUN_TYPE.NEXT) is { All_in: true })
            UserInfoLayer.Current.GetUserInfo(eDISPLAY_TYPE.NEXT)?.SetHoguRobotHide();
    }

    void CelebrateLevel(int level)
    {
        levelUpNoti.Open(level);
        GameData.gameInfoFromInGame.isLevelUp = true;
        GameData.gameInfoFromInGame.LevelForBeginnerLevelEvnet = level;
        GameData.lobbyData.PopupData.showLevelupPopup = false;
    }

    void FollowUpWithPeople(SC_ReqResult result, thResultData mine, bool hasWon)
    {
        // Quick chat is offered only to a player whom none of these four flags holds back from the
        // next hand.
        if (mine is { All_in: false, Dmoney_limit_stop: false, PlayTime_limit_stop: false, Kickout: false })
        {
            resultMacro.SetMacroChatting(result);
            resultMacro.Open();
        }
        UserInfoLayer.Current.UpdateRecenPlayerList();
        if (!Scene.IsHoguRobot && !Scene.IsTournament)
            GameData.gameInfoFromInGame.isLastGameLose = !hasWon;
    }
}
