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

    /// <summary>The same for a player who is <see cref="Seasoned"/>.</summary>
    public Player LaunchSeasoned(Action<OutsideServices>? prepare = null) => Launch(SeasonedAnd(prepare));

    public void WaitForScene(string name) => RunUntil(() => Scenes.CurrentName == name, 30, $"the scene {name}");

    /// <summary>Waits until the loading scene has started the services and the ads.</summary>
    public void WaitForStartUp() => RunUntil(
        () => Scenes.CurrentName != "" && !Scenes.All<LoadingManager>().Any(loading => loading.objLoading.Active),
        30,
        "the end of start-up");

    /// <summary>Opens a scene straight after start-up, for a test that is not about the way there.</summary>
    public void SkipTo(string name)
    {
        WaitForStartUp();
        var load = Scenes.Load(name);
        RunUntil(() => load.IsDone);
    }

    /// <summary>Gathers the clips that start to play from now on, in their order.</summary>
    public List<AudioClip> Listen()
    {
        List<AudioClip> heard = [];
        Runtime.Mixer.Started += (clip, _) => heard.Add(clip);
        return heard;
    }
}
