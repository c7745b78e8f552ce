namespace Pelorix.Engine;

/// <summary>Moves a transform to the mean pose of some others, as though they were its parents.</summary>
public sealed class MultiParentConstraint : RigConstraint
{
    public required Transform Constrained { get; init; }

    /// <summary>At least one.</summary>
    public required Transform[] Sources { get; init; }

    /// <summary>Follows the sources' position alone.</summary>
    public bool KeepsRotation { get; init; }

    protected override void Apply(float weight)
    {
        var mean = Sources[0].Pose;
        for (var i = 1; i < Sources.Length; i++)
        {
            mean = Pose.Lerp(mean, Sources[i].Pose, 1f / (i + 1));
        }

        Constrained.Position = Vector3.Lerp(Constrained.Position, mean.Position, weight);
        if (!KeepsRotation)
        {
            Constrained.Rotation = Quaternion.Lerp(Constrained.Rotation, mean.Rotation, weight);
        }
    }
}
