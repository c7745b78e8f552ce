namespace Pelorix.Engine;

/// <summary>The running game's seeded random source.</summary>
public static class Rng
{
    public static float Range(float min, float max) => min + (max - min) * Runtime.Current.Random.NextSingle();

    /// <summary>A whole number from the minimum up to, and not including, the limit.</summary>
    public static int Range(int min, int limit) => Runtime.Current.Random.Next(min, limit);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
