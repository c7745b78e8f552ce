namespace Pelorix.Outside;

/// <summary>The formats that the two ad networks serve.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    MediumRectangle,
    NativeOverlay,
}

/// <summary>Why a load or a show failed. MAX gives the name of its code as the message.</summary>
public sealed record AdError(int Code, string Message);
