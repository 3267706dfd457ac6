/*
 * OnCreate registers the scene with the tournament context, through which the server's commands
 * reach it, and OnStart releases the commands held so far and then picks the first view.
 * RoundStartCommand either moves on to the next table or leaves the tournament; FinishTnmtCommand
 * and an accepted give-up leave it too. Leaving means one request to the server, whose answer is
 * parsed into the context before the result view reads it. The boolean flags keep these paths from
 * overlapping, and commands are held while a leave request is out.
 */
using WJT;

namespace Zedaz.Client.Tournaments;

/// <summary>
/// Between the games of a tournament: the player waits for the round to end, and then either goes on to the next round's
/// table or sees how the tournament ended. The server's round-start and finish commands drive it.
/// </summary>
public sealed partial class TournamentJudgmentScene : WJTScene<TournamentJudgmentScene>, ITournamentJudgment
{
    TournamentJudgmentPopupList _popupList = null!;
    TournamentJudgmentBG _bg = null!;
    SponsorShipJudgmentLayer? _sponsorShipJudgmentLayer;
    TournamentJudgmentResultUI _result = null!;
    TournamentJudgmentUI _judgmentUI = null!;
    WJTHandle _wjtHandle = null!;
    /// <summary>
    /// The round-started and give-up-failed flags are never reset, so they hold for the life of the
    /// scene. The give-up request and the leave request each have a flag of their own.
    /// </summary>
    bool _inReqLeaveRoom, _inGiveUpAsking, _isRoundStarted, _isGiveUpFailed, _isReqLeaveTnmt;

    static TournamentContext Context => GameData.tournamentInfo.context;

    public TournamentJudgmentUI JudgmentView => _judgmentUI;

    public TournamentJudgmentResultUI ResultView => _result;

    /// <summary>The back key does nothing here.</summary>
    public override void OnClickBackKey()
    {
    }

