namespace Pelorix.Engine;

/// <summary>The eye of a scene. It looks along its transform's forward.</summary>
public sealed class Camera : Visual
{
    /// <summary>The camera whose picture the player sees.</summary>
    public static Camera? Main => Stage.Current.Camera;

    /// <summary>Degrees, from the picture's bottom to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Metres to the nearest thing drawn. The larger it is, the less far surfaces flicker.</summary>
    public float Near { get; set; } = 0.15f;

    /// <summary>One bit for each layer that is seen. What is not seen still casts its shadow.</summary>
    public int CullingMask { get; set; } = ~0;

    public Viewpoint Viewpoint =>
        new(Transform.Position, Transform.Rotation, FieldOfView) { Near = Near, CullingMask = CullingMask };

    /// <summary>
    /// X and Y in pixels from the screen's bottom-left, Z in metres ahead of the camera. A point behind the camera has
    /// a negative Z and comes out mirrored.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var size = Screen.Size;
        var clip = Vector4.Transform(point, Viewpoint.ViewProjection(size.X / size.Y));
        var depth = MathF.CopySign(MathF.Max(MathF.Abs(clip.W), 1e-4f), clip.W);
        return new Vector3((new Vector2(clip.X, clip.Y) / depth + Vector2.One) / 2 * size, clip.W);
    }

    /// <summary>The way from the camera through a point of the screen.</summary>
    public Vector3 DirectionThrough(Vector2 screenPoint)
    {
        var depth = Screen.Size.Y / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        return Transform.TransformDirection(new Vector3(screenPoint - Screen.Size / 2, depth).Normalized);
    }
}
