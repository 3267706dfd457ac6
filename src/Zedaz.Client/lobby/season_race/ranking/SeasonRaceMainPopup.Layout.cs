/*
 * Builds the popup's window and the clips that move between its pages. Build lays the welcome,
 * ranking and notice pages over one another, all hidden, and binds the nodes and labels that
 * SetPopup and the animation handlers use later. From then on the clips decide which page is seen:
 * one opens each starting page, Turn passes from one page to another, and a pair shows the ranking
 * list open or closed. The clip names are the contract with OnAnimationEnd, which picks the next
 * step by them.
 */
namespace Zedaz.Client.Lobby;

public sealed partial class SeasonRaceMainPopup
{
    const float PageTurn = 0.3f, SideX = -330, ListX = 140, ListY = -22, ListHeight = 456;

    [Template($"{SeasonLook.Seasons}/{SeasonRaceInfo.MAIN_POPUP_BUNDLE_KEY}")]
    static Node Build(SeasonRaceMainPopup popup, string key)
    {
        var look = SeasonLook.OfTemplate(key);
        // The list and the panel that replaces it share place and height, so one can turn into the
        // other without anything moving.
        var list = popup.m_rankingList.Build(ListHeight).At(ListX, ListY).Hidden();
        var listOff = ClosedList().At(ListX, ListY).Hidden();
        var welcome = popup.WelcomePage(look, out var gift, out var welcomeConfirm).Bind(out popup.m_welcomeContents);
        // Both are children of the ranking page, so they fade and vanish with it when the notice
        // comes up.
        var ranking = popup.RankingPage(look).With(list, listOff).Bind(out popup.m_rankingContents);
        var notice = popup.NoticePage();
        var window = Stage(look, 1020, 600,
            welcome.Hidden(),
            ranking.Hidden(),
            notice.Hidden(),
            Banner().Bind(out popup.m_racingTitle),
            Banner("title_ended").Hidden().Bind(out popup.m_raceEndTitle),
            Kit.Layer(Kit.Confetti(90), Kit.Sparkles(14)).Named("FirstPlace").Hidden().Bind(out popup.m_firstParticleEffect),
            Kit.CloseButton(popup.OBB_OnClickPopupCloseButton).Bind(out Node close),
            popup.Guide().Hidden().Bind(out popup.m_guideObj)).At(0, -28);

        // A name that PlayAnimation or Press uses needs its clip here. The gift pops in 0.35
        // seconds after the welcome opens, together with its coin sound.
        return popup.Animated(window,
            Revealing(
                Opening(ANIMATION_START_WELCOME, window).Show(welcome).Show(gift, 0.35f).PopIn(gift, at: 0.35f)
                    .At(0.35f, () => SFXPlayer.PlaySound(SFX_OUTGAME.SEASON_RACE_COIN_EFFECT)),
                close, welcomeConfirm),
            Revealing(Opening(ANIMATION_START_RANKING, window).Show(ranking), close),
            Turn(ANIMATION_WELCOME_TO_RANKING, welcome, ranking),
            Turn(ANIMATION_RANKING_TO_NOTICE, ranking, notice),
            Turn(ANIMATION_NOTICE_TO_RANKING, notice, ranking),
            new Clip(ANIMATION_RANKING_LIST_ON, 0.1f).Show(list).Hide(listOff),
            new Clip(ANIMATION_RANKING_LIST_OFF).Hide(list).Show(listOff).Fade(listOff, (0, 0), (0.15f, 1)),
            Turn(ANIMATION_RANKING_LIST_ON_TO_OFF, list, listOff),
            Closing(ANIMATION_CLOSE, window));
    }

    /// <summary>
    /// The two never overlap: with a PageTurn of 0.3, the old page fades out and is gone by 0.15
    /// seconds, and the new one fades in from there to 0.3.
    /// </summary>
    static Clip Turn(string name, Node from, Node to) =>
        new Clip(name)
            .Show(from, 0, until: PageTurn / 2).Fade(from, (0, 1), (PageTurn / 2, 0))
            .Show(to, PageTurn / 2).Fade(to, (PageTurn / 2, 0), (PageTurn, 1));

