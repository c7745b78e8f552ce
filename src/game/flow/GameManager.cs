namespace Pelorix.Game;

// TODO: unfinished
public sealed partial class GameManager : Component
{
    public static GameManager? Instance => Singleton<GameManager>.Current;
}
