namespace Pelorix.Game;

// TODO: unfinished
public sealed partial class GameManager : Component;
