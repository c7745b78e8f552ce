namespace TamvoScripts;

/// <summary>Springs the wheel joints, and moves the fork, the swing arm and the rear spring with the wheels.</summary>
public sealed class MotoSuspensionManager : Component
{
    /// <summary>Beyond this much travel, in metres, the fork's second spring joins in.</summary>
    private const float fLimit = 0.01f;

    /// <summary>The angle of the swing arm, in degrees, at which the rear spring would be squeezed flat.</summary>
    private const float FlatSpringAngle = 20;

    /// <summary>A tyre this deep in the ground, in metres, is merely resting on it.</summary>
    private const float RestingSquash = 0.012f;

    private static readonly Spring fSpring = new(10000, 500);

    public bool enable = true;
    public required WheelJoint fSuspension;
    public required WheelJoint rSuspension;
    public WheelJoint? secondaryFSuspension;

    // In N/m and N·s/m.
    public required float frontSpring;
    public required float frontDamper;
    public required float rearSpring;
    public required float rearDamper;

    /// <summary>The part of the fork that slides with the wheel, along its parent's Y.</summary>
    public SceneObject? frontSuspensionMesh;

    /// <summary>Turns about its X, at the swing arm's pivot.</summary>
    public required SceneObject swingArm;
    public required SceneObject spring;
    public required MotoController motoController;

    private Vector3 initialSpringScale;
    private Vector3 frontRest;
    private Vector3 rearRest;

    protected override void OnCreate()
    {
        initialSpringScale = spring.Transform.LocalScale;
        frontRest = fSuspension.Transform.LocalPosition;
        rearRest = rSuspension.Transform.LocalPosition;
    }

    protected override void OnFirstFrame()
    {
        // A joint without a drive is rigid.
        Spring? fDrive = enable ? new(frontSpring, frontDamper) : null;
        Spring? rDrive = enable ? new(rearSpring, rearDamper) : null;
        SpringFront(fSuspension, fDrive);
        SpringFront(secondaryFSuspension, fDrive);
        rSuspension.Drive = rDrive;
    }

    protected override void OnFrame()
    {
        if (!enable)
        {
            return;
        }

        var parts = motoController.motoGeometry;
        frontSuspensionMesh?.Transform.LocalPosition = Vector3.Up * (Hub(fSuspension).Y - frontRest.Y);
        if (secondaryFSuspension is not null)
        {
            parts.fVisualWheel.Transform.LocalPosition = Hub(fSuspension);
            parts.secondaryFVisualWheel?.Transform.LocalPosition = Hub(secondaryFSuspension);
        }

        var reach = swingArm.Transform.LocalPosition.Z - rearRest.Z;
        var swing = Maths.Atan2(Hub(rSuspension).Y - rearRest.Y, reach);
        swingArm.Transform.LocalRotation = Quaternion.Euler(swing, 0, 0);
        if (swing is > 0 and < FlatSpringAngle)
        {
            spring.Transform.LocalScale = initialSpringScale - Vector3.Up * (swing / FlatSpringAngle);
        }
    }

    /// <summary>
    /// Where a wheel is to be drawn on the frame: on top of the kerb that its tyre is still swallowing.
    /// </summary>
    private static Vector3 Hub(WheelJoint joint)
    {
        var squash = joint.Object.Get<TyreCollider>() is { Enabled: true } tyre ? tyre.Squash : 0;
        return joint.Transform.LocalPosition + Vector3.Up * Math.Clamp(squash - RestingSquash, 0, joint.Stroke);
    }

    private static void SpringFront(WheelJoint? joint, Spring? drive)
    {
        joint?.Drive = drive;
        joint?.Limit = fLimit;
        joint?.LimitSpring = fSpring;
    }
}
