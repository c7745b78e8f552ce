namespace Pelorix.Engine;

/// <summary>
/// The ground of a level map that an agent can reach, as rectangles joined by portals. It is made from colliders on
/// any thread, and never changes after that.
/// </summary>
public sealed class NavMesh
{
    /// <summary>In metres. Paths run through the middles of portals, and would meander between larger tiles.</summary>
    private const int LongestSide = 12;

    /// <summary>A line is tested at least this finely, in metres.</summary>
    private const float ShortestStride = 0.4f;

    private const int Closed = -1;
    private const int Open = -2;

    private readonly ClearanceField field;
    private readonly List<Tile> tiles = [];

    /// <summary>The tile that each cell of the field belongs to.</summary>
    private readonly int[] cells;

    /// <param name="map">A tree that has not been spawned, whose ground lies at height 0.</param>
    /// <param name="start">A point in the open. What cannot be reached from it, such as a yard, is left out.</param>
    /// <param name="radius">Metres that paths keep from obstacles.</param>
    public NavMesh(SceneObject map, Vector3 start, float radius)
    {
        field = new ClearanceField(map);
        cells = new int[field.Columns * field.Rows];
        cells.AsSpan().Fill(Closed);
        Flood(start, radius);
        for (var cell = 0; cell < cells.Length; cell++)
        {
            if (cells[cell] == Open)
            {
                LayTile(cell % field.Columns, cell / field.Columns);
            }
        }

        tiles.ForEach(FindPortals);
    }

    internal IReadOnlyList<Tile> Tiles => tiles;

    /// <summary>Whether a point lies on the mesh.</summary>
    public bool Reaches(Vector3 point) => TileAt(CellOf(point).Column, CellOf(point).Row) != Closed;

    /// <summary>Metres to the nearest obstacle, up to a few; negative inside one.</summary>
    public float ClearanceAt(Vector3 point) => field.At(point);

    /// <summary>
    /// Whether a straight line keeps some metres from all obstacles or, if an end of it does not, gets no nearer.
    /// </summary>
    public bool IsClear(Vector3 from, Vector3 to, float radius)
    {
        const float Slack = 0.05f;
        const float LeastRadius = 0.5f;
        var needed = MathF.Max(MathF.Min(radius, MathF.Min(field.At(from), field.At(to)) - Slack), LeastRadius);
        for (var at = from; at != to;)
        {
            var room = field.At(at) - needed;
            if (room < 0)
            {
                return false;
            }

            at = Vector3.MoveTowards(at, to, MathF.Max(room, ShortestStride));
        }

        return true;
    }

    /// <summary>The nearest point of the mesh, and its tile.</summary>
    internal (Vector3 Point, int Tile) Locate(Vector3 point)
    {
        point = point.Flat;
        var (column, row) = CellOf(point);
        if (TileAt(column, row) is >= 0 and var under)
        {
            return (point, under);
        }

        var nearest = 0;
        for (var (i, least) = (0, float.MaxValue); i < tiles.Count; i++)
        {
            var distance = tiles[i].Area.DistanceTo(point);
            (nearest, least) = distance < least ? (i, distance) : (nearest, least);
        }

        return (Vector3.Clamp(point, tiles[nearest].Area.Min, tiles[nearest].Area.Max), nearest);
    }

    private (int Column, int Row) CellOf(Vector3 point) =>
        ((int)MathF.Round(point.X - field.Origin.X), (int)MathF.Round(point.Z - field.Origin.Z));

    private Vector3 PlaceOf(int column, int row) => field.Origin + new Vector3(column, 0, row);

    private int TileAt(int column, int row) =>
        (uint)column < field.Columns && (uint)row < field.Rows ? cells[row * field.Columns + column] : Closed;

    private void Flood(Vector3 start, float radius)
    {
        var front = new Queue<(int Column, int Row)>([CellOf(start)]);
        while (front.TryDequeue(out var cell))
        {
            var (column, row) = cell;
            if (field[column, row] >= radius && TileAt(column, row) == Closed)
            {
                cells[row * field.Columns + column] = Open;
                front.Enqueue((column - 1, row));
                front.Enqueue((column + 1, row));
                front.Enqueue((column, row - 1));
                front.Enqueue((column, row + 1));
            }
        }
    }

    /// <summary>
    /// Grows a rectangle from its first cell, by a column and a row in turn, as far as there is room.
    /// </summary>
    private void LayTile(int column, int row)
    {
        var (width, depth) = (1, 1);
        for (var side = 1; side < LongestSide; side++)
        {
            width += IsOpen(column + width, row, 1, depth) ? 1 : 0;
            depth += IsOpen(column, row + depth, width, 1) ? 1 : 0;
        }

        for (var i = 0; i < depth; i++)
        {
            cells.AsSpan((row + i) * field.Columns + column, width).Fill(tiles.Count);
        }

        tiles.Add(new Tile(new Bounds(PlaceOf(column, row), PlaceOf(column + width - 1, row + depth - 1)), []));
    }

    private bool IsOpen(int column, int row, int width, int depth)
    {
        for (var i = 0; i < width * depth; i++)
        {
            if (TileAt(column + i % width, row + i / width) != Open)
            {
                return false;
            }
        }

        return true;
    }

    private void FindPortals(Tile tile)
    {
        var ((west, south), (east, north)) = (CellOf(tile.Area.Min), CellOf(tile.Area.Max));
        List<(int Column, int Row)> rim = [];
        for (var column = west; column <= east; column++)
        {
            rim.AddRange((column, south - 1), (column, north + 1));
        }

        for (var row = south; row <= north; row++)
        {
            rim.AddRange((west - 1, row), (east + 1, row));
        }

        foreach (var shared in rim.GroupBy(at => TileAt(at.Column, at.Row), at => PlaceOf(at.Column, at.Row)))
        {
            if (shared.Key != Closed)
            {
                tile.Portals.Add((shared.Key, (shared.First() + shared.Last()) / 2));
            }
        }
    }

    /// <summary>A rectangle of open ground, and the middle of the way into each of its neighbours.</summary>
    internal sealed record Tile(Bounds Area, List<(int Tile, Vector3 Middle)> Portals);
}
