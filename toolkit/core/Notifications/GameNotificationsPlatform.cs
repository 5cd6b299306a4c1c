using System.Collections;

namespace Kitwright;

/// <summary>A thin wrapper over the device's notification service.</summary>
public sealed class GameNotificationsPlatform : IDisposable
{
    private readonly INotificationService m_service = Services.Get<INotificationService>();

    public GameNotificationsPlatform(NotificationChannel a_channel)
    {
        m_service.Initialize(a_channel);
        m_service.Received += OnReceived;
    }

    /// <summary>A notification fell due while the application was running.</summary>
    public event Action<GameNotification>? NotificationReceived;

    public GameNotification CreateNotification() => new(new LocalNotification());

    /// <summary>Schedules at a local time, and stores the id that the service gives in the notification.</summary>
    public void ScheduleNotification(GameNotification a_gameNotification, DateTime a_deliveryTime)
    {
        ArgumentNullException.ThrowIfNull(a_gameNotification);
        a_gameNotification.Id = m_service.Schedule(a_gameNotification.Wrapped, a_deliveryTime);
    }

    public void CancelNotification(int a_notificationId) => m_service.Cancel(a_notificationId);

    public void DismissNotification(int a_notificationId) => m_service.Dismiss(a_notificationId);

    public void DismissAllDisplayedNotifications() => m_service.DismissAll();

    public void CancelAllScheduledNotifications() => m_service.CancelAll();

    /// <summary>A routine that ends when the player has answered, whatever the answer.</summary>
    public IEnumerator RequestNotificationPermission()
    {
        yield return m_service.RequestPermission();
    }

    public void OnForeground() => m_service.ClearBadge();

    /// <summary>The service needs to do nothing at this moment.</summary>
    public void OnBackground()
    {
    }

    public void Dispose() => m_service.Received -= OnReceived;

    private void OnReceived(LocalNotification a_notification) =>
        NotificationReceived?.Invoke(new GameNotification(a_notification));
}
