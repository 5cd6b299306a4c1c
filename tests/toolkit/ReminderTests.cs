/*
 * Checks the reminders scheduled when the game loses focus and their removal when it returns.
 * Notifier stands in for the platform's service and keeps the scheduled entries in a list, which
 * CancelAll empties.
 */
namespace Kitwright.Tests;

public class ReminderTests
{
    [Theory]
    [InlineData("Soon", "03-08 12:00,03-09 12:00,03-10 12:00,03-14 12:00,03-08 07:30")]
    [InlineData("SID_UNTRANSLATED", "03-08 12:00,03-09 12:00,03-10 12:00,03-14 12:00")]
    public void Leaving_schedules_reminders_at_the_usual_hour_and_returning_cancels_them(string lastTitle, string times)
    {
        var service = new Notifier();
        using var stage = Kit.Start(service);
        Kit.Live(new GameNotificationsManager()).Initialize("", ["1", @"a\nb", "2", @"stray\q", "3", "", "7", "", lastTitle, ""]);
        stage.Step(2);
        stage.Clock.Advance(TimeSpan.FromHours(11.5));
        World.SetFocus(false);

        // The player leaves at 23:30 on 7 March. Four reminders fall at noon 1, 2, 3 and 7 days
        // later, and a fifth comes eight hours after leaving, at 07:30. That one is left out when
        // its title is an id without a translation.
        Assert.Equal(times, string.Join(',', service.Scheduled.Select(entry => $"{entry.Time:MM-dd HH\\:mm}")));
        // A written \n becomes a line break, while an unknown escape such as \q stays as it is.
        Assert.Equal(["a\nb", @"stray\q"], service.Scheduled.Take(2).Select(entry => entry.Body));

        World.SetFocus(true);
        Assert.Empty(service.Scheduled);
    }

    private sealed class Notifier : INotificationService
    {
        public event Action<LocalNotification>? Received { add { } remove { } }

        public List<(string Body, DateTime Time)> Scheduled { get; } = [];

        public int Schedule(LocalNotification notification, DateTime localTime)
        {
            Scheduled.Add((notification.Body, localTime));
            return notification.Id ?? 0;
        }

        public void CancelAll() => Scheduled.Clear();

        public Task<bool> RequestPermission() => Task.FromResult(false);

        public void Initialize(NotificationChannel channel) { }

        public void Cancel(int id) { }

        public void Dismiss(int id) { }

        public void DismissAll() { }

        public void ClearBadge() { }
    }
}
