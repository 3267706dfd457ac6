/*
 * Draws on the caller's Random, so a seed repeats the picks; Among throws on an empty list.
 */
namespace Zedaz.Soak;

static class RandomPicks
{
    public static T Among<T>(this Random chance, params IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    public static TimeSpan Seconds(this Random chance, double least, double most) =>
        TimeSpan.FromSeconds(least + chance.NextDouble() * (most - least));
}
