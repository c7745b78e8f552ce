/*
 * Lets the game open loading format by format, passing each opened format to the AdMob, native and
 * MAX managers. While auto-start is on, requests are only logged and nothing is recorded, since
 * every gate already counts as open.
 */
namespace KolvuSDK;

/// <summary>Starts the loading of each format once, on every SDK. With auto-start on, every gate stands open.</summary>
public sealed class AdsLoadGate(AdsControl ads)
{
    public static readonly IReadOnlyList<AdLoadFormat> ALL = Enum.GetValues<AdLoadFormat>();

    private readonly HashSet<AdLoadFormat> started = [];

    public bool IsStarted(AdLoadFormat format) => ads.autoStartLoadingAds || started.Contains(format);

    public void Start(AdLoadFormat format)
    {
        // The order matters: Add runs only without auto-start, and returns false for a format
        // already started, so repeats reach no manager.
        if (IsLeftToSdks($"StartLoad {format}") || !started.Add(format))
        {
            return;
        }

        DebugManager.Log($"[AdsControl] StartLoad {format}");
        ads.admobManager.StartFormat(format);
        ads.nativeAdManager.StartFormat(format);
        ads.maxSDKManager.StartFormat(format);
    }

    public void StartAll()
    {
        // Checked here too, so that auto-start logs one line instead of one per format.
        if (IsLeftToSdks("StartLoadAllAds"))
        {
            return;
        }

        foreach (var format in ALL)
        {
            Start(format);
        }
    }

    private bool IsLeftToSdks(string call)
    {
        if (ads.autoStartLoadingAds)
        {
            DebugManager.Log($"[AdsControl] {call}: autoStartLoadingAds = true -> SDK tự load, bỏ qua");
        }

        return ads.autoStartLoadingAds;
    }
}
