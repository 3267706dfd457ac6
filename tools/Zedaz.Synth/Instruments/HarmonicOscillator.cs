namespace Zedaz.Synth;

/// <summary>Sums the harmonics of a tone, following its glide and vibrato.</summary>
internal sealed class HarmonicOscillator(Tone tone)
{
    double phase, advance;
    int position;

    /// <summary>How many of <paramref name="wanted"/> harmonics fit below the highest frequency.</summary>
    public static int Audible(int wanted, Tone tone) =>
        Math.Clamp((int)(Signal.HighestFrequency / Signal.Frequency(Math.Max(tone.Pitch, tone.EndPitch))), 1, wanted);

    public double Next(ReadOnlySpan<double> levels)
    {
        if (position++ % Tone.ControlPeriod == 0)
            advance = Math.Tau * tone.FrequencyAt(position) / Signal.Rate;
        phase += advance;

        // sin((n+1)x) = 2 cos x sin nx - sin((n-1)x): one sine and cosine serve every harmonic.
        var (harmonic, cosine) = Math.SinCos(phase);
        double below = 0, sum = 0;
        foreach (var level in levels)
        {
            sum += level * harmonic;
            (below, harmonic) = (harmonic, 2 * cosine * harmonic - below);
        }

        return sum;
    }
}
