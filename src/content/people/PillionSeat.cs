namespace Pelorix.Content.People;

/// <summary>Puts passengers behind the rider, feet on their pegs and hands on the back of the saddle.</summary>
internal static class PillionSeat
{
    /// <summary>Seconds in which the hands let go for a cheer, or take hold again.</summary>
    private const float LetGoSeconds = 0.25f;

    /// <summary>How much of the rider's forward lean the passenger takes on.</summary>
    private const float LeanShare = 0.2f;

    /// <summary>The chest aims at a point above the neck, so that swaying tips the back without folding it.</summary>
    private static readonly Vector3 AboveNeck = new(0f, 0.1f, 0.03f);

    /// <summary>Puts a passenger on the bike, switched off and already posed.</summary>
    public static Person Mount(Figure figure, SceneObject frame, Seating seating)
    {
        var passenger = new Person(figure, frame.AddChild(figure.Name));
        passenger.Root.Active = false;
        var seat = seating.PillionSeat;
        passenger.Sit(seat);

        var holds = passenger.Root.AddChild("Holds");
        var rail = seat + new Vector3(0.135f * figure.Physique.Hips, 0.015f, -0.135f);
        var rails = holds.Targets("rail", Holds.Touching(rail, Anatomy.FistCenter, Quaternion.Euler(0f, 105f, 0f)));
        var elbows = holds.Targets("elbow", new Pose(seat + new Vector3(0.55f, 0.3f, -0.6f)));
        var pegs = holds.Targets("peg", Holds.OnPeg(seating.PillionPeg, seat, passenger.Scale));
        var knees = holds.Targets("knee", new Pose(seat + new Vector3(0.62f, 0.3f, 0.7f)));
        var hipTarget = holds.AddChild("Hips target", passenger[Bone.Hips].LocalPosition).Transform;
        var chestTarget = holds.AddChild("Chest target").Transform;
        var lean = MathF.Max(seating.TorsoLean, 0f) * LeanShare;
        var back = passenger[Bone.Neck].Position - passenger[Bone.Hips].Position + AboveNeck;
        chestTarget.Position = hipTarget.Position + Quaternion.Euler(lean, 0f, 0f) * back;

        var rig = passenger.Root.AddChild("Rig").Add(new Rig());
        var hips = rig.Add("hipIK", new MultiParentConstraint
        {
            Constrained = passenger[Bone.Hips],
            Sources = [hipTarget],
        });
        var chest = rig.Add("chestIK", new TwoBoneIkConstraint
        {
            Limb = passenger.Limb(Bone.Spine, Vector3.Right),
            Target = chestTarget,
        });
        var leftHand = rig.Add("lefthand", passenger.Hold(IkGoal.LeftHand, rails.Left, elbows.Left, LetGoSeconds));
        var rightHand = rig.Add("righthand", passenger.Hold(IkGoal.RightHand, rails.Right, elbows.Right, LetGoSeconds));
        rig.Add("leftFootIK", passenger.Hold(IkGoal.LeftFoot, pegs.Left, knees.Left));
        rig.Add("rightFootIK", passenger.Hold(IkGoal.RightFoot, pegs.Right, knees.Right));

        var animator = passenger.Root.Add(new Animator(passenger.Bones, PassengerClips.Layers(lean)) { Rig = rig });
        animator.Advance(0f);
        passenger.Root.Add(new MotoAnimPartner
        {
            animator = animator,
            geometry = passenger.Geometry,
            hipIK = hips,
            hipIKRange = new(0.15f, 0.35f),
            chestIK = chest,
            chestIKRange = new(0.25f, 0.6f),
            lefthand = leftHand,
            righthand = rightHand,
        });
        return passenger;
    }
}
