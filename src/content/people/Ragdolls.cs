namespace Pelorix.Content.People;

/// <summary>
/// Builds the limp double of a person who comes off a bike: eleven jointed bodies in the same clothes.
/// </summary>
internal static class Ragdolls
{
    private static readonly PhysicsMaterial Clothes = new() { StaticFriction = 1.2f, DynamicFriction = 1.1f };

    // Joints allow as much to one side of their rest as to the other, so they rest in the middle of their range.
    // Limbs pass through each other; resting wide apart keeps the legs from crossing.
    private static readonly Pose[] Slack = new Posture()
        .Turn(Bone.Chest, 10f)
        .Both(Bone.RightArm, -35f, 0f, 55f)
        .Both(Bone.RightThigh, -32f, 0f, 26f);

    /// <summary>The first child of the ragdoll's first child is its hips, which the camera follows.</summary>
    /// <param name="living">Whose looks and pose it takes.</param>
    public static SceneObject Build(Person living)
    {
        var root = new SceneObject($"{living.Figure.Name} ragdoll") { Layer = Layers.Ragdoll };
        var person = new Person(living.Figure, root);
        person.Take(Slack);
        Articulate(person);
        root.Add(new Ragdoll { Bones = WithoutHair(person.Bones), Living = WithoutHair(living.Bones) });
        return root;
    }

    /// <summary>Hair that streamed in the wind falls back to hang.</summary>
    private static Transform[] WithoutHair(Transform[] bones) => [.. bones.Where((_, i) => i != (int)Bone.Hair)];

    private static void Articulate(Person person)
    {
        var build = person.Figure.Physique;
        RigidBody Body(Bone bone, float mass, Collider shape)
        {
            person[bone].Object.Add(shape);
            return person[bone].Object.Add(new RigidBody { Mass = mass, Drag = 0.15f });
        }

        BoxCollider Box(Vector3 center, Vector3 size) =>
            new() { Center = center * person.Scale, Size = size * person.Scale, Material = Clothes };

        CapsuleCollider Rod(float length, float radius) => new()
        {
            Center = Vector3.Down * (length * person.Scale / 2f),
            Height = length * person.Scale,
            Radius = radius * build.Limbs,
            Material = Clothes,
        };

        void Ball(RigidBody body, RigidBody parent, float swing, float twist) => body.Object.Add(
            new BallJoint { ConnectedBody = parent, Axis = Vector3.Up, SwingLimit = swing, TwistLimit = twist });

        void Hinge(RigidBody body, RigidBody parent, float min, float max) =>
            body.Object.Add(new HingeJoint { ConnectedBody = parent, MinAngle = min, MaxAngle = max });

        var (seat, ribs) = (build.Hips, build.Shoulders);
        var hips = Body(Bone.Hips, 18f, Box(new(0f, 0.05f, 0f), new(0.32f * seat, 0.3f, 0.23f * seat)));
        var chest = Body(Bone.Chest, 18f, Box(new(0f, 0.1f, -0.01f), new(0.36f * ribs, 0.27f, 0.27f * ribs)));
        var skull = new SphereCollider { Center = Vector3.Up * 0.11f, Radius = 0.16f, Material = Clothes };
        Ball(chest, hips, 28f, 20f);
        Ball(Body(Bone.Head, 6f, skull), chest, 35f, 45f);
        foreach (var (shoulder, hip) in new[] { (Bone.LeftArm, Bone.LeftThigh), (Bone.RightArm, Bone.RightThigh) })
        {
            var arm = Body(shoulder, 3f, Rod(0.3f, 0.06f));
            Ball(arm, chest, 80f, 50f);
            Hinge(Body(shoulder + 1, 2.5f, Rod(0.39f, 0.05f)), arm, -130f, 0f);
            var thigh = Body(hip, 8f, Rod(0.45f, 0.08f));
            Ball(thigh, hips, 43f, 20f);
            Hinge(Body(hip + 1, 5f, Rod(0.56f, 0.07f)), thigh, 0f, 135f);
        }
    }
}
