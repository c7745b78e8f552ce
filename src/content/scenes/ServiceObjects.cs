namespace Pelorix.Content;

/// <summary>
/// The remote configuration, the analytics and the reminders, all of which outlive the loading scene.
/// </summary>
public static class ServiceObjects
{
    private static readonly string[] Reminders = ["bike", "reward", "record", "police", "garage"];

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
            txtTitle = [.. Reminders.Select(topic => $"remind_{topic}_title")],
            txtDes = [.. Reminders.Select(topic => $"remind_{topic}_text")],
        });
        services.Add(new LocalizationControl());
        services.AddChild("Segment").Add(new DataSegmentUser());
        return services;
    }
}
