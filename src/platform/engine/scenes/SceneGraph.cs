namespace Pelorix.Engine;

/// <summary>The objects of the running game, and the change from one scene to the next.</summary>
internal sealed class SceneGraph(Runtime runtime)
{
    private readonly Queue<SceneObject> destroyed = new();

    public List<SceneObject> Roots { get; } = [];

    public List<Component> ChangedComponents { get; } = [];

    public string SceneName { get; private set; } = "";

    public SceneLoad? PendingLoad { get; set; }

    public void QueueRemoval(List<SceneObject> nodes) => nodes.ForEach(destroyed.Enqueue);

    public void RemoveDestroyed()
    {
        while (destroyed.TryDequeue(out var node))
        {
            node.Remove();
        }
    }

    public void ActivateLoadedScene()
    {
        if (PendingLoad is not { AllowActivation: true, Build: { IsCompleted: true } build } load)
        {
            return;
        }

        PendingLoad = null;
        load.Build = null;
        if (build.Exception is { } failure)
        {
            Log.Exception(failure.GetBaseException());
            return;
        }

        Clear(sparingKept: true);
        ForgetDeadSingletons();
        SceneName = load.Name;
        build.Result.SpawnAsRoot(runtime);
    }

    public void Clear(bool sparingKept)
    {
        // What the last callbacks spawn belongs to the scene that ends, too.
        do
        {
            Roots.FindAll(MustGo).ForEach(root => root.Destroy());
            RemoveDestroyed();
        }
        while (Roots.Exists(MustGo));

        bool MustGo(SceneObject root) => root.IsAlive && !(sparingKept && root.IsKept);
    }

    /// <summary>They read as absent already, but would keep all that they refer to in memory.</summary>
    private void ForgetDeadSingletons()
    {
        foreach (var (type, instance) in runtime.Singletons)
        {
            if (instance is IMortal { IsAlive: false })
            {
                runtime.Singletons.Remove(type);
            }
        }
    }
}
