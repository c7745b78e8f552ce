namespace Pelorix.Content;

/// <summary>A bike that can be ridden, by the player or by a bot, with nobody on it yet.</summary>
public sealed partial class BikeAssembly
{
    // In kg. The wheels are far heavier than real ones, which is what lets their grip steer the frame.
    private const float FrameMass = 180;
    private const float WheelMass = 60;

    // In kg·m².
    private const float WheelInertia = 0.55f;
    private const float YawInertia = 260;
    private const float RollInertia = 68;

    /// <summary>
    /// Per second. With the frame's inertia, it turns a wheelie into a pace that a person can answer.
    /// </summary>
    private const float AngularDrag = 7.6f;

    // The rear grips far better than the front, or the bike would spin out of every fast bend.
    private const float FrontFriction = 1;
    private const float RearFriction = 2.1f;

    /// <summary>The rear wheel's push as a share of the frame's.</summary>
    private const float WheelDriveShare = 0.6f;

    /// <summary>The share of the drive that the air has eaten at top speed.</summary>
    private const float DragShare = 0.42f;

    /// <summary>A collision of the frame faster than this, in m/s, is a crash.</summary>
    private const float CrashSpeed = 7;

    // The frame's box, in metres: high enough to clear kerbs and the foot of a ramp.
    private const float FrameWidth = 0.44f;
    private const float FrameBottom = 0.42f;
    private const float FrameTop = 1;

    /// <summary>The height of the middle of bike and rider, in metres: what the cameras follow.</summary>
    private const float MiddleHeight = 0.8f;

    /// <summary>The share of the frame's weight that rests on the rear wheel.</summary>
    private const float RearLoad = 0.76f;

    /// <summary>Each damper, in N·s/m, as a multiple of the root of its spring.</summary>
    private const float DamperRatio = 17;

    private readonly BikeTuning tuning;
    private readonly bool isBot;

    public BikeAssembly(BikeModel model, BikeTuning tuning, bool isBot)
    {
        (Model, this.tuning, this.isBot) = (model, tuning, isBot);
        Root = new SceneObject(isBot ? "Traffic bike" : "Bike")
        {
            Layer = isBot ? Layers.Ai : Layers.Player,
            Tag = isBot ? "" : Tags.Player,
        };
        Frame = Root.Add(FrameBody());
        Box = Root.Add(FrameBox());
        var tyres = Tyres();
        var side = Vector3.Right * (Model.FrontTrack / 2);
        var frontLoad = (1 - RearLoad) / FrontWheels;
        var front = Wheel("Front wheel", Model.FrontHub + side, frontLoad, tyres.fPhysicMaterial);
        var twin = IsTwinFront
            ? Wheel("Second front wheel", Model.FrontHub - side, frontLoad, tyres.fPhysicMaterial)
            : null;
        RearWheel = Wheel("Rear wheel", Model.RearHub, RearLoad, tyres.rPhysicMaterial);
        var looks = new MovingParts(Root, Model);
        Handlebar = looks.Handlebar.Transform;
        Controller = Root.Add(Tune(tyres, new MotoGeometry
        {
            handles = looks.Handlebar,
            fVisualWheel = looks.FrontWheel,
            rVisualWheel = looks.RearWheel,
            secondaryFVisualWheel = looks.SecondFrontWheel,
            fPhysicsWheel = front.Object,
            rPhysicsWheel = RearWheel.Object,
            secondaryFPhysicsWheel = twin?.Object,
        }));
        Status = Root.Add(new MotoStatus { impactThreshold = CrashSpeed, inactiveColliders = WreckColliders() });
        Suspension = Root.Add(new MotoSuspensionManager
        {
            motoController = Controller,
            fSuspension = front,
            secondaryFSuspension = twin,
            rSuspension = RearWheel,
            frontSpring = tuning.Springs / FrontWheels,
            frontDamper = DamperRatio * MathF.Sqrt(tuning.Springs) / FrontWheels,
            rearSpring = tuning.Springs,
            rearDamper = DamperRatio * MathF.Sqrt(tuning.Springs),
            frontSuspensionMesh = looks.Fork,
            swingArm = looks.SwingArm,
            spring = looks.Spring,
        });
        GuardRider();
    }

    public BikeModel Model { get; }

    public SceneObject Root { get; }

    public RigidBody Frame { get; }

    public BoxCollider Box { get; }

    public WheelJoint RearWheel { get; }

    public Transform Handlebar { get; }

    public MotoController Controller { get; }

    public MotoStatus Status { get; }

    public MotoSuspensionManager Suspension { get; }

    private bool IsTwinFront => Model.FrontTrack > 0;

    private int FrontWheels => IsTwinFront ? 2 : 1;

    private static WheelFrictionSettings Tyres() => new()
    {
        fPhysicMaterial = new(),
        rPhysicMaterial = new(),
        fFriction = new(FrontFriction),
        rFriction = new(RearFriction),
    };

    private MotoController Tune(WheelFrictionSettings tyres, MotoGeometry geometry)
    {
        // The same steering turns a short bike more sharply, so the angles are in proportion to the wheelbase.
        var steering = tuning.Agility * Model.Wheelbase;
        return new MotoController
        {
            ai = isBot,
            target = Root.AddChild("Middle", Vector3.Up * MiddleHeight).Transform,
            collider = Box,
            motoGeometry = geometry,
            wheelFrictionSettings = tyres,
            engineSettings = new()
            {
                numOfGears = tuning.Gears,
                torque = tuning.Drive * WheelDriveShare * Model.RearWheel.Radius,
                accelerationCurve = Curve.Constant(tuning.Drive),
                topSpeed = tuning.TopSpeed,
                reversingSpeed = 3.5f,
            },
            airTimeSettings = new() { airTimeRotationSensitivity = tuning.Spin * tuning.Heft * Time.StepLength / 6 },
            steerAngle = new((0, 20 * steering), (10, 6 * steering), (25, 2.6f * steering)),
            leanCurve = new((-1, -tuning.Lean), (1, tuning.Lean)),
            centerOfMassOffset = new(0, 0.06f, (0.5f - RearLoad) * Model.Wheelbase),
            wheeliePower = -tuning.Lift,
            balanceStiffness = 5,
            balanceDamping = 0.7f,
            velocityStabilizationFactor = 2.4f,
            maxAngularVelocity = 5.3f,
            minTorque = 120,
            maxTorque = 260,
        };
    }
}
