/*
 * Supplies the measurements, seating points, engine sound and drawing routine of one bike. Model
 * passes these to BikeBuilder.Make, with Draw as a callback that adds shapes to the builder it
 * receives. Positions run x to the right, y up and z forwards, and a shell is a list of slices
 * giving z, lower edge, upper edge and half width. The bodywork coordinates are written out by
 * hand, so moving a chassis or seating point does not move the panels around it.
 */
using static Pelorix.Content.BikePaints;

namespace Pelorix.Content;

/// <summary>A mint city scooter: small fat wheels, a tall apron, a flat floor and round hips.</summary>
internal static class Scooter
{
    public static BikeModel Model() => BikeBuilder.Make(
        new Chassis
        {
            Wheelbase = 1.4f,
            WheelRadius = 0.27f,
            SteeringHead = new(0, 1.04f, 0.42f),
            SwingPivot = new(0, 0.28f, -0.28f),
            SpringTop = new(0, 0.6f, -0.58f),
            SpringFoot = new(0, 0.32f, -0.64f),
        },
        new Seating
        {
            Seat = new(0, 0.82f, -0.24f),
            Grip = new(0.3f, 1.08f, 0.3f),
            Peg = new(0.13f, 0.33f, 0.14f),
            TorsoLean = 4,
            PillionSeat = new(0, 0.86f, -0.62f),
            PillionPeg = new(0.3f, 0.4f, -0.36f),
        },
        EngineSounds.Single,
        Draw);

    private static void Draw(BikeBuilder bike)
    {
        var mint = Color.Hex(0x3FCDB4).Gloss();
        var cream = Color.Hex(0xF6EDD6).Gloss();

        bike.Wheels(new(Alloy, Spokes: 6, FrontWidth: 0.125f, RearWidth: 0.14f) { TyreDepth = 0.1f, Sidewall = cream });
        bike.Forks(mint, mint, upsideDown: false, spread: 0.07f);
        // The upper edge climbs from 0.48 to 0.63 near the middle and falls to 0.4 behind. A wheel
        // of radius 0.27 standing on y = 0 tops out at 0.54, so it fits under the highest slice.
        bike.Fork.RoundShell(
            mint, (1.0f, 0.44f, 0.48f, 0.04f), (0.88f, 0.44f, 0.59f, 0.12f), (0.68f, 0.42f, 0.63f, 0.145f),
            (0.48f, 0.34f, 0.55f, 0.12f), (0.4f, 0.3f, 0.4f, 0.07f));
        bike.SwingArm(Iron, depth: 0.13f, spread: 0.11f);
        bike.Springs(Amber, spread: 0.12f);
        // The rider's feet rest on the floor, whose rubber strips reach the peg height of 0.33, so
        // rider pegs are turned off.
        bike.Pegs(pillionHanger: new(0.15f, 0.36f, -0.3f), forRider: false);
        bike.Silencer(new(0.17f, 0.22f, -0.42f), new(0.2f, 0.3f, -0.98f), 0.062f, Plastic, cap: Chrome);

        // The apron is a shield that bows forwards, swept up from the floor.
        (float Y, float Z, float Width)[] apron =
        [
            (0.27f, 0.24f, 0.46f), (0.34f, 0.36f, 0.5f), (0.52f, 0.42f, 0.55f),
            (0.76f, 0.43f, 0.53f), (0.94f, 0.4f, 0.4f), (1.0f, 0.39f, 0.2f),
        ];
        // Rings are skinned in the order of the rows, from the floor upwards. Of the 12 sides, 4
        // to 8 turn cream, which lines one face of the shield.
        bike.Body.Loft(
            [.. apron.Select(row => Ring.Level(new(0, row.Y, row.Z), row.Width, 0.13f, sides: 12, squareness: 0.25f))],
            (_, side) => side is >= 4 and <= 8 ? cream : mint);
        bike.Body.RoundShell(
            mint, new Slice(0.44f, 0.5f, 1.0f, 0.17f, -0.05f), new Slice(0.62f, 0.52f, 0.98f, 0.155f, -0.12f),
            new Slice(0.72f, 0.56f, 0.92f, 0.05f, -0.14f));
        // Sits on the sloping nose of the shell above, so it has to move if those slices change.
        bike.Body.Block(new(0, 0.76f, 0.645f), new(0.05f, 0.1f, 0.02f), Chrome);
        bike.Body.BothSides(
            () => bike.Body.BevelledBlock(new(0.19f, 0.8f, 0.475f), new(0.08f, 0.04f, 0.04f), 0.012f, Amber));
        bike.Body.BevelledBlock(new(0, 0.285f, 0.04f), new(0.47f, 0.07f, 0.6f), 0.028f, mint);
        foreach (var x in (float[])[-0.17f, -0.1f, 0.1f, 0.17f])
        {
            // The floor's top is at 0.285 + 0.035 = 0.32 and a strip spans 0.319 to 0.331, so it
            // is sunk by 0.001 and leaves no gap.
            bike.Body.Block(new(x, 0.325f, 0.07f), new(0.035f, 0.012f, 0.42f), Rubber);
        }

        bike.Body.RoundShell(
            (_, row) => row == 5 ? cream : mint,
            (-0.06f, 0.28f, 0.66f, 0.09f), (-0.16f, 0.27f, 0.74f, 0.17f), (-0.42f, 0.33f, 0.75f, 0.24f),
            (-0.7f, 0.42f, 0.76f, 0.26f), (-0.95f, 0.44f, 0.68f, 0.17f), (-1.06f, 0.46f, 0.54f, 0.06f));
        // The seat's lower edge, 0.71 to 0.74, lies below most of the body's top edge, so the two
        // shells overlap instead of leaving a slit.
        bike.Body.RoundShell(
            Tan, (-0.03f, 0.73f, 0.8f, 0.05f), (-0.14f, 0.71f, 0.82f, 0.14f), (-0.36f, 0.71f, 0.82f, 0.17f),
            (-0.52f, 0.72f, 0.86f, 0.165f), (-0.76f, 0.73f, 0.86f, 0.14f), (-0.85f, 0.74f, 0.8f, 0.07f));
        // The last corner has x = 0, so the left and right halves of the rail meet behind the
        // pillion.
        bike.Tubes(
            Chrome, 0.012f, new(0.18f, 0.72f, -0.6f), new(0.19f, 0.82f, -0.78f), new(0.1f, 0.86f, -0.98f),
            new(0, 0.86f, -0.98f));
        bike.TailLamp(new(0, 0.635f, -0.99f), 0.15f);
        bike.Plate(root: new(0, 0.48f, -1.02f), at: new(0, 0.4f, -1.1f));

        bike.Handlebar(mint);
        // This housing covers the middle of the bar. Its top is at 1.085 + 0.06 = 1.145, the
        // height at which the dial is set, so change both together.
        bike.Bars.Ellipsoid(new(0, 1.085f, 0.38f), new(0.23f, 0.06f, 0.09f), mint, sides: 12);
        bike.RoundLamp(bike.Bars, new(0, 1.09f, 0.49f), 0.075f, mint);
        bike.Dial(bike.Bars, new(0, 1.145f, 0.36f));
        bike.Mirrors(Chrome, round: true);
    }
}
