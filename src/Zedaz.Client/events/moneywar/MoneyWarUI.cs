/*
 * Shows three missions on one event page and lets the player claim each one. OnEnable asks the
 * server for the event, and OnInfo stores its id and routes each detail by its code to that
 * mission's setter. The three setters share SetState, which switches the mission's three nodes and
 * tells whether there are texts to write. Claim sends the stored EventId with the mission's
 * number, and its answer opens the reward popup and turns the mission to COMPLETE without asking
 * for the info again. OnInfo therefore has to run before a claim can carry a real event id.
 */
namespace Zedaz.Client.Events;

/// <summary>
/// The money war: three missions that the server counts from the player's hands (wins, money won, an all-in), each showing its
/// progress, then a claim button, then its done state. It speaks to the server only through the generic event service.
/// </summary>
public sealed partial class MoneyWarUI : TodayEventContents
{
    public const string EventKey = "moneywar";
    public const string EventCodeJWW = "jww", EventCodeJWM = "jwm", EventCodeJWA = "jwa";
    public const string APPTRACKING_PARAMS_WHICH = "moneywar", APPTRACKING_PARAMS_LOCATION = "today_event", APPTRACKING_PARAMS_HOW = "m";
    public const int DefaultWinGoal = 5;
    public const long DefaultMoneyGoal = 1_000_000_000;

    Node jwwOnGoingObj = null!, jwwRewardObj = null!, jwwRewardedObj = null!;
    Node jwmOnGoingObj = null!, jwmRewardObj = null!, jwmRewardedObj = null!;
    Node jwaOnGoingObj = null!, jwaRewardObj = null!, jwaRewardedObj = null!;
    Label winCount = null!, getMoney = null!;
    Slider jwwGauge = null!, jwmGauge = null!;
    Button jwwRewardBtn = null!, jwmRewardBtn = null!, jwaRewardBtn = null!, noticeBtn = null!;
    public MoneyWarPopupList popupList = null!;
    MoneyWarDebugConsole? debugConsole;

    /// <summary>
    /// Stays -1 until OnInfo stores the first event's id; Claim sends whatever stands here.
    /// </summary>
    public int EventId { get; private set; } = -1;

    /// <summary>
    /// Built on first use and then kept, so the info and apply requests share one handle tied to
    /// this view.
    /// </summary>
    public TodayEventAPI API => field ??= new(new WJTHandle(this));

    public override string GetThisEventTrackingName() => APPTRACKING_PARAMS_WHICH;

    public override bool OnClickBackKey() => PopupController.OnClickBackKey();

    public override void RequestEventInfo() => API.RequestEventInfo(Info.EventIDList, OnInfo);

    /// <summary>
    /// Only a reward waiting to be claimed counts as an action: one mission ongoing and two
    /// complete gives true.
    /// </summary>
    public override bool IsThisEventNoMoreAction() => !jwwRewardObj.IsActive && !jwmRewardObj.IsActive && !jwaRewardObj.IsActive;

