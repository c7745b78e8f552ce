/*
 * Draws one index for both the visible rider and the ragdoll prefab that goes to the bike's
 * status, whenever the object is enabled.
 */
namespace Pelorix.Game;

/// <summary>Puts a random rider on a traffic bike each time that it sets out.</summary>
public sealed class AiVisual : Component
{
    /// <summary>
    /// Parallel to ridersRagdoll, and not empty: one index picks from both.
    /// </summary>
    public required IReadOnlyList<SceneObject> riders;
    public required IReadOnlyList<Template> ridersRagdoll;
    public SceneObject? riderNow;
    public MotoAnimController? anim;
    public MotoStatus status = null!;

    public void ChangeRider()
    {
        var index = Rng.Range(0, riders.Count);
        // Off before the new one goes on: the same rider may be drawn twice, and would otherwise
        // end up hidden.
        riderNow?.Active = false;
        riderNow = riders[index];
        anim = riderNow.Require<MotoAnimController>();
        status.ragdollPrefab = ridersRagdoll[index];
        riderNow.Active = true;
    }

    protected override void OnCreate() => status = Object.Require<MotoStatus>();

    protected override void OnEnable() => ChangeRider();
}
