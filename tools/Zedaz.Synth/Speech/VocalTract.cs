namespace Zedaz.Synth;

/// <summary>Five resonances in a row, which shape the buzz of the vocal folds into a vowel.</summary>
internal sealed class VocalTract(double throat)
{
    /// <summary>Stands in for the resonances above the fifth, without which the voice is muffled.</summary>
    const double TrebleLift = 0.85;

    static readonly double[] Bandwidths = [100, 110, 160, 250, 300];

    readonly Resonance[] resonances = new Resonance[Bandwidths.Length];
    double previous;

    public void Shape(Formants mouth, double voicePitch)
    {
        // A high voice opens the jaw: a first resonance below the pitch itself would swallow the note.
        var first = Math.Max(mouth.First * throat, voicePitch * 1.1);
        ReadOnlySpan<double> frequencies = [first, mouth.Second * throat, mouth.Third * throat, 3500 * throat, 4500 * throat];
        for (var i = 0; i < resonances.Length; i++)
            resonances[i].Tune(frequencies[i], Bandwidths[i] * throat + voicePitch * 0.15);
    }

    public double Pass(double sample)
    {
        foreach (ref var resonance in resonances.AsSpan())
            sample = resonance.Pass(sample);

        (var lifted, previous) = (sample - TrebleLift * previous, sample);
        return lifted;
    }

    struct Resonance
    {
        double fromLast, fromBeforeLast, last, beforeLast;

        public void Tune(double frequency, double bandwidth)
        {
            var radius = Math.Exp(-Math.PI * bandwidth / Signal.Rate);
            fromLast = 2 * radius * Math.Cos(Math.Tau * frequency / Signal.Rate);
            fromBeforeLast = -radius * radius;
        }

        public double Pass(double sample)
        {
            (beforeLast, last) = (last, (1 - fromLast - fromBeforeLast) * sample + fromLast * last + fromBeforeLast * beforeLast);
            return last;
        }
    }
}
