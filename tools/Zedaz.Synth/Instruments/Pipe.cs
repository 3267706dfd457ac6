/*
 * Renders a held tone: one envelope scales the summed harmonics and the filtered breath noise, and
 * once every Tone.ControlPeriod samples it also resets the harmonics' levels.
 */
namespace Zedaz.Synth;

/// <summary>A blown or bowed tone, which lasts as long as its note and grows brighter as it grows louder.</summary>
internal sealed record Pipe(double Attack, double Release, double Breath, double[] Harmonics) : ITimbre
{
    public float[] Render(Tone tone, Noise noise)
    {
        var samples = new float[Signal.Samples(tone.Seconds + Release)];
        var levels = new double[HarmonicOscillator.Audible(Harmonics.Length, tone)];
        var oscillator = new HarmonicOscillator(tone);
        var air = new NoiseBand(noise);
        air.Tune(Signal.Frequency(tone.Pitch) * 2, 2);

        for (var i = 0; i < samples.Length; i++)
        {
            var envelope = EnvelopeAt((double)i / Signal.Rate, tone.Seconds);
            if (i % Tone.ControlPeriod == 0)
                Brighten(levels, envelope);
            samples[i] = (float)(envelope * (oscillator.Next(levels) + Breath * air.Next()));
        }

        return samples;
    }

    double EnvelopeAt(double time, double held)
    {
        // Attack must be above 0, or the first sample divides 0 by 0 and is NaN.
        var rise = Math.Min(1, time / Attack);
        // Falls from nine tenths of the hold to 0 at held + Release, where Render's buffer ends:
        // with 1 and 0.4, from 0.9 to 1.4 seconds.
        var fall = Math.Clamp(1 - (time - held * 0.9) / (Release + held * 0.1), 0, 1);
        var settle = 0.75 + 0.25 / (1 + 6 * time);
        return rise * (2 - rise) * fall * fall * settle;
    }

    void Brighten(double[] levels, double envelope)
    {
        var brightness = 1.0;
        for (var n = 0; n < levels.Length; n++)
        {
            levels[n] = Harmonics[n] * brightness;
            // At envelope 0.5 the factor is 0.8, so the third harmonic gets 0.64 of its level.
            brightness *= 0.6 + 0.4 * envelope;
        }
    }
}
