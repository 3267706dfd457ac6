namespace Zedaz.Client.UI;

/// <summary>Slides an element in from an edge of its canvas and out again. A new slide ends the one under way.</summary>
public sealed class AnimationCurveMovement : Component
{
    /// <summary>Progress over the time 0 to 1. The value of its last key is also the length of a slide in seconds.</summary>
    public Curve anim = Curve.Linear;
    public Node? rectTransform;
    public Node? canvas;
    public AnimationCurveMovementInfo startInfo = new(Direction.Left);
    public AnimationCurveMovementInfo endInfo = new(Direction.Center);

    CancellationTokenSource? cts;

    /// <summary>Milliseconds before a slide-in.</summary>
    public int StartDelayTime { get; init; }

    public Vector2 StartPosition => startInfo.OffsetIn(canvas);

    public Vector2 EndPosition => endInfo.OffsetIn(canvas);

    float duration => anim.LastValue;

    public AnimationCurveMovement InitPosition()
    {
        if (rectTransform is null)
            return this;
        rectTransform.AnchoredPosition = StartPosition;
        Node.SetActive(true);
        return this;
    }

    public AnimationCurveMovement Play()
    {
        StartAnimation().Forget();
        return this;
    }

    public AnimationCurveMovement Close()
    {
        EndAnimation().Forget();
        return this;
    }

    public void OnClickEnd() => Close();

    public Task StartAnimation(Action? finishAction = null) => Slide(StartPosition, EndPosition, StartDelayTime / 1000f, finishAction);

    public Task EndAnimation(Action? finishAction = null) =>
        Slide(rectTransform?.AnchoredPosition ?? default, StartPosition, 0, finishAction);

    /// <summary>A cancellation leaves the element where it stands and is no error.</summary>
    public async Task MoveAsync(Vector2 from, Vector2 to, Curve curve, float duration, CancellationToken cancellationToken)
    {
        for (var elapsed = 0f; elapsed < duration && !cancellationToken.IsCancellationRequested; elapsed += Time.Delta)
        {
            rectTransform?.AnchoredPosition = Vector2.Lerp(from, to, Math.Clamp(curve.Evaluate(elapsed / duration), 0, 1));
            await Wait.NextFrame;
        }
        if (!cancellationToken.IsCancellationRequested)
            rectTransform?.AnchoredPosition = to;
    }

    public void CancelCurrentAnimation()
    {
        cts?.Cancel();
        cts?.Dispose();
        cts = null;
    }

    protected override void OnCreate() => InitPosition();

    protected override void OnDestroy() => CancelCurrentAnimation();

    async Task Slide(Vector2 from, Vector2 to, float wait, Action? finishAction)
    {
        if (rectTransform is null || canvas is null)
            return;
        CancelCurrentAnimation();
        var token = (cts = new()).Token;
        if (wait > 0)
            await Wait.Seconds(wait).AsTask(token);
        await MoveAsync(from, to, anim, duration, token);
        finishAction?.Invoke();
    }
}
