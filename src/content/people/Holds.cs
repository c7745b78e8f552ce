namespace Pelorix.Content.People;

/// <summary>Turns the points at which people touch a bike into targets for their wrists and ankles.</summary>
internal static class Holds
{
    public static Transform Target(this SceneObject parent, string name, Pose local)
    {
        var target = parent.AddChild(name, local.Position).Transform;
        target.LocalRotation = local.Rotation;
        return target;
    }

    /// <summary>A target on the right and its mirror image.</summary>
    public static (Transform Left, Transform Right) Targets(this SceneObject parent, string name, Pose right)
    {
        var turn = right.Rotation;
        var left = new Pose(Anatomy.Mirror(right.Position), new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W));
        return (parent.Target($"Left {name}", left), parent.Target($"Right {name}", right));
    }

    /// <summary>The pose of a joint whose hand or foot, at an offset from it, touches a point.</summary>
    public static Pose Touching(Vector3 point, Vector3 offset, Quaternion rotation) =>
        new(point - rotation * offset, rotation);

    /// <summary>A right foot on a peg: toes down on one under the saddle, and up on one far ahead.</summary>
    public static Pose OnPeg(Vector3 peg, Vector3 seat, float scale = 1f)
    {
        var pitch = Maths.Lerp(22f, -18f, Maths.InverseLerp(0f, 0.7f, peg.Z - seat.Z));
        return Touching(peg, Anatomy.Instep * scale, Quaternion.Euler(pitch, 9f, 0f));
    }
}
