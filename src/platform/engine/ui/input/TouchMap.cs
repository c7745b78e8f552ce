using System.Runtime.InteropServices;

namespace Pelorix.Engine;

/// <summary>All that can take the pointer at one moment, from back to front.</summary>
internal sealed class TouchMap(List<UiCanvas> canvases)
{
    private readonly List<Spot> spots = [];

    public ReadOnlySpan<Spot> Spots => CollectionsMarshal.AsSpan(spots);

    public void Survey()
    {
        spots.Clear();
        foreach (var canvas in canvases)
        {
            Survey(canvas.Object, canvas.Placement);
        }
    }

    /// <summary>The control that a finger at this point would press, if any.</summary>
    public SceneObject? ControlAt(Vector2 point)
    {
        for (var i = spots.Count - 1; i >= 0; i--)
        {
            if (Spots[i].Place.Contains(point))
            {
                return Spots[i].Interactable ? Spots[i].Object : null;
            }
        }

        return null;
    }

    public bool CanTouch(in Spot spot) => ControlAt(spot.Centre) == spot.Object;

    /// <summary>
    /// Whether a press may go on: its control is still shown and working, and no popup has covered it.
    /// </summary>
    public bool CanHold(SceneObject control)
    {
        var index = spots.Count - 1;
        while (index >= 0 && Spots[index].Object != control)
        {
            index--;
        }

        if (index < 0 || !Spots[index].Interactable)
        {
            return false;
        }

        var centre = Spots[index].Centre;
        foreach (ref readonly var above in Spots[(index + 1)..])
        {
            if (above.Place.Contains(centre) && above.Object.Get<UiBlocker>() is not null)
            {
                return false;
            }
        }

        return true;
    }

    private void Survey(SceneObject element, in UiPlacement place)
    {
        var (isTarget, interactable) = (false, true);
        foreach (var target in element.Facets.Targets)
        {
            if (target.Enabled)
            {
                isTarget = true;
                interactable &= ((IPointerTarget)target).Interactable;
            }
        }

        // A popup blocks from its first frame, when it has not yet begun to fade in.
        if (isTarget && (!place.IsInvisible || element.Get<UiBlocker>() is not null))
        {
            spots.Add(new Spot(element, place, interactable));
        }

        foreach (var child in element.PointerChildren)
        {
            if (child.IsLive)
            {
                Survey(child, place.Enter(child));
            }
        }
    }

    public readonly record struct Spot(SceneObject Object, UiPlacement Place, bool Interactable)
    {
        public Vector2 Centre => Place.ToScreen.Translation;

        /// <summary>The screen point at these shares of the rectangle's size.</summary>
        public Vector2 PointAt(Vector2 shares) =>
            Vector2.Transform((shares - new Vector2(0.5f)) * Place.Size, Place.ToScreen);
    }
}
