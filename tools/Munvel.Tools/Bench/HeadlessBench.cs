using System.Diagnostics;

namespace Munvel.Tools;

/// <summary>The busiest scene without drawing: how fast it steps, what it allocates, and whether its heap holds steady.</summary>
public static class HeadlessBench
{
    private const double FrameSeconds = HeadlessHost.FrameSeconds;
    private const double MeasuredSeconds = 60;
    private const double WarmUpSeconds = 5;
    private const double Hour = 3600;
    private const int Hours = 10;
    private const int SceneLoads = 50;

    // Hours of play are stepped in longer frames: the heap follows what happens in the game, not the frame count.
    private const double LongFrameSeconds = 0.25;

    public static IEnumerable<Figure> Measure()
    {
        using var game = GameDriver.Play(BusiestScene.Arrange);
        BusiestScene.Bring(game);
        var (figures, cats) = BusiestScene.Count();
        yield return new Figure("figures on the stage", figures, "", AtLeast: BenchCommand.Figures);
        yield return new Figure("cats on the stage", cats, "", AtLeast: CatController.MaxCat);

        Play(game, WarmUpSeconds, FrameSeconds);
        var frames = (int)(MeasuredSeconds / FrameSeconds);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        Play(game, MeasuredSeconds, FrameSeconds);
        var elapsed = clock.Elapsed.TotalSeconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        yield return new Figure("headless: times real time", MeasuredSeconds / elapsed, "x", AtLeast: 200);
        yield return new Figure("headless: allocated a frame", allocated / frames / 1024.0, "KB", AtMost: 4);

        Play(game, Hour, LongFrameSeconds);
        var firstHour = Heap();
        for (var load = 0; load < SceneLoads; load++)
        {
            Zelk_Scene.Instance.Go(Zelk_Scene.SceneName.SceneGame);
            game.Host.RunUntil(() => Zelk_Scene.Instance.isLoaded && App.Scenes.CurrentName == nameof(Zelk_Scene.SceneName.SceneGame));
            BusiestScene.Bring(game);
            Play(game, (Hours - 1) * Hour / SceneLoads, LongFrameSeconds);
        }

        var lastHour = Heap();
        yield return new Figure("heap after the first hour", firstHour / 1048576.0, "MB");
        yield return new Figure($"heap after {Hours} hours and {SceneLoads} loads / first hour", lastHour / (double)firstHour, "x", AtMost: 1.1, AtLeast: 0.9);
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
