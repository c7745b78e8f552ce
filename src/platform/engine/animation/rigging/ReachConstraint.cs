namespace Pelorix.Engine;

/// <summary>Leans and twists a back just far enough for the arms to get to their targets.</summary>
public sealed class ReachConstraint : RigConstraint
{
    /// <summary>The part of an arm's length that it may use, so that the elbow never locks.</summary>
    private const float Stretch = 0.94f;

    private const int Passes = 4;

    public required Transform Spine { get; init; }

    /// <summary>A bone above the spine that keeps facing the way it did, such as the neck.</summary>
    public required Transform Steady { get; init; }

    /// <summary>Each pulls for as long as it holds on: neither its weight is off, nor has a goal taken it.</summary>
    public required TwoBoneIkConstraint[] Arms { get; init; }

    protected override void Apply(float weight)
    {
        var lean = Quaternion.Identity;
        for (var pass = 0; pass < Passes; pass++)
        {
            // The arms pull at once, not in turn, so that an even reach leans the back without twisting it.
            var pull = Vector3.Zero;
            var holds = 0f;
            foreach (var arm in Arms)
            {
                var hold = arm.AppliedWeight * (1f - arm.Limb.GoalWeight);
                pull += Shortfall(arm, lean) * hold;
                holds += hold;
            }

            if (pull == Vector3.Zero)
            {
                break;
            }

            lean = Quaternion.AngleAxis(pull.Length() * weight / MathF.Max(holds, 1f), pull) * lean;
        }

        if (!lean.IsIdentity)
        {
            var facing = Steady.Rotation;
            Spine.Rotation = lean * Spine.Rotation;
            Steady.Rotation = facing;
        }
    }

    /// <summary>
    /// The turn of the spine that would bring one arm's target in reach: an axis, as long as its degrees.
    /// </summary>
    private Vector3 Shortfall(TwoBoneIkConstraint arm, Quaternion lean)
    {
        var shoulder = lean * (arm.Limb.Root.Position - Spine.Position);
        var target = arm.Target.Position - Spine.Position;
        var reach = arm.Limb.Length * Stretch;
        if (Vector3.Distance(shoulder, target) <= reach)
        {
            return Vector3.Zero;
        }

        var cosine = (shoulder.LengthSquared() + target.LengthSquared() - reach * reach)
            / (2f * shoulder.Length() * target.Length());
        var widest = MathF.Acos(Math.Clamp(cosine, -1f, 1f)) * Maths.RadiansToDegrees;
        return Vector3.Cross(shoulder, target).Normalized * (Vector3.Angle(shoulder, target) - widest);
    }
}
