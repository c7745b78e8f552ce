/*
 * Works out a camera, light and floor for a single model and returns them as a View, without
 * drawing. PointsOf gathers the model's vertices in world space, and the distance follows from
 * them. The floor joins the stage only after that, or its great size would push the camera away.
 */
namespace Pelorix.Devkit;

/// <summary>Shows one model on a plain floor, from just far enough to see all of it.</summary>
internal static class StudioSet
{
    private const float FieldOfView = 26;

    public static View View(SceneObject model, float yaw, float pitch, Vector2 size)
    {
        var stage = Stage.Of(model);
        var points = PointsOf(stage);
        var bounds = points.Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        // The half turn makes the camera face the model: at yaw 0 it stands on the forward side
        // and looks back.
        var rotation = Quaternion.Euler(pitch, yaw + 180, 0);
        // The factor 0.92 leaves a margin of 8 percent around the model.
        var rise = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * 0.92f;
        // A point fits when its offset is at most rise * (distance + Z), so the neediest point
        // decides. One that is 1 up and 0.5 nearer than the centre needs 1 / 0.212 + 0.5, about
        // 5.2. X is scaled by the aspect to share the same limit. Max throws on a model without
        // vertices.
        var distance = points
            .Select(point => rotation.Inverted * (point - bounds.Center))
            .Max(seen => MathF.Max(MathF.Abs(seen.X) * size.Y / size.X, MathF.Abs(seen.Y)) / rise - seen.Z);

        var set = new SceneObject("Studio");
        set.Transform.Position = bounds.Center with { Y = bounds.Min.Y };
        set.Add(new MeshRenderer { Mesh = Floor(distance * 100), Shadows = ShadowMode.Off });
        var lighting = new Lighting
        {
            SunDirection = Quaternion.Euler(0, yaw, 0) * new Vector3(0.6f, 0.8f, 0.5f),
            ShadowDistance = distance * 2.2f,
            FogStart = distance * 1.5f,
            FogHalfDistance = distance * 3,
        };
        stage.Include(set);
        var viewpoint = new Viewpoint(bounds.Center - rotation * Vector3.Forward * distance, rotation, FieldOfView);
        return new View(stage, viewpoint, lighting, size.X / size.Y, 0);
    }

    private static List<Vector3> PointsOf(Stage stage)
    {
        List<Vector3> points = [];
        foreach (var visual in stage.Visuals)
        {
            for (var i = 0; visual is MeshRenderer renderer && i < renderer.Mesh.Vertices.Length; i++)
            {
                // A skinned vertex goes where its first bone carries it, by way of the bind pose;
                // others follow their renderer's transform.
                var matrix = renderer is SkinnedMeshRenderer skinned && skinned.Mesh.Skin[i].First is var bone
                    ? skinned.BindPoses[bone] * skinned.Bones[bone].Matrix
                    : renderer.Transform.Matrix;
                points.Add(Vector3.Transform(renderer.Mesh.Vertices[i].Position, matrix));
            }
        }

        return points;
    }

    private static Mesh Floor(float reach)
    {
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        var paint = new Paint(Color.Hex(0x8B9099), pattern: Pattern.Tiles);
        var vertices = corners.Select(corner => new Vertex(corner * reach, Vector3.Up, paint));
        return new Mesh([.. vertices], [0, 1, 2, 0, 2, 3]);
    }
}
