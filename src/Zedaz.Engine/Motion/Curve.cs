namespace Zedaz.Engine;

/// <summary>A value at a time, and the ease by which it is reached. Written as (time, value) or (time, value, ease).</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// A value that moves through keyframes, given in order of time, and holds still before the first and after the last.
/// Between two keys it follows the later key's ease, or, for a curve made with <see cref="Hermite"/>, the slopes given at each key.
/// </summary>
public sealed class Curve
{
    readonly Keyframe[] keys;
    readonly (float In, float Out)[]? slopes;

    public Curve(params Keyframe[] keys) => this.keys = keys;

    Curve(Keyframe[] keys, (float In, float Out)[] slopes) => (this.keys, this.slopes) = (keys, slopes);

    public static Curve Linear { get; } = new((0, 0), (1, 1));

    /// <summary>A smooth curve through keys that each give the slope by which the curve arrives and leaves, in value per unit of time.</summary>
    public static Curve Hermite(params (float Time, float Value, float InSlope, float OutSlope)[] keys) =>
        new([.. keys.Select(key => new Keyframe(key.Time, key.Value))], [.. keys.Select(key => (key.InSlope, key.OutSlope))]);

    public float Length => keys[^1].Time;

    public float LastValue => keys[^1].Value;

    public float Evaluate(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time)
                continue;
            var span = to.Time - from.Time;
            var s = (time - from.Time) / span;
            if (slopes is null)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply(s));
            var (s2, s3) = (s * s, s * s * s);
            return (2 * s3 - 3 * s2 + 1) * from.Value + (s3 - 2 * s2 + s) * span * slopes[i - 1].Out
                + (-2 * s3 + 3 * s2) * to.Value + (s3 - s2) * span * slopes[i].In;
        }
        return keys[^1].Value;
    }
}
