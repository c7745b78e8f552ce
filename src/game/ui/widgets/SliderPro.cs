namespace Pelorix.Game;

/// <summary>A bar that fills, with a handle that rides on the end of the filling and can be dragged.</summary>
public sealed class SliderPro : Component, IPointerDown, IPointerDrag
{
    /// <summary>Anchored at the left end of the bar.</summary>
    public required UiRect Handle;

    public required UiImage Fill;
    public Action? actOnUp;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Fill.Fill = field;
            Handle.Position = new Vector2(field * Fill.Object.Require<UiRect>().Extent.X, 0f);
        }
    }

    public void OnPointerDown(Vector2 point) => OnPointerDrag(point);

    public void OnPointerDrag(Vector2 point)
    {
        var rect = Object.Require<UiRect>();
        var half = rect.Extent.X / 2f;
        Value = Maths.InverseLerp(-half, half, rect.ToLocal(point).X);
    }

    public void OnPointerDragEnd() => actOnUp?.Invoke();
}
