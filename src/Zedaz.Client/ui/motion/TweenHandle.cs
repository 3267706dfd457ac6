/*
 * Passes each setting on to one Tween and returns itself, so that calls can be chained. The engine
 * reports its values as vectors of four, from which each update method takes the part that its
 * action expects.
 */
namespace Zedaz.Client.UI;

/// <summary>Speaks for one of the engine's tweens.</summary>
sealed class TweenHandle(Tween tween) : iMavuTween
{
    /// <summary>The engine's eases in the order of <see cref="MavuTween.EaseType"/>, which begins at 1.</summary>
    static readonly Ease[] Eases =
    [
        Ease.Linear, Ease.OutQuad, Ease.InQuad, Ease.InOutQuad,
        .. Enum.GetValues<Ease>().Where(ease => ease >= Ease.InCubic),
    ];

    public iMavuTween SetDelay(float seconds) => After(tween.Delayed(seconds));

    /// <summary>
    /// The number less 1 is the index: easeOutQuad is 2 and finds Ease.OutQuad at index 1. A number
    /// outside the table gives the default value of Ease.
    /// </summary>
    public iMavuTween SetEase(MavuTween.EaseType ease) => After(tween.Eased(Eases.ElementAtOrDefault((int)ease - 1)));

    public iMavuTween SetEase(Curve curve) => After(tween.Eased(curve));

    /// <summary>
    /// The engine counts the way there and the way back separately, so 3 ping-pongs become 6, while
    /// Endless must pass undoubled to keep its meaning. With once the count is ignored.
    /// </summary>
    public iMavuTween SetLoop(MavuTween.LoopType loop, int count = Tween.Endless) => After(loop switch
    {
        MavuTween.LoopType.pingPong => tween.Repeated(count == Tween.Endless ? count : 2 * count, pingPong: true),
        MavuTween.LoopType.clamp => tween.Repeated(count),
        _ => tween.Repeated(1),
    });

    public iMavuTween SetFrom(float value) => After(tween.From(value));

    public iMavuTween SetFrom(Vector2 value) => After(tween.From(value));

    public iMavuTween SetFrom(Vector3 value) => After(tween.From(new Vector4(value, 0)));

    public iMavuTween SetOnStart(Action action) => After(tween.OnStart(action));

    public iMavuTween SetOnUpdate(Action<float> action) => After(tween.OnUpdate(value => action(value.X)));

    public iMavuTween SetOnUpdateVector2(Action<Vector2> action) => After(tween.OnUpdate(value => action(value.AsVector2())));

    public iMavuTween SetOnUpdateVector3(Action<Vector3> action) => After(tween.OnUpdate(value => action(value.AsVector3())));

    public iMavuTween SetOnUpdateColor(Action<Color> action) => After(tween.OnUpdate(value => action(Color.FromVector(value))));

    public iMavuTween SetOnComplete(Action? action) => action is null ? this : After(tween.OnComplete(action));

    /// <summary>
    /// The argument is evaluated before the call, so the engine's method has already run; its
    /// result is dropped.
    /// </summary>
    TweenHandle After(Tween _) => this;
}
