namespace Pelorix.Services;

// The constants' names are sent to the analytics as they stand.

/// <summary>The formats of ads.</summary>
public enum AdFormatAdjust
{
    banner,
    rewarded,
    interstitial,
    native,
    native_fa,
    native_fa_small,
    native_bn,
    mrec,
    appopen,
    immersive,
}

/// <summary>The sources that can serve an ad.</summary>
public enum AdPlatform
{
    admob_sdk_autofloor,
    admob_sdk_waterfall,
    admob_sdk_native,
    max_sdk,
    admob_sdk,
}

/// <summary>The ways to present native full-screen ads.</summary>
public enum NativeFAMode
{
    Main,
    Chain,
    Short,
    Sequence,
    Target,
    ShortTarget,
}

/// <summary>What filled a full-screen request.</summary>
public enum FaSlot
{
    interstitial,
    native_main,
    native_chain,
    native_short,
    native_small,
    native_target,
    native_sequence,
    native_short_target,
}

/// <summary>The attribution service's names for sources of revenue.</summary>
public enum AdRevenueSourceAdjust
{
    applovin_max_sdk,
    admob_sdk,
    tradplus_sdk,
    mopub = 10,
}
