namespace TamvoScripts;

/// <summary>
/// The cameras' pivot: it takes its target's pose, and carries a look-ahead point that sways with the steering.
/// </summary>
public sealed class FollowPlayerRotation : Component
{
    public Transform? target;
    public required Transform targetLookF;

    /// <summary>How quickly the look-ahead point follows the steering, per second.</summary>
    public float smoothSpeed = 10;

    /// <summary>How far it sways at full steering, in metres.</summary>
    public float amount = 2;

    public void InputF(float horizonInput)
    {
        var point = targetLookF.LocalPosition;
        point.X = Maths.Lerp(point.X, amount * horizonInput, Time.Delta * smoothSpeed);
        targetLookF.LocalPosition = point;
    }

    public void SetTartget(Transform? t) => target = t;

    protected override void OnLateFrame() => Transform.Pose = target.IfAlive()?.Pose ?? Transform.Pose;
}

/// <summary>Stays at its target's position.</summary>
public sealed class FollowPlayer : Component
{
    public Transform? target;

    public void SetTartget(Transform? t) => target = t;

    protected override void OnFrame() => Transform.Position = target.IfAlive()?.Position ?? Transform.Position;
}

/// <summary>Turns about the vertical to face the player's bike.</summary>
public sealed class LookAtPlayer : Component
{
    protected override void OnFrame()
    {
        if (MotoInstance.instance is { } bike)
        {
            Transform.LookAt(bike.Transform.Position with { Y = Transform.Position.Y });
        }
    }
}
