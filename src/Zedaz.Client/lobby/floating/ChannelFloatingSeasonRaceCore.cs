namespace Zedaz.Client.Lobby;

/// <summary>The face of the season race's floating item, of which each season has its own.</summary>
public sealed class ChannelFloatingSeasonRaceCore : Component
{
    const string Season = "Season", PeakTime = "PeakTime", Calculating = "Calculating", Rewarding = "Rewarding";

    Animator animator = null!;
    Label rankText = null!, peakPointRateText = null!, timerText = null!;
    Node rankNone = null!;

    public void SetState_Season(int rank, int pointRate)
    {
        peakPointRateText.Text = pointRate > 1 ? $"x{pointRate}배" : "";
        Show(pointRate > 1 ? PeakTime : Season, rank);
        rankNone.SetActive(rank == SeasonRaceInfo.NoRank);
    }

    public void SetState_Calculating() => Show(Calculating, SeasonRaceInfo.NoRank);

    public void SetState_Rewarding(int rank) => Show(Rewarding, rank);

    public void SetTimerText(string text) => timerText.Text = text;

    [Template(SeasonLook.Seasons + "/floating_item")]
    static Node Build(ChannelFloatingSeasonRaceCore c, string key)
    {
        const float size = ChannelFloatingUiBehaviour.PictureSize;
        var look = SeasonLook.OfTemplate(key);
        var medal = Kit.Picture("icons/floating_season_race").Sized(size).Dock(Align.Top).With(
            Kit.Group(LobbyLook.Lacquer(Color.Lerp(look.Accent, Color.White, 0.25f), look.Accent, 25, rim: 2)).Sized(50).At(0, 7),
            Kit.Money("", 28).Sized(48, 36).At(0, 7).Bind(out c.rankText),
            Kit.Icon("flag", 36).At(2, 8).Bind(out c.rankNone),
            Kit.Picture(look.Token).Sized(28).Pin(Align.TopLeft, 12, -14));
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
        var clip = new Clip(state, 1).Looping();
        foreach (var (owner, part) in parts)
            clip = owner == state
                ? clip.Show(part).Scale(part, (0, 1), (0.5f, 1.15f, Ease.InOutSine), (1, 1, Ease.InOutSine))
                : clip.Hide(part);
        return clip;
    }

    void Show(string state, int rank)
    {
        if (!animator.IsPlayingClip(state))
            animator.Play(state);
        rankText.Text = rank == SeasonRaceInfo.NoRank ? "" : $"{rank}";
        rankNone.SetActive(false);
    }
}
