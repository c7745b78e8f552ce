namespace Pelorix.Engine;

/// <summary>A loop that eases from one key to the next. With a single key it is a still pose.</summary>
/// <param name="name">What <see cref="Animator.CurrentClip"/> calls it.</param>
/// <param name="length">Seconds for one round; the keys divide it evenly.</param>
/// <param name="keys">Each holds a pose for every bone.</param>
public sealed class AnimationClip(string name, float length, params Pose[][] keys) : Motion(name)
{
    internal override void Sample(Animator animator, float seconds, Span<Pose> bones)
    {
        var place = Maths.Repeat(seconds / length * keys.Length, keys.Length);
        var key = (int)place;
        keys[key].CopyTo(bones);
        if (keys.Length > 1)
        {
            Mix(bones, keys[(key + 1) % keys.Length], Maths.SmoothStep(key, key + 1, place));
        }
    }
}
