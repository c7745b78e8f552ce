namespace Pelorix.Outside;

/// <summary>The stand-ins under their own types, which is how tests and tools tell them what to do.</summary>
public sealed class LocalServices
{
    internal LocalServices(string dataFolder)
    {
        // Made before the four services that take it; moved below them, it would reach them as
        // null.
        Journal = new AnalyticsJournal(dataFolder, inBackground: Runtime.Current.Host.UsesThreads);
        RemoteConfig = new LocalRemoteConfig(dataFolder);
        Analytics = new LocalAnalytics(Journal);
        Adjust = new LocalAdjust(Journal);
        TikTok = new LocalTikTok(Journal);
        Facebook = new LocalFacebook(Journal);
        Notifications = new LocalNotifications(dataFolder);
        // Device already exists, because property initialisers run before the constructor's body.
        // The market in turn must precede its three users.
        AdMarket = new AdMarket(Device);
        Admob = new LocalAdmob(AdMarket);
        Max = new LocalMax(AdMarket);
        NativeAds = new LocalNativeBridge(AdMarket);
    }

    public AnalyticsJournal Journal { get; }

    public LocalFirebaseApp Firebase { get; } = new();

    public LocalRemoteConfig RemoteConfig { get; }

    public LocalAnalytics Analytics { get; }

    public LocalAdjust Adjust { get; }

    public LocalTikTok TikTok { get; }

    public LocalFacebook Facebook { get; }

    public LocalInstallReferrer InstallReferrer { get; } = new();

    public LocalStore Store { get; } = new();

    public SimulatedDevice Device { get; } = new();

    public LocalNotifications Notifications { get; }

    public LocalWebView WebView { get; } = new();

    public AdMarket AdMarket { get; }

    public LocalAdmob Admob { get; }

    public LocalMax Max { get; }

    public LocalNativeBridge NativeAds { get; }

    public LocalInGameAds InGameAds { get; } = new();
}
