/*
 * Handles the betting and race steps of a game. Both take the room's step messages, pass new
 * amounts and counts on to the shared widgets and data, and decide what a request to leave does.
 * While betting is open a countdown routine runs against a fixed end time; the race step shuts the
 * buttons and stores the result for later instead of showing it.
 */
namespace Zedaz.Client.Betting;

/// <summary>Bets are open: the countdown runs, bet answers and counts come in, and leaving with a bet asks first.</summary>
public sealed class BMBettingStepHandler : BMStepHandlerBase
{
    public const float BETTING_REMAINED_TIME_ALERT_VALUE = 10.0f;
    const float timeInterval = 1;

    /// <summary>When the betting countdown ends, in real seconds since start-up.</summary>
    double m_remainedTime;
    /// <summary>
    /// Null or stopped means that the next message with time left starts a new countdown.
    /// </summary>
    Routine? timer;

    public Label m_bettingTimerText { get; set; } = null!;

    public override BMStepFlowController.STEP_TYPE StepType => BMStepFlowController.STEP_TYPE.BETTING;

    public override void OnStepStart()
    {
        base.OnStepStart();
        m_onBettingUI.SetActive(true);
        m_bettingEndUI.SetActive(false);
    }

    /// <summary>
    /// Either panel may be up, depending on whether the room closed betting before the step ended,
    /// so both are hidden.
    /// </summary>
    public override void OnStepEnd()
    {
        StopTimer();
        m_onBettingUI.SetActive(false);
        m_bettingEndUI.SetActive(false);
        base.OnStepEnd();
    }

    public override void OnReceiveStepMessage(SC_Request request)
    {
        if (request.BtmgBettingStepInfo is { } step)
        {
            if (step.EnableBetting)
                m_bettingManager.BettingEnable();
            else
                CloseBetting();
            if (step.__isset.remainTime && step.RemainTime > 0)
            {
                // Milliseconds are cut to whole seconds: 12700 becomes 12, and anything under 1000
                // becomes 0, which ends the countdown at its next check.
                var seconds = (int)(step.RemainTime / 1000f);
                m_remainedTime = Time.Real + Math.Max(0, seconds);
                // A running countdown is not restarted; it picks up the new end time on its next
                // pass.
                if (timer is not { IsRunning: true })
                    timer = StartRoutine(BettingTimer());
            }
            if (step.BettingCounts is { } counts)
                m_currentBettingBoardUI.UpdateBettingBoard(counts);
        }
        if (request.BtmgBetAns is { } answer)
        {
            // The balance has to be stored before the mask is applied, because UpdateBettingData
            // closes boxes by comparing the stake with cloverPoint.
            if (answer.__isset.money)
            {
                GameData.assetInfo.cloverPoint = answer.Money;
                m_userInfo.UpdateCloverInfo(answer.Money);
            }
            // Every answer frees the buttons again, even one that changed nothing, or they would stay locked for the round.
            if (answer.__isset.bettings && Data.Betting.UpdateBettingData(answer.Bettings))
                m_bettingManager.UpdateBettingButtons();
            else
                m_bettingManager.DelayedBettingBlockOff();
            if (answer.BettingCounts is { } counts)
                m_currentBettingBoardUI.UpdateBettingBoard(counts);
        }
        // Counts can also arrive without an answer to the spectator's own bet; they touch only the
        // board, not the boxes.
        if (request.BtmgUpdateBetCounts?.BettingCounts is { } updated)
            m_currentBettingBoardUI.UpdateBettingBoard(updated);
    }

    public override void ExitByUser()
    {
        if (!Data.Betting.IsBettingNow())
        {
            Sender.SendLeaveRoom();
            return;
        }
        m_popupList.OpenBettingExitGuidePopup(button =>
        {
            if (button == POPUP_BUTTON_TYPE.OK)
                Sender.SendLeaveRoom();
            return true;
        });
    }

    /// <summary>
    /// Unlike ExitByUser, this does not ask first, even when a bet stands.
    /// </summary>
    public override void ExitBySystem() => Sender.SendLocalEndMSG();

