namespace Pelorix.Content;

/// <summary>Makes the far version of a detailed mesh.</summary>
public static class Simplification
{
    /// <summary>Merges all points within each cell of a grid, and drops the triangles that collapse.</summary>
    public static Mesh Simplified(this Mesh mesh, float cellSize)
    {
        Vector3 Cell(Vertex vertex) => Vector3.Round(vertex.Position / cellSize);

        var vertices = mesh.Vertices.ToArray();
        var middles = vertices.GroupBy(Cell, vertex => vertex.Position)
            .ToDictionary(cell => cell.Key, cell => cell.Aggregate(Vector3.Add) / cell.Count());
        var kept = mesh.Indices.ToArray()
            .Select(index => vertices[index] with { Position = middles[Cell(vertices[index])] })
            .Chunk(3)
            .Where(corners => corners.DistinctBy(corner => corner.Position).Count() == 3)
            .DistinctBy(corners => (corners[0].Position, corners[1].Position, corners[2].Position))
            .SelectMany(corners => corners)
            .ToArray();
        return new Mesh(kept, [.. Enumerable.Range(0, kept.Length)]);
    }
}
