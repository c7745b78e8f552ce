namespace Pelorix.Content.Maps;

/// <summary>A line over the ground, measured in metres, for roads, kerbs and rows of things to follow.</summary>
public sealed class Course
{
    private readonly Vector3[] points;
    private readonly float[] distances;
    private readonly bool closed;

    public Course(ReadOnlySpan<Vector3> points, bool closed = false)
    {
        this.closed = closed;
        this.points = closed ? [.. points, points[0]] : [.. points];
        distances = new float[this.points.Length];
        for (var i = 1; i < distances.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(this.points[i - 1], this.points[i]);
        }
    }

    public float Length => distances[^1];

    /// <summary>Its corners. A closed course does not repeat the first.</summary>
    public Vector3[] Points => closed ? points[..^1] : points[..];

    /// <summary>Its straight pieces, in order.</summary>
    public IEnumerable<Course> Legs => points.Skip(1).Select((to, i) => new Course([points[i], to]));

    /// <summary>The place a distance along it and some metres to its right, facing along it.</summary>
    public Pose At(float distance, float right = 0)
    {
        var found = Array.BinarySearch(distances, distance);
        var leg = Math.Clamp(found < 0 ? ~found - 1 : found, 0, points.Length - 2);
        var along = Direction(leg);
        var position = points[leg] + along * (distance - distances[leg]) + RightOf(along) * right;
        return new Pose(position, Quaternion.LookRotation(along));
    }

    /// <summary>Evenly spread places about <paramref name="spacing"/> apart, half a gap in from each end.</summary>
    public IEnumerable<Pose> Every(float spacing, float right = 0)
    {
        var count = Math.Max(1, (int)MathF.Round(Length / spacing));
        return Enumerable.Range(0, count).Select(i => At((i + 0.5f) * Length / count, right));
    }

    /// <summary>The same line some metres to its right.</summary>
    public Course Offset(float right) =>
        new([.. Points.Select((point, i) => point + Mitre(i) * right)], closed);

    public Course Reversed() => new([.. Enumerable.Reverse(Points)], closed);

    public Course Between(float from, float to) => new(
    [
        At(from).Position,
        .. points.Where((_, i) => distances[i] > from + 0.01f && distances[i] < to - 0.01f),
        At(to).Position,
    ]);

    public float DistanceTo(Vector3 point) => Nearest(point).Away;

    /// <summary>How far along it the place nearest to a point lies, and how far the point is from there.</summary>
    public (float Along, float Away) Nearest(Vector3 point)
    {
        var nearest = (Along: 0f, Away: float.MaxValue);
        for (var leg = 0; leg < points.Length - 1; leg++)
        {
            var along = Direction(leg);
            var reach = Math.Clamp(Vector3.Dot(point - points[leg], along), 0, distances[leg + 1] - distances[leg]);
            var away = Vector3.Distance(point, points[leg] + along * reach);
            nearest = away < nearest.Away ? (distances[leg] + reach, away) : nearest;
        }

        return nearest;
    }

    /// <summary>A cross-section, given from left to right, set up at each of its corners.</summary>
    public Vector3[][] Sections((float Right, float Up)[] profile) =>
    [
        .. points.Select((point, i) =>
            Array.ConvertAll(profile, at => point + Mitre(i) * at.Right + Vector3.Up * at.Up)),
    ];

    private static Vector3 RightOf(Vector3 along) => Vector3.Cross(Vector3.Up, along).Normalized;

    private Vector3 Direction(int leg) => (points[leg + 1] - points[leg]) / (distances[leg + 1] - distances[leg]);

    // A step to the right at a corner, long enough to keep both legs a metre away.
    private Vector3 Mitre(int corner)
    {
        var legs = points.Length - 1;
        var before = RightOf(Direction(closed ? (corner + legs - 1) % legs : Math.Max(corner - 1, 0)));
        var after = RightOf(Direction(closed ? corner % legs : Math.Min(corner, legs - 1)));
        return (before + after) / (1 + Vector3.Dot(before, after));
    }
}
