/*
 * ForceUpdate copies the tournament's state into the labels and restarts the countdown, a routine
 * that then rewrites the clock each second from _remainTime without further updates. The routine
 * is started only while the node is active: OnDisable stops it and OnEnable starts it anew, so an
 * update made while hidden still counts down once the panel appears.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The round, its time, and my rank among the players who are still in.</summary>
public sealed class InGameTournamentRoomInfo : Component
{
    const string COLOR_RED = "#FF704F", COLOR_BLUE = "#00E4FF", COLOR_GREEN = "#FDFDD8", COLOR_FORWARD_SLASH = "#86A747";
    const int NoRank = -1;
    /// <summary>
    /// SetTimer drops the fraction, so the colour turns just as the clock reads 00:30: 30.9 is red,
    /// 31.0 is not.
    /// </summary>
    const float HurrySeconds = 31;

    static readonly Color _remainTimeColor = Color.Hex(0xFDFDD8);
    static readonly Color _remainTimeColorUnder30Sec = Color.Hex(0xFF704F);

    Label _round = null!, _maxRound = null!, _timer = null!, _rank = null!;
    Animator rankEffect = null!;
    ZKWRemainTime _remainTime;
    Routine? _coroutine;
    /// <summary>
    /// Stays NoRank until the first ForceUpdate, which therefore plays no flash.
    /// </summary>
    int _prevRank = NoRank;

    float SecondsLeft => _remainTime.engineTime.GetSecondsFromNow();

    public static Node Build()
    {
        var info = new InGameTournamentRoomInfo();
        var glow = Kit.Glow(130).Faded(0);
        info.rankEffect = glow.Add(new Animator(new Clip("flash").PopIn(glow).Fade(glow, (0, 1), (0.9f, 0))));
        var panel = Kit.Column(
            Kit.Row(Kit.Money("", 22).Bind(out info._round), Line("/", 20), Line("", 20).Bind(out info._maxRound)).Gap(2),
            Kit.Row(glow, Kit.Icon("ranking", 26), Line("", 26).Bind(out info._rank)).Gap(6),
            Kit.Row(Kit.Icon("clock", 22), Line("", 22).Bind(out info._timer)).Gap(6),
            Kit.TouchArea(info.OnClick));
        info.CleanUp();
        return panel.Named("TournamentInfo").Gap(0).Sized(156, 100).On("panel_dark").With(info);
    }

    public void ForceUpdate(TournamentContext context)
    {
        // A ranking of 0 or less counts as last: with 12 alive, the rank is 12.
        var rank = context.GetMyUserData().ranking is > 0 and var ranking ? ranking : context.AliveCount;
        if (_prevRank != NoRank && _prevRank != rank)
            PlayEffect();
        _prevRank = rank;

        // With 4 to advance, rank 4 is blue and rank 5 red. Without round data, or with a count of
        // 0, the rank shows green instead.
        var advancing = context.GetCurrentRoundData()?.nextRoundUserCount ?? 0;
        var standing = advancing < rank ? COLOR_RED : COLOR_BLUE;
        ShowRank($"{rank}", advancing == 0 ? COLOR_GREEN : standing, $"{context.AliveCount}");
        (_round.Text, _maxRound.Text) = ($"{context.roundInedx}", $"{context.maxRound}R");
        _remainTime.Reset((long)context.RemainTimeSec);
        StartTimer();
    }

    public void StartTimer()
    {
        // Without this, each update would leave another countdown running.
        StopTimer();
        if (Node.IsActiveInScene)
            _coroutine = StartRoutine(CountDown());
    }

    public void StopTimer() => _coroutine?.Stop();

    public void SetTimer(float seconds)
    {
        _timer.Text = $"{TimeSpan.FromSeconds(Math.Max(0, seconds)):mm\\:ss}";
        _timer.Color = seconds < HurrySeconds ? _remainTimeColorUnder30Sec : _remainTimeColor;
    }

    public void PlayEffect() => rankEffect.Play();

    public void CleanUp()
    {
        (_round.Text, _maxRound.Text, _timer.Text, _timer.Color) = ("-", "-R", "00:00", _remainTimeColor);
        ShowRank("-", COLOR_GREEN, "-");
    }

    public void OnClick()
    {
        SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxBtnClick);
        TournamentLayer.Instance?.OpenInfoPopup();
    }

    protected override void OnEnable() => StartTimer();

    protected override void OnDisable() => StopTimer();

    static Node Line(string text, float size) => Kit.Text(text, TextLook.Light, size).OneLine();

    static string Run(string text, string color) => $"<color=\"{color}\">{text}</color>";

    void ShowRank(string rank, string color, string alive) =>
        _rank.Text = Run(rank, color) + Run("/", COLOR_FORWARD_SLASH) + Run(alive, COLOR_GREEN);

    IEnumerable<Wait> CountDown()
    {
        SetTimer(SecondsLeft);
        while (SecondsLeft > 0)
        {
            yield return Wait.Seconds(1);
            // The last tick may find a time below zero, which SetTimer shows as 00:00.
            SetTimer(SecondsLeft);
            // The window spans several ticks, so one late tick does not miss it, and the effect is
            // asked for repeatedly: from 60.4 down to 55.4, six times.
            if (SecondsLeft is > 55 and < 61)
                InGameTournamentEffectLayer.Instance?.TryShowRoundTimerEffect();
        }
    }
}
