namespace Pelorix.Outside;

/// <summary>The game's design for a slot or immersive ad, as the bridge reads it from the layout JSON.</summary>
/// <param name="Container">In screen pixels.</param>
public sealed record NativeLayout(LayoutRect Container, List<LayoutElement> Elements);

/// <summary>One part of the ad. Its images are the paths of PNG files.</summary>
/// <param name="Rect">In shares of the container.</param>
public sealed record LayoutElement(
    string Type, LayoutRect Rect, string? BackgroundImage, string? MaskImage, LayoutStyle? Style);

/// <summary>Measured from the top left.</summary>
public readonly record struct LayoutRect(float X, float Y, float W, float H);

/// <summary>How a text looks. Its colour is written #RRGGBBAA.</summary>
public sealed record LayoutStyle(float FontSize, string? TextColor, TextAlign Align);
