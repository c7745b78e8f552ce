/*
 * Brings up the native bridge, then AdMob, then MAX, one at a time in a single routine. AdMob and
 * MAX are each waited for until they settle or their time runs out, so a silent SDK delays the
 * chain but does not stop it. Separately, WaitConfigReady holds first loads until a configuration
 * is fetched, the wait expires or loads have already started.
 */
namespace KolvuSDK;

// Starts the SDKs one after another, and holds their first loads back a moment in case a fresher configuration comes.
public sealed partial class AdsControl
{
    public const float TIMEOUT_INIT_ADMOB = 8;
    public const float TIMEOUT_INIT_MAX = 8;
    public const float CONFIG_WAIT_SEC = 4;

    private bool isSdkChainStarted;
    private double configWaitStart;
    private bool isConfigFetched;
    private bool isLoadsStarted;

    /// <summary>Ends when the SDK managers may load. From then on a fetched configuration is applied live.</summary>
    public IEnumerable<Wait> WaitConfigReady()
    {
        // The first caller through sets isLoadsStarted, which releases other waiting callers and
        // lets later ones pass without a frame's delay.
        while (!isLoadsStarted && !isConfigFetched && Time.RealNow - configWaitStart < CONFIG_WAIT_SEC)
        {
            yield return Wait.Frame;
        }

        if (!isLoadsStarted && !isConfigFetched)
        {
            DebugManager.Log($"[AdsControl] Fetch chưa về sau {CONFIG_WAIT_SEC}s -> load bằng config đang có");
        }

        isLoadsStarted = true;
    }

    /// <summary>
    /// Tests settled before the clock, so an SDK that is already settled costs no frame. A timeout
    /// ends the wait normally, and the caller goes on.
    /// </summary>
    private static IEnumerable<Wait> WaitSdkSettled(Func<bool> settled, float timeout, string sdkName)
    {
        var start = Time.RealNow;
        while (!settled())
        {
            if (Time.RealNow - start >= timeout)
            {
                DebugManager.LogWarning($"[AdsControl] Init {sdkName} quá {timeout}s -> đi tiếp");
                yield break;
            }

            yield return Wait.Frame;
        }

        DebugManager.Log($"[AdsControl] Init {sdkName} settled: {Time.RealNow - start:F2}s");
    }

    private void StartSdkChain()
    {
        if (!isSdkChainStarted)
        {
            isSdkChainStarted = true;
            StartRoutine(InitSdkChain());
        }
    }

    private IEnumerable<Wait> InitSdkChain()
    {
        // An exception here would otherwise end the routine before AdMob and MAX were initialised.
        try
        {
            nativeAdManager.Init();
        }
        catch (Exception exception)
        {
            DebugManager.LogError(
                $"[AdsControl] Init bridge AAR lỗi -> bỏ native, vẫn init AdMob/MAX: {exception.Message}");
        }

        admobManager.Init();
        yield return Wait.For(WaitSdkSettled(() => admobManager.IsSdkSettled, TIMEOUT_INIT_ADMOB, "admob"));
        maxSDKManager.Init(isForce: true);
        yield return Wait.For(WaitSdkSettled(() => maxSDKManager.IsSdkSettled, TIMEOUT_INIT_MAX, "max"));
    }
}
