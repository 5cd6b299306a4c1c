namespace Vantor.Desktop;

/// <summary>A schedule of reminders that lasts as long as the game runs. The host asks it to show those that are due.</summary>
public sealed class Reminders(Action<LocalNotification> notify) : INotificationService
{
    private readonly List<(LocalNotification Notification, DateTime Due)> _scheduled = [];

    public event Action<LocalNotification>? Received;

    public void ShowDue()
    {
        for (var i = 0; i < _scheduled.Count; i++)
        {
            var (notification, due) = _scheduled[i];
            if (due <= Clock.LocalNow)
            {
                _scheduled.RemoveAt(i--);
                notify(notification);
                Received?.Invoke(notification);
            }
        }
    }

    public Task<bool> RequestPermission() => Task.FromResult(true);

    public int Schedule(LocalNotification notification, DateTime localTime)
    {
        var id = notification.Id ??= _scheduled.Select(entry => entry.Notification.Id ?? 0).DefaultIfEmpty().Max() + 1;
        Cancel(id);
        _scheduled.Add((notification, localTime));
        return id;
    }

    public void Cancel(int id) => _scheduled.RemoveAll(entry => entry.Notification.Id == id);

    public void CancelAll() => _scheduled.Clear();

    // The desktop's notifier has no channels and no badge, and takes its own bubbles away.
    public void Initialize(NotificationChannel channel) { }

    public void Dismiss(int id) { }

    public void DismissAll() { }

    public void ClearBadge() { }
}
