namespace Pelorix.Content;

/// <summary>Everything that the game loads by index, name or path.</summary>
public static class GameCatalog
{
    public static Catalog Create() => new()
    {
        Scenes =
        {
            ["Loading"] = LoadingScene.Build,

            ["Gara"] = () => new SceneObject("Gara"), // TODO: unfinished

            ["Free"] = () => new SceneObject("Free"), // TODO: unfinished
        },
    };
}
