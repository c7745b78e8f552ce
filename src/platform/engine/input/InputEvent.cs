namespace Pelorix.Engine;

/// <summary>What the mouse or a key has done.</summary>
public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    KeyDown,
    KeyUp,

    /// <summary>The window lost focus: whatever is held is let go, and nothing counts as a click.</summary>
    Cancel,
}

/// <summary>One thing that the player did. The vector is the pointer's screen position.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Vector = default, Key Key = default);
