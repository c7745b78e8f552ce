namespace Pelorix.Engine;

/// <summary>
/// The components of an object that place it, paint it and take the pointer, found once rather than sought among all
/// of its components each time that the interface is painted or surveyed.
/// </summary>
internal sealed class UiFacets
{
    public UiFacets(SceneObject element)
    {
        Rect = element.Get<UiRect>();
        Parts = [.. element.Components.ToArray().OfType<UiPart>()];
        Targets = [.. element.Components.ToArray().Where(component => component is IPointerTarget)];
    }

    public UiRect? Rect { get; }

    public UiPart[] Parts { get; }

    /// <summary>The components that are <see cref="IPointerTarget"/>s.</summary>
    public Component[] Targets { get; }
}
