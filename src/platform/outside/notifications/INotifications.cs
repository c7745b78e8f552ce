namespace Pelorix.Outside;

/// <summary>The system's local notifications.</summary>
public interface INotifications
{
    /// <summary>Asks the player for permission, and answers on the main thread once they have decided.</summary>
    void RequestPermission(Action decided);

    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification);

    /// <summary>Removes every notification, shown or scheduled.</summary>
    void CancelAll();
}

/// <summary>A group of notifications, of default importance, that the player can switch off together.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A notification to show at a local time.</summary>
public sealed record Notification(
    string ChannelId,
    string Title,
    string Text,
    DateTime FireTime,
    string SmallIcon,
    string LargeIcon,
    string Data);
