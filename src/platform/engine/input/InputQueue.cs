/*
 * Gathers the host's input between frames and turns it into state that holds still for a whole
 * frame. The public methods append to a waiting list; BeginFrame, which Runtime.Tick calls ahead
 * of the game's callbacks, swaps that list into Events and replays it to update the held keys, the
 * pointer button and the tilt.
 */
namespace Pelorix.Engine;

/// <summary>Where the host puts the player's input. The game sees it, in order, in its next frame.</summary>
public sealed class InputQueue
{
    /// <summary>A desktop has no accelerometer: the steering keys tip it as a hand would, by this many g.</summary>
    private const float FullTilt = 1f / 3f;

    private const float SecondsToFullTilt = 0.2f;

    private readonly HashSet<Key> keysDown = [];
    private List<InputEvent> waiting = [];
    /// <summary>
    /// The newest position from the host, ahead of Pointer until BeginFrame. Button events carry
    /// it, so a move must be queued before its press.
    /// </summary>
    private Vector2 queuedPointer;

    internal List<InputEvent> Events { get; private set; } = [];

    internal Vector2 Pointer { get; private set; }

    internal Vector2 PointerDelta { get; private set; }

    internal bool IsPointerDown { get; private set; }

    internal float Tilt { get; private set; }

    /// <summary>Moves the pointer to a position in pixels from the bottom left.</summary>
    public void MovePointer(Vector2 position)
    {
        if (position != queuedPointer)
        {
            queuedPointer = position;
            waiting.Add(new(InputKind.PointerMove, position));
        }
    }

    public void PressPointer() => waiting.Add(new(InputKind.PointerDown, queuedPointer));

    public void ReleasePointer() => waiting.Add(new(InputKind.PointerUp, queuedPointer));

    public void PressKey(Key key) => waiting.Add(new(InputKind.KeyDown, Key: key));

    public void ReleaseKey(Key key) => waiting.Add(new(InputKind.KeyUp, Key: key));

    /// <summary>
    /// Queued like the rest: held keys stay down until the next BeginFrame, and a press queued
    /// afterwards survives.
    /// </summary>
    public void ReleaseAll() => waiting.Add(new(InputKind.Cancel));

    internal bool IsDown(Key key) => keysDown.Contains(key);

    internal void BeginFrame(float realSeconds)
    {
        (Events, waiting) = (waiting, Events);
        // After the swap this is the previous frame's list, emptied for reuse, so a span over
        // Events must not outlive its frame.
        waiting.Clear();
        PointerDelta = queuedPointer - Pointer;
        Pointer = queuedPointer;
        // A key pressed and released within one frame ends up not held; only Events shows it.
        foreach (var input in Events)
        {
            Apply(input);
        }

        var side = (IsDown(Key.D) || IsDown(Key.Right) ? 1 : 0) - (IsDown(Key.A) || IsDown(Key.Left) ? 1 : 0);
        // Opposite keys cancel to 0. At 1/60 s a frame the tilt moves 1/36 g, reaching full in 12
        // frames.
        Tilt = Maths.MoveTowards(Tilt, side * FullTilt, FullTilt * realSeconds / SecondsToFullTilt);
    }

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown or InputKind.PointerUp:
                IsPointerDown = input.Kind == InputKind.PointerDown;
                break;
            case InputKind.KeyDown:
                keysDown.Add(input.Key);
                break;
            case InputKind.KeyUp:
                keysDown.Remove(input.Key);
                break;
            case InputKind.Cancel:
                IsPointerDown = false;
                keysDown.Clear();
                break;
        }
    }
}
