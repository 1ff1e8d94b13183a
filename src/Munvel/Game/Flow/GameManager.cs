namespace Munvel.Game;

/// <summary>The controller of the game scene: it loads, starts, saves, resets and reloads the game.</summary>
public sealed partial class GameManager : Component
{
    private const int NoInterstitialsProduct = 2;
    private const int FirstNoAdsProduct = 3;
    private const int LastNoAdsProduct = 5;

    public required TouchArea touchPos { get; init; }

    /// <summary>Swallows all input while it is active.</summary>
    public required Node wall { get; init; }

    public required Rebirth rebirth { get; init; }

    /// <summary>Nothing is saved before the game has started.</summary>
    public bool isGameStart { get; private set; }

    // Starting the game speaks to every other component, so they must be listening by then.
    protected override bool StartsLast => true;

    private static UserData User => UserData.Instance;

    protected override void Awake()
    {
        ResetStatuses();
        User.LoadAll();
        bannerBg.SetActive(false);
        EventManager.AddListener(Zelk_Admob.EVENT.RemoveBanner, RemoveBanner);
        Defines.timeScale = 1;
    }

    /// <summary>No view, and nothing holding the stage: how each game scene begins, and how the game launches.</summary>
    internal static void ResetStatuses()
    {
        MENU = MENU_LIST.NONE;
        status = STATUS.NORMAL;
        FeverController.status = FeverController.STATUS.NORMAL;
        EventController.status = EventController.STATUS.NORMAL;
        FieldController.status = FieldController.STATUS.NORMAL;
    }

    protected override void Start()
    {
        touchPos.Pressed = TouchPos;
        Listen();
        MarkPopups();
        if (!User.isIntro && User.coin == 0 && User.rebirth == 0)
        {
            GameService.Request(ZelkAOS_GooglePlay.EVENT.ResetAchievements);
            OpenPopup(POPUP_LIST.INTRO);
        }
        else
        {
            GameStart();
        }

        OpenMenu(MENU_LIST.STAGE);
    }

