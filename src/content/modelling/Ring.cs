namespace Pelorix.Content;

/// <summary>
/// Cross-sections for <see cref="MeshBuilder.Loft(ReadOnlySpan{Vector3[]}, FacePaint, bool)"/>. Squareness runs from
/// 0, an ellipse, to 1, a rectangle.
/// </summary>
public static class Ring
{
    /// <summary>A section across Z, for a tank or a seat. Side 0 is the top; the next go down the right.</summary>
    public static Vector3[] Upright(Vector3 center, float width, float height, int sides = 8, float squareness = 0) =>
        About(center, new(width / 2, 0, 0), new(0, height / 2, 0), sides, squareness);

    /// <summary>A section across Y, for a torso, a limb or a tower. Side 0 is the front; the next go right.</summary>
    public static Vector3[] Level(Vector3 center, float width, float depth, int sides = 8, float squareness = 0) =>
        About(center, new(width / 2, 0, 0), new(0, 0, depth / 2), sides, squareness);

    /// <summary>A section with any two half axes. Side 0 faces the second; the next go round by the first.</summary>
    public static Vector3[] About(Vector3 center, Vector3 first, Vector3 second, int sides, float squareness = 0)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i - 1) / sides);
            if (squareness > 0)
            {
                sin = MathF.CopySign(MathF.Pow(MathF.Abs(sin), 1 - squareness), sin);
                cos = MathF.CopySign(MathF.Pow(MathF.Abs(cos), 1 - squareness), cos);
            }

            ring[i] = center + first * sin + second * cos;
        }

        return ring;
    }

    /// <summary>
    /// A section across Z drawn by hand: its right half from the top down, mirrored to the left. With n points, side
    /// i is the twin of side 2n − 2 − i, side n − 1 is the underside and the last side the top.
    /// </summary>
    public static Vector3[] Mirrored(float z, params ReadOnlySpan<(float X, float Y)> rightHalf)
    {
        var ring = new Vector3[rightHalf.Length * 2];
        for (var i = 0; i < rightHalf.Length; i++)
        {
            ring[i] = new(rightHalf[i].X, rightHalf[i].Y, z);
            ring[^(i + 1)] = new(-rightHalf[i].X, rightHalf[i].Y, z);
        }

        return ring;
    }

    /// <summary>The same points, moved.</summary>
    public static Vector3[] Moved(this Vector3[] ring, Vector3 offset) => Array.ConvertAll(ring, p => p + offset);
}
