/*
 * Draws the season race's face with one animator of four looping states, over a medal, a timer
 * pill and three parts that belong to single states. The template builder creates the nodes and
 * binds the labels and the animator, so it has to run before a state is set. The clips switch only
 * the three parts, which is why each state that plays a clip also fills or blanks the labels
 * itself. The rank is written to one of two labels that lie on the same spot, one for the running
 * season and one for the reward.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The face of the season race's floating item, of which each season has its own.</summary>
public sealed class ChannelFloatingSeasonRaceCore : Component
{
    const string Season = "Season", PeakTime = "PeakTime", Calculating = "Calculating", Rewarding = "Rewarding";

    Animator animator = null!;
    Label rankText = null!, peakPointRateText = null!, timerText = null!, resultRankText = null!;
    Node rankNone = null!;

    /// <param name="pointRate">What a point counts for now; below 1 the face keeps its look and shows only the rank.</param>
    public void SetState_Season(int rank, int pointRate)
    {
        // A rate of 1 plays the plain clip with no rate text, and 2 plays the peak clip with
        // "x2배". At 0 no clip is played, so a node that was hidden also stays hidden.
        if (pointRate >= 1)
        {
            Play(pointRate > 1 ? PeakTime : Season);
            peakPointRateText.Text = pointRate > 1 ? $"x{pointRate}배" : "";
        }
        UpdateSeasonRank(rank);
    }

    public void UpdateSeasonRank(int rank)
    {
        // Without a rank the text is empty and the flag takes its place; the reward label is
        // blanked because it would be drawn over this one.
        rankText.Text = RankText(rank);
        rankNone.SetActive(rank == SeasonRaceInfo.NoRank);
        resultRankText.Text = "";
    }

    public void SetState_Calculating()
    {
        Play(Calculating);
        rankText.Text = peakPointRateText.Text = resultRankText.Text = "";
        rankNone.SetActive(false);
    }

    /// <param name="rank">The rank that the race ended with, on which the reward depends.</param>
    public void SetState_Rewarding(int rank)
    {
        Play(Rewarding);
        rankText.Text = "";
        UpdateRewardingRank(rank);
    }

    public void UpdateRewardingRank(int rank)
    {
        // Leaves rankText alone: SetState_Rewarding has emptied it beforehand, and the two ranks
        // would overlap if it had not.
        peakPointRateText.Text = "";
        rankNone.SetActive(false);
        resultRankText.Text = RankText(rank);
    }

    public void SetState_SeasonOff() => Node.SetActive(false);

    public void SetState_Unknown() => Node.SetActive(false);

    public void SetTimerText(string text) => timerText.Text = text;

    [Template(SeasonLook.Seasons + "/floating_item")]
    static Node Build(ChannelFloatingSeasonRaceCore c, string key)
    {
        const float size = ChannelFloatingUiBehaviour.PictureSize;
        var look = SeasonLook.OfTemplate(key);
        var medal = Kit.Picture("icons/floating_season_race").Sized(size).Dock(Align.Top).With(
            Kit.Group(LobbyLook.Lacquer(Color.Lerp(look.Accent, Color.White, 0.25f), look.Accent, 25, rim: 2)).Sized(50).At(0, 7),
            Kit.Money("", 28).Sized(48, 36).At(0, 7).Bind(out c.rankText),
            Kit.Money("", 28).Sized(48, 36).At(0, 7).Bind(out c.resultRankText),
            Kit.Icon("flag", 36).At(2, 8).Bind(out c.rankNone),
            Kit.Picture(look.Token).Sized(28).Pin(Align.TopLeft, 12, -14));
        // The keys double as clip names, and ClipOf finds the part of a state by comparing them.
        // The plain season has no part, so its name is appended separately when the clips are
        // made.
        var parts = new Dictionary<string, Node>
        {
            [PeakTime] = Kit.Badge("").At(-14, -10).Bind(out c.peakPointRateText),
            [Calculating] = Kit.Icon("hourglass", 38).At(0, 18),
            [Rewarding] = Kit.Icon("gift", 38).Pin(Align.TopRight, -16, -14),
        };
        c.animator = new Animator(parts.Keys.Append(Season).Select(state => ClipOf(state, parts)));
        var timer = LobbyLook.Pill(Kit.Text("", TextLook.Light, Theme.Tiny).OneLine().Bind(out c.timerText)).Pad((4, 0)).Dock(Align.Bottom);
        return Kit.Layer([medal, .. parts.Values.Select(part => part.Hidden()), timer]).With(c.animator);
    }

    static Clip ClipOf(string state, Dictionary<string, Node> parts)
    {
        var clip = new Clip(state, 1) { StepsByWholePixels = true }.Looping();
        // Each clip names every part, so a change of state also hides the part of the state
        // before. The scale runs from 1 through 1.15 at the half to 1 again, so the loop closes
        // without a jump; the plain season's clip only hides.
        foreach (var (owner, part) in parts)
            clip = owner == state
                ? clip.Show(part).Scale(part, (0, 1), (0.5f, 1.15f, Ease.InOutSine), (1, 1, Ease.InOutSine))
                : clip.Hide(part);
        return clip;
    }

    static string RankText(int rank) => rank == SeasonRaceInfo.NoRank ? "" : $"{rank}";

    void Play(string state)
    {
        // An off state may have hidden the node, so it is shown first. A clip that is already
        // playing is left to run, so that repeated updates of the same state do not restart its
        // pulse.
        Node.SetActive(true);
        if (!animator.IsPlayingClip(state))
            animator.Play(state);
    }
}
