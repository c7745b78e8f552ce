/*
 * Describes one bike as fixed measurements plus a drawing callback, which Model hands to
 * BikeBuilder.Make. Draw takes the engine, frame, seat, handlebar and side boards from
 * OffRoadChassis and adds wheels, exhausts, beak, mask and tail. The beak and mask go into Bars
 * and the rest of the bodywork into Body, so a shape has to be put in the part it belongs to.
 */
using static Pelorix.Content.BikePaints;

namespace Pelorix.Content;

/// <summary>A scrambler dressed for the street: slicks on orange rims, a beak, a mask and twin high pipes.</summary>
internal static class Supermoto
{
    public static BikeModel Model() => BikeBuilder.Make(
        new Chassis
        {
            Wheelbase = 1.52f,
            WheelRadius = 0.33f,
            SteeringHead = new(0, 1.1f, 0.42f),
            SwingPivot = new(0, 0.47f, -0.18f),
            SpringTop = new(0, 0.78f, -0.22f),
            SpringFoot = new(0, 0.44f, -0.36f),
        },
        new Seating
        {
            Seat = new(0, 0.94f, -0.2f),
            Grip = new(0.37f, 1.17f, 0.3f),
            Peg = new(0.19f, 0.43f, -0.14f),
            TorsoLean = 17,
            PillionSeat = new(0, 0.97f, -0.58f),
            PillionPeg = new(0.22f, 0.56f, -0.5f),
        },
        EngineSounds.Single,
        Draw);

    private static void Draw(BikeBuilder bike)
    {
        var orange = Color.Hex(0xFF6F14).Gloss();
        var navy = Color.Hex(0x1D2E6B).Gloss();

        bike.Wheels(new(orange, Spokes: 3, FrontWidth: 0.125f, RearWidth: 0.175f) { Tape = White });
        bike.OffRoadChassis(frame: orange, plastics: navy, trim: orange, seat: Leather, number: "23");
        bike.FrontMudguard(Black, 0.14f, from: 70, to: 140);
        // Corners run from the engine to the silencer: forwards to z 0.36, out to x 0.17, then
        // back along the side. The silencer starts at -0.5, just ahead of the last corner at
        // -0.52, to hide the joint.
        bike.Pipe(
            Titanium, 0.024f, new(0.05f, 0.66f, 0.2f), new(0.1f, 0.6f, 0.36f), new(0.17f, 0.56f, 0.16f),
            new(0.15f, 0.66f, -0.2f), new(0.12f, 0.76f, -0.52f));
        bike.Body.BothSides(
            () => bike.Silencer(new(0.12f, 0.75f, -0.5f), new(0.125f, 0.87f, -0.95f), 0.056f, Titanium, cap: Black));
        bike.Body.SharpShell(
            White, (0.34f, 0.3f, 0.42f, 0.07f), (0.2f, 0.24f, 0.38f, 0.16f), (-0.14f, 0.25f, 0.31f, 0.13f));
        bike.Bars.SharpShell(
            (_, row) => row == 0 ? orange : White, (0.5f, 0.8f, 0.87f, 0.08f), (0.7f, 0.83f, 0.9f, 0.09f),
            (0.94f, 0.79f, 0.81f, 0.035f));
        // These slices run from back to front, unlike the fairings that start at the nose. Three
        // slices make bands 0 and 1, so the lamp belongs to band 1, and reversing the list would
        // put it at the back.
        bike.Bars.SharpShell(
            (band, row) => band == 1 && row == 3 ? Beam : row == 0 ? orange : White,
            new Slice(0.53f, 0.87f, 1.17f, 0.13f, -0.11f), new Slice(0.62f, 0.88f, 1.13f, 0.12f, -0.1f),
            new Slice(0.7f, 0.89f, 1.02f, 0.04f, -0.06f));
        // Begins at z -0.55, ahead of the seat's end at -0.76, so the tail and seat overlap.
        bike.Body.SharpShell(
            White, (-0.55f, 0.86f, 0.94f, 0.12f), (-0.82f, 0.93f, 1.0f, 0.12f), (-1.02f, 1.0f, 1.04f, 0.05f));
        bike.TailLamp(new(0, 0.99f, -1.0f), 0.1f);
        bike.Plate(root: new(0, 0.92f, -0.86f), at: new(0, 0.76f, -1.08f));
        // Placed from the seating grip, so the guards follow the hands if Grip changes.
        bike.HandGuards(orange);
    }
}
