namespace Munvel.Tools;

/// <summary>Tries to break the game by careless play, and says what broke and how to see it again.</summary>
public static class SoakCommand
{
    public const string Usage = "soak [--hours H] [--seed N]";

    public static int Run(string[] args)
    {
        var options = new Options(args, "--hours", "--seed");
        var hours = options.Get("--hours", 1.0);
        var seed = options.Get("--seed", 1);
        var soak = new SoakRun(seed, Console.Out);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        soak.Run(hours);
        Console.WriteLine(FormattableString.Invariant(
            $"Soaked {soak.Played / 3600:0.00} hours of play in {watch.Elapsed.TotalMinutes:0.0} minutes: {soak.Presses} presses, {soak.Relaunches} relaunches, {soak.CounterChecks.Compared} counter checks ({soak.CounterChecks.Busy} skipped, coins always in the air), {soak.Failures.Count} failures."));
        if (soak.FirstFailureHours is { } at)
        {
            Console.WriteLine(FormattableString.Invariant($"Run `soak --seed {seed} --hours {Math.Ceiling(at * 100) / 100:0.00}` to see the first again."));
        }

        return soak.Failures.Count == 0 ? 0 : 1;
    }
}
