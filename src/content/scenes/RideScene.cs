using Pelorix.Content.Maps;
using Pelorix.Content.People;

namespace Pelorix.Content;

/// <summary>
/// What all ride scenes are made of: a map, the camera rig, the overlay, and the manager on the root.
/// </summary>
public static class RideScene
{
    /// <summary>Lists a ride scene in the catalogue, with the map parts that a free ride loads by name.</summary>
    public static void AddRide(this Catalog catalog, string name, GameMode mode, MapPlan plan)
    {
        catalog.Scenes[name] = () => Build(name, mode, plan);
        if (mode == GameMode.Career)
        {
            foreach (var part in plan.Parts)
            {
                catalog.Content[MapBuilding.PathOf(part.Name)] = part.Template;
            }
        }
    }

    private static SceneObject Build(string name, GameMode mode, MapPlan plan)
    {
        // A scene is built in the background; the bike is built later, on the main thread.
        Cast.Prepare();
        var scene = new SceneObject(name);
        scene.AddChild("Lighting").Add(plan.Lighting());
        var camera = scene.AddChild(CameraRig.Build(mode)).Require<MotoCamera>();
        var overlay = new RideOverlay(scene, mode, BikeTable.Data.BikeList[BikeTable.TrialRow]);
        var map = scene.AddChild("Map");
        scene.Add(new GameManager
        {
            mode = mode,
            data = BikeTable.Data,
            riderData = CastTable.Riders,
            partnerData = CastTable.Passengers,
            indexMotoTry = BikeTable.TrialRow,
            posSpawn = Place(scene, "Spawn", plan.Spawn),
            follow = scene.AddChild("Follow").Add(new FollowPlayer()),
            camMoto = camera,
            ui = overlay.Root,
            uiManager = overlay.Manager,
            money = overlay.Money,
            tut = overlay.Tutorial,
            popupEndParkour = overlay.ParkourResult,
            checkPointVisual = mode == GameMode.Parkour ? scene.AddChild(Marker.Build()) : null,
            posStartVisual = mode == GameMode.Parkour ? Place(scene, "MarkerStart", Marker.Start) : null,
            map = Map(map, mode, plan),
            listTriggers = [.. plan.RewardTriggers.Select(trigger => scene.AddChild(trigger()))],
            gadsmes = plan.Billboards is { } billboards ? scene.AddChild(billboards()).Hidden() : null,
            bot = Traffic.Build(scene, plan),
            police = Police.Build(scene, map, plan),
            posPolice = plan.PoliceStart is { } start ? Place(scene, "PoliceStart", start) : null,
        });
        return scene;
    }

    /// <summary>
    /// A free ride loads its parts one by one once it is open. Any other map is built with its scene, all parts
    /// at once.
    /// </summary>
    private static MapBuilding? Map(SceneObject root, GameMode mode, MapPlan plan)
    {
        if (mode == GameMode.Career)
        {
            return root.Add(new MapBuilding { objNames = [.. plan.Parts.Select(part => part.Name)] });
        }

        foreach (var part in plan.Parts.AsParallel().AsOrdered().Select(part => part.Template()))
        {
            root.AddChild(part);
        }

        return null;
    }

    private static Transform Place(SceneObject scene, string name, Pose pose)
    {
        var place = scene.AddChild(name).Transform;
        place.Pose = pose;
        return place;
    }
}
