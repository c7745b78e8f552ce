namespace Pelorix.Content;

/// <summary>The remote configuration, the analytics and the reminders, all of which outlive the loading scene.</summary>
public static class ServiceObjects
{
    private static readonly (string Title, string Text)[] Reminders =
    [
        ("Your bike misses you", "One wheelie before the day is out?"),
        ("Today's reward is waiting", "Drop by the garage and pick it up."),
        ("Front wheel up!", "Your best wheelie time is asking to be beaten."),
        ("The streets are quiet", "Give the police something to chase."),
        ("Room in the garage", "A few good combos and the next bike is yours."),
    ];

    public static SceneObject Build()
    {
        // The analytics keep this object across scenes, and with it all that sits on it.
        var services = new SceneObject("Services");
        services.Add(RemoteDefaults.Create());
        services.Add(new DebugManager());
        services.Add(new FirebaseAnalyticsControl());
        services.Add(new TikTokSDKManager());
        services.Add(new FacebookManager());
        services.Add(new WebViewCommunication());
        services.Add(new NotificationControl
        {
            txtTitle = [.. Reminders.Select(reminder => reminder.Title)],
            txtDes = [.. Reminders.Select(reminder => reminder.Text)],
        });
        services.AddChild("Segment").Add(new DataSegmentUser());
        return services;
    }
}
