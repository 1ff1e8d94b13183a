namespace Munvel.Tools;

/// <summary>How long each measured frame kept the loop busy.</summary>
public sealed class FrameLog
{
    private const double Milliseconds = 1000;

    private readonly List<double> busy = [];

    public int Count => busy.Count;

    public void Add(TimeSpan frame, bool isMeasured)
    {
        if (isMeasured)
        {
            busy.Add(frame.TotalSeconds * Milliseconds);
        }
    }

    /// <summary>The share of the time that the loop spent on frames.</summary>
    public double BusyShare(double seconds) => busy.Sum() / Milliseconds / seconds;

    public void Report(Dictionary<string, double> output)
    {
        var sorted = busy.Order().ToList();
        output["median"] = Percentile(sorted, 0.5);
        output["p99"] = Percentile(sorted, 0.99);
        output["frames"] = sorted.Count;
    }

    private static double Percentile(List<double> sorted, double share) =>
        sorted.Count == 0 ? double.NaN : sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
}
