namespace Zedaz.Synth;

/// <summary>Noise round a centre frequency that may move, at about the same loudness wherever the centre is.</summary>
internal sealed class NoiseBand(Noise noise)
{
    double warp, feedback, makeUp, band, low;

    /// <param name="sharpness">The filter's Q: below 1 a hiss, above 5 nearly a whistle.</param>
    public void Tune(double centre, double sharpness)
    {
        warp = Math.Tan(Math.PI * Math.Min(centre, Signal.HighestFrequency * 0.8) / Signal.Rate);
        feedback = 1 / (1 + warp * (warp + 1 / sharpness));
        makeUp = 1 / Math.Sqrt(warp * sharpness * feedback);
    }

    public double Next()
    {
        var passed = feedback * (band + warp * (noise.Next() - low));
        band = 2 * passed - band;
        low += 2 * warp * passed;
        return passed * makeUp;
    }
}
