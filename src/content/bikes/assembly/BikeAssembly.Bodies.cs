namespace Pelorix.Content;

// The bodies and colliders of a bike, sized from its model.
public sealed partial class BikeAssembly
{
    /// <summary>
    /// It stands frozen until its status takes it off its stand, which in the showroom never happens.
    /// </summary>
    private RigidBody FrameBody() => new()
    {
        Mass = FrameMass,
        Inertia = new(tuning.Heft, YawInertia, RollInertia),
        Drag = DragShare * tuning.Drive / (FrameMass * tuning.TopSpeed),
        AngularDrag = AngularDrag,
        Frozen = Freeze.All,
    };

    /// <summary>
    /// It reaches past the front tyre, so that it is the frame that meets a wall, and it slides along rails.
    /// </summary>
    private BoxCollider FrameBox()
    {
        var nose = Model.FrontHub.Z + Model.FrontWheel.Radius + 0.06f;
        var tail = Model.RearHub.Z - 0.5f * Model.RearWheel.Radius;
        return new BoxCollider
        {
            Center = new(0, (FrameBottom + FrameTop) / 2, (nose + tail) / 2),
            Size = new(FrameWidth + Model.FrontTrack, FrameTop - FrameBottom, nose - tail),
            Material = PhysicsMaterial.WithFriction(0.1f),
        };
    }

    /// <param name="hub">Its height is the wheel's radius.</param>
    private WheelJoint Wheel(string name, Vector3 hub, float load, PhysicsMaterial rubber)
    {
        var wheel = Root.AddChild(name, hub);
        wheel.Add(new RigidBody
        {
            Mass = hub.X == 0 ? WheelMass : WheelMass / FrontWheels,
            Inertia = new(WheelInertia),
            CenterOfMass = Vector3.Zero,

            // A rev limiter: a wheel that had spun up freely in the air would shoot the bike forward as it lands.
            MaxAngularVelocity = 1.7f * tuning.TopSpeed / hub.Y,
        });
        wheel.Add(new TyreCollider { Radius = hub.Y, Material = rubber });
        return wheel.Add(new WheelJoint { ConnectedBody = Frame, Preload = load * FrameMass * Physics.Gravity });
    }

    /// <summary>
    /// Flat, gripping stand-ins for the ball-shaped wheels, on which a wreck falls over and scrapes to a halt.
    /// </summary>
    private SceneObject WreckColliders()
    {
        const float tyreRadius = 0.07f;
        var wreck = Root.AddChild("Wreck");
        wreck.Active = false;
        var rough = PhysicsMaterial.WithFriction(0.9f);
        wreck.Add(new BoxCollider { Center = Box.Center, Size = Box.Size + new Vector3(0.03f), Material = rough });

        // A ridge along the top, or it could come to rest upside down.
        wreck.Add(new CapsuleCollider
        {
            Center = Box.Center with { Y = FrameTop }, Axis = Vector3.Forward, Radius = 0.14f, Height = Model.Wheelbase,
            Material = rough,
        });
        var side = Vector3.Right * (Model.FrontTrack / 2);
        foreach (var hub in new[] { Model.FrontHub + side, Model.FrontHub - side, Model.RearHub }.Distinct())
        {
            foreach (var axis in new[] { Vector3.Up, Vector3.Forward })
            {
                wreck.Add(new CapsuleCollider
                {
                    Center = hub, Axis = axis, Radius = tyreRadius, Height = 2 * hub.Y, Material = rough,
                });
            }
        }

        return wreck;
    }

    /// <summary>A trigger around the rider's chest and head.</summary>
    private void GuardRider()
    {
        var rider = Root.AddChild("Rider's body", Model.Seating.Seat + new Vector3(0, 0.5f, 0.05f));
        rider.Add(new CapsuleCollider { Radius = 0.2f, Height = 0.8f, IsTrigger = true });
        rider.Add(new DetectWheelieCrash { status = Status });
    }
}
