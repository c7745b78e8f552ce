namespace Pelorix.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    C,
    M,
    X,
    Up,
    Down,
    Left,
    Right,
    Space,
    LeftShift,
    LeftControl,
    Enter,
    Escape,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
}
