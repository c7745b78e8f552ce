namespace Pelorix.Engine;

/// <summary>
/// Places an object within its parent's rectangle. Its scale and its turn about Z come from its transform. An object
/// without a rectangle fills its parent.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>The anchor's bottom-left corner, in shares of the parent's size.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    /// <summary>The anchor's top-right corner. Where it differs from the other, the rectangle stretches.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>
    /// The point that is positioned, and about which the rectangle scales and turns, in shares of its size.
    /// </summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the anchor to the pivot, in canvas units.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size beyond the anchor's own: simply the size, unless the rectangle stretches.</summary>
    public Vector2 Size { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    /// <summary>The size that the rectangle has now, in its own units.</summary>
    public Vector2 Extent => UiPlacement.Of(Object).Size;

    /// <summary>Where the rectangle is now, in screen pixels from the bottom-left.</summary>
    public Area ScreenArea => UiPlacement.Of(Object).OnScreen;

    /// <summary>A screen point in the rectangle's own units, counted from its centre.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => UiPlacement.Of(Object).ToLocal(screenPoint);

    internal void Place(ref UiPlacement place)
    {
        var size = place.Size * (AnchorMax - AnchorMin) + Size;
        var pivot = (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - new Vector2(0.5f)) * place.Size + Position;
        var (scale, turn) = (Transform.LocalScale, Transform.LocalRotation);
        var (cos, sin) = (1 - 2 * turn.Z * turn.Z, 2 * turn.Z * turn.W);
        var toParent = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, pivot.X, pivot.Y);
        place.ToScreen = Matrix3x2.CreateTranslation((new Vector2(0.5f) - Pivot) * size) * toParent * place.ToScreen;
        place.Size = size;
    }
}
