/*
 * Ties the game scene together: Awake loads the save, Start connects signals to their handlers,
 * and GameStart sets the stage going, either at once or after the intro. Update advances the clock
 * and play time, and drives the back key, the waiting album pages and the banner space.
 * isGameStart gates OnSaveGame, which many handlers go through. Rebirth and reset leave by loading
 * a scene, so what must survive a rebirth has to be saved by then.
 */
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

    /// <summary>
    /// The save is loaded here because Start decides by isIntro, coin and rebirth whether to show
    /// the intro.
    /// </summary>
    protected override void Awake()
    {
        ResetStatuses();
        User.LoadAll();
        bannerBg.SetActive(false);
        Zelk_Admob.Signals.RemoveBanner.Listen(RemoveBanner);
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
        // All three must hold for a new player; a coin or rebirth on record leads straight to
        // GameStart. After the intro, the GameStart signal does that job.
        if (!User.isIntro && User.coin == 0 && User.rebirth == 0)
        {
            GameService.ResetAchievements.Send();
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
        // Zero means the clock has not been set; adding to it would make SyncServerTime take a
        // little play time for a real date.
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
        // Settling credits the pending coins first, so the save includes them.
        Signals.Settle.Send();
        OnSaveGame();
    }

    private static void TouchPos(bool isPress)
    {
        if (isPress)
        {
            TargetController.Signals.Touch.Send();
        }
    }

    /// <summary>
    /// A stored 1000 against a now of 1600 sends 600 as the time away and moves the clock to 1600.
    /// A clock of 0 is set to now, so nothing is sent; a now at or before the stored time changes
    /// nothing.
    /// </summary>
    private static void SyncServerTime(double now)
    {
        if (User.serverTime == 0)
        {
            User.serverTime = now;
        }

        if (now > User.serverTime)
        {
            Signals.TimeAway.Send((int)(now - User.serverTime));
            User.serverTime = now;
        }
    }

    private void Listen()
    {
        Signals.PopupOpen.Listen(OpenPopup);
        Signals.PopupClose.Listen(ClosePopup);
        Signals.Wall.Listen(SetWall);
        Signals.Menu.Listen(OpenMenu);
        Signals.MusicPlay.Listen(PlayMusic);
        Signals.Reset.Listen(ResetGame);
        Signals.Rebirth.Listen(RebirthGame);
        Signals.BuildGet.Listen(BuildGet);
        TopUI.Signals.UpdateRuby.Listen(OnSaveGame);
        TopUI.Signals.UpdateContract.Listen(OnSaveGame);
        Signals.Boss.Listen(GoBattle);
        ZelkCommon.Signals.PurchaseItemResult.Listen(PurchaseItemResult);
        Signals.AlbumNewsOpen.Listen(OpenAlbumNews);
        Signals.AlbumNewGet.Listen(CheckAlbumNews);
        Signals.GameStart.Listen(GameStart);
        Signals.Review.Listen(GameReview);
        ListItemSkill.Signals.LevelUp.Listen(CheckAchievementLevel);
        ListItemAlly.Signals.Hire.Listen(CheckAchievementHire);
        ComboController.Signals.ComboCount.Listen(CheckAchievementCombo);
        BuildListController.Signals.Buy.Listen(CheckAchievementBuild);
        CostumeListController.Signals.Buy.Listen(CheckAchievementCostume);
        FieldListController.Signals.Unlock.Listen(CheckAchievementBattle);
        CoinController.Signals.UpdateCoin.Listen(CheckAchievementCoin);
    }

    private void GameStart()
    {
        // Has to be set before OnSaveGame, which does nothing while it is false.
        isGameStart = true;
        if (!User.isIntro)
        {
            CharController.Signals.Talk.Send(CharAlly.KIND.HERO, nameof(Defines.CSV.Game_Intro_Text6));
            User.isIntro = true;
            OnSaveGame();
        }

        StartRoutine(SetStageGoing());
    }

    private IEnumerator<Wait> SetStageGoing()
    {
        yield return Wait.Frame;
        CheckRebirth();
        EventController.Signals.Start.Send();
        TargetController.Signals.BeltMove.Send(true);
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

    /// <summary>
    /// A request to lower the wall is overruled while status is STOP, so a Wall signal cannot let
    /// input through during the rebirth.
    /// </summary>
    private void SetWall(bool isUp) => wall.SetActive(isUp || status == STATUS.STOP);

    private void RebirthGame()
    {
        App.Prefs.Delete(nameof(UserData.PREFS.RESUME_REWARD));
        status = STATUS.STOP;
        SetWall(true);
        TargetController.Signals.BeltMove.Send(false);
        // Finish is set before the node is shown, as showing it starts the animation that ends by
        // calling it.
        rebirth.Finish = FinishRebirth;
        rebirth.Node.SetActive(true);
    }

    /// <summary>
    /// The order matters: settling credits pending coins before User.Rebirth changes the data, and
    /// the save must be written before the scene loads, because the next GameManager loads it in
    /// Awake.
    /// </summary>
    private void FinishRebirth()
    {
        Signals.Settle.Send();
        User.Rebirth();
        OnSaveGame();
        Zelk_Scene.Instance.Go(Zelk_Scene.SceneName.SceneGame);
    }

    private void ResetGame()
    {
        GameService.ResetAchievements.Send();
        App.Prefs.Delete(nameof(UserData.PREFS.RESUME_REWARD));
        User.DeleteSave();
        Zelk_Scene.Instance.Go(Zelk_Scene.SceneName.SceneTitle);
    }

    private void PurchaseItemResult(StoreBase product)
    {
        // Product 2 sets isNoAds1 alone, 3 to 5 set both flags, and other products just add their
        // rubies. isNoAds is set before the second block because that block saves, and its range
        // covers this one.
        if (product.ID is >= FirstNoAdsProduct and <= LastNoAdsProduct)
        {
            Zelk_Admob.Signals.RemoveBanner.Send();
            User.isNoAds = true;
        }

        if (product.ID is >= NoInterstitialsProduct and <= LastNoAdsProduct)
        {
            User.isNoAds1 = true;
            User.Save(true);
        }

        Defines.PlaySFX("BuyCash");
        TopUI.Signals.AddRuby.Send(product.Count);
    }

    private void GameReview()
    {
        if (!User.isReview)
        {
            // Set as the question is shown, not on the answer, so declining also ends the asking.
            User.isReview = true;
            Defines.Popup(NoticePopup.TYPE.YesOrNo, nameof(Defines.CSV.Game_Review)).YesFunction =
                () => PlatformServices.Current.Links.Open(Defines.storeURL);
        }
    }
}
