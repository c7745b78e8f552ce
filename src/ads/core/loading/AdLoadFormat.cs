namespace KolvuSDK;

/// <summary>The formats whose loading can be started one by one, in the order in which they start together.</summary>
public enum AdLoadFormat
{
    OA,
    Banner,
    FA,
    RW,
    NativeOverlay,
    Native,
    Immersive,
}