    public override bool IgnoresBackKey => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Made before the scene is registered, so that a command reaching it through the context
        // finds a handle to send with.
        _wjtHandle = new WJTHandle(this);
        Context.judgment = this;
    }

    protected override void OnStart()
    {
        WJTHandle.SetPopEvent(true);
        // The scene makes sense only in these three states. In any other, the state is copied
        // before Clear so that the error can still name it.
        if (Context.state is not (TnmtState.RoundWait or TnmtState.TnmtEnd or TnmtState.RoundAllin))
        {
            var state = Context.state;
            Context.Clear();
            GlobalPopup.Asset_Error(eZKW_POPUP_GOTO.TOURNAMENT, $"TNMT_STATE_{state}", "네트워크 환경이 불안정하여\n맞고대회에서 퇴장합니다.");
            return;
        }
        // The views are hidden before the held commands run; hiding them afterwards could cover a
        // result that a command had just opened.
        _bg.ClearUI();
        _result.Node.SetActive(false);
        _judgmentUI.Node.SetActive(false);

        // Commands held during the move are handled now, and may already start the next round.
        Context.PopWJTCommand(true);
        // A command may already have shown the result or started the round, and then no view is
        // chosen here. A leave request still waiting for its answer does not count, so the player
        // gets a view meanwhile.
        if (_result.Node.IsActive || _isRoundStarted)
            return;
        if (IsDirectLoser() || IsDirectWinner())
            OpenResultUI();
        else
            OpenJudgmentUI();
    }

    protected override void OnDestroy()
    {
        // Cleared only if it is still this scene, so that a successor that has already registered
        // is not removed.
        if (Context.judgment == this)
            Context.judgment = null;
        base.OnDestroy();
    }

    /// <summary>
    /// Both the result and the state must match: a Lose while the state is still RoundWait gives
    /// false, and the player sees the waiting view.
    /// </summary>
    public bool IsDirectLoser() =>
        Context.GetMyUserData().result is TnmtResult.Lose or TnmtResult.FinalDisconnectLose && Context.state is TnmtState.RoundAllin or TnmtState.TnmtEnd;

    public bool IsDirectWinner() =>
        Context.GetMyUserData().result is TnmtResult.FinalPrize or TnmtResult.FinalTitle
        && Context.state == TnmtState.TnmtEnd && Context.WJTState == TnmtUserState.ExitTnmt;

    public void OpenJudgmentUI()
    {
        _judgmentUI.Node.SetActive(true);
        _judgmentUI.ForceUpdate(Context);
        // ForceUpdate shows the button again whenever more than 2 players remain in the count it
        // reads, so after a refused give-up it has to be hidden once more, here and in
        // UpdateJudgementUI.
        if (_isGiveUpFailed)
            _judgmentUI.SetGiveUpButtonInteractable(false);
        _judgmentUI.Open();
        _sponsorShipJudgmentLayer?.ShowBanner(ReadySide);
    }

    const SponsorShipController.SponsorShipDisplayType ReadySide = SponsorShipController.SponsorShipDisplayType.TournamentReadySide;

    public void UpdateJudgementUI()
    {
        // After the round has started a refresh is ignored, since it would bring back the give-up
        // button and the old count of players.
        if (!_judgmentUI.Node.IsActiveInScene || _isRoundStarted)
            return;
        _judgmentUI.ForceUpdate(Context);
        if (_isGiveUpFailed)
            _judgmentUI.SetGiveUpButtonInteractable(false);
    }

    /// <summary>
    /// True means that the player goes on to the next round; false means that the player is out, so
    /// the wait is ended on screen and the tournament is left to obtain the result.
    /// </summary>
    public void RoundStartCommand(bool isAdvanceToTheRound)
    {
        CloseInfoPopup();
        _isRoundStarted = true;
        if (isAdvanceToTheRound)
        {
            StartNextRound();
            return;
        }
        _judgmentUI.SetGiveUpButtonInteractable(false);
        _judgmentUI.EndRoundWait();
        LeaveTournament("ALT_002", "tnmt_round");
    }

    public void FinishTnmtCommand() => LeaveTournament("ALT_003", "tnmt_finish");

    void LeaveTournament(string code, string location)
    {
        // A second finish or round-end command during the request, or during the pause before a
        // retry, is dropped, so only one chain of requests runs.
        if (_isReqLeaveTnmt)
            return;
        _isReqLeaveTnmt = true;
        Context.PopWJTCommand(false);
        SendLeave(answer =>
        {
            // The player waits here, told why, while the exit is asked again until the server can store it.
            if (TournamentContext.TellIfUnstored(answer))
            {
                After(TournamentContext.UnstoredRetrySeconds, () =>
                {
                    // Must be cleared just before the retry, or the guard at the top would swallow
                    // it.
                    _isReqLeaveTnmt = false;
                    LeaveTournament(code, location);
                });
                return;
            }
            if (answer.Result.Code != ErrorCode.Success)
            {
                Context.AnalyticsEvent(code.ToLowerInvariant(), "fail_req", location);
                GlobalPopup.AssertToIntro(false, code, answer.Result.ErrorString);
            }
            // Parsing comes first because OpenResultUI reads the player's result, ranking and
            // prize from the context.
            Context.ParsingLeaveTnmt(answer);
            OpenResultUI();
            _isReqLeaveTnmt = false;
        });
    }

    /// <summary>
    /// Giving up and leaving at the round's end send the same request; only the handling of the
    /// answer differs.
    /// </summary>
    void SendLeave(Action<AnsLeaveTnmt> receiver) => _wjtHandle.ReqLeaveTnmt(
        Context.TournamentId, Context.TournamentSerial, TournamentContext.ResetLocationForReqLeaveTnmtParameterFromOutGame,
        TournamentContext.ExitForReqLeaveTnmtParameterFromOutGame, receiver);

    void StartNextRound()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.TOURNAMENT_ROUND_START, showLoading: false);
        // No view is up when the command was among those released in OnStart, so there is nothing
        // to animate and the move happens at once.
        if (!_judgmentUI.Node.IsActiveInScene)
        {
            MoveOn();
            return;
        }
        _sponsorShipJudgmentLayer?.CloseBanner(ReadySide);
        _judgmentUI.ForceUpdate(Context);
        _judgmentUI.SetGiveUpButtonInteractable(false);
        // The ready sequence lasts READY_ANIMATION_TIME, 3 seconds, and the title's closing clip
        // another 0.5, so the move comes about 3.5 seconds after the command.
        _judgmentUI.PlayRoundReady(Context, () => _judgmentUI.Close(animation: true, () =>
        {
            _sponsorShipJudgmentLayer?.ShowBanner(ReadySide);
            MoveOn();
        }));
    }

    static void MoveOn()
    {
        // Sets the mark for the round ahead. Opening a face-off calls SetRoundGameMatched, and the
        // next wait reads the mark to decide whether to show the advantage alert.
        Context.SetRoundGameMatchNeverHappened();
        MavuSceneManager.Instance.MoveTo(Move.Loading_InGame_Tournament, forced: true);
    }

    public void OpenInfoPopup() => _popupList.OpenInfoPopup(null);

    public void CloseInfoPopup() => _popupList.CloseInfoPopup();

    public void OpenGiveUpAskPopup()
    {
        if (_inGiveUpAsking)
            return;
        _inGiveUpAsking = true;
        _popupList.OpenGiveUpPopup((button, _) =>
        {
            _inGiveUpAsking = false;
            if (button == POPUP_BUTTON_TYPE.OK)
                OnGiveUpTournament();
            return true;
        });
    }

    void OnGiveUpTournament()
    {
        if (_inReqLeaveRoom)
            return;
        _inReqLeaveRoom = true;
        // Commands are held so that a round start cannot move the scene while the answer is
        // pending. They are released again only if the player stays; on the way to the result they
        // remain held.
        Context.PopWJTCommand(false);
        SendLeave(answer =>
        {
            _inReqLeaveRoom = false;
            if (TournamentContext.TellIfUnstored(answer))
            {
                // The player waits on for the round, and may give up again.
                Context.PopWJTCommand(true);
                return;
            }
            GlobalPopup.AssertToIntro(answer.Result.Code == ErrorCode.Success, "ALT_004", answer.Result.ErrorString);
            Context.ParsingLeaveTnmt(answer);
            // Read after parsing, which brings the answer into the context. A refused give-up
            // keeps the player in the tournament, so the button is hidden for good and the
            // commands run again to let the round start through.
            if (Context.IsGiveUpFailOnJudgementScene())
            {
                _isGiveUpFailed = true;
                _judgmentUI.SetGiveUpButtonInteractable(false);
                GlobalPopup.CenterNotify(CenterNotifyIconType.Caution, "다음 라운드 시작을 준비 중이라서 포기하기가 불가능합니다.", 2);
                Context.PopWJTCommand(true);
                return;
            }
            OpenResultUI();
        });
    }

    public void OpenResultUI()
    {
        CloseInfoPopup();
        _sponsorShipJudgmentLayer?.CloseBanner(ReadySide);
        // The waiting view is switched off only when its title has gone, so it may still be fading
        // while the result comes up.
        if (_judgmentUI.Node.IsActiveInScene)
            _judgmentUI.Close(animation: true, () => _judgmentUI.Node.SetActive(false));
        if (IsDirectWinner())
            _sponsorShipJudgmentLayer?.ShowBanner(SponsorShipController.SponsorShipDisplayType.TournamentFinishSide);
        var me = Context.GetMyUserData();
        void Show()
        {
            _result.Node.SetActive(true);
            _result.ForceUpdate(Context.tournamentName, me.result, me.ranking, me.maxGamePoint, me.allinPlayerCnt, me.prize);
        }
        // Anyone who did not lose sees the background effect first, and the result appears when it
        // calls back; a loser gets the result at once.
        if (me.result is not (TnmtResult.Lose or TnmtResult.FinalDisconnectLose))
            _bg.PlayEffect(Show);
        else
            Show();
    }
}
