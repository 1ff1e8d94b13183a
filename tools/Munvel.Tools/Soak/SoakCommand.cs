/*
 * Puts the game through two trials with one seed and turns the results into an exit code, 0 only
 * when both pass. Run reads the options, then Play drives careless play through SoakRun and Kill
 * ends the real process during saves through KillRun. Each prints its own figures and answers
 * whether it saw no failure. After a failure it also prints a command that repeats it, so the seed
 * must reach both runs unchanged.
 */
using static System.FormattableString;

namespace Munvel.Tools;

/// <summary>
/// Tries to break the game by careless play and by killing it while it saves, and says what broke and how to see it again.
/// </summary>
public static class SoakCommand
{
    public const string Usage = "soak [--hours H] [--seed N] [--kills K]";

    private const int KillTarget = 200;

    public static int Run(string[] args)
    {
        var options = new Options(args, "--hours", "--seed", "--kills");
        var hours = options.Get("--hours", 1.0);
        var seed = options.Get("--seed", 1);
        var kills = options.Get("--kills", KillTarget);
        // A count of zero or less skips its trial and passes it. Both trials finish before the
        // results are joined, so failed play does not keep the kills from running.
        var played = hours > 0 ? Play(hours, seed) : true;
        var survived = kills > 0 ? Kill(kills, seed) : true;
        return played && survived ? 0 : 1;
    }

    private static bool Play(double hours, int seed)
    {
        var soak = new SoakRun(seed, Console.Out);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        soak.Run(hours);
        // SoakRun counts a game that failed as played to its planned end, so these hours can
        // exceed the play simulated.
        Console.WriteLine(
            Invariant($"Soaked {soak.Played / 3600:0.00} hours of play in {WallTime.Of(watch.Elapsed)}: ")
            + Invariant($"{soak.Presses} presses, {soak.Relaunches} relaunches, {soak.CounterChecks.Compared} counter checks ")
            + Invariant($"({soak.CounterChecks.Busy} skipped, coins always in the air), {soak.Failures.Count} failures."));
        if (soak.FirstFailureHours is { } at)
        {
            // Rounded up, since a shorter run would stop before the failure: 0.123 hours becomes
            // 0.13, where the nearest hundredth, 0.12, would miss it.
            var rounded = Math.Ceiling(at * 100) / 100;
            Console.WriteLine(Invariant($"Run `soak --seed {seed} --hours {rounded:0.00}` to see the first again."));
        }

        return soak.Failures.Count == 0;
    }

    private static bool Kill(int kills, int seed)
    {
        var run = new KillRun(seed, Console.Out);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        run.Run(kills);
        var (file, between, copy, after) = run.Moments;
        var (last, previous) = run.Taken;
        Console.WriteLine(
            Invariant($"Killed the real game {run.Kills} times while it saved (target {kills}), ")
            + $"in {WallTime.Of(watch.Elapsed)}:");
        Console.WriteLine(
            Invariant($"  {file + copy} kills cut a write short ({Share(file + copy, run.Kills)}): {file} the save's, ")
            + Invariant($"{copy} its last good copy's; {between} fell between the two, {after} after both"));
        Console.WriteLine(
            Invariant($"  the next launch took up the last save to land {last} times, the one before it {previous} times, ")
            + "a broken or older one never (target never)");
        Console.WriteLine(
            Invariant($"  {run.Belts} of {run.Kills + 1} launches reached a moving belt (target all), ")
            + Invariant($"{run.MedianLaunchSeconds:0.0} s from launch to the stage (median)"));
        Console.WriteLine(
            Invariant($"  a write took {run.WriteMilliseconds.File:0.0} ms for the save, ")
            + Invariant($"{run.WriteMilliseconds.Copy:0.0} ms for its copy (medians, from the first sight of it); ")
            + Invariant($"kills fell 0 to {run.LatestKillMilliseconds:0.0} ms after that sight"));
        if (run.Failure is { } failure)
        {
            Console.WriteLine($"  FAILED: seed {seed}, {failure}");
            // Zero hours leaves out the play, which would otherwise take its default hour first.
            Console.WriteLine($"Run `soak --hours 0 --kills {run.Kills + 1} --seed {seed}` to see it again.");
        }

        return run.Failure is null;
    }

    /// <summary>
    /// With no kills the division would give NaN, so the answer is a word; 50 of 200 gives 25%.
    /// </summary>
    private static string Share(int part, int whole) => whole == 0 ? "none" : Invariant($"{100.0 * part / whole:0}%");
}
