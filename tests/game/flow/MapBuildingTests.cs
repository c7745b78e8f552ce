/*
 * Checks that MapBuilding fills a city from a catalog one part at a time, by sampling the city's
 * children until the loader's routine ends.
 */
namespace Pelorix.Tests;

public sealed class MapBuildingTests
{
    [Fact]
    public void PartsArriveOneAtATimeInTheirOrderUnderTheLoaderAndAMissingOneIsSkipped()
    {
        var catalog = new Catalog();
        foreach (var (name, x) in (ReadOnlySpan<(string, float)>)[("Roads", 1), ("Houses", 2), ("Park", 3)])
        {
            catalog.Content[MapBuilding.PathOf(name)] =
                () => new SceneObject(name) { Transform = { LocalPosition = new Vector3(x, 0, 0) } };
        }

        using var game = HeadlessHost.Empty(catalog);
        var city = Scenes.Spawn(new SceneObject("City") { Transform = { LocalPosition = new Vector3(100, 0, 0) } });
        var loader = city.Add(new MapBuilding { objNames = ["Roads", "Lost", "Houses", "Park"] });
        var routine = loader.StartRoutine(loader.Init());

        List<string> seen = [];
        game.RunUntil(() =>
        {
            // A step is noted only when the joined names change, so two parts that arrived between
            // samples would leave a gap in the expected list. "Lost" has no catalog entry and must
            // leave no trace.
            var parts = string.Join(' ', city.Children.ToArray().Select(part => part.Name));
            if (seen is [] || seen[^1] != parts)
            {
                seen.Add(parts);
            }

            return !routine.IsRunning;
        });

        Assert.Equal(["Roads", "Roads Houses", "Roads Houses Park"], seen);
        // Local x of 1 to 3 under a city at 100 gives 101 to 103.
        Assert.Equal([101f, 102, 103], city.Children.ToArray().Select(part => part.Transform.Position.X));
    }
}