    static Node ClosedList() =>
        Kit.DarkPanel(
                Kit.Icon("hourglass", 110).Bobbing(),
                Kit.Text("순위를 집계하고 있어요", TextLook.Money, Theme.Large),
                Kit.Text("집계가 끝나면 로비에서 보상을 드립니다.", TextLook.LightNote))
            .Named("ListOff").Sized(SeasonRaceRankListItem.Width, ListHeight);

    /// <summary>
    /// The gift and the button are handed out because the opening clip treats them apart from the
    /// rest of the page.
    /// </summary>
    Node WelcomePage(SeasonLook look, out Node gift, out Node confirm) =>
        Kit.Layer(
            Kit.Group(Kit.Rays(480, look.Accent), Kit.Picture(look.MascotWith("cheer")).Sized(310).Bobbing()).At(-280, -20),
            Kit.Column(
                Kit.Ribbon($"{look.Caption} 시즌"),
                Kit.Text("레이스에 오신 것을\n환영합니다!", TextLook.Money, 46),
                Kit.Text("게임을 할 때마다 포인트가 쌓여요.\n같은 그룹의 라이벌을 제치고 보상을 받으세요!", TextLook.Outlined, 23)).At(170, 70),
            gift = Kit.Plate(Kit.Icon("coins_4", 70), Kit.Money("", 30).Bind(out m_welcomeSeedMoneyText), Kit.CoinBurst())
                .Pad((26, 0)).Tall(74).At(170, -112),
            confirm = Kit.Button("순위 보기", OBB_OnClickWelcomeConfirmButton).At(170, -212));

    /// <summary>
    /// The clock's pulse is bound to m_remainTimerAnimator, which StartRemainTimer runs only during
    /// the race and OnTimeOver stops.
    /// </summary>
    Node RankingPage(SeasonLook look) =>
        Kit.Layer(
            Kit.Ribbon($"{look.Caption} 시즌").At(SideX, 180),
            Kit.Group(Kit.Glow(300, look.Accent), Kit.Picture(look.MascotWith("happy")).Sized(230).Bobbing()).At(SideX, 26),
            Kit.Plate(
                    Kit.Icon("clock", 36).Pulsing(1.15f).Bind(out m_remainTimerAnimator),
                    Kit.Text("", TextLook.Outlined).OneLine().Bind(out m_remainTimer))
                .Sized(240, 52).At(SideX, -136),
            Kit.Button("보상 안내", OBB_OnClickRankingNoticeButton, ButtonTone.Blue, "gift").Wide(240).At(SideX, -214));

    /// <summary>
    /// The line about loading stands in the same frame as the picture, which is stretched over it.
    /// The message below is empty until SetPopup writes the reward dates.
    /// </summary>
    Node NoticePage() =>
        Kit.Layer(
            Kit.Group(
                    Kit.EmptyState("레이스 안내를 불러오고 있어요."),
                    Kit.Picture().Stretch().Bind(out Image picture))
                .Sized(900, 360).On("card").At(0, 52).With(new SeasonRaceNoticeImageController(picture)),
            Kit.Text("", TextLook.Outlined, 19).Sized(640, 52).At(0, -161).Bind(out m_NoticeCenterMessage),
            Kit.Button("확인", OBB_OnClickNoticeConfirmButton).At(0, -230));

    /// <summary>
    /// Covers the ranking page after the first welcome. The touch area closes it just as the button
    /// does, so the player need not aim for the button.
    /// </summary>
    Node Guide() =>
        Kit.Layer(
            Kit.Box(Theme.Dim, 16).Stretch((18, 70, 18, 18)),
            Kit.Bubble(Kit.Text("순위별 보상과 포인트 규칙은\n여기에서 볼 수 있어요!", size: 22)).At(SideX + 20, -120).Bobbing(),
            Kit.Bubble(Kit.Text("내 순위는 금색 칸으로 표시돼요.\n로비의 레이스 버튼으로 언제든 다시 볼 수 있어요!", size: 22)).At(ListX + 20, 76),
            Kit.TouchArea(OBB_onClickGuideCloseButton),
            Kit.Button("알겠어요", OBB_onClickGuideCloseButton).At(ListX + 20, -214)).Named("Guide");
}
