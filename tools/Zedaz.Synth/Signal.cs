namespace Zedaz.Synth;

/// <summary>The units that all synthesis shares: mono samples between -1 and 1 at one rate.</summary>
public static class Signal
{
    public const int Rate = 32000;

    /// <summary>Partials above this would fold back as noise, so they are left out.</summary>
    internal const double HighestFrequency = Rate * 0.45;

    /// <summary>A sound that has decayed for this many time constants is some 50 dB down and can be cut.</summary>
    internal const double AudibleTimeConstants = 6;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    internal static double Frequency(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    internal static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The factor per sample by which a level falls to 1/e in <paramref name="seconds"/>.</summary>
    internal static double Decay(double seconds) => Math.Exp(-1 / (seconds * Rate));

    internal static double Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var sample in samples)
            sum += sample * sample;
        return Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    internal static void Add(Span<float> target, ReadOnlySpan<float> source, double gain)
    {
        var factor = (float)gain;
        for (var i = 0; i < source.Length; i++)
            target[i] += source[i] * factor;
    }

    internal static void FadeOut(Span<float> samples, double seconds)
    {
        var length = Math.Min(samples.Length, Samples(seconds));
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i / length;
    }
}
