namespace Zedaz.Client.Table;

/// <summary>One seat's countdown, which shows and sounds its last seconds.</summary>
public sealed class InGameTimer(bool isMyTimer) : Component
{
    const string TickClip = "TimerCount";
    const int HighestFigure = 9;

    /// <summary>In auto-play my time is up after this many seconds.</summary>
    const int AutoPlaySeconds = 2;

    Animator container = null!;
    Image numImage = null!;
    Action<int>? OnTimeUpdate;
    Action? OnTimeOut;

    /// <summary>Somebody waits for the time to run out.</summary>
    public bool isActive => OnTimeOut is not null;

    public static InGameTimer Build(TableGeometry table, bool isMyTimer)
    {
        var timer = new InGameTimer(isMyTimer);
        var figure = Kit.Picture().Sized(46).At(0, -4).Bind(out timer.numImage);
        var clock = Kit.Picture("calls/timer_clock").Sized(84).With(figure).Hidden();
        var tick = new Clip(table.ClipName(TickClip))
            .Turn(clock, (0, 0), (0.05f, 10), (0.13f, -10), (0.21f, 6), (0.3f, 0))
            .Scale(figure, (0, 1.7f), (0.2f, 1, Ease.OutQuad));
        Kit.Group(clock.With(new Animator(tick)).Bind(out timer.container)).Named("Timer").With(timer);
        return timer;
    }

    /// <summary>Replaces any countdown that is still running.</summary>
    public void StartTimer(Action? timeOut, Action<int>? timeUpdate, int limitTime, int showTime)
    {
        StopTimer();
        (OnTimeOut, OnTimeUpdate) = (timeOut, timeUpdate);
        if (limitTime > 0)
            StartRoutine(StartCount(limitTime, Math.Min(showTime, HighestFigure)));
    }

    public void StopTimer()
    {
        StopRoutines();
        (OnTimeOut, OnTimeUpdate) = (null, null);
        container.Node.SetActive(false);
    }

    /// <remarks>
    /// The server counts the same seconds on its own clock, which a stall does not hold back as it does game time; and each
    /// second ends on time from the start, though the frame that notices it comes late.
    /// </remarks>
    IEnumerable<Wait> StartCount(int limitTime, int showTime)
    {
        var started = Time.Real;
        for (var left = limitTime; left > 0; left--)
        {
            if (left <= showTime)
                Show(left);
            OnTimeUpdate?.Invoke(left);
            yield return Wait.RealSeconds((float)(started + limitTime - left + 1 - Time.Real));
            if (isMyTimer && limitTime - left + 1 >= AutoPlaySeconds && AutoPlayLayer.Current.isAutoPlay)
                break;
        }
        Expire();
    }

    void Show(int left)
    {
        container.Node.SetActive(true);
        numImage.Show($"calls/timer_{left}");
        InGameAnimationHandler.PlayQueued(container, TickClip);
        TableSound.Effect(ZedazAudioClips.SfxNotifyCount);
    }

    // The timer is idle before anyone hears, since the time-out may start the next countdown.
    void Expire()
    {
        var (timeUpdate, timeOut) = (OnTimeUpdate, OnTimeOut);
        StopTimer();
        timeUpdate?.Invoke(0);
        timeOut?.Invoke();
    }
}
