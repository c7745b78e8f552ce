namespace Pelorix.Content;

/// <summary>Chooses the paint of one face of a loft.</summary>
/// <param name="band">The face lies between ring <paramref name="band"/> and the next.</param>
/// <param name="side">The face lies between point <paramref name="side"/> of those rings and the next.</param>
public delegate Paint FacePaint(int band, int side);

// Skins stretched over rings of points, and the round shapes that are made that way.
public sealed partial class MeshBuilder
{
    /// <inheritdoc cref="Loft(ReadOnlySpan{Vector3[]}, FacePaint, bool)"/>
    public void Loft(ReadOnlySpan<Vector3[]> rings, Paint paint, bool capped = true) =>
        Loft(rings, (_, _) => paint, capped);

    /// <summary>
    /// Stretches a skin over closed rings of equally many points (see <see cref="Ring"/>). The skin faces outwards
    /// whichever way the rings run. A cap takes the paint of side 0 of its band.
    /// </summary>
    public void Loft(ReadOnlySpan<Vector3[]> rings, FacePaint paint, bool capped = true)
    {
        var skin = new Skin(rings, closed: true);
        var inverted = skin.Volume() < 0;
        Stretch(skin, paint, inverted);
        if (capped)
        {
            Polygon(rings[0], paint(0, 0), reversed: !inverted);
            Polygon(rings[^1], paint(rings.Length - 2, 0), reversed: inverted);
        }
    }

    /// <summary>
    /// An open skin over rows of equally many points: terrain, a road, a windscreen. It faces up when each row runs
    /// from left to right and the rows advance forwards.
    /// </summary>
    public void Sheet(ReadOnlySpan<Vector3[]> rows, FacePaint paint) =>
        Stretch(new Skin(rows, closed: false), paint, inverted: true);

    /// <inheritdoc cref="Lathe(ReadOnlySpan{ValueTuple{float, float}}, FacePaint, int)"/>
    public void Lathe(ReadOnlySpan<(float Radius, float Y)> profile, Paint paint, int sides = 12) =>
        Lathe(profile, (_, _) => paint, sides);

    /// <summary>
    /// Turns a profile about the Y axis. Its ends stay open unless they lie on the axis or meet, as a tyre's do.
    /// </summary>
    public void Lathe(ReadOnlySpan<(float Radius, float Y)> profile, FacePaint paint, int sides = 12)
    {
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            var (radius, y) = profile[i];
            rings[i] = Ring.Level(new(0, y, 0), 2 * radius, 2 * radius, sides);
        }

        Loft(rings, paint, capped: false);
    }

    /// <summary>A capped pipe along a path; <see cref="Paths"/> rounds the path.</summary>
    public void Tube(ReadOnlySpan<Vector3> path, float radius, Paint paint, int sides = 6) =>
        Tube(path, _ => radius, paint, sides);

    /// <summary>A capped pipe whose radius is a function of the way along it, 0 to 1, counted in points.</summary>
    public void Tube(ReadOnlySpan<Vector3> path, Func<float, float> radius, Paint paint, int sides = 6)
    {
        var rings = new Vector3[path.Length][];
        var across = Vector3.Right;
        for (var i = 0; i < rings.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);

            // Carrying one axis from ring to ring keeps the pipe from twisting.
            var up = Vector3.Cross(along, across);
            up = Vector3.Normalize(up.LengthSquared() > 1e-4f ? up : Vector3.Cross(along, Vector3.Forward));
            across = Vector3.Cross(up, along);
            var r = radius(i / (rings.Length - 1f));
            rings[i] = Ring.About(path[i], across * r, up * r, sides);
        }

        Loft(rings, paint);
    }

    /// <summary>A capped rod between two points; with <paramref name="endRadius"/> it tapers, down to a cone.</summary>
    public void Cylinder(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8, float? endRadius = null) =>
        Tube([from, to], t => float.Lerp(radius, endRadius ?? radius, t), paint, sides);

    /// <inheritdoc cref="Ellipsoid(Vector3, Vector3, FacePaint, int)"/>
    public void Ellipsoid(Vector3 center, Vector3 radii, Paint paint, int sides = 10) =>
        Ellipsoid(center, radii, (_, _) => paint, sides);

    /// <summary>A stretched ball of half as many bands as sides. Band 0 is the lowest; side 0 faces forwards.</summary>
    public void Ellipsoid(Vector3 center, Vector3 radii, FacePaint paint, int sides = 10)
    {
        var bands = Math.Max(2, sides / 2);
        var rings = new Vector3[bands + 1][];
        for (var i = 0; i <= bands; i++)
        {
            var (girth, drop) = float.SinCosPi(i / (float)bands);
            var middle = center - new Vector3(0, drop * radii.Y, 0);
            rings[i] = Ring.Level(middle, 2 * girth * radii.X, 2 * girth * radii.Z, sides);
        }

        Loft(rings, paint, capped: false);
    }

    private void Stretch(Skin skin, FacePaint paint, bool inverted)
    {
        float outwards = inverted ? -1 : 1;
        var shared = creaseCosine < 1 ? new Dictionary<(Vector3, Vector3, Paint), int>() : null;
        Span<int> corners = stackalloc int[4];
        for (var band = 0; band < skin.Bands; band++)
        {
            for (var side = 0; side < skin.Sides; side++)
            {
                var faceNormal = skin.FaceNormal(band, side);
                if (faceNormal == Vector3.Zero)
                {
                    continue;
                }

                var facePaint = paint(band, side);
                for (var corner = 0; corner < 4; corner++)
                {
                    var ring = band + corner / 2;
                    var point = side + (corner is 1 or 2 ? 1 : 0);
                    var position = skin[ring, point];
                    if (shared is null)
                    {
                        corners[corner] = AddVertex(position, faceNormal * outwards, facePaint);
                        continue;
                    }

                    var normal = skin.SmoothNormal(ring, point, faceNormal, creaseCosine) * outwards;
                    if (!shared.TryGetValue((position, normal, facePaint), out corners[corner]))
                    {
                        corners[corner] = AddVertex(position, normal, facePaint);
                        shared.Add((position, normal, facePaint), corners[corner]);
                    }
                }

                // Where a ring shrinks to a point, half of the face has no area.
                if (skin[band, side] != skin[band, side + 1])
                {
                    AddTriangle(corners[0], corners[1], corners[2], inverted);
                }

                if (skin[band + 1, side] != skin[band + 1, side + 1])
                {
                    AddTriangle(corners[0], corners[2], corners[3], inverted);
                }
            }
        }
    }
}
