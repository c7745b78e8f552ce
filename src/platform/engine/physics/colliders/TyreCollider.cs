namespace Pelorix.Engine;

/// <summary>
/// A ball that stands in for a tyre turning about its object's X. A hard ball is thrown into the air by every kerb
/// and climbs any wall that it brushes; this one swallows low steps, as rubber does, and has narrow, slippery sides.
/// </summary>
public sealed class TyreCollider : SphereCollider
{
    /// <summary>The highest step that is swallowed, as a share of the radius.</summary>
    private const float StepShare = 0.8f;

    /// <summary>Half the tyre's width, as a share of the radius.</summary>
    private const float WidthShare = 0.5f;

    /// <summary>A normal is sideways when its cosine to the axle is above this.</summary>
    private const float SidewaysCosine = 0.85f;

    /// <summary>A face can be rolled onto when its normal points up by more than this.</summary>
    private const float TreadableRise = 0.5f;

    /// <summary>How deep the tyre is squashed into the ground at present, in metres.</summary>
    public float Squash { get; internal set; }

    /// <summary>Turns what a hard ball would feel into what the tyre feels.</summary>
    /// <returns>False when the tyre feels nothing of it.</returns>
    internal bool Soften(ref Proximity near, Vector3 axle, out bool grips)
    {
        grips = true;
        if (near.IsAtEdge && Solid.Center.Y - near.Point.Y > Radius * (1 - StepShare))
        {
            // The top of the step lifts the tyre; its riser is never felt.
            near = near with { Normal = near.Face };
            return near.Face.Y > TreadableRise;
        }

        if (MathF.Abs(Vector3.Dot(near.Normal, axle)) > SidewaysCosine && near.Normal.Y < TreadableRise)
        {
            near = near with { Gap = near.Gap + Radius * (1 - WidthShare) };
            grips = false;
        }

        return true;
    }
}
