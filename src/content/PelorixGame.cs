namespace Pelorix.Content;

/// <summary>The game as a host sees it.</summary>
public static class PelorixGame
{
    /// <summary>Starts the game in its loading scene. The host may first adjust the outside services.</summary>
    public static Runtime Launch(Host host, Action<OutsideServices>? adjust = null)
    {
        var runtime = new Runtime(host, GameCatalog.Create());
        var outside = Singleton<OutsideServices>.Current = new OutsideServices();
        outside.Device = new DesktopDevice(host.DataFolder);
        adjust?.Invoke(outside);
        Scenes.Load(0);
        return runtime;
    }
}
