namespace Pelorix.Engine;

/// <summary>The window's drawable area, in pixels.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;
}
