namespace Zedaz.Client.Foundation;

/// <summary>Two values. Two pairs are equal only when they are the same object.</summary>
public sealed class Pair<F, S>(F first, S second)
{
    public F First { get; set; } = first;
    public S Second { get; set; } = second;
}
