namespace TamvoScripts;

/// <summary>
/// A trigger along the bike's flanks: sparks, noise and a shaking view while it touches a scrape surface.
/// </summary>
public sealed class Spark : Component, ITriggerEnter, ITriggerLeave
{
    public required SceneObject particle;

    /// <summary>How far from the bike's middle the sparks fly off, in metres.</summary>
    public float flankDistance;

    /// <summary>A rail is made of pieces, and the next is entered before the last is left.</summary>
    private int surfaces;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == Layers.Scrape && ++surfaces == 1)
        {
            AudioControl.Instance?.PlayScrap();
            MotoInstance.instance?.controller.ShakeCam();
            var onRight = Physics.Raycast(Transform.Position, Transform.Right, out _, 1, LayerMask.Of(Layers.Scrape));
            particle.Transform.LocalPosition = particle.Transform.LocalPosition with
            {
                X = onRight ? flankDistance : -flankDistance,
            };
            particle.Active = true;
        }
    }

    public void OnTriggerLeave(Collider other)
    {
        if (other.Object.Layer == Layers.Scrape && --surfaces <= 0)
        {
            Stop();
        }
    }

    public void OnReset()
    {
        Stop();
        Enabled = true;
    }

    protected override void OnEnable() => Stop();

    // A bike that crashes or is replaced in mid-scrape never leaves the rail.
    protected override void OnDisable() => Stop();

    private void Stop()
    {
        surfaces = 0;
        AudioControl.Instance?.StopScrap();
        MotoInstance.instance?.controller.StopShakeCam();
        particle.Active = false;
    }
}
