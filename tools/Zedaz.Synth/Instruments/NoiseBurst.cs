namespace Zedaz.Synth;

/// <summary>The crack of a hit: a band of noise at <c>Ratio</c> times the note's frequency that dies in <c>Ring</c> seconds.</summary>
internal sealed record NoiseBurst(double Ratio, double Sharpness, double Ring, double Attack = 0.0003) : ITimbre
{
    public float[] Render(Tone tone, Noise noise)
    {
        var samples = new float[Signal.Samples(Attack + Ring * Signal.AudibleTimeConstants)];
        var band = new NoiseBand(noise);
        band.Tune(Signal.Frequency(tone.Pitch) * Ratio, Sharpness);

        var (level, decay, attack) = (1.0, Signal.Decay(Ring), Attack * Signal.Rate);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)(band.Next() * (i < attack ? i / attack : level *= decay));
        return samples;
    }
}
