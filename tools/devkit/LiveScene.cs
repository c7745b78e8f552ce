namespace Pelorix.Devkit;

/// <summary>Runs one scene in the window, on a data folder that is thrown away afterwards.</summary>
internal static class LiveScene
{
    /// <summary>
    /// Opens one of the game's scenes as soon as the loading scene has set up what outlives it, and has sent for the
    /// next scene, which the one asked for then replaces.
    /// </summary>
    public static int Play(string name)
    {
        var names = GameCatalog.Create().Scenes.Keys;
        if (!names.Contains(name))
        {
            Console.Error.WriteLine($"There is no scene '{name}'. There are: {string.Join(", ", names)}.");
            return 1;
        }

        return Run(host =>
        {
            var game = PelorixGame.Launch(host);
            while (Scenes.CurrentName == "" || Scenes.All<LoadingManager>().Any(loading => loading.objLoading.Active))
            {
                game.Tick(1.0 / 60);
            }

            Scenes.Load(name);
            return game;
        });
    }

    /// <summary>Runs a scene that is no part of the game, with nothing else beside it.</summary>
    public static int Play(Template scene) => Run(host =>
    {
        var game = new Runtime(host, new Catalog());
        Scenes.Spawn(scene);
        return game;
    });

    private static int Run(Func<Host, Runtime> launch)
    {
        var folder = Directory.CreateTempSubdirectory("pelorix-");
        try
        {
            return new DesktopHost().Run(folder.FullName, launch);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
