using System.Runtime.InteropServices;

namespace Pelorix.Engine;

/// <summary>Builds and wires a tree of objects. It must not touch the running game: it may run on a worker.</summary>
public delegate SceneObject Template();

/// <summary>
/// A named node of the scene that carries components. A new one is inert; its components come to life when it is
/// spawned (<see cref="Scenes.Spawn(SceneObject, SceneObject?)"/>) or put under an object that has been.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private UiFacets? facets;

    /// <summary>Made again when asked for after a change to the counts below.</summary>
    private SceneObject[]? pointerChildren;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The layer, 0..31, by which rays, contacts and cameras tell objects apart.</summary>
    public int Layer
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Relayered?.Invoke();
            }
        }
    }

    public Transform Transform { get; }

    /// <summary>Raised when the layer changes.</summary>
    internal event Action? Relayered;

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>How many components that take the pointer are on this object and below it, working or not.</summary>
    internal int PointerTargetsWithin { get; private set; }

    /// <summary>
    /// The children with something on or below them that takes the pointer, in order, so that a search for what the
    /// pointer is over passes the rest by.
    /// </summary>
    internal ReadOnlySpan<SceneObject> PointerChildren =>
        pointerChildren ??= [.. children.Where(child => child.PointerTargetsWithin > 0)];

    internal UiFacets Facets => facets ?? UiFacets.None;

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (component is UiRect or UiPart or IPointerTarget)
        {
            facets = new UiFacets(Components);
        }
        if (component is IPointerTarget)
        {
            CountPointerTargets(1);
        }

        component.Create();
        component.Refresh();
        return component;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        return AddChild(child);
    }

    /// <summary>Adopts an object, whose local pose stays as it is, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.MoveUnder(this);
        return child;
    }

    /// <summary>Moves the object under another, or to the top of the scene, leaving it where it stands.</summary>
    public void SetParent(SceneObject? parent)
    {
        var pose = Transform.Pose;
        MoveUnder(parent);
        Transform.Pose = pose;
    }

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class =>
        Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class =>
        AllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> AllInChildren<T>() => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>The first object of that name below this one, depth first.</summary>
    public SceneObject? Find(string name) => Tree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This object and all that lives below it, depth first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> nodes = [];
        Collect(nodes);
        return nodes;
    }

    /// <summary>Whether this object is the given one or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void CountPointerTargets(int change)
    {
        if (change == 0)
        {
            return;
        }

        for (var node = this; node is not null; node = node.Parent)
        {
            node.PointerTargetsWithin += change;
            node.pointerChildren = null;
        }
    }

    private void Collect(List<SceneObject> nodes)
    {
        if (!IsAlive)
        {
            return;
        }

        nodes.Add(this);
        foreach (var child in children)
        {
            child.Collect(nodes);
        }
    }
}
