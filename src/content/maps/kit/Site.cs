namespace Pelorix.Content.Maps;

/// <summary>What touching something does to a bike.</summary>
public enum Surface
{
    /// <summary>A hard hit is a crash.</summary>
    Plain,

    /// <summary>Never a crash, however hard: ramps and landings.</summary>
    Jump,

    /// <summary>Scraped along in a shower of sparks.</summary>
    Rail,
}

/// <summary>
/// One map part under construction. What is drawn goes into layers that are seen from different distances and are
/// batched into chunks; the nearer layers only add to the farther. Drawing and colliders share one placement.
/// </summary>
public sealed class Site
{
    private const float LargeChunk = 160;
    private const float MiddleChunk = 80;
    private const float SmallChunk = 40;
    private const float TrimDistance = 230;
    private const float FineDistance = 85;

    private static readonly Picture SoftSpot = Picture.Draw(64, 64, (x, y) =>
        Color.White.WithAlpha(MathF.Pow(Maths.SmoothStep(31, 0, float.Hypot(x - 31.5f, y - 31.5f)), 1.5f)));

    private readonly SceneObject root;
    private readonly MeshBuilder glare = new();
    private readonly MeshBuilder[] layers;
    private Pose placement = Pose.Identity;

    private Site(string name, int seed)
    {
        root = new SceneObject(name);
        Dice = new Dice(seed);
        layers = [Ground, Markings, Mass, Trim, Fine, glare];
    }

    public Dice Dice { get; }

    /// <summary>Where things are being added now.</summary>
    public Pose Placement => placement;

    /// <summary>Seen from any distance; casts no shadow.</summary>
    public MeshBuilder Ground { get; } = new();

    /// <summary>Flat things on the ground, seen as far as <see cref="Trim"/>; they cast no shadow.</summary>
    public MeshBuilder Markings { get; } = new();

    /// <summary>Walls, roofs and landmarks, seen from any distance.</summary>
    public MeshBuilder Mass { get; } = new();

    /// <summary>What is about a metre across, seen from a block or two away.</summary>
    public MeshBuilder Trim { get; } = new();

    /// <summary>What is a hand across, seen from close by.</summary>
    public MeshBuilder Fine { get; } = new();

    /// <summary>The objects of whatever <paramref name="draw"/> puts on a new site.</summary>
    public static SceneObject Build(string name, int seed, Action<Site> draw)
    {
        var site = new Site(name, seed);
        draw(site);
        site.Batch(site.Ground, LargeChunk, float.PositiveInfinity, ShadowMode.Off);
        site.Batch(site.Markings, MiddleChunk, TrimDistance, ShadowMode.Off);
        site.Batch(site.Mass, LargeChunk, float.PositiveInfinity, ShadowMode.On);
        site.Batch(site.Trim, MiddleChunk, TrimDistance, ShadowMode.On);
        site.Batch(site.Fine, SmallChunk, FineDistance, ShadowMode.On);
        site.Batch(site.glare, MiddleChunk, "Glare", chunk => new MeshRenderer
        {
            Mesh = chunk,
            IsStatic = true,
            DrawDistance = TrimDistance,
            Shading = Shading.Additive,
            Picture = SoftSpot,
        });
        return site.root;
    }

    public static MapPart Part(string name, int seed, Action<Site> draw) => new(name, () => Build(name, seed, draw));

    /// <summary>Moves, and turns by a heading in degrees, all that is added until the scope ends.</summary>
    public Scope At(Vector3 position, float heading = 0) => At(new Pose(position, heading));

