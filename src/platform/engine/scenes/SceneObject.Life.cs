namespace Pelorix.Engine;

// Spawning, switching on and off, and destruction.
public sealed partial class SceneObject : IMortal
{
    /// <summary>The object's own switch. It is live only while everything above it is active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshLife();
            }
        }
    } = true;

    /// <summary>Whether the object is spawned, and it and everything above it is active.</summary>
    public bool IsLive { get; private set; }

    public bool IsAlive { get; private set; } = true;

    internal Runtime? Runtime { get; private set; }

    internal bool IsKept { get; private set; }

    /// <summary>Moves the object to the top of the scene, where scene changes leave it alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsKept = true;
    }

    /// <summary>
    /// The object and all below it stop and read as absent at once. Their destruction callbacks run, and they leave
    /// the tree, at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        var doomed = Tree();
        foreach (var node in doomed)
        {
            node.IsAlive = false;
        }

        RefreshLife();
        if (Runtime is null)
        {
            if (Parent?.children.Remove(this) == true)
            {
                Parent.CountPointerTargets(-PointerTargetsWithin);
                Transform.LeaveParent();
            }
        }
        else
        {
            Runtime.SceneGraph.QueueRemoval(doomed);
        }
    }

    internal void SpawnAsRoot(Runtime runtime)
    {
        Enter(runtime);
        MoveUnder(null);
    }

    internal void Remove()
    {
        foreach (var component in components.ToArray())
        {
            component.Finish();
        }

        // Whoever still holds one button of a scene that was left must not hold its whole map.
        children.Clear();
        pointerChildren = null;
        Transform.ForgetChildren();
        if (Parent?.IsAlive != false)
        {
            Transform.LeaveParent();
            Siblings?.Remove(this);
            Parent?.CountPointerTargets(-PointerTargetsWithin);
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? Runtime?.SceneGraph.Roots;

    private void MoveUnder(SceneObject? parent)
    {
        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"'{Name}' cannot be put under itself.");
        }

        if (!IsAlive)
        {
            return;
        }

        Siblings?.Remove(this);
        Parent?.CountPointerTargets(-PointerTargetsWithin);
        Parent = parent;
        Parent?.CountPointerTargets(PointerTargetsWithin);
        Siblings?.Add(this);
        Transform.MoveUnder(parent?.Transform);
        if (Runtime is null && parent?.Runtime is { } runtime)
        {
            Enter(runtime);
        }

        if (parent is { IsAlive: false })
        {
            Destroy();
        }

        RefreshLife();
    }

    private void Enter(Runtime runtime)
    {
        Runtime = runtime;
        foreach (var child in children)
        {
            child.Enter(runtime);
        }
    }

    /// <summary>Every creation callback of the tree runs before its first enable callback.</summary>
    private void RefreshLife()
    {
        if (Runtime is null)
        {
            return;
        }

        // Callbacks may switch other objects: each nested change works on its own stretch of the shared list.
        var changed = Runtime.SceneGraph.ChangedComponents;
        var first = changed.Count;
        CollectChanged(changed);
        var end = changed.Count;
        for (var i = first; i < end; i++)
        {
            changed[i].Create();
        }

        for (var i = first; i < end; i++)
        {
            changed[i].Refresh();
        }

        changed.RemoveRange(first, end - first);
    }

    private void CollectChanged(List<Component> changed)
    {
        var isLive = Active && IsAlive && Parent?.IsLive != false;
        if (isLive == IsLive)
        {
            return;
        }

        IsLive = isLive;
        changed.AddRange(components);
        foreach (var child in children)
        {
            child.CollectChanged(changed);
        }
    }
}
