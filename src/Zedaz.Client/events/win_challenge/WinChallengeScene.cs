/*
 * Runs the win-streak challenge screen from one server answer. OnStart sends the request and wires
 * the buttons; OnRecvInfo checks the answer and lets its status decide between filling the screen
 * and opening a popup. SetRewardInfo fills the reward slots and SetUserInfo the player's part:
 * streaks, track, tickets and the countdown. The rewards must be set first, because the track's
 * step is found by comparing the player's best streak with the slots' positions. The countdown
 * runs as a routine on the scene and opens the restart popup when the time is up.
 */
using System.Globalization;

namespace Zedaz.Client.Events;

/// <summary>One reward of the challenge: its streak, what it pays, and the bubble that tells it.</summary>
public sealed class WinChallengeRewardUI
{
    public Label rewardTitle = null!, rewardText = null!;
    public Button rewardBtn = null!;
    public Animator rewardAnim = null!;
    /// <summary>
    /// The streak that earns this reward, as the server names it; SetUserInfo looks for the
    /// player's best streak among these.
    /// </summary>
    public long RewardWinPosition;
    /// <summary>
    /// Counts from 1 and goes into the tracking label, as in reward_1 for the first card.
    /// </summary>
    public int RewardLevel;

    /// <summary>
    /// Adds a handler at each call, so it is to be called once a slot. The level is read at the
    /// click, which lets the wiring come before the server's answer. The owner runs the routine, as
    /// this class is no component itself.
    /// </summary>
    public void SetRewardBtnEvent(Component owner)
    {
        rewardBtn.Clicked += () =>
        {
            LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.WINNING_RUN, "about", WinChallengeScene.Location, $"reward_{RewardLevel}");
            SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
            rewardAnim.SetTrigger("On");
            owner.StartRoutine(OffAtNextPress());
        };
    }

    IEnumerable<Wait> OffAtNextPress()
    {
        // Lets the frame of the opening click pass, so that its own pointer input cannot close the
        // bubble at once. After that a press anywhere closes it.
        yield return Wait.NextFrame;
        yield return Wait.Until(() => Input.WasPointerPressed);
        rewardAnim.SetTrigger("Off");
    }
}

/// <summary>
/// The win-streak challenge: the player's streak against the three rewards, the time left in the group, and the void tickets that
/// videos earn. It reads the server once a visit; joining and collecting stay in the lobby.
/// </summary>
public sealed partial class WinChallengeScene : WJTScene<WinChallengeScene>
{
    public const string SceneName = "WinChallenge";
    public const string Location = "winning_run";
    const string InfoPath = "content/api/challenge/info";

    public WinChallengePopupList popupList = null!;
    public Label title = null!, remainTime = null!, nowWinningStreak = null!, maxWinningStreak = null!, maxRewardUserCount = null!, maxRewardText = null!;
    public Button recordButton = null!, guildButton = null!, closeButton = null!;
    public Node achievedHighestWinningStreakObj = null!;
    public Animator rewardAnimator = null!;
    public List<WinChallengeRewardUI> rewardUIList = [];
    public WinChallengeTicket sceneTicket = null!;

    /// <summary>
    /// Made at first use, because a field initializer cannot refer to this.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);
    /// <summary>
    /// The running countdown, kept so that a newer end time can stop it.
    /// </summary>
    Routine? countDown;
    WinChallengeDebugConsole? debugConsole;

    /// <summary>
    /// These three keep the figures of the last answer. The ticket widget counts on by itself when
    /// a video is watched, without writing back here.
    /// </summary>
    public int MaxTicketCount { get; private set; }
    public int TicketCount { get; private set; }
    public int TicketGauge { get; private set; }

    /// <summary>
    /// The highest streak of the challenge. The initial 7 goes straight to the backing field
    /// without running the setter, so no label is touched before the layout has bound it.
    /// </summary>
    public int RewardTopPosition
    {
        get;
        set
        {
            field = value;
            // A zero is stored but leaves the title and cards as they were, instead of naming a
            // streak of zero.
            if (value == 0)
                return;
            title.Text = $"벨로마르 {value}연승에 도전해봐!";
            // The cards count up to the top: for 10 they read 8, 9 and 10.
            for (var index = 0; index < rewardUIList.Count; index++)
                rewardUIList[index].rewardTitle.Text = $"<size=80>{value - 2 + index}</size>연승 ";
        }
    } = 7;

    protected override void OnStart()
    {
        RequestChallengeInfo();
        closeButton.Clicked += CloseButtonEvent;
        guildButton.Clicked += GuildButtonEvent;
        recordButton.Clicked += RecordButtonEvent;
        foreach (var reward in rewardUIList)
            reward.SetRewardBtnEvent(this);
        if (!BuildEnv.IsRelease)
            debugConsole = new WinChallengeDebugConsole();
    }

    public void RequestChallengeInfo() => wjtHandle.ReqWebAPI(InfoPath, null, (_, json) => OnRecvInfo(json));

