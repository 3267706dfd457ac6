/*
 * Builds the view of the wait between rounds and binds its nodes to the fields that the other
 * methods write to. Most labels start empty and get their text from ForceUpdate, which also
 * decides which of the parts are shown.
 */
namespace Zedaz.Client.Tournaments;

public sealed partial class TournamentJudgmentUI
{
    public static Node Build()
    {
        // Created here and attached to the root node at the very end, since the clips and buttons
        // need its methods while the tree is being built.
        var view = new TournamentJudgmentUI();
        var title = Kit.Column(
                Kit.Picture("table/logo_tournament_color").Sized(300, 96),
                Kit.TitleBoard("라운드 대기"))
            .Gap(4).Dock(Align.Top, 0, -24).Named("Title");
        // Each pair is a time and a value: on opening, the title grows from 0.4 to full size in
        // 0.5 seconds and is opaque after 0.3. The closing clip's OnEnd calls TitleGone, which
        // runs the step stored by Close; without it the scene would never move on to the next
        // table.
        view._titleAnim = new Animator(
            new Clip(ANIMATION_STATE_OPEN, 0.5f).Scale(title, (0, 0.4f), (0.5f, 1, Ease.OutBack)).Fade(title, (0, 0), (0.3f, 1)),
            new Clip(ANIMATION_STATE_CLOSE, 0.5f).Fade(title, (0, 1), (0.5f, 0)).Scale(title, (0, 1), (0.5f, 0.6f, Ease.InBack))
                .OnEnd(view.TitleGone));
        title.With(view._titleAnim);

        var comment = Kit.Column(
                Kit.Text("", TextLook.Outlined, 34).OneLine().Named("BigComment").Bind(out view._watingBigComment),
                TournamentJudgmentWaitTimeUI.Build().Bind(out view._remainTime))
            .Gap(10).Named("WaitingComment").Bind(out view._watingComment);
        // Takes the place of the ordinary comment in the final round; ForceUpdate shows one of the
        // two and swaps these texts once no player remains.
        var finalComment = Kit.Column(
                Kit.Picture("trophies/dory_gold").Sized(110),
                Kit.Text(FinalPlaying.Headline, TextLook.Outlined, 36).OneLine().Named("FinalHeadline").Bind(out view._finalHeadline),
                Kit.Text(FinalPlaying.Line, TextLook.Light, 24).OneLine().Named("FinalLine").Bind(out view._finalLine))
            .Gap(8).Named("FinalComment").Bind(out view._watingCommentForFinalRound);

        var ranks = Kit.Column(
                Kit.Text("", TextLook.Outlined, 30).OneLine().Named("Ranking").Bind(out view._watingRoundInfoRanking),
                Kit.Text("", TextLook.Light, 24).OneLine().Named("NextRound").Bind(out view._watingRoundInfoRemain))
            .Gap(6);

        // Docked on its own rather than put in the column, so that showing or hiding it does not
        // shift the rows.
        var alert = Kit.Bubble(Kit.Text("매칭 상대가 없어 이번 라운드는 쉬어갑니다.\n상대방의 코인을 획득했어요!", TextLook.Body, 22)).Dock(Align.Top, 0, -178)
            .Named("AdvantageAlert").Bind(out view._advantageAlert);

        return Kit.Layer(
                title,
                Kit.Column(ranks, comment, finalComment, TournamentJudgmentUserListUI.Build().Bind(out view._userList))
                    .Gap(20).Dock(Align.Center, 0, -40),
                alert,
                Kit.Row(
                    Kit.Button("대회 정보", view.OnInfo, ButtonTone.Dark, icon: "info").Named("Info").Bind(out view._btnTournamentInfo),
                    Kit.Button("포기하기", view.OnGiveUp, ButtonTone.Red).Named("GiveUp").Bind(out view._btnGiveUp))
                    .Gap(24).Dock(Align.Bottom, 0, 40))
            .Named("JudgmentUI").With(view);
    }
}
