using Munvel.Desktop;

namespace Munvel.Tools;

/// <summary>Plays the game in the window by stepping its frames directly, as fast as they draw, to bring a scene about.</summary>
internal sealed class WindowPlayer(GameWindow window) : IPlayer
{
    private const double HurriedFrame = 0.25;
    private const double LoadSeconds = 30;

    public void Run(double seconds)
    {
        for (var frames = Math.Ceiling(seconds / HeadlessHost.FrameSeconds - 1e-6); frames > 0; frames--)
        {
            Step(HeadlessHost.FrameSeconds);
        }
    }

    public void Click(TouchArea button)
    {
        var point = button.WorldBounds.Center;
        App.Input.PointerDown(point);
        Step(HeadlessHost.FrameSeconds);
        App.Input.PointerUp(point);
        Step(HeadlessHost.FrameSeconds);
    }

    /// <summary>
    /// Hurries past the title, and starts the game from a player's state as <paramref name="arrange"/> leaves it.
    /// </summary>
    public void Start(Action<UserData> arrange)
    {
        HurryTo(Zelk_Scene.SceneName.SceneTitle);
        var user = UserData.Instance;
        user.LoadAll();
        user.isIntro = true;
        arrange(user);
        user.Save(false);
        HurryTo(Zelk_Scene.SceneName.SceneGame);
        Run(0.1);
    }

    private void HurryTo(Zelk_Scene.SceneName scene)
    {
        for (var deadline = Time.RealNow + LoadSeconds; App.Scenes.CurrentName != scene.ToString(); Step(HurriedFrame))
        {
            if (Time.RealNow > deadline)
            {
                throw new TimeoutException($"{scene} did not load.");
            }
        }
    }

    private void Step(double seconds) => App.RunFrame(seconds, window.Draw);
}