    /// <inheritdoc cref="At(Vector3, float)"/>
    public Scope At(Pose pose)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(pose.Rotation) * Matrix4x4.CreateTranslation(pose.Position);
        var scope = new Scope(this, placement, Array.ConvertAll(layers, layer => layer.Transformed(matrix)));
        placement = new Pose(placement.TransformPoint(pose.Position), placement.Rotation * pose.Rotation);
        return scope;
    }

    /// <summary>Builds something at a place.</summary>
    public void With(Vector3 position, float heading, Action<Site> build)
    {
        using var placed = At(position, heading);
        build(this);
    }

    /// <summary>Adds an object of its own, for whatever moves, shines or is touched.</summary>
    public SceneObject Put(SceneObject thing, Vector3 position = default, float heading = 0)
    {
        thing.Transform.LocalPosition = placement.TransformPoint(position);
        thing.Transform.LocalRotation = placement.Rotation * Quaternion.Euler(0, heading, 0);
        return root.AddChild(thing);
    }

    /// <summary>Stands a copy of a prop on a point.</summary>
    public void Put(Prop prop, Vector3 position = default, float heading = 0, float scale = 1) =>
        Put(prop.Build(), position, heading).Transform.LocalScale = new Vector3(scale);

    /// <summary>An unseen solid box, to go with something drawn.</summary>
    public void Solid(Vector3 center, Vector3 size, Surface surface = Surface.Plain) =>
        Put(Body(surface), center).Add(new BoxCollider { Size = size });

    /// <summary>An unseen box within opaque faces, which hides from the renderer what stands behind it.</summary>
    public void Occluder(Vector3 center, Vector3 size) =>
        Put(new SceneObject("Occluder"), center).Add(new Occluder { Size = size });

    /// <summary>A solid box that stands on a point and is seen from any distance.</summary>
    public void Block(Vector3 foot, Vector3 size, Paint paint, Surface surface = Surface.Plain)
    {
        Mass.Stand(foot, size, paint);
        Solid(foot + Vector3.Up * size / 2, size, surface);
    }

    /// <summary>Any shape, drawn into a layer and solid exactly as drawn.</summary>
    public void Shape(MeshBuilder layer, Action<MeshBuilder> draw, Surface surface = Surface.Plain)
    {
        var mesh = MeshBuilder.Make(draw);
        layer.Add(mesh);
        SolidAs(mesh, surface);
    }

    /// <summary>An unseen solid of any shape, to go with something drawn.</summary>
    public void SolidAs(Mesh mesh, Surface surface = Surface.Plain) =>
        Put(Body(surface)).Add(new MeshCollider { Mesh = mesh.ToCollisionMesh() });

    /// <summary>A soft oval of light with two half axes. Alpha is its strength.</summary>
    public void Glare(Vector3 center, Vector3 right, Vector3 up, Color color) =>
        glare.Quad(center - right - up, center - right + up, center + right + up, center + right - up, color);

    /// <summary>A soft oval of light on a pavement and the road beside it.</summary>
    public void Puddle(Vector3 center, float halfWidth, float halfLength, Color color) =>
        Glare(center + Vector3.Up * 0.04f, Vector3.Right * halfWidth, Vector3.Forward * halfLength, color);

    private static SceneObject Body(Surface surface) => surface switch
    {
        Surface.Jump => new SceneObject("Jump") { Tag = Tags.Jump },
        Surface.Rail => new SceneObject("Rail") { Layer = Layers.Scrape },
        _ => new SceneObject("Solid"),
    };

    private void Batch(MeshBuilder layer, float side, float drawDistance, ShadowMode shadows) =>
        Batch(layer, side, "Chunk", chunk =>
            new MeshRenderer { Mesh = chunk, IsStatic = true, DrawDistance = drawDistance, Shadows = shadows });

    /// <summary>Cuts a layer into chunks, each drawn by an object of its own, and empties the layer.</summary>
    private void Batch(MeshBuilder layer, float side, string name, Func<Mesh, MeshRenderer> renderer)
    {
        foreach (var chunk in layer.BuildChunks(side))
        {
            root.AddChild(name).Add(renderer(chunk));
        }

        layer.Clear();
    }

    /// <summary>Puts the site's placement back as it was.</summary>
    public readonly struct Scope(Site site, Pose before, MeshBuilder.Scope[] layers) : IDisposable
    {
        public void Dispose()
        {
            site.placement = before;
            foreach (var layer in layers)
            {
                layer.Dispose();
            }
        }
    }
}
