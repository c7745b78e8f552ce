/*
 * Collects durations as milliseconds and sorts them anew for each percentile read.
 */
using System.Diagnostics;

namespace Pelorix.Devkit;

/// <summary>Durations, gathered without allocating.</summary>
internal sealed class Timings(int capacity)
{
    private readonly List<double> milliseconds = new(capacity);

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public void Add(TimeSpan duration) => milliseconds.Add(duration.TotalMilliseconds);

    public void AddSince(long timestamp) => Add(Stopwatch.GetElapsedTime(timestamp));

    /// <summary>
    /// The index is cut down, not rounded: ten samples at 0.99 give (int)8.91 = 8, the second
    /// largest.
    /// </summary>
    private double Percentile(double share) => milliseconds.Count == 0
        ? 0
        : Math.Round(milliseconds.Order().ElementAt((int)(share * (milliseconds.Count - 1))), 3);
}
