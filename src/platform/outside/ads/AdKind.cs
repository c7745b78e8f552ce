namespace Pelorix.Outside;

/// <summary>The formats that the ad networks and the native-ad bridge serve.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    MediumRectangle,
    NativeOverlay,
    NativePage,
    SmallPanel,
    NativeBanner,
    NativeSlot,
    Immersive,
    MenuPanel,
    Billboard,
}

/// <summary>Why a load or a show failed. MAX gives the name of its code as the message.</summary>
public sealed record AdError(int Code, string Message);
