/*
 * Lets callers switch this component on and off through Enabled.
 */
namespace Krelvo;

// TODO: unfinished
public sealed class AiNavMesh : Component
{
    public required DemoVehicleController controller;

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;
}
