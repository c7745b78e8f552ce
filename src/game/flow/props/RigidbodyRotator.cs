namespace Pelorix.Game;

/// <summary>Turns a kinematic body about its own axes, so that it pushes or carries whatever it touches.</summary>
public sealed class RigidbodyRotator : Component
{
    /// <summary>The share of <see cref="velocity"/> at which the body turns.</summary>
    public const float Gearing = 0.7f;

    public required RigidBody rb;

    /// <summary>Degrees a second about each axis, before the gearing.</summary>
    public Vector3 velocity;

    /// <summary>The last step's turn.</summary>
    public Quaternion dr = Quaternion.Identity;

    protected override void OnStep()
    {
        dr = Quaternion.Euler(velocity * (Gearing * Time.StepLength));
        rb.MoveRotation(Quaternion.Normalize(rb.Transform.Rotation * dr));
    }
}
