/*
 * Works out once per bike where hands, elbows, feet and knees go, then builds posed riders around
 * those points. The constructor hangs the target transforms under the frame, moves the grips to
 * the handlebar, and prepares clips and stunt poses for this seating. Each call to Mount adds a
 * new person to the frame, ties the limbs to the targets through a rig, and hands animator,
 * constraints and targets to a MotoAnimController. Riders mounted on the same seat share the
 * targets, but each has a rig and animator of its own.
 */
namespace Pelorix.Content.People;

/// <summary>The saddle, grips and pegs of one bike, made ready for any rider to be put on them.</summary>
internal sealed class RiderSeat
{
    /// <summary>Metres from the middle of the bike to the foot that is put down.</summary>
    private const float StanceWidth = 0.4f;

    private const float StandUpSeconds = 0.22f;

    /// <summary>The share of the rider's lean by which the first-person view dips, to find low clip-on bars.</summary>
    private const float ViewDip = 0.16f;

    private readonly SceneObject frame;
    private readonly Seating seating;
    private readonly RiderClips clips;
    private readonly StuntPoses poses;
    private readonly (Transform Left, Transform Right) grips;
    private readonly (Transform Left, Transform Right) elbows;
    private readonly (Transform Left, Transform Right) pegs;
    private readonly (Transform Left, Transform Right) knees;
    private readonly Transform ground;

    public RiderSeat(SceneObject frame, Transform handlebar, Seating seating)
    {
        (this.frame, this.seating) = (frame, seating);
        var seat = seating.Seat;
        clips = new RiderClips(seating);
        var holds = frame.AddChild("Rider holds");
        poses = new StuntPoses(holds, seating);
        grips = holds.Targets("grip", Holds.Touching(seating.Grip, Anatomy.FistCenter, Quaternion.Euler(-72f, 8f, 0f)));
        // Hung from the handlebar instead of the frame, so that the grips, and the hands held to
        // them, follow the steering.
        grips.Left.Object.SetParent(handlebar.Object);
        grips.Right.Object.SetParent(handlebar.Object);
        elbows = holds.Targets("elbow", new Pose(seat + new Vector3(0.8f, 0.05f, 0.1f)));
        pegs = holds.Targets("peg", Holds.OnPeg(seating.Peg, seat));
        knees = holds.Targets("knee", new Pose(seat + new Vector3(seating.Peg.X + 0.22f, 0.15f, 0.75f)));

        // The higher the saddle, the more he has to point his toes.
        var tiptoe = Quaternion.Euler(Maths.Lerp(0f, 42f, Maths.InverseLerp(0.8f, 0.93f, seat.Y)), -16f, 0f);
        // Only the left foot is put down, hence one target at negative X. It is the toes that meet
        // height zero: a saddle at 0.865 m lies halfway between 0.8 and 0.93, which points them by
        // 21 of the 42 degrees.
        ground = holds.Target("Ground", Holds.Touching(new(-StanceWidth, 0f, seat.Z + 0.26f), Anatomy.Toes, tiptoe));
    }

    /// <summary>Puts a rider on the bike, switched off and already posed.</summary>
    public Person Mount(Figure figure, MotoController controller, MotoStatus status)
    {
        var rider = new Person(figure, frame.AddChild(figure.Name));
        // Mount leaves the root inactive, so the caller has to switch it on.
        rider.Root.Active = false;
        rider.Sit(seating.Seat);
        var view = rider.Root.AddChild("First-person view").Transform;
        // A torso lean of 30 degrees tips the view down by 30 * 0.16 = 4.8 degrees.
        view.LocalRotation = Quaternion.Euler(seating.TorsoLean * ViewDip, 0f, 0f);

        var rig = rider.Root.AddChild("Rig").Add(new Rig());
        // At weight zero the clips place the hips; raising it draws them to the standing target.
        var hips = rig.Add("hipIK", new MultiParentConstraint
        {
            Constrained = rider[Bone.Hips],
            Sources = [poses.StandingHips],
            Weight = 0f,
            EaseSeconds = StandUpSeconds,
        });
        var leftHand = rider.Hold(IkGoal.LeftHand, grips.Left, elbows.Left);
        var rightHand = rider.Hold(IkGoal.RightHand, grips.Right, elbows.Right);
        // Takes the two hand constraints themselves, so they are made before it, though they join
        // the rig after it.
        var chest = rig.Add("chestIK", new ReachConstraint
        {
            Spine = rider[Bone.Spine],
            Steady = rider[Bone.Neck],
            Arms = [leftHand, rightHand],
        });
        rig.Add("leftHandIK", leftHand);
        rig.Add("rightHandIK", rightHand);
        var rightFoot = rig.Add("rightFootIK", rider.Hold(IkGoal.RightFoot, pegs.Right, knees.Right));
        var onPeg = rig.Add("leftFootIK", rider.Hold(IkGoal.LeftFoot, pegs.Left, knees.Left));
        // A second hold on the left foot, with the same knee target as the peg's; the controller
        // receives both.
        var onGround = rig.Add("leftFootIdleIK", rider.Hold(IkGoal.LeftFoot, ground, knees.Left));

        // The view rides at the neck: from the eyes, the hands and the clocks would lie below the picture.
        var head = rig.Add("headIK", new MultiParentConstraint
        {
            Constrained = view,
            Sources = [rider[Bone.Neck]],
            KeepsRotation = true,
        });

        var animator = rider.Root.Add(new Animator(rider.Bones, clips.Layers()) { Rig = rig, Limbs = rider.Limbs });
        // A step of zero seconds poses the body without moving the clips on.
        animator.Advance(0f);
        rider.Root.Add(new MotoAnimController
        {
            motoController = controller,
            motoStatus = status,
            animator = animator,
            characterGeometry = rider.Geometry,
            camPar = view,
            hipIK = hips.Object,
            chestIK = chest.Object,
            headIK = head.Object,
            rightHandIK = rightHand.Object,
            rightFootIK = rightFoot.Object,
            leftFootIK = onPeg.Object,
            leftFootIdleIK = onGround.Object,
            hipHeight = poses.StandingHips.LocalPosition.Y,
            skill1Target = poses.LeftHand,
            skill2TargetFoot = poses.SideFoot,
            skill2TargetHeel = poses.SideKnee,
            skill3TargetFoot = poses.KickFoot,
            skill3TargetHeel = poses.KickKnee,
            skill4TargetFoot = poses.LeftStance,
            skill4TargetHeel = poses.LeftKnee,
            skill4TargetFoot2 = poses.RightStance,
            skill4TargetHeel2 = poses.RightKnee,
            skill4TargetHip = poses.StandingHips,
            skill5Target = poses.RightHand,
            skill6TargetFoot = poses.RaisedFoot,
            skill6TargetHeel = poses.RaisedKnee,
        });
        return rider;
    }
}
