using static Pelorix.Content.BikePaints;

namespace Pelorix.Content;

/// <summary>
/// The parts bin from which the bikes are put together. Each part knows which moving piece it belongs to, and takes
/// its place from the chassis and the seating.
/// </summary>
public sealed partial class BikeBuilder
{
    /// <summary>Edges sharper than this many degrees stay crisp.</summary>
    private const float Crease = 48;

    private readonly Chassis chassis;
    private readonly Seating seating;
    private readonly MeshBuilder spring = Smoothed();
    private readonly MeshBuilder frontWheel = Smoothed();
    private readonly MeshBuilder rearWheel = Smoothed();

    private BikeBuilder(Chassis chassis, Seating seating) => (this.chassis, this.seating) = (chassis, seating);

    public MeshBuilder Body { get; } = Smoothed();

    /// <summary>What turns with the handlebar.</summary>
    public MeshBuilder Bars { get; } = Smoothed();

    /// <summary>What turns with the handlebar and follows the front wheel up and down.</summary>
    public MeshBuilder Fork { get; } = Smoothed();

    /// <summary>What follows the rear wheel up and down.</summary>
    public MeshBuilder Arm { get; } = Smoothed();

    public static BikeModel Make(Chassis chassis, Seating seating, AudioClip engineSound, Action<BikeBuilder> draw)
    {
        var bike = new BikeBuilder(chassis, seating);
        draw(bike);
        return new BikeModel
        {
            Body = bike.Body.Build(),
            Wheelbase = chassis.Wheelbase,
            FrontWheel = new(bike.frontWheel.Build(), chassis.WheelRadius),
            RearWheel = new(bike.rearWheel.Build(), chassis.WheelRadius),
            FrontTrack = chassis.FrontTrack,
            SteeringHead = chassis.SteeringHead,
            Rake = chassis.Rake,
            Handlebar = bike.Bars.Build(),
            Fork = bike.Fork.Build(),
            SwingArm = bike.Arm.Build(),
            SwingArmPivot = chassis.SwingPivot,
            Spring = bike.spring.Build(),
            SpringTop = chassis.SpringTop,
            Seating = seating,
            EngineSound = engineSound,
        };
    }

    /// <summary>A frame tube with rounded bends, and its twin on the left.</summary>
    public void Tubes(Paint paint, float radius, params Vector3[] corners) =>
        Body.BothSides(() => Body.Tube(Paths.Rounded(corners, 0.07f, steps: 2), radius, paint, sides: 8));

    /// <summary>The rider's pegs, unless there is a footboard, and the passenger's, each on a hanger.</summary>
    public void Pegs(Vector3 pillionHanger, bool forRider = true) => Body.BothSides(() =>
    {
        Peg(seating.PillionPeg, pillionHanger);
        if (forRider)
        {
            Peg(seating.Peg, seating.Peg with { X = 0.1f } + new Vector3(0, 0.05f, 0.03f));
        }
    });

    /// <summary>The number plate on its stalk, between two indicators.</summary>
    public void Plate(Vector3 root, Vector3 at)
    {
        Body.Beam(root, at + new Vector3(0, 0.05f, 0.03f), 0.06f, 0.025f, Plastic);
        using var placed = Body.At(at, new(22, 0, 0));
        Body.Block(Vector3.Zero, new(0.19f, 0.11f, 0.012f), White);
        Body.Write("PLX", new(0, 0, -0.009f), 0.06f, Plastic);
        Body.Beam(new(-0.11f, 0.08f, 0.01f), new(0.11f, 0.08f, 0.01f), 0.015f, 0.015f, Plastic);
        Body.BothSides(() => Body.BevelledBlock(new(0.13f, 0.08f, 0.01f), new(0.055f, 0.03f, 0.03f), 0.008f, Amber));
    }

    private static MeshBuilder Smoothed()
    {
        var model = new MeshBuilder();
        model.Smooth(Crease);
        return model;
    }

    private static Vector3 Right(float metres) => new(metres, 0, 0);

    private void Peg(Vector3 top, Vector3 hanger)
    {
        var middle = top - new Vector3(0, 0.015f, 0);
        Body.Beam(hanger, middle - Right(0.05f), 0.018f, 0.04f, Alloy);
        Body.Cylinder(middle - Right(0.06f), middle + Right(0.06f), 0.016f, Rubber, sides: 6);
    }
}
