namespace Pelorix.Outside;

/// <summary>
/// Stands in for the native-ad library with test ads from the <see cref="AdMarket"/>, which is where tests set how each
/// unit fills, pays and fails.
/// </summary>
public sealed partial class LocalNativeBridge : INativeAdBridge
{
    /// <summary>Only a fed set names the receiver, and a pool of nothing but manual units is fed none.</summary>
    private const string UsualPageReceiver = "NativeFA";

    private readonly AdMarket market;
    private readonly FailLimit failLimit = new();
    private readonly FullScreenPool pool;
    private readonly OverlayPool slot;
    private readonly OverlayPool banner;
    private readonly OverlayPool immersive;

    public LocalNativeBridge(AdMarket market)
    {
        this.market = market;
        pool = new FullScreenPool(market, failLimit) { Receiver = UsualPageReceiver };
        slot = new OverlayPool(market, failLimit, "Native", AdKind.NativeSlot);
        banner = new OverlayPool(market, failLimit, "Banner", AdKind.NativeBanner);
        immersive = new OverlayPool(market, failLimit, "Immersive", AdKind.Immersive);
    }

    /// <summary>Plays an older library, in which the calls that came later throw.</summary>
    public bool IsOutdated { get; set; }

    /// <summary>The stand-in keeps no log of its own.</summary>
    public void setDebugLogging(bool enabled)
    {
    }

    /// <summary>The market needs no starting.</summary>
    public void markSdkReady()
    {
    }

    public void setReloadFailLimit(int fails, float restSeconds)
    {
        ThrowIfOutdated();
        (failLimit.MaxFails, failLimit.RestSeconds) = (fails, restSeconds);
    }

    public void resetReloadFails()
    {
        ThrowIfOutdated();
        failLimit.Reset();
    }

    public void destroy()
    {
        foreach (var each in (NativePool[])[pool, slot, banner, immersive])
        {
            each.Shut();
        }
    }

    private void ThrowIfOutdated()
    {
        if (IsOutdated)
        {
            throw new MissingMethodException("No such method");
        }
    }
}
