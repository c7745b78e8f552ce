/*
 * Describes a street bike to BikeBuilder: Model passes the measurements, seating, sound and the
 * Draw method to Make, which returns the model. Draw lays down the chassis and engine first, then
 * the trellis, tank, seats and tail in Body, and last the steering parts in Bars. The trellis
 * tubes meet at repeated coordinates and the shells overlap their neighbours, so positions, in the
 * bike's own metres, have to be changed in step.
 */
using static Pelorix.Content.BikePaints;

namespace Pelorix.Content;

/// <summary>A red street bike with a trellis frame, a humped tank and a stub of a tail.</summary>
internal static class Naked
{
    /// <summary>
    /// The seat points follow the drawn seats: about 0.85 high at z -0.25 for the rider and 0.95 at
    /// z -0.64 for the pillion. They do not move by themselves when the shells change.
    /// </summary>
    public static BikeModel Model() => BikeBuilder.Make(
        new Chassis
        {
            Wheelbase = 1.5f,
            WheelRadius = 0.33f,
            SteeringHead = new(0, 1.0f, 0.44f),
            SwingPivot = new(0, 0.43f, -0.2f),
            SpringTop = new(0, 0.7f, -0.24f),
            SpringFoot = new(0, 0.42f, -0.36f),
        },
        new Seating
        {
            Seat = new(0, 0.85f, -0.25f),
            Grip = new(0.33f, 1.09f, 0.3f),
            Peg = new(0.2f, 0.39f, -0.22f),
            TorsoLean = 20,
            PillionSeat = new(0, 0.95f, -0.64f),
            PillionPeg = new(0.23f, 0.53f, -0.56f),
        },
        EngineSounds.Twin,
        Draw);

    private static void Draw(BikeBuilder bike)
    {
        var red = Color.Hex(0xE8352B).Gloss();

        bike.Wheels(new(Black, Spokes: 5, FrontWidth: 0.125f, RearWidth: 0.19f) { Tape = red });
        bike.Forks(Gold, Chrome);
        bike.FrontMudguard(red, 0.15f, from: 52, to: 135);
        bike.SwingArm(Alloy, depth: 0.11f);
        bike.Springs(Gold);
        bike.Pegs(pillionHanger: new(0.12f, 0.7f, -0.42f));

        Vector3 crank = new(0, 0.37f, 0.1f);
        bike.Crankcase(crank, 0.3f, Iron, covers: Titanium);
        bike.Barrel(crank, lean: 18, 0.27f, 0.3f, Iron, head: Alloy);
        bike.Radiator(new(0, 0.6f, 0.34f), 0.34f, 0.27f);
        bike.Pipe(
            Titanium, 0.024f, new(0.07f, 0.58f, 0.24f), new(0.08f, 0.46f, 0.38f), new(0.1f, 0.19f, 0.24f),
            new(0.13f, 0.2f, -0.22f), new(0.19f, 0.28f, -0.38f));
        // Begins 2 cm ahead of the pipe's end, so the joint is covered.
        bike.Silencer(new(0.19f, 0.27f, -0.36f), new(0.23f, 0.47f, -0.78f), 0.068f, Alloy, cap: Black);
        // The pan is up to 0.16 wide to each side, which hides the pipe's low run at x 0.1 before
        // it swings out to the silencer.
        bike.Body.SharpShell(
            red, (0.36f, 0.2f, 0.27f, 0.06f), (0.22f, 0.16f, 0.31f, 0.16f), (-0.1f, 0.17f, 0.23f, 0.13f));

        bike.Tubes(red, 0.019f, new(0.04f, 0.9f, 0.43f), new(0.17f, 0.75f, 0.12f), new(0.15f, 0.66f, -0.16f));
        // Its middle and last points are joints that the braces below repeat, so move them
        // together.
        bike.Tubes(red, 0.019f, new(0.04f, 0.8f, 0.46f), new(0.18f, 0.6f, 0.14f), new(0.15f, 0.52f, -0.16f));
        // Starts on the upper tube, which passes z 0.27 at about x 0.107 and y 0.823, and ends at
        // the lower tube's bend.
        bike.Tubes(red, 0.014f, new(0.11f, 0.82f, 0.27f), new(0.18f, 0.6f, 0.14f));
        // Ends halfway along the upper tube's rear section, where the next brace starts, so the
        // braces zigzag between the two tubes.
        bike.Tubes(red, 0.014f, new(0.18f, 0.6f, 0.14f), new(0.16f, 0.7f, -0.02f));
        bike.Tubes(red, 0.014f, new(0.16f, 0.7f, -0.02f), new(0.15f, 0.52f, -0.16f));
        bike.Tubes(Black, 0.016f, new(0.13f, 0.52f, -0.2f), new(0.1f, 0.8f, -0.62f));
        bike.Body.Panels(
            Plastic, 0.02f, new(0.15f, 0.72f, -0.12f), new(0.15f, 0.7f, -0.24f), new(0.16f, 0.36f, -0.28f),
            new(0.16f, 0.34f, -0.16f));

        bike.Body.SharpShell(
            (_, row) => row == 0 ? White : row >= 4 ? Plastic : red,
            (0.39f, 0.84f, 0.97f, 0.08f), (0.29f, 0.76f, 1.04f, 0.19f), (0.11f, 0.73f, 1.06f, 0.2f),
            (-0.03f, 0.73f, 0.98f, 0.15f), (-0.13f, 0.74f, 0.85f, 0.11f));
        bike.Body.Panels(
            White, 0.02f, new(0.19f, 0.9f, 0.16f), new(0.19f, 0.89f, 0.42f), new(0.18f, 0.76f, 0.52f),
            new(0.2f, 0.68f, 0.36f), new(0.19f, 0.79f, 0.22f));
        bike.Body.RoundShell(
            Leather, (-0.07f, 0.78f, 0.87f, 0.08f), (-0.22f, 0.76f, 0.85f, 0.15f), (-0.39f, 0.78f, 0.87f, 0.155f),
            (-0.48f, 0.82f, 0.92f, 0.11f));
        // Starts 1 cm ahead of the rider's seat's end, and its underside is sunk into the tail, so
        // no gap opens at either place.
        bike.Body.RoundShell(
            Leather, (-0.47f, 0.85f, 0.93f, 0.09f), (-0.6f, 0.87f, 0.95f, 0.115f), (-0.8f, 0.92f, 0.975f, 0.06f));
        bike.Body.SharpShell(
            (_, row) => row >= 4 ? Plastic : row == 3 ? White : red,
            (-0.12f, 0.66f, 0.79f, 0.13f), (-0.44f, 0.71f, 0.85f, 0.17f), (-0.74f, 0.84f, 0.94f, 0.135f),
            (-0.96f, 0.95f, 0.995f, 0.05f));
        bike.TailLamp(new(0, 0.945f, -0.93f), 0.13f);
        bike.Plate(root: new(0, 0.88f, -0.8f), at: new(0, 0.76f, -1.06f));

        bike.Handlebar(Black);
        bike.Mirrors(Black);
        bike.Screen(bike.Bars, new(0, 1.08f, 0.51f));
        bike.Bars.SharpShell(
            (band, row) => band == 1 && row is 2 or 3 ? Beam : row >= 3 ? Plastic : red,
            (0.5f, 0.8f, 1.04f, 0.12f), (0.62f, 0.76f, 0.99f, 0.125f), (0.71f, 0.77f, 0.87f, 0.05f));
    }
}
