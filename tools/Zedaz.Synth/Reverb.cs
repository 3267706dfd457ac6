/*
 * Adds reverberation to samples in place. Apply sums the parallel echoes of the dry sound in a
 * separate buffer, smears that buffer in series and mixes it back in. The array never grows, so
 * the caller must leave room for the tail.
 */
namespace Zedaz.Synth;

/// <summary>A small wooden hall: damped echoes in parallel, smeared by all-pass filters.</summary>
internal static class Reverb
{
    public const double TailSeconds = 1.2;

    /// <summary>
    /// Must stay below 1, or the echoes would not die away.
    /// </summary>
    const float Feedback = 0.76f;
    const float Damping = 0.35f;

    static readonly int[] EchoDelays = [811, 929, 1031, 1129, 1237, 1361];
    static readonly int[] SmearDelays = [401, 251, 163];

    public static void Apply(float[] samples, double amount)
    {
        if (amount <= 0)
            return;

        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(samples, wet, delay);
        foreach (var delay in SmearDelays)
            Smear(wet, delay);
        Signal.Add(samples, wet, amount * 0.4);
    }

    static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        float damped = 0;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            wet[i] += line[at];
            // Averages each echo with those before it, so high frequencies fade sooner on every
            // round.
            damped = line[at] + (damped - line[at]) * Damping;
            line[at] = dry[i] + damped * Feedback;
        }
    }

    static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            // A single 1 comes out as -0.5 at once and 0.75 one delay later, then ever weaker.
            var stored = samples[i] + line[at] * 0.5f;
            samples[i] = line[at] - stored * 0.5f;
            line[at] = stored;
        }
    }
}
