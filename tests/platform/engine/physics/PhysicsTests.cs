/*
 * Runs bodies through a headless game and compares their positions, velocities and events with
 * values that follow from the set-up. A test places fixed colliders with Scenery and moving ones
 * with Body, advances the simulated clock through game.Run or game.Frame, and then asserts.
 * Expected heights rest on the dimensions in Shape and on ground whose top lies at y = 0, so
 * changing either moves the accepted ranges. The host is shared by the helpers through the static
 * Scenes and Physics, and is disposed after each test.
 */
namespace Pelorix.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly HeadlessHost game = HeadlessHost.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("sphere", false)]
    [InlineData("sphere", true)]
    [InlineData("box", false)]
    [InlineData("box", true)]
    [InlineData("capsule", false)]
    [InlineData("capsule", true)]
    public void AFastFallStopsOnThinGroundAndComesToRest(string shape, bool onMesh)
    {
        // The slab's top is at -0.01 + 0.01 = 0. At 60 units a second a body covers 1.2 in a step
        // of 0.02 s, sixty times the slab's thickness, so testing for overlap at the end of steps
        // alone would miss it.
        Scenery(onMesh ? Grid(20, 2) : new BoxCollider { Size = new(1000, 0.02f, 1000), Center = new(0, -0.01f, 0) });
        var body = Body(Shape(shape), new(0.3f, 5, 0.4f));
        body.Velocity = new(0, -60, 0);

        game.Run(3);

        // All three shapes rest with their centre 0.1 above the ground; the capsule does so
        // because it lies along Forward.
        Assert.InRange(body.Transform.Position.Y, 0.085f, 0.12f);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Theory]
    [InlineData("sphere", false)]
    [InlineData("sphere", true)]
    [InlineData("box", false)]
    [InlineData("box", true)]
    public void SeamsDoNotSnag(string shape, bool onMesh)
    {
        // Fifty unit boxes end to end reach from z = -0.5 to 49.5, enough for the 40 units covered
        // in 2 s at speed 20.
        for (var z = 0; z < 50 && !onMesh; z++)
        {
            Scenery(new BoxCollider { Size = new(4, 1, 1), Center = new(0, -0.5f, z) });
        }

        if (onMesh)
        {
            Scenery(Grid(100, 1));
        }

        var ice = new PhysicsMaterial { StaticFriction = 0, DynamicFriction = 0 };
        var body = Body(Shape(shape, ice), new(0.2f, 0.1f, 0));
        body.Velocity = new(0, 0, 20);

        // Checking the height during the run catches a hop at a seam that would have settled again
        // by the end.
        game.Run(2, () => Assert.InRange(body.Transform.Position.Y, 0.08f, 0.115f));

        Assert.InRange(body.Velocity.Z, 19.8f, 20.1f);
    }

    /// <summary>
    /// Force and acceleration last one step of 0.02 s, an impulse acts whole. With mass 10, X gets
    /// 100 / 10 * 0.02 + 2 / 10 = 0.4 and Z gets 10 * 0.02 + 2 / 10 = 0.4. Turned 90 degrees about
    /// Y, the body's free X axis lies along world Z, so the torque leaves 50 * 0.02 = 1 there; axes
    /// frozen in world space would leave it on X.
    /// </summary>
    [Fact]
    public void ForceModesAgreeAndFrozenAxesAreTheBodysOwn()
    {
        var body = Body(Shape("sphere"), Vector3.Zero);
        body.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        body.AngularDrag = 0;
        body.Frozen = Freeze.RotationY | Freeze.RotationZ;
        body.AddForce(new(100, 0, 0));
        body.AddForce(new(0, 0, 10), ForceMode.Acceleration);
        body.AddForce(new(2, 0, 2), ForceMode.Impulse);
        body.AddTorque(new(50, 50, 50), ForceMode.Acceleration);

        game.Run(0.1);

        Assert.Equal(0.4f, body.Velocity.X, 0.001f);
        Assert.Equal(0.4f, body.Velocity.Z, 0.001f);
        Assert.InRange(Vector3.Distance(new(0, 0, 1), body.AngularVelocity), 0, 0.001f);
    }

    [Fact]
    public void MovingTheCentreOfMassOverAnEdgeTipsTheBody()
    {
        Scenery(new BoxCollider { Center = new(0, -0.5f, 0) });
        var plank = Body(new BoxCollider { Size = new(0.5f, 0.2f, 3) }, new(0, 0.1f, 0));
        game.Run(0.5);
        Assert.InRange(plank.Transform.Forward.Y, -0.01f, 0.01f);

        // The support ends at z = 0.5, so a centre of mass at z = 1 hangs beyond it and the front
        // end drops.
        plank.CenterOfMass = new(0, 0, 1);
        game.Run(0.5);

        Assert.InRange(plank.Transform.Forward.Y, -1, -0.2f);
    }

    [Fact]
    public void CastsFindTheNearestColliderOfTheirLayersAndFollowMovedScenery()
    {
        Scenery(Grid(10, 1));
        Scenery(new BoxCollider { Center = new(0, 10, 0) });
        Scenery(new BoxCollider { Center = new(0, 7, 0), IsTrigger = true });
        var shelf = Scenery(new BoxCollider { Center = new(0, 4, 0) });
        shelf.Layer = 5;
        var inside = new Vector3(0.1f, 10, 0.2f);

        // The ray starts inside the box at y = 10 and crosses the trigger at 7, yet reports
        // neither: the first hit is the shelf's top at 4.5, 5.5 below. Without layer 5 it reaches
        // the mesh at 0, and a reach of 5 falls short of everything.
        Assert.True(Physics.Raycast(inside, Vector3.Down, out var hit));
        Assert.Equal((shelf, Vector3.Up, 5.5f), (hit.Collider.Object, hit.Normal, MathF.Round(hit.Distance, 3)));
        Assert.True(Physics.Raycast(inside, Vector3.Down, out hit, layers: LayerMask.All.Without(5)));
        Assert.Equal((Vector3.Up, 10f), (hit.Normal, MathF.Round(hit.Distance, 3)));
        Assert.False(Physics.Raycast(inside, Vector3.Down, out _, 5));
        Assert.True(Physics.Raycast(inside, Vector3.Down, out hit, layers: LayerMask.Of(5)));
        Assert.Equal(shelf, hit.Collider.Object);
        Assert.False(Physics.Raycast(inside, Vector3.Down, out _, layers: LayerMask.Of(6)));

        // The shelf's box now spans x 0.4 to 1.4 with its top at 5.5. The sphere's centre passes
        // 0.3 beside that edge, so it touches at a height of sqrt(0.25 - 0.09) = 0.4 above it: 10
        // - 5.9 = 4.1. No frame runs between the move and the cast.
        shelf.Transform.Position = new(0.9f, 1, 0);
        Assert.True(Physics.SphereCast(inside, 0.5f, Vector3.Down, out hit, 20));
        Assert.Equal(4.1f, hit.Distance, 0.01f);
    }

    [Fact]
    public void TriggersAndCollisionsAreReportedOnceToBothSides()
    {
        Scenery(new BoxCollider { Center = new(0, -0.5f, 0) });
        var zone = Scenery(new BoxCollider { Center = new(0, 3, 0), IsTrigger = true }).Add(new Listener());
        // Meets names just layer 4, so the ball drops through this box on its way to the floor.
        Scenery(new BoxCollider { Center = new(0, 2, 0), Meets = LayerMask.Of(4) });
        var ball = Body(Shape("sphere"), new(0, 5.1f, 0)).Object.Add(new Listener());

        game.Run(2);

        Assert.Equal(["enter", "stay", "leave"], zone.Heard);
        // The ball's underside falls 5 units, which gives about sqrt(2 * 9.8 * 5) = 9.9, printed
        // as 10. It is positive although the ball moves down.
        Assert.Equal(["enter", "stay", "leave", "hit at 10"], ball.Heard);
    }

    [Fact]
    public void AMoverCarriesWhatStandsOnItSmoothly()
    {
        var platform = Body(new BoxCollider { Size = new(3, 1, 3) }, new(0, -0.5f, 0));
        platform.IsKinematic = true;
        var crate = Body(Shape("box"), new(0, 0.1f, 0));
        game.Run(2);

        platform.Transform.MoveTo(new(6, 2.5f, 0), 4).Eased(Ease.InOutQuad);

        // Half the platform's height plus half the crate's is 0.5 + 0.1 = 0.6, the offset to be
        // kept while the platform speeds up, slows down and stops.
        game.Run(5, () => Assert.InRange(
            (crate.Transform.Position - platform.Transform.Position - Vector3.Up * 0.6f).Length(), 0, 0.06f));
    }

    [Fact]
    public void BodiesMoveEvenlyBetweenStepsAndNestedOnesComeAlongWhenMoved()
    {
        var outer = Body(Shape("box"), Vector3.Zero);
        var inner = Body(Shape("box"), new(0, 0, 0.1f), outer.Object);
        outer.Velocity = inner.Velocity = new(6, 0, 0);
        game.Run(0.1);
        // Frames last 1/60 s and steps 1/50 s, so a frame should show 6 / 60 = 0.1. Showing raw
        // step positions would give 0.12 in most frames and 0 in one of six.
        for (var frame = 0; frame < 12; frame++)
        {
            var before = inner.Transform.Position.X;
            game.Frame();
            Assert.Equal(0.1f, inner.Transform.Position.X - before, 0.001f);
        }

        outer.Transform.Position = new(0, 0, 100);
        game.Run(0.1);

        // The two boxes overlap, so this offset of 0.1 also requires that nested bodies do not
        // push each other apart.
        Assert.Equal(100.1f, inner.Transform.Position.Z, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALimbHangsAtItsJointsLimit(bool isHinge)
    {
        var trunk = Body(Shape("box"), Vector3.Zero);
        trunk.Frozen = Freeze.All;
        var limb = Body(Shape("box"), new(0, 0, 0.5f), trunk.Object);
        limb.AngularDrag = 5;
        // In the limb's space this point falls on the trunk's centre, the world origin, which is
        // why its length below measures how far the joint has pulled apart.
        var anchor = new Vector3(0, 0, -0.5f);
        limb.Object.Add<Joint>(isHinge
            ? new HingeJoint { ConnectedBody = trunk, Anchor = anchor, MinAngle = -5, MaxAngle = 30 }
            : new BallJoint { ConnectedBody = trunk, Anchor = anchor, Axis = Vector3.Forward, SwingLimit = 30 });

        game.Run(3);

        Assert.InRange(limb.Transform.EulerAngles.X, 28, 36);
        Assert.InRange(limb.Transform.TransformPoint(anchor).Length(), 0, 0.01f);
    }

    private static Collider Shape(string name, PhysicsMaterial? material = null) => name switch
    {
        "sphere" => new SphereCollider { Radius = 0.1f, Material = material },
        "box" => new BoxCollider { Size = new(0.4f, 0.2f, 0.6f), Material = material },
        _ => new CapsuleCollider { Radius = 0.1f, Height = 0.8f, Axis = Vector3.Forward, Material = material },
    };

    /// <summary>
    /// Builds a flat square at y = 0 from two triangles per cell, both wound so that their normals
    /// point up. Points are not shared, so the indices simply count up. An even number of cells
    /// centres it: Grid(20, 2) spans -20 to 20.
    /// </summary>
    private static MeshCollider Grid(int cells, float size)
    {
        List<Vector3> points = [];
        for (var cell = 0; cell < cells * cells; cell++)
        {
            var corner = new Vector3(cell % cells - cells / 2, 0, cell / cells - cells / 2) * size;
            Vector3 right = Vector3.Right * size, ahead = Vector3.Forward * size;
            points.AddRange(corner, corner + ahead, corner + right);
            points.AddRange(corner + right, corner + ahead, corner + right + ahead);
        }

        return new MeshCollider { Mesh = new CollisionMesh([.. points], [.. Enumerable.Range(0, points.Count)]) };
    }

    private static SceneObject Scenery(Collider collider) =>
        Scenes.Spawn(new SceneObject("Scenery")).Add(collider).Object;

    /// <summary>
    /// Collider and mass are in place before spawning, and the position is relative to the parent
    /// when there is one.
    /// </summary>
    private static RigidBody Body(Collider collider, Vector3 position, SceneObject? parent = null)
    {
        var thing = new SceneObject("Body") { Transform = { LocalPosition = position } };
        thing.Add(collider);
        var body = thing.Add(new RigidBody { Mass = 10 });
        Scenes.Spawn(thing, parent);
        return body;
    }

    private sealed class Listener : Component, ITriggerEnter, ITriggerStay, ITriggerLeave, ICollisionEnter
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerStay(Collider other)
        {
            // Folds repeated stays into one note. Reading the last entry needs an earlier one, so
            // a stay before any enter would throw.
            if (Heard[^1] != "stay")
            {
                Heard.Add("stay");
            }
        }

        public void OnTriggerLeave(Collider other) => Heard.Add("leave");

        public void OnCollisionEnter(Collision collision) => Heard.Add($"hit at {collision.RelativeVelocity.Y:F0}");
    }
}
