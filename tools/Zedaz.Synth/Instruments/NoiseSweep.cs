namespace Zedaz.Synth;

/// <summary>Moving air: noise that follows the note's glide and swells to its loudest at the part <c>Crest</c> of the note.</summary>
internal sealed record NoiseSweep(double Sharpness, double Crest) : ITimbre
{
    public float[] Render(Tone tone, Noise noise)
    {
        var samples = new float[Signal.Samples(tone.Seconds)];
        var band = new NoiseBand(noise);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Tone.ControlPeriod == 0)
                band.Tune(tone.FrequencyAt(i), Sharpness);

            var progress = (double)i / samples.Length;
            var swell = progress < Crest ? progress / Crest : (1 - progress) / (1 - Crest);
            samples[i] = (float)(band.Next() * swell * swell);
        }

        return samples;
    }
}
