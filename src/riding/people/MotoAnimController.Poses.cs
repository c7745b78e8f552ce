namespace TamvoScripts;

// The six stunt poses: each draws hands or feet to targets, and counts one step of the combo.
public sealed partial class MotoAnimController
{
    public const int PoseCount = 6;

    /// <summary>The animator's number for the stunt pose that is on, or 0. The rest of the body moves to it.</summary>
    public const string PoseParameter = "Pose";

    /// <summary>What takes the poses' goals.</summary>
    public required Animator animator;

    /// <summary>Metres above the ground of the hips of a rider who stands on the saddle.</summary>
    public float hipHeight = 1.5f;

    // Where the poses put hands and feet. A "heel" is the hint that a knee points at.
    public required Transform skill1Target;
    public required Transform skill2TargetHeel;
    public required Transform skill2TargetFoot;
    public required Transform skill3TargetHeel;
    public required Transform skill3TargetFoot;
    public required Transform skill4TargetHeel;
    public required Transform skill4TargetFoot;
    public required Transform skill4TargetHeel2;
    public required Transform skill4TargetFoot2;
    public required Transform skill5Target;
    public required Transform skill6TargetFoot;
    public required Transform skill6TargetHeel;
    public required Transform skill4TargetHip;

    /// <summary>Per second: how fast a pose is taken up.</summary>
    public float ikSmoothSpeed = 5f;

    /// <summary>How far the pose that is on has been taken up, 0..1.</summary>
    public float skill1Weight;

    /// <summary>Keeps a pose on for good, to look at it.</summary>
    public bool isTest;

    /// <summary>The pose that is on, 1 to 6, or 0.</summary>
    public int ActivePose { get; private set; }

    public bool skill1 => ActivePose == 1;

    public bool skill2 => ActivePose == 2;

    public bool skill3 => ActivePose == 3;

    public bool skill4 => ActivePose == 4;

    public bool skill5 => ActivePose == 5;

    public bool skill6 => ActivePose == 6;

    /// <summary>Starts a pose, 1 to 6, unless it is on already.</summary>
    public void Skill(int skill)
    {
        if (skill is >= 1 and <= PoseCount && skill != ActivePose)
        {
            Money.instance?.DoCombo();
            skill1Weight = 0f;
            ActivePose = skill;
        }

        skill4TargetHip.LocalPosition = skill4TargetHip.LocalPosition with { Y = hipHeight };
    }

    public void UnSkill()
    {
        if (!isTest)
        {
            skill1Weight = 0f;
            ActivePose = 0;
        }
    }

    /// <summary>Puts a rider who is never spawned into mid-ride, for a photo.</summary>
    /// <param name="pose">1 to 6, or 0 for none.</param>
    /// <param name="pitch">The degrees by which the bike's nose is up.</param>
    public void Freeze(int pose, float pitch)
    {
        const int FramesToSettle = 8;
        (ActivePose, skill1Weight) = (pose, 1f);
        (FootOnPeg.Weight, FootOnGround.Weight) = (1f, 0f);
        animator.SetFloat(SpeedParameter, 15f);
        animator.SetFloat(PitchParameter, pitch);
        for (var frame = 0; frame < FramesToSettle; frame++)
        {
            SetGoals();
            animator.Advance(0.2f);
        }
    }

    private void HoldPose()
    {
        if (ActivePose != 0)
        {
            skill1Weight = Maths.MoveTowards(skill1Weight, 1f, ikSmoothSpeed * Time.Delta);
        }

        SetGoals();
    }

    private void SetGoals()
    {
        animator.SetFloat(PoseParameter, ActivePose);
        hipIK.Require<MultiParentConstraint>().Weight = skill4 || skill6 ? 1f : 0f;
        Hold(skill1 || skill5, IkGoal.LeftHand, skill1Target);
        Hold(skill5, IkGoal.RightHand, skill5Target);
        Hold(skill2, IkGoal.LeftFoot, skill2TargetFoot, skill2TargetHeel);
        Hold(skill3, IkGoal.LeftFoot, skill3TargetFoot, skill3TargetHeel);
        Hold(skill4 || skill6, IkGoal.LeftFoot, skill4TargetFoot, skill4TargetHeel);
        Hold(skill4, IkGoal.RightFoot, skill4TargetFoot2, skill4TargetHeel2);
        Hold(skill6, IkGoal.RightFoot, skill6TargetFoot, skill6TargetHeel);
    }

    private void Hold(bool isOn, IkGoal goal, Transform target, Transform? hint = null)
    {
        if (isOn)
        {
            animator.SetGoal(goal, skill1Weight, target, hint);
        }
    }
}
