/*
 * Loads scenes by name under the loading overlay, keeps itself across loads, and handles quitting.
 * Go raises the overlay and clears isLoaded; FinishLoad, passed as the callback, undoes both.
 * Update asks the quit question on Android and reports failed writes of the preferences.
 */
namespace Munvel.Game;

/// <summary>
/// The scene loader. It outlives every scene, and asks the quit question when the back key has nothing to close.
/// </summary>
public sealed class Zelk_Scene : Component
{
    private const int FramesPerSecond = 60;

    public enum SceneName
    {
        None,
        SceneTitle,
        SceneGame,
    }

    public static Zelk_Scene Instance { get; private set; } = null!;

    public required SceneName startScene { get; init; }

    public required NoticePopup noticePopup { get; init; }

    public SceneName currentScene { get; private set; }

    /// <summary>False while a scene load runs.</summary>
    public bool isLoaded { get; set; }

    public bool isTouch { get => App.Input.IsTouchEnabled; set => App.Input.IsTouchEnabled = value; }

    protected override bool StartsLast => true;

    public void Go(SceneName scene)
    {
        LoadingUI.Signals.Show.Send();
        isLoaded = false;
        // The enum name is used as the scene name, so renaming a SceneName member changes which
        // scene is asked for.
        App.Scenes.Load(scene.ToString(), FinishLoad);
    }

    /// <summary>
    /// As an iterator it sets currentScene when it is first stepped, not when it is called.
    /// </summary>
    public IEnumerator<Wait> LoadedScene(SceneName scene)
    {
        currentScene = scene;
        yield return Wait.Frame;
    }

    public void Quit()
    {
        EventManager.Broadcast("OnApplicationQuit");
        StartRoutine(QuitNextFrame());
    }

    internal static void ResetStatics() => Instance = null!;

    protected override void Awake()
    {
        Instance ??= this;
        App.Scenes.KeepAcrossLoads(Node);
        App.Host.KeepsScreenAwake = true;
        isLoaded = true;
    }

    protected override void Start()
    {
        App.Host.TargetFrameRate = FramesPerSecond;
        Go(startScene);
    }

    protected override void Update()
    {
        // An open popup sets backspacePopup, which leaves the key to GameManager.CheckQuit.
        var isCovered = LoadingUI.isActive || noticePopup.isActive || Defines.backspaceMenu || Defines.backspacePopup
            || Defines.isEffect;
        if (App.Host.Platform == Platform.Android && !isCovered && App.Input.TakeBackKey())
        {
            noticePopup.Open(NoticePopup.TYPE.YesOrNo, nameof(Defines.CSV.Base_Quit)).YesFunction = Quit;
        }

        // This stands outside the Android check, so a failed write is shown on other platforms
        // too.
        if (App.Prefs.TakeWriteFailure())
        {
            noticePopup.Open(NoticePopup.TYPE.Confirm, "Base_SaveFailed");
        }
    }

    private static IEnumerator<Wait> QuitNextFrame()
    {
        yield return Wait.Frame;
        App.Quit();
    }

    private void FinishLoad()
    {
        LoadingUI.Signals.Hide.Send();
        // The popups went with the old scene, and a flag left set would hold back the quit
        // question.
        Defines.backspacePopup = false;
        isLoaded = true;

        // Whatever switched touch off in the old scene is no longer there to switch it on again.
        isTouch = true;
    }
}
