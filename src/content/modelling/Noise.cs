namespace Pelorix.Content;

/// <summary>Smooth unevenness for land and rock: the same place gives the same value on every launch.</summary>
public static class Noise
{
    /// <summary>From 0 to 1 over the ground, with swells about <paramref name="size"/> metres apart.</summary>
    public static float At(Vector3 place, float size, int seed = 0) => At(place.X / size, place.Z / size, seed);

    /// <summary>From 0 to 1, with a new value at each pair of whole numbers.</summary>
    public static float At(float x, float y, int seed = 0)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var across = Maths.SmoothStep(0, 1, x - column);
        return float.Lerp(
            float.Lerp(Corner(column, row, seed), Corner(column + 1, row, seed), across),
            float.Lerp(Corner(column, row + 1, seed), Corner(column + 1, row + 1, seed), across),
            Maths.SmoothStep(0, 1, y - row));
    }

    private static float Corner(int column, int row, int seed) =>
        Dice.Scramble((uint)(column * 0x1F1F1F1F + row * 0x3C6EF372 + seed * 0x2545F491));
}
