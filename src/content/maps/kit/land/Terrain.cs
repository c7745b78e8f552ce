/*
 * Turns a grid of heights into ground that can be seen and collided with. The constructor does all
 * the work: it makes one vertex for each grid point, then cuts these into square tiles, each with
 * a mesh per distance and one collision mesh. Build only puts the finished tiles into a site.
 * Neighbouring tiles read the same vertices along their shared side, so normals and colours run on
 * across the seam.
 */
namespace Pelorix.Content.Maps;

/// <summary>Rolling, solid ground, cut into square tiles that grow coarser with distance.</summary>
public sealed class Terrain
{
    /// <summary>Cells along the side of a tile.</summary>
    public const int TileCells = 20;

    /// <summary>Metres by which a tile's rim hangs down, to hide the cracks between fine and coarse tiles.</summary>
    private const float Hem = 1.5f;

    /// <summary>
    /// Each stride must divide TileCells, or the tile's far rim would get no vertices at ground
    /// height. The nearest level comes first, as Lattice.Renderer takes it for the main mesh.
    /// </summary>
    private static readonly (float From, int Stride)[] Levels = [(0, 1), (110, 2), (300, 4)];

    private readonly Field heights;
    private readonly Vertex[,] vertices;
    private readonly (Detail[] Levels, CollisionMesh Solid)[] tiles;

    /// <param name="heights">A whole number of tiles across.</param>
    /// <param name="colorAt">Takes a point of the ground.</param>
    public Terrain(Field heights, Func<Vector3, Color> colorAt)
    {
        this.heights = heights;
        vertices = new Vertex[heights.Cells + 1, heights.Cells + 1];
        for (var column = 0; column <= heights.Cells; column++)
        {
            for (var row = 0; row <= heights.Cells; row++)
            {
                var point = heights.Place(column, row) with { Y = heights[column, row] };
                vertices[column, row] = new Vertex(point, Normal(column, row), colorAt(point).With(Pattern.Dirt));
            }
        }

        var across = heights.Cells / TileCells;
        // Cut reads the vertices, so they must all be filled by now.
        tiles = [.. Enumerable.Range(0, across * across).Select(i => Cut(i % across, i / across))];
    }

    public void Build(Site site)
    {
        foreach (var (levels, solid) in tiles)
        {
            var tile = site.Put(new SceneObject("Terrain"));
            tile.Add(Lattice.Renderer(levels, ShadowMode.Off));
            tile.Add(new MeshCollider { Mesh = solid });
        }
    }

    /// <summary>
    /// Taken from the neighbours on both sides: on ground that rises 1 m per 2 m cell along X, it
    /// is (-2, 4, 0) before normalising. At the grid's edge the field repeats its last value, which
    /// halves the slope there.
    /// </summary>
    private Vector3 Normal(int column, int row) => Vector3.Normalize(new(
        heights[column - 1, row] - heights[column + 1, row],
        2 * heights.Spacing,
        heights[column, row - 1] - heights[column, row + 1]));

    private (Detail[] Levels, CollisionMesh Solid) Cut(int tileX, int tileZ)
    {
        Vertex At(int column, int row) => vertices[tileX * TileCells + column, tileZ * TileCells + row];

        // The two extra columns and rows are the hem. At stride 4 the columns stand for cells -4,
        // 0, 4 and so on to 24; the outer two are clamped to 0 and 20 and lowered.
        Mesh Level(int stride) => Lattice.Stitch(TileCells / stride + 3, TileCells / stride + 3, (column, row) =>
        {
            var wanted = (X: (column - 1) * stride, Z: (row - 1) * stride);
            var within = (X: Math.Clamp(wanted.X, 0, TileCells), Z: Math.Clamp(wanted.Z, 0, TileCells));
            var vertex = At(within.X, within.Z);
            return wanted == within ? vertex : vertex with { Position = vertex.Position + Vector3.Down * Hem };
        });

        // The collision mesh has every cell and no hem, so what is felt does not change with
        // distance.
        return (
            Array.ConvertAll(Levels, level => new Detail(level.From, Level(level.Stride))),
            Lattice.Solid(TileCells + 1, TileCells + 1, (column, row) => At(column, row).Position));
    }
}
