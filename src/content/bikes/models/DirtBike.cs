/*
 * Describes an off-road bike to BikeBuilder. Draw leaves the common structure to OffRoadChassis,
 * then adds this bike's exhaust, front mudguard, tail, hand guards and number board. The mudguard
 * and board go into Bars so that they turn with the steering, while the tail goes into Body.
 */
using static Pelorix.Content.BikePaints;

namespace Pelorix.Content;

/// <summary>A tall green scrambler on knobbly tyres, all long forks and flat seat.</summary>
internal static class DirtBike
{
    public static BikeModel Model() => BikeBuilder.Make(
        new Chassis
        {
            Wheelbase = 1.54f,
            WheelRadius = 0.36f,
            SteeringHead = new(0, 1.12f, 0.41f),
            SwingPivot = new(0, 0.47f, -0.18f),
            SpringTop = new(0, 0.78f, -0.22f),
            SpringFoot = new(0, 0.45f, -0.36f),
        },
        new Seating
        {
            Seat = new(0, 0.94f, -0.2f),
            Grip = new(0.37f, 1.2f, 0.3f),
            Peg = new(0.19f, 0.43f, -0.12f),
            TorsoLean = 14,
            PillionSeat = new(0, 0.97f, -0.58f),
            PillionPeg = new(0.22f, 0.56f, -0.5f),
        },
        EngineSounds.Single,
        Draw);

    private static void Draw(BikeBuilder bike)
    {
        var green = Color.Hex(0x58C322).Gloss();
        var purple = Color.Hex(0x5B35B5).Gloss();

        bike.Wheels(
            new(Black, Spokes: 0, FrontWidth: 0.095f, RearWidth: 0.135f) { IsKnobbly = true, TyreDepth = 0.09f });
        // The seat reuses the purple's colour with a satin finish. The number appears again on the
        // front board below, so change both together.
        bike.OffRoadChassis(frame: Alloy, plastics: green, trim: White, seat: purple.Color.Satin(), number: "7");
        bike.Pipe(
            Titanium, 0.036f, new(0.05f, 0.66f, 0.2f), new(0.1f, 0.6f, 0.38f), new(0.19f, 0.5f, 0.26f),
            new(0.18f, 0.64f, -0.05f), new(0.15f, 0.74f, -0.42f));
        bike.Silencer(new(0.15f, 0.73f, -0.4f), new(0.15f, 0.86f, -0.92f), 0.052f, Alloy, cap: purple);
        // The wheel's top is at 0.72 and the guard's lowest edge at 0.8, which leaves room for the
        // fork to move.
        bike.Bars.SharpShell(
            green, (0.42f, 0.8f, 0.85f, 0.06f), (0.58f, 0.88f, 0.93f, 0.085f), (0.84f, 0.9f, 0.95f, 0.085f),
            (1.08f, 0.86f, 0.885f, 0.05f));
        bike.Body.SharpShell(
            green, (-0.55f, 0.86f, 0.94f, 0.11f), (-0.85f, 0.95f, 1.0f, 0.095f), (-1.16f, 1.04f, 1.06f, 0.045f));
        bike.HandGuards(green);

        // Until the method ends, whatever is drawn into Bars is placed relative to the board. Draw
        // other steering parts before this line.
        using var board = bike.Bars.At(new(0, 1.04f, 0.52f), new(25, 180, 0));
        bike.Bars.BevelledBlock(Vector3.Zero, new(0.25f, 0.25f, 0.04f), 0.018f, White);
        // The half turn points local -z forward. The board's face is at -0.02, so the figure
        // stands 3 mm in front of it.
        bike.Bars.Write("7", new(0, 0, -0.023f), 0.15f, purple);
    }
}
