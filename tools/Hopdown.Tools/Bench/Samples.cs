/*
 * Collects the durations of a repeated action and sums them up as text, for which at least one
 * sample must have been taken.
 */
using System.Diagnostics;

namespace Hopdown.Tools.Bench;

/// <summary>Times of one thing, in milliseconds.</summary>
internal sealed class Samples(string what)
{
    private readonly List<double> times = [];

    public void Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public override string ToString()
    {
        var sorted = times.Order().ToList();
        // With 300 samples the median is sorted[150] and the 95% figure sorted[285].
        return $"{what}: median {sorted[sorted.Count / 2]:F2} ms, 95% {sorted[sorted.Count * 95 / 100]:F2} ms, "
            + $"worst {sorted[^1]:F2} ms, first {times[0]:F2} ms ({times.Count} samples)";
    }
}
