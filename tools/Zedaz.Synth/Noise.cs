namespace Zedaz.Synth;

/// <summary>White noise that is the same on every run and runtime, so that packing twice gives the same bytes.</summary>
internal sealed class Noise
{
    uint state = 2166136261;

    public Noise(string seed)
    {
        foreach (var character in seed)
            state = (state ^ character) * 16777619;
        state |= 1;
    }

    /// <summary>The next value, between -1 and 1.</summary>
    public double Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (double)int.MaxValue;
    }
}
