namespace Munvel.Services;

/// <summary>
/// The hub of the services: rewarded videos, the share, the support mail, reminders, the store page, and the request
/// that waits for a sign-in. The other services reach it through <see cref="Instance"/> and the bus.
/// </summary>
public sealed partial class ZelkCommon : Component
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

    public static class Signals
    {
        public static readonly Signal LoginSuccess = new(EVENT.LOGIN_SUCCESS);
        public static readonly Signal LoginFail = new(EVENT.LOGIN_FAIL);
        public static readonly Signal SendMail = new(EVENT.SendMail);
        public static readonly Signal<int, string, string, int> SendLocalNotification = new(EVENT.SendLocalNotification);
        public static readonly Signal<StoreBase> PurchaseItem = new(EVENT.PurchaseItem);
        public static readonly Signal<StoreBase> PurchaseItemResult = new(EVENT.PurchaseItemResult);
        public static readonly Signal RestoreItem = new(EVENT.RestoreItem);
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

    /// <summary>The game-service request that runs once the player has signed in.</summary>
    public static Action? LoginAction { get; set; }

    /// <summary>The one answer owed to whoever asked for a rewarded video.</summary>
    public Action<bool>? FinishVideo { get; set; }

    private static PlatformServices Outside => PlatformServices.Current;

    internal static void ResetStatics() => (Instance, LoginAction) = (null!, null);

    protected override void Awake()
    {
        // A second hub stays inert, so that the first keeps its listeners and its pending answers.
        if (Component.IsAlive(Instance))
        {
            return;
        }

        Instance = this;
        Signals.SendMail.Listen(SendMail);
        Signals.SendLocalNotification.Listen(ScheduleLocalNotification);
    }
}
