namespace Munvel.Game;

/// <summary>The base of the scripts that do a scene's own start-up work.</summary>
public abstract class SceneBase : Component
{
    public Node? root { get; init; }

    protected override void OnEnable() => PlatformServices.Current.Analytics.ScreenHit("Screen : " + Node.Name);
}

public sealed class SceneSplash : Component
{
    /// <summary>The scene that holds the loader and the services.</summary>
    public const string ServicesScene = "SceneManager";

    private const float Seconds = 3;

    protected override void Start() => StartRoutine(MoveOn());

    private static IEnumerator<Wait> MoveOn()
    {
        yield return Wait.Seconds(Seconds);
        App.Scenes.Load(ServicesScene);
    }
}

public sealed class SceneGame : SceneBase
{
    /// <summary>Covers the first frame, in which the lists and views are still sorting themselves out.</summary>
    public required Node curtain { get; init; }

    protected override void Start()
    {
        root?.SetActive(true);
        StartRoutine(Reveal());
    }

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.Frame;
        curtain.SetActive(false);
    }
}

public sealed class SceneLobby : SceneBase
{
    protected override void OnEnable()
    {
        base.OnEnable();
        root?.SetActive(true);
    }
}

public sealed class SceneUtil : SceneBase
{
    public Queue<string> appList { get; } = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        appList.Enqueue("com.facebook.katana");
        appList.Enqueue("com.instagram.android");
        appList.Enqueue("com.twitter.android");
    }
}

public sealed class LobbyManager : Component
{
    public required TouchArea btn_go { get; init; }

    protected override void Start() => btn_go.Clicked = () => Zelk_Scene.Instance.Go(Zelk_Scene.SceneName.SceneTitle);
}
