/*
 * Fills the catalogue that PelorixGame.Launch hands to the runtime: scene builders by name, four
 * rides, and a content entry for each parkour level.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Content;

/// <summary>Everything that the game loads by index, name or path.</summary>
public static class GameCatalog
{
    public static Catalog Create()
    {
        var catalog = new Catalog();
        catalog.Scenes["Loading"] = LoadingScene.Build;

        catalog.Scenes["Gara"] = GarageScene.Build;

        catalog.AddRide("Free", GameMode.Career, FreeRideCity.Plan);
        catalog.AddRide("City", GameMode.Police, DuskCity.Plan);
        catalog.AddRide("Dirt", GameMode.Dirt, Canyon.Plan);

        catalog.AddRide("Parkour", GameMode.Parkour, Lagoon.Plan);
        foreach (var (number, level) in ParkourLevels.All.Index())
        {
            // Index counts from 0, and the lambda puts off Build until the entry is invoked.
            catalog.Content[GameManager.ParkourPath(number)] = () => level.Build(number);
        }

        return catalog;
    }
}