    /// <summary>The countdown text, red for the last ten seconds.</summary>
    public static string TimerText(float seconds)
    {
        // Halves round up, so 2.5 shows 3. The colour goes by the unrounded value: 10.4 shows ten
        // seconds but is not yet red.
        var text = KoreanDurations.Seconds((int)Math.Round(seconds, MidpointRounding.AwayFromZero));
        return seconds <= BETTING_REMAINED_TIME_ALERT_VALUE ? $"<color=#ff1717>{text}</color>" : text;
    }

    /// <summary>
    /// Betting can close before the step itself ends; the closing notice then stays until this step
    /// ends or the race starts. Open popups and the history details are closed as well.
    /// </summary>
    void CloseBetting()
    {
        m_bettingManager.BettingDisable();
        StopTimer();
        m_onBettingUI.SetActive(false);
        m_bettingEndUI.SetActive(true);
        m_historyInfoUI.CloseDetailInfoUI();
        m_popupList.CleanUp();
        m_popupList.CloseGuidePopup();
    }

    void StopTimer()
    {
        timer?.Stop();
        timer = null;
    }

    /// <summary>
    /// Measures from the end time on each pass instead of subtracting a second, so uneven waits do
    /// not add up. At the end the last text stays, since nothing clears it.
    /// </summary>
    IEnumerable<Wait> BettingTimer()
    {
        while (true)
        {
            var left = (float)(m_remainedTime - Time.Real);
            if (left <= 0)
                yield break;
            m_bettingTimerText.Text = TimerText(left);
            yield return Wait.RealSeconds(timeInterval);
        }
    }
}

/// <summary>The game is replayed: betting is shut, and leaving is refused while a bet stands.</summary>
public sealed class BMRaceStepHandler : BMStepHandlerBase
{
    public const string GAME_START_EFFECT_KEY = "BottomGameStartEffect";

    /// <summary>
    /// Taken once when the race starts, so later changes to the bet data do not alter whether the
    /// spectator may leave during this race.
    /// </summary>
    bool isBetting;

    public Node m_gameStartEffect { get; set; } = null!;

    Animator? m_gameStartEffectAnimator => m_gameStartEffect.Get<Animator>();

    public override BMStepFlowController.STEP_TYPE StepType => BMStepFlowController.STEP_TYPE.RACE;

    public override void OnStepStart()
    {
        base.OnStepStart();
        m_popupList.CloseGuidePopup();
        isBetting = Data.Betting.IsBettingNow();
        m_bettingEndUI.SetActive(false);
        m_bettingManager.BettingDisable();
        if (m_gameStartEffectAnimator is { } effect)
        {
            effect.Rebind();
            effect.Play(GAME_START_EFFECT_KEY);
        }
    }

    public override void OnReceiveRoomInfoMessage(SC_Request request)
    {
        base.OnReceiveRoomInfoMessage(request);
        // Comes after the base handling, so the buttons end up shut whatever the new room info did
        // to them.
        m_bettingManager.BettingDisable();
    }

    public override void OnReceiveStepMessage(SC_Request request)
    {
        if (request.BtmgRaceStepInfo is { __isset.money: true } race)
        {
            GameData.assetInfo.cloverPoint = race.Money;
            m_userInfo.UpdateCloverInfo(race.Money);
        }
        // Only stored here; RoomData hands it out once, and a second result arriving before that
        // replaces the first.
        if (request.BtmgResultInfo is { } result)
            Data.Room.SetResultInfoToProcess(result);
    }

    public override void ExitByUser()
    {
        if (isBetting)
            m_popupList.OpenUnexitableGuidePopup();
        else
            Sender.SendLeaveRoom();
    }

    /// <summary>A spectator with a bet watches the race to its end even when the room lets them go; the result tells why.</summary>
    public override void ExitBySystem()
    {
        // Only these two reasons can end the stay from here. Any other, NONE included, opens the
        // error popup and sends nothing, with or without a bet.
        if (Data.Room.KickOutType is not (RoomData.eKICKOUT_REASON_TYPE.GRC_REASON or RoomData.eKICKOUT_REASON_TYPE.LONG_TIME_AWAY))
            m_popupList.OpenTemporaryErrorPopup(isDelayed: false);
        else if (!isBetting)
            Sender.SendLocalEndMSG();
    }
}
