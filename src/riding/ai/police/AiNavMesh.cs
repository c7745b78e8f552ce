namespace Krelvo;

/// <summary>Drives the police car after its target, by the way that its agent finds.</summary>
public sealed class AiNavMesh : Component
{
    private const float ChaseUpdateSeconds = 0.5f;

    public required NavMeshAgent agent;
    public required Transform target;
    public required DemoVehicleController controller;

    /// <summary>Seconds from one look at the target to the next.</summary>
    public float UpdateSpeed = 0.1f;

    private Routine? f;

    public void Enable()
    {
        Enabled = true;
        UpdateSpeed = ChaseUpdateSeconds;
        if (f is not { IsRunning: true })
        {
            f = StartRoutine(Follow());
        }
    }

    public void Disable()
    {
        f?.Stop();
        f = null;
        agent.ResetPath();
        Enabled = false;
    }

    public IEnumerable<Wait> Follow()
    {
        while (Enabled)
        {
            agent.Destination = target.Position;
            yield return Wait.Seconds(UpdateSpeed);
        }
    }

    protected override void OnFrame()
    {
        var desired = Transform.InverseTransformDirection(agent.DesiredVelocity);
        controller.ProvideInputs(Math.Clamp(desired.Z, -1, 1), Math.Clamp(desired.X, -1, 1), 0);
    }
}
