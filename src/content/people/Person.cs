namespace Pelorix.Content.People;

/// <summary>A figure built into the scene: its bones under an armature, and the two meshes that they carry.</summary>
internal sealed class Person
{
    public Person(Figure figure, SceneObject root)
    {
        Root = root;
        Figure = figure;
        var armature = root.AddChild("Armature");
        for (var bone = Bone.Hips; (int)bone < Anatomy.BoneCount; bone++)
        {
            var (parent, origin) = Anatomy.Parent(bone) is { } above
                ? (this[above].Object, Anatomy.Joint(above, figure.Physique))
                : (armature, Vector3.Zero);
            var offset = (Anatomy.Joint(bone, figure.Physique) - origin) * Scale;
            Bones[(int)bone] = parent.AddChild(bone.ToString(), offset).Transform;
        }

        Geometry = root.AddChild("Geometry");
        Geometry.Add(figure.Body(Bones));
        Head = Geometry.Add(figure.Head(Bones));
        Limbs =
        [
            Limb(Bone.LeftArm, -Vector3.Right), Limb(Bone.RightArm, -Vector3.Right),
            Limb(Bone.LeftThigh, Vector3.Right), Limb(Bone.RightThigh, Vector3.Right),
        ];
    }

    public SceneObject Root { get; }

    public Figure Figure { get; }

    public Transform[] Bones { get; } = new Transform[Anatomy.BoneCount];

    public SceneObject Geometry { get; }

    public SkinnedMeshRenderer Head { get; }

    /// <summary>In the order of <see cref="IkGoal"/>.</summary>
    public Limb[] Limbs { get; }

    public float Scale => Figure.Physique.Height;

    public Transform this[Bone bone] => Bones[(int)bone];

    /// <summary>The chain of three bones that begins with the given one.</summary>
    public Limb Limb(Bone root, Vector3 hinge) => new(this[root], this[root + 1], this[root + 2], hinge);

    public TwoBoneIkConstraint Hold(IkGoal goal, Transform target, Transform hint, float easeSeconds = 0f) =>
        new() { Limb = Limbs[(int)goal], Target = target, Hint = hint, EaseSeconds = easeSeconds };

    /// <summary>Rests the hips on a saddle.</summary>
    public void Sit(Vector3 saddle) =>
        this[Bone.Hips].LocalPosition = saddle + Vector3.Up * (Anatomy.SittingHeight * Scale);

    /// <summary>Turns the bones to a posture, for somebody whom no animator moves.</summary>
    public void Take(Pose[] posture)
    {
        foreach (var (bone, pose) in Bones.Zip(posture))
        {
            bone.LocalPosition += pose.Position;
            bone.LocalRotation = pose.Rotation;
        }
    }
}
