/*
 * Describes the slot, banner and immersive pools as data, so that NativeOverlay can run them with
 * the same code. Config picks a format's ids out of the shared configuration, and Calls binds the
 * bridge's methods into an OverlayCalls, which the overlay keeps once it is built. A further
 * format needs an instance here, and bridge messages named after its Pool.
 */
namespace KolvuSDK;

/// <summary>The names, configuration and bridge calls that tell one overlay format from the others.</summary>
internal sealed record OverlayFormat
{
    /// <summary>
    /// OverlayCalls takes its arguments by position, and some share a type: swapping hideNative and
    /// clearNative would still compile, but hiding an ad would then empty the pool.
    /// </summary>
    public static readonly OverlayFormat Slot = new()
    {
        Pool = "Native",
        Tag = "Native",
        RotationKey = "na_rotate",
        Section = "DataAdmobNative",
        Format = AdFormatAdjust.native,
        Config = ids => ids.DataAdmobNA?.DataAdmob,
        Calls = bridge => new(
            bridge.setNativeActiveIds, bridge.loadNativeManual, bridge.loadNativeTriple,
            bridge.startNativeRetry, bridge.isNativeReady, bridge.hideNative, bridge.clearNative),
    };

    /// <summary>
    /// Pool must match the bridge's spelling, since it is built into the names of the messages
    /// heard, such as OnBannerTierDone. The log takes its name from Tag, which may differ.
    /// </summary>
    public static readonly OverlayFormat Banner = new()
    {
        Pool = "Banner",
        Tag = "NativeBN",
        RotationKey = "nabn_rotate",
        Section = "DataAdmobNativeBN",
        Format = AdFormatAdjust.native_bn,
        Config = ids => ids.DataAdmobNABN?.DataAdmob,
        Calls = bridge => new(
            bridge.setBannerActiveIds, bridge.loadBannerManual, bridge.loadBannerTriple,
            bridge.startBannerRetry, bridge.isBannerReady, bridge.hideBanner, bridge.clearBanner),
    };

    public static readonly OverlayFormat Immersive = new()
    {
        Pool = "Immersive",
        Tag = "NativeIm",
        RotationKey = "naim_rotate",
        Section = "DataAdmobNativeIM",
        Format = AdFormatAdjust.immersive,
        Config = ids => ids.DataAdmobNAIM?.DataAdmob,
        Calls = bridge => new(
            bridge.setImmersiveActiveIds, bridge.loadImmersiveManual, bridge.loadImmersiveTriple,
            bridge.startImmersiveRetry, bridge.isImmersiveReady, bridge.hideImmersive, bridge.clearImmersive),
    };

    /// <summary>Its name in the bridge's calls and messages.</summary>
    public required string Pool { get; init; }

    /// <summary>Its name in the log.</summary>
    public required string Tag { get; init; }

    public required string RotationKey { get; init; }

    /// <summary>The name under which the log misses its ids.</summary>
    public required string Section { get; init; }

    public required AdFormatAdjust Format { get; init; }

    /// <summary>
    /// Run anew at each use, so a changed configuration is seen at once. It gives null when the
    /// section is absent, which makes the timers' lengths 0 and keeps them from running.
    /// </summary>
    public required Func<DataAdmobNAID, DataAdmob?> Config { get; init; }

    public required Func<INativeAdBridge, OverlayCalls> Calls { get; init; }
}

/// <summary>The calls that the bridge offers for each of its overlay pools.</summary>
internal sealed record OverlayCalls(
    Action<string> SetActiveIds,
    Action<string, int, string> LoadManual,
    Action<string, string, string, int, string> LoadTriple,
    Action StartRetry,
    Func<bool> IsReady,
    Action Hide,
    Action Clear);
