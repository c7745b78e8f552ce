/*
 * Describes a small step-through to BikeBuilder: Model gives the measurements, seating and sound,
 * and Draw the shapes. Draw builds the body around one curved central tube and then adds leg
 * shields, seat, rack and steering parts. BasketOfOranges comes last and draws into Bars, so the
 * basket and its fruit turn with the handlebar. Coordinates are the bike's own, in metres, with y
 * up and z forward.
 */
using static Pelorix.Content.BikePaints;

namespace Pelorix.Content;

/// <summary>A coral step-through with thin wire wheels, leg shields, a basket and a rack.</summary>
internal static class Moped
{
    /// <summary>
    /// The pillion sits on the rack's pad, whose centre at 0.805 and height of 0.07 put its top at
    /// 0.84. The rider's point is likewise at the height of the drawn seat.
    /// </summary>
    public static BikeModel Model() => BikeBuilder.Make(
        new Chassis
        {
            Wheelbase = 1.36f,
            WheelRadius = 0.31f,
            SteeringHead = new(0, 0.98f, 0.42f),
            SwingPivot = new(0, 0.36f, -0.2f),
            SpringTop = new(0, 0.7f, -0.56f),
            SpringFoot = new(0, 0.35f, -0.62f),
        },
        new Seating
        {
            Seat = new(0, 0.84f, -0.2f),
            Grip = new(0.29f, 1.08f, 0.3f),
            Peg = new(0.19f, 0.32f, 0.02f),
            TorsoLean = 6,
            PillionSeat = new(0, 0.84f, -0.6f),
            PillionPeg = new(0.21f, 0.42f, -0.44f),
        },
        EngineSounds.TwoStroke,
        Draw);

    private static void Draw(BikeBuilder bike)
    {
        var coral = Color.Hex(0xF2736B).Gloss();
        var cream = Color.Hex(0xF6EDD6).Gloss();

        bike.Wheels(
            new(Chrome, Spokes: 0, FrontWidth: 0.08f, RearWidth: 0.09f) { TyreDepth = 0.065f, Sidewall = cream });
        bike.Forks(coral, coral, upsideDown: false, spread: 0.085f);
        bike.FrontMudguard(coral, 0.13f, from: 40, to: 190);
        bike.RearMudguard(coral, 0.16f, from: 20, to: 172, valance: 0.08f);
        bike.SwingArm(coral, depth: 0.07f, spread: 0.1f);
        bike.Springs(Chrome, spread: 0.125f);
        bike.Pegs(pillionHanger: new(0.09f, 0.46f, -0.3f));

        Vector3 crank = new(0, 0.32f, 0);
        bike.Crankcase(crank, 0.2f, Alloy, covers: Chrome, scale: 0.7f);
        // At 78 degrees the barrel lies almost flat, pointing forward, which keeps it below the
        // spine's lowest point at 0.5.
        bike.Barrel(crank, lean: 78, 0.14f, 0.22f, Iron, head: Alloy);
        bike.Pipe(Chrome, 0.016f, new(0.03f, 0.3f, 0.2f), new(0.06f, 0.19f, 0.14f), new(0.16f, 0.21f, -0.3f));
        bike.Silencer(new(0.16f, 0.21f, -0.28f), new(0.18f, 0.27f, -0.92f), 0.042f, Chrome, cap: Chrome);

        // Every x is 0, so this is a single tube on the centre line. It falls from 0.88 at the
        // steering head to 0.5 and rises again below the seat, which leaves the gap to step
        // through.
        Vector3[] spine = [new(0, 0.88f, 0.44f), new(0, 0.66f, 0.28f), new(0, 0.5f, 0.02f), new(0, 0.58f, -0.34f)];
        bike.Body.Tube(Paths.Through(spine), 0.055f, coral, sides: 8);
        bike.Body.Panels(
            cream, 0.015f, new(0.06f, 0.9f, 0.4f), new(0.2f, 0.88f, 0.3f), new(0.24f, 0.6f, 0.2f),
            new(0.22f, 0.3f, 0.14f), new(0.07f, 0.3f, 0.27f), new(0.06f, 0.6f, 0.33f));
        bike.Body.RoundShell(
            coral, (-0.06f, 0.56f, 0.72f, 0.06f), (-0.14f, 0.44f, 0.77f, 0.12f), (-0.34f, 0.46f, 0.77f, 0.13f),
            (-0.5f, 0.62f, 0.75f, 0.08f));
        bike.Body.Panels(
            cream, 0.02f, new(0.12f, 0.66f, -0.14f), new(0.125f, 0.66f, -0.34f), new(0.125f, 0.52f, -0.33f),
            new(0.12f, 0.5f, -0.18f));
        bike.Body.RoundShell(
            Tan, (0, 0.76f, 0.82f, 0.04f), (-0.1f, 0.75f, 0.84f, 0.11f), (-0.28f, 0.75f, 0.85f, 0.16f),
            (-0.39f, 0.77f, 0.86f, 0.1f));
        // The rail ends at x = 0 to join its mirror image. Its top, 0.771, just enters the
        // underside of the pad at 0.77.
        bike.Tubes(
            Chrome, 0.011f, new(0.1f, 0.7f, -0.4f), new(0.13f, 0.76f, -0.46f), new(0.13f, 0.76f, -0.9f),
            new(0, 0.76f, -0.9f));
        bike.Tubes(Chrome, 0.009f, new(0.13f, 0.76f, -0.84f), new(0.09f, 0.56f, -0.88f));
        bike.Body.BevelledBlock(new(0, 0.805f, -0.62f), new(0.25f, 0.07f, 0.34f), 0.025f, Tan);
        bike.TailLamp(new(0, 0.6f, -0.94f), 0.1f);
        bike.Plate(root: new(0, 0.55f, -0.97f), at: new(0, 0.47f, -1.06f));

        bike.Handlebar(Chrome);
        bike.Mirrors(Chrome, round: true);
        bike.Dial(bike.Bars, new(0, 1.07f, 0.42f));
        // The lamp's lower edge is at 0.95, above the basket's rim at 0.92, so the basket does not
        // cover it.
        bike.RoundLamp(bike.Bars, new(0, 1.02f, 0.55f), 0.07f, coral);
        BasketOfOranges(bike.Bars);
    }

