namespace Pelorix.Game;

/// <summary>The game's one notification channel.</summary>
public static class MyNotification
{
    private const string count_permission_noti = "count_permission_noti";

    /// <summary>The launches that pass between two requests for permission.</summary>
    private const int QuietLaunches = 10;

    private static readonly NotificationChannel Channel =
        new("default_channel", "Default Channel", "Generic notifications");

    private static INotifications Service => OutsideServices.Current.Notifications;

    public static void CreateChannel() => Service.RegisterChannel(Channel);

    /// <summary>Asks for permission at the first launch and at every eleventh after it.</summary>
    public static IEnumerable<Wait> RequestAuthorizationAndroid()
    {
        var launches = Prefs.GetInt(count_permission_noti);
        if (launches == 0)
        {
            var decided = false;
            Service.RequestPermission(() => decided = true);
            yield return Wait.Until(() => decided);
        }

        Prefs.SetInt(count_permission_noti, launches >= QuietLaunches ? 0 : launches + 1);
    }

    /// <summary>Schedules a notification for a local time, with <paramref name="callBack"/> as its data.</summary>
    public static void SendPush(string title, string des, DateTime timeDelay, string callBack) =>
        Service.Schedule(new Notification(Channel.Id, title, des, timeDelay, "smallicon", "largeicon", callBack));

    public static void CancelAll() => Service.CancelAll();

    public static void CancelAllScheduleNotification() => CancelAll();

    /// <summary>The data of the notification that opened the game. Nothing reads it back, so it is empty.</summary>
    public static string GetNotificationCallback() => "";
}
