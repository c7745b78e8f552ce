namespace TamvoScripts;

/// <summary>The parts of a bike that its controller moves.</summary>
public sealed class MotoGeometry
{
    /// <summary>The handlebar; its local Y is the steering axis.</summary>
    public required SceneObject handles;

    /// <summary>The front wheel that is seen; its first child spins.</summary>
    public required SceneObject fVisualWheel;

    /// <summary>The rear wheel that is seen; it spins itself.</summary>
    public required SceneObject rVisualWheel;

    public required SceneObject fPhysicsWheel;
    public required SceneObject rPhysicsWheel;
    public SceneObject? secondaryFVisualWheel;
    public SceneObject? secondaryFPhysicsWheel;

    public bool IsTwinFront => secondaryFVisualWheel is not null && secondaryFPhysicsWheel is not null;
}

/// <summary>A bike's engine and gearbox.</summary>
public sealed class EngineSettings
{
    /// <summary>Each gear spans as many m/s as there are gears.</summary>
    public required int numOfGears;

    /// <summary>On the rear wheel, in N·m.</summary>
    public required float torque;

    /// <summary>Newtons of drive by gear ratio, and of brake and reverse drive by throttle.</summary>
    public required Curve accelerationCurve;

    /// <summary>There is no drive above this, in m/s.</summary>
    public required float topSpeed;

    /// <summary>There is no reverse drive above this, in m/s.</summary>
    public required float reversingSpeed;

    /// <summary>The gear that is engaged; 0 during a shift.</summary>
    public int currentGear;

    /// <summary>How far through its gear the bike is, 0..1.</summary>
    public float gearRatio;
}

/// <summary>The tyres' materials, and their static (X) and dynamic (Y) friction.</summary>
public sealed class WheelFrictionSettings
{
    public required PhysicsMaterial fPhysicMaterial;
    public required PhysicsMaterial rPhysicMaterial;
    public required Vector2 fFriction;
    public required Vector2 rFriction;
}

/// <summary>How a bike behaves in the air.</summary>
public sealed class AirTimeSettings
{
    /// <summary>Scales the spin that throttle and brake give during a jump.</summary>
    public required float airTimeRotationSensitivity;
}
