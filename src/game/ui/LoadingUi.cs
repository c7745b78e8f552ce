/*
 * Reached through a nullable Instance; Show ignores tips, and neither call changes anything.
 */
namespace Pelorix.Game;

// TODO: unfinished
public sealed class LoadingUi : Component
{
    public static LoadingUi? Instance => Singleton<LoadingUi>.Current;

    public void Show(bool tips) { }

    public void Hide() { }
}
