namespace Kitwright;

/// <summary>Scheduled each time the game goes to the background, until its local time has passed.</summary>
public class PendingNotification(GameNotification a_notification, DateTime a_deliveryTime)
{
    public readonly GameNotification Notification = a_notification;
    public DateTime DeliveryTime = a_deliveryTime;
    public bool Reschedule;

    public bool Scheduled { get; set; }
}
