namespace Zedaz.Client.UI;

/// <summary>The handle of a started tween. Every call refines that tween and returns the same handle.</summary>
public interface iMavuTween
{
    iMavuTween SetDelay(float seconds);

    iMavuTween SetEase(MavuTween.EaseType ease);

    iMavuTween SetEase(Curve curve);

    /// <summary>A count of -1 loops without end. A ping-pong goes there and back that many times.</summary>
    iMavuTween SetLoop(MavuTween.LoopType loop, int count = -1);

    iMavuTween SetFrom(float value);

    iMavuTween SetFrom(Vector2 value);

    iMavuTween SetFrom(Vector3 value);

    iMavuTween SetOnStart(Action action);

    iMavuTween SetOnUpdate(Action<float> action);

    iMavuTween SetOnUpdateVector2(Action<Vector2> action);

    iMavuTween SetOnUpdateVector3(Action<Vector3> action);

    iMavuTween SetOnUpdateColor(Action<Color> action);

    iMavuTween SetOnComplete(Action? action);
}
