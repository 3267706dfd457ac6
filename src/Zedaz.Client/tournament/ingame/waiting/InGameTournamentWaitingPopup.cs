/*
 * Drives the waiting popup through its life at the table. ForceUpdate resets it through CleanUp
 * and builds one of two views from the context: the gathering field with facts, list and buttons,
 * or a plain message with a countdown to re-entry. Ready and Open come after it, since they look
 * at whether it has shown the user list. Open, Close and PlayTournamentReady return their length
 * in seconds, so that the caller can time its next step. The button handlers and Close share
 * _blockInput, which keeps taps out while something is under way.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>
/// Covers the tournament's table while the player waits: for the field to gather before the start, with practice, info and
/// exit, or for the next opponent between games.
/// </summary>
public sealed partial class InGameTournamentWaitingPopup : GameBehaviour
{
    /// <summary>
    /// The open, close and ready times are what the caller is told to wait, not the lengths of the
    /// clips, which run 0.4 or 0.5 s.
    /// </summary>
    public const float BLOCK_TIME = 0.5f, OPEN_ANIMATION_TIME = 2.5f, CLOSE_ANIMATION_TIME = 1.0f, READY_ANIMATION_TIME = 3.0f;
    public const float NOTICE_NOT_FOUND_PLAY_TIME = 2.0f;
    public const string OPEN_TITLE_ANIMATION_NAME = "tournament_waiting_title_in", CLOSE_TITLE_ANIMATION_NAME = "tournament_waiting_title_out";
    public const string OPEN_INFORMATION_ANIMATION_NAME = "tournament_waiting_information_in";
    public const string CLOSE_INFORMATION_ANIMATION_NAME = "tournament_waiting_information_out";

    InGameTournamentWaitingUserList _tournamentWaitingUserList = null!;
    Animator _titleAnim = null!, _infoAnim = null!;
    Node _info = null!, _watingComment = null!;
    Label _watingBigComment = null!, _watingSmallComment = null!;
    Node _btnPractice = null!, _btnPracticeDisabled = null!, _btnTournamentInfo = null!, _btnExit = null!;
    TournamentWaitingTimeLine _timerToStart = null!;
    Label _txtRemainReEnterTime = null!;
    Node _noticeNotFound = null!;
    Label _title = null!, _totalPrize = null!, _entranceFee = null!, _winningAndTotalUser = null!, _totalRound = null!, _startCoin = null!;
    /// <summary>
    /// While this is true the button handlers return at once. Practice and exit release it after
    /// BLOCK_TIME; an animated Close leaves it set until the next CleanUp.
    /// </summary>
    bool _blockInput;
    Routine? countDown;

    /// <summary>
    /// Read anew at each use, so Open, Close and the handlers act on the state of that moment, not
    /// on the one ForceUpdate was given.
    /// </summary>
    static TournamentContext Context => GameData.tournamentInfo.context;

    public InGameTournamentWaitingUserList UserList => _tournamentWaitingUserList;

    /// <summary>
    /// The list's own active flag records which view was built: ForceUpdate sets it in the Wait
    /// state and CleanUp clears it.
    /// </summary>
    bool ShowsUserList => _tournamentWaitingUserList.Node.IsActive;

    protected override void OnEnable() => SponsorShipInGameLayer.Instance?.SetTableCovered(true);

    protected override void OnDisable()
    {
        // Needed here too, because Close without animation does not close the side banner itself.
        CloseSponsorSide();
        SponsorShipInGameLayer.Instance?.SetTableCovered(false);
        StopRoutines();
    }

    static void ShowSponsorSide() => SponsorShipInGameLayer.Instance?.ShowBanner(SponsorShipController.SponsorShipDisplayType.TournamentReadySide);

    static void CloseSponsorSide() => SponsorShipInGameLayer.Instance?.CloseBanner(SponsorShipController.SponsorShipDisplayType.TournamentReadySide);

    public void ForceUpdate(TournamentContext context)
    {
        // Must come first: it hides the comment block and list that are switched on again below,
        // and puts dashes in the facts, which stay when the state is not Wait.
        CleanUp();
        _watingComment.SetActive(true);
        // CleanUp leaves these nodes as they were, so they are hidden here; the view between games
        // therefore has no buttons.
        foreach (var node in new[] { _watingBigComment.Node, _watingSmallComment.Node, _btnPractice, _btnPracticeDisabled, _btnTournamentInfo, _btnExit })
            node.SetActive(false);
        if (context.state != TnmtState.Wait)
        {
            _watingBigComment.Node.SetActive(true);
            _watingBigComment.Text = "잠시 후 다음 대전할 상대방을 찾아서 방을 이동합니다.";
            ResetReEnterRemainTimer(context);
            return;
        }
        FillFacts(context);
        _timerToStart.Node.SetActive(true);
        _timerToStart.PlayTimer();
        _tournamentWaitingUserList.Node.SetActive(true);
        _tournamentWaitingUserList.ForceUpdate();
        _watingSmallComment.Node.SetActive(true);
        _watingSmallComment.Text = "맞고대회를 준비하고 있습니다.";
        _watingBigComment.Node.SetActive(true);
        UpdateMissingCount(context);
        foreach (var button in new[] { _btnPractice, _btnTournamentInfo, _btnExit })
            button.SetActive(true);
    }

    /// <summary>
    /// With 8 places and 5 users it reads 3명; a list longer than the maximum is held at 0.
    /// </summary>
    void UpdateMissingCount(TournamentContext context) =>
        _watingBigComment.Text = $"시작까지 남은 플레이어 <color=\"#FFCC00\">{Math.Max(0, context.maxUserCount - context.userList.Count())}명</color>";

    public void Ready()
    {
        if (ShowsUserList)
            _tournamentWaitingUserList.InitMoveEffect();
    }

    public float Open()
    {
        _titleAnim.Play(OPEN_TITLE_ANIMATION_NAME);
        ShowSponsorSide();
        if (Context.state == TnmtState.Wait)
        {
            _info.SetActive(true);
            _infoAnim.Play(OPEN_INFORMATION_ANIMATION_NAME);
        }
        return ShowsUserList ? OPEN_ANIMATION_TIME + _tournamentWaitingUserList.PlayMoveEffect() : OPEN_ANIMATION_TIME;
    }

    /// <summary>
    /// Without animation the callback runs before this method returns 0; otherwise it is put off
    /// for CLOSE_ANIMATION_TIME.
    /// </summary>
    public float Close(bool animation, Action postProcess)
    {
        if (!animation)
        {
            postProcess();
            return 0;
        }
        _blockInput = true;
        // The "or" belongs to the pattern and binds before "&&", so the panel must be active in
        // both states.
        if (Context.state is TnmtState.Wait or TnmtState.WaitStart && _info.IsActive)
            _infoAnim.Play(CLOSE_INFORMATION_ANIMATION_NAME);
        _titleAnim.Play(CLOSE_TITLE_ANIMATION_NAME);
        CloseSponsorSide();
        After(CLOSE_ANIMATION_TIME, postProcess);
        return CLOSE_ANIMATION_TIME;
    }

    public float PlayTournamentReady(Action action)
    {
        // A popup that is not on view has nothing to play, so the action runs at once and the
        // caller gets 0.
        if (!Node.IsActiveInScene)
        {
            action();
            return 0;
        }
        foreach (var button in new[] { _btnPractice, _btnTournamentInfo, _btnExit })
            button.SetActive(false);
        _watingComment.SetActive(true);
        _watingSmallComment.Node.SetActive(false);
        _watingBigComment.Node.SetActive(true);
        _watingBigComment.Text = "맞고대회를 준비중입니다...";
        _timerToStart.Node.SetActive(false);
        _txtRemainReEnterTime.Node.SetActive(false);
        _btnPracticeDisabled.SetActive(true);
        // Stops the running routines before After starts the delay below, so that this stop cannot
        // reach it.
        StopRoutines();
        // SoftUpdate picks each slot's look from Context.state, so faces turn to ready if the
        // state is WaitStart by now.
        _tournamentWaitingUserList.SoftUpdate();
        After(READY_ANIMATION_TIME, action);
        return READY_ANIMATION_TIME;
    }

    public void UpdateWaitUserListForWait()
    {
        if (Context.state is not (TnmtState.Wait or TnmtState.WaitStart) || !ShowsUserList)
            return;
        // Newcomers get a place and places of users gone are freed; the count below is then taken
        // from the same user list.
        _tournamentWaitingUserList.SoftUpdate();
        UpdateMissingCount(Context);
    }

    public void ResetReEnterRemainTimer(TournamentContext context)
    {
        // An earlier countdown is stopped first, or two would write to the same label.
        countDown?.Stop();
        _timerToStart.Node.SetActive(false);
        _txtRemainReEnterTime.Node.SetActive(false);
        _noticeNotFound.SetActive(false);
        if (context.state == TnmtState.RoundAlone && context.ReEnterRemainTimeSec != 0)
        {
            _txtRemainReEnterTime.Node.SetActive(true);
            countDown = StartRoutine(CountDown((int)context.ReEnterRemainTimeSec));
        }
    }

    IEnumerable<Wait> CountDown(int seconds)
    {
        // Measured against a fixed deadline, so that late frames do not add up over the countdown.
        var deadline = Time.Real + seconds;
        while (true)
        {
            var left = deadline - Time.Real;
            if (left <= 0)
            {
                _txtRemainReEnterTime.Text = KoreanDurations.Seconds(0);
                yield break;
            }
            // A wait ends in the first frame after its time, a little past the second, so each second is named by the whole
            // seconds still begun and waited out to its end: a second counted down by whole waits would now and then be skipped.
            var shown = Math.Ceiling(left);
            _txtRemainReEnterTime.Text = KoreanDurations.Seconds((int)shown);
            if (left <= NOTICE_NOT_FOUND_PLAY_TIME)
                _noticeNotFound.SetActive(true);
            // With 4.97 s left the label says 5 and the wait is 0.97 s, up to the moment when 4
            // begins; with exactly 4 s left the wait is a whole second.
            yield return Wait.RealSeconds((float)(left - (shown - 1)));
        }
    }

    public void CleanUp()
    {
        _blockInput = false;
        _info.SetActive(false);
        foreach (var node in new[] { _watingComment, _timerToStart.Node, _tournamentWaitingUserList.Node, _txtRemainReEnterTime.Node, _noticeNotFound, _btnPracticeDisabled })
            node.SetActive(false);
        (_title.Text, _totalRound.Text) = ("-", "-");
        (_totalPrize.Text, _entranceFee.Text, _startCoin.Text) = ("-냥", "-냥", "-냥");
        _winningAndTotalUser.Text = "<color=\"#ffc120\">-명</color>/-명";
        // This empties the slots but not each user's waitUISlotIndex, by which the list's
        // ForceUpdate puts players back in their old places.
        _tournamentWaitingUserList.CleanUp();
    }

    void FillFacts(TournamentContext context)
    {
        _title.Text = context.tournamentName;
        _totalPrize.Text = DivMoney.GetDivMoneyString(context.totalPrize, 2, false, MONEY_TYPE.GOLD);
        _entranceFee.Text = DivMoney.GetDivMoneyString(GameData.tournamentInfo.LastestEntryMoney, 2, false, MONEY_TYPE.GOLD);
        // The first number is the length of the prize list: 3 prizes for a field of 16 read
        // 3명/16명.
        _winningAndTotalUser.Text = $"<color=\"#ffc120\">{context.prizeList.Count}명</color>/{context.maxUserCount}명";
        _totalRound.Text = $"{context.maxRound}";
        _startCoin.Text = DivMoney.GetDivMoneyString(context.GetMyUserData().coin, 2, false, MONEY_TYPE.COIN);
    }

    public void OnInfo()
    {
        if (_blockInput)
            return;
        OverlayKit.PlayClick();
        TournamentLayer.Instance?.OpenInfoPopup();
    }

    public void OnPractice()
    {
        // Past this guard the scene exists and no request to leave the room is pending.
        if (_blockInput || InGameScene.Instance is not { InReqLeaveRoom: false } scene || Context.state != TnmtState.Wait)
            return;
        CloseSponsorSide();
        StopRoutines();
        _blockInput = true;
        OverlayKit.PlayClick();
        scene.toGRC.SendStart(eSTART_TYPE.TRAINING, 0);
        AutoPlayLayer.Instance?.CleanUp();
        TournamentLayer.Instance?.CloseWaitingPopup(closeAnim: false, null);
        After(BLOCK_TIME, () => _blockInput = false);
    }

    public void OnExit()
    {
        if (_blockInput || Context.state != TnmtState.Wait)
            return;
        StopRoutines();
        _blockInput = true;
        OverlayKit.PlayClick();
        // With no scene, or with a request to leave pending, the tap still clicks and blocks input
        // but asks for nothing.
        if (InGameScene.Instance is { InReqLeaveRoom: false } scene)
            scene.TryUserExit();
        After(BLOCK_TIME, () => _blockInput = false);
    }
}
