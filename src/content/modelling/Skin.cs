namespace Pelorix.Content;

/// <summary>The grid of points under a loft or a sheet, and the directions in which its faces look.</summary>
internal readonly ref struct Skin
{
    private readonly ReadOnlySpan<Vector3[]> rings;
    private readonly bool closed;

    public Skin(ReadOnlySpan<Vector3[]> rings, bool closed)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rings.Length, 2);
        foreach (var ring in rings)
        {
            ArgumentOutOfRangeException.ThrowIfNotEqual(ring.Length, rings[0].Length);
        }

        this.rings = rings;
        this.closed = closed;
    }

    public int Bands => rings.Length - 1;

    public int Sides => rings[0].Length - (closed ? 0 : 1);

    public Vector3 this[int ring, int point] => rings[ring][point % rings[ring].Length];

    /// <summary>The unit normal of a face, or zero when the face has no area.</summary>
    public Vector3 FaceNormal(int band, int side)
    {
        var area = Area(band, side);
        return MeshBuilder.HasLength(area) ? Vector3.Normalize(area) : Vector3.Zero;
    }

    /// <summary>The mean normal of those faces round a point that no crease parts from the given one.</summary>
    public Vector3 SmoothNormal(int ring, int point, Vector3 faceNormal, float creaseCosine)
    {
        var sum = Vector3.Zero;
        for (var band = Math.Max(ring - 1, 0); band <= Math.Min(ring, Bands - 1); band++)
        {
            for (var side = point - 1; side <= point; side++)
            {
                if (closed || (side >= 0 && side < Sides))
                {
                    var normal = FaceNormal(band, (side + Sides) % Sides);
                    sum += Vector3.Dot(normal, faceNormal) >= creaseCosine ? normal : Vector3.Zero;
                }
            }
        }

        return Vector3.Normalize(sum);
    }

    /// <summary>A multiple of the volume that the capped skin holds: negative when its faces look inwards.</summary>
    public float Volume()
    {
        var origin = rings[0][0];
        var volume = Vector3.Dot(rings[^1][0] - origin, Outline.Area(rings[^1]));
        for (var band = 0; band < Bands; band++)
        {
            for (var side = 0; side < Sides; side++)
            {
                var middle = (this[band, side] + this[band + 1, side + 1]) / 2;
                volume += Vector3.Dot(middle - origin, Area(band, side));
            }
        }

        return volume;
    }

    private Vector3 Area(int band, int side) =>
        Vector3.Cross(this[band + 1, side + 1] - this[band, side], this[band + 1, side] - this[band, side + 1]) / 2;
}
