namespace Pelorix.Engine;

/// <summary>Has the host take photos ahead of time, so that they are there when first shown.</summary>
public sealed class PicturePreload : Visual
{
    public required Picture[] Pictures { get; init; }
}
