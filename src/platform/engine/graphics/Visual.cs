namespace Pelorix.Engine;

/// <summary>A component that shows in the 3D picture while it is enabled.</summary>
public abstract class Visual : Component
{
    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);
}
