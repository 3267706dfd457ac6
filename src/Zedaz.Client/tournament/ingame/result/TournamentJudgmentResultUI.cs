/*
 * Presents the end of a tournament as a heading and one of three panels. Build creates the panels
 * side by side and gives the animator one clip for each outcome. ForceUpdate resets the view,
 * fills the heading, then picks the sound, the clip and the panel from the result and the rank.
 * The clip, not ForceUpdate, makes the chosen panel visible, so a panel filled without its clip
 * would stay hidden.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>How the tournament ended for the player: the name, the final rank and best score, and the panel of the outcome.</summary>
public sealed class TournamentJudgmentResultUI : GameBehaviour
{
    /// <summary>
    /// The state names join the clips made in Build to the Play calls in ForceUpdate; a name
    /// without a clip would have no panel to show.
    /// </summary>
    public const string ANIMATION_STATE_1ST = "tournament_result_winner";
    public const string ANIMATION_STATE_RUNNERS_UP = "tournament_result_winningprize";
    public const string ANIMATION_STATE_LOSER = "tournament_result_lose";
    public const string RANKING_1ST_TEXT = "우승";
    /// <summary>
    /// Seconds between the common result sound and the one for winning or losing, so that the
    /// second follows the first.
    /// </summary>
    const float SECOND_SFX_DELAY = 1.5f;
    const int RANKING_INDEX_1ST = 1;

    Label _title = null!, _ranking = null!, _bestScore = null!;
    Animator _animator = null!;
    TournamentJudgmentResultWinner1st _winner1st = null!;
    TournamentJudgmentResultWinnerRunnersUp _winnerRunnersUp = null!;
    TournamentJudgmentResultLoserUI _loser = null!;

    public TournamentJudgmentResultWinnerRunnersUp RunnersUp => _winnerRunnersUp;

    public static Node Build()
    {
        var view = new TournamentJudgmentResultUI();
        var heading = Kit.Column(
                Kit.Text("", TextLook.Outlined, 30).OneLine().Named("Title").Bind(out view._title),
                Kit.Text("", TextLook.Money, 72).OneLine().Named("Ranking").Bind(out view._ranking),
                Kit.Row(
                        Kit.Text("한 판 최고 점수", TextLook.LightNote, 22).OneLine(),
                        Kit.Text("", TextLook.Light, 26).OneLine().Named("BestScore").Bind(out view._bestScore))
                    .Gap(10).Named("BestScoreLine"))
            .Gap(4).Dock(Align.Top, 0, -30);
        var winner = TournamentJudgmentResultWinner1st.Build().Dock(Align.Center, 0, -90).Bind(out view._winner1st);
        var runnersUp = TournamentJudgmentResultWinnerRunnersUp.Build().Dock(Align.Center, 0, -90).Bind(out view._winnerRunnersUp);
        var loser = TournamentJudgmentResultLoserUI.Build().Dock(Align.Center, 0, -90).Bind(out view._loser);
        // The clips share one timeline of 0.8 seconds: the heading pops in until 0.4, the panel
        // grows from 0.2 to 0.8, and the rays are switched at 0.4, on for both winner clips and
        // off for the loser's.
        view._animator = new Animator(
            PanelClip(ANIMATION_STATE_1ST, heading, winner, withConfetti: true),
            PanelClip(ANIMATION_STATE_RUNNERS_UP, heading, runnersUp, withConfetti: true),
            PanelClip(ANIMATION_STATE_LOSER, heading, loser, withConfetti: false));
        // The rays must stay a sibling of the panels under this name: the clips look them up
        // through the panel's parent, and CleanUp looks under this node.
        return Kit.Layer(
                Kit.Backdrop("backgrounds/loading"),
                Kit.Box(Theme.Dim).Stretch(),
                Kit.Rays(900).Dock(Align.Center, 0, -60).Named("Rays"),
                heading, winner, runnersUp, loser)
            .Named("ResultUI").With(view._animator).With(view);
    }

    /// <summary>Each outcome's state is what makes its panel appear.</summary>
    static Clip PanelClip(string state, Node heading, Node panel, bool withConfetti) =>
        new Clip(state, 0.8f)
            .Show(panel)
            .Scale(heading, (0, 2.2f), (0.4f, 1, Ease.OutBack))
            .Fade(heading, (0, 0), (0.3f, 1))
            .Scale(panel, (0.2f, 0.6f), (0.8f, 1, Ease.OutBack))
            .FadeAsOne(panel, (0.2f, 0), (0.6f, 1))
            .At(0.4f, () => panel.Parent?.Find("Rays")?.SetActive(withConfetti));

    public void ForceUpdate(string tournamentName, TnmtResult result, int ranking, int maxGamePoint, int allinPlayerCount, long prize)
    {
        // Hides the panel of an earlier result first, because a clip shows its own panel but hides
        // no other.
        CleanUp();
        _title.Text = tournamentName;
        // Rank 1 reads "우승"; rank 3 reads "3위".
        _ranking.Text = ranking == RANKING_INDEX_1ST ? RANKING_1ST_TEXT : $"{ranking}위";
        _bestScore.Text = $"{maxGamePoint}점";
        SFXPlayer.PlaySound(SFX_OUTGAME.TOURNAMENT_RESULT, showLoading: false);
        _animator.Enabled = true;
        // The result alone decides between loser and winner. Lose and values above FinalTitle take
        // this branch, whatever the rank; the rank then only chooses between the two winner
        // panels.
        if (result is TnmtResult.Lose or > TnmtResult.FinalTitle)
        {
            SFXPlayer.PlaySoundDelay(SFX_OUTGAME.TOURNAMENT_RESULT_LOSER, SECOND_SFX_DELAY, showLoading: false);
            _animator.Play(ANIMATION_STATE_LOSER);
            _loser.ForceUpdate(allinPlayerCount);
            GameData.gameInfo.isTournamentLose = true;
            return;
        }
        var isChampion = ranking == RANKING_INDEX_1ST;
        SFXPlayer.PlaySoundDelay(
            isChampion ? SFX_OUTGAME.TOURNAMENT_RESULT_WINNER_1ST : SFX_OUTGAME.TOURNAMENT_RESULT_WINNER_OTHERS, SECOND_SFX_DELAY, showLoading: false);
        _animator.Play(isChampion ? ANIMATION_STATE_1ST : ANIMATION_STATE_RUNNERS_UP);
        if (isChampion)
            _winner1st.ForceUpdate(ranking, allinPlayerCount, prize);
        else
            _winnerRunnersUp.ForceUpdate(ranking, allinPlayerCount, prize);
    }

    /// <summary>
    /// Puts the view back to its state before a result. The animator ends up disabled, which is why
    /// ForceUpdate enables it again before playing a clip.
    /// </summary>
    public void CleanUp()
    {
        _title.Text = "";
        foreach (var panel in new Component[] { _winner1st, _winnerRunnersUp, _loser })
            panel.Node.SetActive(false);
        Node.Find("Rays")?.SetActive(false);
        _animator.Rebind();
        _animator.Enabled = false;
    }
}
