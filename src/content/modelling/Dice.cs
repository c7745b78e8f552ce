namespace Pelorix.Content;

/// <summary>Variety for models and maps: the same seed gives the same throws on every launch and thread.</summary>
public sealed class Dice(int seed)
{
    private uint state = (uint)seed * 0x85EBCA6B;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Next() => Scramble(state += 0x9E3779B9);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number, both bounds included.</summary>
    public int Between(int min, int max) => min + (int)((max - min + 1) * Next());

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Between(0, choices.Count - 1)];

    /// <summary>A number from 0 up to 1 that shows no likeness to those of its neighbours.</summary>
    internal static float Scramble(uint mixed)
    {
        mixed = (mixed ^ (mixed >> 16)) * 0x21F0AAAD;
        mixed = (mixed ^ (mixed >> 15)) * 0x735A2D97;
        return ((mixed ^ (mixed >> 15)) >> 8) / (float)(1 << 24);
    }
}
