/*
 * Collects measurements in a list and sorts them anew whenever a percentile is asked for.
 */
using System.Diagnostics;

namespace Corvayne.Workbench;

/// <summary>One measurement taken many times.</summary>
internal sealed class Samples(int capacity)
{
    private readonly List<double> values = new(capacity);

    public double Mean => values.Average();
    public double Median => Percentile(50);

    public void Add(double value) => values.Add(value);

    public void AddMilliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// Integer division rounds the rank down: of 600 values the 99th percentile is at index 599 *
    /// 99 / 100 = 593, and the median is the lower of the middle two.
    /// </summary>
    public double Percentile(int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);
}
