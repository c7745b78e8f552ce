namespace Pelorix.Content.Maps;

/// <summary>
/// Ground made of rows of vertices, each with a colour and a normal of its own. It faces up when its rows run from left
/// to right and advance forwards.
/// </summary>
public static class Lattice
{
    /// <param name="vertexAt">Takes a column and a row.</param>
    public static Mesh Stitch(int columns, int rows, Func<int, int, Vertex> vertexAt) =>
        new(Fill(columns, rows, vertexAt), Triangles(columns, rows));

    /// <param name="pointAt">Takes a column and a row.</param>
    public static CollisionMesh Solid(int columns, int rows, Func<int, int, Vector3> pointAt) =>
        new(Fill(columns, rows, pointAt), Triangles(columns, rows));

    /// <summary>Ground that stands still, as meshes for ever greater distances.</summary>
    public static MeshRenderer Renderer(Detail[] levels, ShadowMode shadows) =>
        new() { Mesh = levels[0].Mesh, Details = levels, IsStatic = true, Shadows = shadows };

    /// <summary>A value for each column of each row, row after row.</summary>
    public static T[] Fill<T>(int columns, int rows, Func<int, int, T> valueAt)
    {
        var values = new T[columns * rows];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = valueAt(i % columns, i / columns);
        }

        return values;
    }

    // Each cell is split from its near left corner to its far right one.
    private static int[] Triangles(int columns, int rows)
    {
        var indices = new List<int>(6 * (columns - 1) * (rows - 1));
        for (var near = 0; near < columns * (rows - 1); near++)
        {
            if (near % columns < columns - 1)
            {
                var far = near + columns;
                indices.AddRange(near, far, far + 1, near, far + 1, near + 1);
            }
        }

        return [.. indices];
    }
}
