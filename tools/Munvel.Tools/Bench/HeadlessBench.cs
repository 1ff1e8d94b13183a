using System.Diagnostics;

namespace Munvel.Tools;

/// <summary>The busiest scene without drawing: how fast it steps, what it allocates, and whether its heap holds steady.</summary>
public static class HeadlessBench
{
    private const double FrameSeconds = HeadlessHost.FrameSeconds;
    private const double MeasuredSeconds = 60;
    private const int MeasuredRuns = 5;

    // The runtime compiles a method again, optimised, only after it has run a while: the scene is measured once that
    // has settled, as it has in any game played longer than a few seconds. The first minute is reported beside it.
    private const double WarmUpWallSeconds = 4;
    private const double Hour = 3600;
    private const int Hours = 10;
    private const int SceneLoads = 50;

    // Hours of play are stepped in longer frames: the heap follows what happens in the game, not the frame count.
    private const double LongFrameSeconds = 0.25;

    public static IEnumerable<Figure> Measure()
    {
        using var game = GameDriver.Play(BusiestScene.Arrange);
        BusiestScene.Bring(game);
        var warming = Stopwatch.StartNew();
        Play(game, MeasuredSeconds, FrameSeconds);
        var firstMinute = MeasuredSeconds / warming.Elapsed.TotalSeconds;
        while (warming.Elapsed.TotalSeconds < WarmUpWallSeconds)
        {
            Play(game, MeasuredSeconds, FrameSeconds);
        }

        // The median of a few runs, so that a moment when the machine is busy with something else does not decide it.
        var speeds = new double[MeasuredRuns];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var run = 0; run < MeasuredRuns; run++)
        {
            var clock = Stopwatch.StartNew();
            Play(game, MeasuredSeconds, FrameSeconds);
            speeds[run] = MeasuredSeconds / clock.Elapsed.TotalSeconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // Counted at the end, so that they say the scene stayed this busy throughout. A cat that left in the last frame
        // has its follower sent in first, as the next frame would.
        BusiestScene.Keep();
        var (figures, cats) = BusiestScene.Count();
        yield return new Figure("figures on the stage", figures, "", AtLeast: BenchCommand.Figures);
        yield return new Figure("cats on the stage", cats, "", AtLeast: CatController.MaxCat);
        var frames = MeasuredRuns * (int)(MeasuredSeconds / FrameSeconds);
        Array.Sort(speeds);
        yield return new Figure("headless: times real time, first minute", firstMinute, "x");
        yield return new Figure("headless: times real time", speeds[MeasuredRuns / 2], "x", AtLeast: 200);
        yield return new Figure("headless: allocated a frame", allocated / frames / 1024.0, "KB", AtMost: 4);

        Play(game, Hour, LongFrameSeconds);
        var firstHour = Heap();
        for (var load = 0; load < SceneLoads; load++)
        {
            Zelk_Scene.Instance.Go(Zelk_Scene.SceneName.SceneGame);
            game.Host.RunUntil(() => Zelk_Scene.Instance.isLoaded
                && App.Scenes.CurrentName == nameof(Zelk_Scene.SceneName.SceneGame));
            BusiestScene.Bring(game);
            Play(game, (Hours - 1) * Hour / SceneLoads, LongFrameSeconds);
        }

        var lastHour = Heap();
        yield return new Figure("heap after the first hour", firstHour / 1048576.0, "MB");
        yield return new Figure($"heap after {Hours} hours and {SceneLoads} loads / first hour", lastHour / (double)firstHour,
            "x", AtMost: 1.1, AtLeast: 0.9);
    }

    private static void Play(GameDriver game, double seconds, double frameSeconds)
    {
        for (var played = 0.0; played < seconds; played += frameSeconds)
        {
            BusiestScene.Keep();
            game.Host.Step(frameSeconds);
        }
    }

    private static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
