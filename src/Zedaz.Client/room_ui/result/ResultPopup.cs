namespace Zedaz.Client.RoomUI;

/// <summary>Who won the hand, by how much and why, and the ways to go on. The table's messages wait while it is open.</summary>
public sealed partial class ResultPopup : Component
{
    const string OpenClip = "ResultOpen";

    /// <summary>The other record of a two-seat hand.</summary>
    public thResultData? loserResult;

    thResultData myResult = new() { Money_refill_assetType = eINGAME_MONEY_REFILL_ASSET_TYPE.NONE };
    thResultData winnerResult = new();
    eGAME_RESULT resultType;
    bool openComplete;

    /// <summary>The result on show, by the server's serial, which it keeps when it shows the same result again.</summary>
    int serial;

    /// <summary>The breakdown takes the place of the money, or at three seats of the others' rows.</summary>
    public bool isOpenDetailResult
    {
        get;
        set
        {
            if (value && !openComplete)
                return;
            field = value;
            (userInfo ?? moneyObj).SetActive(!value);
            detailBtnOpen.SetActive(!value);
            detailBtnClose.SetActive(value);
            detailView.SetActive(value);
        }
    }

    static InGameScene Scene => InGameScene.Current;

    bool HasWon => Scene.IsMyGsn(winnerResult.Gsn);
    bool IsDraw => resultType == eGAME_RESULT.NAGARI;

    /// <param name="serial">The server's serial of the result, the same when a resync shows it again.</param>
    public void Open(int serial, thResultData mine, thResultData winner, eGAME_RESULT kind)
    {
        this.serial = serial;
        myResult = mine;
        winnerResult = winner;
        resultType = kind;
        openComplete = false;
        Scene.fromGRC.EnableMsgQueue(false);
        ShowFee();
        resultMoney.Clear(true);
        textScore.Text = "";
        ShowPlayer();
        SetButton();
        if (!Scene.IsTournament)
            piggybankNoti.OpenPiggyBankNoti(mine.Piggy_bank_noti_type);
        InGameAnimationHandler.Play(openAnim, OpenClip);
    }

    public void ResultOpenComplete()
    {
        var breakdown = new ScoreBreakdown(myResult, winnerResult, loserResult);
        SetResultScore(breakdown);
        SetWinLose();
        InputDetailScore(breakdown);
        SetBakMark();
        _tournamentRankingList.SetActive(Scene.IsTournament && !Scene.IsTraining);
        openComplete = true;
    }

    public void SetResultUserInfo(int row, thResultData record, long winnerGsn, string nickname, bool isDraw) =>
        resultUserInfo.ElementAtOrDefault(row)?.SetInfo(record, winnerGsn, nickname, isDraw);

    public void ToggleDetailResult()
    {
        isOpenDetailResult = !isOpenDetailResult;
        OverlayKit.PlayClick();
    }

    public eINGAME_MONEY_REFILL_ASSET_TYPE GetInGameMoneyRefillAssetType() => myResult.Money_refill_assetType;

    /// <param name="alert">More hands remain to be played before anyone may leave for free; otherwise this was the last.</param>
    public void ShowBearNoti(bool alert)
    {
        bearNotiAlert.SetActive(alert);
        bearNotiEnd.SetActive(!alert);
    }

    public void HideBearNoti() => Hide(bearNotiAlert, bearNotiEnd);

    public void Close()
    {
        isOpenDetailResult = false;
        Hide(chongtong, bbuck3, nagari, giveUpWinner, giveUpLooser, resultState, starWin, starLose, starContWin, starBg, starEffect);
        Hide(classIconObj, _tournamentRankingList, bakMarks.Node);
        HideButtons();
        floating.Clear();
        alert.Clear();
        effect.Clear();
        resultUserInfo.ForEach(row => row.Node.SetActive(false));
        UserInfoLayer.Current.UserList(panel => panel.allin = false);
    }

    static void Hide(params Node[] nodes) => Array.ForEach(nodes, node => node.SetActive(false));

    void ShowFee()
    {
        var isPractice = Scene.IsTraining && !Scene.IsHoguRobot;
        // The server names a winner even for a drawn hand, but nobody pays into the fund for it.
        var paysFee = !isPractice && HasWon && !IsDraw && !Scene.IsTournament;
        textDealerPee.Node.SetActive(isPractice || paysFee);
        textDealerPee.Text = isPractice
            ? $"연습게임 시, {(Scene.IsTournament ? "코인" : "머니")}적용 안됨"
            : FormattableString.Invariant($"이벤트 기금 적립 {myResult.Dealerpee / 100m}%");
        classIconObj.SetActive(paysFee && myResult.Dealerpee_discount_type == eCLASS_TYPE.ROYALE);
        resultMoney.Node.At(isPractice || paysFee ? winerMoneyPosition : loserMoneyPosition);
    }

    void ShowPlayer()
    {
        textNickname.Text = UserInfoLayer.Current.myUserInfo?.getPlayerNickName ?? "";
        _commonTop.SetActive(!Scene.IsTournament);
        _tournamentTop.SetActive(Scene.IsTournament);
        if (!Scene.IsTournament)
            return;
        _tournamentNickname.Text = textNickname.Text;
        _tournamentGrade.SetGrade(GameData.tournamentInfo.context.GetMyUserData().gradeImg).Forget();
    }

    void SetResultScore(ScoreBreakdown breakdown)
    {
        var isScored = resultType == eGAME_RESULT.NORMAL;
        textScore.Text = isScored ? breakdown.ScoreLine : "";
        resultState.SetActive(!isScored || Scene.Table.HasThreeSeats);
        detailBtnOpen.SetActive(isScored);
        bakMarks.Node.SetActive(isScored);
        nagari.SetActive(IsDraw);
        chongtong.SetActive(resultType == eGAME_RESULT.CHONGTONG);
        bbuck3.SetActive(resultType == eGAME_RESULT.BBUCK3);
        giveUpWinner.SetActive(resultType == eGAME_RESULT.GIVEUP && HasWon);
        giveUpLooser.SetActive(resultType == eGAME_RESULT.GIVEUP && !HasWon);
    }

    void InputDetailScore(ScoreBreakdown breakdown)
    {
        if (textDetailMulti is null)
            textDetailScore.Text = $"{breakdown.Points}\n<color=#9fe545>{breakdown.Multipliers}</color>";
        else
            (textDetailScore.Text, textDetailMulti.Text) = (breakdown.Points, breakdown.Multipliers);
    }

    void SetBakMark() => bakMarks.Show(HasWon ? new() { D_bak_dok = myResult.D_bak_dok } : myResult);
}
