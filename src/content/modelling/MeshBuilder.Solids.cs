namespace Pelorix.Content;

/// <summary>The faces of a block. The front looks along +Z.</summary>
[Flags]
public enum Faces
{
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Walls = Left | Right | Back | Front,
    Standing = Walls | Top,
    All = Standing | Bottom,
}

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A box. Leave out the <paramref name="faces"/> that nobody can see.</summary>
    public void Block(Vector3 center, Vector3 size, Paint paint, Faces faces = Faces.All)
    {
        var (x, y, z) = (Vector3.Right * size / 2, Vector3.Up * size / 2, Vector3.Forward * size / 2);
        Face(Faces.Left, -x, -z, y);
        Face(Faces.Right, x, z, y);
        Face(Faces.Bottom, -y, x, -z);
        Face(Faces.Top, y, x, z);
        Face(Faces.Back, -z, x, y);
        Face(Faces.Front, z, -x, y);

        void Face(Faces face, Vector3 outwards, Vector3 right, Vector3 up)
        {
            if ((faces & face) != 0)
            {
                var middle = center + outwards;
                Quad(middle - right - up, middle - right + up, middle + right + up, middle + right - up, paint);
            }
        }
    }

    /// <summary>A box with every edge chamfered.</summary>
    public void BevelledBlock(Vector3 center, Vector3 size, float bevel, Paint paint)
    {
        var half = size / 2;
        Vector3[] Section(float z, float inset) => Ring.Mirrored(
            z,
            (half.X - bevel, half.Y - inset),
            (half.X - inset, half.Y - bevel),
            (half.X - inset, bevel - half.Y),
            (half.X - bevel, inset - half.Y));

        using var placed = At(center);
        Loft(
            [Section(-half.Z, bevel), Section(bevel - half.Z, 0), Section(half.Z - bevel, 0), Section(half.Z, bevel)],
            paint);
    }

    /// <summary>A bar of rectangular section between two points, its width kept level.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height, Paint paint)
    {
        var along = Vector3.Normalize(to - from);
        var across = Vector3.Cross(Vector3.Up, along);
        across = across.LengthSquared() > 1e-6f ? Vector3.Normalize(across) : Vector3.Right;
        var section = Ring.About(from, across * width / 2, Vector3.Cross(along, across) * height / 2, 4, squareness: 1);
        Loft([section, section.Moved(to - from)], paint);
    }

    /// <summary>
    /// A side view, convex or not, given its width along X about <paramref name="x"/>. The bevel narrows both flanks,
    /// which take <paramref name="flank"/> when they are not to be painted as the rim is.
    /// </summary>
    public void Extrude(
        ReadOnlySpan<(float Z, float Y)> profile,
        float width,
        Paint paint,
        float bevel = 0,
        float x = 0,
        Paint? flank = null)
    {
        var outline = new Vector3[profile.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            outline[i] = new(x, profile[i].Y, profile[i].Z);
        }

        var inset = bevel > 0 ? Outline.Inset(outline, bevel) : outline;
        var edge = new Vector3(width / 2, 0, 0);
        var shoulder = new Vector3(width / 2 - bevel, 0, 0);
        var (left, right) = (inset.Moved(-edge), inset.Moved(edge));
        Loft([left, outline.Moved(-shoulder), outline.Moved(shoulder), right], paint, capped: false);

        var looksRight = Outline.Area(outline).X > 0;
        Polygon(left, flank ?? paint, reversed: looksRight);
        Polygon(right, flank ?? paint, reversed: !looksRight);
    }

    /// <summary>A wedge that rises along +Z from the middle of its low edge.</summary>
    public void Ramp(Vector3 foot, Vector3 size, Paint paint, Paint? flank = null)
    {
        using var placed = At(foot);
        Extrude([(0, 0), (size.Z, size.Y), (size.Z, 0)], size.X, paint, flank: flank);
    }

    /// <summary>
    /// A faceted lump: foliage, a rock, a cloud. It has 20 faces, times four for each level of
    /// <paramref name="detail"/>; <paramref name="jitter"/> is the share of the radius by which a point may stray.
    /// </summary>
    public void Blob(Vector3 center, Vector3 radii, Paint paint, int seed, int detail = 1, float jitter = 0.12f) =>
        Blob(center, radii, _ => paint, seed, detail, jitter);

    /// <summary>A faceted lump whose faces are painted by their direction from its centre.</summary>
    public void Blob(
        Vector3 center, Vector3 radii, Func<Vector3, Paint> paint, int seed, int detail = 1, float jitter = 0.12f)
    {
        var sphere = Icosphere.Of(detail);
        var dice = new Dice(seed);
        var points = Array.ConvertAll(sphere.Points, p => center + p * radii * (1 + dice.Range(-jitter, jitter)));
        foreach (var (a, b, c) in sphere.Triangles)
        {
            var direction = Vector3.Normalize(sphere.Points[a] + sphere.Points[b] + sphere.Points[c]);
            Triangle(points[a], points[b], points[c], paint(direction));
        }
    }
}
