namespace Pelorix.Engine;

/// <summary>
/// What a state of an animator plays. It gives each bone a pose relative to the one in which that bone rests.
/// </summary>
/// <param name="name">Also the name of the state that plays it.</param>
public abstract class Motion(string name)
{
    public string Name => name;

    internal abstract void Sample(Animator animator, float seconds, Span<Pose> bones);

    /// <summary>Moves each pose part of the way to its partner, without the trigonometry of an exact arc.</summary>
    internal static void Mix(Span<Pose> bones, ReadOnlySpan<Pose> towards, float fraction)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i] = new Pose(
                Vector3.Lerp(bones[i].Position, towards[i].Position, fraction),
                Quaternion.Lerp(bones[i].Rotation, towards[i].Rotation, fraction));
        }
    }
}
