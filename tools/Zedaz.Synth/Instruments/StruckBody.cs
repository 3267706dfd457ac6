namespace Zedaz.Synth;

/// <summary>A bell, bar or drum skin: partials at its own ratios, each dying in its own time.</summary>
internal sealed record StruckBody(params (double Ratio, double Level, double Ring)[] Partials) : ITimbre
{
    const double Attack = 0.0007;
    const double SlackenTime = 0.03;

    /// <summary>How far above its pitch the strike starts, as a part of it: a skin is tightest when it is hit.</summary>
    public double Tension { get; init; }

    public float[] Render(Tone tone, Noise noise)
    {
        var samples = new float[Signal.Samples(Partials.Max(partial => partial.Ring) * Signal.AudibleTimeConstants)];
        var highest = Signal.Frequency(Math.Max(tone.Pitch, tone.EndPitch)) * (1 + Tension);
        foreach (var (ratio, level, ring) in Partials.Where(partial => partial.Ratio * highest < Signal.HighestFrequency))
            AddPartial(samples.AsSpan(0, Signal.Samples(ring * Signal.AudibleTimeConstants)), tone, ratio, level, ring);
        return samples;
    }

    void AddPartial(Span<float> samples, Tone tone, double ratio, double level, double ring)
    {
        var decay = Signal.Decay(ring);
        var steady = Tension == 0 && tone.Pitch == tone.EndPitch && !tone.Vibrato;
        double sine = 0, cosine = level, turnSine = 0, turnCosine = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i == 0 || (!steady && i % Tone.ControlPeriod == 0))
            {
                var frequency = tone.FrequencyAt(i) * ratio * (1 + Tension * Math.Exp(-i / (SlackenTime * Signal.Rate)));
                (turnSine, turnCosine) = Math.SinCos(Math.Tau * frequency / Signal.Rate);
            }

            samples[i] += (float)(sine * Math.Min(1, i / (Attack * Signal.Rate)));
            (sine, cosine) = (decay * (sine * turnCosine + cosine * turnSine), decay * (cosine * turnCosine - sine * turnSine));
        }
    }
}
