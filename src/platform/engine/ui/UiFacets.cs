namespace Pelorix.Engine;

/// <summary>
/// The components of an object that place it, paint it and take the pointer, found as they are added rather than
/// sought among all of its components each time that the interface is painted or surveyed.
/// </summary>
internal sealed class UiFacets
{
    /// <summary>Those of an object that has none of them.</summary>
    public static readonly UiFacets None = new([]);

    public UiFacets(ReadOnlySpan<Component> components)
    {
        var (parts, targets) = (0, 0);
        foreach (var component in components)
        {
            Rect ??= component as UiRect;
            parts += component is UiPart ? 1 : 0;
            targets += component is IPointerTarget ? 1 : 0;
        }

        (Parts, Targets) = (parts == 0 ? [] : new UiPart[parts], targets == 0 ? [] : new Component[targets]);
        (parts, targets) = (0, 0);
        foreach (var component in components)
        {
            if (component is UiPart part)
            {
                Parts[parts++] = part;
            }

            if (component is IPointerTarget)
            {
                Targets[targets++] = component;
            }
        }
    }

    public UiRect? Rect { get; }

    public UiPart[] Parts { get; }

    /// <summary>The components that are <see cref="IPointerTarget"/>s.</summary>
    public Component[] Targets { get; }
}
