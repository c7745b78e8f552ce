/*
 * Describes one bike with a pair of front wheels as fixed measurements plus a drawing callback,
 * which Model hands to BikeBuilder.Make. It calls no shared chassis method: Draw puts together the
 * swing arm, springs, pegs, engine and handlebar itself. The front suspension is built by hand in
 * place of a call to Forks. After the running gear come the fairing, tank, seat, tail and finally
 * the cockpit.
 */
using static Pelorix.Content.BikePaints;

namespace Pelorix.Content;

/// <summary>A broad-shouldered blue tourer that leans on two front wheels.</summary>
internal static class ThreeWheeler
{
    public static BikeModel Model() => BikeBuilder.Make(
        new Chassis
        {
            Wheelbase = 1.56f,
            WheelRadius = 0.31f,
            SteeringHead = new(0, 1.04f, 0.4f),
            SwingPivot = new(0, 0.41f, -0.22f),
            SpringTop = new(0, 0.68f, -0.26f),
            SpringFoot = new(0, 0.4f, -0.38f),
            FrontTrack = 0.56f,
        },
        new Seating
        {
            Seat = new(0, 0.84f, -0.26f),
            Grip = new(0.33f, 1.1f, 0.26f),
            Peg = new(0.21f, 0.38f, -0.16f),
            TorsoLean = 14,
            PillionSeat = new(0, 0.94f, -0.66f),
            PillionPeg = new(0.25f, 0.52f, -0.56f),
        },
        EngineSounds.Twin,
        Draw);

