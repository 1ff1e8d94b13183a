namespace Munvel.Engine;

/// <summary>
/// A write that the disk refuses is tried again a moment later while the patience lasts: a full disk may have room again
/// once another program has cleared its temporary files.
/// </summary>
internal static class Patience
{
    private const int PauseMilliseconds = 100;

    /// <summary>The moment at which patience given now runs out, on the clock of <see cref="Environment.TickCount64"/>.</summary>
    public static long Until(TimeSpan patience) => Environment.TickCount64 + (long)patience.TotalMilliseconds;

    /// <summary>Tries once at least, and again until it goes through or <paramref name="until"/> has passed.</summary>
    /// <param name="attempt">Null when it went through; else why not.</param>
    /// <returns>Why the last try did not go through; null when one did.</returns>
    public static string? Retry(Func<string?> attempt, long until)
    {
        string? failure = attempt();
        while (failure is not null && Environment.TickCount64 < until)
        {
            Thread.Sleep(PauseMilliseconds);
            failure = attempt();
        }

        return failure;
    }
}
