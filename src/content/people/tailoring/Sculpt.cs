namespace Pelorix.Content.People;

/// <summary>The forms of one mesh, and the plain solids that it can be given.</summary>
/// <param name="space">From the space in which forms are described to the body's.</param>
/// <param name="bone">What carries a form unless it says otherwise.</param>
internal abstract class Sculpt(Matrix4x4 space, Bone bone)
{
    private readonly List<Form> forms = [];

    public IReadOnlyList<Form> Forms => forms;

    public Form Stack(Paint paint, Vector3 at, params Slice[] slices)
    {
        var placement = Matrix4x4.CreateTranslation(at) * space;
        return Keep(new Form(slices, paint) { Skin = _ => new BoneWeights((byte)bone), Placement = placement });
    }

    /// <summary>An egg with the given half sizes. Small ones get fewer faces.</summary>
    public Form Ball(Paint paint, Vector3 center, Vector3 radii)
    {
        var size = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        var (bands, sides) = size switch
        {
            < 0.04f => (3, 6),
            < 0.075f => (4, 8),
            < 0.15f => (6, 10),
            _ => (10, 16),
        };
        var slices = Enumerable.Range(0, bands + 1).Select(i =>
        {
            var (girth, drop) = float.SinCosPi(i / (float)bands);
            return new Slice(-drop * radii.Y, girth * radii.X, girth * radii.Z);
        });
        return Stack(paint, center, [.. slices]).Shaped(sides);
    }

    /// <summary>A box with soft edges and the given half sizes.</summary>
    public Form Pillow(Paint paint, Vector3 center, Vector3 half)
    {
        var bevel = MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.55f;
        Slice side = new(half.Y - bevel, half.X, half.Z);
        var end = side.Grown(-bevel) with { Y = half.Y };
        return Stack(paint, center, end with { Y = -end.Y }, side with { Y = -side.Y }, side, end).Shaped(8, 0.7f);
    }

    /// <summary>A lock of hair, a horn or a strap between two points, through radii spread evenly along it.</summary>
    public Form Strand(Paint paint, Vector3 from, Vector3 to, params float[] radii)
    {
        var step = Vector3.Distance(from, to) / (radii.Length - 1);
        var strand = Stack(paint, from, [.. radii.Select((radius, i) => new Slice(i * step, radius, radius))]);
        strand.Placement = Matrix4x4.CreateFromQuaternion(Quaternion.FromTo(Vector3.Up, to - from)) * strand.Placement;
        return strand.Shaped(6);
    }

    /// <summary>A thicker layer round a stretch of another form: a cuff, a belt, a boot's shaft.</summary>
    public Form Wrap(Form inner, Paint paint, float from, float to, float thickness)
    {
        var between = inner.Slices.Where(slice => slice.Y > from && slice.Y < to);
        Slice[] slices = [inner.SliceAt(from), .. between, inner.SliceAt(to)];
        var wrap = new Form(Array.ConvertAll(slices, slice => slice.Grown(thickness)), paint)
        {
            Skin = inner.Skin,
            Placement = inner.Placement,
            IsPaired = inner.IsPaired,
        };
        return Keep(wrap.Shaped(inner.Sides, inner.Squareness));
    }

    private Form Keep(Form form)
    {
        forms.Add(form);
        return form;
    }
}
