using System.Runtime.InteropServices;

namespace Pelorix.Desktop;

/// <summary>
/// The shadows of all that stands still. One map is in use while the next, for where the camera has gone since, is
/// drawn a little in each frame.
/// </summary>
internal sealed class StaticShadows(ShadowMap first, ShadowMap second)
{
    /// <summary>Of the map, as a share of the lighting's shadow distance.</summary>
    public const float Radius = 0.6f;

    // As shares of the same: how far ahead of the eye the map is centred, and how far that may move before a new one.
    private const float Ahead = 0.4f;
    private const float Slack = 0.08f;

    private const int TrianglesPerFrame = 9000;

    private readonly List<Placed> waiting = new(1024);
    private ShadowMap next = second;
    private Lighting? lighting;
    private int version;
    private bool drawing;

    public ShadowMap Current { get; private set; } = first;

    public static Vector3 CenterFor(in View view) =>
        view.Viewpoint.Position + (view.Viewpoint.Forward * view.Lighting.ShadowDistance * Ahead);

    /// <param name="view">The view about to be drawn.</param>
    /// <param name="atOnce">Whether the map must be up to date afterwards, however long that takes.</param>
    public void Update(in View view, bool atOnce)
    {
        var reach = view.Lighting.ShadowDistance;
        var useless = view.Lighting != lighting
            || Vector3.Distance(view.Viewpoint.Position, Current.Center) > reach * Radius * 1.2f;
        var stale = view.Stage.StaticVersion != version
            || Vector3.Distance(CenterFor(view), Current.Center) > reach * Slack;
        if (useless || atOnce || (stale && !drawing))
        {
            Begin(view);
        }

        if (drawing)
        {
            Continue(useless || atOnce ? int.MaxValue : TrianglesPerFrame);
        }
    }

    public void Forget()
    {
        waiting.Clear();
        lighting = null;
    }

    private void Begin(in View view)
    {
        (lighting, version, drawing) = (view.Lighting, view.Stage.StaticVersion, true);
        next.Aim(CenterFor(view), lighting.ShadowDistance * Radius, lighting.SunDirection);
        next.Clear();
        var frustum = new Frustum(next.Space);
        waiting.Clear();
        foreach (var renderer in view.Stage.StaticRenderers)
        {
            if (renderer.CastsShadow
                && Placed.TryPlace(renderer, view.Viewpoint.Position, lighting.ShadowDistance * Slack, out var placed)
                && frustum.Touches(placed.Bounds))
            {
                waiting.Add(placed);
            }
        }
    }

    private void Continue(int budget)
    {
        var start = waiting.Count;
        while (start > 0 && budget > 0)
        {
            budget -= waiting[--start].Mesh.TriangleCount;
        }

        next.Draw(CollectionsMarshal.AsSpan(waiting)[start..]);
        waiting.RemoveRange(start, waiting.Count - start);
        if (start == 0)
        {
            (Current, next, drawing) = (next, Current, false);
        }
    }
}