    protected override void Update()
    {
        if (User.serverTime != 0)
        {
            User.serverTime += Time.RealDelta;
        }

        User.statistics.TotalPlayTime += Time.RealDelta;
        CheckQuit();
        ShowWaitingPage();
        ResizeBannerBG();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            OnSaveGame();
        }
        else
        {
            UpdateAchievementsAll();
        }
    }

    protected override void OnApplicationQuit()
    {
        EventManager.Broadcast(EVENT.SETTLE);
        OnSaveGame();
    }

    private static void TouchPos(bool isPress)
    {
        if (isPress)
        {
            EventManager.Broadcast(TargetController.EVENT.TOUCH);
        }
    }

    private static void SyncServerTime(double now)
    {
        if (User.serverTime == 0)
        {
            User.serverTime = now;
        }

        if (now > User.serverTime)
        {
            EventManager.Broadcast(EVENT.RECOMING_TIME, (int)(now - User.serverTime));
            User.serverTime = now;
        }
    }

    private void Listen()
    {
        EventManager.AddListener(EVENT.POPUP_OPEN, OpenPopup);
        EventManager.AddListener(EVENT.POPUP_CLOSE, ClosePopup);
        EventManager.AddListener(EVENT.WALL, SetWall);
        EventManager.AddListener(EVENT.MENU, OpenMenu);
        EventManager.AddListener(EVENT.MUSIC_PLAY, PlayMusic);
        EventManager.AddListener(EVENT.RESET, ResetGame);
        EventManager.AddListener(EVENT.REBIRTH, RebirthGame);
        EventManager.AddListener(EVENT.BUILD_GET, BuildGet);
        EventManager.AddListener(TopUI.EVENT.UPDATE_RUBY, OnSaveGame);
        EventManager.AddListener(TopUI.EVENT.UPDATE_CONTRACT, OnSaveGame);
        EventManager.AddListener(EVENT.BOSS, GoBattle);
        EventManager.AddListener(ZelkCommon.EVENT.PurchaseItemResult, PurchaseItemResult);
        EventManager.AddListener(EVENT.ALBUM_NEWS_OPEN, OpenAlbumNews);
        EventManager.AddListener(EVENT.ALBUM_NEW_GET, CheckAlbumNews);
        EventManager.AddListener(EVENT.GAME_START, GameStart);
        EventManager.AddListener(EVENT.REVIEW, GameReview);
        EventManager.AddListener(ListItemSkill.EVENT.LEVEL_UP, CheckAchievementLevel);
        EventManager.AddListener(ListItemAlly.EVENT.HIRE, CheckAchievementHire);
        EventManager.AddListener(ComboController.EVENT.COMBO_COUNT, CheckAchievementCombo);
        EventManager.AddListener(BuildListController.EVENT.BUY, CheckAchievementBuild);
        EventManager.AddListener(CostumeListController.EVENT.BUY, CheckAchievementCostume);
        EventManager.AddListener(FieldListController.EVENT.UNLOCK, CheckAchievementBattle);
        EventManager.AddListener(CoinController.EVENT.UPDATE_COIN, CheckAchievementCoin);
    }

    private void GameStart()
    {
        isGameStart = true;
        if (!User.isIntro)
        {
            EventManager.Broadcast(CharController.EVENT.TALK, CharAlly.KIND.HERO, nameof(Defines.CSV.Game_Intro_Text6));
            User.isIntro = true;
            OnSaveGame();
        }

        StartRoutine(SetStageGoing());
    }

    private IEnumerator<Wait> SetStageGoing()
    {
        yield return Wait.Frame;
        CheckRebirth();
        EventManager.Broadcast(EventController.EVENT.START);
        EventManager.Broadcast(TargetController.EVENT.BELT_MOVE, true);
        SyncServerTime(Defines.GetTimeNow());
    }

    private void CheckRebirth()
    {
        if (User.rebirthPoint > 0)
        {
            GameService.Report(ZelkCommon.ACHIEVEMENT_KIND.REBIRTH_1);
            Popup<PopupRebirthReward>(POPUP_LIST.REBIRTH_REWARD)?.SetReward(User.rebirthPoint);
            OpenPopup(POPUP_LIST.REBIRTH_REWARD);
        }
    }

    private void OnSaveGame()
    {
        if (isGameStart)
        {
            User.Save(true);
        }
    }

    private void SetWall(bool isUp) => wall.SetActive(isUp || status == STATUS.STOP);

    private void RebirthGame()
    {
        App.Prefs.Delete(nameof(UserData.PREFS.RESUME_REWARD));
        status = STATUS.STOP;
        SetWall(true);
        EventManager.Broadcast(TargetController.EVENT.BELT_MOVE, false);
        rebirth.Finish = FinishRebirth;
        rebirth.Node.SetActive(true);
    }

    private void FinishRebirth()
    {
        EventManager.Broadcast(EVENT.SETTLE);
        User.Rebirth();
        OnSaveGame();
        Zelk_Scene.Instance.Go(Zelk_Scene.SceneName.SceneGame);
    }

    private void ResetGame()
    {
        GameService.Request(ZelkAOS_GooglePlay.EVENT.ResetAchievements);
        App.Prefs.Delete(nameof(UserData.PREFS.RESUME_REWARD));
        User.DeleteSave();
        Zelk_Scene.Instance.Go(Zelk_Scene.SceneName.SceneTitle);
    }

    private void PurchaseItemResult(StoreBase product)
    {
        if (product.ID is >= FirstNoAdsProduct and <= LastNoAdsProduct)
        {
            EventManager.Broadcast(Zelk_Admob.EVENT.RemoveBanner);
            User.isNoAds = true;
        }

        if (product.ID is >= NoInterstitialsProduct and <= LastNoAdsProduct)
        {
            User.isNoAds1 = true;
            User.Save(true);
        }

        Defines.PlaySFX("BuyCash");
        EventManager.Broadcast(TopUI.EVENT.ADD_RUBY, product.Count);
    }

    private void GameReview()
    {
        if (!User.isReview)
        {
            User.isReview = true;
            Defines.Popup(NoticePopup.TYPE.YesOrNo, nameof(Defines.CSV.Game_Review)).YesFunction =
                () => PlatformServices.Current.Links.Open(Defines.storeURL);
        }
    }
}
