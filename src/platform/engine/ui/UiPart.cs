namespace Pelorix.Engine;

/// <summary>A component that has a say in how its object, and all below it, is placed or painted on a canvas.</summary>
public abstract class UiPart : Component
{
    /// <summary>The rectangle of this component's object.</summary>
    public UiRect Rect => field ??= Object.Require<UiRect>();

    /// <summary>Changes the placement, for the eye and for the pointer alike.</summary>
    internal virtual void Arrange(ref UiPlacement place)
    {
    }

    /// <summary>Changes the placement for the eye alone.</summary>
    internal virtual void Dress(ref UiPlacement place)
    {
    }

    internal virtual void Paint(IUiSurface surface, in UiPlacement place)
    {
    }
}
