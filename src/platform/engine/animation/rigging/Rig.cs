namespace Pelorix.Engine;

/// <summary>
/// The constraints that correct an animator's pose, each on a child object, applied in the order added.
/// </summary>
public sealed class Rig : Component
{
    private readonly List<RigConstraint> constraints = [];

    public T Add<T>(string name, T constraint)
        where T : RigConstraint
    {
        constraints.Add(Object.AddChild(name).Add(constraint));
        return constraint;
    }

    internal void Apply(float seconds)
    {
        foreach (var constraint in constraints)
        {
            constraint.Advance(seconds);
        }
    }
}
