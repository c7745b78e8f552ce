namespace Pelorix.Engine;

/// <summary>
/// Poses a skeleton in every frame: first its layers of clips, then its rig, then the goals of its limbs. While it is
/// disabled the skeleton keeps its last pose. So it does while the last picture left out every mesh that it bends, and
/// their shadows; its states still move on.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly Transform[] bones;
    private readonly Vector3[] restPositions;
    private readonly AnimatorLayer[] layers;
    private SkinnedMeshRenderer[]? skins;

    /// <param name="bones">In the order of the clips' poses, standing as they rest: in place and not turned.</param>
    /// <param name="layers">The base layer first.</param>
    public Animator(Transform[] bones, params AnimatorLayer[] layers)
    {
        this.bones = bones;
        this.layers = layers;
        restPositions = Array.ConvertAll(bones, bone => bone.LocalPosition);
        Restart();
    }

    /// <summary>Raised in every frame after the clips have played: the moment to call <see cref="SetGoal"/>.</summary>
    public event Action? IkPass;

    public Rig? Rig { get; init; }

    /// <summary>The limbs that take goals, in the order of <see cref="IkGoal"/>.</summary>
    public Limb[] Limbs { get; init; } = [];

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>For a transition: whether the trigger is set, which using it undoes.</summary>
    public bool UseTrigger(string name) => parameters.Remove(name, out var value) && value != 0f;

    public string CurrentClip(int layer) => layers[layer].State.Name;

    public void SetLayerWeight(string name, float weight) => layers.Single(layer => layer.Name == name).Weight = weight;

    /// <summary>Draws a hand or foot to a target's pose for this frame, and its elbow or knee towards a hint.</summary>
    public void SetGoal(IkGoal goal, float weight, Transform target, Transform? hint = null) =>
        Limbs[(int)goal].SetGoal(weight, target, hint);

    /// <summary>
    /// Moves the animation on and poses the skeleton. It needs no running game, so a template may call it.
    /// </summary>
    public void Advance(float seconds)
    {
        Span<Pose> pose = stackalloc Pose[bones.Length];
        pose.Fill(Pose.Identity);
        foreach (var layer in layers)
        {
            layer.Play(this, seconds, pose);
        }

        for (var i = 0; i < bones.Length; i++)
        {
            bones[i].LocalPosition = restPositions[i] + pose[i].Position;
            bones[i].LocalRotation = pose[i].Rotation;
        }

        IkPass?.Invoke();
        Rig?.Apply(seconds);
        foreach (var limb in Limbs)
        {
            limb.FollowGoal(seconds);
        }
    }

    protected override void OnAnimate()
    {
        if (IsUnseen())
        {
            foreach (var layer in layers)
            {
                layer.MoveOn(this, Time.Delta);
            }

            IkPass?.Invoke();
            return;
        }

        Advance(Time.Delta);
    }

    protected override void OnDisable()
    {
        // Disabled by itself it only pauses; switched off with its object it starts afresh.
        if (!Object.IsLive)
        {
            Restart();
        }
    }

    private bool IsUnseen()
    {
        skins ??= [.. Object.AllInChildren<SkinnedMeshRenderer>().Where(skin => skin.Bones == bones)];
        foreach (var skin in skins)
        {
            if (!skin.IsCulled)
            {
                return false;
            }
        }

        return skins.Length > 0;
    }

    private void Restart()
    {
        parameters.Clear();
        foreach (var layer in layers)
        {
            layer.Restart(bones.Length);
        }
    }
}
