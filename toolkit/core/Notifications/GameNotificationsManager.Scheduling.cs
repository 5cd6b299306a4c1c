/*
 * Builds device notifications and hands them to Platform by two routes: pending ones wait in
 * PendingNotifications for ScheduleAllNotifications, while reminders are scheduled at once and not
 * listed. OnFocusChanged runs CreateTimeNotifications and then ScheduleAllNotifications when the
 * game loses focus. Reminder texts come from m_notificationTexts, where TextsOf finds them by
 * type. Delivery times are local, being built from or compared with Clock.LocalNow.
 */
using System.Text.RegularExpressions;

namespace Kitwright;

public partial class GameNotificationsManager
{
    private const int REMINDER_BADGE = 2;
    private const int SOON_HOURS = 8;
    private const string UNTRANSLATED_PREFIX = "SID_";

    /// <summary>
    /// The days are given separately because the enum values are ids: DAY_7 is 4.
    /// </summary>
    private static readonly (ENotificationType Type, int Days)[] DAILY_REMINDERS =
    [
        (ENotificationType.DAY_NEXT, 1),
        (ENotificationType.DAY_2, 2),
        (ENotificationType.DAY_3, 3),
        (ENotificationType.DAY_7, 7),
    ];

    /// <summary>The values are the reminders' notification ids.</summary>
    public enum ENotificationType
    {
        /// <summary>
        /// TextsOf derives text positions from this order, so moving or inserting a member would
        /// pair reminders with the wrong strings.
        /// </summary>
        DAY_NEXT = 1,
        DAY_2,
        DAY_3,
        DAY_7,
        HOURS,
        ALL,
    }

    /// <summary>Adds a pending notification, to be scheduled when the game goes to the background.</summary>
    public void CreateNotification(int a_id, string a_title, string a_body, DateTime a_deliveryTime)
    {
        if (Compose(a_id, a_title, a_body) is { } notification)
        {
            PendingNotifications.Add(new PendingNotification(notification, a_deliveryTime));
        }
    }

    /// <summary>Schedules a notification at once, without listing it as pending.</summary>
    public void CreateAndSendNotification(int a_id, string a_title, string a_body, DateTime a_deliveryTime)
    {
        if (Compose(a_id, a_title, a_body) is { } notification)
        {
            notification.BadgeNumber = REMINDER_BADGE;
            Platform?.ScheduleNotification(notification, a_deliveryTime);
        }
    }

    /// <summary>Schedules the daily reminders at the player's usual hour and, if it is translated, one for later today.</summary>
    public void CreateTimeNotifications()
    {
        var now = Clock.LocalNow;
        // Counted from midnight: with a usual hour of 19, leaving on Monday at 21:00 puts DAY_NEXT
        // at 19:00 on Tuesday.
        var usualTime = Saturating.Add(now.Date, TimeSpan.FromHours(Persistence.GetMostVisitedTime()));
        foreach (var (type, days) in DAILY_REMINDERS)
        {
            SendReminder(type, Saturating.Add(usualTime, TimeSpan.FromDays(days)));
        }

        if (TextsOf(ENotificationType.HOURS).Title?.StartsWith(UNTRANSLATED_PREFIX, StringComparison.Ordinal) == false)
        {
            SendReminder(ENotificationType.HOURS, Saturating.Add(now, TimeSpan.FromHours(SOON_HOURS)));
        }
    }

    public void ScheduleAllNotifications()
    {
        var now = Clock.LocalNow;
        // The flag stops an entry from being scheduled twice until CancelAllNotifications clears
        // it. Entries whose time has passed stay listed but are skipped.
        foreach (var pending in PendingNotifications.Where(a_pending => !a_pending.Scheduled && a_pending.DeliveryTime > now))
        {
            Platform?.ScheduleNotification(pending.Notification, pending.DeliveryTime);
            pending.Scheduled = true;
        }
    }

    /// <summary>A translation with an unknown escape is shown as it is.</summary>
    private static string Unescape(string a_text)
    {
        try
        {
            return Regex.Unescape(a_text);
        }
        catch (ArgumentException)
        {
            return a_text;
        }
    }

    private (string? Title, string? Body) TextsOf(ENotificationType a_type)
    {
        // Titles sit at even positions with their bodies right after: DAY_7 gives 6 and 7, HOURS
        // gives 8 and 9.
        var first = 2 * (a_type - ENotificationType.DAY_NEXT);
        return (m_notificationTexts.GetSafe(first), m_notificationTexts.GetSafe(first + 1));
    }

    private void SendReminder(ENotificationType a_type, DateTime a_deliveryTime)
    {
        if (TextsOf(a_type) is ({ } title, { } body))
        {
            CreateAndSendNotification((int)a_type, title, body, a_deliveryTime);
        }
    }

    /// <summary>
    /// Returns null while there is no Platform, and the callers then do nothing. The body alone is
    /// unescaped, so a backslash and n in it become a line break.
    /// </summary>
    private GameNotification? Compose(int a_id, string a_title, string a_body)
    {
        var notification = Platform?.CreateNotification();
        if (notification is not null)
        {
            (notification.Id, notification.Title, notification.Body) = (a_id, a_title, Unescape(a_body));
        }

        return notification;
    }
}
