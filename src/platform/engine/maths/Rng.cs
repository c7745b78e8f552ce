namespace Pelorix.Engine;

/// <summary>The running game's seeded random source.</summary>
public static class Rng
{
    public static float Range(float min, float max) => Runtime.Current.Random.Range(min, max);

    /// <summary>A whole number from the minimum up to, and not including, the limit.</summary>
    public static int Range(int min, int limit) => Runtime.Current.Random.Next(min, limit);

    public static T Pick<T>(IReadOnlyList<T> items) => Runtime.Current.Random.Pick(items);

    // Content draws from seeded sources of its own, so that a map is the same in every run.
    extension(Random random)
    {
        public float Range(float min, float max) => min + (max - min) * random.NextSingle();

        public bool Chance(float probability) => random.NextSingle() < probability;

        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
    }
}
