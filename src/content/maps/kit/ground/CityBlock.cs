namespace Pelorix.Content.Maps;

/// <summary>A corner of a block, in clockwise order.</summary>
public enum Corner
{
    SouthWest,
    NorthWest,
    NorthEast,
    SouthEast,
}

/// <summary>An island between streets: a rectangle with a radius for each <see cref="Corner"/> of its kerb.</summary>
public sealed record CityBlock(Vector3 Min, Vector3 Max, float[] Radii)
{
    /// <summary>Metres: the kerb's radius at an ordinary junction.</summary>
    public const float TightRadius = 9;

    // Metres: the straight pieces that a bend is made of.
    private const float KerbChord = 9;
    private const float HouseChord = 22;

    public Vector3 Center => (Min + Max) / 2;

    /// <summary>The kerb, clockwise, so that the block lies to its right.</summary>
    public Course Kerb => field ??= new([.. Enumerable.Range(0, 4).SelectMany(i => Bend(i, 0, KerbChord))], true);

    /// <summary>
    /// The kerb between junctions: straight runs and sweeping bends, without tight corners.
    /// </summary>
    public IEnumerable<Course> Stretches => Enumerable.Range(0, 4).SelectMany<int, Course>(i =>
    {
        var run = new Course([Bend(i, 0, KerbChord)[^1], Bend(i + 1, 0, KerbChord)[0]]);
        return IsTight(i) ? [run] : [new Course(Bend(i, 0, KerbChord)), run];
    });

    /// <summary>Where house fronts stand, clockwise: square at tight corners, and in chords round the others.</summary>
    public Course BuildingLine => new(
        [
            .. Enumerable.Range(0, 4).SelectMany(i =>
                IsTight(i) ? [CornerAt(i, Roads.PavementWidth)] : Bend(i, Roads.PavementWidth, HouseChord)),
        ],
        closed: true);

    public bool IsTight(int corner) => Radii[corner % 4] <= TightRadius;

    /// <summary>A corner of the rectangle, moved inwards from both its sides.</summary>
    public Vector3 CornerAt(int corner, float inset = 0) => new(
        corner % 4 < 2 ? Min.X + inset : Max.X - inset,
        0,
        corner % 4 is 0 or 3 ? Min.Z + inset : Max.Z - inset);

    public bool Covers(Vector3 point) => point.X > Min.X && point.X < Max.X && point.Z > Min.Z && point.Z < Max.Z;

    /// <summary>Lays the pavement, and covers all that lies within it.</summary>
    public void Lay(Site site, Paint floor)
    {
        Roads.Pavement(site, Kerb);
        var inside = Kerb.Offset(Roads.PavementWidth).Points.Moved(Vector3.Up * Roads.KerbHeight);
        site.Shape(site.Ground, model => model.Polygon(inside, floor));
    }

    /// <summary>Whether a point lies within the kerb by at least a margin.</summary>
    public bool Holds(Vector3 point, float margin) => Kerb.Legs
        .Select(leg => leg.At(0))
        .All(kerb => Vector3.Dot(point - kerb.Position, kerb.Rotation * Vector3.Right) >= margin);

    private Vector3[] Bend(int corner, float inset, float chord)
    {
        var radius = Radii[corner % 4] - inset;
        var steps = Math.Max(IsTight(corner) ? 5 : 3, (int)MathF.Round(radius * MathF.PI / 2 / chord));
        return Paths.Fillet(
            CornerAt(corner + 3, inset), CornerAt(corner, inset), CornerAt(corner + 1, inset), radius, steps);
    }
}
