namespace Pelorix.Engine;

/// <summary>A rounded box, plain or holding a picture, that can fill up like a bar or a clock.</summary>
public sealed class UiImage : UiGraphic
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = float.MaxValue;

    /// <summary>The colour at the bottom, or at the right; none for a box of one colour.</summary>
    public Color? Gradient { get; set; }

    /// <summary>Whether the gradient runs from left to right.</summary>
    public bool Sideways { get; set; }

    public float Radius { get; set; }

    /// <summary>A line just inside the edge. On a clear box it makes a frame or a ring.</summary>
    public UiOutline Border { get; set; }

    /// <summary>The width over which the edge fades, for a glow.</summary>
    public float Blur { get; set; }

    /// <summary>Multiplied by the colour.</summary>
    public Picture? Picture { get; set; }

    public PictureFit Fit { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public FillMode FillMode { get; set; }

    private protected override void PaintShadow(IUiSurface surface, in UiPlacement place, UiShadow shadow) =>
        Emit(surface, place, Shape(place, shadow.Color, shadow.Color) with { Blur = shadow.Blur });

    private protected override void PaintBody(IUiSurface surface, in UiPlacement place)
    {
        var box = Shape(place, Color, Gradient ?? Color);
        var shown = Vector2.One;
        if (Picture is { } picture && Fit == PictureFit.Cover)
        {
            var zoom = box.Size / new Vector2(picture.Width, picture.Height);
            shown = zoom / MathF.Max(zoom.X, zoom.Y);
        }

        Emit(surface, place, box with
        {
            Sideways = Sideways,
            BorderWidth = Border.Width,
            BorderColor = place.Shade(Border.Color),
            Blur = Blur,
            Picture = Picture,
            PictureArea = new Area((Vector2.One - shown) / 2, (Vector2.One + shown) / 2),
        });
    }

    private PaintedBox Shape(in UiPlacement place, Color from, Color to)
    {
        var size = place.Size;
        if (Picture is { } picture && Fit == PictureFit.Contain)
        {
            var whole = new Vector2(picture.Width, picture.Height);
            size = whole * MathF.Min(size.X / whole.X, size.Y / whole.Y);
        }

        var radius = MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2);
        return new PaintedBox(size, radius, place.Shade(from), place.Shade(to))
        {
            FillMode = FillMode,
            Unfilled = 1 - Fill,
        };
    }

    private void Emit(IUiSurface surface, in UiPlacement place, in PaintedBox box)
    {
        if (Fill > 0 && box.Size is { X: > 0, Y: > 0 })
        {
            surface.Box(box, Lean * place.ToScreen, place.Clip);
        }
    }
}

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum PictureFit
{
    /// <summary>It fills the rectangle, and what sticks out is cut off.</summary>
    Cover,

    /// <summary>All of it is shown.</summary>
    Contain,
}
