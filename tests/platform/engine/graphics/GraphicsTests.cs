/*
 * Checks what decides the picture: how meshes are cut into sections, which sections, details and
 * boxes are left out, how the camera projects, and what the stage lists. It also covers PNG
 * copies, particles and trails. Tests that need a running scene open a headless game for their own
 * length and place components through Spawn; the others work on plain values. Strip, Sheet and
 * Scattered build meshes whose triangles share no corners, so index counts can be worked out by
 * hand.
 */
namespace Pelorix.Tests;

public sealed class GraphicsTests
{
    private static readonly Mesh Triangle = Strip(Pattern.None);

    [Fact]
    public void AMeshIsCutIntoBoundedSectionsOfOnePatternAndLosesNoTriangle()
    {
        // Every third triangle is brick, so the patterns alternate all along the strip and
        // sections of one pattern are possible only if the mesh regroups its triangles.
        var mesh = Strip([.. Enumerable.Range(0, 900).Select(i => i % 3 == 0 ? Pattern.Brick : Pattern.None)]);

        // Regrouped, the corners are numbered again in the order that the triangles now use them.
        Assert.Equal(Enumerable.Range(0, 2700), mesh.Indices.ToArray());
        // Triangle i spans x from i to i + 1, so the last of the 900 ends at 900.
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(900, 1, 0)), mesh.Bounds);
        Assert.Equal(2700, mesh.Sections.ToArray().Sum(section => section.Count));
        // The mesh reports its patterns as a mask with one bit for each pattern's number.
        Assert.Equal((1 << (int)Pattern.Brick) | (1 << (int)Pattern.None), mesh.Patterns);
        foreach (var section in mesh.Sections)
        {
            foreach (var index in mesh.Indices.Slice(section.Start, section.Count))
            {
                Assert.Equal(section.Pattern, mesh.Vertices[index].Paint.Pattern);
                // A distance of zero means that the corner lies within its section's bounds, which
                // culling by those bounds relies on.
                Assert.Equal(0, section.Bounds.DistanceTo(mesh.Vertices[index].Position));
            }
        }
    }

    [Fact]
    public void ASheetSeenFromOneSideLeavesOutTheSectionsOfItsBackAndNoneOfItsFront()
    {
        var mesh = new Mesh([.. Sheet(+1), .. Sheet(-1)], [.. Enumerable.Range(0, 2 * 6 * 6 * 6)]);
        var eye = new Vector3(2, 1, 40);

        var turned = mesh.Sections.ToArray().Where(section => section.Facing.IsTurnedFrom(eye, section.Bounds));
        // The back has 36 squares of two triangles, 216 indices. Reaching that sum with sections
        // that all face -Z means that the whole back is left out and nothing of the front.
        Assert.Equal(6 * 6 * 2 * 3, turned.Sum(section => section.Count));
        Assert.All(turned, section => Assert.True(section.Facing.Axis.Z < -0.99f));
    }

    [Fact]
    public void ASectionIsLeftOutForItsFacingOnlyWhenEachOfItsTrianglesTurnsFromTheEye()
    {
        // The fixed seed repeats the same meshes and eyes on each run, so a failure can be
        // reproduced.
        var random = new Random(11);
        var leftOut = 0;
        for (var trial = 0; trial < 30; trial++)
        {
            var mesh = Scattered(random, triangles: 400);
            for (var look = 0; look < 30; look++)
            {
                var eye = Vector3.Normalize(Around(random, 1)) * random.Next(2, 120);
                var turned = mesh.Sections.ToArray().Where(section => section.Facing.IsTurnedFrom(eye, section.Bounds));
                foreach (var section in turned)
                {
                    leftOut++;
                    var corners = mesh.Indices.Slice(section.Start, section.Count).ToArray();
                    foreach (var triangle in corners.Chunk(3))
                    {
                        var (a, b, c) = (mesh.Vertices[triangle[0]].Position, mesh.Vertices[triangle[1]].Position,
                            mesh.Vertices[triangle[2]].Position);
                        // The cross product is the triangle's facing by its winding, and a
                        // positive product with the line from the eye means that it faces away. A
                        // triangle facing +Z at the origin, seen from (0, 0, 40), gives a negative
                        // value and would fail here.
                        Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a - eye) > 0);
                    }
                }
            }
        }

        // The checks above run only for sections that were left out, so a mesh that never leaves
        // any out would pass them without this count.
        Assert.InRange(leftOut, 500, int.MaxValue);
    }

    /// <summary>
    /// The cases are a list that is not made of whole triangles, an index just past the last of
    /// three vertices, and a negative one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 1, 3)]
    [InlineData(0, 1, -1)]
    public void IndicesThatWouldReadPastTheVerticesAreRefused(params int[] indices) =>
        Assert.Throws<ArgumentException>(() => new Mesh(new Vertex[3], indices));

    [Fact]
    public void DetailFallsWithDistanceUntilNothingIsDrawn()
    {
        var (middle, far) = (Strip(Pattern.None), Strip(Pattern.None));
        Detail[] details = [new(20, middle), new(50, far)];
        var renderer = new MeshRenderer { Mesh = Triangle, Details = details, DrawDistance = 90 };

        // A detail takes over exactly at its distance, so 20 already gives the middle mesh, while
        // the draw distance is still included: 90 shows the far mesh and 91 nothing.
        Assert.Equal([Triangle, middle, far, null], new float[] { 19, 20, 90, 91 }.Select(renderer.MeshAt));
    }

    /// <summary>
    /// Looking along +X at 90 degrees, the view is as wide to each side as it is deep. The box at z
    /// = -10.5 reaches in to -9.5 and is seen; the one at 13 starts at 12, beyond the 11 visible at
    /// its far side. The last two lie behind the eye and beyond the far plane.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, true)]
    [InlineData(10, 0, -10.5f, true)]
    [InlineData(10, 0, 13, false)]
    [InlineData(10, 13, 0, false)]
    [InlineData(-3, 0, 0, false)]
    [InlineData(3000, 0, 0, false)]
    public void AFrustumKeepsWhatReachesIntoIt(float x, float y, float z, bool seen)
    {
        var frustum = new Frustum(Viewpoint.Looking(Vector3.Zero, Vector3.Right, 90).ViewProjection(1));
        var center = new Vector3(x, y, z);

        Assert.Equal(seen, frustum.Touches(new Bounds(center - Vector3.One, center + Vector3.One)));
    }

    [Fact]
    public void TheCameraProjectsFromTheBottomLeftAndMirrorsWhatIsBehindIt()
    {
        using var game = HeadlessHost.Empty();
        var camera = Spawn(new Camera { FieldOfView = 90 });
        camera.Transform.Pose = new Pose(Vector3.Up, heading: 90);

        // The point is 10 ahead, 5 to the right and 2 up. From the middle of the screen at (640,
        // 360), that is 5/10 and 2/10 of 360, giving 820 and 432. Behind the camera the depth is
        // -10, so both offsets change sign: 460 and 288.
        Assert.True(Vector3.Distance(new(820, 432, 10), camera.WorldToScreenPoint(new(10, 3, -5))) < 0.01f);
        Assert.True(Vector3.Distance(new(460, 288, -10), camera.WorldToScreenPoint(new(-10, 3, -5))) < 0.01f);
    }

    [Fact]
    public void TheStageFollowsWhatIsEnabled()
    {
        using var game = HeadlessHost.Empty();
        var (first, second) = (Spawn(new Camera()), Spawn(new Camera()));
        var wall = Spawn(new MeshRenderer { Mesh = Triangle, IsStatic = true });
        var version = Stage.Current.StaticVersion;
        // The camera enabled last is the main one, and when it goes the earlier one takes its
        // place.
        Assert.Same(second, Camera.Main);
        Assert.Equal((1, 2), (Stage.Current.StaticRenderers.Count, Stage.Current.Others.Count));

        second.Object.Destroy();
        Assert.Same(first, Camera.Main);
        // Removing a camera must leave the static version alone; only the change to the static
        // wall below may move it.
        Assert.Equal(version, Stage.Current.StaticVersion);

        wall.Object.Active = false;
        Assert.NotEqual(version, Stage.Current.StaticVersion);
        Assert.Equal(1, Stage.Current.Visuals.Count);
        Assert.Equal((0, 1), (Stage.Current.StaticRenderers.Count, Stage.Current.Others.Count));
        Assert.Equal(0, Stage.Of(wall.Object).Visuals.Count);
    }

    [Fact]
    public void APictureSurvivesPng()
    {
        var picture = Picture.Draw(3, 2, (x, y) => new Color(x / 2f, y, 0, 1 - y / 2f));
        var read = Picture.FromPng(picture.ToPng());

        Assert.Equal((3, 2), (read.Width, read.Height));
        // The last pixel is x = 2, y = 1: full red and green, no blue, and an alpha of 0.5, which
        // rounds to 128.
        Assert.Equal([255, 255, 0, 128], read.Pixels[^4..].ToArray());
        Assert.Equal(picture.Pixels, read.Pixels);
    }

    [Fact]
    public void ParticlesComeAtTheirRateOutliveAStopAndAllocateNothing()
    {
        using var game = HeadlessHost.Empty();
        var emitter = Spawn(new ParticleEmitter { Rate = 40, Burst = 5, PlayOnEnable = true, Scatter = 0 });
        // The first quarter of a second lets the emitter start up, so that the measured one holds
        // only steady running.
        game.Run(0.25);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(0.25);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Half a second at 40 a second makes 20, plus the burst of 5; the range allows for one
        // particle that is only just due.
        Assert.InRange(emitter.Particles.Length, 24, 25);

        emitter.Stop();
        game.Run(0.3);
        Assert.NotEmpty(emitter.Particles.ToArray());
        Assert.All(emitter.Particles.ToArray(), particle => Assert.InRange(particle.Position.Y, 0.14f, 0.81f));
        // By the end of this run even the youngest particle is at least 1.1 s old.
        game.Run(0.8);
        Assert.True(emitter.Particles.IsEmpty);
    }

    [Fact]
    public void ATrailBreaksAtPausesAndLeapsAndFadesAway()
    {
        using var game = HeadlessHost.Empty();
        var trail = Spawn(new Trail { Lifetime = 3 });
        Roll();
        trail.Emitting = false;
        Roll();
        trail.Emitting = true;
        Roll();
        trail.Transform.Position += Vector3.Right * 100;
        Roll();

        // A point that is not joined begins a new stretch: one at the start, one after the pause
        // and one after the leap of 100.
        Assert.Equal(3, trail.Points.ToArray().Count(point => !point.Joined));
        Assert.Equal(trail.Transform.Position, trail.Points[^1].Position);
        Assert.InRange(trail.Points.Length, 12, 24);
        trail.Emitting = false;
        // Just over the lifetime of 3, so the newest points have expired as well.
        game.Run(3.1);
        Assert.True(trail.Points.IsEmpty);

        void Roll() => game.Run(0.5, () => trail.Transform.Position += Vector3.Forward * 0.05f);
    }

    private static T Spawn<T>(T component)
        where T : Component => Scenes.Spawn(new SceneObject("Thing")).Add(component);

    /// <summary>Six by six squares in the plane z = 0, facing along +Z or −Z, as separate triangles.</summary>
    private static IEnumerable<Vertex> Sheet(int side)
    {
        var paint = new Paint(Color.White);
        for (var x = 0; x < 6; x++)
        {
            for (var y = 0; y < 6; y++)
            {
                var (p, right, up) = (new Vector3(x, y, 0), Vector3.Right, Vector3.Up);
                // The back swaps two corners of each triangle, which reverses the winding and so
                // turns the face to match its normal.
                Vector3[] corners = side > 0
                    ? [p, p + right, p + right + up, p, p + right + up, p + up]
                    : [p, p + right + up, p + right, p, p + up, p + right + up];
                foreach (var corner in corners)
                {
                    yield return new Vertex(corner, Vector3.UnitZ * side, paint);
                }
            }
        }
    }

    /// <summary>Small triangles turned every way, in clusters about a box of 20 m.</summary>
    private static Mesh Scattered(Random random, int triangles)
    {
        var vertices = new List<Vertex>();
        var clusters = Enumerable.Range(0, 5).Select(_ => Around(random, 10)).ToArray();
        for (var i = 0; i < triangles; i++)
        {
            var center = clusters[random.Next(clusters.Length)] + Around(random, 2);
            for (var corner = 0; corner < 3; corner++)
            {
                // Each normal is Up however the triangle lies, so a facing worked out from normals
                // instead of corners would fail the test that uses these meshes.
                vertices.Add(new Vertex(center + Around(random, 0.5f), Vector3.Up, new Paint(Color.White)));
            }
        }

        return new Mesh([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
    }

    /// <summary>
    /// Draws each coordinate on its own between -reach and reach, so points fill a cube, not a
    /// ball.
    /// </summary>
    private static Vector3 Around(Random random, float reach) =>
        new Vector3(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * reach;

    /// <summary>
    /// Makes one triangle for each pattern, set side by side along X, with the indices simply
    /// counting up.
    /// </summary>
    private static Mesh Strip(params Pattern[] patterns)
    {
        Vector3[] corners = [Vector3.Zero, Vector3.Up, Vector3.Right];
        var vertices = patterns.SelectMany((pattern, i) => corners.Select(corner =>
            new Vertex(corner + Vector3.Right * i, -Vector3.Forward, new Paint(Color.White, pattern: pattern))));
        return new Mesh([.. vertices], [.. Enumerable.Range(0, patterns.Length * 3)]);
    }
}
