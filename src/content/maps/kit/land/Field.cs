namespace Pelorix.Content.Maps;

/// <summary>A number for each point of a square grid on the ground, which is centred on the origin.</summary>
/// <param name="cells">Along one side.</param>
/// <param name="spacing">Metres between neighbouring points.</param>
public sealed class Field(int cells, float spacing)
{
    private readonly float[,] values = new float[cells + 1, cells + 1];

    public int Cells => cells;

    public float Spacing => spacing;

    /// <summary>Beyond the grid's edge, the value at the edge.</summary>
    public float this[int column, int row] => values[Math.Clamp(column, 0, cells), Math.Clamp(row, 0, cells)];

    public Vector3 Place(int column, int row) => new Vector3(column - cells / 2f, 0, row - cells / 2f) * spacing;

    /// <summary>The value between the points, on the triangles that a <see cref="Lattice"/> makes of them.</summary>
    public float At(Vector3 place)
    {
        var (x, z) = (place.X / spacing + cells / 2f, place.Z / spacing + cells / 2f);
        var (column, row) = ((int)x, (int)z);
        var (right, forward) = (x - column, z - row);
        var corner = right > forward ? this[column + 1, row] : this[column, row + 1];
        return this[column, row]
            + (corner - this[column, row]) * MathF.Max(right, forward)
            + (this[column + 1, row + 1] - corner) * MathF.Min(right, forward);
    }

    public Field Fill(Func<Vector3, float> valueAt)
    {
        for (var column = 0; column <= cells; column++)
        {
            for (var row = 0; row <= cells; row++)
            {
                values[column, row] = valueAt(Place(column, row));
            }
        }

        return this;
    }

    /// <summary>Fills it with the metres to the nearest way, negative on one, and at most a reach.</summary>
    public Field Measure(IEnumerable<Way> ways, float reach)
    {
        Fill(_ => reach);
        foreach (var (line, width) in ways)
        {
            foreach (var leg in line.Legs)
            {
                var (from, to) = (leg.Points[0], leg.Points[1]);
                var margin = new Vector3(reach + width / 2);
                var (low, high) = (Vector3.Min(from, to) - margin, Vector3.Max(from, to) + margin);
                for (var column = Index(low.X); column <= Index(high.X); column++)
                {
                    for (var row = Index(low.Z); row <= Index(high.Z); row++)
                    {
                        var away = leg.DistanceTo(Place(column, row)) - width / 2;
                        values[column, row] = MathF.Min(values[column, row], away);
                    }
                }
            }
        }

        return this;
    }

    private int Index(float metres) => Math.Clamp((int)(metres / spacing + cells / 2f), 0, cells);
}
