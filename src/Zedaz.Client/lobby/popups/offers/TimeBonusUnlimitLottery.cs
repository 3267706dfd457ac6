/*
 * Drives the free-ticket panel from a one-second countdown. StartTimer turns the stored active
 * time into seconds, SetTimer counts them down, and SetUI shows one of three steps and keeps it in
 * nowStatus. A click claims the ticket only in the last step; earlier it opens the wait notice.
 * The server's answer then opens either the lottery card or the same notice, and the countdown
 * starts anew after the notice or once the card closes. Enabling the component or resuming the app
 * also restarts it.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Counts down to the next free lottery ticket, and claims it when its time has come.</summary>
public sealed partial class TimeBonusUnlimitLottery : Component
{
    /// <summary>
    /// Below this many seconds the wait counts as almost over: 600 still shows Step1_Inactive, 599
    /// shows Step2_Almost.
    /// </summary>
    const int almostStandardSecond = 600;
    const long Claimed = 1, NotYet = -1;

    UnlimitLotteryStatus nowStatus;

    // Whether the mediation serves the time bonus's video, so that an extra chance by video may be offered.
    bool isTimebonusUnitLiveAndActive;
    Routine? countdown;

    enum UnlimitLotteryStatus { Step1_Inactive, Step2_Almost, Step3_Active }

    static Definition.GameInfo Game => GameData.gameInfo;

    WJTHandle wjtHandle => field ??= new(this);

    /// <summary>
    /// The arms test the whole span, so their order matters: 59 gives seconds only, 60 to 3599
    /// minutes and seconds, and 3600 or more falls through to hours and minutes.
    /// </summary>
    public static string GetRemainTimeString(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { TotalMinutes: < 1 } left => KoreanDurations.Seconds(left.Seconds),
        { TotalHours: < 1 } left => KoreanDurations.MinutesAndSeconds(left),
        var left => KoreanDurations.HoursAndMinutes(left),
    };

    public void StartTimer()
    {
        // Without this stop, a second start would leave two routines writing to the same labels
        // and status.
        StopTimer();
        // An active time already past gives a negative span, which becomes 0, so SetTimer skips
        // its loop and goes straight to Step3_Active. The cast drops fractions: 59.9 seconds count
        // as 59.
        countdown = StartRoutine(SetTimer((int)Math.Max(0, (Game.unlimitLotteryActiveTime - Time.Now).TotalSeconds)));
    }

    public void StopTimer() => countdown?.Stop();

    protected override void OnCreate() => maxRewardMoneyLabel.Text = $"최대{Game.unlimitLotteryMaxReward}";

    protected override void OnEnable() => StartTimer();

    protected override void OnDisable() => StopTimer();

    protected override void OnAppPause(bool paused)
    {
        // SetTimer counts its own waits and does not read the clock, so the seconds are worked out
        // again on return to the app.
        if (!paused)
            StartTimer();
    }

    static void ShowWaitNotice() => LotteryPopupList.Instance.OpenPopup(UnlimitLotteryType.UnlimitLotteryWaitNoticePopup);

    IEnumerable<Wait> SetTimer(int seconds)
    {
        for (; seconds > 0; seconds--)
        {
            SetUI(seconds < almostStandardSecond ? UnlimitLotteryStatus.Step2_Almost : UnlimitLotteryStatus.Step1_Inactive, seconds);
            yield return Wait.Seconds(1);
        }
        SetUI(UnlimitLotteryStatus.Step3_Active, 0);
    }

    void SetUI(UnlimitLotteryStatus status, int seconds)
    {
        nowStatus = status;
        step1Object.SetActive(status == UnlimitLotteryStatus.Step1_Inactive);
        step2Object.SetActive(status == UnlimitLotteryStatus.Step2_Almost);
        step3Object.SetActive(status == UnlimitLotteryStatus.Step3_Active);
        // Both buttons follow the state read back from step3Object, so these two lines must come
        // after the one that sets it.
        receiveBtnOn.SetActive(step3Object.IsActive);
        receiveBtnOff.SetActive(!step3Object.IsActive);
        step1TimerLabel.Text = step2TimerLabel.Text = GetRemainTimeString(seconds);
    }

    void OnClickUnlimitLottery()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (nowStatus != UnlimitLotteryStatus.Step3_Active)
        {
            ShowWaitNotice();
            return;
        }
        // Set before the request, so that the callback's answer is what remains. Until it arrives,
        // the video chance counts as available.
        isTimebonusUnitLiveAndActive = true;
        MavuAds_RewardedVideo.Instance.RequestUnitStatus(RewardedVideoUnit.Timebonus, live => isTimebonusUnitLiveAndActive = live);
        wjtHandle.ReqWebAPI("content/api/event/gift_time_bonus", null, ResponseUnlimitLotteryReward);
    }

    void ResponseUnlimitLotteryReward(string url, string text)
    {
        var answer = Json.Deserialize(text);
        // The checks go from the outer object inwards, and each has its own code, so the code
        // tells how deep the answer was sound. Only the last one, for an unknown outcome, goes to
        // the intro instead of the channel.
        GlobalPopup.AssertToChannel(answer is not null, "UL001");
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) == 1, "UL002");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "UL003");
        var reward = value.GetDictionaryOrDefault("time_bonus_reward");
        GlobalPopup.AssertToChannel(reward is not null, "UL004");
        var outcome = reward.GetLongOrDefault("res");
        GlobalPopup.AssertToIntro(outcome is Claimed or NotYet, "UL005");

        Game.unlimitLotteryRemainingTime = (int)reward.GetLongOrDefault("remaining_time");
        // The server has the last word: even if the local countdown has ended, NotYet brings the
        // notice and a new countdown instead of a card.
        if (outcome == NotYet)
        {
            ShowWaitNotice();
            StartTimer();
            return;
        }
        Game.unlimitLotteryMaxReward = reward.GetText("max_desc");
        var lottery = LotteryPopupList.Instance.OpenPopup(
            UnlimitLotteryType.UnlimitLotteryPopup, Game.unlimitLotteryMaxReward, reward.GetText("desc"));
        // The card needs the whole value before it closes, because OnClosePopup_UnlimitLottery has
        // it book the balances.
        if (lottery is LotteryCommon card)
            card.assetValue = value;
        lottery?.SetPopup(OnClosePopup_UnlimitLottery);
    }

    // The card books the server's new balances as it closes, so that the prize counts once.
    bool OnClosePopup_UnlimitLottery(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        (popup as LotteryCommon)?.SetAssetInfo();
        // Comes after SetAssetInfo, so that the scene redraws with the balances just booked.
        WJTSceneBase.Instance?.AssetUpdate();
        StartTimer();
        if (!ZKW_Environment.isTambloStorePC && isTimebonusUnitLiveAndActive)
            RewardedVideoPopupList.Instance.OpenPopup(eRewardedVideoPopupList.TimebonusChance);
        return true;
    }
}
