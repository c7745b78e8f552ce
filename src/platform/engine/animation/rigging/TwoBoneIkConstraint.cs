namespace Pelorix.Engine;

/// <summary>Holds the tip of a limb on a target.</summary>
public sealed class TwoBoneIkConstraint : RigConstraint
{
    public required Limb Limb { get; init; }

    public required Transform Target { get; init; }

    /// <summary>Where the middle joint points. Without one it keeps the side that the clips gave it.</summary>
    public Transform? Hint { get; init; }

    protected override void Apply(float weight) => Limb.Reach(Target, Hint, weight);
}
