/*
 * Moves the chosen properties of one node from start to end values, with one time, delay, ease and
 * loop for all. Play sets the direction, cancels what is running, puts the start values in place
 * and calls PlayTween, which starts a tween for each flag of tweenType. The last of them reports
 * to OnTweenEnd, which either starts the next pass or finishes with tweenComplete. Disabling the
 * component stops it and leaves the node at the start values.
 */
using static Zedaz.Client.UI.MavuTween;

namespace Zedaz.Client.UI;

/// <summary>Plays a tween of its node that a layout has configured, when it is enabled or when asked.</summary>
public sealed class MavuTweenMono : Component
{
    public Vector2 mFromPosition, mToPosition;
    public Vector2 mFromAnchoredPosition, mToAnchoredPosition;
    public Vector2 mFromScale, mToScale;
    public Vector3 mFromRotation, mToRotation;
    public Color mFromColor = Color.White, mToColor = Color.White;
    public float mFromAlpha = 1, mToAlpha = 1;
    /// <summary>
    /// Takes effect only when easeType is animationCurve.
    /// </summary>
    public Curve curve = Curve.Linear;
    public float time = 1;
    public float delay;
    public EaseType easeType = EaseType.linear;
    public LoopType loopType = LoopType.once;
    public int loopCount = Tween.Endless;

    /// <summary>The delay comes before every pass, not only the first.</summary>
    public bool loopWithDelay;
    public bool loopInit;
    public bool completeInit;
    public bool reverse;
    public bool autoPlay = true;

    /// <summary>
    /// Passes still to run when they are chained, the present one included. Play fills it from
    /// loopCount.
    /// </summary>
    int tweenLoopCount;
    /// <summary>
    /// The colour last set, which the getter falls back on when the node has no Graphic.
    /// </summary>
    Color mColor = Color.White;

    public event Action? tweenComplete;

    /// <summary>
    /// With no flag set PlayTween starts nothing, and so tweenComplete is not raised either.
    /// </summary>
    public TweenType tweenType { get; set; }

    /// <summary>
    /// The pairs swap their ends here, so the code below needs only from and to, whatever the
    /// direction.
    /// </summary>
    public Vector2 fromPosition => reverse ? mToPosition : mFromPosition;
    public Vector2 toPosition => reverse ? mFromPosition : mToPosition;
    public Vector2 fromAnchoredPosition => reverse ? mToAnchoredPosition : mFromAnchoredPosition;
    public Vector2 toAnchoredPosition => reverse ? mFromAnchoredPosition : mToAnchoredPosition;
    public Vector2 fromScale => reverse ? mToScale : mFromScale;
    public Vector2 toScale => reverse ? mFromScale : mToScale;
    public Vector3 fromRotation => reverse ? mToRotation : mFromRotation;
    public Vector3 toRotation => reverse ? mFromRotation : mToRotation;
    public Color fromColor => reverse ? mToColor : mFromColor;
    public Color toColor => reverse ? mFromColor : mToColor;
    public float fromAlpha => reverse ? mToAlpha : mFromAlpha;
    public float toAlpha => reverse ? mFromAlpha : mToAlpha;

    public float alpha
    {
        get => Node.Alpha;
        set => Node.Alpha = value;
    }

    public Color color
    {
        get => Node.Get<Graphic>()?.Color ?? mColor;
        set
        {
            mColor = value;
            Node.Get<Graphic>()?.Color = value;
        }
    }

    /// <summary>
    /// True when OnTweenEnd repeats the passes one by one, which brings the delay back each time,
    /// instead of leaving the loop to the engine.
    /// </summary>
    bool ChainsPasses => loopWithDelay && loopType != LoopType.once;

    /// <summary>
    /// HasFlag wants all the bits it is given, so a combined argument is true only if each of its
    /// flags is set.
    /// </summary>
    public bool ContainTweenType(TweenType flags) => tweenType.HasFlag(flags);

