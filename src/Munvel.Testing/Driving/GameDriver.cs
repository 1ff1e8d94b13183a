using Munvel.LocalServices;

namespace Munvel.Testing;

/// <summary>The real game under the headless host, in a data folder of its own, for tests and tools.</summary>
public sealed class GameDriver : IPlayer, IDisposable
{
    private const double HurriedFrame = 0.25;

    private readonly int seed;
    private int launches;

    /// <summary>Launches a new game and stops at its splash screen.</summary>
    public GameDriver(int seed = 1, GlobalOption.Language language = GlobalOption.Language.English)
    {
        this.seed = seed;
        Host.CacheFolder = Path.Combine(DataFolder, "cache");
        Launch();
        App.Prefs.SetInt("Localization", (int)language);
    }

    public HeadlessHost Host { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("munvel-").FullName;

    public LocalPlatform Platform { get; private set; } = null!;

    /// <summary>The addresses that the game handed to the system.</summary>
    public List<string> OpenedLinks { get; } = [];

    public UserData User => UserData.Instance;

    /// <summary>The sound effects that a driven game asked for and that do not exist, in every game of this process.</summary>
    public static HashSet<string> UnknownSounds { get; } = [];

    /// <summary>The message of the notice that is up, or null.</summary>
    public string? Notice => Zelk_Scene.Instance.noticePopup is { isActive: true } dialog ? dialog.noticeInfo?.msg : null;

    /// <summary>
    /// A game past its intro with the belt running, from a new player's state as <paramref name="arrange"/> leaves it.
    /// </summary>
    public static GameDriver Play(
        Action<UserData>? arrange = null, GlobalOption.Language language = GlobalOption.Language.English, int seed = 1)
    {
        var game = new GameDriver(seed, language);
        game.HurryTo(Zelk_Scene.SceneName.SceneTitle);
        game.User.LoadAll();
        game.User.isIntro = true;
        arrange?.Invoke(game.User);
        game.User.Save(false);
        game.WaitForGame();
        return game;
    }

    /// <summary>Quits as the player would, stays away, and plays on until the game scene runs.</summary>
    public void Relaunch(double secondsAway = 0)
    {
        App.Shutdown();
        Host.Now = Host.Now.AddSeconds(secondsAway);
        Launch();
        WaitForGame();
    }

    public void HurryTo(Zelk_Scene.SceneName scene)
    {
        for (var deadline = Time.RealNow + 30; App.Scenes.CurrentName != scene.ToString(); Host.Step(HurriedFrame))
        {
            if (Time.RealNow > deadline)
            {
                throw new TimeoutException($"{scene} did not load.");
            }
        }
    }

    public void WaitForGame()
    {
        HurryTo(Zelk_Scene.SceneName.SceneGame);
        Run(0.1);
    }

    public void Run(double seconds) => Host.Run(seconds);

    /// <summary>The first node or component of a kind, hidden or not.</summary>
    public T Find<T>(Func<T, bool>? match = null) => FindAll<T>().First(match ?? (_ => true));

    public IEnumerable<T> FindAll<T>() => App.Scenes.Root.FindAll<T>();

    /// <summary>Scrolls a button into view and clicks it. It fails when the press would land on something else.</summary>
    public void Click(TouchArea button)
    {
        button.Parent?.Closest<ScrollView>()?.Reveal(button);
        var point = button.WorldBounds.Center;
        if (App.Input.HitTest(point) is var hit && hit != button)
        {
            throw new InvalidOperationException($"A press on {button} would reach {hit?.ToString() ?? "nothing"}.");
        }

        Host.Click(point);
    }

    /// <summary>Clicks a button if a press there would reach it, and answers whether it did.</summary>
    public bool TryClick(TouchArea button)
    {
        button.Parent?.Closest<ScrollView>()?.Reveal(button);
        if (!button.IsActiveInScene || App.Input.HitTest(button.WorldBounds.Center) != button)
        {
            return false;
        }

        Host.Click(button.WorldBounds.Center);
        return true;
    }

    /// <summary>Answers the notice that is up, through its buttons.</summary>
    public void Answer(bool yes = true)
    {
        var dialog = Zelk_Scene.Instance.noticePopup;
        Click(dialog.buttonOk.IsActive ? dialog.buttonOk : yes ? dialog.buttonYes : dialog.buttonNo);
    }

    public void Dispose()
    {
        App.Shutdown();
        Directory.Delete(DataFolder, recursive: true);
    }

    public void Launch()
    {
        Host.Launch(DataFolder, seed + launches++);
        Platform = new LocalPlatform(DataFolder, OpenedLinks.Add);
        App.Sound.Played += name =>
        {
            if (!App.Sound.HasEffect(name))
            {
                UnknownSounds.Add(name);
            }
        };
        MunvelGame.Start(Platform.Services);
        Host.Step();
    }
}
