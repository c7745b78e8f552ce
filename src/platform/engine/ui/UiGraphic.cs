namespace Pelorix.Engine;

/// <summary>Something that is painted in its object's rectangle. The pointer passes through it.</summary>
public abstract class UiGraphic : UiPart
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Fades the graphic with its outline and shadow, whatever its colours.</summary>
    public float Alpha { get; set; } = 1;

    public UiShadow? Shadow { get; set; }

    /// <summary>How far the top leans to the right, per unit of height.</summary>
    public float Skew { get; set; }

    private protected Matrix3x2 Lean => new(1, 0, Skew, 1, 0, 0);

    internal sealed override void Paint(IUiSurface surface, in UiPlacement place)
    {
        var faded = place;
        faded.Alpha *= Alpha;
        if (faded.IsInvisible)
        {
            return;
        }

        if (Shadow is { } shadow)
        {
            var beneath = faded;
            beneath.Move(shadow.Offset);
            PaintShadow(surface, beneath, shadow);
        }

        PaintBody(surface, faded);
    }

    private protected abstract void PaintShadow(IUiSurface surface, in UiPlacement place, UiShadow shadow);

    private protected abstract void PaintBody(IUiSurface surface, in UiPlacement place);
}

/// <summary>A copy of a graphic's shape beneath it: a shadow, a glow or, without blur, a button's lip.</summary>
public readonly record struct UiShadow(Color Color, Vector2 Offset, float Blur = 0);

/// <summary>A line around letters or an icon. It can be about a tenth of their height wide.</summary>
public readonly record struct UiOutline(Color Color, float Width);
