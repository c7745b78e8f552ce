/*
 * Describes one bike as fixed measurements plus a drawing callback, which Model hands to
 * BikeBuilder.Make. Draw takes the mechanical parts from RacingChassis, then adds exhausts,
 * fairing, wings, tank, seats and tail. Colours on the larger shells come from small functions of
 * band, counted along the slices, and row, counted around the section. Shapes on the centre line
 * are drawn once, while wings and silencers go through BothSides and are given for positive x.
 */
using static Pelorix.Content.BikePaints;

namespace Pelorix.Content;

/// <summary>A white and crimson racer, all blades and wings, with its pipes under the tail.</summary>
internal static class Superbike
{
    public static BikeModel Model() => BikeBuilder.Make(
        new Chassis
        {
            Wheelbase = 1.54f,
            WheelRadius = 0.33f,
            SteeringHead = new(0, 0.96f, 0.47f),
            SwingPivot = new(0, 0.43f, -0.16f),
            SpringTop = new(0, 0.69f, -0.2f),
            SpringFoot = new(0, 0.42f, -0.32f),
        },
        new Seating
        {
            Seat = new(0, 0.87f, -0.3f),
            Grip = new(0.29f, 0.96f, 0.38f),
            Peg = new(0.2f, 0.44f, -0.36f),
            TorsoLean = 46,
            PillionSeat = new(0, 1.02f, -0.68f),
            PillionPeg = new(0.22f, 0.6f, -0.6f),
        },
        EngineSounds.Four,
        Draw);

    private static void Draw(BikeBuilder bike)
    {
        var crimson = Color.Hex(0xE0123C).Gloss();
        var carbon = Color.Hex(0x202228).Gloss();

        bike.Wheels(new(Gold, Spokes: 7, FrontWidth: 0.13f, RearWidth: 0.215f) { TyreDepth = 0.078f });
        bike.RacingChassis(frame: carbon, forks: Gold, spring: crimson);
        bike.FrontMudguard(carbon, 0.155f, from: 40, to: 135, valance: 0.075f);
        bike.Pipe(Titanium, 0.026f, new(0.1f, 0.24f, -0.1f), new(0.14f, 0.5f, -0.28f), new(0.08f, 0.76f, -0.56f));
        // The silencers sit 0.07 either side of the centre with radius 0.055, which leaves 0.03
        // between them at the front. A larger radius or smaller x soon makes them touch.
        bike.Body.BothSides(
            () => bike.Silencer(new(0.07f, 0.76f, -0.54f), new(0.075f, 0.93f, -1.02f), 0.055f, Titanium, cap: carbon));

        // The first true test wins: the lamp takes row 3 of the front band, rows 4 and up are
        // carbon, rows 0 and 1 crimson, and what remains of rows 2 and 3 is white.
        bike.Body.SharpShell(
            (band, row) => band == 0 && row == 3 ? Beam : row >= 4 ? carbon : row <= 1 ? crimson : White,
            (1.08f, 0.72f, 0.75f, 0.05f), (0.9f, 0.69f, 0.88f, 0.19f), (0.7f, 0.7f, 0.97f, 0.245f),
            new Slice(0.5f, 0.7f, 0.9f, 0.25f, 0.08f));
        bike.Body.SharpShell(
            Smoked, (0.88f, 0.86f, 0.89f, 0.07f), (0.72f, 0.92f, 1.04f, 0.135f),
            new Slice(0.64f, 0.94f, 1.11f, 0.14f, -0.02f));
        bike.Body.Panels(
            White, 0.035f, new(0.22f, 0.85f, 0.62f), new(0.21f, 0.77f, 0.16f), new(0.21f, 0.56f, -0.06f),
            new(0.21f, 0.4f, 0.06f), new(0.21f, 0.38f, 0.4f), new(0.21f, 0.62f, 0.46f), new(0.21f, 0.71f, 0.72f));
        bike.Body.Panels(
            crimson, 0.012f, new(0.25f, 0.8f, 0.56f), new(0.25f, 0.74f, 0.2f), new(0.25f, 0.58f, 0.02f),
            new(0.25f, 0.69f, 0.3f));
        // The white panel lies at x 0.21 and is 0.035 thick, so at most it reaches 0.245, and
        // 0.252 keeps the number in front of it.
        bike.Body.Badges("1", new(0.252f, 0.54f, 0.26f), 0.16f, carbon, climb: -12);
        bike.Body.SharpShell(
            crimson, new Slice(0.44f, 0.14f, 0.42f, 0.14f, -0.03f), (0.24f, 0.13f, 0.44f, 0.235f),
            (-0.1f, 0.14f, 0.38f, 0.22f), (-0.42f, 0.17f, 0.23f, 0.15f));
        // Two wings a side, the upper one reaching further out. Both are built from the same
        // offsets, so a third needs just another pair here.
        foreach (var (y, reach) in ((float, float)[])[(0.79f, 0.39f), (0.72f, 0.35f)])
        {
            bike.Body.BothSides(() =>
            {
                // The root at x 0.17 is buried in the fairing. From there the blade rises 0.02 and
                // sweeps back 0.1 to its tip.
                bike.Body.Beam(new(0.17f, y - 0.02f, 0.76f), new(reach, y, 0.66f), 0.14f, 0.014f, carbon);
                // Closes the tip with an upright plate. For the upper wing it spans y 0.73 to
                // 0.81, around the blade's end at 0.79.
                bike.Body.Block(new(reach, y - 0.02f, 0.66f), new(0.012f, 0.08f, 0.16f), crimson);
            });
        }

        // Uses the same row colours as the tail below, so the stripes carry on from tank to tail.
        // Change both functions together.
        bike.Body.SharpShell(
            (_, row) => row <= 1 ? crimson : row == 2 ? White : carbon,
            (0.4f, 0.8f, 0.93f, 0.1f), (0.26f, 0.76f, 1.0f, 0.2f), (0.02f, 0.75f, 1.03f, 0.2f),
            (-0.1f, 0.76f, 0.98f, 0.14f), (-0.18f, 0.77f, 0.87f, 0.1f));
        bike.Body.SharpShell(
            Leather, (-0.14f, 0.8f, 0.875f, 0.11f), (-0.32f, 0.8f, 0.87f, 0.16f), (-0.49f, 0.84f, 0.9f, 0.14f));
        // Between z -0.47 and -0.55 the upper edge jumps from 0.88 to 0.99. This is the step
        // behind the rider's seat, which ends at -0.49.
        bike.Body.SharpShell(
            (_, row) => row <= 1 ? crimson : row == 2 ? White : carbon,
            (-0.16f, 0.68f, 0.81f, 0.13f), (-0.47f, 0.76f, 0.88f, 0.17f), (-0.55f, 0.82f, 0.99f, 0.175f),
            (-0.84f, 0.93f, 1.05f, 0.15f), (-1.1f, 1.06f, 1.1f, 0.05f));
        bike.Body.SharpShell(
            Leather, (-0.55f, 0.96f, 1.0f, 0.08f), (-0.68f, 0.98f, 1.03f, 0.09f), (-0.8f, 1.02f, 1.052f, 0.06f));
        bike.Body.BothSides(
            () => bike.Body.Beam(new(0.11f, 1.02f, -0.88f), new(0.2f, 1.11f, -1.0f), 0.12f, 0.012f, carbon));
        // By z -1.07 the tail has narrowed to about 0.06 either side, which the 0.12 width of the
        // lamp matches.
        bike.TailLamp(new(0, 1.05f, -1.07f), 0.12f);
    }
}
