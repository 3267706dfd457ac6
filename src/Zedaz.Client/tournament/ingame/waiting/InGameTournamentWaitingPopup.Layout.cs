/*
 * Builds the node tree of the waiting popup and wires it to the other half of the partial class.
 * Build makes the popup object first, so that each Bind can write into its fields and the buttons
 * can take its methods as handlers. The texts start empty: ForceUpdate and CleanUp fill them and
 * choose which nodes are shown. The two animators hold clips under the constant names by which
 * Open and Close play them.
 */
namespace Zedaz.Client.Tournaments;

public sealed partial class InGameTournamentWaitingPopup
{
    public static Node Build()
    {
        var popup = new InGameTournamentWaitingPopup();
        var title = Kit.Column(Kit.Picture("table/logo_tournament_color").Sized(300, 96), Kit.TitleBoard("대회 대기실")).Gap(4)
            .Dock(Align.Top, 0, -18).Named("Title");
        // The title is fully opaque at 0.3 s, before its scaling ends at 0.5 s. Both clips end
        // well within the 1.0 s that Close waits before its callback.
        popup._titleAnim = new Animator(
            new Clip(OPEN_TITLE_ANIMATION_NAME, 0.5f).Scale(title, (0, 0.4f), (0.5f, 1, Ease.OutBack)).Fade(title, (0, 0), (0.3f, 1)),
            new Clip(CLOSE_TITLE_ANIMATION_NAME, 0.5f).Fade(title, (0, 1), (0.5f, 0)));
        title.With(popup._titleAnim);

        var facts = Kit.DarkPanel(
                Kit.Text("", TextLook.Outlined, 28).OneLine().Named("TournamentName").Bind(out popup._title),
                Fact("총 상금", out popup._totalPrize, money: true),
                Fact("참가비", out popup._entranceFee, money: true),
                Fact("입상/정원", out popup._winningAndTotalUser),
                Fact("라운드", out popup._totalRound),
                Fact("시작 코인", out popup._startCoin))
            // Placed from the middle, above the left end of the row, so that a wider screen keeps the two together.
            .Gap(6).Wide(340).Dock(Align.Center, -450, 150).Named("Information").Bind(out popup._info);
        // The 380 of travel is more than the panel's width of 340.
        popup._infoAnim = new Animator(
            new Clip("none"),
            new Clip(OPEN_INFORMATION_ANIMATION_NAME, 0.4f).MoveX(facts, (0, -380), (0.4f, 0, Ease.OutQuad)).Fade(facts, (0, 0), (0.3f, 1)),
            new Clip(CLOSE_INFORMATION_ANIMATION_NAME, 0.4f).MoveX(facts, (0, 0), (0.4f, -380, Ease.InQuad)).Fade(facts, (0, 1), (0.4f, 0)));
        facts.With(popup._infoAnim);

        var comment = Kit.Column(
                Kit.Text("", TextLook.Light, 24).OneLine().Named("SmallComment").Bind(out popup._watingSmallComment),
                Kit.Text("", TextLook.Outlined, 34).OneLine().Named("BigComment").Bind(out popup._watingBigComment),
                TournamentWaitingTimeLine.Build().Bind(out popup._timerToStart),
                Kit.Text("", TextLook.Money, 48).OneLine().Named("ReEnterTime").Bind(out popup._txtRemainReEnterTime),
                Kit.Bubble(Kit.Text("대전 상대를 찾지 못했어요.\n곧 다른 상대와 대전합니다.", TextLook.Body, 22)).Named("NoticeNotFound").Bind(out popup._noticeNotFound))
            .Gap(8).Named("Comment").Bind(out popup._watingComment);

        // The green and grey practice buttons share one group of fixed size, so that
        // PlayTournamentReady can swap one for the other in the same place. The grey one has no
        // handler.
        var buttons = Kit.Row(
                Kit.Group(
                        Kit.Button("연습 게임", popup.OnPractice, ButtonTone.Green).Named("Practice").Bind(out popup._btnPractice),
                        Kit.Button("연습 게임", null, ButtonTone.Grey).Named("PracticeDisabled").Bind(out popup._btnPracticeDisabled))
                    .Sized(Theme.ButtonWidth, Theme.ButtonHeight),
                Kit.Button("대회 정보", popup.OnInfo, ButtonTone.Dark, icon: "info").Named("Info").Bind(out popup._btnTournamentInfo),
                Kit.Button("나가기", popup.OnExit, ButtonTone.Red).Named("Exit").Bind(out popup._btnExit))
            .Gap(20).Dock(Align.Bottom, 0, 40);

        return Kit.Layer(
                Kit.Box(Theme.Night.WithAlpha(0.86f)).Stretch(),
                title,
                facts,
                Kit.Column(comment, InGameTournamentWaitingUserList.Build().Bind(out popup._tournamentWaitingUserList))
                    .Gap(16).Dock(Align.Center, 0, -10),
                buttons)
            .Named("WaitingPopup").With(popup);
    }

    /// <summary>
    /// The caption's 120, the gap of 10 and the value's 170 make 300, which fits the panel's 340.
    /// The money flag picks the look alone; FillFacts writes the amount.
    /// </summary>
    static Node Fact(string caption, out Label value, bool money = false) => Kit.Row(
        Kit.Text(caption, TextLook.LightNote, 22).OneLine().Justified(Align.Left).Wide(120),
        Kit.Text("", money ? TextLook.Money : TextLook.Light, 24).OneLine().Justified(Align.Right).Wide(170).Bind(out value)).Gap(10);
}
