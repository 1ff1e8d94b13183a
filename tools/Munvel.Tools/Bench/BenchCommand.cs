/*
 * Runs the benchmarks, prints each figure and returns 1 if any misses its target, otherwise 0. Run
 * picks the window figures, the headless ones or both, and WindowFigures turns the results of a
 * bare loop and of the scene into figures, some with a bound and some only for information. With
 * --window the command instead performs a single window run and returns that run's exit code.
 */
using System.Diagnostics;
using System.Reflection;

namespace Munvel.Tools;

/// <summary>
/// Measures the busiest scene against its targets, in the window and headless, and fails when one falls short. The
/// window's costs are measured against a bare loop in the same window, so that they say the same on any machine: a
/// loop that does not spin uses no more of the processor, for its frames, than drawing costs it.
/// </summary>
public static class BenchCommand
{
    public const string Usage = "bench [--only window|headless]";

    public const int Figures = 16;

    /// <summary>
    /// The scene may cost this many times the bare loop: with a bare median of 4 ms, it may take up
    /// to 10 ms.
    /// </summary>
    private const double FrameRatio = 2.5;
    private const double MemoryRatio = 1.75;
    private const double LeastFrameRate = 59;
    private const double Percent = 100;
    /// <summary>
    /// In percent, like the figure it bounds: a measured share of 0.008 becomes 0.8 and passes.
    /// </summary>
    private const double MinimisedShareOfCore = 1;

    public static int Run(string[] args)
    {
        var options = new Options(args, "--window", "--only");
        if (options.Get<string?>("--window", null) is { } kind)
        {
            return WindowBench.Run(kind);
        }

        // A Debug build carries this attribute with the optimizer disabled, and its timings would
        // say little about the shipped game. An assembly without the attribute is let through.
        if (typeof(BenchCommand).Assembly.GetCustomAttribute<DebuggableAttribute>() is { IsJITOptimizerDisabled: true })
        {
            throw new UsageException("bench measures a Release build: add -c Release");
        }

        var only = options.Get("--only", "");
        // WindowFigures is an iterator, so its runs start only in the loop below; an unknown value
        // throws here before they do. With no option the window comes first.
        var parts = only switch
        {
            "" => WindowFigures().Concat(HeadlessBench.Measure()),
            "window" => WindowFigures(),
            "headless" => HeadlessBench.Measure(),
            _ => throw new UsageException($"'{only}' is neither window nor headless"),
        };

        var figures = new List<Figure>();
        foreach (var figure in parts)
        {
            // Printed as it arrives, so earlier figures are already on the console if a later
            // measurement throws.
            Console.WriteLine(figure);
            figures.Add(figure);
        }

        var shortfalls = figures.Count(figure => !figure.IsMet);
        Console.WriteLine(
            shortfalls == 0 ? "Every figure meets its target." : $"{shortfalls} of {figures.Count} figures fall short.");
        return shortfalls == 0 ? 0 : 1;
    }

    private static IEnumerable<Figure> WindowFigures()
    {
        Dictionary<string, double> bare, scene;
        // Both runs finish and are disposed of before the first figure is yielded, so a caller
        // that stops early leaves none open.
        using (var runs = new WindowRuns())
        {
            bare = runs.Run(WindowBench.Bare);
            scene = runs.Run(WindowBench.Scene);
        }

        yield return new Figure("window: bare loop median frame", bare["median"], "ms");
        yield return new Figure("window: bare loop 99th percentile frame", bare["p99"], "ms");
        yield return new Figure("window: scene median frame", scene["median"], "ms");
        yield return new Figure("window: scene 99th percentile frame, saves included", scene["p99"], "ms");
        // Dividing by the bare loop cancels out the speed of the machine, which is why the plain
        // milliseconds above have no target and the ratios do.
        yield return new Figure("window: scene / bare, median frame", scene["median"] / bare["median"], "x", AtMost: FrameRatio);
        yield return new Figure("window: scene / bare, 99th percentile frame", scene["p99"] / bare["p99"], "x",
            AtMost: FrameRatio);
        yield return new Figure("window: figures on the stage", scene["figures"], "", AtLeast: Figures);
        yield return new Figure("window: cats on the stage", scene["cats"], "", AtLeast: CatController.MaxCat);
        yield return new Figure("window: bare loop resident memory", bare["rss"], "MB");
        yield return new Figure("window: scene resident memory", scene["rss"], "MB");
        yield return new Figure("window: scene managed heap, committed", scene["managed"], "MB");
        yield return new Figure("window: scene / bare, resident memory", scene["rss"] / bare["rss"], "x", AtMost: MemoryRatio);
        yield return new Figure("window: frames a second, no vertical sync", scene["fps"], "fps", AtLeast: LeastFrameRate);
        yield return new Figure("window: bare loop share of a core", bare["cpu"] * Percent, "%");
        yield return new Figure("window: scene share of a core", scene["cpu"] * Percent, "%");
        yield return new Figure("window: scene / bare, share of a core", scene["cpu"] / bare["cpu"], "x", AtMost: FrameRatio);
        yield return new Figure("window: share of the time the loop is busy", scene["busy"] * Percent, "%", AtMost: Percent);
        // A bound of 0 means that a single frame drawn while minimised fails the bench.
        yield return new Figure("window: minimised, frames drawn", scene["minimised-frames"], "", AtMost: 0);
        yield return new Figure("window: minimised, share of a core", scene["minimised-cpu"] * Percent, "%",
            AtMost: MinimisedShareOfCore);
        yield return new Figure("window: launch to first frame", scene["launch"], "ms");
    }
}