    private static void Draw(BikeBuilder bike)
    {
        var blue = Color.Hex(0x1E6FE8).Gloss();
        var lime = Color.Hex(0xC6F21E).Gloss();

        bike.Wheels(new(Black, Spokes: 6, FrontWidth: 0.125f, RearWidth: 0.2f) { Tape = lime });
        bike.SwingArm(Iron, depth: 0.12f, spread: 0.14f);
        bike.Springs(lime);
        bike.FrontMudguard(Black, 0.15f, from: 30, to: 170);
        bike.Pegs(pillionHanger: new(0.13f, 0.7f, -0.42f));
        // Two arms, an upright and a strut for each front wheel. The upright stands at z 0.78,
        // half the 1.56 wheelbase. Half the 0.56 track less half the 0.125 tyre puts the tyre's
        // inner side near x 0.22, just outside it. None of this is computed, so a new track,
        // wheelbase or tyre width means new numbers here.
        bike.Body.BothSides(() =>
        {
            bike.Body.Beam(new(0.04f, 0.34f, 0.7f), new(0.22f, 0.3f, 0.78f), 0.07f, 0.03f, Alloy);
            bike.Body.Beam(new(0.04f, 0.48f, 0.7f), new(0.2f, 0.42f, 0.78f), 0.06f, 0.025f, Alloy);
            bike.Body.Cylinder(new(0.2f, 0.28f, 0.78f), new(0.2f, 0.44f, 0.78f), 0.022f, Iron);
            bike.Body.Cylinder(new(0.18f, 0.33f, 0.74f), new(0.08f, 0.72f, 0.62f), 0.028f, lime);
        });

        // Shared by the crankcase and the barrel, which must turn about the same point to stay
        // joined.
        Vector3 crank = new(0, 0.36f, 0.1f);
        bike.Crankcase(crank, 0.34f, Iron, covers: Alloy);
        bike.Barrel(crank, lean: 25, 0.33f, 0.28f, Iron, head: Iron);
        bike.Body.BothSides(
            () => bike.Silencer(new(0.16f, 0.24f, -0.26f), new(0.24f, 0.42f, -0.84f), 0.065f, Iron, cap: Alloy));
        // A spine from the engine forwards to z 0.76, filling the space between the suspension
        // arms, whose inner ends are at x 0.04.
        bike.Body.Beam(new(0, 0.4f, 0.2f), new(0, 0.42f, 0.76f), 0.12f, 0.2f, Plastic);
        bike.Body.Panels(
            Plastic, 0.03f, new(0.16f, 0.78f, 0.2f), new(0.15f, 0.72f, -0.26f), new(0.17f, 0.34f, -0.3f),
            new(0.17f, 0.36f, -0.16f), new(0.18f, 0.6f, -0.06f));

        // Tests run in order: the lamp is row 3 of the front band, and row 3 further back falls
        // through to blue. Rows from 4 up are dark plastic and row 0 is black.
        bike.Body.SharpShell(
            (band, row) => band == 0 && row == 3 ? Beam : row >= 4 ? Plastic : row == 0 ? Black : blue,
            (1.1f, 0.72f, 0.78f, 0.13f), (0.94f, 0.67f, 0.9f, 0.33f), (0.68f, 0.67f, 1.0f, 0.38f),
            (0.44f, 0.6f, 0.99f, 0.31f), (0.24f, 0.62f, 0.9f, 0.19f));
        // Follows the flank of the shell above, from x 0.375 near the front to 0.28 behind, so
        // widening the fairing would swallow it.
        bike.Body.Panels(
            lime, 0.012f, new(0.375f, 0.88f, 0.7f), new(0.315f, 0.85f, 0.44f), new(0.28f, 0.72f, 0.42f),
            new(0.345f, 0.8f, 0.62f));
        bike.Body.Panels(
            blue, 0.03f, new(0.27f, 0.7f, 0.44f), new(0.2f, 0.66f, 0.14f), new(0.19f, 0.24f, 0.1f),
            new(0.16f, 0.22f, 0.36f));
        bike.Body.SharpShell(
            Smoked, (0.86f, 0.9f, 0.93f, 0.1f), (0.66f, 0.96f, 1.12f, 0.17f),
            new Slice(0.6f, 0.98f, 1.22f, 0.16f, -0.09f));
        bike.FairingMirrors(new(0.26f, 0.96f, 0.56f), new(0.42f, 1.08f, 0.52f), blue);
        bike.Body.SharpShell(
            (_, row) => row == 0 ? Black : blue,
            (0.34f, 0.76f, 1.0f, 0.15f), (0.14f, 0.72f, 1.04f, 0.21f), (-0.02f, 0.72f, 0.97f, 0.16f),
            (-0.13f, 0.74f, 0.85f, 0.12f));
        // One shell serves both riders: its top dips to 0.84 for the first and steps up to 0.94
        // from z -0.52 for the second.
        bike.Body.RoundShell(
            Leather, (-0.07f, 0.77f, 0.86f, 0.09f), (-0.24f, 0.75f, 0.84f, 0.17f), (-0.42f, 0.77f, 0.87f, 0.18f),
            (-0.52f, 0.8f, 0.94f, 0.16f), (-0.72f, 0.84f, 0.94f, 0.15f), (-0.86f, 0.88f, 0.95f, 0.08f));
        // Row goes around the section and not along it: there are four slices and so three bands,
        // yet rows 3 and 4 have colours of their own.
        bike.Body.SharpShell(
            (_, row) => row >= 4 ? Plastic : row == 3 ? lime : blue,
            (-0.14f, 0.64f, 0.78f, 0.14f), (-0.46f, 0.69f, 0.84f, 0.2f), (-0.8f, 0.78f, 0.91f, 0.18f),
            (-1.02f, 0.87f, 0.94f, 0.1f));
        // Ends at x 0.08 and not on the centre line, so the two grab rails stay separate.
        bike.Tubes(
            Alloy, 0.014f, new(0.18f, 0.86f, -0.58f), new(0.2f, 0.98f, -0.74f), new(0.13f, 0.99f, -0.96f),
            new(0.08f, 0.93f, -0.98f));
        bike.TailLamp(new(0, 0.895f, -1.02f), 0.2f);
        bike.Plate(root: new(0, 0.82f, -0.88f), at: new(0, 0.7f, -1.1f));

        bike.Handlebar(Alloy);
        // A stem rising to (1.06, 0.39) in y and z, just under the handlebar clamp, which works
        // out at (1.075, 0.385).
        bike.Bars.Cylinder(new(0, 0.92f, 0.45f), new(0, 1.06f, 0.39f), 0.04f, Iron);
        // Goes into Body, with the fairing, although the bar and its stem are in Bars.
        bike.Screen(bike.Body, new(0, 1.09f, 0.48f));
    }
}
