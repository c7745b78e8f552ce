namespace Pelorix.Engine;

/// <summary>Where a picture is taken from, and through what lens.</summary>
/// <param name="Position">In the world.</param>
/// <param name="Rotation">It looks along its +Z.</param>
/// <param name="FieldOfView">Degrees, from the picture's bottom to its top.</param>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>Metres to the nearest thing drawn.</summary>
    public float Near { get; init; } = 0.15f;

    /// <summary>Metres to the farthest thing drawn.</summary>
    public float Far { get; init; } = 2500;

    /// <summary>One bit for each layer that is seen.</summary>
    public int CullingMask { get; init; } = ~0;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public static Viewpoint Looking(Vector3 from, Vector3 at, float fieldOfView = 40) =>
        new(from, Quaternion.LookRotation(at - from), fieldOfView);

    /// <summary>From the world to clip space, depth in −1..1, for a picture of a width over height.</summary>
    public Matrix4x4 ViewProjection(float aspect)
    {
        var view = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted);
        var radians = float.DegreesToRadians(FieldOfView);
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(radians, aspect, Near, Far);
        lens.M33 = (Far + Near) / (Far - Near);
        lens.M43 = -2 * Far * Near / (Far - Near);
        return view * lens;
    }
}
