namespace Pelorix.Content.People;

/// <summary>
/// A smooth solid stacked from slices, and what is printed on it. A place on it is (angle, height): 0° is the front,
/// 90° the right and 180° the back. A print that keeps to one side is repeated on the other, by the form itself or, for
/// one of a pair, by its twin.
/// </summary>
/// <param name="slices">By rising height.</param>
/// <param name="paint">What shows where nothing is printed.</param>
internal sealed class Form(Slice[] slices, Paint paint)
{
    private readonly List<(float From, float To, Paint Paint)> bands = [];
    private readonly List<Print> prints = [];

    public Slice[] Slices => slices;

    public IReadOnlyList<Print> Prints => prints;

    public IEnumerable<float> BandEdges => bands.SelectMany(band => new[] { band.From, band.To });

    /// <summary>The bones that carry the form at a height of the body.</summary>
    public required Func<float, BoneWeights> Skin { get; set; }

    /// <summary>From the form's own space to the body's.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    public int Sides { get; set; } = 8;

    /// <summary>From 0, an oval, to 1, a rectangle.</summary>
    public float Squareness { get; set; }

    /// <summary>Whether a mirror image goes on the left of the body.</summary>
    public bool IsPaired { get; set; }

    /// <summary>
    /// The height of the lower edge from the front round to the back, where the form is cut away below.
    /// </summary>
    public (float Angle, float Y)[]? Hem { get; private set; }

    public Paint PaintAt(float y) => bands.LastOrDefault(band => band.From < y && y < band.To, (0, 0, paint)).Paint;

    public Slice SliceAt(float y)
    {
        var above = Array.FindIndex(slices, 1, slice => slice.Y >= y || slice == slices[^1]);
        var (low, high) = (slices[above - 1], slices[above]);
        return Slice.Lerp(low, high, Maths.InverseLerp(low.Y, high.Y, y)) with { Y = y };
    }

    /// <summary>Turns the form about its own origin, before it is placed.</summary>
    public Form Turned(float x, float y = 0f, float z = 0f)
    {
        Placement = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)) * Placement;
        return this;
    }

    public Form Paired()
    {
        IsPaired = true;
        return this;
    }

    public Form On(Bone bone)
    {
        Skin = _ => new BoneWeights((byte)bone);
        return this;
    }

    public Form Shaped(int sides, float squareness = 0f)
    {
        (Sides, Squareness) = (sides, squareness);
        return this;
    }

    public Form CutBelow(params (float Angle, float Y)[] hem)
    {
        Hem = hem;
        return this;
    }

    /// <summary>Dyes the form all round between two heights.</summary>
    public Form Band(Paint dye, float from, float to)
    {
        bands.Add((from, to, dye));
        return this;
    }

    /// <summary>Prints a convex shape.</summary>
    public Form Panel(Paint ink, params (float Angle, float Y)[] corners) =>
        Add(ink, [Array.ConvertAll(corners, corner => new Vector2(corner.Angle, corner.Y))]);

    /// <summary>Prints a rectangle.</summary>
    public Form Patch(Paint ink, float fromAngle, float toAngle, float fromY, float toY) =>
        Panel(ink, (fromAngle, fromY), (toAngle, fromY), (toAngle, toY), (fromAngle, toY));

    /// <summary>Prints an oval, whose half width and half height are in metres.</summary>
    public Form Spot(Paint ink, float angle, float y, float width, float height)
    {
        var corners = width > 0.03f ? 14 : 8;
        var outline = Enumerable.Range(0, corners).Select(i => Around(angle, y, 360f * i / corners, width, height));
        return Add(ink, [[.. outline]]);
    }

    /// <summary>Prints a star of five points.</summary>
    public Form Star(Paint ink, float angle, float y, float radius)
    {
        Vector2 At(float turn, float share) => Around(angle, y, turn, radius * share, radius * share);
        Vector2[] Point(int i) => [At(0f, 0f), At(i * 72f - 36f, 0.42f), At(i * 72f, 1f), At(i * 72f + 36f, 0.42f)];
        return Add(ink, [.. Enumerable.Range(0, 5).Select(Point)]);
    }

    /// <summary>Prints a line through some places; its width is in metres.</summary>
    public Form Line(Paint ink, float width, params (float Angle, float Y)[] places)
    {
        var scale = new Vector2(DegreesPerMetre(places[0].Angle, places[0].Y), 1f);
        var path = Array.ConvertAll(places, place => new Vector2(place.Angle, place.Y) / scale);
        var edges = path.Select((point, i) =>
        {
            var before = Vector2.Normalize(i > 0 ? point - path[i - 1] : path[1] - point);
            var after = i < path.Length - 1 ? Vector2.Normalize(path[i + 1] - point) : before;
            var mitre = (before + after) * (width / 2f / MathF.Max(1f + Vector2.Dot(before, after), 0.4f));
            var across = new Vector2(-mitre.Y, mitre.X);
            return (Left: (point + across) * scale, Right: (point - across) * scale);
        }).ToArray();
        return Add(ink, [.. edges.Zip(edges.Skip(1), (a, b) => new[] { a.Left, b.Left, b.Right, a.Right })]);
    }

    private Vector2 Around(float angle, float y, float turn, float width, float height) =>
        new(angle + Maths.Sin(turn) * width * DegreesPerMetre(angle, y), y + Maths.Cos(turn) * height);

    private float DegreesPerMetre(float angle, float y)
    {
        var slice = SliceAt(y);
        return Maths.RadiansToDegrees / float.Hypot(slice.Width * Maths.Cos(angle), slice.Depth * Maths.Sin(angle));
    }

    private Form Add(Paint ink, Vector2[][] shapes)
    {
        var print = new Print(ink, shapes);
        Stack(print);
        if (!IsPaired && !print.CrossesMiddle)
        {
            Stack(new Print(ink, [.. shapes.Select(shape => Array.ConvertAll(shape, at => at with { X = -at.X }))]));
        }

        return this;
    }

    private void Stack(Print print)
    {
        print.Layer = prints.Where(print.Overlaps).Select(below => below.Layer).DefaultIfEmpty().Max() + 1;
        prints.Add(print);
    }
}
