namespace Pelorix.Engine;

/// <summary>How far each place of a level map is from the nearest obstacle, measured at every whole metre.</summary>
internal sealed class ClearanceField
{
    /// <summary>Clearance beyond this many metres is not measured.</summary>
    private const float Ample = 3.5f;

    // What reaches in between these heights, in metres, is in the way: kerbs are below and bridges above.
    private const float StepHeight = 0.25f;
    private const float Headroom = 1.8f;
    private const float ProbeHeight = 0.6f;

    private readonly float[] metres;

    /// <summary>Reads the solid colliders of a tree that has not been spawned. Its ground lies at height 0.</summary>
    public ClearanceField(SceneObject map)
    {
        List<Solid> obstacles = [.. ObstaclesOf(map, out var extent)];
        Origin = Vector3.Round(extent.Min.Flat);
        (Columns, Rows) = ((int)extent.Size.X + 2, (int)extent.Size.Z + 2);
        metres = new float[Columns * Rows];
        metres.AsSpan().Fill(Ample);
        obstacles.ForEach(Stamp);
    }

    /// <summary>The place of the first column and row.</summary>
    public Vector3 Origin { get; }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>There is no room at all outside the map.</summary>
    public float this[int column, int row] =>
        (uint)column < Columns && (uint)row < Rows ? metres[row * Columns + column] : 0;

    public float At(Vector3 point)
    {
        var local = point - Origin;
        var (column, row) = ((int)MathF.Floor(local.X), (int)MathF.Floor(local.Z));
        var near = float.Lerp(this[column, row], this[column + 1, row], local.X - column);
        var far = float.Lerp(this[column, row + 1], this[column + 1, row + 1], local.X - column);
        return float.Lerp(near, far, local.Z - row);
    }

    /// <summary>The extent is that of the largest collider: the ground.</summary>
    private static List<Solid> ObstaclesOf(SceneObject map, out Bounds extent)
    {
        List<Solid> obstacles = [];
        List<int> pieces = [];
        extent = default;
        foreach (var collider in map.AllInChildren<Collider>().Where(collider => !collider.IsTrigger))
        {
            collider.Mount();
            var bounds = collider.Bounds;
            extent = bounds.Size.X * bounds.Size.Z > extent.Size.X * extent.Size.Z ? bounds : extent;
            pieces.Clear();
            collider.FindPieces(bounds, Vector3.Zero, pieces);
            obstacles.AddRange(pieces.Select(collider.Piece)
                .Where(piece => piece.Bounds is { Max.Y: > StepHeight, Min.Y: < Headroom }));
        }

        return obstacles;
    }

    private void Stamp(Solid obstacle)
    {
        var reach = obstacle.Bounds.Grown(Ample);
        var (from, to) = (reach.Min - Origin, reach.Max - Origin);
        for (var row = Math.Max(0, (int)from.Z); row < Math.Min(Rows, to.Z); row++)
        {
            for (var column = Math.Max(0, (int)from.X); column < Math.Min(Columns, to.X); column++)
            {
                var probe = Solid.Round(Origin + new Vector3(column, ProbeHeight, row), Vector3.Zero, 0);
                ref var least = ref metres[row * Columns + column];
                least = MathF.Min(least, probe.Against(obstacle).Gap);
            }
        }
    }
}
