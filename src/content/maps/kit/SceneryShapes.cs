namespace Pelorix.Content.Maps;

/// <summary>The shapes that scenery is mostly made of.</summary>
public static class SceneryShapes
{
    /// <summary>Metres between one flat thing and the next that lies on it.</summary>
    public const float Lift = 0.015f;

    /// <summary>A box that stands on a point, without its underside.</summary>
    public static void Stand(this MeshBuilder model, Vector3 foot, Vector3 size, Paint paint) =>
        model.Block(foot + Vector3.Up * size / 2, size, paint, Faces.Standing);

    /// <summary>A level rectangle, seen from above.</summary>
    public static void Patch(this MeshBuilder model, Vector3 center, float width, float length, Paint paint) =>
        model.Block(center, new(width, 0, length), paint, Faces.Top);

    /// <summary>A level disc, seen from above.</summary>
    public static void Disc(this MeshBuilder model, Vector3 center, float radius, Paint paint, int sides = 16) =>
        model.Polygon(Ring.Level(center, 2 * radius, 2 * radius, sides), paint);

    /// <summary>A level chevron that points along +Z.</summary>
    public static void Chevron(this MeshBuilder model, Vector3 center, float width, Paint paint)
    {
        using var placed = model.At(center, Vector3.Zero, new Vector3(width / 2));
        model.BothSides(() => model.Quad(Vector3.Zero, new(0, 0, 0.6f), new(1, 0, -0.2f), new(1, 0, -0.8f), paint));
    }

    /// <summary>An upright rectangle, seen by somebody who looks along +Z.</summary>
    public static void Panel(this MeshBuilder model, Vector3 center, float width, float height, Paint paint) =>
        model.Block(center, new(width, height, 0), paint, Faces.Back);

    /// <summary>A box fixed to a wall that lies in the plane Z = 0 and is seen along +Z.</summary>
    public static void Ledge(this MeshBuilder model, float x, float y, Vector3 size, Paint paint) =>
        model.Block(new(x, y, -size.Z / 2), size, paint, Faces.All & ~Faces.Front);

    /// <summary>A triangle of cloth or leaf, seen from both sides.</summary>
    public static void Leaf(this MeshBuilder model, Vector3 a, Vector3 b, Vector3 c, Paint paint)
    {
        model.Triangle(a, b, c, paint);
        model.Triangle(a, c, b, paint);
    }

    /// <summary>Draws a cross-section, given from left to right over its top, along a course.</summary>
    public static void Sweep(this MeshBuilder model, Course course, (float Right, float Up)[] profile, Paint paint) =>
        model.Sheet(course.Sections(profile), (_, _) => paint);

    /// <summary>A level band along a course, its middle some metres to the right.</summary>
    public static void Band(this MeshBuilder model, Course course, float right, float width, float y, Paint paint) =>
        model.Sweep(course, [(right - width / 2, y), (right + width / 2, y)], paint);

    /// <summary>Lettering that lies on the ground, to be read by somebody who rides along +Z.</summary>
    public static void WriteOnGround(this MeshBuilder model, string text, Vector3 center, float height, Paint paint)
    {
        // Seen at a grazing angle, letters must be stretched to be read.
        using var flat = model.At(center, new(90, 0, 0), new(1, 2.2f, 1));
        model.Write(text, Vector3.Zero, height, paint);
    }

    /// <summary>The triangles of a mesh, to be solid exactly as they are drawn.</summary>
    public static CollisionMesh ToCollisionMesh(this Mesh mesh) =>
        new(Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex.Position), mesh.Indices);
}
