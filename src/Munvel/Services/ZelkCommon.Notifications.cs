namespace Munvel.Services;

// Reminders that the device shows while the game is away. Nothing in the game schedules one yet.
public sealed partial class ZelkCommon
{
    private const int HourSeconds = 3600;
    private const int DaySeconds = 86400;
    private const string Sound = "coin";
    private const string LargeIcon = "notification";
    private const string SmallIcon = "icon_24dpi";

    /// <summary>The kind of a reminder is also its id.</summary>
    public enum NotificationKind
    {
        ClearAll = -1,
        Default_Hour,
        Default_Day,
        Default_2Day,
        Poison,
        Build,
        Skill,
    }

    /// <summary>
    /// Schedules the reminder of a kind after <paramref name="time"/> seconds; with the player's switch off it cancels all.
    /// </summary>
    public void SetNotification(int kind, int time, string arg)
    {
        if (kind == (int)NotificationKind.ClearAll || !UserData.Instance.isNotification)
        {
            CancelAllLocalNotifications();
            return;
        }

        var (message, seconds) = (NotificationKind)kind switch
        {
            NotificationKind.Default_Hour => (Text(Defines.CSV.Game_Notification_Step1), HourSeconds),
            NotificationKind.Default_Day => (Text(Defines.CSV.Game_Notification_Step2), DaySeconds),
            NotificationKind.Default_2Day => (Text(Defines.CSV.Game_Notification_Step3), 2 * DaySeconds),
            NotificationKind.Poison => (Defines.Format(Text(Defines.CSV.Game_Notification_Poison), arg), time),
            NotificationKind.Build => (Text(Defines.CSV.Game_Notification_Build), time),
            NotificationKind.Skill => (Text(Defines.CSV.Game_Notification_Skill), time),
            _ => ("", time),
        };
        ScheduleLocalNotification(kind, Text(Defines.CSV.Title_Title), message, seconds);
    }

    public void ScheduleLocalNotification(int id, string title, string message, int seconds)
    {
        switch (App.Host.Platform)
        {
            case Platform.Android:
                Outside.Notifications.Schedule(new LocalNotification(id, message, seconds)
                {
                    Title = title,
                    Sound = Sound,
                    Vibrates = true,
                    LargeIcon = LargeIcon,
                    SmallIcon = SmallIcon,
                });
                break;
            case Platform.IPhone:
                // The phone shows the game's name itself, and plays its own sound.
                Outside.Notifications.Schedule(new LocalNotification(id, message, seconds));
                break;
        }
    }

    public void CancelAllLocalNotifications() => Outside.Notifications.CancelAll();

    public void CancelLocalNotification(int id) => Outside.Notifications.Cancel(id);

    private static string Text(Defines.CSV key) => Defines.GetLocalization(key);
}
