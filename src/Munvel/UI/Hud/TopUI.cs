namespace Munvel.UI;

/// <summary>The top bar: five buttons with their marks, and the only place where rubies and contracts change.</summary>
public sealed partial class TopUI : Component
{
    private readonly IconPunch albumPunch = new();

    public enum EVENT { REWARD_RUBY, ADD_RUBY, ADD_CONTRACT, UPDATE_RUBY, UPDATE_CONTRACT }

    public static class Signals
    {
        public static readonly Signal<int> RewardRuby = new(EVENT.REWARD_RUBY);
        public static readonly Signal<int> AddRuby = new(EVENT.ADD_RUBY);
        public static readonly Signal<int> AddContract = new(EVENT.ADD_CONTRACT);
        public static readonly Signal UpdateRuby = new(EVENT.UPDATE_RUBY);
        public static readonly Signal UpdateContract = new(EVENT.UPDATE_CONTRACT);
    }

    public required Button btn_option { get; init; }

    public required Button btn_achievement { get; init; }

    public required Button btn_mission { get; init; }

    public required Button btn_ranking { get; init; }

    public required Button btn_album { get; init; }

    /// <summary>The mark on the missions button: a reward is waiting.</summary>
    public required Node icon_achievementNotice { get; init; }

    /// <summary>The mark on the album button: there is a new page.</summary>
    public required Node icon_albumtNotice { get; init; }

    private static UserData User => UserData.Instance;

    /// <summary>For a caller that has it wait for the achievements to load: shows them, once.</summary>
    public void ShowAchievementsUI()
    {
        ZelkAOS_GooglePlay.Signals.LoadAchievementsComplete.Forget(ShowAchievementsUI);
        ZelkIOS_GameCenter.Signals.LoadAchievementsComplete.Forget(ShowAchievementsUI);
        ZelkIOS_GameCenter.Signals.ShowAchievementsUI.Send();
        ZelkAOS_GooglePlay.Signals.ShowAchievementsUI.Send();
    }

    /// <summary>Now and then asks for a full-screen advert, unless adverts have been bought off.</summary>
    public static IEnumerator<Wait> MaybeShowInterstitial()
    {
        const float Delay = 0.5f;
        const int OneIn = 20;
        yield return Wait.Seconds(Delay);
        if (!User.isNoAds && !User.isNoAds1 && Rng.Range(0, OneIn) == 0)
        {
            Zelk_Admob.Signals.ShowInterstitialBanner.Send();
        }
    }

    protected override void Start()
    {
        UpdateMissionMark();
        OnClick(btn_option, () => Open(GameManager.POPUP_LIST.OPTION));
        OnClick(btn_achievement, () => AskProfile(GameService.ShowAchievements));
        OnClick(btn_mission, OpenMissions);
        OnClick(btn_ranking, () => AskProfile(GameService.ShowLeaderBoards));
        OnClick(btn_album, OpenAlbum);

        GameRuby.Signals.Add.Listen(CreditRubies);
        GameRuby.Signals.Make.Listen(MakeRuby);
        Signals.RewardRuby.Listen(RewardRuby);
        Signals.AddRuby.Listen(AddRuby);
        Signals.AddContract.Listen(CreditContracts);
        ListAchievement.Signals.RewardComplete.Listen(UpdateMissionMark);
        PopupAlbumNews.Signals.AlbumIn.Listen(MarkAlbum);
        GameManager.Signals.Settle.Listen(Settle);
        Refresh();
    }

    private static void OnClick(Button button, Action action) => button.Clicked += () =>
    {
        User.Save(flush: true);
        action();
    };

    // A popup clicks as it opens; the profile's screens do not, so their buttons click here.
    private static void AskProfile(GameService.Request request)
    {
        Defines.PlaySFX("Click");
        request.Send();
    }

    private static void Open(GameManager.POPUP_LIST popup) => GameManager.Signals.PopupOpen.Send(popup);

    private void OpenMissions()
    {
        UpdateMissionMark();
        Open(GameManager.POPUP_LIST.ACHIEVEMENT);
    }

    private void OpenAlbum()
    {
        icon_albumtNotice.SetActive(false);
        Open(GameManager.POPUP_LIST.ALBUM);
    }

    private void UpdateMissionMark() =>
        icon_achievementNotice.SetActive(User.achievement.Exists(mission => mission.isComplete && !mission.isReward));

    private void MarkAlbum()
    {
        albumPunch.Play(btn_album);
        icon_albumtNotice.SetActive(true);
    }
}
