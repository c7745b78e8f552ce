namespace Pelorix.Engine;

// Keeps the simulated pose and the transform in agreement.
public sealed partial class RigidBody
{
    /// <summary>A kinematic body that was moved faster than this, in m/s, has been put somewhere else.</summary>
    private const float FastestMover = 60;

    private Pose simulated = Pose.Identity;
    private Pose previous;
    private Pose shown;
    private Quaternion? orderedRotation;
    private Vector3 moverVelocity;
    private Vector3 moverSpin;

    internal Pose Simulated => simulated;

    private bool FollowsTransform => IsKinematic && orderedRotation is null;

    /// <summary>Takes notice of what others did to the transform since <see cref="RememberShown"/>.</summary>
    /// <param name="seconds">The game time in which they did it; 0 within a step.</param>
    internal void NoticeMove(float seconds)
    {
        var pose = Transform.Pose;
        if (!FollowsTransform)
        {
            if (pose != shown)
            {
                PlaceAtTransform();
            }
        }
        else if (seconds > 0)
        {
            moverVelocity = (pose.Position - shown.Position) / seconds;
            moverSpin = Turn(shown.Rotation, pose.Rotation) / seconds;
            if (moverVelocity.Length() > FastestMover)
            {
                PlaceAtTransform();
            }
        }
    }

    /// <summary>Writes to the transform a pose between the last step but one (0) and the last (1).</summary>
    internal void Show(float fraction)
    {
        if (!FollowsTransform)
        {
            Transform.Pose = fraction < 1 ? Pose.Lerp(previous, simulated, fraction) : simulated;
        }
    }

    internal void RememberShown() => shown = Transform.Pose;

    /// <summary>The turn from one rotation to another, as an axis whose length is the angle in radians.</summary>
    private static Vector3 Turn(Quaternion from, Quaternion to)
    {
        var turn = to * from.Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        var sine = axis.Length();
        return sine < 1e-7f ? Vector3.Zero : axis * (2 * MathF.Atan(sine / turn.W) / sine);
    }

    private void PlaceAtTransform()
    {
        simulated = previous = shown = Transform.Pose;
        moverVelocity = moverSpin = Vector3.Zero;
        isDisturbed = true;
        CarryColliders();
    }

    /// <summary>
    /// Gives a kinematic body the velocities that keep it with its transform. Frames and steps tick at different
    /// rates, so it aims for where the transform is going rather than where it was last seen.
    /// </summary>
    private void Chase(float secondsAhead)
    {
        var goal = FollowsTransform ? Transform.Pose : simulated with { Rotation = orderedRotation!.Value };
        var ahead = FollowsTransform ? secondsAhead : 0;
        Velocity = (goal.Position + moverVelocity * ahead - simulated.Position) / Time.StepLength;
        AngularVelocity = (Turn(simulated.Rotation, goal.Rotation) + moverSpin * ahead) / Time.StepLength;
    }

    private void CarryColliders()
    {
        foreach (var collider in Colliders)
        {
            collider.Follow(simulated);
        }
    }
}
