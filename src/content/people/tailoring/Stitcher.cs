/*
 * Cuts each form into columns round its axis, closes its hem if it has one, lays prints just above
 * the surface and splits the resulting polygons into triangles. The static Sew makes a fresh
 * stitcher per mesh, whose corners and indices grow across all the forms. Outlines are flat shapes
 * of (column, height) until FormGrid turns them into points and normals, which Place then moves to
 * the body's space. The rough cut takes the same path with fewer forms, slices, sides and prints.
 */
namespace Pelorix.Content.People;

/// <summary>Sews forms into one skinned mesh, in full or in the rough cut that is shown from afar.</summary>
internal sealed class Stitcher
{
    /// <summary>Metres between one layer of print and the next.</summary>
    private const float InkThickness = 0.0013f;

    /// <summary>Metres across, below which the rough cut leaves a form out.</summary>
    private const float SmallestRoughDetail = 0.11f;

    /// <summary>Metres across: a torso or a limb, not a head.</summary>
    private const float BigForm = 0.4f;

    /// <summary>The same for a print: degrees round its form, and metres up.</summary>
    private static readonly Vector2 SmallestRoughPrint = new(45f, 0.055f);

    private readonly OrderedDictionary<(Vertex Vertex, BoneWeights Skin), int> corners = [];
    private readonly List<int> indices = [];
    private readonly float scale;
    private readonly bool isRough;

    private Stitcher(float scale, bool isRough) => (this.scale, this.isRough) = (scale, isRough);

    public static Mesh Sew(IEnumerable<Form> forms, float scale, bool isRough)
    {
        var stitcher = new Stitcher(scale, isRough);
        foreach (var form in forms.Where(form => !isRough || SizeOf(form) > SmallestRoughDetail))
        {
            stitcher.Sew(form);
        }

        var corners = stitcher.corners.Keys;
        Vertex[] vertices = [.. corners.Select(corner => corner.Vertex)];
        return new Mesh(vertices, [.. stitcher.indices], [.. corners.Select(corner => corner.Skin)]);
    }

    private static float SizeOf(Form form) => MathF.Max(
        form.Slices[^1].Y - form.Slices[0].Y, form.Slices.Max(slice => slice.Width + slice.Depth) * 0.7f);

    /// <summary>
    /// The hem describes one side and is mirrored for the other, so its angles must ascend and
    /// reach 180; short of that, no next point is found and the lookup throws. With (0, −0.16) and
    /// (45, −0.155), an angle of 337.5 becomes 22.5 and gives −0.1575.
    /// </summary>
    private static float HemAt((float Angle, float Y)[] hem, float angle)
    {
        angle = MathF.Abs(Maths.DeltaAngle(0f, angle));
        var next = Array.FindIndex(hem, 1, point => point.Angle >= angle);
        return float.Lerp(hem[next - 1].Y, hem[next].Y, Maths.InverseLerp(hem[next - 1].Angle, hem[next].Angle, angle));
    }

    private void Sew(Form form)
    {
        // The last slice stays even at an odd index, or the form would lose its top. Of the sides,
        // 16 become 8, 14 become 6, and 6 are held at 4.
        var slices = form.Slices.Where((_, i) => !isRough || i % 2 == 0 || i == form.Slices.Length - 1);
        var grid = new FormGrid([.. slices], isRough ? Math.Max(4, form.Sides / 4 * 2) : form.Sides, form.Squareness);
        for (var column = 0; column < grid.Sides; column++)
        {
            SewColumn(form, grid, column);
        }

        foreach (var print in form.Prints.Where(print => !isRough || IsBold(print)))
        {
            // Prints are described in degrees, but the grid counts columns: with 16 sides, 45° is
            // column 2.
            var toColumns = new Vector2(grid.Sides / 360f, 1f);
            var shapes = print.Shapes.Select(shape => Array.ConvertAll(shape, corner => corner * toColumns));
            foreach (var piece in shapes.SelectMany(grid.Cover))
            {
                AddFace(form, piece, print.Ink, Lift(form, print));
            }
        }
    }

    /// <summary>
    /// A big form's cells are twisted, so its prints need more room to stay clear of them. From afar the depth buffer
    /// tells only thicker layers apart.
    /// </summary>
    private float Lift(Form form, Print print) =>
        (print.Layer + (SizeOf(form) > BigForm ? 2 : 0)) * InkThickness * (isRough ? 3f : 1f);

