/*
 * Measures one kind of run in a real window and writes its figures to standard output, where
 * WindowRuns.Run reads them back. Run chooses between two paths that fill the same dictionary, and
 * prints it only once the chosen path has finished. RunBare paces its own drawing loop at 60
 * frames a second, while RunScene brings the game to BusiestScene and lets DesktopHost run its
 * loop under Measure, first shown and then minimised. Both leave a warm-up out of their frame
 * times and processor use.
 */
using System.Diagnostics;
using System.Globalization;
using Munvel.Desktop;
using Munvel.LocalServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Munvel.Tools;

/// <summary>
/// One run in the real window, in a process of its own: the busiest scene as the game's loop plays it, or a bare loop
/// that draws a backdrop and 400 sprites. It prints its figures as lines of a name and a number.
/// </summary>
internal static class WindowBench
{
    public const string Bare = "bare", Scene = "scene";

    private const double WarmUpSeconds = 3;
    private const double MeasuredSeconds = 20;
    private const double MinimisedSeconds = 10;
    private const int Sprites = 400;
    private const float SpritePixels = 64;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static int Run(string kind)
    {
        var output = new Dictionary<string, double>();
        switch (kind)
        {
            case Bare:
                RunBare(output);
                break;
            case Scene:
                RunScene(output);
                break;
            default:
                throw new UsageException($"--window takes {Bare} or {Scene}");
        }

        // WindowRuns.Run keeps just the lines that split at spaces into exactly two parts, so a
        // name with a space in it would be dropped without an error. It parses with the invariant
        // culture too.
        foreach (var (name, value) in output)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value}"));
        }

        return 0;
    }

    private static void RunBare(Dictionary<string, double> output)
    {
        var assets = Assets.Locate();
        using var window = new GameWindow(MunvelGame.Title, null);
        // With a swap interval of 0 a buffer swap does not wait for the display's refresh, a wait
        // that would otherwise count as busy time.
        _ = SDL_GL_SetSwapInterval(0);
        var backdrop = assets.Texture("Field/bg_001")!;
        var names = assets.SpriteNames.Where(name => name.StartsWith("character_staff", StringComparison.Ordinal)).ToList();
        var sprites = new List<(SKImage Image, Vector2 Place, Vector2 Speed)>();
        // The fixed seed gives the sprites the same places and speeds in each run, so that runs
        // compare.
        var luck = new Random(1);
        var scale = 0f;
        SKImage? wall = null;
        void Paint(SKCanvas canvas, SKPoint corner, float pixelScale)
        {
            // Pictures are rendered for one pixel scale and reused. The scale starts at 0, so the
            // first frame builds them, and a later change of scale builds them again.
            if (pixelScale != scale)
            {
                scale = pixelScale;
                wall = backdrop.Render(pixelScale);
                sprites.Clear();
                // The longer side decides the factor: a picture of 128 by 32 is rendered at 64 /
                // 128 = 0.5.
                var images = names.Select(name => assets.Sprite(name)!)
                    .Select(picture => picture.Render(SpritePixels / MathF.Max(picture.Size.X, picture.Size.Y))).ToList();
                for (var i = 0; i < Sprites; i++)
                {
                    var image = images[i % images.Count];
                    var place = new Vector2(luck.NextSingle() * Screen.Width, luck.NextSingle() * Screen.Height) * pixelScale;
                    // Each axis moves between -2 and 2 pixels a frame.
                    sprites.Add((image, place, new Vector2(luck.NextSingle() - 0.5f, luck.NextSingle() - 0.5f) * 4));
                }
            }

            canvas.DrawImage(wall, corner.X, corner.Y, Smooth);
            for (var i = 0; i < sprites.Count; i++)
            {
                var (image, place, speed) = sprites[i];
                // The remainder keeps the sign of its left side, so the width is added first: at a
                // width of 1000, a sprite at 1 with speed -2 goes to 999 and not to -1.
                place = new Vector2((place.X + speed.X + Screen.Width * scale) % (Screen.Width * scale),
                    (place.Y + speed.Y + Screen.Height * scale) % (Screen.Height * scale));
                sprites[i] = (image, place, speed);
                canvas.DrawImage(image, corner.X + place.X, corner.Y + place.Y, Smooth);
            }
        }

        var frames = new FrameLog();
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        var process = Process.GetCurrentProcess();
        TimeSpan? used = null;
        while (clock.Elapsed.TotalSeconds < WarmUpSeconds + MeasuredSeconds)
        {
            SDL_PumpEvents();

            var start = clock.Elapsed;
            // The processor time is first read on the same frame that the log first counts, as
            // both test the frame's start against the warm-up. Refresh drops the values that the
            // Process object has cached.
            if (used is null && start.TotalSeconds >= WarmUpSeconds)
            {
                process.Refresh();
                used = process.TotalProcessorTime;
            }

            window.Draw(Paint);
            frames.Add(clock.Elapsed - start, start.TotalSeconds >= WarmUpSeconds);
            // The due time advances by a fixed step and not from the present moment, so a late
            // frame shortens the sleeps after it. If frame two, due at 33.3 ms, ends at 40 ms,
            // there is no sleep, and frame three is still due at 50 ms.
            due += TimeSpan.FromSeconds(1.0 / 60);
            if (due - clock.Elapsed is { Ticks: > 0 } spare)
            {
                Thread.Sleep(spare);
            }
        }

        process.Refresh();
        // Processor seconds for each second measured, over all threads: 5 seconds used in 20 give
        // 0.25 of a core.
        output["cpu"] = (process.TotalProcessorTime - used!.Value).TotalSeconds / MeasuredSeconds;
        frames.Report(output);
        output["rss"] = Resident();
        output["managed"] = GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0;
    }

    private static void RunScene(Dictionary<string, double> output)
    {
        // Taken from the process's start and not from this call, so that the launch figure
        // includes the runtime's own start.
        var launched = Process.GetCurrentProcess().StartTime;
        var assets = Assets.Locate();
        // A new folder for each run, so that no earlier save or cache affects the launch or the
        // scene.
        using var folder = DataFolder.Open(Directory.CreateTempSubdirectory("munvel-bench-").FullName);
        using var window = new GameWindow(MunvelGame.Title, assets.Sprite("app_icon"));
        _ = SDL_GL_SetSwapInterval(0);
        var host = new DesktopHost(window, Path.Combine(folder.Path, "cache"));
        App.Launch(host, assets, new Preferences(folder.Path), 1, audible: true);
        MunvelGame.Start(new LocalPlatform(folder.Path, _ => { }).Services);
        _ = assets.WarmUp();
        App.Sound.Preload();
        using var sound = new AudioOutput(App.Sound);
        var player = new WindowPlayer(window);
        // One frame's worth of seconds steps exactly one frame, so the launch figure ends when the
        // first frame is done.
        player.Run(HeadlessHost.FrameSeconds);
        output["launch"] = (DateTime.Now - launched).TotalMilliseconds;

        player.Start(BusiestScene.Arrange);
        BusiestScene.Bring(player);
        var (figures, cats) = BusiestScene.Count();
        (output["figures"], output["cats"]) = (figures, cats);

        var frames = new FrameLog();
        var clock = Stopwatch.StartNew();
        // Set only after the scene is ready, so the frames that brought it about are not logged.
        // The clock starts just before Measure, whose warm-up is equally long, so frame times and
        // processor use cover about the same stretch.
        host.FrameEnded = busy =>
        {
            BusiestScene.Keep();
            frames.Add(busy, clock.Elapsed.TotalSeconds >= WarmUpSeconds);
        };
        var cpu = Measure(host, WarmUpSeconds, MeasuredSeconds);
        frames.Report(output);
        output["cpu"] = cpu;
        // With 1200 frames of 4 ms, the loop was busy 4.8 of 20 seconds: a share of 0.24 at 60
        // frames a second.
        output["busy"] = frames.BusyShare(MeasuredSeconds);
        output["fps"] = frames.Count / MeasuredSeconds;
        output["rss"] = Resident();
        output["managed"] = GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0;

        // FrameEnded goes on adding to the same log while the window is minimised, so the figures
        // above are taken first and this count is subtracted later. The difference spans Measure's
        // one second of warm-up as well as its measured time.
        var drawn = frames.Count;
        Minimise(window);
        output["minimised-cpu"] = Measure(host, 1, MinimisedSeconds);
        output["minimised-frames"] = frames.Count - drawn;
        App.Shutdown();
    }

    /// <summary>
    /// Asks for the window to be minimised. A display without a window manager ignores that, so the bench then does
    /// what a window manager would: it marks the window hidden, which the game hears as being minimised.
    /// </summary>
    private static unsafe void Minimise(GameWindow window)
    {
        _ = SDL_MinimizeWindow(window.Handle);
        var id = SDL_GetNumberProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        using var mark = Process.Start(
            "xprop",
            ["-id", id.ToString(CultureInfo.InvariantCulture), "-f", "_NET_WM_STATE", "32a",
                "-set", "_NET_WM_STATE", "_NET_WM_STATE_HIDDEN"]);
        // The property has to be set before the minimised measurement begins.
        mark.WaitForExit();
    }

    /// <summary>The resident memory of this process, in megabytes.</summary>
    private static double Resident() =>
        File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] is var kilobytes
                ? double.Parse(kilobytes, CultureInfo.InvariantCulture) / 1024
                : 0;

    /// <summary>Runs the game's own loop, and answers the share of a core that the process used after the warm-up.</summary>
    private static double Measure(DesktopHost host, double warmUpSeconds, double seconds)
    {
        // The first run of the loop only lets things settle; processor time is read after it. Each
        // token cancels itself when its time is up, which is what ends the loop.
        using (var warmUp = new CancellationTokenSource(TimeSpan.FromSeconds(warmUpSeconds)))
        {
            host.Run(warmUp.Token);
        }

        var process = Process.GetCurrentProcess();
        var used = process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        using (var ending = new CancellationTokenSource(TimeSpan.FromSeconds(seconds)))
        {
            host.Run(ending.Token);
        }

        process.Refresh();
        // Divided by the time that really passed, since the loop can end a little after its token
        // is cancelled.
        return (process.TotalProcessorTime - used).TotalSeconds / clock.Elapsed.TotalSeconds;
    }
}
