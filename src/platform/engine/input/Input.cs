using System.Runtime.InteropServices;

namespace Pelorix.Engine;

/// <summary>The player's input as this frame sees it. The mouse is the finger.</summary>
public static class Input
{
    /// <summary>What happened since the last frame, in order.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(Queue.Events);

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 Pointer => Queue.Pointer;

    public static Vector2 PointerDelta => Queue.PointerDelta;

    public static bool IsPointerDown => Queue.IsPointerDown;

    /// <summary>The sideways tilt in g, positive to the right.</summary>
    public static float Tilt => Queue.Tilt;

    private static InputQueue Queue => Runtime.Current.Input;

    public static bool IsDown(Key key) => Queue.IsDown(key);
}
