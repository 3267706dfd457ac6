/*
 * Builds the node tree of each of the twelve recap pages, with one method per step class. While
 * building, it binds spins, labels and gift nodes straight into the step's public fields, so those
 * are null until the page's layout has run; the step fills in the numbers later. Each layout
 * passes its body to Page, which adds the title, the turning buttons and the clips whose end
 * triggers report back through RecapStepAnimation. The turning and gift buttons are also collected
 * in step._buttons. Reward, Figure, Unit and Spin are the pieces the bodies share.
 */
namespace Zedaz.Client.Events.Recap;

/// <summary>The twelve pages' layouts: a title, the page's figures, and the buttons that turn to the neighbours.</summary>
static class RecapPageLayouts
{
    /// <summary>
    /// Each length serves as its clip's duration, the time of its last movement key and the time of
    /// its trigger, so changing the constant moves all three together. The fade-in keys at 0.3 and
    /// 0.25 are fixed and must stay below PageOpen and PageReOpen.
    /// </summary>
    const float PageOpen = 0.55f, PageReOpen = 0.45f, PageLeave = 0.35f;

    public static Node Opening(RecapStep1 step) => Page(step, "나의 한 해 돌아보기", "올 한 해 맞고와 함께한 순간들을 모아 봤어요.",
        Kit.Column(
                Kit.Group(Kit.Glow(320), Kit.Picture("mascots/joejoe_happy").Sized(240)).Sized(300),
                Kit.Text("한 해 동안 함께해 주셔서 고마워요!", TextLook.Outlined, 30).OneLine())
            .Gap(10),
        hasPrevious: false, nextText: "돌아보기 시작");

    /// <summary>
    /// The money card has two pairs of spin and unit because RecapMoneyFigure.Show splits the sum
    /// into a higher and a lower group and hides the higher pair when there is only one. It is
    /// wider for that reason: three cards of 200, one of 290 and three gaps of 12 make 926.
    /// </summary>
    public static Node Games(RecapStep2 step) => Page(step, "올해의 판", "한 해 동안 이렇게 즐기셨어요!",
        Kit.Row(
                Figure("cards", "플레이한 판", Kit.Row(Spin(out step._playCount, 5, 40), Unit("판")), 200),
                Figure("medal_gold", "최고 점수", Kit.Row(Spin(out step._maxWinPoint, 4, 40), Unit("점")), 200),
                Figure("coins_5", "한 판 최고 획득",
                    Kit.Row(Spin(out step._maxWinMoneyLarge, 4, 32), Unit("", out step._maxWinMoneyLargeUnit, 26),
                        Spin(out step._maxWinMoneySmall, 4, 32), Unit("냥!", out step._maxWinMoneySmallUnit, 26)).Gap(2), 290),
                Figure("fire", "올인시킨 상대", Kit.Row(Spin(out step._allInPlayerCount, 4, 40), Unit("명")), 200))
            .Gap(12));

    /// <summary>
    /// The unit text counts in ten thousands, so the spin must be given an already divided number:
    /// 12 here reads as 120,000 people.
    /// </summary>
    public static Node AllPlayers(RecapStep3 step) => Page(step, "모두 함께한 한 해", "올해도 많은 분들이 맞고를 즐겼어요.",
        Kit.Panel(
                Kit.Icon("people", 110),
                Kit.Text("하루 평균", TextLook.Heading, 30).OneLine(),
                Kit.Row(Spin(out step._userCount, 5, 64), Unit("만 명", 40)).Gap(6),
                Kit.Text("이 함께 즐겼어요!", TextLook.Body, 28).OneLine())
            .Gap(8).Wide(560));

    /// <summary>
    /// The currency word is a fixed label of its own at the end of the row. On page 2 it is instead
    /// part of the small unit's text, so the suffix used there would show the word twice here.
    /// </summary>
    public static Node BiggestLoss(RecapStep4 step) => Page(step, "가장 아쉬웠던 한 판", "한 판에 가장 많이 잃은 머니예요.",
        Kit.Column(
                Kit.Panel(
                        Kit.Icon("piggy_bank", 100),
                        Kit.Row(Spin(out step._maxLoseMoneyLarge, 4, 56), Unit("", out step._maxLoseMoneyUnitLarge, 40),
                            Spin(out step._maxLoseMoneySmall, 4, 56), Unit("", out step._maxLoseMoneyUnitSmall, 40), Unit("냥", 40)).Gap(4))
                    .Gap(8).Wide(620),
                Kit.Text("아쉬움을 달래 드릴게요. 잃은 머니의 일부를 돌려드려요!", TextLook.Light, 24).OneLine(),
                Reward(step, 4, "머니 돌려받기", step.OnReciveReward, out step._receiveButton, out step._receivedButton))
            .Gap(14));

