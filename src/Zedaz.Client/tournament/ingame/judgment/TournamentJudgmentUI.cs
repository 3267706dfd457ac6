namespace Zedaz.Client.Tournaments;

/// <summary>
/// The wait between rounds: my rank against what the round decides, the players still playing, the waiting time, the
/// tournament's info and a way to give up.
/// </summary>
public sealed partial class TournamentJudgmentUI : GameBehaviour
{
    public const string COLOR_RED = "#FF3548", COLOR_BLUE = "#35B1FF", COLOR_FINAL_ROUND = "#FFD300";
    public const string ANIMATION_STATE_OPEN = "tournament_waiting_title_in", ANIMATION_STATE_CLOSE = "tournament_waiting_title_out";
    public const float READY_ANIMATION_TIME = 3.0f;

    TournamentJudgmentUserListUI _userList = null!;
    Animator _titleAnim = null!;
    Node _watingComment = null!, _watingCommentForFinalRound = null!;
    Label _watingBigComment = null!, _watingRoundInfoRemain = null!, _watingRoundInfoRanking = null!;
    Label _finalHeadline = null!, _finalLine = null!;
    TournamentJudgmentWaitTimeUI _remainTime = null!;

    /// <summary>What the final's comment says while a table of it still plays, and once every table has finished.</summary>
    static readonly (string Headline, string Line) FinalPlaying = ("결승전이 진행 중입니다", "결승전이 끝나면 최종 순위와 상금이 발표됩니다."),
        FinalOver = ("결승전이 끝났습니다", "최종 순위와 상금을 곧 발표합니다.");
    Node _btnTournamentInfo = null!, _btnGiveUp = null!, _advantageAlert = null!;
    Action? onTitleOut;

    /// <summary>Whether the round that the view waits for is over for a player who does not go on.</summary>
    bool isRoundWaitOver;

    public int CurrentRoundIndex { get; private set; }

    public bool IsGiveUpShown => _btnGiveUp.IsActive;

    protected override void OnDisable() => StopRoutines();

    public void ForceUpdate(TournamentContext context)
    {
        CleanUp();
        CurrentRoundIndex = context.roundInedx;
        SetGiveUpButtonInteractable(context.RemainUserCountForWaitRoundFinish > 2);
        ShowAdvantageAlert(context);
        _watingComment.SetActive(!context.finalRound);
        _watingCommentForFinalRound.SetActive(context.finalRound);
        (_finalHeadline.Text, _finalLine.Text) = context.userList.GetRemainUserCountForRoundFinish() > 0 ? FinalPlaying : FinalOver;
        _userList.Node.SetActive(!context.finalRound);
        if (!context.finalRound)
        {
            _userList.ForceUpdate([.. context.userList]);
            _btnTournamentInfo.SetActive(true);
            UpdateRoundWaitCommentUI(context.roundInedx, context.userList.GetRemainUserCountForRoundFinish());
            ShowRoundWait();
        }
        UpdateRankLines(context, allowFinal: true);
    }

    void UpdateRankLines(TournamentContext context, bool allowFinal)
    {
        if (context.roundList.Get(context.roundInedx - 1) is not { } current)
            return;
        _watingRoundInfoRemain.Node.SetActive(false);
        var rank = context.GetMyUserData().ranking;
        if (allowFinal && context.finalRound)
        {
            SetWaitingRoundInfoRanking(rank, COLOR_FINAL_ROUND);
            return;
        }
        UpdateRoundWaitInfoUIForCurrentRound(rank, current.nextRoundUserCount);
        if (context.roundList.Get(context.roundInedx) is not null)
            UpdateRoundWaitInfoUIForNextRound(context.roundInedx + 1, current.nextRoundUserCount);
    }

    public void SetGiveUpButtonInteractable(bool interactable) => _btnGiveUp.SetActive(interactable);

    public void ShowAdvantageAlert(TournamentContext context) =>
        _advantageAlert.SetActive(context.IsRoundGameMatchNeverHappened && context.roundInedx != 1);

    public void UpdateRoundWaitCommentUI(int roundIndex, int remainUser) =>
        _watingBigComment.Text = $"{roundIndex}라운드 종료까지 남은 플레이어 <color=\"#FFCC00\">{remainUser}명</color>";

    public void SetWaitingRoundInfoRanking(int rank, string color) =>
        _watingRoundInfoRanking.Text = $"현재 순위 <color=\"{color}\">{rank}위</color>";

    public void UpdateRoundWaitInfoUIForCurrentRound(int rank, int nextRoundUserCount) =>
        SetWaitingRoundInfoRanking(rank, nextRoundUserCount < rank ? COLOR_RED : COLOR_BLUE);

    public void UpdateRoundWaitInfoUIForNextRound(int nextRoundIndex, int nextRoundUserCount)
    {
        _watingRoundInfoRemain.Node.SetActive(true);
        _watingRoundInfoRemain.Text = $"{nextRoundIndex}라운드 <color=\"#ff3548\">{nextRoundUserCount}명</color> 진출 가능";
    }

    public void Open()
    {
        _titleAnim.Play(ANIMATION_STATE_OPEN);
        if (!_userList.Node.IsActive)
            return;
        _userList.InitMoveEffect();
        _userList.PlayMoveEffect();
        ShowRoundWait();
    }

    /// <summary>Without animation the step runs at once; with it, when the title has gone.</summary>
    public void Close(bool animation, Action postProcess)
    {
        _btnTournamentInfo.SetActive(false);
        if (!animation)
        {
            postProcess();
            return;
        }
        onTitleOut = postProcess;
        _titleAnim.Play(ANIMATION_STATE_CLOSE);
    }

    /// <returns>How long the sequence lasts; 0 when the view is not up.</returns>
    public float PlayRoundReady(TournamentContext context, Action action)
    {
        if (!Node.IsActiveInScene)
        {
            action();
            return 0;
        }
        StopRoutines();
        UpdateRoundWaitCommentUI(context.roundInedx, 0);
        UpdateRankLines(context, allowFinal: false);
        After(READY_ANIMATION_TIME, action);
        return READY_ANIMATION_TIME;
    }

    /// <summary>
    /// The round that the view waited for is over for one who does not go on: nobody is left to play it and no wait is left
    /// to tell, though the way to the result may still be held.
    /// </summary>
    public void EndRoundWait()
    {
        isRoundWaitOver = true;
        ShowRoundWait();
    }

    void ShowRoundWait()
    {
        _remainTime.Node.SetActive(!isRoundWaitOver);
        if (!isRoundWaitOver)
        {
            _remainTime.PlayTimer();
            return;
        }
        _remainTime.StopTimer();
        UpdateRoundWaitCommentUI(CurrentRoundIndex, 0);
    }

    public void CleanUp()
    {
        foreach (var node in new[] { _watingComment, _watingCommentForFinalRound, _btnTournamentInfo, _btnGiveUp, _advantageAlert })
            node.SetActive(false);
    }

    void TitleGone()
    {
        var post = onTitleOut;
        onTitleOut = null;
        post?.Invoke();
    }

    public void OnInfo()
    {
        OverlayKit.PlayClick();
        TournamentJudgmentScene.Instance?.OpenInfoPopup();
    }

    public void OnGiveUp() => TournamentJudgmentScene.Instance?.OpenGiveUpAskPopup();
}
