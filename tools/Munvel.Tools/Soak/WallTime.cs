using static System.FormattableString;

namespace Munvel.Tools;

/// <summary>How long a run took by the wall clock, said in seconds when a count of minutes would read as nothing.</summary>
public static class WallTime
{
    public static string Of(TimeSpan elapsed) => Math.Round(elapsed.TotalSeconds, 1) < 60
        ? Invariant($"{elapsed.TotalSeconds:0.0} seconds")
        : Invariant($"{elapsed.TotalMinutes:0.0} minutes");
}
