/*
 * Gives the game one place to reach its outside services. Each property returns what was assigned
 * to it, or else the matching member of Local. The choice is made at each read, so a replacement
 * reaches later readers but not code that kept the earlier object.
 */
namespace Pelorix.Outside;

/// <summary>Every service beyond the game. Each is its local stand-in unless the host supplies another.</summary>
public sealed class OutsideServices : IDisposable
{
    public static OutsideServices Current => Singleton<OutsideServices>.Required;

    /// <summary>
    /// Built along with this object, even if replacements are assigned later, so Runtime.Current
    /// must be set by then.
    /// </summary>
    public LocalServices Local { get; } = new(Runtime.Current.Host.DataFolder);

    public IFirebaseApp Firebase { get => field ?? Local.Firebase; set; }

    public IRemoteConfig RemoteConfig { get => field ?? Local.RemoteConfig; set; }

    public IAnalytics Analytics { get => field ?? Local.Analytics; set; }

    public IAdjust Adjust { get => field ?? Local.Adjust; set; }

    public ITikTok TikTok { get => field ?? Local.TikTok; set; }

    public IFacebook Facebook { get => field ?? Local.Facebook; set; }

    public IInstallReferrer InstallReferrer { get => field ?? Local.InstallReferrer; set; }

    public IReviews Reviews { get => field ?? Local.Store; set; }

    public IStorePage StorePage { get => field ?? Local.Store; set; }

    public IDevice Device { get => field ?? Local.Device; set; }

    public INotifications Notifications { get => field ?? Local.Notifications; set; }

    public IWebView WebView { get => field ?? Local.WebView; set; }

    public IAdmobSdk Admob { get => field ?? Local.Admob; set; }

    public IMaxSdk Max { get => field ?? Local.Max; set; }

    public INativeAdBridge NativeAds { get => field ?? Local.NativeAds; set; }

    public IInGameAds InGameAds { get => field ?? Local.InGameAds; set; }

    /// <summary>
    /// Closes just the local journal; replacements stay their supplier's to dispose.
    /// </summary>
    public void Dispose() => Local.Journal.Dispose();
}