    public void Play(bool pReverse = false)
    {
        // Has to come before Stop, which writes start values that depend on the direction.
        reverse = pReverse;
        Stop();
        tweenLoopCount = loopCount;
        PlayTween();
    }

    /// <summary>Cancels every tween of the node, also those of other code, and returns to the start values.</summary>
    public void Stop()
    {
        cancel(Node);
        InitProperty();
    }

    protected override void OnEnable()
    {
        // Hands over the present direction, as Play without an argument would turn it back to
        // forward.
        if (autoPlay)
            Play(reverse);
    }

    protected override void OnDisable() => Stop();

    void InitProperty()
    {
        if (ContainTweenType(TweenType.POSITION))
            Node.LocalPosition = fromPosition;
        if (ContainTweenType(TweenType.ANCHOREDPOSITION))
            Node.AnchoredPosition = fromAnchoredPosition;
        if (ContainTweenType(TweenType.SCALE))
            Node.Scale = fromScale;
        if (ContainTweenType(TweenType.ROTATION))
            Node.Rotation = fromRotation;
        if (ContainTweenType(TweenType.COLOR))
            color = fromColor;
        if (ContainTweenType(TweenType.ALPHA))
            alpha = fromAlpha;
    }

    void PlayTween()
    {
        // Lets a chained clamp pass wait out its delay at the start values. Before the first pass
        // it changes nothing, since Play has just set them.
        if (loopInit && loopType == LoopType.clamp)
            InitProperty();
        // The list runs the iterator once. Going through the iterator again for the options and
        // for the last item would start the tweens a second time.
        var tweens = StartTweens().ToList();
        tweens.ForEach(SetTweenOptions);
        // All the tweens share their timing, so one of them can speak for the set; a handler on
        // each would count a pass several times.
        tweens.LastOrDefault()?.SetOnComplete(OnTweenEnd);
    }

    IEnumerable<iMavuTween> StartTweens()
    {
        if (ContainTweenType(TweenType.POSITION))
            yield return moveLocal(Node, toPosition, time).SetFrom(fromPosition);
        if (ContainTweenType(TweenType.ANCHOREDPOSITION))
            yield return moveAnchored(Node, toAnchoredPosition, time).SetFrom(fromAnchoredPosition);
        if (ContainTweenType(TweenType.SCALE))
            yield return scale(Node, toScale, time).SetFrom(fromScale);
        if (ContainTweenType(TweenType.ROTATION))
            yield return rotateLocal(Node, toRotation, time).SetFrom(fromRotation);
        // Writes through the color property, so mColor keeps up and a node without a Graphic does
        // no harm.
        if (ContainTweenType(TweenType.COLOR))
            yield return value(Node, fromColor, toColor, time).SetOnUpdateColor(current => color = current);
        if (ContainTweenType(TweenType.ALPHA))
            yield return value(Node, fromAlpha, toAlpha, time).SetOnUpdate(current => alpha = current);
    }

    void SetTweenOptions(iMavuTween tween)
    {
        // A chained tween gets a single pass because OnTweenEnd does the repeating. For a
        // ping-pong that pass is still there and back.
        tween.SetDelay(delay).SetLoop(loopType, ChainsPasses ? 1 : loopCount);
        if (easeType == EaseType.animationCurve)
            tween.SetEase(curve);
        else
            tween.SetEase(easeType);
    }

    void OnTweenEnd()
    {
        // A loopCount of 3 falls to 2 and then 1, each of which starts another pass, and then to
        // 0, which ends it after three. Endless is tested first and so is not counted down.
        if (ChainsPasses && (tweenLoopCount == Tween.Endless || --tweenLoopCount >= 1))
            PlayTween();
        else
            OnTweenComplete();
    }

    void OnTweenComplete()
    {
        // Listeners run before the reset and still find the node as the tween left it.
        tweenComplete?.Invoke();
        if (completeInit)
            InitProperty();
    }
}
