namespace Stage;

public sealed record NotificationChannel(string Id, string Name, string Description);

public sealed class LocalNotification
{
    /// <summary>Scheduling replaces an earlier notification of the same id; without one, the service picks an id.</summary>
    public int? Id { get; set; }

    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    public string Data { get; set; } = "";

    public int Badge { get; set; }
}

/// <summary>Reminders that the device shows at a given time.</summary>
public interface INotificationService
{
    /// <summary>A notification fell due while the application was running.</summary>
    event Action<LocalNotification>? Received;

    void Initialize(NotificationChannel channel);

    /// <summary>Ends with whether the player allows notifications.</summary>
    Task<bool> RequestPermission();

    /// <summary>Returns the notification's id.</summary>
    int Schedule(LocalNotification notification, DateTime localTime);

    void Cancel(int id);

    void CancelAll();

    /// <summary>Takes away a notification that is being shown.</summary>
    void Dismiss(int id);

    void DismissAll();

    void ClearBadge();
}
