/*
 * Lets callers switch this component on and off through Enabled.
 */
namespace Krelvo;

// TODO: unfinished
public sealed class DemoVehicleController : Component
{
    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;
}
