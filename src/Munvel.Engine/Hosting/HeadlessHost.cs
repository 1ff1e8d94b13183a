using SkiaSharp;

namespace Munvel.Engine;

/// <summary>
/// Runs a game without a window, by a manual clock. Input goes through the same hit testing as in the window.
/// The host outlives a launch, so its clock runs on from one to the next.
/// </summary>
public sealed class HeadlessHost : IHost
{
    public const double FrameSeconds = 1 / 60.0;

    private const int DragFrames = 6;
    private const int BackgroundPollMilliseconds = 10;

    private static readonly Lazy<Assets> SharedAssets = new(Assets.Locate);

    public Platform Platform { get; set; } = Platform.Android;

    public DateTimeOffset Now { get; set; } = new(2025, 6, 2, 9, 0, 0, TimeSpan.Zero);

    public string SystemLanguage { get; set; } = "en-US";

    public string CacheFolder { get; set; } = Path.Combine(Path.GetTempPath(), "headless-cache");

    public string Clipboard { get; set; } = "";

    public int TargetFrameRate { get; set; }

    public bool KeepsScreenAwake { get; set; }

    /// <summary>Runs after each frame.</summary>
    public Action? FrameEnded { get; set; }

    /// <summary>
    /// Launches the engine with an empty scene. Without a data folder the preferences live in memory; without assets, the
    /// game's own are used.
    /// </summary>
    public void Launch(string? dataFolder = null, int seed = 1, Assets? assets = null) =>
        App.Launch(this, assets ?? SharedAssets.Value, new Preferences(dataFolder), seed, audible: false);

    public void Step(double seconds = FrameSeconds)
    {
        Now = Now.AddSeconds(seconds);
        App.RunFrame(seconds);
        FrameEnded?.Invoke();
    }

    public void Run(double seconds, double frameSeconds = FrameSeconds)
    {
        for (var frames = Math.Ceiling(seconds / frameSeconds - 1e-6); frames > 0; frames--)
        {
            Step(frameSeconds);
        }
    }

    /// <summary>
    /// Steps until the condition holds, and fails when it does not within the time. Work in the background (a file
    /// written, a picture encoded) keeps the machine's clock, not the game's, so it is given as long in real time too.
    /// </summary>
    public void RunUntil(Func<bool> condition, double withinSeconds = 30)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        for (var deadline = Time.RealNow + withinSeconds; !condition(); Step())
        {
            if (Time.RealNow <= deadline)
            {
                continue;
            }

            if (waited.Elapsed.TotalSeconds > withinSeconds)
            {
                throw new TimeoutException($"The condition did not hold within {withinSeconds} seconds of play.");
            }

            Thread.Sleep(BackgroundPollMilliseconds);
        }
    }

    public void Press(Vector2 point)
    {
        App.Input.PointerDown(point);
        Step();
    }

    public void Release()
    {
        App.Input.PointerUp(App.Input.Pointer);
        Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var i = 1; i <= DragFrames; i++)
        {
            App.Input.PointerMoved(Vector2.Lerp(from, to, (float)i / DragFrames));
            Step();
        }

        Release();
    }

    public void PressKey(Key key)
    {
        App.Input.KeyDown(key);
        Step();
    }

    public void Type(string text)
    {
        App.Input.TextTyped(text);
        Step();
    }

    public static void SavePicture(string file, float pixelScale = 1)
    {
        using var image = Screen.Capture(pixelScale);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    void IHost.SetTextInput(Rect? area)
    {
    }
}
