/*
 * Builds the tree of scene objects that lets a bike's meshes move, all in the constructor. The
 * handlebar hangs on a tilted steering head, the rear wheel on the swing arm, and the front wheel
 * either on a fork below the handlebar or, for a model with a front track, on one of two hubs
 * below the root. The properties expose the pivots for other code to move. Parents must be made
 * before their children, so the order of the constructor matters.
 */
using System.Collections.Concurrent;

namespace Pelorix.Content;

/// <summary>Hangs a model's meshes on the pivots that steer, slide, swing and spin them.</summary>
internal sealed class MovingParts
{
    /// <summary>Metres beyond which a bike is a speck, and beyond which its small parts are.</summary>
    private const float DrawDistance = 220;
    private const float DetailDistance = 25;

    /// <summary>What is smaller than this, in metres, is left out of a far bike.</summary>
    private const float FarGrain = 0.09f;

    /// <summary>
    /// Shared by all bikes, so a mesh is simplified once and then reused. Two threads asking at the
    /// same moment may both do the work, but one result is kept.
    /// </summary>
    private static readonly ConcurrentDictionary<Mesh, Mesh> FarMeshes = new();

    private readonly SceneObject root;
    private readonly BikeModel model;

    public MovingParts(SceneObject root, BikeModel model)
    {
        (this.root, this.model) = (root, model);
        Show(root, model.Body, DrawDistance);

        var head = root.AddChild("Steering head", model.SteeringHead);
        // Tilts the steering axis back by the rake, so turning the handlebar about its own upright
        // axis follows the fork.
        head.Transform.LocalRotation = Quaternion.Euler(-model.Rake, 0, 0);
        Handlebar = Show(head.AddChild("Handlebar"), model.Handlebar, DrawDistance);
        // Exactly one of Fork and SecondFrontWheel is set: a front track above zero leaves Fork
        // null, otherwise SecondFrontWheel stays null.
        if (model.FrontTrack > 0)
        {
            FrontWheel = TwinWheel(1);
            SecondFrontWheel = TwinWheel(-1);
        }
        else
        {
            Fork = Show(Handlebar.AddChild("Fork"), model.Fork, DrawDistance);
            FrontWheel = Pivot(Fork, "Front hub", model.FrontHub);
            Wheel(FrontWheel, model.FrontWheel);
        }

        SwingArm = Show(root.AddChild("Swing arm", model.SwingArmPivot), model.SwingArm, DrawDistance);
        // This is the wheel object below the hub, whereas FrontWheel is the hub itself.
        RearWheel = Wheel(Pivot(SwingArm, "Rear hub", model.RearHub), model.RearWheel);
        Spring = Show(root.AddChild("Spring", model.SpringTop), model.Spring, DetailDistance);
    }

    public SceneObject Handlebar { get; }

    public SceneObject? Fork { get; }

    public SceneObject FrontWheel { get; }

    public SceneObject? SecondFrontWheel { get; }

    public SceneObject SwingArm { get; }

    public SceneObject RearWheel { get; }

    public SceneObject Spring { get; }

    /// <summary>A child at a point of the standing bike, with the bike's own axes.</summary>
    private static SceneObject Pivot(SceneObject parent, string name, Vector3 point)
    {
        var pivot = parent.AddChild(name);
        // Sets the whole pose rather than a local offset, which cancels the parent's position and
        // tilt. Meshes drawn in the bike's coordinates therefore land in place, provided the root
        // stands unturned at the origin during building.
        pivot.Transform.Pose = new Pose(point);
        return pivot;
    }

    private static SceneObject Show(SceneObject pivot, Mesh mesh, float distance, Vector3 shift = default)
    {
        Pivot(pivot, "Mesh", shift).Add(Renderer(mesh, distance));
        return pivot;
    }

    private static MeshRenderer Renderer(Mesh mesh, float distance) => new()
    {
        Mesh = mesh,
        DrawDistance = distance,
        Details = [new(DetailDistance, FarMeshes.GetOrAdd(mesh, static near => near.Simplified(FarGrain)))],
    };

    private static SceneObject Wheel(SceneObject hub, WheelModel wheel) =>
        hub.AddChild("Wheel").Add(Renderer(wheel.Mesh, DrawDistance)).Object;

    private SceneObject TwinWheel(int side)
    {
        // A track of 0.6 m puts the hubs 0.3 m to either side. The fork mesh is drawn on the
        // centre line, so it needs the same shift.
        var shift = Vector3.Right * (side * model.FrontTrack / 2);
        var hub = root.AddChild("Front hub", model.FrontHub + shift);
        Wheel(hub, model.FrontWheel);
        return Show(hub, model.Fork, DrawDistance, shift);
    }
}
