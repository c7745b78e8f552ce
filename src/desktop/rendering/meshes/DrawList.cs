using System.Runtime.InteropServices;

namespace Pelorix.Desktop;

/// <summary>
/// A view's stage, culled and sorted into what each pass draws. Its lists are reused from frame to frame.
/// </summary>
internal sealed class DrawList
{
    private const float LampDistanceMetres = 90;

    // The nearest occluders hide the most; those farther away are not worth the time.
    private const float OccluderDistanceMetres = 260;
    private const int MostOccluders = 96;

    // A shadow shows an outline, blurred, on the ground: it takes the detail of what stands this much farther away.
    private const float ShadowLeadMetres = 16;

    private List<Placed> solid = new(1024);
    private List<Placed> blended = new(64);
    private List<Placed> sorted = new(1024);
    private long[] order = new long[1024];
    private readonly List<Placed> movingSolid = new(256);
    private readonly List<Placed> movingBlended = new(64);
    private readonly List<Placed> casters = new(256);
    private readonly List<(Lamp Lamp, float Distance)> lamps = new(64);
    private readonly List<(Occluder Occluder, float Distance)> occluders = new(256);
    private readonly List<Standing> standing = new(4096);
    private (Stage? Stage, int Version) standingOf;

    /// <summary>Nearest first, so that what they hide is never shaded.</summary>
    public ReadOnlySpan<Placed> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<Placed> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>Whatever needs its shadow drawn in this frame, seen or not.</summary>
    public ReadOnlySpan<Placed> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>The lamps whose light may be seen, nearest first.</summary>
    public ReadOnlySpan<(Lamp Lamp, float Distance)> Lamps => CollectionsMarshal.AsSpan(lamps);

    /// <summary>What the view's occluders hide.</summary>
    public OcclusionMap Occlusion { get; } = new();

    /// <summary>Lets go of the renderers of the last view, and of all that is kept of its stage.</summary>
    public void Forget()
    {
        solid.Clear();
        blended.Clear();
        movingSolid.Clear();
        movingBlended.Clear();
        sorted.Clear();
        casters.Clear();
        lamps.Clear();
        occluders.Clear();
        standing.Clear();
        standingOf = default;
    }

    /// <summary>Sorts out what moves, shines or hides in a view, which is all that casts the moving shadows.</summary>
    public void GatherMoving(in View view)
    {
        solid.Clear();
        blended.Clear();
        movingSolid.Clear();
        movingBlended.Clear();
        casters.Clear();
        lamps.Clear();
        occluders.Clear();
        var frustum = new Frustum(view.ViewProjection);
        var eye = view.Viewpoint.Position;
        foreach (var visual in view.Stage.Others)
        {
            if (visual is MeshRenderer renderer)
            {
                Consider(renderer, view, frustum, movingSolid, movingBlended, withStaticCasters: false);
            }
            else if (visual is Lamp { Range: > 0, Intensity: > 0 } lamp)
            {
                Consider(lamp, eye, frustum);
            }
            else if (visual is Occluder occluder
                && Vector3.Distance(occluder.Transform.Position, eye) is var distance and < OccluderDistanceMetres)
            {
                occluders.Add((occluder, distance));
            }
        }
    }

    /// <summary>Counts as seen each skeleton whose shadow falls in the map of the moving shadows.</summary>
    public void SeeShadowsIn(ShadowMap map)
    {
        foreach (ref readonly var caster in Casters)
        {
            if (caster.Renderer is SkinnedMeshRenderer { IsCulled: true } skin && map.Covers(caster.Bounds))
            {
                skin.IsCulled = false;
            }
        }
    }

