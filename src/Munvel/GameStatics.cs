namespace Munvel;

/// <summary>
/// Every static of the game that changes while it runs, put back to its value at launch, so that the game can quit and
/// launch again in the same process. A class whose setter is private puts its own back; this is still the one list.
/// </summary>
public static class GameStatics
{
    public static void Reset()
    {
        ResetCore();
        ResetData();
        ResetFlow();
        ResetServices();
    }

    private static void ResetCore()
    {
        EventManager.ResetStatics();
        Defines.ResetStatics();
        Settings.Current = new();
        SoundPlay.isPlay = false;
        EffectManager.ResetStatics();
        GamePosController.ResetStatics();
        PhotoManager.ResetStatics();
    }

    private static void ResetData()
    {
        UserData.ResetStatics();
        GlobalOption.ResetStatics();
        Achievement.ResetStatics();
        BalanceManager.ResetStatics();
        CSVData.ResetStatics();
    }

    private static void ResetFlow()
    {
        Zelk_Scene.ResetStatics();
        LoadingUI.ResetStatics();

        // The statuses of the controller, fever, item events and field, which each game scene also starts from.
        GameManager.ResetStatuses();
    }

    private static void ResetServices()
    {
        PlatformServices.Current = null!;
        ZelkCommon.ResetStatics();
        Zelk.ResetStatics();
        Zelk_Admob.ResetStatics();
        Zelk_VideoAds.ResetStatics();
    }
}
