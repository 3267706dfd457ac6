/*
 * Collects measurements and gives their rounded mean and percentiles.
 */
namespace Zedaz.Bench;

/// <summary>One figure, measured many times.</summary>
sealed class Samples
{
    readonly List<double> values = [];

    public int Count => values.Count;
    public double Median => Percentile(50);
    public double Mean => Math.Round(values.Average(), 1);

    /// <returns>The value.</returns>
    public double Add(double value)
    {
        values.Add(value);
        return value;
    }

    /// <summary>
    /// Of 600 values the 99th percentile is index 594 in sorted order; an empty list or 100 percent
    /// throws.
    /// </summary>
    public double Percentile(int percent) => Math.Round(values.Order().ElementAt(values.Count * percent / 100), 3);
}
