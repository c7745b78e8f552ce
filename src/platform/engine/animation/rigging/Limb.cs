namespace Pelorix.Engine;

/// <summary>
/// Two bones with a hinge between them, such as an arm or a leg. It rests straight and is not scaled.
/// </summary>
/// <param name="root">The shoulder or hip.</param>
/// <param name="middle">The elbow or knee, a child of the root.</param>
/// <param name="tip">The wrist or ankle, a child of the middle.</param>
/// <param name="hinge">The unit axis, in the root's space, about which a positive turn bends the middle.</param>
public sealed class Limb(Transform root, Transform middle, Transform tip, Vector3 hinge)
{
    /// <summary>Seconds in which a limb returns from a goal that is no longer set.</summary>
    private const float ReleaseSeconds = 0.2f;

    /// <summary>Per second: how fast a limb swings over when one goal replaces another.</summary>
    private const float SwingRate = 18f;

    private (float Weight, Transform Target, Transform? Hint)? goal;
    private Turns held;

    public Transform Root => root;

    public Transform Tip => tip;

    public float Length => middle.LocalPosition.Length() + tip.LocalPosition.Length();

    /// <summary>How much of the limb its animator's goal has taken over, 0..1.</summary>
    internal float GoalWeight { get; private set; }

    /// <summary>Bends the limb, by a weight of 0..1, so that its tip takes the target's pose or points at it.</summary>
    public void Reach(Transform target, Transform? hint, float weight) => Show(Solve(target, hint), weight);

    internal void SetGoal(float weight, Transform target, Transform? hint) => goal = (weight, target, hint);

    internal void FollowGoal(float seconds)
    {
        if (goal is var (_, target, hint))
        {
            var solved = Solve(target, hint);
            held = GoalWeight > 0f ? held.Towards(solved, Maths.Damp(SwingRate, seconds)) : solved;
        }

        GoalWeight = MathF.Max(goal?.Weight ?? 0f, GoalWeight - seconds / ReleaseSeconds);
        goal = null;
        if (GoalWeight > 0f)
        {
            Show(held, Maths.SmoothStep(0f, 1f, GoalWeight));
        }
    }

    private Turns Solve(Transform target, Transform? hint)
    {
        var (upper, lower) = (middle.LocalPosition, tip.LocalPosition);
        var toTarget = target.Position - root.Position;

        // The law of cosines gives the bend, and the half-angle formulas its quaternion.
        var excess = toTarget.LengthSquared() - upper.LengthSquared() - lower.LengthSquared();
        var cosine = Math.Clamp(excess / (2f * upper.Length() * lower.Length()), -0.99f, 1f);
        var bend = new Quaternion(hinge * MathF.Sqrt((1f - cosine) / 2f), MathF.Sqrt((1f + cosine) / 2f));
        var chord = upper + bend * lower;
        var aim = Quaternion.FromTo(root.Rotation * chord, toTarget) * root.Rotation;
        if (hint is not null)
        {
            var joint = aim * Vector3.Cross(chord, hinge);
            var wanted = Vector3.ProjectOnPlane(hint.Position - root.Position, toTarget);
            aim = Quaternion.AngleAxis(Vector3.SignedAngle(joint, wanted, toTarget), toTarget) * aim;
        }

        return new Turns(root.Parent!.Rotation.Inverted * aim, bend, (aim * bend).Inverted * target.Rotation);
    }

    /// <summary>
    /// Weighting the joints' turns, not the tip's place, swings a limb round the body instead of through.
    /// </summary>
    private void Show(Turns turns, float weight)
    {
        if (weight < 1f)
        {
            turns = new Turns(root.LocalRotation, middle.LocalRotation, tip.LocalRotation).Towards(turns, weight);
        }

        (root.LocalRotation, middle.LocalRotation, tip.LocalRotation) = turns;
    }

    /// <summary>The local rotations of the three joints.</summary>
    private readonly record struct Turns(Quaternion Root, Quaternion Middle, Quaternion Tip)
    {
        public Turns Towards(Turns other, float fraction) => new(
            Quaternion.Lerp(Root, other.Root, fraction),
            Quaternion.Lerp(Middle, other.Middle, fraction),
            Quaternion.Lerp(Tip, other.Tip, fraction));
    }
}
