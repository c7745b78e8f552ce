namespace Pelorix.Engine;

/// <summary>Everything that the 3D picture is made of: the running game's, or that of one posed tree.</summary>
public sealed class Stage
{
    public static Stage Current => Runtime.Current.Stage;

    public Roster<Visual> Visuals { get; } = new();

    /// <summary>The renderers among <see cref="Visuals"/> that promise to stay put.</summary>
    public Roster<MeshRenderer> StaticRenderers { get; } = new();

    /// <summary>The rest of <see cref="Visuals"/>: what moves, shines or hides.</summary>
    public Roster<Visual> Others { get; } = new();

    /// <summary>
    /// Changes whenever a static renderer comes or goes, so that what is kept of them can be renewed.
    /// </summary>
    public int StaticVersion { get; private set; }

    /// <summary>The camera enabled last, if any is enabled.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>The lighting enabled last, if any is enabled.</summary>
    public Lighting? Lighting { get; private set; }

    /// <summary>What a detached tree would show if it were spawned. None of its callbacks run.</summary>
    public static Stage Of(SceneObject root)
    {
        var stage = new Stage();
        stage.Include(root);
        return stage;
    }

    /// <summary>Adds what a tree shows to a stage made by <see cref="Of"/>.</summary>
    public void Include(SceneObject node)
    {
        if (!node.Active)
        {
            return;
        }

        foreach (var component in node.Components)
        {
            if (component is Visual { Enabled: true } visual)
            {
                Add(visual);
            }
        }

        foreach (var child in node.Children)
        {
            Include(child);
        }
    }

    internal void Add(Visual visual)
    {
        Visuals.Add(visual);
        if (visual is MeshRenderer { IsStatic: true } renderer)
        {
            StaticRenderers.Add(renderer);
        }
        else
        {
            Others.Add(visual);
        }

        Camera = visual as Camera ?? Camera;
        Lighting = visual as Lighting ?? Lighting;
        NoteChange(visual);
    }

    internal void Remove(Visual visual)
    {
        Visuals.Remove(visual);
        if (visual is MeshRenderer { IsStatic: true } renderer)
        {
            StaticRenderers.Remove(renderer);
        }
        else
        {
            Others.Remove(visual);
        }

        if (visual == Camera)
        {
            Camera = Last<Camera>();
        }

        if (visual == Lighting)
        {
            Lighting = Last<Lighting>();
        }

        NoteChange(visual);
    }

    private T? Last<T>()
        where T : Visual
    {
        T? last = null;
        foreach (var visual in Visuals)
        {
            last = visual as T ?? last;
        }

        return last;
    }

    private void NoteChange(Visual visual)
    {
        if (visual is MeshRenderer { IsStatic: true })
        {
            StaticVersion++;
        }
    }
}
