/*
 * Describes a long V-twin to BikeBuilder, which calls on Draw for the shapes and returns the
 * finished model. Draw works through wheels and chassis, engine and exhaust, frame, tank and
 * seats, luggage, and last the parts that steer, which go into Bars instead of Body. Positions are
 * in the bike's own metres, with z forward, and many parts rest on or sink into a neighbour by a
 * few millimetres, so a change to one often calls for a change to the next.
 */
using static Pelorix.Content.BikePaints;

namespace Pelorix.Content;

/// <summary>A long, low V-twin in plum and chrome, with raked forks, deep mudguards and saddlebags.</summary>
internal static class Cruiser
{
    /// <summary>
    /// The grips are 0.5 m above the seat and the pegs ahead of it, so the rider sits upright with
    /// a slight backward lean, given as a negative angle.
    /// </summary>
    public static BikeModel Model() => BikeBuilder.Make(
        new Chassis
        {
            Wheelbase = 1.7f,
            WheelRadius = 0.34f,
            SteeringHead = new(0, 1.02f, 0.42f),
            SwingPivot = new(0, 0.36f, -0.38f),
            SpringTop = new(0, 0.62f, -0.62f),
            SpringFoot = new(0, 0.36f, -0.76f),
        },
        new Seating
        {
            Seat = new(0, 0.7f, -0.34f),
            Grip = new(0.37f, 1.2f, 0.14f),
            Peg = new(0.27f, 0.36f, 0.2f),
            TorsoLean = -4,
            PillionSeat = new(0, 0.84f, -0.76f),
            PillionPeg = new(0.27f, 0.42f, -0.46f),
        },
        EngineSounds.BigTwin,
        Draw);

