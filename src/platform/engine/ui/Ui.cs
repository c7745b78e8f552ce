namespace Pelorix.Engine;

/// <summary>The running game's interface: its canvases from back to front, and the fingers on them.</summary>
public sealed class Ui
{
    private readonly List<UiCanvas> canvases = [];
    private readonly TouchMap map;

    internal Ui()
    {
        map = new TouchMap(canvases);
        Fingers = new Fingers(map);
    }

    public static Ui Current => Runtime.Current.Ui;

    /// <summary>Whether the mouse is over a control that it could press.</summary>
    public bool IsOverControl => Fingers.Hovered is not null;

    /// <summary>How far the mouse was dragged in this frame without holding a control, in pixels.</summary>
    public Vector2 FreeDrag => Input.IsPointerDown && !Fingers.MouseHoldsControl ? Input.PointerDelta : Vector2.Zero;

    internal Fingers Fingers { get; }

    public void Paint(IUiSurface surface)
    {
        foreach (var canvas in canvases)
        {
            canvas.BakeAhead();
            Paint(surface, canvas.Object, canvas.Placement);
        }
    }

    /// <summary>
    /// Paints a detached tree of graphics into a picture, one pixel to a unit. It needs no running game.
    /// </summary>
    public static Picture Print(SceneObject element, int width, int height)
    {
        var surface = new PixelSurface(width, height);
        var size = new Vector2(width, height);
        Paint(surface, element, UiPlacement.Filling(size, 1).Enter(element));
        return surface.ToPicture();
    }

    /// <summary>
    /// The controls that a finger could press now, from front to back, and their centres on the screen.
    /// </summary>
    public List<(SceneObject Control, Vector2 Centre)> Touchable()
    {
        map.Survey();
        var spots = map.Spots.ToArray().Reverse().Where(spot => map.CanTouch(spot));
        return [.. spots.Select(spot => (spot.Object, spot.Centre))];
    }

    /// <summary>The texts that are painted now, those behind a popup included.</summary>
    public List<UiText> ShownTexts() =>
    [
        .. canvases.SelectMany(canvas => canvas.Object.AllInChildren<UiText>()).Where(text =>
            text is { IsRunning: true, Alpha: > 0, Text.Length: > 0 }
            && UiPlacement.Of(text.Object) is { IsInvisible: false } place
            && place.Clip.Contains(place.OnScreen.Centre)),
    ];

    internal void Add(UiCanvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    private static void Paint(IUiSurface surface, SceneObject element, UiPlacement place)
    {
        if (place.IsInvisible || place.Clip.IsEmpty)
        {
            return;
        }

        var parts = element.Facets.Parts;
        foreach (var part in parts)
        {
            if (part.Enabled)
            {
                part.Dress(ref place);
            }
        }

        foreach (var part in parts)
        {
            if (part.Enabled)
            {
                part.Paint(surface, place);
            }
        }

        foreach (var child in element.Children)
        {
            if (child.Active || child.Get<UiTransition>() is { IsLeaving: true })
            {
                Paint(surface, child, place.Enter(child));
            }
        }
    }
}
