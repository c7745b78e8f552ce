using Raylib_cs;

namespace Pelorix.Desktop;

/// <summary>Passes the window's keyboard and mouse on to the game.</summary>
internal sealed class WindowInput
{
    private static readonly (KeyboardKey Real, Key Key)[] Keys =
    [
        (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S), (KeyboardKey.D, Key.D),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Left, Key.Left), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Right, Key.Right), (KeyboardKey.C, Key.C), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.LeftControl, Key.LeftControl),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.M, Key.M), (KeyboardKey.X, Key.X),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.One, Key.Digit1), (KeyboardKey.Two, Key.Digit2), (KeyboardKey.Three, Key.Digit3),
        (KeyboardKey.Four, Key.Digit4), (KeyboardKey.Five, Key.Digit5), (KeyboardKey.Six, Key.Digit6),
        (KeyboardKey.Seven, Key.Digit7),
    ];

    /// <summary>Where the game is told the mouse is while it is outside the window: off the screen.</summary>
    private static readonly Vector2 Nowhere = new(-1, -1);

    private readonly bool[] held = new bool[Keys.Length];
    private readonly MouseButtonWatch button = new();
    private bool wasFocused;
    private bool wasOverControl;
    private bool hasEntered;

    public void Feed(Runtime game)
    {
        bool isFocused = Raylib.IsWindowFocused();
        if (wasFocused && !isFocused)
        {
            game.Input.ReleaseAll();
        }

        wasFocused = isFocused;
        FeedKeys(game.Input);
        FeedMouse(game.Input);
        if (game.Ui.IsOverControl != wasOverControl)
        {
            wasOverControl = !wasOverControl;
            Raylib.SetMouseCursor(wasOverControl ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }

    private void FeedMouse(InputQueue input)
    {
        // A mouse that has left the window hovers over nothing; one that drags on beyond it goes on dragging. Until
        // the mouse is first seen over the window, which some systems tell only once it moves, it counts as there.
        var share = Raylib.GetMousePosition() / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var isOver = Raylib.IsCursorOnScreen();
        hasEntered |= isOver;
        var isAway = hasEntered && !isOver && Raylib.IsMouseButtonUp(MouseButton.Left);
        input.MovePointer(isAway ? Nowhere : new Vector2(share.X, 1 - share.Y) * GameWindow.Size);
        button.Feed(input, trustsTaps: wasFocused && !Raylib.IsWindowResized());
    }

    private void FeedKeys(InputQueue input)
    {
        // Releases come first, so that a tap shorter than a frame is still held for one.
        for (var i = 0; i < Keys.Length; i++)
        {
            if (held[i] && !Raylib.IsKeyDown(Keys[i].Real))
            {
                held[i] = false;
                input.ReleaseKey(Keys[i].Key);
            }
        }

        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            Press(pressed, input);
        }
    }

    private void Press(KeyboardKey pressed, InputQueue input)
    {
        if (pressed == KeyboardKey.F11)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        for (var i = 0; i < Keys.Length; i++)
        {
            if (Keys[i].Real != pressed)
            {
                continue;
            }

            // Let go and pressed again within one frame.
            if (held[i])
            {
                input.ReleaseKey(Keys[i].Key);
            }

            held[i] = true;
            input.PressKey(Keys[i].Key);
        }
    }
}
