namespace Pelorix.Game;

/// <summary>Rolls a car that lies on its side or its roof back onto its wheels.</summary>
public sealed class SelfRighting : Component
{
    /// <summary>The car is over when it leans more degrees than this.</summary>
    private const float OverturnedLean = 40;

    /// <summary>It is rolled with this many rad/s², until it turns at this many rad/s.</summary>
    private const float Heave = 45;
    private const float RollRate = 3;

    public required RigidBody body;

    protected override void OnStep()
    {
        if (Vector3.Angle(Transform.Up, Vector3.Up) < OverturnedLean)
        {
            return;
        }

        var axis = Transform.Forward * (Transform.Right.Y > 0 ? -1 : 1);
        if (Vector3.Dot(body.AngularVelocity, axis) < RollRate)
        {
            body.AddTorque(axis * Heave, ForceMode.Acceleration);
        }
    }
}
