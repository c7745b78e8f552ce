/*
 * Turns held keys into axes of −1, 0 or 1; opposite keys held together cancel out, as 1 − 1 = 0.
 */
namespace Krelvo;

/// <summary>The keys as a tester drives with them.</summary>
internal static class Keyboard
{
    public static float Vertical => Held(Key.W, Key.Up) - Held(Key.S, Key.Down);

    public static float Horizontal => Held(Key.D, Key.Right) - Held(Key.A, Key.Left);

    public static bool Jump => Input.IsDown(Key.Space);

    private static float Held(Key key, Key other) => Input.IsDown(key) || Input.IsDown(other) ? 1 : 0;
}
