/*
 * Runs the popup as a chain of clips. SetPopup reads the parameters, starts the timer and plays
 * the welcome or the ranking; buttons ask for the next clip through Press, and OnAnimationEnd
 * decides what follows when a clip ends. Each way to the ranking page goes on to a second clip
 * that shows the list open or closed, as isRankingListOpen says. The timer can clear that flag at
 * any moment, so it is read again when the list has come up. Leaving the welcome by any route goes
 * through LeaveWelcome.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The race's three pages: the welcome for a new runner, the group's ranking and the season's notice.</summary>
public sealed partial class SeasonRaceMainPopup : SeasonRacePopup
{
    public enum ePOPUP_CONTENTS_TYPE { NONE, WELCOME, RANKING_LIST_ON, RANKING_LIST_OFF, NOTICE, END }

    /// <summary>The word that asks the opener for the welcome page.</summary>
    public const string PARAM_WELCOMEPOPUP = "welcome";

    public const string SEASONRACE_MAIN_TRUE_TEXT = "TRUE";

    /// <summary>
    /// Positions in the string array given to SetPopup. It reads all of them, so the opener must
    /// pass at least eight entries, in this order.
    /// </summary>
    const int PARAM_AUTOPOUP_INDEX = 0, PARAM_WELCOMEPOUP_INDEX = 1, PARAM_RACE_ON_OFF_INDEX = 2, PARAM_FIRST_EFFECT_INDEX = 3;
    const int PARAM_NOTICE_REWARD_START_DATE_INDEX = 4, PARAM_NOTICE_REWARD_END_DATE_INDEX = 5;
    const int PARAM_WELCOME_SEEMONEY_TEXT_INDEX = 6, PARAM_RACE_END_TEXT_INDEX = 7;

    const string ANIMATION_START_WELCOME = "StartWelcome";
    const string ANIMATION_START_RANKING = "StartRanking";
    const string ANIMATION_WELCOME_TO_RANKING = "WelcomeToRanking";
    const string ANIMATION_NOTICE_TO_RANKING = "NoticeToRanking";
    const string ANIMATION_RANKING_TO_NOTICE = "RankingToNotice";
    const string ANIMATION_CLOSE = "Close";
    const string ANIMATION_RANKING_LIST_ON = "RankingListOn";
    const string ANIMATION_RANKING_LIST_OFF = "RankingListOff";
    const string ANIMATION_RANKING_LIST_ON_TO_OFF = "RankingListOnToOff";

    readonly SeasonRaceRankList m_rankingList = new();
    Node m_racingTitle = null!;
    Node m_raceEndTitle = null!;
    Node m_firstParticleEffect = null!;
    Node m_welcomeContents = null!;
    Label m_welcomeSeedMoneyText = null!;
    Node m_rankingContents = null!;
    Animator m_remainTimerAnimator = null!;
    Label m_remainTimer = null!;
    Label m_NoticeCenterMessage = null!;
    Node m_guideObj = null!;

    bool isAutoPopup;
    bool isWelcomePopup;
    /// <summary>
    /// Set from the parameters and cleared by OnTimeOver; only another SetPopup can open the list
    /// again.
    /// </summary>
    bool isRankingListOpen = true;
    /// <summary>
    /// The list's rows are set up once; coming back from the notice shows the same ones.
    /// </summary>
    bool isFirstShowRankingList = true;
    bool isFirstRank;
    bool isWelcomeSeen;
    string welcomeGift = "";

    /// <summary>
    /// The page on which the popup last came to rest. It changes when a clip ends, so during a turn
    /// to the notice it still says RANKING_LIST_ON.
    /// </summary>
    public ePOPUP_CONTENTS_TYPE currentContentType { get; private set; }

    public void SetRaceRankingList(List<SeasonRaceRankInfo> rows) => m_rankingList.SetRankInfoList(rows);

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        m_welcomeContents.SetActive(false);
        m_rankingContents.SetActive(false);
        (isAutoPopup, isWelcomePopup) = (IsOn(PARAM_AUTOPOUP_INDEX), IsOn(PARAM_WELCOMEPOUP_INDEX));
        (isRankingListOpen, isFirstRank) = (IsOn(PARAM_RACE_ON_OFF_INDEX), IsOn(PARAM_FIRST_EFFECT_INDEX));
        m_raceEndTitle.SetActive(IsOn(PARAM_RACE_END_TEXT_INDEX));
        m_racingTitle.SetActive(!IsOn(PARAM_RACE_END_TEXT_INDEX));
        // Comes after the flags are read, because the timer's end clears isRankingListOpen and the
        // parameter must not overwrite that.
        StartRemainTimer();

        var rewardStart = SeasonRaceUtil.GetDateFormatTextFromTime(pParams[PARAM_NOTICE_REWARD_START_DATE_INDEX]);
        var rewardEnd = SeasonRaceUtil.GetDateFormatTextFromTime(pParams[PARAM_NOTICE_REWARD_END_DATE_INDEX]);
        m_NoticeCenterMessage.Text = $"* 순위 별 보상은 랭킹 집계 후 {rewardStart}~{rewardEnd}까지 로비에서 지급되며, 기간 종료 후에는 지급되지 않습니다.";
        welcomeGift = pParams[PARAM_WELCOME_SEEMONEY_TEXT_INDEX];
        m_welcomeSeedMoneyText.Text = $"참가축하선물 : {welcomeGift}";

        PlayAnimation(isWelcomePopup ? ANIMATION_START_WELCOME : ANIMATION_START_RANKING);
        if (isWelcomePopup)
            TrackImpression("join");
        else
            TrackImpression("rank", how: "m", what: "floating");

        // The match is exact, so "true" in small letters counts as off.
        bool IsOn(int index) => pParams[index] == SEASONRACE_MAIN_TRUE_TEXT;
    }

    public override void OnClickBackKey() => OBB_OnClickPopupCloseButton();

    /// <summary>Closes the popup. A welcome closed so has been seen as much as one left by 순위 보기.</summary>
    public void OBB_OnClickPopupCloseButton()
    {
        // Press tells whether the tap was accepted; if it was not, the popup stays and the welcome
        // is not yet left.
        if (Press(ANIMATION_CLOSE))
            LeaveWelcome();
    }

    public void OBB_OnClickWelcomeConfirmButton()
    {
        if (!Press(ANIMATION_WELCOME_TO_RANKING))
            return;
        LeaveWelcome();
        // SetPopup counted only the welcome in this case, so the ranking is counted when the
        // player goes on to it.
        TrackImpression("rank");
    }

    public override void PopupCloseFromManager()
    {
        // This way out does not pass through the close button, so the welcome is settled here. If
        // the button was pressed just before, isWelcomeSeen prevents a second message.
        LeaveWelcome();
        base.PopupCloseFromManager();
    }

    public void OBB_OnClickNoticeConfirmButton() => Press(ANIMATION_NOTICE_TO_RANKING);

    public void OBB_OnClickRankingNoticeButton() => Press(ANIMATION_RANKING_TO_NOTICE);

    public void OBB_onClickGuideCloseButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        m_guideObj.SetActive(false);
    }

    protected override void OnCreate() => m_animator.StateEntered += OnAnimationStart;

    protected override void OnAnimationEnd(string state)
    {
        switch (state)
        {
            case ANIMATION_START_WELCOME:
                currentContentType = ePOPUP_CONTENTS_TYPE.WELCOME;
                break;
            // The page has arrived but its list has not. The content type is left alone until the
            // list's own clip ends.
            case ANIMATION_START_RANKING or ANIMATION_NOTICE_TO_RANKING or ANIMATION_WELCOME_TO_RANKING:
                PlayAnimation(isRankingListOpen ? ANIMATION_RANKING_LIST_ON : ANIMATION_RANKING_LIST_OFF);
                // The guide appears only on the way from the welcome, not on a direct opening or
                // on return from the notice.
                m_guideObj.SetActive(state == ANIMATION_WELCOME_TO_RANKING && isWelcomePopup);
                break;
            case ANIMATION_RANKING_LIST_ON:
                ShowRankingList();
                break;
            case ANIMATION_RANKING_LIST_OFF or ANIMATION_RANKING_LIST_ON_TO_OFF:
                currentContentType = ePOPUP_CONTENTS_TYPE.RANKING_LIST_OFF;
                break;
            case ANIMATION_RANKING_TO_NOTICE:
                currentContentType = ePOPUP_CONTENTS_TYPE.NOTICE;
                break;
            // Of the clips named above, only the closing one gets here. A new clip needs a case of
            // its own, or its end would close the popup.
            default:
                currentContentType = ePOPUP_CONTENTS_TYPE.END;
                if (isAutoPopup)
                    ChannelScene.Instance?.ShowNextAutoChannelPopup();
                ClosePopup();
                break;
        }
    }

    /// <summary>
    /// Handles what must happen as a clip begins. The first-place effect lies outside the ranking
    /// page and would stay over the notice, so it is put out here; ShowRankingList lights it again.
    /// </summary>
    void OnAnimationStart(string state)
    {
        if (state == ANIMATION_START_RANKING)
            SFXPlayer.PlaySound(SFX_OUTGAME.SEASON_RACE_RANKING_OPEN);
        else if (state == ANIMATION_RANKING_LIST_ON)
            m_rankingList.PlayMyRankMarkerAdditionalEffect();
        else if (state is ANIMATION_RANKING_TO_NOTICE or ANIMATION_CLOSE)
            m_firstParticleEffect.SetActive(false);
    }

    /// <summary>
    /// However the welcome is left, the lobby does not offer it again this season, and the player is told that its gift, which
    /// the server has paid by the time the welcome shows, is in the money held.
    /// </summary>
    void LeaveWelcome()
    {
        if (!isWelcomePopup || isWelcomeSeen)
            return;
        isWelcomeSeen = true;
        // The season's start date marks which season's welcome was seen, so a season with another
        // start date does not match it.
        UserDefault.SetLong(eKEY_LONG.CHANEL_SEASONRACE_WELCOME_LAST_OPEN, SeasonRaceInfo.Current.termInfo.raceDateSet.startDate);
        UserDefault.Save();
        if (welcomeGift != "")
            SmallToastItemNotice.Push($"참가축하선물 {welcomeGift}을 받았어요!");
    }

    void ShowRankingList()
    {
        currentContentType = ePOPUP_CONTENTS_TYPE.RANKING_LIST_ON;
        // If time ran out while the list was coming up, OnTimeOver only cleared the flag, as a
        // clip was playing. The list is therefore closed now, and the first-place effect is
        // skipped.
        if (!isRankingListOpen)
        {
            PlayAnimation(ANIMATION_RANKING_LIST_ON_TO_OFF);
            return;
        }
        if (isFirstShowRankingList)
            m_rankingList.SetRankingListUI();
        isFirstShowRankingList = false;
        m_rankingList.DragObserving();
        m_firstParticleEffect.SetActive(isFirstRank);
        if (isFirstRank)
            SFXPlayer.PlaySound(SFX_OUTGAME.SEASON_RACE_RANKING_FIRST_EFFECT);
    }

    void StartRemainTimer()
    {
        // A second SetPopup must not leave two timers writing to one label.
        StopRoutines();
        m_remainTimerAnimator.Enabled = SeasonRaceInfo.Current.statusInfo.IsRacing();
        // When the race is not running, the routine writes the closing text without calling
        // OnTimeOver, so the list stays as the parameters set it.
        StartRoutine(SeasonRaceUtil.SeasonRaceRemainedTimer(m_remainTimer, timeOverCallback: OnTimeOver));
    }

    // A clip that is under way, the closing one above all, must get to its end; the next one finds the list closed.
    void OnTimeOver()
    {
        isRankingListOpen = m_remainTimerAnimator.Enabled = false;
        // On the notice page only the flag changes: the way back then ends in the clip for the
        // closed list.
        if (currentContentType == ePOPUP_CONTENTS_TYPE.RANKING_LIST_ON && !isPlayingAnimation)
            PlayAnimation(ANIMATION_RANKING_LIST_ON_TO_OFF);
    }
}
