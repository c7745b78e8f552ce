namespace Pelorix.Engine;

/// <summary>
/// Where an element of the interface lands on the screen, and the look it inherits from those above it.
/// </summary>
internal struct UiPlacement
{
    /// <summary>From the element's own units, counted from its centre, to screen pixels.</summary>
    public Matrix3x2 ToScreen;
    public Vector2 Size;
    public Area Clip;
    public float Alpha;
    public float Brightness;
    public float Saturation;

    public readonly Area Local => Area.Centred(Size);

    public readonly Area OnScreen => Local.Transform(ToScreen);

    public readonly bool IsInvisible => Alpha < 0.004f;

    /// <summary>The placement that covers a surface of so many pixels, with so many of them to a unit.</summary>
    public static UiPlacement Filling(Vector2 pixels, float scale) => new()
    {
        ToScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(pixels / 2),
        Size = pixels / scale,
        Clip = new Area(Vector2.Zero, pixels),
        Alpha = 1,
        Brightness = 1,
        Saturation = 1,
    };

    /// <summary>The placement of a child of the element that is placed here.</summary>
    public readonly UiPlacement Enter(SceneObject child)
    {
        var place = this;
        var facets = child.Facets;
        facets.Rect?.Place(ref place);
        foreach (var part in facets.Parts)
        {
            if (part.Enabled)
            {
                part.Arrange(ref place);
            }
        }

        return place;
    }

    /// <summary>The placement of any object on a canvas, shown or not.</summary>
    public static UiPlacement Of(SceneObject element) =>
        element.Get<UiCanvas>() is { } canvas ? canvas.Placement
        : element.Parent is { } parent ? Of(parent).Enter(element)
        : throw new InvalidOperationException($"'{element.Name}' is not on a canvas.");

    public void Scale(float factor) => ToScreen = Matrix3x2.CreateScale(factor) * ToScreen;

    public void Move(Vector2 offset) => ToScreen = Matrix3x2.CreateTranslation(offset) * ToScreen;

    public readonly Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new(float.MaxValue);

    public readonly bool Contains(Vector2 screenPoint) =>
        Clip.Contains(screenPoint) && Local.Contains(ToLocal(screenPoint));

    public readonly Color Shade(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        var grey = new Vector3(Vector3.Dot(rgb, new Vector3(0.3f, 0.55f, 0.15f)));
        rgb = Vector3.Lerp(grey, rgb, Saturation) * Brightness;
        return new Color(rgb.X, rgb.Y, rgb.Z, color.A * Alpha);
    }
}
