namespace Pelorix.Engine;

/// <summary>The ends of the limbs that an animator can draw to a target.</summary>
public enum IkGoal
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}
