/*
 * Rasterises outlines into a grid of signed depths, positive inside a shape and negative outside,
 * in the shape's own units. The constructor fixes the grid, and Fill and Stroke return arrays laid
 * out on it row by row. Add and Cut merge such arrays into the field in the order of the calls,
 * matching them index by index, so the arrays must come from the same grid. Bake then turns the
 * result into bytes.
 */
namespace Pelorix.Engine;

/// <summary>Builds a <see cref="DistanceField"/> by adding and cutting away fills and strokes.</summary>
internal sealed class FieldBaker
{
    private readonly Vector2 origin;
    private readonly float texel;
    private readonly float spread;
    private readonly int width;
    private readonly int height;
    private readonly float[] depth;

    /// <summary>Starts an empty field that has room for <paramref name="shape"/> and the spread around it.</summary>
    public FieldBaker(Area shape, float texelsPerUnit, float spread)
    {
        this.spread = spread;
        texel = 1 / texelsPerUnit;
        var room = shape.Grow(spread + texel);
        origin = room.Min;
        width = (int)MathF.Ceiling(room.Size.X * texelsPerUnit);
        height = (int)MathF.Ceiling(room.Size.Y * texelsPerUnit);
        depth = Filled(-spread);
    }

    public void Add(float[] shape)
    {
        for (var i = 0; i < depth.Length; i++)
        {
            depth[i] = MathF.Max(depth[i], shape[i]);
        }
    }

    /// <summary>
    /// Negating turns the shape inside out: a texel 3 deep in the field and 2 deep in the cut ends
    /// at -2, outside.
    /// </summary>
    public void Cut(float[] shape)
    {
        for (var i = 0; i < depth.Length; i++)
        {
            depth[i] = MathF.Min(depth[i], -shape[i]);
        }
    }

    /// <summary>Depths inside a line of the given width, with round ends and joins.</summary>
    public float[] Stroke(Outline outline, float lineWidth)
    {
        var radius = lineWidth / 2;
        // The reach includes the radius so that depths can fall to -spread: with a width of 4 and
        // a spread of 3, texels out of reach hold 5 and give 2 - 5 = -3.
        return Array.ConvertAll(Distances(Edges(outline, close: false), spread + radius), away => radius - away);
    }

    /// <summary>Depths inside the outline's runs, by the non-zero winding rule.</summary>
    public float[] Fill(Outline outline)
    {
        var edges = Edges(outline, close: true);
        var depths = Distances(edges.SelectMany(Chop).Where(piece => IsRim(piece, edges)), spread);
        for (var y = 0; y < height; y++)
        {
            var rowY = Centre(0, y).Y;
            var crossing = edges.FindAll(edge => edge.From.Y <= rowY != edge.To.Y <= rowY);
            for (var x = 0; x < width; x++)
            {
                depths[y * width + x] *= IsInside(Centre(x, y), crossing) ? 1 : -1;
            }
        }

        return depths;
    }

    public DistanceField Bake()
    {
        // Maps -spread to 0, the edge to 128 and +spread to 255, which DistanceField.DepthAt turns
        // back into depths.
        var texels = Array.ConvertAll(depth, d => (byte)MathF.Round(Math.Clamp(0.5f + d / (2 * spread), 0, 1) * 255));
        var bounds = new Area(origin, origin + new Vector2(width, height) * texel);
        return new DistanceField(width, height, texels, bounds, spread);
    }

    /// <summary>
    /// Edges without length are dropped, as when a closed run repeats its first point: Distances
    /// would divide by zero and IsRim would have no direction.
    /// </summary>
    private static List<Edge> Edges(Outline outline, bool close) =>
    [
        .. outline.Runs
            .SelectMany(run => run.Zip(close ? run.Skip(1).Append(run[0]) : run.Skip(1), (a, b) => new Edge(a, b)))
            .Where(edge => edge.From != edge.To),
    ];

    private static bool IsInside(Vector2 point, List<Edge> edges)
    {
        var winding = 0;
        foreach (var (a, b) in edges)
        {
            // Counts the edges that cross the row to the right of the point. An end exactly on the
            // row counts as below it, so a line passing through a corner there counts once, and
            // level edges, which would divide by zero, drop out.
            if (a.Y <= point.Y != b.Y <= point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
            {
                winding += b.Y > a.Y ? 1 : -1;
            }
        }

        return winding != 0;
    }

    // The typeface's strokes overlap. An edge buried in another stroke would show as a seam.
    private bool IsRim(Edge piece, List<Edge> edges)
    {
        var along = Vector2.Normalize(piece.To - piece.From);
        var aside = new Vector2(-along.Y, along.X) * (texel / 20);
        var middle = (piece.From + piece.To) / 2;
        return !IsInside(middle + aside, edges) || !IsInside(middle - aside, edges);
    }

    /// <summary>
    /// Pieces of at most a texel let IsRim keep just the exposed part of a half-buried edge: 2.5
    /// texels give 3 pieces.
    /// </summary>
    private IEnumerable<Edge> Chop(Edge edge)
    {
        var count = (int)MathF.Ceiling(Vector2.Distance(edge.From, edge.To) / texel);
        Vector2 At(float piece) => Vector2.Lerp(edge.From, edge.To, piece / count);
        return Enumerable.Range(0, count).Select(i => new Edge(At(i), At(i + 1)));
    }

    /// <summary>
    /// Texels start at reach, which caps the result, so each edge needs to visit only its own box
    /// grown by that much.
    /// </summary>
    private float[] Distances(IEnumerable<Edge> edges, float reach)
    {
        var distances = Filled(reach);
        foreach (var (a, b) in edges)
        {
            var near = new Area(Vector2.Min(a, b), Vector2.Max(a, b)).Grow(reach);
            var min = Vector2.Max((near.Min - origin) / texel, Vector2.Zero);
            var max = Vector2.Min((near.Max - origin) / texel, new Vector2(width, height));
            // Scaled so that the dot product is the share along the edge: from (0, 0) to (4, 0) it
            // is (0.25, 0), and a point at X = 3 gives 0.75.
            var step = (b - a) / (b - a).LengthSquared();
            for (var y = (int)min.Y; y < max.Y; y++)
            {
                for (var x = (int)min.X; x < max.X; x++)
                {
                    var point = Centre(x, y);
                    var nearest = Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(point - a, step), 0, 1));
                    distances[y * width + x] = MathF.Min(distances[y * width + x], Vector2.Distance(point, nearest));
                }
            }
        }

        return distances;
    }

    private Vector2 Centre(int x, int y) => origin + new Vector2(x + 0.5f, y + 0.5f) * texel;

    private float[] Filled(float value) => [.. Enumerable.Repeat(value, width * height)];

    private readonly record struct Edge(Vector2 From, Vector2 To);
}