    /// <summary>
    /// The three rows are made by a local function that binds its labels into arrays. Index i is
    /// the same row in both arrays: 0 is the gold medal, 1 silver and 2 bronze.
    /// </summary>
    public static Node BestHands(RecapStep5 step)
    {
        var titles = new Label[3];
        var values = new Label[3];
        Node Rank(int i) => Kit.Row(
                Kit.Icon(i switch { 0 => "medal_gold", 1 => "medal_silver", _ => "medal_bronze" }, 48),
                Kit.Text("", TextLook.Heading, 30).OneLine().Wide(170).Bind(out titles[i]),
                Kit.Text("", TextLook.Money, 32).OneLine().Wide(120).Bind(out values[i]),
                Kit.Text("회", TextLook.Body, 24).OneLine())
            .Gap(10).Named($"RecapHand{i}");
        var page = Page(step, "올해의 족보", "가장 많이 만든 족보 세 가지예요.",
            Kit.Row(
                    Kit.Panel(Rank(0), Rank(1), Rank(2)).Gap(10).Wide(460),
                    Kit.Panel(
                            Kit.Text("쪽", TextLook.Heading, 30).OneLine(), Kit.Text("", TextLook.Money, 36).OneLine().Bind(out step._jjockCount),
                            Kit.Text("뻑", TextLook.Heading, 30).OneLine(), Kit.Text("", TextLook.Money, 36).OneLine().Bind(out step._bbuckCount))
                        .Gap(6).Wide(220))
                .Gap(20));
        // Handed over once the page is built, when Rank has run for 0, 1 and 2 and no slot is null
        // any more.
        step._titleArray = titles;
        step._valueArray = values;
        return page;
    }

    /// <summary>
    /// These cards keep Figure's default width, so the row takes 3 × 220 plus two gaps of 18, which
    /// is 696.
    /// </summary>
    public static Node SeasonRace(RecapStep6 step) => Page(step, "나의 시즌 레이스", "한 해 동안 시즌 레이스를 이렇게 달렸어요.",
        Kit.Row(
                Figure("floating_season_race", "참가", Kit.Row(Spin(out step._enterCount, 4, 48), Unit("회"))),
                Figure("gift", "받은 아이템", Kit.Row(Spin(out step._itemCount, 4, 48), Unit("개"))),
                Figure("trophy", "TOP 10", Kit.Row(Spin(out step._topRankCount, 4, 48), Unit("회"))))
            .Gap(18));

    /// <summary>
    /// The empty subtitle makes Page leave that line out. Nothing is bound to the step, since the
    /// texts are fixed.
    /// </summary>
    public static Node NoSeasonRace(RecapStep7 step) => Page(step, "시즌 레이스", "",
        Kit.Panel(
                Kit.Icon("floating_season_race", 120),
                Kit.Text("올해는 시즌 레이스에 참가하지 않으셨네요.", TextLook.Heading, 30).OneLine(),
                Kit.Text("새 시즌에는 함께 달려 봐요!", TextLook.Body, 26).OneLine())
            .Gap(10).Wide(620));

    /// <summary>
    /// The score gets six digits where the counts get four. At size 46 a digit takes 46 × 0.66 + 2
    /// = 32.36, so six need about 194 and still fit the card's 220.
    /// </summary>
    public static Node Family(RecapStep8 step) => Page(step, "나의 패밀리", "패밀리와 함께한 한 해예요.",
        Kit.Column(
                Kit.Row(
                        Figure("hand", "도움 준 횟수", Kit.Row(Spin(out step._helpCount, 4, 46), Unit("회"))),
                        Figure("heart", "도움 받은 횟수", Kit.Row(Spin(out step._helpedCount, 4, 46), Unit("회"))),
                        Figure("family", "활동 점수", Kit.Row(Spin(out step._activityScore, 6, 46), Unit("점"))))
                    .Gap(18),
                Reward(step, 8, "클로버 받기", step.OnClickReceiveCloverButton, out step._receiveButton, out step._receivedButton))
            .Gap(16));

    public static Node AllFamilies(RecapStep9 step) => Page(step, "함께한 패밀리", "올해 이만큼의 패밀리가 함께했어요.",
        Kit.Column(
                Kit.Panel(
                        Kit.Icon("family", 100),
                        Kit.Row(Spin(out step._familyCount, 6, 60), Unit("개의 패밀리", 34)).Gap(6),
                        Kit.Text("새해에는 패밀리에 들어 함께 즐겨 보세요!", TextLook.Body, 24).OneLine())
                    .Gap(8).Wide(600),
                Reward(step, 9, "클로버 받기", step.OnClickReceiveCloverButton, out step._receiveButton, out step._receivedButton))
            .Gap(16));

