/*
 * A component whose Pop returns at once and changes no state.
 */
namespace Pelorix.Game;

// TODO: unfinished
public sealed class PopupRate : Component
{
    public void Pop() { }
}
