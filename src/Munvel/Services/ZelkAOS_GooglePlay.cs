namespace Munvel.Services;

/// <summary>
/// Signs the player in to the game service and reports achievements and scores to it. Everything it does is asked
/// for on the bus, and requests that need a signed-in player sign in first and then run again by themselves.
/// </summary>
public sealed partial class ZelkAOS_GooglePlay : Component
{
    public enum EVENT
    {
        Login,
        ShowAchievementsUI,
        LoadAchievements,
        LoadAchievementsComplete,
        ResetAchievements,
        UpdateAchievements,
        ShowLeaderBoardsUI,
        UpdateScore,
        ShowSavedGamesUI,
        SaveGame,
        LoadGame,
        SaveGameResult,
        LoadGameResult,
    }

    public static class Signals
    {
        public static readonly Signal Login = new(EVENT.Login);
        public static readonly Signal ShowAchievementsUI = new(EVENT.ShowAchievementsUI);
        public static readonly Signal LoadAchievements = new(EVENT.LoadAchievements);
        public static readonly Signal LoadAchievementsComplete = new(EVENT.LoadAchievementsComplete);
        public static readonly Signal ResetAchievements = new(EVENT.ResetAchievements);
        public static readonly Signal<ZelkCommon.ACHIEVEMENT_KIND> UpdateAchievements = new(EVENT.UpdateAchievements);
        public static readonly Signal ShowLeaderBoardsUI = new(EVENT.ShowLeaderBoardsUI);
        public static readonly Signal ShowSavedGamesUI = new(EVENT.ShowSavedGamesUI);
        public static readonly Signal SaveGame = new(EVENT.SaveGame);
        public static readonly Signal LoadGame = new(EVENT.LoadGame);
        public static readonly Signal<bool, string> SaveGameResult = new(EVENT.SaveGameResult);
        public static readonly Signal<bool, string, string> LoadGameResult = new(EVENT.LoadGameResult);
    }

    /// <summary>The service's name for each achievement, in the order of the kinds.</summary>
    public static readonly IReadOnlyList<string> AchievementNames =
    [
        "achievement_coin_collector", "achievement_millionaire", "achievement_moneybags", "achievement_just_getting_started",
        "achievement_mastering_the_ranks", "achievement_appreciation_of_the_veterans", "achievement_receiving_aid",
        "achievement_hoard_of_awesomeness", "achievement_ive_got_rhythm", "achievement_the_combo_king",
        "achievement_im_the_sheriff_in_town", "achievement_powerball", "achievement_makin_money", "achievement_pyromaniac",
        "achievement_cat_lady", "achievement_fashionista", "achievement_explorer", "achievement_second_chances",
        "achievement_a_home_for_the_homeless", "achievement_monopoly",
    ];

    public readonly Dictionary<ZelkCommon.ACHIEVEMENT_KIND, string> achievementDic = [];

    /// <summary>The kinds already reported in this run; the service hears of each once.</summary>
    public readonly List<ZelkCommon.ACHIEVEMENT_KIND> completeAchievementList = [];

    private static IGameService Service => PlatformServices.Current.GameService;

    private static UserData User => UserData.Instance;

    public void Login() => Login(null);

    /// <summary>Signs in, and then runs <paramref name="action"/>, which waits in place of any earlier one.</summary>
    public void Login(Action? action)
    {
        LoadingUI.Signals.Show.Send();
        if (action is not null)
        {
            ZelkCommon.LoginAction = action;
        }

        if (Service.IsConnected)
        {
            SendConnect();
        }
        else
        {
            Service.Connect();
        }
    }

    public void UpdateAchievements(ZelkCommon.ACHIEVEMENT_KIND kind)
    {
        if (User.achievement.Find(mission => mission.kind == kind) is not { } mission)
        {
            return;
        }

        // The mission can be claimed whether or not the service is there to hear of it.
        mission.isComplete = true;
        if (completeAchievementList.Contains(kind))
        {
            return;
        }

        completeAchievementList.Add(kind);
        if (Service.IsConnected)
        {
            Service.UnlockAchievement(GetAchievementValue(kind));
        }
    }