    /// <summary>
    /// The sentence is split into three texts so that the count in the middle can have its own look
    /// and be written by RecapStep10. The cards run from five wins to seven, matching the order in
    /// which that page rolls them.
    /// </summary>
    public static Node Challenge(RecapStep10 step) => Page(step, "나의 연승 챌린지", "",
        Kit.Column(
                Kit.Row(Kit.Text("연승 챌린지에", TextLook.Light, 28).OneLine(), Kit.Text("", TextLook.Money, 40).OneLine().Bind(out step._enterCount),
                    Kit.Text("번 도전했어요!", TextLook.Light, 28).OneLine()).Gap(8),
                Kit.Row(
                        Figure("trophy_bronze", "5연승", Kit.Row(Spin(out step._5winCount, 3, 46), Unit("회"))),
                        Figure("trophy_silver", "6연승", Kit.Row(Spin(out step._6winCount, 3, 46), Unit("회"))),
                        Figure("trophy", "7연승", Kit.Row(Spin(out step._7winCount, 3, 46), Unit("회"))))
                    .Gap(18),
                Reward(step, 10, "무효권 받기", step.OnClickReceiveTicketButton, out step._receiveButton, out step._receivedButton))
            .Gap(12));

    /// <summary>
    /// The button leads to the ticket's confirm popup, as on page 10, and not straight to a
    /// request.
    /// </summary>
    public static Node ChallengeTop(RecapStep11 step) => Page(step, "연승 챌린지", "올해 7연승을 달성한 분들이에요.",
        Kit.Column(
                Kit.Panel(
                        Kit.Icon("win_challenge", 100),
                        Kit.Row(Spin(out step._7winUserCount, 6, 60), Unit("명", 40)).Gap(6),
                        Kit.Text("새해에는 7연승에 도전해 보세요!", TextLook.Body, 24).OneLine())
                    .Gap(8).Wide(600),
                Reward(step, 11, "무효권 받기", step.OnClickReceiveTicketButton, out step._receiveButton, out step._receivedButton))
            .Gap(16));

    /// <summary>
    /// With hasNext false there is no next button, so only the previous button and the gift's
    /// button are added to step._buttons.
    /// </summary>
    public static Node Closing(RecapStep12 step) => Page(step, "새해에도 함께해요!", "한 해를 마무리하며 깜짝 선물을 준비했어요.",
        Kit.Column(
                Kit.Group(Kit.Rays(360), Kit.Icon("gift", 170)).Sized(300, 220),
                Reward(step, 12, "깜짝 선물 받기", step.OnReciveReward, out step._receiveButton, out step._receivedButton))
            .Gap(10),
        hasNext: false);

    /// <summary>
    /// A page: its title, its body and the buttons that turn it. The first page has no previous button and the last no next one,
    /// so neither can be pressed there.
    /// </summary>
    static Node Page(RecapStep step, string title, string subtitle, Node body, bool hasPrevious = true, bool hasNext = true, string nextText = "다음")
    {
        // Only this column is faded and moved by the clips. The turning buttons are its siblings
        // in the layer, so they stay in place while the content slides.
        var content = Kit.Column(
                Kit.Text(title, TextLook.Outlined with { Edge = Theme.Lacquer }, 48).OneLine(),
                subtitle == "" ? null : Kit.Text(subtitle, TextLook.Light, 26).OneLine(),
                body)
            .Gap(14).Dock(Align.Center, 0, 10).Named("RecapPageContent");
        // The button is added to step._buttons only when it is made, so the list holds no entry
        // for a missing one.
        var previous = hasPrevious
            ? Kit.IconButton("arrow_left", step.OnPrevStep, 72).Named("RecapPrev").Dock(Align.Left, 20, 0).Set<Button>(step._buttons.Add)
            : null;
        var next = hasNext
            ? Kit.Button(nextText, step.OnNextStep, ButtonTone.Red, "arrow_right").Named("RecapNext").Dock(Align.BottomRight, -28, 24)
                .Set<Button>(step._buttons.Add)
            : null;

        // Must exist before the animator, because the clips below take its trigger methods as
        // callbacks.
        var animation = step._animation = new RecapStepAnimation();
        // The direction tells the player which way the pages turn. Going forward, the old content
        // leaves towards -90 and the new one comes in from 90; going back, both signs are
        // reversed. The leaving clips end with the content faded out and shifted, so the none and
        // idle clips set full opacity and position 0 explicitly. The four moving clips fire their
        // trigger at the very end, after the last key.
        var animator = new Animator(
            new Clip(RecapStepAnimation.ANIMATION_STATE_NAME_NONE).Fade(content, (0, 1)).MoveX(content, (0, 0)),
            new Clip(RecapStepAnimation.ANIMATION_STATE_NAME_OPEN, PageOpen)
                .Fade(content, (0, 0), (0.3f, 1)).MoveX(content, (0, 90), (PageOpen, 0, Ease.OutQuad))
                .At(PageOpen, animation.AnimationEvenTrigger_Oepn),
            new Clip(RecapStepAnimation.ANIMATION_STATE_NAME_REOPEN, PageReOpen)
                .Fade(content, (0, 0), (0.25f, 1)).MoveX(content, (0, -90), (PageReOpen, 0, Ease.OutQuad))
                .At(PageReOpen, animation.AnimationEvenTrigger_ReOpen),
            new Clip(RecapStepAnimation.ANIMATION_STATE_NAME_IDLE, 1).Fade(content, (0, 1)).MoveX(content, (0, 0)),
            new Clip(RecapStepAnimation.ANIMATION_STATE_NAME_NEXT, PageLeave)
                .Fade(content, (0, 1), (PageLeave, 0)).MoveX(content, (0, 0), (PageLeave, -90, Ease.InQuad))
                .At(PageLeave, animation.AnimationEvenTrigger_Next),
            new Clip(RecapStepAnimation.ANIMATION_STATE_NAME_RETURN, PageLeave)
                .Fade(content, (0, 1), (PageLeave, 0)).MoveX(content, (0, 0), (PageLeave, 90, Ease.InQuad))
                .At(PageLeave, animation.AnimationEvenTrigger_Return));
        animation._animators.Add(animator);
        // Step, animation and animator all sit on the page's root node, above the content they act
        // on.
        return Kit.Layer(content, previous, next).Named($"RecapPage{step.PageNumberOfLayout()}").With(step).With(animation).With(animator);
    }