    /// <summary>
    /// Lofts the basket from level rings, sets two stays under it and lays three oranges at its
    /// rim.
    /// </summary>
    private static void BasketOfOranges(MeshBuilder bars)
    {
        var wicker = Color.Hex(0xC69352);
        // Seven rings, 0.03 m apart, rise from 0.74 to 0.92 while the width grows from 0.27 to
        // 0.342, so the basket flares upwards.
        var weave = Enumerable.Range(0, 7).Select(row => Ring.Level(
            new(0, 0.74f + 0.03f * row, 0.7f), 0.27f + 0.012f * row, 0.2f + 0.01f * row, sides: 12, squareness: 0.6f));
        // Neighbouring patches alternate like a chessboard. This needs an even number of sides:
        // with 12, side 11 and side 0 still differ where the ring closes.
        bars.Loft([.. weave], (band, side) => (band + side) % 2 == 0 ? wicker : wicker.Darker(0.25f));

        // The stays run at 0.73 with a radius of 0.008, so they end 2 mm below the basket's floor
        // at 0.74.
        Vector3[] stay = [new(0.085f, 0.82f, 0.48f), new(0.085f, 0.73f, 0.62f), new(0.085f, 0.73f, 0.78f)];
        bars.BothSides(() => bars.Tube(stay, 0.008f, Chrome));
        // The cast gives the list a type, which foreach needs. Neighbours are 0.0894 m apart, a
        // hair under two radii of 0.045, so the oranges just touch.
        foreach (var (x, z) in ((float, float)[])[(-0.08f, 0.69f), (0, 0.73f), (0.08f, 0.69f)])
        {
            // Centred 1 cm above the rim, so more than half of each orange shows.
            bars.Ellipsoid(new(x, 0.93f, z), new(0.045f), Amber, sides: 8);
        }
    }
}