    public void OnRecvInfo(string json)
    {
        var answer = Json.Deserialize(json);
        // The three checks follow the nesting of the answer, each with its own code, and the lines
        // after them use the checked value as present.
        GlobalPopup.AssertToChannel(answer is not null, "WC001");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "WC002");
        var info = value.GetDictionaryOrDefault("challenge_info");
        GlobalPopup.AssertToChannel(info is not null, "WC003");
        // Read ahead of the switch, because SetUserInfo passes it on to the ticket widget.
        MaxTicketCount = (int)info.GetLongOrDefault("max_ticket_count");
        var (start, end, close) = (info.GetText("group_start_time"), info.GetText("group_end_time"), info.GetText("end_time"));
        // Statuses 2 and 3 lead to the playable screen, provided that the answer holds the
        // player's entry. Without it, 2 opens the restart popup and 3 the finish popup. Statuses
        // 1, 4 and 5 end in a popup, and an unknown one changes nothing more.
        switch (info.GetLongOrDefault("status"))
        {
            case 1:
                SetUserInfo(value);
                popupList.OpenFinishPopup(start, end, close, true);
                return;
            case 2:
                // Has to precede SetUserInfo, which searches the slots for the positions set here.
                SetRewardInfo(value);
                if (!SetUserInfo(value))
                {
                    popupList.OpenRestartPopup();
                    return;
                }
                break;
            case 3:
                SetRewardInfo(value);
                if (!SetUserInfo(value))
                {
                    popupList.OpenFinishPopup(start, end, close, false);
                    return;
                }
                break;
            case 4:
                popupList.OpenFinishPopup(start, end, close, false);
                return;
            case 5:
                popupList.OpenMaintenancePopup();
                return;
            default:
                return;
        }

