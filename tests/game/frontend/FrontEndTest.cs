namespace Pelorix.Tests;

/// <summary>The whole game with a bare map for every mode, and a note of each game event that it sends.</summary>
public abstract class FrontEndTest : IDisposable
{
    protected Player Player { get; } = new();

    protected List<string> Events { get; } = [];

    protected static bool IsLoading => LoadingUi.Instance!.uiLoading.Active;

    public void Dispose() => Player.Dispose();

    /// <summary>Starts the game, or starts it again.</summary>
    /// <param name="remote">The members of the remote configuration's JSON object.</param>
    protected Player Launch(string remote = "", Action<OutsideServices>? prepare = null) => Player.Launch(outside =>
    {
        Events.Clear();
        outside.Local.Journal.Recorded += record => Events.Add(record.Name);
        File.WriteAllText(outside.Local.RemoteConfig.ServedPath, $"{{ {remote} }}");
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            Runtime.Current.Catalog.AddRide(mode.SceneName, mode, ProvingGround.With());
        }

        prepare?.Invoke(outside);
    });

    /// <summary>Starts the game for a seasoned player, and goes straight into a free ride.</summary>
    protected void Ride(string remote = "", Action<OutsideServices>? prepare = null) => Launch(remote, outside =>
    {
        Player.Seasoned();
        prepare?.Invoke(outside);
    }).StartRide();

    /// <summary>Takes the main button of every screen and closes every ad, until a control is free to touch.</summary>
    protected void PressEnterUntil(string control)
    {
        var deadline = Time.RealNow + 600;
        while (!Player.CanTouch(control) || AdsControl.instance!.IsFullScreenBusy)
        {
            Assert.True(Time.RealNow < deadline, $"Stuck at: {string.Join(", ", Player.Touchable)}");
            Player.Tap(Key.Enter);
            Player.Run(1);
        }
    }

    protected void OpenFromPause(string button)
    {
        Player.Click("Pause");
        Player.Click($"Paused/{button}");
    }
}
