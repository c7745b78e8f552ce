namespace Pelorix.Content.People;

/// <summary>
/// One of the game's people: a name, a build and a look. The meshes are sewn once, when first needed.
/// </summary>
public sealed class Figure
{
    /// <summary>Metres from the camera beyond which the rough meshes are drawn.</summary>
    private const float RoughDistance = 16f;

    private readonly Lazy<Cut> body;
    private readonly Lazy<Cut> head;
    private readonly Matrix4x4[] bindPoses;

    internal Figure(string name, Physique physique, Action<Outfit> dress, Action<Portrait> portray)
    {
        Name = name;
        Physique = physique;
        body = new(() => Sew(new Outfit(physique), dress));
        head = new(() => Sew(new Portrait(), portray));
        bindPoses = Array.ConvertAll(Enum.GetValues<Bone>(), BindPose);
    }

    public string Name { get; }

    public Physique Physique { get; }

    /// <summary>A template of the figure standing at ease with a hand on the hip, facing +Z: for a photo.</summary>
    public SceneObject Standing()
    {
        var person = new Person(this, new SceneObject(Name));
        person.Take(new Posture()
            .Turn(Bone.Chest, -3f, 0f, -2f)
            .Turn(Bone.Head, 0f, 0f, 4f)
            .Turn(Bone.RightArm, 4f, 0f, 12f)
            .Turn(Bone.RightForearm, -22f)
            .Turn(Bone.RightHand, 0f, -70f)
            .Turn(Bone.LeftArm, 0f, 0f, -42f)
            .Turn(Bone.LeftArm, 0f, 75f)
            .Turn(Bone.LeftForearm, -84f)
            .Both(Bone.RightThigh, -3f, 10f, 5f)
            .Both(Bone.RightShin, 6f)
            .Both(Bone.RightFoot, -3f, 0f, -5f));
        return person.Root;
    }

    internal SkinnedMeshRenderer Body(Transform[] bones) => Renderer(body.Value, bones);

    internal SkinnedMeshRenderer Head(Transform[] bones) => Renderer(head.Value, bones);

    private SkinnedMeshRenderer Renderer(Cut cut, Transform[] bones) =>
        new() { Mesh = cut.Full, Details = cut.Rough, Bones = bones, BindPoses = bindPoses };

    private Cut Sew<T>(T sculpt, Action<T> describe)
        where T : Sculpt
    {
        describe(sculpt);
        var rough = Stitcher.Sew(sculpt.Forms, Physique.Height, isRough: true);
        return new Cut(Stitcher.Sew(sculpt.Forms, Physique.Height, isRough: false), [new Detail(RoughDistance, rough)]);
    }

    private Matrix4x4 BindPose(Bone bone)
    {
        var stored = Matrix4x4.CreateTranslation(Anatomy.Joint(bone, Physique)) * Anatomy.StoredBend(bone);
        stored.Translation *= Physique.Height;
        Matrix4x4.Invert(stored, out var bind);
        return bind;
    }

    private sealed record Cut(Mesh Full, Detail[] Rough);
}