    /// <summary>Adds what stands still to what moves, and puts all in the order in which it is drawn.</summary>
    /// <param name="view">The view that what moves was gathered for.</param>
    /// <param name="withStaticCasters">Whether the shadows of what stands still are drawn with the moving ones.</param>
    public void GatherStanding(in View view, bool withStaticCasters)
    {
        var frustum = new Frustum(view.ViewProjection);
        var eye = view.Viewpoint.Position;

        // Most renderers stand still, and most of those are too far away or out of sight: their places are kept, so
        // that they can be passed over without a look at each.
        foreach (ref readonly var still in StandingIn(view.Stage))
        {
            if (still.Bounds.DistanceTo(eye) <= still.DrawDistance
                && ((withStaticCasters && still.CastsShadow) || frustum.Touches(still.Bounds)))
            {
                Consider(still.Renderer, view, frustum, solid, blended, withStaticCasters);
            }
        }

        solid.AddRange(movingSolid);
        blended.AddRange(movingBlended);
        MapOcclusion(view.ViewProjection);
        LeaveOutHidden();
        solid = SortedByDistance(solid, nearestFirst: true);
        blended = SortedByDistance(blended, nearestFirst: false);
        lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>
    /// Sorts distances with the places they came from, then copies each renderer once into the spare list, which it
    /// hands back; the list given becomes the spare. Sorting the large records themselves would move each many times.
    /// </summary>
    private List<Placed> SortedByDistance(List<Placed> items, bool nearestFirst)
    {
        if (order.Length < items.Count)
        {
            Array.Resize(ref order, items.Count * 2);
        }

        // The bits of a distance, which is never negative (adding 0 makes −0 into 0), rank as the distance does.
        var keys = order.AsSpan(0, items.Count);
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = ((long)BitConverter.SingleToInt32Bits(items[i].Distance + 0f) << 32) | (uint)i;
        }

        keys.Sort();
        sorted.Clear();
        for (var i = 0; i < keys.Length; i++)
        {
            sorted.Add(items[(int)(keys[nearestFirst ? i : keys.Length - 1 - i] & uint.MaxValue)]);
        }

        (var result, sorted) = (sorted, items);
        return result;
    }

    private void Consider(
        MeshRenderer renderer,
        in View view,
        in Frustum frustum,
        List<Placed> solidOnes,
        List<Placed> blendedOnes,
        bool withStaticCasters)
    {
        // Until its shadow is found in the map, a skeleton is unseen when it stands out of sight of the lens, whatever
        // the lens leaves out: its animator need not pose it.
        var skin = renderer as SkinnedMeshRenderer;
        if (!Placed.TryPlace(renderer, view.Viewpoint.Position, 0, out var placed))
        {
            skin?.IsCulled = true;
            return;
        }

        skin?.IsCulled = !frustum.Touches(placed.Bounds);

        if (renderer.CastsShadow && (withStaticCasters || !renderer.IsStatic))
        {
            var outline = renderer.MeshAt(placed.Distance + ShadowLeadMetres) ?? placed.Mesh;
            casters.Add(placed with { Mesh = outline });
        }

        var inMask = (view.Viewpoint.CullingMask & (1 << renderer.Object.Layer)) != 0;
        var isSeen = renderer.Shadows != ShadowMode.ShadowsOnly && placed.Distance >= renderer.NearDistance;
        if (inMask && isSeen && frustum.Touches(placed.Bounds))
        {
            (renderer.Shading == Shading.Lit ? solidOnes : blendedOnes).Add(placed);
        }
    }

    /// <summary>The stage's static renderers with where they stand, renewed whenever one comes or goes.</summary>
    private ReadOnlySpan<Standing> StandingIn(Stage stage)
    {
        if (standingOf != (stage, stage.StaticVersion))
        {
            standingOf = (stage, stage.StaticVersion);
            standing.Clear();
            foreach (var renderer in stage.StaticRenderers)
            {
                var bounds = renderer.Mesh.Bounds.Transformed(renderer.Transform.Matrix);
                standing.Add(new Standing(renderer, bounds, renderer.DrawDistance, renderer.CastsShadow));
            }
        }

        return CollectionsMarshal.AsSpan(standing);
    }

    private void MapOcclusion(in Matrix4x4 viewProjection)
    {
        Occlusion.Clear(viewProjection);
        occluders.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        Span<Vector3> corners = stackalloc Vector3[8];
        foreach (var (occluder, _) in CollectionsMarshal.AsSpan(occluders)[..Math.Min(occluders.Count, MostOccluders)])
        {
            occluder.GetCorners(corners);
            Occlusion.Add(corners);
        }
    }

    /// <summary>Keeps the solid items that the occluders do not hide, in their order.</summary>
    private void LeaveOutHidden()
    {
        var kept = 0;
        for (var i = 0; i < solid.Count; i++)
        {
            if (!Occlusion.Hides(solid[i].Bounds))
            {
                solid[kept++] = solid[i];
            }
        }

        solid.RemoveRange(kept, solid.Count - kept);
    }

    private void Consider(Lamp lamp, Vector3 eye, in Frustum frustum)
    {
        var position = lamp.Transform.Position;
        var distance = Vector3.Distance(position, eye);
        var reach = new Vector3(lamp.Range);
        if (distance < LampDistanceMetres && frustum.Touches(new Bounds(position - reach, position + reach)))
        {
            lamps.Add((lamp, distance));
        }
    }

    /// <summary>A static renderer as it stands while it is enabled.</summary>
    private readonly record struct Standing(MeshRenderer Renderer, Bounds Bounds, float DrawDistance, bool CastsShadow);
}
