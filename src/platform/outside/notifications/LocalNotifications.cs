namespace Pelorix.Outside;

/// <summary>Keeps the schedule in the data folder. Nothing runs between launches, so none of it is shown.</summary>
public sealed class LocalNotifications(string dataFolder) : StandIn, INotifications
{
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private bool saveIsDue;

    public string FilePath { get; } = Path.Combine(dataFolder, "notifications.json");

    /// <summary>How often this launch has asked for permission.</summary>
    public int PermissionRequests { get; private set; }

    public IReadOnlyList<Notification> Scheduled => Pending;

    private List<Notification> Pending
    {
        get => field ??= Json.Read<List<Notification>>(DataFile.Read(FilePath)) ?? [];
        set;
    }

    public void RequestPermission(Action decided)
    {
        PermissionRequests++;
        Answer(decided);
    }

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    /// <summary>As on a phone, a notification on a channel that nobody registered is dropped.</summary>
    public void Schedule(Notification notification)
    {
        if (channels.ContainsKey(notification.ChannelId))
        {
            Pending.Add(notification);
            SaveSoon();
        }
    }

    public void CancelAll()
    {
        Pending = [];
        SaveSoon();
    }

    /// <summary>A whole series is scheduled within one frame, and written once.</summary>
    private void SaveSoon()
    {
        if (!saveIsDue)
        {
            saveIsDue = true;
            Courier.Deliver(0f, Save);
        }
    }

    private void Save()
    {
        saveIsDue = false;
        DataFile.Write(FilePath, Json.Write(Pending));
    }
}
