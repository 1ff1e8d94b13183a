namespace Munvel.Tests;

/// <summary>A running game whose local services are pressed through their own buttons.</summary>
public abstract class ServiceTest : IDisposable
{
    /// <summary>Long enough for a service to answer and for what it pays to land.</summary>
    protected const double Settle = 1.5;

    protected ServiceTest(Func<Settings, Settings>? configure = null)
    {
        if (configure is null)
        {
            Game = GameDriver.Play();
            return;
        }

        // The services read their settings when they start, which is before the title.
        Game = new GameDriver();
        Settings.Current = configure(Settings.Current);
        Game.HurryTo(Zelk_Scene.SceneName.SceneTitle);
        Game.User.LoadAll();
        Game.User.isIntro = true;
        Game.User.Save(false);
        Game.WaitForGame();
    }

    protected GameDriver Game { get; }

    protected UserData User => Game.User;

    /// <summary>The message of the local services' notice, or null while none is up.</summary>
    protected string? ServiceNotice => Game.ServiceNoticeLine("message");

    /// <summary>The line that the notice shows as it stands, such as a file name.</summary>
    protected string? ServiceNoticeDetail => Game.ServiceNoticeLine("detail");

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Whether a button with this caption is on screen.</summary>
    protected bool Shows(string key) => Game.FindAll<Button>().Any(button => button.Name == key && button.IsActiveInScene);

    /// <summary>Presses the button on screen that carries this caption, and lets the game answer.</summary>
    protected void Press(string key)
    {
        Game.Click(Game.Find<Button>(button => button.Name == key && button.IsActiveInScene));
        Game.Run(0.1);
    }

    protected void PressBack()
    {
        Game.Host.PressKey(Key.Escape);
        Game.Run(0.1);
    }
}
