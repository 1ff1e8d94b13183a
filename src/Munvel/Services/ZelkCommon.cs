namespace Munvel.Services;

public class ZelkCommon : Component
{
    public enum EVENT
    {
        LOGIN_SUCCESS,
        LOGIN_FAIL,
        SendMail,
        SendLocalNotification,
        CancelLocalNotification,
        CancelLocalNotificationAll,
        UpdateAchievements,
        PurchaseItem,
        PurchaseItemResult,
        RestoreItem,
    }

    public enum ACHIEVEMENT_KIND
    {
        COIN_1000,
        COIN_1000000,
        COIN_100000000,
        LEVEL_10,
        LEVEL_100,
        LEVEL_200,
        ALLY_1,
        ALLY_10,
        COMBO_100,
        COMBO_1000,
        EVENT_THIEF_1,
        EVENT_LOTTO_1,
        EVENT_RICH_1,
        EVENT_BOMB_10,
        EVENT_CAT_10,
        COSTUME_BUY_1,
        FIELD_BUY_1,
        REBIRTH_1,
        BUILD_BUY_1,
        BUILD_BUY_5,
    }

    public static ZelkCommon Instance { get; private set; } = null!;

    public bool IsAVailVideo() => false;

    public void PlayVideo(Action<bool>? callback) => callback?.Invoke(false);

    public void CheckFaceBook(Action<bool> callback) => callback(false);

    public void PostFacebook(Rect rect, Action<bool> callback) => callback(false);

    protected override void Awake() => Instance = this;

    /// <summary>The game-service request that waits for a sign-in; it runs once the player is signed in.</summary>
    public static Action? LoginAction { get; set; }
}
