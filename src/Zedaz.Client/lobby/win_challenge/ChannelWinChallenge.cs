/*
 * Keeps the challenge button in step with the shared challenge record and the selected game. After
 * SubscribeUpdateUI, OnUpdate compares both with the pair last drawn and calls UpdateUI when they
 * differ. A tap opens the challenge, joins it or asks for the reward, depending on the status.
 * Joining and status answers are written to the record only, and the next OnUpdate brings them to
 * the screen.
 */
using static Zedaz.Client.Connection.eUser_WinChallenge_Status;

namespace Zedaz.Client.Lobby;

/// <summary>The button of the win-streak challenge, which only the first game has. It follows the challenge's record by itself.</summary>
public sealed partial class ChannelWinChallenge : Component
{
    static readonly Dictionary<eUser_WinChallenge_Status, string> ClipOfState = new()
    {
        [NOT_JOIN] = "Win_State1_Unoperate",
        [JOIN_POSSIBLE] = "Win_State2_Participate",
        [PARTICIPATING] = "Win_State3_Ongoing",
        [REWARD_POSSIBLE] = "Win_State4_Reward",
    };

    Animator animator = null!;
    Node winChallengeCountObj = null!;
    Label winChallengeCount = null!, winChallengeRemainTime = null!;

    bool isWatching;
    (eUser_WinChallenge_Status Status, eGAME_TYPE Game)? shown;
    Routine? countdown;

    static Definition.WinChallengeInfo Challenge => GameData.winChallengeInfo;

    /// <summary>
    /// Made on first use, because an initializer cannot pass this.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);

    public void SubscribeUpdateUI() => isWatching = true;

    public void UpdateUI()
    {
        var status = Challenge.userWinChallengeStatus;
        // Compared before shown is overwritten below. Changing the game alone leaves the clock
        // running, while a null shown differs from every status and so restarts it.
        if (status != shown?.Status)
            RestartCountdown();
        shown = (status, LobbyGame.Selected);

        animator.Node.SetActive(LobbyGame.Selected == eGAME_TYPE.VELOMAR);
        // The outer node stays active for OnUpdate, so it has to leave the layout by itself when
        // the button is hidden, or it would keep its space.
        Node.IgnoresLayout = !animator.Node.IsActive;
        // The streak badge needs a running or won challenge and a position of at least 1, so a
        // fresh challenge at 0 shows none.
        winChallengeCountObj.SetActive(status is PARTICIPATING or REWARD_POSSIBLE && Challenge.nowPosition >= 1);
        winChallengeCount.Text = $"{Challenge.nowPosition}";
        if (animator.Node.IsActive && ClipOfState.TryGetValue(status, out var clip))
            animator.Play(clip);
    }

    public void OnClickWinChallenge()
    {
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.WINNING_RUN, "icon");
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        switch (Challenge.userWinChallengeStatus)
        {
            case NOT_JOIN or PARTICIPATING:
                MavuSceneManager.Instance.MoveTo(Move.WinChallenge);
                break;
            case JOIN_POSSIBLE:
                wjtHandle.ReqWebAPI("content/api/challenge/join", null, OnJoined);
                break;
            case REWARD_POSSIBLE:
                LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.WINNING_RUN, "icon", what: "reward");
                wjtHandle.ReqWebAPI("content/api/challenge/reward_info", null, OnRewardInfo);
                break;
        }
    }

    protected override void OnUpdate()
    {
        // Before the first drawing shown is null and equals no pair, so the first update after
        // subscribing draws the button.
        if (isWatching && shown != (Challenge.userWinChallengeStatus, LobbyGame.Selected))
            UpdateUI();
    }

    static void OnJoined(string url, string answerText)
    {
        var value = LobbyJson.ValueOf(answerText);
        // An unreadable answer or a missing result gives null, which is not 1 either, so these
        // reload the lobby just as a refusal does.
        if (value?.GetDictionaryOrDefault("challenge_join")?.GetCodeOrDefault(Global.KEY_RESULT) != 1)
        {
            LobbyLinks.ReloadLobby();
            return;
        }
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.WINCHALLENGE_JOIN);
        Challenge.ParseStatusInfo(value.GetDictionary("challenger_user_info"));
    }

    static void OnRewardInfo(string url, string answerText)
    {
        if (LobbyJson.ValueOf(answerText) is not { } value)
        {
            ChannelManualPopupList.Instance?.OpenChannelManualWinChallengeRewardError();
            return;
        }
        // The reward is stored before the step opens, so that the record is already up to date
        // when the popup's turn comes.
        Challenge.ParseRewardInfo(value.GetDictionary("challenge_reward_info"));
        ChannelScene.OpenStepByHand(ePOPUP_STEP.IsWinChallengeReward);
    }

    void OnStatus(string url, string answerText)
    {
        if (LobbyJson.ValueOf(answerText) is not { } value)
        {
            LobbyLinks.ReloadLobby();
            return;
        }
        Challenge.ParseStatusInfo(value.GetDictionary("challenger_user_info"));
        // The state may be the same as before, with more time on the clock.
        shown = null;
    }

    void RestartCountdown()
    {
        // The old routine is stopped first, or two would write to the same label. In any other
        // status nothing replaces it.
        countdown?.Stop();
        if (Challenge.userWinChallengeStatus == PARTICIPATING)
            countdown = StartRoutine(CountDown(Challenge.remainGroupEndDate));
    }

    IEnumerable<Wait> CountDown(long seconds)
    {
        // The end is fixed once and the rest measured against it each frame, so uneven frames add
        // no drift.
        var end = Time.Real + seconds;
        for (var left = (double)seconds; left > 0; left = end - Time.Real)
        {
            // Rounding up shows 59.2 seconds as 01:00, and keeps 00:00 for when the time is really
            // over.
            winChallengeRemainTime.Text = $@"{TimeSpan.FromSeconds(Math.Ceiling(left)):mm\:ss}";
            yield return Wait.NextFrame;
        }
        winChallengeRemainTime.Text = "00:00";
        // Only a countdown that had time to run asks for the new status. If a record with 0
        // seconds asked too, an answer that again held 0 would restart the countdown and send
        // request after request.
        if (seconds > 0)
            wjtHandle.ReqWebAPI("content/api/challenge/status", null, OnStatus);
    }
}
