/*
 * Invites the player to join the race and counts down the time it still runs. SetPopup writes the
 * notes with the last moment for joining, starts the shared timer routine on the label and plays
 * the opening clip. Confirming or the back key asks for the closing clip, whose end closes the
 * popup.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Tells a player who has no rank yet how to get into the race, and until when.</summary>
public sealed class SeasonRacePromoPopup : SeasonRacePopup
{
    const string ANIMATION_OPEN = "OpenPromoPopup", ANIMATION_CLOSE = "ClosePromoPopup";
    /// <summary>
    /// The timer fills this one with whole days and the next with hours and minutes: 90000 seconds
    /// give 1 day, 5400 seconds give 01:30.
    /// </summary>
    const string REMAIN_TIME_DAYS_TEXT_FORMAT = "레이스 남은시간 : {0}일 남음";
    const string REMAIN_TIME_DAY_TEXT_FORMAT = "레이스 남은시간 : {0}:{1} 남음";
    const int PARAM_GROUP_ENTER_END_TIME_INDEX = 0;

    Label m_remainTimer = null!;
    Label m_subMessageText = null!;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        m_subMessageText.Text = "* 그룹을 구성하는데 시간이 조금 지연될 수 있습니다. 조금만 기다려주세요!\n"
            + "* 친구/자유/호구로봇 채널 및 맞고대회는 시즌레이스 대상에서 제외돼요!\n"
            + $"* {SeasonRaceUtil.GetDateFormatTextFromTime(pParams[PARAM_GROUP_ENTER_END_TIME_INDEX])}까지만 레이스 참여가 가능해요!";
        // An earlier timer is stopped first, or after a second SetPopup two routines would write
        // to the same label.
        StopRoutines();
        // No callback is passed, as nothing but the label changes when time runs out; the routine
        // itself then writes the closing text.
        StartRoutine(SeasonRaceUtil.SeasonRaceRemainedTimer(m_remainTimer, REMAIN_TIME_DAYS_TEXT_FORMAT, REMAIN_TIME_DAY_TEXT_FORMAT));
        PlayAnimation(ANIMATION_OPEN);
    }

    public override void OnClickBackKey() => OBB_OnClickPopupConfirmButton();

    public void OBB_OnClickPopupConfirmButton() => Press(ANIMATION_CLOSE);

    protected override void OnAnimationEnd(string state)
    {
        if (state == ANIMATION_CLOSE)
            ClosePopup();
    }

    [Template($"{SeasonLook.Seasons}/{SeasonRaceInfo.PROMO_POPUP_BUNDLE_KEY}")]
    static Node Build(SeasonRacePromoPopup popup, string key)
    {
        var look = SeasonLook.OfTemplate(key);
        var window = Stage(look, 900, 560,
            Banner(),
            Kit.Group(Kit.Glow(300, look.Accent), Kit.Picture(look.MascotWith("wink")).Sized(230).Bobbing()).At(-270, 84),
            Kit.Column(
                Kit.Text("3판만 치면 레이스 출전!", TextLook.Money, 42),
                Kit.Text("라이벌과 포인트를 겨루고\n순위에 따라 푸짐한 보상을 받아가세요.", TextLook.Outlined, 24),
                Kit.Plate(Kit.Icon("clock", 34), Kit.Text("", TextLook.Light, 24).OneLine().Bind(out popup.m_remainTimer))).At(120, 80),
            Kit.DarkPanel(Kit.Text("", TextLook.Light, 20).Justified(Align.Left).Filling().Bind(out popup.m_subMessageText))
                .Wide(800).At(0, -100),
            Kit.Button("확인", popup.OBB_OnClickPopupConfirmButton).At(0, -212)).At(0, -24);
        return popup.Animated(window, Opening(ANIMATION_OPEN, window), Closing(ANIMATION_CLOSE, window));
    }
}