    /// <summary>The state before the server's answer. It is set at creation, so that an answer that comes at once is not undone.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        SetWinCountUI(EventStatus.ONGOING, 0, DefaultWinGoal);
        SetGetMoneyUI(EventStatus.ONGOING, 0, DefaultMoneyGoal);
        SetAllinUI(EventStatus.ONGOING);
    }

    protected override void OnStart()
    {
        noticeBtn.Clicked += OnClickNotice;
        // The code picks the popup and the setter, the number goes to the server as the detail id,
        // and the last text goes to tracking alone. The three belong together on each line.
        jwwRewardBtn.Clicked += () => Claim(EventCodeJWW, 1, "reward1");
        jwmRewardBtn.Clicked += () => Claim(EventCodeJWM, 2, "reward2");
        jwaRewardBtn.Clicked += () => Claim(EventCodeJWA, 3, "reward3");
        if (BuildEnv.isEDITOR)
            debugConsole = new MoneyWarDebugConsole();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // With an empty id list no request goes out and the view keeps its present state.
        // Otherwise each enabling asks again, so a page shown anew catches up with the server.
        if (Info.EventIDList != "")
            RequestEventInfo();
    }

    public void OnInfo(List<UserEventInfo> events)
    {
        GlobalPopup.AssertToChannel(events.Count > 0, "MWE001", "Money War Event Info Error");
        // Only the first event is read; further ones in the list are ignored.
        var info = events[0];
        EventId = info.eventId;
        var count = info.userEventDetailInfos.Count;
        GlobalPopup.AssertToChannel(count == 3, "MWE002", $"Money War Event Info Count Error={count}");
        foreach (var detail in info.userEventDetailInfos)
        {
            // Matching by code lets the details come in any order; a code other than these three
            // changes nothing.
            switch (detail.statsCode1)
            {
                case EventCodeJWW:
                    SetWinCountUI(detail.status, (int)detail.userValue1, (int)detail.goalValue1);
                    break;
                case EventCodeJWM:
                    SetGetMoneyUI(detail.status, detail.userValue1, detail.goalValue1);
                    break;
                case EventCodeJWA:
                    SetAllinUI(detail.status);
                    break;
            }
        }
    }

    public void SetWinCountUI(EventStatus status, int curWinCount, int goalWinCount)
    {
        // Stops here unless the mission is ongoing, so texts and gauge keep their last values and
        // callers may pass 0 for both counts with REWARD or COMPLETE.
        if (!SetState(status, jwwOnGoingObj, jwwRewardObj, jwwRewardedObj))
            return;
        winCount.Text = $"{curWinCount}승 /<#ffe932> {goalWinCount}승</color>";
        // 2 wins of 5 give 0.4; 7 of 5 are held at 1.
        jwwGauge.Value = GaugeOf(curWinCount, goalWinCount);
    }

    public void SetGetMoneyUI(EventStatus status, long curGetMoney, long goalGetMoney)
    {
        if (!SetState(status, jwmOnGoingObj, jwmRewardObj, jwmRewardedObj))
            return;
        getMoney.Text = DivMoney.GetDivMoneyString(curGetMoney, 2, true, MONEY_TYPE.GOLD) + " /<#ffe932> "
            + DivMoney.GetDivMoneyString(goalGetMoney, 2, true, MONEY_TYPE.GOLD) + "</color>";
        jwmGauge.Value = GaugeOf(curGetMoney, goalGetMoney);
    }

    /// <summary>
    /// This mission has no count or gauge, so the result of SetState is not needed.
    /// </summary>
    public void SetAllinUI(EventStatus status) => SetState(status, jwaOnGoingObj, jwaRewardObj, jwaRewardedObj);

    /// <summary>A goal of 0 or less has no share to show: the gauge stays empty.</summary>
    public static float GaugeOf(long current, long goal) => goal <= 0 ? 0 : Math.Clamp((float)current / goal, 0, 1);

    /// <returns>Whether the mission runs, so that its texts and gauge are to be set.</returns>
    static bool SetState(EventStatus status, Node onGoing, Node reward, Node rewarded)
    {
        // LOCKED leaves the three nodes as they were. After OnCreate that means the ongoing look,
        // with 0 and the default goal.
        if (status == EventStatus.LOCKED)
            return false;
        // Each node is compared with its own status, so at most one of the three is active
        // afterwards.
        onGoing.SetActive(status == EventStatus.ONGOING);
        reward.SetActive(status == EventStatus.REWARD);
        rewarded.SetActive(status == EventStatus.COMPLETE);
        return status == EventStatus.ONGOING;
    }

    void Claim(string code, int detailId, string what)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        TodayEventTracking.Touch(APPTRACKING_PARAMS_WHICH, what);
        // The view changes only inside the callback; until the answer comes the mission keeps its
        // claim state.
        API.RequestEventApply(EventId, detailId, _ =>
        {
            popupList.OpenRewardPopup(code);
            switch (code)
            {
                case EventCodeJWW:
                    SetWinCountUI(EventStatus.COMPLETE, 0, 0);
                    break;
                case EventCodeJWM:
                    SetGetMoneyUI(EventStatus.COMPLETE, 0, 0);
                    break;
                // Takes the all-in mission, the one remaining code that OnStart passes.
                default:
                    SetAllinUI(EventStatus.COMPLETE);
                    break;
            }

            WJTSceneBase.Instance?.AssetUpdate();
            // Comes after the setter, so that the claimed mission's reward node is already off
            // when IsThisEventNoMoreAction is read.
            CheckEventNoMoreAction();
        });
    }

    void OnClickNotice()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        TodayEventTracking.Touch(APPTRACKING_PARAMS_WHICH, "help");
        popupList.OpenNoticePopup();
    }

    /// <summary>The developer's shortcuts to each state of the view; made in the editor only.</summary>
    sealed class MoneyWarDebugConsole : ConsoleMenuBase
    {
        public MoneyWarDebugConsole() => Initialize("MoneyWar");

        /// <summary>
        /// Looked up at each use, so a shortcut acts on the page open at that moment and does
        /// nothing when another event is shown.
        /// </summary>
        static MoneyWarUI? View => TodayEventScene.Instance?.CurrentContents as MoneyWarUI;

        [ConsoleMenu("State : OnGoing")]
        void OnGoing()
        {
            View?.SetWinCountUI(EventStatus.ONGOING, 2, 5);
            View?.SetGetMoneyUI(EventStatus.ONGOING, 10_000_000, 1_000_000_000);
            View?.SetAllinUI(EventStatus.ONGOING);
        }

        [ConsoleMenu("State : Reward")]
        void Reward() => All(EventStatus.REWARD);

        [ConsoleMenu("State : COMPLETE")]
        void Complete() => All(EventStatus.COMPLETE);

        static void All(EventStatus status)
        {
            // The zeros are never shown for REWARD or COMPLETE, the two statuses passed here.
            View?.SetWinCountUI(status, 0, 0);
            View?.SetGetMoneyUI(status, 0, 0);
            View?.SetAllinUI(status);
        }
    }
}
