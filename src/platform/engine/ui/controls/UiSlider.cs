namespace Pelorix.Engine;

/// <summary>A value from 0 at the rectangle's left to 1 at its right, which follows the finger.</summary>
public sealed class UiSlider : UiPart, IPointerDown, IPointerDrag
{
    /// <summary>A child that is kept anchored at the value.</summary>
    public UiRect? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Handle?.AnchorMin = Handle.AnchorMin with { X = field };
            Handle?.AnchorMax = Handle.AnchorMax with { X = field };
        }
    }

    public void OnPointerDown(Vector2 point) => OnPointerDrag(point);

    public void OnPointerDrag(Vector2 point) => Value = Rect.ToLocal(point).X / Rect.Extent.X + 0.5f;

    protected override void OnCreate() => Value = Value;
}
