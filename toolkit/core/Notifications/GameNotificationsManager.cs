/*
 * Ties the reminders to the game's focus. Initialize stores the channel id and the texts, then
 * InitRoutine creates Platform, asks for permission and runs the foreground steps once. After that
 * OnFocusChanged drives the cycle, using the scheduling methods on the way out and OnForegrounding
 * on the way back. Until Platform exists, focus changes are ignored and CancelAllNotifications
 * logs an error.
 */
using System.Collections;

namespace Kitwright;

/// <summary>Schedules reminders whenever the game goes to the background, and cancels them when it returns.</summary>
public partial class GameNotificationsManager : Component
{
    private const string CHANNEL_NAME = "KitwrightNotifications";
    private const string CHANNEL_DESCRIPTION = "Game notifications";

    /// <summary>
    /// Titles and bodies alternate in the order of ENotificationType, which TextsOf relies on for
    /// its positions.
    /// </summary>
    private static readonly string[] DEFAULT_TEXT_IDS =
    [
        "SID_NOTIF_DAY1_T", "SID_NOTIF_DAY1_D", "SID_NOTIF_DAY2_T", "SID_NOTIF_DAY2_D", "SID_NOTIF_DAY3_T", "SID_NOTIF_DAY3_D",
        "SID_NOTIF_DAY7_T", "SID_NOTIF_DAY7_D", "SID_NOTIF_8HOURS_T", "SID_NOTIF_8HOURS_D",
    ];

    private string[] m_notificationTexts = [];
    private string m_channelID = "";
    private bool inForeground = true;

    /// <summary>None before the initialisation.</summary>
    public GameNotificationsPlatform? Platform { get; private set; }

    public List<PendingNotification> PendingNotifications { get; } = [];

    public bool Initialized => Platform is not null;

    /// <param name="a_channelName">When empty, the application's identifier.</param>
    /// <param name="a_notificationStrings">A title and a body for days 1, 2, 3 and 7, and optionally for eight hours.</param>
    public void Initialize(string? a_channelName, string[]? a_notificationStrings = null)
    {
        m_channelID = a_channelName.NotNulAndEmpty() ? a_channelName : Services.Get<IApplication>().Identifier;
        // The default ids are translated here, once, so reminders keep the language of this
        // moment; strings passed in are used as they are.
        m_notificationTexts = a_notificationStrings ?? Array.ConvertAll(DEFAULT_TEXT_IDS, a_sid => Locale.GetText(a_sid));
        StartRoutine(InitRoutine());
    }

    /// <summary>Cancels those of earlier runs too. Pending notifications stay listed, to be scheduled again.</summary>
    public void CancelAllNotifications()
    {
        if (Platform is null)
        {
            Log.Error("Must call Initialize() first.");
            return;
        }

        Platform.CancelAllScheduledNotifications();
        PendingNotifications.ForEach(a_pending => a_pending.Scheduled = false);
    }

    protected override void OnFocusChanged(bool a_hasFocus)
    {
        if (Platform is null)
        {
            return;
        }

        inForeground = a_hasFocus;
        if (inForeground)
        {
            OnForegrounding();
        }
        else
        {
            Platform.OnBackground();
            CreateTimeNotifications();
            ScheduleAllNotifications();
        }
    }

    protected override void OnDestroy()
    {
        Platform?.Dispose();
        inForeground = false;
    }

    private IEnumerator InitRoutine()
    {
        if (Initialized)
        {
            Log.Error("NotificationsManager already initialized.");
            yield break;
        }

        // Platform is set before the wait for permission, so a second InitRoutine during that wait
        // stops at the check above, and focus changes already count.
        Platform = new GameNotificationsPlatform(new NotificationChannel(m_channelID, CHANNEL_NAME, CHANNEL_DESCRIPTION));
        yield return Platform.RequestNotificationPermission();
        OnForegrounding();
    }

    private void OnForegrounding()
    {
        Platform?.OnForeground();
        // A player who left on Monday and is back on Tuesday morning loses the waiting DAY_NEXT
        // reminder; leaving again counts the days from Tuesday.
        CancelAllNotifications();
        Persistence.AddVisitedTime(Clock.LocalNow);
    }
}
