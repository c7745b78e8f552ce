namespace Pelorix.Outside;

/// <summary>How each mediation adapter fared when the AdMob SDK started.</summary>
public sealed record InitializationStatus(IReadOnlyList<AdapterStatus> Adapters);

/// <summary>How one adapter fared.</summary>
public sealed record AdapterStatus(string Name, string InitializationState, int LatencyMs, string Description);

/// <summary>In density-independent pixels.</summary>
public sealed record AdSize(int Width, int Height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize MediumRectangle = new(300, 250);
}

/// <summary>Where on the screen an inline ad lies.</summary>
public enum AdPosition
{
    Bottom,
    Center,
}

/// <summary>What a native overlay is asked for with.</summary>
public sealed record NativeAdOptions(MediaAspectRatio MediaAspectRatio, AdChoicesPlacement AdChoicesPlacement);

/// <summary>The shape wanted of a native ad's picture.</summary>
public enum MediaAspectRatio
{
    Any,
}

/// <summary>Where a native ad bears its information mark.</summary>
public enum AdChoicesPlacement
{
    TopRightCorner,
}

/// <summary>The look of a native overlay.</summary>
public sealed record NativeTemplateStyle(
    string TemplateId, Color MainBackgroundColor, NativeTemplateTextStyle CallToActionText);

/// <summary>The look of one of a native overlay's texts.</summary>
public sealed record NativeTemplateTextStyle(int FontSize, bool IsBold, Color BackgroundColor, Color TextColor);
