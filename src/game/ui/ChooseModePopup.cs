/*
 * A component whose InitLock has an empty body, so calling it changes nothing.
 */
namespace Pelorix.Game;

// TODO: unfinished
public sealed class ChooseModePopup : Component
{
    public void InitLock() { }
}
