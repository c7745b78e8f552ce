namespace Pelorix.Engine;

/// <summary>One state machine of an animator. Its pose is added to that of the layers before it.</summary>
/// <param name="name">What <see cref="Animator.SetLayerWeight"/> calls it.</param>
/// <param name="start">The state it begins in whenever its object is switched on.</param>
/// <param name="transitions">The first that applies is taken, and at most one in a frame.</param>
public sealed class AnimatorLayer(string name, Motion start, params Transition[] transitions)
{
    /// <summary>Seconds in which a change of weight takes full effect.</summary>
    private const float WeightEaseSeconds = 0.25f;

    private Transition? entered;
    private float secondsInState;
    private float appliedWeight;
    private Pose[] shown = [];
    private Pose[] fadingOut = [];

    public string Name => name;

    /// <summary>0..1.</summary>
    public float Weight { get; set; } = 1f;

    /// <summary>The state that plays, or is fading in.</summary>
    internal Motion State => entered?.To ?? start;

    internal void Restart(int boneCount)
    {
        entered = null;
        secondsInState = 0f;
        appliedWeight = Weight;
        if (shown.Length != boneCount)
        {
            shown = new Pose[boneCount];
            fadingOut = new Pose[boneCount];
        }

        Array.Fill(shown, Pose.Identity);
    }

    internal void Play(Animator animator, float seconds, Span<Pose> bones)
    {
        MoveOn(animator, seconds);
        if (appliedWeight <= 0f)
        {
            return;
        }

        State.Sample(animator, secondsInState, shown);
        if (entered is not null && secondsInState < entered.Seconds)
        {
            Motion.Mix(shown, fadingOut, Maths.SmoothStep(entered.Seconds, 0f, secondsInState));
        }

        for (var i = 0; i < bones.Length; i++)
        {
            var (shift, turn) = shown[i];
            turn = appliedWeight < 1f ? Quaternion.Lerp(Quaternion.Identity, turn, appliedWeight) : turn;
            bones[i] = new Pose(bones[i].Position + shift * appliedWeight, bones[i].Rotation * turn);
        }
    }

    /// <summary>Takes a transition if one applies, and lets time pass in the state, without posing anything.</summary>
    internal void MoveOn(Animator animator, float seconds)
    {
        TakeTransition(animator);
        secondsInState += seconds;
        appliedWeight = Maths.MoveTowards(appliedWeight, Weight, seconds / WeightEaseSeconds);
    }

    private void TakeTransition(Animator animator)
    {
        foreach (var transition in transitions)
        {
            if ((transition.From ?? State) == State && transition.To != State && transition.When(animator))
            {
                // Fading from the last pose shown, not from the old state, lets one fade cut into another smoothly.
                shown.CopyTo(fadingOut, 0);
                entered = transition;
                secondsInState = 0f;
                return;
            }
        }
    }
}
