using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>
/// A driver compiles a shader when it first draws with it, which can take a tenth of a second. So the game's first
/// frames each draw one kind of surface out of sight, and no later frame stalls at the first puff of smoke or lamp.
/// </summary>
/// <param name="gl">The context.</param>
/// <param name="scene">Draws the samples.</param>
/// <param name="rehearsal">The same samples drawn first elsewhere, which the warm-up waits for.</param>
/// <param name="share">Which samples this one draws: each of <paramref name="shares"/> takes one in turn.</param>
internal sealed class ShaderWarmUp(GL gl, SceneRenderer scene, Task? rehearsal = null, int share = 0, int shares = 1)
{
    private const int TargetSize = 16;

    private readonly Queue<SceneObject> samples =
        new(Samples(lampRange: 0).Concat(Samples(lampRange: 10)).Where((_, i) => i % shares == share));

    public bool IsDone => samples.Count == 0;

    /// <summary>Draws the next sample, once the rehearsal is over.</summary>
    public void Step()
    {
        if (rehearsal is { IsCompleted: false })
        {
            return;
        }

        if (samples.TryDequeue(out var sample))
        {
            using var target = new ViewTarget(gl, TargetSize, TargetSize, samples: 0);
            scene.DrawOnce(new View(Stage.Of(sample), SampleViewpoint, Lighting.Studio(), 1, 0), target);
        }
    }

    /// <summary>Where the samples are seen from.</summary>
    public static Viewpoint SampleViewpoint => Viewpoint.Looking(Vector3.Forward * -3, Vector3.Zero);

    /// <summary>A lit triangle.</summary>
    public static SceneObject Sample() => Samples(lampRange: 10).First();

    private static IEnumerable<SceneObject> Samples(float lampRange)
    {
        var bone = new SceneObject("Bone").Transform;
        MeshRenderer[] renderers =
        [
            new() { Mesh = Triangle(Pattern.None) },
            new() { Mesh = Triangle(Pattern.Asphalt) },
            new() { Mesh = Triangle(Pattern.Paving) },
            new() { Mesh = Triangle(Pattern.Windows) },
            new() { Mesh = Triangle(Pattern.Water) },
            new() { Mesh = Triangle(Pattern.None), Picture = Picture.Draw(3, 3, (_, _) => Color.White) },
            new() { Mesh = Triangle(Pattern.None), Shading = Shading.Translucent },
            new() { Mesh = Triangle(Pattern.None), Shading = Shading.Unlit },
            new SkinnedMeshRenderer
            {
                Mesh = Triangle(Pattern.None, new BoneWeights[3]), Bones = [bone], BindPoses = [Matrix4x4.Identity],
            },
        ];
        foreach (var renderer in renderers)
        {
            var sample = new SceneObject("Sample");
            sample.Add(renderer);
            sample.Add(new Lamp { Range = lampRange, Halo = 1 });
            yield return sample;
        }
    }

    private static Mesh Triangle(Pattern pattern, BoneWeights[]? skin = null)
    {
        Vector3[] corners = [Vector3.Zero, Vector3.Up, Vector3.Right];
        var paint = new Paint(Color.White, pattern: pattern);
        return new Mesh([.. corners.Select(corner => new Vertex(corner, -Vector3.Forward, paint))], [0, 1, 2], skin);
    }
}
