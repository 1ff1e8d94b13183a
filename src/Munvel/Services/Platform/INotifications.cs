namespace Munvel.Services;

/// <summary>A reminder that the device shows after a delay.</summary>
public sealed record LocalNotification(int Id, string Message, int DelaySeconds)
{
    public string Title { get; init; } = "";

    /// <summary>Empty for the device's own sound.</summary>
    public string Sound { get; init; } = "";

    public bool Vibrates { get; init; }

    public string LargeIcon { get; init; } = "";

    public string SmallIcon { get; init; } = "";
}

public interface INotifications
{
    /// <summary>Replaces any waiting notification of the same id.</summary>
    void Schedule(LocalNotification notification);

    void Cancel(int id);

    void CancelAll();
}
