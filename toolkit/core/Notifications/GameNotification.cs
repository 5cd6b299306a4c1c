namespace Kitwright;

/// <summary>The toolkit's view of one notification of the device.</summary>
public class GameNotification(LocalNotification a_notification)
{
    /// <summary>Without one, the service picks an id when the notification is scheduled.</summary>
    public int? Id { get => Wrapped.Id; set => Wrapped.Id = value; }

    public string Title { get => Wrapped.Title; set => Wrapped.Title = value; }

    public string Body { get => Wrapped.Body; set => Wrapped.Body = value; }

    public string Data { get => Wrapped.Data; set => Wrapped.Data = value; }

    public int BadgeNumber { get => Wrapped.Badge; set => Wrapped.Badge = value; }

    internal LocalNotification Wrapped => a_notification;
}
