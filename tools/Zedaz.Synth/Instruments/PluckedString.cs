namespace Zedaz.Synth;

/// <summary>A string whose upper harmonics die first. It rings on for a moment after its note, until the hand damps it.</summary>
/// <param name="Ring">Seconds in which the fundamental of middle C falls to 1/e; higher notes are shorter.</param>
/// <param name="PluckPoint">Where it is plucked, as a part of its length: nearer the end is brighter.</param>
internal sealed record PluckedString(double Ring, double PluckPoint, int Harmonics) : ITimbre
{
    const double RingPastNote = 0.45;
    const double Attack = 0.002;

    public float[] Render(Tone tone, Noise noise)
    {
        var ring = Ring * Math.Pow(2, (60 - tone.Pitch) / 30);
        var samples = new float[Signal.Samples(Math.Min(ring * Signal.AudibleTimeConstants, tone.Seconds + RingPastNote))];
        var harmonics = Enumerable.Range(1, HarmonicOscillator.Audible(Harmonics, tone)).ToArray();
        var levels = Array.ConvertAll(harmonics, n => Math.Sin(n * Math.PI * PluckPoint) / Math.Pow(n, 1.25));
        var decays = Array.ConvertAll(harmonics, n => Signal.Decay(ring / (1 + 0.55 * (n - 1))));

        var oscillator = new HarmonicOscillator(tone);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(oscillator.Next(levels) * Math.Min(1, i / (Attack * Signal.Rate)));
            for (var n = 0; n < levels.Length; n++)
                levels[n] *= decays[n];
        }

        Signal.FadeOut(samples, RingPastNote * 0.8);
        return samples;
    }
}
