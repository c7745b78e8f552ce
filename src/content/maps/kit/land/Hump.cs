namespace Pelorix.Content.Maps;

/// <summary>The side view of something heaped up to be ridden over. All lengths are metres.</summary>
/// <param name="Length">From its foot to where it has come down again.</param>
/// <param name="Shape">Its height at a distance from its foot.</param>
public sealed record Hump(float Length, Func<float, float> Shape)
{
    /// <summary>The power of the take-off's curve: it starts level, and steepens all the way to the lip.</summary>
    private const float Curve = 2;

    /// <summary>How far from its foot a bike takes off, if it is a jump.</summary>
    public float? Lip { get; private init; }

    /// <summary>A take-off, a level deck that forgives coming up short, and a long slope to land on.</summary>
    /// <param name="angle">Degrees at which a bike leaves the lip.</param>
    /// <param name="drop">How far the deck lies below the lip.</param>
    public static Hump Tabletop(float height, float angle, float deck, float landing, float drop = 0)
    {
        var lip = MathF.Round(Curve * height * Maths.Cos(angle) / Maths.Sin(angle));
        var length = lip + deck + landing;
        float Shape(float along) => along <= lip
            ? height * MathF.Pow(along / lip, Curve)
            : (height - drop * Maths.SmoothStep(lip, lip + 2 * drop + 1, along))
                * Maths.SmoothStep(length, lip + deck, along);

        return new Hump(length, Shape) { Lip = lip };
    }

    /// <summary>A row of waves: whoops when they are short, rollers when they are long.</summary>
    public static Hump Waves(int count, float length, float height) =>
        new(count * length, along => height * (1 - float.CosPi(2 * along / length)) / 2);

    public float HeightAt(float along) => along > 0 && along < Length ? Shape(along) : 0;
}
