/*
 * Collects durations and answers with nearest-rank percentiles; the worst is kept apart with its
 * label, which the samples don't carry.
 */
namespace Quandor.Playtest;

/// <summary>How long something took each time, in milliseconds.</summary>
public sealed class Timings
{
    private readonly List<float> samples = [];
    private (float Milliseconds, string Where) worst = (0, "");

    public int Count => samples.Count;
    public float Median => Percentile(50);
    public string Worst => $"{worst.Milliseconds:0} ms ({worst.Where})";

    public void Add(TimeSpan time, string where = "")
    {
        samples.Add((float)time.TotalMilliseconds);
        if (samples[^1] > worst.Milliseconds) worst = (samples[^1], where);
    }

    public float Percentile(int percent)
    {
        // Sorting in place is harmless to Add, which looks only at the sample it has just
        // appended.
        samples.Sort();
        // With five samples the median is ceil(2.5) - 1 = index 2, the third. There must be at
        // least one sample and percent must be 1 to 100, or the index falls outside the list.
        return samples[(int)Math.Ceiling(Count * percent / 100.0) - 1];
    }
}