    public void ResetAchievements()
    {
        if (Service.IsConnected)
        {
            Service.ResetAchievements();
        }
    }

    public void ShowAchievementsUI()
    {
        if (SignsInFirst(ShowAchievementsUI))
        {
            return;
        }

        Service.ShowAchievements();
    }

    public void LoadAchievements()
    {
        if (SignsInFirst(LoadAchievements))
        {
            return;
        }

        Service.LoadAchievements(_ => { });
    }

    public void ShowLeaderBoardsUI()
    {
        if (SignsInFirst(ShowLeaderBoardsUI))
        {
            return;
        }

        // Scores go to the service only here, when the player comes to look at them.
        Service.SubmitScore(Leaderboards.TopCombo, User.statistics.TopCombo);
        Service.SubmitScore(Leaderboards.TopCoinPerSecond, User.statistics.CoinPerSec);
        Service.SubmitScore(Leaderboards.TopTotalIncome, User.coin);
        Service.ShowLeaderboards();
    }

    public string GetAchievementValue(ZelkCommon.ACHIEVEMENT_KIND kind) => achievementDic.GetValueOrDefault(kind, "");

    public ZelkCommon.ACHIEVEMENT_KIND GetAchievementValue(string name) =>
        achievementDic.FirstOrDefault(entry => entry.Value == name, new(ZelkCommon.ACHIEVEMENT_KIND.COIN_1000, "")).Key;

    protected override void Start()
    {
        Signals.Login.Listen(Login);
        Signals.LoadGame.Listen(LoadGame);
        Signals.SaveGame.Listen(SaveGame);
        Signals.UpdateAchievements.Listen(UpdateAchievements);
        Signals.ShowLeaderBoardsUI.Listen(ShowLeaderBoardsUI);
        Signals.ShowAchievementsUI.Listen(ShowAchievementsUI);
        Signals.LoadAchievements.Listen(LoadAchievements);
        Signals.ResetAchievements.Listen(ResetAchievements);
        Signals.ShowSavedGamesUI.Listen(ShowSavedGamesUI);
        Service.ConnectionResult += OnConnectionResult;
        Service.PlayerConnected += SendConnect;
        Service.PlayerDisconnected += OnDisconnected;
        foreach (var kind in Enum.GetValues<ZelkCommon.ACHIEVEMENT_KIND>())
        {
            achievementDic[kind] = AchievementNames[(int)kind];
        }
    }

    protected override void OnDestroy()
    {
        Service.ConnectionResult -= OnConnectionResult;
        Service.PlayerConnected -= SendConnect;
        Service.PlayerDisconnected -= OnDisconnected;
    }

    /// <summary>Without a signed-in player, signs in with <paramref name="request"/> to follow, and says so.</summary>
    private bool SignsInFirst(Action request)
    {
        if (Service.IsConnected)
        {
            return false;
        }

        Login(request);
        return true;
    }

    private void SendConnect()
    {
        LoadingUI.Signals.Hide.Send();
        var action = ZelkCommon.LoginAction;
        ZelkCommon.LoginAction = null;
        action?.Invoke();
        User.userID = Service.PlayerId ?? "";
        ZelkCommon.Signals.LoginSuccess.Send();
    }

    // A refusal leaves the request waiting; the next request takes its place.
    private void OnConnectionResult(bool isConnected)
    {
        LoadingUI.Signals.Hide.Send();
        if (!isConnected)
        {
            User.userID = "";
            ZelkCommon.Signals.LoginFail.Send();
        }
    }

    private void OnDisconnected() => LoadingUI.Signals.Hide.Send();

    /// <summary>The service's names of the three leaderboards.</summary>
    public static class Leaderboards
    {
        public const string TopCombo = "leaderboard_top_combo_streak";
        public const string TopCoinPerSecond = "leaderboard_top_coin_per_second";
        public const string TopTotalIncome = "leaderboard_top_total_income";
    }
}
