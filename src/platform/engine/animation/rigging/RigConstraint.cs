namespace Pelorix.Engine;

/// <summary>One correction that a <see cref="Rig"/> makes to an animated pose.</summary>
public abstract class RigConstraint : Component
{
    private float? appliedWeight;

    /// <summary>How much of the correction is made; kept within 0..1.</summary>
    public float Weight
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>Seconds in which a change of weight takes full effect; by default it does so at once.</summary>
    public float EaseSeconds { get; init; }

    internal float AppliedWeight => appliedWeight ?? Weight;

    internal void Advance(float seconds)
    {
        appliedWeight = EaseSeconds > 0f ? Maths.MoveTowards(AppliedWeight, Weight, seconds / EaseSeconds) : Weight;
        if (AppliedWeight > 0f)
        {
            Apply(AppliedWeight);
        }
    }

    protected abstract void Apply(float weight);
}
