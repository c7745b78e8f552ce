namespace Pelorix.Engine;

/// <summary>Loads scenes and content, and brings built objects to life.</summary>
public static class Scenes
{
    /// <summary>The name of the open scene.</summary>
    public static string CurrentName => Runtime.Current.SceneGraph.SceneName;

    public static int CurrentIndex => Runtime.Current.Catalog.Scenes.IndexOf(CurrentName);

    /// <summary>Every object of the running game, active or not. Too slow to ask for in every frame.</summary>
    public static IEnumerable<SceneObject> Objects =>
        Runtime.Current.SceneGraph.Roots.ToArray().SelectMany(root => root.Tree());

    public static SceneLoad Load(int index) => Load(Runtime.Current.Catalog.Scenes.GetAt(index).Key);

    /// <summary>Starts building a scene in the background, in place of any load still pending.</summary>
    public static SceneLoad Load(string name)
    {
        var runtime = Runtime.Current;
        return runtime.SceneGraph.PendingLoad = new SceneLoad(name, runtime.Build(runtime.Catalog.Scenes[name]));
    }

    public static ContentLoad LoadContent(string path)
    {
        var runtime = Runtime.Current;
        return new ContentLoad(runtime.Catalog.Content.TryGetValue(path, out var found) ? runtime.Build(found) : null);
    }

    public static SceneObject Spawn(Template template, SceneObject? parent = null) => Spawn(template(), parent);

    /// <summary>Builds a template and places it before any of its callbacks run.</summary>
    public static SceneObject Spawn(Template template, Pose pose)
    {
        var built = template();
        built.Transform.Pose = pose;
        return Spawn(built);
    }

    /// <summary>Brings a built tree to life. Its pose is taken as local to the parent.</summary>
    public static SceneObject Spawn(SceneObject built, SceneObject? parent = null)
    {
        if (parent is not null)
        {
            return parent.AddChild(built);
        }

        built.SpawnAsRoot(Runtime.Current);
        return built;
    }

    /// <summary>Every such component of the running game, active or not. Too slow to ask for in every frame.</summary>
    public static IEnumerable<T> All<T>() =>
        Runtime.Current.SceneGraph.Roots.ToArray().SelectMany(root => root.AllInChildren<T>());
}