    private static void Draw(BikeBuilder bike)
    {
        var plum = Color.Hex(0x6A1F8A).Gloss();
        var flame = Color.Hex(0xFFA41B).Gloss();

        bike.Wheels(new(Chrome, Spokes: 7, FrontWidth: 0.13f, RearWidth: 0.23f) { TyreDepth = 0.1f, Sidewall = White });
        bike.Forks(Chrome, Chrome, upsideDown: false, spread: 0.125f);
        bike.FrontMudguard(plum, 0.19f, from: 42, to: 185, valance: 0.08f);
        bike.RearMudguard(plum, 0.31f, from: 25, to: 158, valance: 0.13f);
        // The arm's 0.15 and the springs' 0.18 to each side must clear half the rear tyre's width
        // of 0.23, which is 0.115.
        bike.SwingArm(Black, depth: 0.07f, spread: 0.15f);
        bike.Springs(Chrome, spread: 0.18f);
        bike.Pegs(pillionHanger: new(0.13f, 0.36f, -0.38f));

        Vector3 crank = new(0, 0.32f, 0.04f);
        bike.Crankcase(crank, 0.28f, Plastic, covers: Chrome, scale: 1.1f);
        // Two barrels on one crank, leaning 25 degrees each way, make a V of 50 degrees. Their
        // pipes start 0.18 m ahead of and behind the crank's z of 0.04.
        bike.Barrel(crank, lean: 25, 0.2f, 0.36f, Alloy, head: Chrome);
        bike.Barrel(crank, lean: -25, 0.2f, 0.36f, Alloy, head: Chrome);
        bike.Body.BothSides(() => bike.Body.Ellipsoid(new(0.12f, 0.58f, 0.04f), new(0.045f, 0.085f, 0.1f), Chrome));
        bike.Pipe(
            Chrome, 0.028f, new(0.08f, 0.58f, 0.22f), new(0.18f, 0.5f, 0.32f), new(0.21f, 0.2f, 0.16f),
            new(0.23f, 0.2f, -0.42f));
        bike.Pipe(
            Chrome, 0.028f, new(0.08f, 0.58f, -0.14f), new(0.2f, 0.5f, -0.14f), new(0.23f, 0.3f, -0.24f),
            new(0.23f, 0.3f, -0.48f));
        // Both silencers are on the same side, as neither call is mirrored. At z -0.46 their
        // centres are at heights of about 0.207 and 0.3, so two radii of 0.046 leave roughly a
        // millimetre between them.
        bike.Silencer(new(0.23f, 0.2f, -0.4f), new(0.25f, 0.27f, -1.04f), 0.046f, Chrome, cap: Chrome);
        bike.Silencer(new(0.23f, 0.3f, -0.46f), new(0.25f, 0.36f, -0.98f), 0.046f, Chrome, cap: Chrome);
        bike.Tubes(
            Black, 0.02f, new(0.03f, 0.9f, 0.5f), new(0.12f, 0.15f, 0.36f), new(0.13f, 0.15f, -0.4f),
            new(0.13f, 0.6f, -0.42f));
        bike.Tubes(
            Black, 0.022f, new(0.02f, 0.94f, 0.48f), new(0.06f, 0.72f, -0.05f), new(0.14f, 0.58f, -0.45f),
            new(0.17f, 0.64f, -0.95f));
        bike.Body.BevelledBlock(new(0, 0.5f, -0.36f), new(0.27f, 0.2f, 0.22f), 0.04f, plum);

        bike.Body.RoundShell(
            (band, row) => row == 3 && band < 3 || row == 2 && band < 2 ? flame : plum,
            (0.44f, 0.85f, 0.96f, 0.05f), (0.36f, 0.77f, 1.02f, 0.17f), (0.18f, 0.72f, 1.0f, 0.215f),
            (-0.02f, 0.68f, 0.88f, 0.16f), (-0.18f, 0.66f, 0.73f, 0.06f));
        // Starts at 1.0, about 13 mm inside the tank's top at this z, so the cap has no gap below
        // it.
        bike.Body.Cylinder(new(0, 1.0f, 0.3f), new(0, 1.04f, 0.3f), 0.04f, Chrome);
        bike.Body.RoundShell(
            Leather, (-0.12f, 0.64f, 0.73f, 0.06f), (-0.28f, 0.6f, 0.7f, 0.18f), (-0.44f, 0.6f, 0.72f, 0.2f),
            (-0.56f, 0.66f, 0.83f, 0.15f));
        bike.Body.RoundShell(
            Leather, (-0.57f, 0.7f, 0.8f, 0.09f), (-0.72f, 0.72f, 0.84f, 0.14f), (-0.94f, 0.73f, 0.84f, 0.11f));
        bike.Tubes(Chrome, 0.012f, new(0.16f, 0.62f, -0.92f), new(0.08f, 1.18f, -1.06f), new(0, 1.2f, -1.065f));
        // The pad's back face is at z -1.035, where the bar passes at about -1.03 at this height,
        // so the bar holds it from behind.
        bike.Body.BevelledBlock(new(0, 1.06f, -1.01f), new(0.18f, 0.17f, 0.05f), 0.022f, Leather);
        bike.Body.BothSides(() =>
        {
            // Points are z and y. The bag is 0.14 thick around x 0.25, so its outer face is at
            // 0.32. Its underside stays above the upper silencer.
            bike.Body.Extrude(
                [(-0.7f, 0.66f), (-1.14f, 0.66f), (-1.08f, 0.43f), (-0.78f, 0.41f)], 0.14f, Tan, bevel: 0.03f,
                x: 0.25f);
            bike.Body.BevelledBlock(new(0.255f, 0.635f, -0.92f), new(0.16f, 0.09f, 0.46f), 0.025f, Leather);
            // Spans x 0.319 to 0.331, so it sits 1 mm into the bag's face, and its top meets the
            // lid's lower edge at 0.59.
            bike.Body.Block(new(0.325f, 0.56f, -0.92f), new(0.012f, 0.06f, 0.045f), Chrome);
        });
        bike.TailLamp(new(0, 0.7f, -1.06f), 0.12f);
        bike.Plate(root: new(0, 0.58f, -1.16f), at: new(0, 0.56f, -1.24f));

        bike.Handlebar(Chrome);
        bike.Mirrors(Chrome, round: true);
        bike.Dial(bike.Bars, new(0, 1.1f, 0.45f));
        bike.RoundLamp(bike.Bars, new(0, 0.95f, 0.68f), 0.1f, Chrome);
        bike.Bars.BothSides(() => bike.RoundLamp(bike.Bars, new(0.19f, 0.84f, 0.66f), 0.05f, Chrome));
    }
}