    private static bool IsBold(Print print) =>
        print.Shapes.Length == 1 && Vector2.GreaterThanAll(print.Max - print.Min, SmallestRoughPrint);

    private void SewColumn(Form form, FormGrid grid, int column)
    {
        // The last column's right edge lies at 360°, which HemAt folds back to 0°, so the ring
        // closes.
        float Edge(int at) =>
            form.Hem is { } hem ? MathF.Max(HemAt(hem, 360f * at / grid.Sides), grid.Bottom) : grid.Bottom;

        var (left, right) = (Edge(column), Edge(column + 1));
        if (form.Hem is not null)
        {
            // The cut edge is closed towards the middle, which gives hair and helmets their thickness.
            var (from, to) = (grid.PointAt(column, left), grid.PointAt(column + 1, right));
            var normal = Vector3.Cross(to, from).Normalized;
            var lining = form.PaintAt(left).Color.Darker(0.15f);
            AddFace(form, [(to, normal), (from, normal), (Vector3.Zero, normal)], lining);
        }

        // Strips go upwards, each starting where the one before ended. A band edge at or below the
        // higher end of a slanting hem is passed over, as its strip would fold over itself; the
        // next strip up covers that stretch.
        foreach (var top in form.BandEdges.Where(y => y < grid.Top).Append(grid.Top).Order())
        {
            if (top > MathF.Max(left, right))
            {
                Vector2[] shape = [new(column, left), new(column + 1, right), new(column + 1, top), new(column, top)];
                foreach (var piece in grid.Cover(shape))
                {
                    AddFace(form, piece, form.PaintAt(top - 0.0001f));
                }

                (left, right) = (top, top);
            }
        }
    }

    private void AddFace(Form form, (Vector3 Point, Vector3 Normal)[] outline, Paint paint, float lift = 0f)
    {
        // Where a slice narrows to a point, a four-cornered cell has coinciding corners and
        // becomes a triangle.
        var distinct = outline.DistinctBy(corner => corner.Point);
        var face = distinct.Select(corner => Place(form, corner, paint, lift)).ToArray();
        AddFan(face);
        if (form.IsPaired)
        {
            // Mirroring turns a face inside out, so the order of its corners is reversed as well.
            AddFan([.. Enumerable.Reverse(face).Select(Mirror)]);
        }
    }

    private (Vertex, BoneWeights) Place(Form form, (Vector3 Point, Vector3 Normal) corner, Paint paint, float lift)
    {
        var skin = form.Skin(Vector3.Transform(corner.Point, form.Placement).Y);
        // Matrices apply from left to right: into the body's space, then the bend of the first
        // bone. Scale comes last, so the skin's heights and the lift are in unscaled metres.
        var placement = form.Placement * Anatomy.StoredBend((Bone)skin.First, 1f - skin.SecondWeight);
        var position = Vector3.Transform(corner.Point + corner.Normal * lift, placement) * scale;
        return (new Vertex(position, Vector3.TransformNormal(corner.Normal, placement).Normalized, paint), skin);
    }

    private static (Vertex, BoneWeights) Mirror((Vertex Vertex, BoneWeights Skin) corner)
    {
        var (vertex, skin) = corner;
        return (
            vertex with { Position = Anatomy.Mirror(vertex.Position), Normal = Anatomy.Mirror(vertex.Normal) },
            skin with { First = (byte)Anatomy.Twin((Bone)skin.First), Second = (byte)Anatomy.Twin((Bone)skin.Second) });
    }

    /// <summary>
    /// Needs a convex outline: corners 0 to 3 give (0, 1, 2) and (0, 2, 3), and fewer than three
    /// give no triangle.
    /// </summary>
    private void AddFan((Vertex, BoneWeights)[] face)
    {
        var fan = Array.ConvertAll(face, IndexOf);
        for (var i = 2; i < fan.Length; i++)
        {
            indices.AddRange(fan[0], fan[i - 1], fan[i]);
        }
    }

    private int IndexOf((Vertex, BoneWeights) corner)
    {
        // For a corner already present this yields its old index, so faces share vertices.
        // Insertion order is the mesh's vertex order, so entries must not be removed or moved.
        corners.TryAdd(corner, corners.Count, out var index);
        return index;
    }
}
