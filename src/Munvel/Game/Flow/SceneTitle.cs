namespace Munvel.Game;

/// <summary>Loads the tables, signs in, and goes on to the game whatever the answer is.</summary>
public sealed class SceneTitle : SceneBase
{
    // The sign-in may answer within a frame, and nobody would ever see the title.
    private const float SecondsShown = 1.6f;

    private static IGameService Service => PlatformServices.Current.GameService;

    protected override void Start()
    {
        BalanceManager.LoadDataAll();
        CSVData.LoadDataAll();
        TableCheck.ReadEveryRow();
        var user = UserData.Instance;
        (user.isBGM, user.isSFX) = (user.isBGM, user.isSFX);
        Defines.PlaySFX("Title");
        StartRoutine(SignIn());
    }

    protected override void OnDestroy() => StopListening();

    private IEnumerator<Wait> SignIn()
    {
        yield return Wait.Seconds(SecondsShown);
        Service.PlayerConnected += GoGame;
        Service.PlayerDisconnected += GoGame;
        Service.Connect();
    }

    private void GoGame()
    {
        StopListening();
        if (App.Host.Platform == Platform.Android && Service.PlayerId is { } id)
        {
            UserData.Instance.userID = id;
        }

        Defines.PlaySFX("TitleStart");
        Zelk_Scene.Instance.Go(Zelk_Scene.SceneName.SceneGame);
    }

    private void StopListening()
    {
        Service.PlayerConnected -= GoGame;
        Service.PlayerDisconnected -= GoGame;
    }
}
