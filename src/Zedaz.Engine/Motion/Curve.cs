namespace Zedaz.Engine;

/// <summary>A value at a time, and the ease by which it is reached. Written as (time, value) or (time, value, ease).</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A value that moves through keyframes, given in order of time, and holds still before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public float Length => keys[^1].Time;

    public float LastValue => keys[^1].Value;

    public float Evaluate(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
