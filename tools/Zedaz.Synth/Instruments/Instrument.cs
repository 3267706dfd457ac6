namespace Zedaz.Synth;

/// <summary>One way of making sound; an instrument is a few of them at once.</summary>
internal interface ITimbre
{
    float[] Render(Tone tone, Noise noise);
}

/// <summary>Timbres that sound together, and the MIDI pitch at which a bare hit plays them.</summary>
internal sealed class Instrument(int ownPitch, params (double Gain, ITimbre Timbre)[] layers)
{
    public int OwnPitch => ownPitch;

    public float[] Render(Tone tone, Noise noise)
    {
        var rendered = layers.Select(layer => (layer.Gain, Samples: layer.Timbre.Render(tone, noise))).ToList();
        var sum = new float[rendered.Max(layer => layer.Samples.Length)];
        foreach (var (gain, samples) in rendered)
        {
            Signal.FadeOut(samples, 0.004);
            Signal.Add(sum, samples, gain);
        }

        return sum;
    }
}
