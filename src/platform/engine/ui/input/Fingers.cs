/*
 * Keeps a list of presses, oldest first, in which the mouse is the finger without a key, and tells
 * the components of pressed controls what happens. Update drives it all: it surveys the map, lets
 * go of what can no longer be held, then passes the input events through Handle to Press and Lift.
 * Several fingers on one control are heard as one press: Down with the first, Drag when another
 * joins or takes over, Up with the last.
 */
namespace Pelorix.Engine;

/// <summary>Turns the mouse and the keys into fingers that press, drag and click the controls.</summary>
internal sealed class Fingers(TouchMap map)
{
    private readonly List<Finger> down = [];
    /// <summary>
    /// Keys that are down even if they press nothing, so that Update can let them take hold later.
    /// </summary>
    private readonly List<Key> heldKeys = [];

    private enum Gesture
    {
        Down,
        Drag,
        DragEnd,
        Up,
        Click,
    }

    /// <summary>The control under the mouse.</summary>
    public SceneObject? Hovered { get; private set; }

    public bool MouseHoldsControl => IndexOf(null) >= 0;

    public bool IsPressing(SceneObject control) => LastOn(control) >= 0;

    public void Update()
    {
        map.Survey();
        // Backwards, since Lift removes the entry at i and shifts the later ones.
        for (var i = down.Count - 1; i >= 0; i--)
        {
            if (!map.CanHold(down[i].Control))
            {
                Lift(i, clicks: false);
            }
        }

        foreach (var input in Input.Events)
        {
            Handle(input);
        }

        // A key that is still held when its control comes back, as after a pause, takes hold again. It never clicks.
        foreach (var key in heldKeys)
        {
            if (IndexOf(key) < 0 && Find(key) is { } finger && finger.Control.Get<IPointerClick>() is null)
            {
                Press(finger);
            }
        }

        Hovered = map.ControlAt(Input.Pointer);
    }

    private static void Send(Finger finger, Gesture gesture)
    {
        foreach (var component in finger.Control.Components)
        {
            try
            {
                // The handler of an earlier component may have destroyed or disabled this one. An
                // exception is logged per component, so the rest still hear the gesture.
                if (component is { IsAlive: true, Enabled: true })
                {
                    Send(component, gesture, finger.Point);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void Send(Component component, Gesture gesture, Vector2 point)
    {
        switch (gesture, component)
        {
            case (Gesture.Down, IPointerDown target):
                target.OnPointerDown(point);
                break;
            case (Gesture.Drag, IPointerDrag target):
                target.OnPointerDrag(point);
                break;
            case (Gesture.DragEnd, IPointerDrag target):
                target.OnPointerDragEnd();
                break;
            case (Gesture.Up, IPointerUp target):
                target.OnPointerUp(point);
                break;
            case (Gesture.Click, IPointerClick target):
                target.OnPointerClick();
                break;
        }
    }

    private void Handle(InputEvent input)
    {
        var mouse = IndexOf(null);
        switch (input.Kind)
        {
            // Ignored while the mouse already holds a control, so there is at most one finger
            // without a key.
            case InputKind.PointerDown when mouse < 0 && map.ControlAt(input.Vector) is { } control:
                Press(new Finger(null, control, input.Vector));
                break;
            case InputKind.PointerMove when mouse >= 0:
                down[mouse] = down[mouse] with { Point = input.Vector, HasMoved = true };
                Send(down[mouse], Gesture.Drag);
                break;
            case InputKind.PointerUp when mouse >= 0:
                // Clicks only if the mouse comes up over the control on which it went down,
                // however far it strayed between.
                Lift(mouse, clicks: map.ControlAt(input.Vector) == down[mouse].Control);
                break;
            case InputKind.KeyDown when !heldKeys.Contains(input.Key):
                heldKeys.Add(input.Key);
                if (Find(input.Key) is { } finger)
                {
                    Press(finger);
                }

                break;
            // Remove runs first, so the key is forgotten even when it holds no control.
            case InputKind.KeyUp when heldKeys.Remove(input.Key) && IndexOf(input.Key) is >= 0 and var index:
                Lift(index, clicks: map.CanHold(down[index].Control));
                break;
            case InputKind.Cancel:
                heldKeys.Clear();
                while (down.Count > 0)
                {
                    Lift(0, clicks: false);
                }

                break;
        }
    }

    private void Press(Finger finger)
    {
        // Asked before the finger is added, or it would find itself and no control would ever hear
        // Down.
        var joins = IsPressing(finger.Control);
        down.Add(finger);
        Send(finger, joins ? Gesture.Drag : Gesture.Down);
        map.Survey();
    }

    private void Lift(int index, bool clicks)
    {
        var finger = down[index];
        down.RemoveAt(index);
        // The newest finger left on the control takes over and the press goes on. With keys at
        // both ends of a slider held, letting go of the right one drags the value back to 0, and
        // Up waits for the left one.
        if (LastOn(finger.Control) is >= 0 and var other)
        {
            Send(down[other], Gesture.Drag);
            return;
        }

        Send(finger, Gesture.Up);
        if (finger.HasMoved)
        {
            Send(finger, Gesture.DragEnd);
        }

        if (clicks)
        {
            Send(finger, Gesture.Click);
        }

        // The handlers may have shown, hidden or moved controls, and the next event in the same
        // Update must meet the new layout.
        map.Survey();
    }

    /// <summary>The finger that a key would put on the front control that has the key and can be touched.</summary>
    private Finger? Find(Key key)
    {
        // From the end, as the map lists its spots from back to front.
        for (var i = map.Spots.Length - 1; i >= 0; i--)
        {
            ref readonly var spot = ref map.Spots[i];
            foreach (var component in spot.Object.Components)
            {
                if (component is UiKey { Enabled: true } binding && binding.Keys.Contains(key) && map.CanTouch(spot))
                {
                    return new Finger(key, spot.Object, spot.PointAt(binding.At));
                }
            }
        }

        return null;
    }

    private int IndexOf(Key? key)
    {
        var index = down.Count - 1;
        while (index >= 0 && down[index].Key != key)
        {
            index--;
        }

        return index;
    }

    private int LastOn(SceneObject control)
    {
        var index = down.Count - 1;
        while (index >= 0 && down[index].Control != control)
        {
            index--;
        }

        return index;
    }

    /// <summary>A press by a key, or by the mouse when there is no key.</summary>
    private readonly record struct Finger(Key? Key, SceneObject Control, Vector2 Point, bool HasMoved = false);
}
