namespace Pelorix.Game;

/// <summary>Assembles a map under its own object, one named part at a time, so that no frame takes long.</summary>
public sealed class MapBuilding : Component
{
    public required List<string> objNames;

    /// <summary>The content path of a part.</summary>
    public static string PathOf(string part) => $"mapParts/{part}";

    public IEnumerable<Wait> Init() => LoadGameContentAsync();

    public IEnumerable<Wait> LoadGameContentAsync()
    {
        foreach (var name in objNames)
        {
            var load = Scenes.LoadContent(PathOf(name));
            yield return Wait.Until(() => load.IsDone);
            if (load.Result is { } part)
            {
                Scenes.Spawn(part, Object);
            }

            yield return Wait.Frame;
        }
    }
}
