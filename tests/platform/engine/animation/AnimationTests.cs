/*
 * Checks limb reaching, layered and blended clips, transitions, goals and culling on a leg of
 * three bones. Most clips turn only the hip, so one angle, Swing, tells what the animator has
 * produced. Animators are either advanced by hand, a frame at a time, or added to a spawned object
 * and driven by the headless game. Each test gets a fresh skeleton from the constructor.
 */
namespace Pelorix.Tests;

public sealed class AnimationTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The root stands away from the origin and is turned, so mixing up local and world space would
    /// show in the results.
    /// </summary>
    private readonly SceneObject root = new("Root") { Transform = { Pose = new Pose(new Vector3(40, 2, -7), 130) } };
    private readonly Transform[] bones;
    private readonly Limb leg;

    /// <summary>
    /// The thigh is 0.5 long and the shin 0.4, so the ankle can be at most 0.9 from the hip and,
    /// fully folded, 0.1.
    /// </summary>
    public AnimationTests()
    {
        var hip = root.AddChild("Hip");
        var knee = hip.AddChild("Knee", Vector3.Down * 0.5f);
        bones = [hip.Transform, knee.Transform, knee.AddChild("Ankle", Vector3.Down * 0.4f).Transform];
        leg = new Limb(bones[0], bones[1], bones[2], Vector3.Right);
    }

    /// <summary>
    /// DeltaAngle brings the Euler angle into a signed range about zero, so a small backward turn
    /// does not read as nearly 360.
    /// </summary>
    private float Swing => Maths.DeltaAngle(0, bones[0].LocalRotation.EulerAngles.X);

    [Theory]
    [InlineData(0.2f, -0.6f, 0.1f, 0, 0, 1)]
    [InlineData(0, 0.7f, 0, -1, 0, 0)]
    [InlineData(-0.3f, 0, -0.2f, 0, 1, 0)]
    [InlineData(0, -0.5f, 0, 0, 0, -1)]
    public void ALimbTakesItsTargetsPoseWithTheJointTowardsTheHint(float x, float y, float z, int hx, int hy, int hz)
    {
        var target = Marker(new(x, y, z));
        target.LocalRotation = Quaternion.Euler(20, 50, -10);
        var hint = Marker(new(hx, hy, hz));

        leg.Reach(target, hint, 1);

        // Takes the part of an offset from the hip that is square to the line from hip to target.
        // The knee can only circle that line, so comparing these directions shows whether it bends
        // towards the hint.
        Vector3 Aside(Transform of) =>
            Vector3.ProjectOnPlane(of.Position - bones[0].Position, target.Position - bones[0].Position);
        Assert.InRange(Vector3.Distance(leg.Tip.Position, target.Position), 0, 0.001f);
        Assert.InRange((leg.Tip.Rotation * target.Rotation.Inverted).ToAngleAxis().Degrees, 0, 0.1f);
        Assert.InRange(Vector3.Angle(Aside(bones[1]), Aside(hint)), 0, 0.5f);
    }

    /// <summary>
    /// A target 3 away leaves the leg stretched to 0.5 + 0.4 = 0.9. A target on the hip itself
    /// gives 0.12, a little more than the 0.1 of a complete fold.
    /// </summary>
    [Theory]
    [InlineData(3f, 0.9f)]
    [InlineData(0f, 0.12f)]
    public void ALimbComesAsNearAsItCanToWhatItCannotReach(float distance, float expected)
    {
        leg.Reach(Marker(Vector3.Right * distance), Marker(Vector3.Forward), 1);

        Assert.Equal(expected, Vector3.Distance(leg.Tip.Position, bones[0].Position), 0.01f);
    }

    [Fact]
    public void LayersAddUpAndABlendFollowsItsParameter()
    {
        var blend = new ClipBlend("Blend", "x", (0, Swung("", 0)), (1, Swung("", 10)), (3, Swung("", 50)));
        var animator = new Animator(bones, new("Base", Swung("Base", 5)), new("Extra", blend));

        // The base adds 5 to the blend. At 2, halfway between the keys 1 and 3, the blend gives 30
        // and the sum is 35; -1 and 9 lie outside the keys and take the nearest end, 0 and 50.
        foreach (var (value, swing) in new[] { (-1f, 5f), (0.5f, 10f), (2f, 35f), (9f, 55f) })
        {
            animator.SetFloat("x", value);
            animator.Advance(Frame);
            Assert.Equal(swing, Swing, 0.1f);
        }

        animator.SetLayerWeight("Extra", 0);
        animator.Advance(1);
        Assert.Equal(5, Swing, 0.1f);
    }

    [Fact]
    public void ATriggerIsUsedOnceAndAFadeThatIsCutShortDoesNotJump()
    {
        var (rest, kick) = (Swung("Rest", 0), Swung("Kick", 60));
        // The way back opens once Swing passes 30, about halfway through the fade to 60, so the
        // second fade has to start from a half-blended pose.
        var animator = new Animator(bones, new AnimatorLayer(
            "Base", rest, new(rest, kick, 0.5f, a => a.UseTrigger("Go")), new(kick, rest, 0.5f, _ => Swing > 30)));
        animator.SetTrigger("Go");

        var swings = Play(animator, 90, () => Swing);

        Assert.InRange(swings.Max(), 30, 35);
        // A fade of 60 degrees over 30 frames averages 2 a frame. Snapping to either clip from the
        // middle would be a step of about 30, far over the limit of 4.
        Assert.All(swings.Zip(swings.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -4, 4));
        // Ninety frames leave time for the kick and the return; a trigger that stayed set would
        // have started another kick.
        Assert.Equal(("Rest", 0f), (animator.CurrentClip(0), swings[^1]));
    }

    [Fact]
    public void AGoalOverridesTheRigAndHandsTheLimbBackSmoothly()
    {
        var (peg, away) = (Marker(new(0, -0.6f, 0)), Marker(new(0.7f, 0, 0)));
        var rig = root.AddChild("Rig").Add(new Rig());
        rig.Add("Foot", new TwoBoneIkConstraint { Limb = leg, Target = peg });
        var animator = new Animator(bones, new AnimatorLayer("Base", Swung("", 0))) { Rig = rig, Limbs = [leg] };

        animator.SetGoal(IkGoal.LeftHand, 1, away);
        animator.Advance(Frame);
        Assert.InRange(Vector3.Distance(leg.Tip.Position, away.Position), 0, 0.001f);

        // The goal is not set again, so it lapses and the rig's peg takes over. Peg and away are
        // about 0.92 apart: the first gap is still close to that, and within 20 frames it closes.
        var gaps = Play(animator, 20, () => Vector3.Distance(leg.Tip.Position, peg.Position));
        Assert.InRange(gaps[0], 0.8f, 0.93f);
        Assert.InRange(gaps[^1], 0, 0.001f);
    }

    [Fact]
    public void ASkeletonThatNoPictureShowsKeepsItsPoseWhileItsStatesMoveOn()
    {
        using var game = HeadlessHost.Empty();
        var (rest, kick) = (Swung("Rest", 0), Swung("Kick", 60));
        var kicks = new Transition(rest, kick, 0.5f, a => a.UseTrigger("Go"));
        var animator = root.Add(new Animator(bones, new AnimatorLayer("Base", rest, kicks)));
        // Three equal corners make a triangle with no area; the renderer is here only for its
        // culled flag.
        var corner = new Vertex(Vector3.Zero, Vector3.Up, new Paint(Color.White));
        var skin = root.Add(new SkinnedMeshRenderer
        {
            Mesh = new Mesh([corner, corner, corner], [0, 1, 2], new BoneWeights[3]),
            Bones = bones,
            BindPoses = [.. bones.Select(_ => Matrix4x4.Identity)],
        });
        Scenes.Spawn(root);
        game.Frame();

        skin.IsCulled = true;
        animator.SetTrigger("Go");
        // One second outlasts the half-second fade, so the state has reached Kick while the bones
        // still hold the rest pose.
        game.Run(1);
        Assert.Equal("Kick", animator.CurrentClip(0));
        Assert.Equal(0, Swing, 0.1f);

        skin.IsCulled = false;
        game.Frame();
        Assert.Equal(60, Swing, 0.1f);

        // A renderer that is switched on again is taken as seen until a picture says otherwise.
        skin.IsCulled = true;
        skin.Enabled = false;
        skin.Enabled = true;
        Assert.False(skin.IsCulled);
    }

    /// <summary>
    /// Gives one pose per bone and turns only the hip's, so Swing reads the clip's degrees
    /// directly.
    /// </summary>
    private static AnimationClip Swung(string name, float degrees) =>
        new(name, 1, [new Pose(Vector3.Zero, Quaternion.Euler(degrees, 0, 0)), Pose.Identity, Pose.Identity]);

    /// <summary>
    /// Measures after each advance, so the first entry already includes one frame of movement.
    /// </summary>
    private static float[] Play(Animator animator, int frames, Func<float> measure) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            animator.Advance(Frame);
            return measure();
        }),
    ];

    private Transform Marker(Vector3 position) => root.AddChild("Marker", position).Transform;
}
