namespace Pelorix.Driver;

/// <summary>Parkour levels that are a straight ride along +Z, for rides that are not about a level.</summary>
public static class StraightLevels
{
    public const float Start = 10;
    public const float Checkpoint = 30;
    public const float FinishLine = 110;

    /// <summary>Puts them, on the proving ground, in the place of the running game's own.</summary>
    public static void Install()
    {
        var catalog = Runtime.Current.Catalog;
        catalog.AddRide("Parkour", GameMode.Parkour, ProvingGround.With());
        foreach (var number in Enumerable.Range(0, GameManager.ParkourLevelCount))
        {
            catalog.Content[GameManager.ParkourPath(number)] = () => Level(number);
        }
    }

    private static SceneObject Level(int number)
    {
        var level = new SceneObject($"Level {number}");
        level.Add(new CheckPointKeeper
        {
            startPoint = level.AddChild("Start", Vector3.Forward * Start).Transform,
            checkpoints = [Gate(level, Checkpoint), Gate(level, FinishLine)],
        });
        return level;
    }

    private static ParkourCheckpoint Gate(SceneObject level, float at)
    {
        var markerPlace = level.AddChild("Marker", Vector3.Forward * at).Transform;
        var gate = new ParkourCheckpoint { visualPos = markerPlace, isFinish = at == FinishLine };
        level.AddChild(ProvingGround.Zone(at - 1, at + 1, gate));
        return gate;
    }
}
