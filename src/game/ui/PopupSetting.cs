/*
 * A component whose Open returns at once, leaving Time.Scale as it was.
 */
namespace Pelorix.Game;

// TODO: unfinished
public sealed class PopupSetting : Component
{
    public void Open() { }
}
