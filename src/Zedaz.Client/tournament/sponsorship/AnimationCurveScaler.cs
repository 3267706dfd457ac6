namespace Zedaz.Client.Tournaments;

/// <summary>Grows its node in along one curve and shrinks it away along another, scaling the size it woke with.</summary>
public sealed class AnimationCurveScaler : Component
{
    public Curve openCurve = new((0, 0), (0.2f, 1.1f), (0.3f, 1));
    public Curve closeCurve = new((0, 1), (0.2f, 0));

    Vector2 _originalScale = Vector2.One;
    Routine? _playScaleAnimationTask;

    public bool IsActive { get; private set; } = true;

    protected override void OnCreate() => _originalScale = Node.Scale;

    public void Open()
    {
        CancelCurrentAnimation();
        IsActive = true;
        Node.SetActive(true);
        _playScaleAnimationTask = StartRoutine(PlayScaleAnimation(openCurve));
    }

    public void Close()
    {
        CancelCurrentAnimation();
        IsActive = false;
        _playScaleAnimationTask = StartRoutine(PlayScaleAnimation(closeCurve));
    }

    public void Clear() => CancelCurrentAnimation();

    public void CancelCurrentAnimation()
    {
        _playScaleAnimationTask?.Stop();
        _playScaleAnimationTask = null;
    }

    /// <summary>Samples the curve over its own length, from its start to its end; a close hides the node at the end.</summary>
    IEnumerable<Wait> PlayScaleAnimation(Curve curve)
    {
        var (length, start) = (curve.Length, Time.Game);
        while (Time.Game - start < length)
        {
            Node.Scale = _originalScale * curve.Evaluate((float)(Time.Game - start));
            yield return Wait.NextFrame;
        }
        Node.Scale = _originalScale * curve.LastValue;
        if (!IsActive)
            Node.SetActive(false);
    }
}