        // Reached by a player with an entry under status 2 or 3, so the popup outcomes are not
        // tracked as joins.
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.WINNING_RUN, "join", Location);
        if (!UserDefault.GetBool(eKEY_BOOL.IS_WINCHALLENGE_TIP_SHOW))
        {
            // Set as the guide opens, not when it is closed; while the flag reads true, later
            // answers skip the guide.
            UserDefault.SetBool(eKEY_BOOL.IS_WINCHALLENGE_TIP_SHOW, true);
            popupList.OpenGuidePopup();
        }
    }

    public void SetRewardInfo(JsonDictionary valueDic)
    {
        var rewards = valueDic.GetListOrDefault("challenge_rewards");
        GlobalPopup.AssertToChannel(rewards is not null, "WC004", "");
        GlobalPopup.AssertToChannel(rewards.Count == 3, "WC005", "");
        // Rewards and cards are paired by index, and the double bound keeps the loop inside both
        // lists.
        for (var index = 0; index < rewards.Count && index < rewardUIList.Count; index++)
        {
            GlobalPopup.AssertToChannel(rewards[index] is JsonDictionary, "WC006", "");
            var reward = (JsonDictionary)rewards[index]!;
            var slot = rewardUIList[index];
            slot.RewardLevel = index + 1;
            slot.RewardWinPosition = reward.GetLongOrDefault("position");
            var special = reward.GetText("special_money_desc");
            slot.rewardText.Text = reward.GetText("basic_goods_desc") + (special == "" ? "" : "\n" + special);
            // The last reward with a special prize wins: if the second and third both have one,
            // the third's text stays. With none, the label keeps its text.
            if (special != "")
                maxRewardText.Text = special;
        }
    }

    /// <summary>
    /// Returns false, with nothing changed, when the answer has no entry for the player; the caller
    /// then picks the popup.
    /// </summary>
    public bool SetUserInfo(JsonDictionary valueDic)
    {
        if (valueDic.GetDictionaryOrDefault("user_challenge_info") is not { } user)
            return false;
        SetRemainTimer(user.GetText("group_end_time"));
        maxRewardUserCount.Text = $"{user.GetLongOrDefault("max_position_cnt")}명";
        var best = user.GetLongOrDefault("max_position");
        var top = (int)user.GetLongOrDefault("reward_top_position");
        // The best streak is weighed against the top that this answer names, not the one that the screen held before it.
        SetWinningStreakInfo(best, user.GetLongOrDefault("now_position"), top);
        // The match is exact. With positions 5, 6 and 7, a best of 6 gives index 1 and so step2,
        // two thirds of the track; a best of 4 gives -1 and so step0, an empty track.
        var step = rewardUIList.FindIndex(slot => slot.RewardWinPosition == best);
        rewardAnimator.SetTrigger($"step{step + 1}");
        RewardTopPosition = top;
        TicketCount = (int)user.GetLongOrDefault("ticket_count");
        TicketGauge = (int)user.GetLongOrDefault("ticket_gauge");
        sceneTicket.EventTrackingLocation = Location;
        sceneTicket.SetUI(MaxTicketCount, TicketCount, TicketGauge);
        rewardAnimator.SetTrigger("start");
        return true;
    }

    /// <summary>
    /// At the top streak the crown row replaces both lines, whose texts are then left alone. Best 7
    /// of top 7 shows the crown; best 6 shows the two lines.
    /// </summary>
    public void SetWinningStreakInfo(long maxPosition, long nowPosition, long topPosition)
    {
        var isAtTop = maxPosition == topPosition;
        achievedHighestWinningStreakObj.SetActive(isAtTop);
        nowWinningStreak.Node.SetActive(!isAtTop);
        maxWinningStreak.Node.SetActive(!isAtTop);
        if (isAtTop)
            return;
        nowWinningStreak.Text = $"현재 연승 : {nowPosition}연승중";
        maxWinningStreak.Text = $"최고연승 : {maxPosition}연승";
    }

    /// <summary>Counts down on the device's clock to the group's end, which opens the restart popup.</summary>
    public void SetRemainTimer(string userGroupEndTime)
    {
        // An empty or unreadable time returns before the old countdown is stopped, so one already
        // running goes on.
        if (userGroupEndTime == "")
            return;
        if (!DateTime.TryParseExact(userGroupEndTime, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var end))
            return;
        // Two countdowns at once would both write the label and both open the popup.
        countDown?.Stop();
        var remaining = end - Time.Now;
        if (remaining.TotalSeconds <= 0)
        {
            popupList.OpenRestartPopup();
            return;
        }

        // Written here because Tick waits a second before its first text.
        remainTime.Text = RemainText(remaining);
        countDown = StartRoutine(Tick(end, remaining));
    }

    IEnumerable<Wait> Tick(DateTime end, TimeSpan remaining)
    {
        while (remaining.TotalSeconds > 0)
        {
            yield return Wait.Seconds(1);
            // Measured against the clock each time, not lowered by one, so late ticks add up to no
            // drift. With 0.4 seconds left, the next pass finds about -0.6, shows zeros, opens the
            // popup once and ends the loop.
            remaining = end - Time.Now;
            remainTime.Text = RemainText(remaining);
            if (remaining.TotalSeconds <= 0)
                popupList.OpenRestartPopup();
        }
    }

    public static string RemainText(TimeSpan remaining)
    {
        // The last tick may land past the end; unclamped, -1.2 seconds would print a minus sign.
        var left = remaining < TimeSpan.Zero ? TimeSpan.Zero : remaining;
        return $"남은 시간 <size=33> <color=#62049e>{left.Hours:00} : {left.Minutes:00} : {left.Seconds:00}</color></size>";
    }

    void RecordButtonEvent()
    {
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.WINNING_RUN, "record", Location);
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        popupList.OpenRecordPopup();
    }

    /// <summary>
    /// Shares the "about" action with the reward bubbles; the last argument, "tip" against reward_1
    /// to reward_3, tells them apart.
    /// </summary>
    void GuildButtonEvent()
    {
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.WINNING_RUN, "about", Location, "tip");
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        popupList.OpenGuidePopup();
    }

    void CloseButtonEvent()
    {
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.WINNING_RUN, "close", Location);
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        MavuSceneManager.Instance.MoveTo(Move.Channel);
    }

    /// <summary>The developer's shortcuts to the challenge's popups; made outside release builds.</summary>
    public sealed class WinChallengeDebugConsole : ConsoleMenuBase
    {
        public WinChallengeDebugConsole() => Initialize("WinChallenge");

        /// <summary>
        /// Looked up at each command, so without a live scene the commands do nothing.
        /// </summary>
        static WinChallengePopupList? Popups => Instance?.popupList;

        /// <summary>
        /// The four finish commands differ in which minutes and seconds are other than zero.
        /// </summary>
        [ConsoleMenu("OpenFinishPopup")]
        void Finish() => Popups?.OpenFinishPopup("170000", "220000", "230000", true);

        [ConsoleMenu("OpenFinishPopup mm")]
        void FinishMinutes() => Popups?.OpenFinishPopup("171200", "223400", "235600", true);

        [ConsoleMenu("OpenFinishPopup mmss")]
        void FinishSeconds() => Popups?.OpenFinishPopup("171234", "225628", "233123", true);

        [ConsoleMenu("OpenFinishPopup ss")]
        void FinishOnlySeconds() => Popups?.OpenFinishPopup("170012", "220034", "230056", true);

        [ConsoleMenu("OpenNoAdPopup")]
        void NoAd() => Popups?.OpenNoAdPopup();

        [ConsoleMenu("OpenNoAdPcPopup")]
        void NoAdPc() => Popups?.OpenNoAdPcPopup();

        [ConsoleMenu("OpenMaintenancePopup")]
        void Maintenance() => Popups?.OpenMaintenancePopup();

        [ConsoleMenu("OpenRestartPopup")]
        void Restart() => Popups?.OpenRestartPopup();
    }
}
