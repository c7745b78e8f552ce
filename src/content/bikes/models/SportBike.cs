/*
 * Describes one bike as fixed measurements plus a drawing callback, which Model hands to
 * BikeBuilder.Make. Draw leaves the forks, swing arm, bars, engine and frame to RacingChassis and
 * then lays the exhaust, fairing, tank, seats and tail around them. Shells overlap their
 * neighbours on purpose, so an edge that moves can open a gap. The panel numbers are not computed
 * from the chassis, and both must be kept in step by hand.
 */
using static Pelorix.Content.BikePaints;

namespace Pelorix.Content;

/// <summary>A yellow middleweight in a full, rounded fairing.</summary>
internal static class SportBike
{
    public static BikeModel Model() => BikeBuilder.Make(
        new Chassis
        {
            Wheelbase = 1.48f,
            WheelRadius = 0.32f,
            SteeringHead = new(0, 0.96f, 0.45f),
            SwingPivot = new(0, 0.42f, -0.18f),
            SpringTop = new(0, 0.68f, -0.22f),
            SpringFoot = new(0, 0.41f, -0.34f),
        },
        new Seating
        {
            Seat = new(0, 0.85f, -0.28f),
            Grip = new(0.29f, 0.98f, 0.36f),
            Peg = new(0.2f, 0.42f, -0.32f),
            TorsoLean = 40,
            PillionSeat = new(0, 0.98f, -0.66f),
            PillionPeg = new(0.22f, 0.58f, -0.58f),
        },
        EngineSounds.Four,
        Draw);

    private static void Draw(BikeBuilder bike)
    {
        var yellow = Color.Hex(0xFFCB14).Gloss();
        var graphite = Color.Hex(0x2C3038).Gloss();

        bike.Wheels(new(graphite, Spokes: 6, FrontWidth: 0.125f, RearWidth: 0.19f) { Tape = yellow });
        // Also draws the handlebar, pegs, springs and rev screen, so calling those again here
        // would double them.
        bike.RacingChassis(frame: Alloy, forks: Black, spring: yellow);
        bike.FrontMudguard(yellow, 0.15f, from: 45, to: 140, valance: 0.06f);
        bike.Pipe(Titanium, 0.028f, new(0.08f, 0.2f, -0.1f), new(0.17f, 0.24f, -0.3f), new(0.2f, 0.34f, -0.44f));
        // Starts at z -0.42, a little ahead of the pipe's end at -0.44, so that the joint is
        // hidden inside. It is drawn once, on the right side.
        bike.Silencer(new(0.2f, 0.33f, -0.42f), new(0.22f, 0.58f, -0.92f), 0.07f, Chrome, cap: Black);

        // Band counts the gaps between slices from the nose back, and row picks a strip that runs
        // along the shell. Row 3 is lamp in the first two bands, z 0.98 to 0.8, and yellow further
        // back. The lamp test must come first, or yellow would cover it.
        bike.Body.RoundShell(
            (band, row) => band == 0 && row == 3 || band == 1 && row == 3 ? Beam : row == 0 ? graphite : yellow,
            (0.98f, 0.76f, 0.8f, 0.04f), (0.92f, 0.72f, 0.88f, 0.13f), (0.8f, 0.7f, 0.95f, 0.2f),
            (0.64f, 0.7f, 0.99f, 0.235f), new Slice(0.5f, 0.68f, 0.92f, 0.24f, 0.05f));
        // The lower edge of the screen, 0.88 at the front, is below the fairing's top there, so
        // the base is tucked inside.
        bike.Body.RoundShell(
            Smoked, (0.84f, 0.88f, 0.93f, 0.06f), (0.7f, 0.92f, 1.05f, 0.13f),
            new Slice(0.62f, 0.94f, 1.13f, 0.145f, -0.02f));
        bike.Body.Panels(
            yellow, 0.045f, new(0.21f, 0.86f, 0.62f), new(0.2f, 0.76f, 0.2f), new(0.19f, 0.56f, -0.02f),
            new(0.18f, 0.4f, 0.1f), new(0.18f, 0.4f, 0.36f), new(0.2f, 0.62f, 0.46f), new(0.19f, 0.71f, 0.7f));
        // Lies at x 0.235 to 0.25, outside the yellow panel's 0.18 to 0.21, so that the dark inlay
        // is not buried.
        bike.Body.Panels(
            graphite, 0.012f, new(0.25f, 0.72f, 0.42f), new(0.245f, 0.68f, 0.2f), new(0.235f, 0.55f, 0.1f),
            new(0.238f, 0.57f, 0.3f));
        bike.Body.RoundShell(
            graphite, new Slice(0.38f, 0.17f, 0.42f, 0.13f, 0.02f), (0.2f, 0.14f, 0.44f, 0.215f),
            (-0.08f, 0.15f, 0.36f, 0.2f), (-0.32f, 0.18f, 0.25f, 0.14f));
        // At z 0.12 the belly shell is about 0.211 from the centre, so x 0.222 holds the letters
        // just clear of it.
        bike.Body.Badges("RS", new(0.222f, 0.29f, 0.12f), 0.09f, yellow);
        bike.FairingMirrors(new(0.16f, 0.93f, 0.68f), new(0.31f, 1.03f, 0.64f), yellow);

        bike.Body.RoundShell(
            (_, row) => row == 0 ? graphite : yellow,
            (0.38f, 0.8f, 0.93f, 0.09f), (0.26f, 0.76f, 1.0f, 0.18f), (0.06f, 0.75f, 1.02f, 0.19f),
            (-0.08f, 0.75f, 0.96f, 0.14f), (-0.16f, 0.76f, 0.85f, 0.1f));
        bike.Body.RoundShell(
            Leather, (-0.12f, 0.78f, 0.86f, 0.09f), (-0.28f, 0.77f, 0.85f, 0.15f), (-0.44f, 0.8f, 0.88f, 0.14f),
            (-0.5f, 0.84f, 0.93f, 0.1f));
        bike.Body.RoundShell(
            (_, row) => row >= 4 ? graphite : yellow,
            (-0.16f, 0.66f, 0.79f, 0.13f), (-0.46f, 0.72f, 0.88f, 0.17f), (-0.68f, 0.8f, 0.96f, 0.165f),
            (-0.9f, 0.9f, 1.02f, 0.11f), (-1.02f, 0.98f, 1.03f, 0.04f));
        // Near z -0.67 the pad runs from 0.91 to 0.985 while the tail's top is about 0.96, so it
        // is sunk in and stands some 0.025 proud.
        bike.Body.RoundShell(
            Leather, (-0.52f, 0.88f, 0.95f, 0.08f), (-0.66f, 0.91f, 0.985f, 0.11f), (-0.82f, 0.96f, 1.015f, 0.07f));
        bike.TailLamp(new(0, 0.97f, -0.98f), 0.14f);
        // The root lies inside the tail shell, which hides where the hanger begins.
        bike.Plate(root: new(0, 0.9f, -0.84f), at: new(0, 0.76f, -1.08f));
    }
}
