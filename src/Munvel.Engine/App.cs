namespace Munvel.Engine;

/// <summary>
/// The running engine. A host launches it, runs its frames and shuts it down; a launch puts all its state back.
/// </summary>
public static class App
{
    public static IHost Host { get; private set; } = null!;

    public static Assets Assets { get; private set; } = null!;

    public static Preferences Prefs { get; private set; } = null!;

    public static SoundManager Sound { get; private set; } = null!;

    public static Localization Texts { get; private set; } = null!;

    public static SceneTree Scenes { get; private set; } = null!;

    public static Input Input { get; private set; } = null!;

    public static bool IsRunning { get; private set; }

    /// <summary>Set when the game wants to end; the host then shuts down.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Why the last shutdown could not write what the game saved; null when it could.</summary>
    public static string? SaveFailure { get; private set; }

    /// <summary>Each file beside the preferences whose owed write the last shutdown could not make, and why.</summary>
    public static IReadOnlyList<(string Path, string Failure)> UnwrittenFiles { get; private set; } = [];

    internal static Scheduler Scheduler { get; private set; } = null!;

    internal static RoutineRunner Routines { get; private set; } = null!;

    internal static Animator Animator { get; private set; } = null!;

    /// <summary>Where answers from the platform wait for the main thread.</summary>
    public static Mailbox Mailbox { get; private set; } = null!;

    // The files that the shutdown writes besides the preferences, named anew after each launch.
    private static List<IOwedFile> owedFiles = [];

    public static void Launch(IHost host, Assets assets, Preferences prefs, int seed, bool audible)
    {
        Shutdown();
        (SaveFailure, UnwrittenFiles, owedFiles) = (null, [], []);
        (Host, Assets, Prefs) = (host, assets, prefs);
        Sound = new SoundManager(Path.Combine(assets.Folder, "Sound"), audible);
        Texts = new Localization();
        Texts.Changed += LocalizeLabels;
        (Scenes, Input, Mailbox) = (new SceneTree(), new Input(), new Mailbox());
        (Scheduler, Routines, Animator) = (new Scheduler(), new RoutineRunner(), new Animator());
        Time.Reset();
        Rng.Seed(seed);
        (IsRunning, IsQuitRequested) = (true, false);
    }

    /// <exception cref="DamagedAssetException">A file of the game's own cannot be used, which ends the game.</exception>
    public static void RunFrame(double realSeconds, Action? draw = null)
    {
        Time.Advance(realSeconds);
        Scenes.LoadNext();
        Mailbox.Deliver();
        Input.Deliver();
        Scheduler.Start();
        Scheduler.Update();
        Routines.Resume(endOfFrame: false);
        Animator.Advance();

        // What this frame has shown for the first time is set up before it is drawn.
        Scheduler.Start();
        Scheduler.LateUpdate();
        draw?.Invoke();
        Routines.Resume(endOfFrame: true);
        Scheduler.RemoveDestroyed();
    }

    /// <summary>Tells the game that it goes to the background, and waits for what it saves; or that it is back.</summary>
    public static void SetPaused(bool paused)
    {
        Scheduler.Running().ForEach(component => component.RunPause(paused));
        if (paused)
        {
            Prefs.FlushAndWait();
        }
    }

    public static void Quit() => IsQuitRequested = true;

    /// <summary>Makes the shutdown of this launch write what the file owes, after the preferences.</summary>
    public static void KeepOwed(IOwedFile file) => owedFiles.Add(file);

    /// <summary>
    /// Lets the game save, waits for the disk, writes what the other files owe, and destroys the scene. A disk that
    /// refuses a write is asked again for up to <paramref name="patience"/> in all, after which <see cref="SaveFailure"/>
    /// and <see cref="UnwrittenFiles"/> say why.
    /// </summary>
    public static void Shutdown(TimeSpan patience = default)
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        long until = Patience.Until(patience);
        Scheduler.Running().ForEach(component => component.RunQuit());
        SaveFailure = Prefs.SaveWithin(patience);
        UnwrittenFiles = [.. owedFiles.Select(file => (file.Path, Failure: Patience.Retry(file.WriteOwed, until)))
            .Where(unwritten => unwritten.Failure is not null)
            .Select(unwritten => (unwritten.Path, unwritten.Failure!))];
        Scenes.Root.Children.ToList().ForEach(top => top.Destroy());
        Scheduler.RemoveDestroyed();
        Prefs.Dispose();
        Sound.Dispose();
    }

    private static void LocalizeLabels()
    {
        foreach (var label in Scenes.Root.Subtree().OfType<Label>())
        {
            label.Localize();
        }
    }
}
