namespace Munvel.LocalServices;

/// <summary>Reminders, screen counts and the full-screen switch, kept in memory: nothing leaves the machine.</summary>
internal sealed class LocalDevice : INotifications, IAnalytics, IImmersiveMode
{
    private readonly Dictionary<int, LocalNotification> scheduled = [];
    private readonly List<string> screensSeen = [];

    /// <summary>The reminders waiting to be shown, by id.</summary>
    public IReadOnlyDictionary<int, LocalNotification> Scheduled => scheduled;

    public bool IsTracking { get; private set; }

    /// <summary>The screens reported since tracking began, in order.</summary>
    public IReadOnlyList<string> ScreensSeen => screensSeen;

    public bool IsImmersive { get; private set; }

    public void Schedule(LocalNotification notification) => scheduled[notification.Id] = notification;

    public void Cancel(int id) => scheduled.Remove(id);

    public void CancelAll() => scheduled.Clear();

    public void StartTracking() => IsTracking = true;

    public void ScreenHit(string screen)
    {
        if (IsTracking)
        {
            screensSeen.Add(screen);
        }
    }

    public void Enable() => IsImmersive = true;
}
