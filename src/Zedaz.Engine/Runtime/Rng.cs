namespace Zedaz.Engine;

/// <summary>The game's randomness, repeatable under a seed. Main thread only.</summary>
public static class Rng
{
    static Random random = new();

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit > min ? random.Next(min, limit) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Reset(int? seed) => random = seed is { } value ? new Random(value) : new Random();
}
