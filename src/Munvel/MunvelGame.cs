using Munvel.Scenes;

namespace Munvel;

/// <summary>The game's entry point, the same under every host.</summary>
public static class MunvelGame
{
    public const string Title = "The Munvel King";

    /// <summary>Starts the game at its splash screen, on an engine that has just been launched.</summary>
    public static void Start(PlatformServices services)
    {
        GameStatics.Reset();
        PlatformServices.Current = services;
        Settings.Current = Settings.Load(App.Assets.Folder);
        App.Scenes.Register(nameof(SceneSplash), OpeningScenes.Splash);
        App.Scenes.Register(SceneSplash.ServicesScene, ServicesScene.Build);
        App.Scenes.Register(nameof(Zelk_Scene.SceneName.SceneTitle), OpeningScenes.Title);
        App.Scenes.Register(nameof(Zelk_Scene.SceneName.SceneGame), GameScene.Build);
        App.Scenes.Load(nameof(SceneSplash));
    }
}
