/*
 * Describes a low classic bike to BikeBuilder: Model hands over the chassis points, the riding
 * position, an engine sound and the Draw method, and Make returns the finished model. Draw puts
 * what is fixed to the frame in Body and what turns with the steering in Bars. Both use the bike's
 * own coordinates in metres, with x to the side, y up and z forward, so parts meet because their
 * numbers agree.
 */
using static Pelorix.Content.BikePaints;

namespace Pelorix.Content;

/// <summary>A low green classic: a long striped tank, clip-ons behind a bubble, wire wheels and megaphones.</summary>
internal static class CafeRacer
{
    /// <summary>
    /// Seat and PillionSeat lie on the drawn seat, whose top is 0.82 at z -0.3 and 0.84 at z -0.66.
    /// The grips are 0.66 m ahead of the seat but just 0.13 m above it, hence the deep lean.
    /// Reshape the seat and these points must follow.
    /// </summary>
    public static BikeModel Model() => BikeBuilder.Make(
        new Chassis
        {
            Wheelbase = 1.5f,
            WheelRadius = 0.33f,
            SteeringHead = new(0, 0.95f, 0.45f),
            SwingPivot = new(0, 0.4f, -0.24f),
            SpringTop = new(0, 0.72f, -0.54f),
            SpringFoot = new(0, 0.37f, -0.68f),
        },
        new Seating
        {
            Seat = new(0, 0.82f, -0.3f),
            Grip = new(0.29f, 0.95f, 0.36f),
            Peg = new(0.2f, 0.4f, -0.32f),
            TorsoLean = 38,
            PillionSeat = new(0, 0.84f, -0.66f),
            PillionPeg = new(0.24f, 0.5f, -0.6f),
        },
        EngineSounds.Twin,
        Draw);

