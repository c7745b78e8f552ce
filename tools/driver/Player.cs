namespace Pelorix.Driver;

/// <summary>Plays the whole game without a window, through the same input that the window sends.</summary>
public sealed partial class Player : HeadlessHost
{
    /// <summary>Starts the game, or quits and starts it again on the same data folder.</summary>
    /// <param name="prepare">Runs before the first frame: the place to store preferences and adjust services.</param>
    public Player Launch(Action<OutsideServices>? prepare = null)
    {
        Launch(host => PelorixGame.Launch(host, outside =>
        {
            outside.Device = outside.Local.Device;
            prepare?.Invoke(outside);
        }));
        Frame();
        return this;
    }

    public void WaitForScene(string name) => RunUntil(() => Scenes.CurrentName == name, 30, $"the scene {name}");

    /// <summary>Opens a scene directly, for a test that is not about the way there.</summary>
    public void SkipTo(string name)
    {
        var load = Scenes.Load(name);
        RunUntil(() => load.IsDone);
    }
}
