namespace Zedaz.Client.RoomUI;

/// <summary>A ring that stays full until the last seconds of a countdown, and then empties.</summary>
public sealed class DoubleUpTimer : Component
{
    Image timer = null!;
    Action? OnTimeOut;
    float currentTime, showTime;
    bool startTimer;

    public static Node Build()
    {
        var ring = new DoubleUpTimer();
        return Kit.Picture("room/ring").Set<Image>(image => image.FillDirection = FillDirection.Anticlockwise).Bind(out ring.timer)
            .With(ring);
    }

    public void StartTimer(float limit, float show, Action? timeOut)
    {
        currentTime = limit;
        showTime = show;
        OnTimeOut = timeOut;
        startTimer = true;
        SetTimer();
    }

    public void Stop() => startTimer = false;

    public void SetTimer() => timer.FillAmount = currentTime / showTime;

    protected override void OnUpdate()
    {
        if (!startTimer)
            return;
        // Real time, as the server counts it: a stall must not leave the choice to the server.
        currentTime = Math.Max(0, currentTime - Time.RealDelta);
        SetTimer();
        if (currentTime > 0)
            return;
        Stop();
        OnTimeOut?.Invoke();
    }
}