    private static void Draw(BikeBuilder bike)
    {
        var green = Color.Hex(0x13684A).Gloss();
        var cream = Color.Hex(0xF1E3BD).Gloss();

        bike.Wheels(new(Chrome, Spokes: 0, FrontWidth: 0.11f, RearWidth: 0.145f));
        bike.Forks(Chrome, Alloy, upsideDown: false);
        bike.FrontMudguard(Chrome, 0.13f, from: 62, to: 150, valance: 0.015f);
        bike.SwingArm(Black, depth: 0.065f, spread: 0.12f);
        bike.Springs(Gold, spread: 0.155f);
        bike.Pegs(pillionHanger: new(0.12f, 0.6f, -0.4f));

        // Crankcase and barrel share this point, so moving it moves the engine, but not the pipes,
        // whose points are written out below.
        Vector3 crank = new(0, 0.35f, 0.1f);
        bike.Crankcase(crank, 0.3f, Alloy, covers: Chrome);
        bike.Barrel(crank, lean: 8, 0.29f, 0.31f, Alloy, head: Chrome);
        bike.Body.BothSides(() =>
        {
            bike.Pipe(
                Chrome, 0.023f, new(0.08f, 0.6f, 0.2f), new(0.12f, 0.56f, 0.38f), new(0.16f, 0.22f, 0.28f),
                new(0.19f, 0.21f, -0.3f));
            // Starts 2 cm ahead of the pipe's end at z -0.3, so the two overlap and leave no gap.
            bike.Silencer(new(0.19f, 0.21f, -0.28f), new(0.23f, 0.36f, -0.95f), 0.052f, Chrome, cap: Chrome);
            bike.Body.Cylinder(new(0.08f, 0.6f, 0.04f), new(0.1f, 0.61f, -0.12f), 0.028f, Gold, endRadius: 0.045f);
        });
        bike.Tubes(
            Black, 0.017f, new(0.03f, 0.86f, 0.44f), new(0.1f, 0.19f, 0.27f), new(0.12f, 0.19f, -0.24f),
            new(0.13f, 0.5f, -0.26f), new(0.12f, 0.72f, -0.16f));
        // The last point has x = 0, where the rail meets its mirror image and closes the loop
        // behind the seat.
        bike.Tubes(
            Black, 0.016f, new(0.03f, 0.88f, 0.44f), new(0.13f, 0.72f, 0), new(0.14f, 0.72f, -0.88f),
            new(0, 0.72f, -0.92f));
        bike.Tubes(Black, 0.014f, new(0.13f, 0.44f, -0.26f), new(0.14f, 0.72f, -0.56f));
        bike.Body.Panels(
            cream, 0.012f, new(0.15f, 0.7f, -0.22f), new(0.15f, 0.7f, -0.46f), new(0.15f, 0.61f, -0.46f),
            new(0.15f, 0.52f, -0.36f), new(0.15f, 0.52f, -0.22f));
        // The panel lies at x 0.15 and is 0.012 thick, so 0.166 keeps the number clear of its
        // surface.
        bike.Body.Badges("5", new(0.166f, 0.62f, -0.33f), 0.1f, Black);

        // Ignores the band, so the stripes run the full length of a shell. Tank, tail and nose
        // share it and match.
        Striping striped = (_, row) => row == 0 ? cream : row == 5 ? Gold : green;
        bike.Body.RoundShell(
            striped, (0.4f, 0.8f, 0.92f, 0.06f), (0.32f, 0.73f, 0.98f, 0.15f), (0.12f, 0.72f, 1.0f, 0.175f),
            (-0.08f, 0.72f, 0.96f, 0.135f), (-0.17f, 0.73f, 0.84f, 0.08f));
        // The tank's top is 0.98 at z 0.32 and 1.0 at z 0.12, so the cap starts right on it at
        // 0.99.
        bike.Body.Cylinder(new(0, 0.99f, 0.22f), new(0, 1.015f, 0.22f), 0.04f, Chrome);
        bike.Body.RoundShell(
            (band, _) => band % 2 == 0 ? Tan : Tan.Color.Darker(0.2f).Satin(),
            (-0.14f, 0.73f, 0.82f, 0.1f), (-0.27f, 0.73f, 0.82f, 0.14f), (-0.4f, 0.73f, 0.82f, 0.15f),
            (-0.52f, 0.73f, 0.83f, 0.15f), (-0.64f, 0.73f, 0.84f, 0.15f), (-0.76f, 0.73f, 0.84f, 0.14f));
        // Begins where the seat ends but 0.08 m higher, which makes the hump behind the pillion.
        bike.Body.RoundShell(
            striped, (-0.76f, 0.72f, 0.92f, 0.145f), (-0.86f, 0.72f, 0.92f, 0.145f), (-0.98f, 0.72f, 0.86f, 0.11f),
            (-1.04f, 0.73f, 0.78f, 0.05f));
        bike.TailLamp(new(0, 0.75f, -1.04f), 0.08f);
        bike.Plate(root: new(0, 0.73f, -0.94f), at: new(0, 0.62f, -1.1f));

        bike.Handlebar(Chrome);
        bike.Bars.BothSides(() => bike.Dial(bike.Bars, new(0.06f, 1.02f, 0.5f)));
        bike.Bars.RoundShell(
            striped, new Slice(0.55f, 0.74f, 1.0f, 0.17f, 0.02f), (0.66f, 0.76f, 0.98f, 0.15f),
            (0.74f, 0.79f, 0.94f, 0.085f));
        // Its lower edge is below the top of the nose, 0.94 against 1.0 at z 0.55, so no slit
        // shows between them.
        bike.Bars.RoundShell(
            Smoked, (0.55f, 0.94f, 1.1f, 0.13f), (0.62f, 0.94f, 1.06f, 0.11f), (0.71f, 0.92f, 0.96f, 0.05f));
        // Centred on the nose's last slice, which spans 0.79 to 0.94, and 15 mm ahead of it.
        bike.RoundLamp(bike.Bars, new(0, 0.865f, 0.755f), 0.08f, Chrome);
    }
}