    /// <summary>
    /// Read while the page is being built, so PageNumber must not depend on a parsed context; in
    /// pages such as RecapStep8 it is a plain literal.
    /// </summary>
    static int PageNumberOfLayout(this RecapStep step) => step.PageNumber;

    /// <summary>A gift's button and the mark that stands in its place once the gift is taken.</summary>
    static Node Reward(RecapStep step, int page, string text, Action onClick, out Node receive, out Node received) =>
        Kit.Group(
                Kit.Button(text, onClick, ButtonTone.Green, "gift").Named($"RecapReward{page}").Pulsing(1.04f).Bind(out receive)
                    .Set<Button>(step._buttons.Add),
                Kit.Row(Kit.Icon("success", 44), Kit.Text("받기 완료", TextLook.Outlined, 30).OneLine()).Gap(6)
                    .Named($"RecapCollected{page}").Hidden().Bind(out received))
            .Sized(320, 72);

    /// <summary>
    /// The gap of 2 is set on the value here, so callers need not give their row one.
    /// </summary>
    static Node Figure(string icon, string caption, Node value, float width = 220) => Kit.Card(
            Kit.Icon(icon, 72),
            Kit.Text(caption, TextLook.Heading, 24).OneLine(),
            value.Gap(2))
        .Gap(6).Wide(width).Named("RecapFigure");

    static Node Unit(string text, float size = 30) => Kit.Text(text, TextLook.Heading, size).OneLine();

    /// <summary>
    /// For units known only at run time: the label is bound so that the step can write its text
    /// later.
    /// </summary>
    static Node Unit(string text, out Label label, float size = 30) => Unit(text, size).Bind(out label);

    /// <summary>A row of digit reels wide enough for <paramref name="digits"/> digits; it starts with one reel and copies it.</summary>
    internal static Node Spin(out NumberSpin spin, int digits, float size)
    {
        // One digit's cell, in proportion to the text size: size 40 gives 26.4 by 46.
        var (width, height) = (size * 0.66f, size * 1.15f);
        // Holds the digits 0 to 9, each named after itself and all docked at the same centre;
        // nothing here spreads them out.
        var strip = new Node("Strip").Sized(width, height).Dock(Align.Center)
            .With(Enumerable.Range(0, 10).Select(digit => Kit.Text($"{digit}", TextLook.Money, size).OneLine().Sized(width, height).Dock(Align.Center)
                .Named($"{digit}")));
        var reel = new NumberReel { strip = strip };
        // The group has the size of a single cell and is masked, so the strip inside shows through
        // a window of one digit.
        var reelNode = Kit.Group(strip).Sized(width, height).Dock(Align.Center).Masked(6).On("plate").Named("Reel").With(reel);
        spin = new NumberSpin { reelTemplate = reel };
        // The digit count only reserves width and is not passed to NumberSpin. Five digits at size
        // 40 get 5 × 28.4 = 142, so choose it for the longest number expected.
        return Kit.Group(reelNode).Sized(digits * (width + 2), height).Named("NumberSpin").With(spin);
    }
}
