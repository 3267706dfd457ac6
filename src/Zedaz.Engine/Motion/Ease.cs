namespace Zedaz.Engine;

/// <summary>The shapes of a change over time. After the first two they come in threes: in, out, and both.</summary>
public enum Ease
{
    Linear,

    /// <summary>Holds the old value until the very end.</summary>
    Step,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBounce, OutBounce, InOutBounce,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
}

public static class Easing
{
    /// <summary>How far the change has come when that fraction of its time has passed.</summary>
    public static float Apply(this Ease ease, float time)
    {
        if (time is <= 0 or >= 1 || ease == Ease.Linear)
            return Math.Clamp(time, 0, 1);
        if (ease == Ease.Step)
            return 0;

        var variant = (ease - Ease.InQuad) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => EaseIn(family, time),
            1 => 1 - EaseIn(family, 1 - time),
            _ => time < 0.5f ? EaseIn(family, 2 * time) / 2 : 1 - EaseIn(family, 2 - 2 * time) / 2,
        };
    }

    static float EaseIn(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        _ => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
    };

    static float Bounce(float t)
    {
        var (peakTime, peak) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var fromPeak = t * 2.75f - peakTime;
        return fromPeak * fromPeak + peak;
    }
}
