namespace Pelorix.Outside;

/// <summary>How each mediation adapter fared when the AdMob SDK started.</summary>
public sealed record InitializationStatus(IReadOnlyList<AdapterStatus> Adapters);

public sealed record AdapterStatus(string Name, string InitializationState, int LatencyMs, string Description);

/// <summary>In density-independent pixels.</summary>
public sealed record AdSize(int Width, int Height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize MediumRectangle = new(300, 250);
}

public enum AdPosition
{
    Bottom,
    Center,
}

public sealed record NativeAdOptions(MediaAspectRatio MediaAspectRatio, AdChoicesPlacement AdChoicesPlacement);

public enum MediaAspectRatio
{
    Any,
}

public enum AdChoicesPlacement
{
    TopRightCorner,
}

public sealed record NativeTemplateStyle(
    string TemplateId, Color MainBackgroundColor, NativeTemplateTextStyle CallToActionText);

public sealed record NativeTemplateTextStyle(int FontSize, bool IsBold, Color BackgroundColor, Color TextColor);
