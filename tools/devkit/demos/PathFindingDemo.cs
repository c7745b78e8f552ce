/*
 * Builds a town of nine junctions and four blocks of houses, a graph of waypoints over its
 * streets, and a car to drive there. Grid places both junctions and blocks, so a change of Pitch
 * or Reach moves houses and waypoints together. Build makes the graph, driver and tracker first,
 * then hands all three to PathFinding. The tracker works on a spline that starts as a short stub
 * ahead of the car. The scene manager at the end ties the driver to the buttons, the two cameras
 * and the flag.
 */
using Krelvo;
using Pelorix.Content.Maps;

namespace Pelorix.Devkit;

/// <summary>A car finds its way through a small town to wherever the tester clicks.</summary>
public static class PathFindingDemo
{
    /// <summary>Metres from one junction to the next, and from a junction to the waypoints on its arms.</summary>
    private const float Pitch = 60;
    /// <summary>
    /// Just over half of RoadWidth, which is 11, so a waypoint lies 1 outside the square where two
    /// streets cross.
    /// </summary>
    private const float Arm = 12;

    private const float RoadWidth = 22;

    /// <summary>The junctions on each side of the middle one.</summary>
    private const int Reach = 1;

    public static SceneObject Build()
    {
        var scene = DemoGround.Scene("Path finding", 2 * Reach * Pitch + 2 * RoadWidth, Houses);
        var graph = Graph(scene.AddChild("Waypoints"));
        // This is (0, 0, -48), the spot of the waypoint on the forward arm of the junction at (0,
        // 0, -60), so the car starts on the graph.
        var start = new Vector3(0, 0, Arm - Pitch);
        var (car, driver) = DemoGround.Car(scene, start);
        // Two knots, 12 apart, give the tracker a route from the outset; the last one, at (0, 0,
        // -36), is also where the flag first stands.
        var route = new Spline([start, start + Vector3.Forward * Arm]);
        var tracker = car.Object.Add(new PathProgressTracker
        {
            aiVehicleController = driver,
            splineContainer = scene.AddChild("Route").Add(new SplineContainer { Spline = route }),
            loopCircuit = false,
            offset_A = 7,
        });
        // The route is not a loop, so its end has to halt the car.
        tracker.OnLapCompleted += driver.StopVehicleButAllowSteering;
        (driver.turnSlowDownSpeed, driver.bufferSpeed, driver.roadWidth) = (6, 3, RoadWidth);
        driver.switchAiMode(AIVehicleController.Ai_Mode.PathFollow);
        // Comes after the change of mode, so that the car waits for a destination instead of
        // setting off along the stub.
        driver.StopVehicleAndDisableSteering();
        car.Object.Add(new PathFinding
        {
            waypointSystem = graph, AIVehicleController = driver, pathProgressTracker = tracker,
        });
        car.Object.Add(new Demo_Input_Provider_Generated
        {
            vehicleController = car, aiVehicleController = driver, inputType = InputType.Ai,
        });

        var sky = scene.AddChild("Sky", new(0, 165, -40)).Transform;
        // The point looked at is 34 further forward than the camera and 165 below it, which tilts
        // the view about 12 degrees from straight down.
        sky.LookAt(new(0, 0, -6));
        var above = new MountedCamera { Follow = sky, Head = sky.Object.AddChild("Lens").Transform };
        var behind = DemoGround.Behind(car.Transform);
        DemoGround.Film(scene, behind, above);

        var canvas = scene.Canvas("Controls");
        DemoGround.Hint(canvas, "Open the map, then hold Ctrl and click where the car should go.");
        scene.Add(new PathFindingSceneManager
        {
            AiVehicleController = driver,
            SetDestinationButton = DemoGround.Button(canvas, "Open", "Set destination", Corner()).WithKeys(Key.Enter),
            CloseDestinationViewButton = DemoGround.Button(canvas, "Close", "Close map", Corner()).WithKeys(Key.Escape),
            VehicleCamera = behind,
            SelectDectinationCamera = above,
            VisualTarget = DemoGround.Flag(scene, route.Knots[^1]),
        });
        return scene;
    }

    /// <summary>
    /// Both map buttons get this same place, so they cover each other when shown together.
    /// </summary>
    private static UiRect Corner() => At.BottomRight(30, 30, 290, 60);

    /// <summary>
    /// Centres count by count points on the origin. A count of 3 gives -60, 0 and 60 on each axis,
    /// the junctions; a count of 2 gives -30 and 30, the middles of the blocks between them.
    /// </summary>
    private static IEnumerable<Vector3> Grid(int count) =>
        from column in Enumerable.Range(0, count)
        from row in Enumerable.Range(0, count)
        select (new Vector3(column, 0, row) - new Vector3(count - 1, 0, count - 1) / 2) * Pitch;

    private static void Houses(Site site)
    {
        // Half a block is (60 - 22) / 2 = 19, so a block centred on 30 runs from 11 to 49 and
        // leaves a street 22 wide around each junction.
        var half = new Vector3(Pitch - RoadWidth, 0, Pitch - RoadWidth) / 2;
        foreach (var middle in Grid(2 * Reach))
        {
            var block = new CityBlock(middle - half, middle + half, [.. Enumerable.Repeat(CityBlock.TightRadius, 4)]);
            block.Lay(site, Hues.Slate);
            new Townhouses(Hues.Bright, Storeys: (2, 3)).Along(site, block.BuildingLine);
        }
    }

    /// <summary>A waypoint on each arm of each junction, joined across the junction and along the street.</summary>
    private static waypointSystem Graph(SceneObject root)
    {
        Vector3[] arms = [Vector3.Right, Vector3.Forward, -Vector3.Right, -Vector3.Forward];
        // Arms that point out of town are dropped: a corner junction keeps two, one on an edge
        // three, the middle one four, 24 in all. ToList matters because the query creates the
        // waypoints as it runs; running it again would add a second set.
        var nodes = (
            from junction in Grid(2 * Reach + 1)
            from arm in arms
            let place = junction + arm * Arm
            where MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Z)) <= Reach * Pitch
            select (Junction: junction, Arm: arm, Node: root.AddChild("", place).Add(new waypoint()))).ToList();
        var marker = MeshBuilder.Make(model => model.Disc(Vector3.Up * 0.03f, 0.9f, Hues.Teal));
        foreach (var (junction, arm, node) in nodes)
        {
            node.Object.Add(new MeshRenderer { Mesh = marker });
            // Each node lists only its own links, but the rule holds in both directions, so both
            // ends get the link. The node at (0, 0, -48) joins the two others of its junction, at
            // X -12 and 12, and the facing one at (0, 0, -12).
            node.connections.AddRange(nodes
                .Where(other => other.Junction == junction
                    ? other.Node != node
                    : other.Junction == junction + arm * Pitch && other.Arm == -arm)
                .Select(other => other.Node));
        }

        var graph = root.Add(new waypointSystem { waypoints = nodes.ConvertAll(entry => entry.Node) });
        graph.RenameWaypoints();
        return graph;
    }
}
