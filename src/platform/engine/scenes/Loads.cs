namespace Pelorix.Engine;

/// <summary>A piece of content being built in the background.</summary>
public sealed class ContentLoad
{
    private readonly Task<SceneObject>? build;

    internal ContentLoad(Task<SceneObject>? build) => this.build = build;

    public bool IsDone => build?.IsCompleted ?? true;

    /// <summary>
    /// The built tree, ready to be spawned once; none for an unknown path. Throws what the build threw.
    /// </summary>
    public SceneObject? Result => build?.GetAwaiter().GetResult();
}

/// <summary>A scene being built in the background. It replaces the open one once it is built and allowed to.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits only for its activation.</summary>
    public const float Built = 0.9f;

    internal SceneLoad(string name, Task<SceneObject> build) => (Name, Build) = (name, build);

    public string Name { get; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Build is null;

    public float Progress => Build is null ? 1f : Build.IsCompleted ? Built : 0f;

    internal Task<SceneObject>? Build { get; set; }
}
