namespace Pelorix.Engine;

/// <summary>Plays the two clips between whose values a parameter lies, mixed; past either end, the last one.</summary>
/// <param name="name">What <see cref="Animator.CurrentClip"/> calls it.</param>
/// <param name="parameter">The animator's number that chooses.</param>
/// <param name="stops">At least two, by rising value.</param>
public sealed class ClipBlend(string name, string parameter, params (float Value, AnimationClip Clip)[] stops)
    : Motion(name)
{
    internal override void Sample(Animator animator, float seconds, Span<Pose> bones)
    {
        var value = animator.GetFloat(parameter);
        var upper = 1;
        while (upper < stops.Length - 1 && value > stops[upper].Value)
        {
            upper++;
        }

        Span<Pose> other = stackalloc Pose[bones.Length];
        stops[upper - 1].Clip.Sample(animator, seconds, bones);
        stops[upper].Clip.Sample(animator, seconds, other);
        Mix(bones, other, Maths.InverseLerp(stops[upper - 1].Value, stops[upper].Value, value));
    }
}
