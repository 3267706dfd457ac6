namespace Zedaz.Synth;

/// <summary>Brings every sound to the loudness of its kind and keeps its peaks short of full scale.</summary>
internal static class Mastering
{
    const double Ceiling = 0.92;
    const double Knee = 0.6;

    /// <summary>A peak beyond this would be squashed audibly, so the sound stays quieter instead.</summary>
    const double HighestPeakIntoLimiter = 1.5;

    const double MomentSeconds = 0.05;
    const double SilenceBelowPeak = 0.004;

    static readonly Dictionary<SoundKind, double> TargetDecibels = new()
    {
        [SoundKind.Effect] = -14,
        [SoundKind.LoopingEffect] = -21,
        [SoundKind.Music] = -21,
        [SoundKind.Voice] = -12,
    };

    public static void RemoveRumble(float[] samples)
    {
        var leak = Signal.Decay(1 / (Math.Tau * 30));
        double previous = 0, output = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            output = leak * (output + samples[i] - previous);
            (previous, samples[i]) = (samples[i], (float)output);
        }
    }

    /// <summary>Flows wait for a sound's end, so it must not drag an inaudible tail.</summary>
    public static float[] TrimTail(float[] samples)
    {
        var silence = Peak(samples) * SilenceBelowPeak;
        var trimmed = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > silence) + 1)];
        Signal.FadeOut(trimmed, 0.01);
        return trimmed;
    }

    /// <summary>Lays what rings past the loop's end over its start, as it would sound on the second time round.</summary>
    public static float[] WrapTail(float[] samples, int length)
    {
        var loop = new float[length];
        for (var start = 0; start < samples.Length; start += length)
            Signal.Add(loop, samples.AsSpan(start, Math.Min(length, samples.Length - start)), 1);
        return loop;
    }

    public static void SetLevel(float[] samples, Recipe recipe)
    {
        var loudness = recipe.Loops ? Signal.Rms(samples) : LoudestMoment(samples);
        var target = Signal.Amplitude(TargetDecibels[recipe.Kind] + recipe.Level);
        var gain = Math.Min(target / loudness, HighestPeakIntoLimiter / Peak(samples));
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)Limit(samples[i] * gain);
    }

    static double Limit(double sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : Math.CopySign(Knee + (Ceiling - Knee) * Math.Tanh(excess / (Ceiling - Knee)), sample);
    }

    static double LoudestMoment(float[] samples)
    {
        var moment = Signal.Samples(MomentSeconds);
        double loudest = 0;
        for (var start = 0; start < samples.Length; start += moment / 4)
        {
            var length = Math.Min(moment, samples.Length - start);
            loudest = Math.Max(loudest, Signal.Rms(samples.AsSpan(start, length)) * Math.Sqrt((double)length / moment));
        }

        return loudest;
    }

    static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());
}
