/*
 * Makes the meshes of the police car and fixes the points at which its wheels and lights belong.
 * The body and the wheel are each built once, when first asked for, and then shared; DrawBody has
 * each part of the car add its shapes to one builder. The shell is lofted through cross-sections
 * cut from two curves, and the other parts are placed by hand to meet it. PatrolCar mirrors Hub,
 * Headlamp and Beacon to place wheels and lamps, so moving one of them moves drawn and working
 * parts together.
 */
using static Pelorix.Content.BikePaints;

namespace Pelorix.Content;

/// <summary>
/// The police car's looks: a black and white saloon with a push bar. Metres from the ground, +Z forward.
/// </summary>
internal static class PatrolCarModel
{
    /// <summary>
    /// Also the radius of the car's wheel colliders, and the height of Hub, so that the tyres touch
    /// y = 0.
    /// </summary>
    public const float WheelRadius = 0.37f;

    /// <summary>
    /// Leaves 0.08 m of air around the tyre.
    /// </summary>
    private const float ArchRadius = 0.45f;
    private const float Sill = 0.22f;
    private const float Flank = 0.96f;

    // The doors, which are white, lie between these.
    private const float DoorsFront = 0.92f;
    /// <summary>
    /// Must stay the negative of DoorsFront: Shell mirrors its stations about z = 0, and the stripe
    /// in Side is centred there.
    /// </summary>
    private const float DoorsRear = -0.92f;

    private static readonly Paint Coat = Color.Hex(0x161C30).Gloss();
    private static readonly Paint Windows = Color.Hex(0x31476A).Glass();

    // The body from tail to nose: half its width, and the height of its shoulder.
    private static readonly Curve Widths = new(
        (-2.4f, 0.76f), (-2.3f, 0.88f), (-1.9f, Flank), (1.9f, Flank), (2.25f, 0.89f), (2.4f, 0.72f));
    private static readonly Curve Shoulders = new(
        (-2.4f, 0.92f), (-2.3f, 1.02f), (-1.4f, 1.02f), (0.92f, 0.98f), (1.9f, 0.93f), (2.25f, 0.84f), (2.4f, 0.74f));

    private static readonly Lazy<Mesh> BodyMesh = new(() => MeshBuilder.Make(DrawBody));
    private static readonly Lazy<Mesh> WheelMesh = new(() => MeshBuilder.Make(DrawWheel));

    // Of each pair, the right one; and of the hubs, the front one.
    public static Vector3 Hub => new(0.84f, WheelRadius, 1.45f);

    /// <summary>
    /// Just ahead of the lamp glass in Nose, whose front lies near z = 2.44, so that the glow is
    /// not buried in it.
    /// </summary>
    public static Vector3 Headlamp => new(0.62f, 0.68f, 2.46f);

    public static Vector3 Beacon => new(0.36f, 1.62f, -0.2f);

    public static Mesh Body => BodyMesh.Value;

    /// <summary>About its hub, with its face toward +X.</summary>
    public static Mesh Wheel => WheelMesh.Value;

    /// <summary>A white glow that just covers a beacon's lens.</summary>
    public static Mesh LitLens { get; } =
        MeshBuilder.Make(model => model.BevelledBlock(default, new(0.54f, 0.14f, 0.3f), 0.04f, Color.White.Glow()));

    private static void DrawBody(MeshBuilder model)
    {
        Shell(model);
        Cabin(model);
        Nose(model);
        Tail(model);
        LightBar(model);
        model.BothSides(() => Side(model));
        // Turned to each side, not mirrored, or the letters would read backwards on one door. They
        // stand 6 mm off the panel.
        foreach (var side in (float[])[-1, 1])
        {
            using var door = model.At(new(side * (Flank + 0.006f), 0.6f, 0), new(0, side * -90, 0));
            model.Write("POLICE", Vector3.Zero, 0.25f, Coat, weight: 0.22f);
        }
    }

    /// <summary>Sections whose lower edge rises over each wheel make the arches.</summary>
    private static void Shell(MeshBuilder model)
    {
        // Nine stations from the front of the arch to its back, 22.5 degrees apart: z = 1.9 at i =
        // 0, 1.45 over the hub, 1 at i = 8.
        var arches = Enumerable.Range(0, 9).Select(i => Hub.Z + ArchRadius * Maths.Cos(i * 22.5f));
        // Just outside the arch, where Section returns to the sill: the edge drops from 0.37 to
        // 0.22 within a centimetre.
        const float Lip = ArchRadius + 0.01f;
        float[] half = [2.4f, 2.33f, 2.25f, 2.1f, Hub.Z + Lip, .. arches, Hub.Z - Lip, DoorsFront];
        // Sorted from tail to nose. No station lies between the two door lines, so the band that
        // starts at DoorsRear is the whole white panel.
        float[] stations = [.. half.Concat(half.Select(z => -z)).Order()];
        using var smooth = model.Smooth(38);
        model.Loft(
            Array.ConvertAll(stations, Section),
            (band, side) => stations[band] is >= DoorsRear and < DoorsFront && side is (> 0 and < 4) or (> 6 and < 10)
                ? White
                : Coat);
        // A dark core that shows behind the wheels. It ends at x = 0.68, short of a straight
        // wheel's inner face at 0.71.
        model.Block(new(0, 0.5f, 0), new(1.36f, 0.6f, 4.1f), Groove);
    }

    private static Vector3[] Section(float z)
    {
        var (width, shoulder, fromHub) = (Widths.Evaluate(z), Shoulders.Evaluate(z), MathF.Abs(z) - Hub.Z);
        // Over a wheel the edge follows a circle about the hub: 0.82 at z = 1.45. The small margin
        // and the inner Max absorb rounding at the arch's ends. Elsewhere it is the sill, which
        // rises only beyond 0.6 m past the hub, to 0.29 at the bumpers.
        var edge = MathF.Abs(fromHub) < ArchRadius + 0.001f
            ? Hub.Y + MathF.Sqrt(MathF.Max(0, ArchRadius * ArchRadius - fromHub * fromHub))
            : Sill + MathF.Max(0, fromHub - 0.6f) * 0.2f;
        // The two Max calls keep the points in order where the arch is high. Over the hub the
        // shoulder is about 0.95, so the flank would start at 0.78, below the edge at 0.82; it is
        // lifted to 0.84, and the next point to 0.83.
        return Ring.Mirrored(
            z,
            (width * 0.45f, shoulder + 0.045f),
            (width - 0.13f, shoulder),
            (width - 0.035f, shoulder - 0.055f),
            (width, MathF.Max(shoulder - 0.17f, edge + 0.02f)),
            (width, MathF.Max(0.36f, edge + 0.01f)),
            (width - 0.03f, edge));
    }

    private static void Cabin(MeshBuilder model)
    {
        // The right half of a level section, from the middle of the windscreen round to that of the rear window.
        Vector3[] Deck(float y, float x, float front, float rear)
        {
            Vector3[] right =
            [
                new(x * 0.45f, y, front), new(x - 0.07f, y, front - 0.12f), new(x, y, front - 0.2f),
                new(x, y, -0.16f), new(x, y, -0.27f), new(x, y, rear + 0.42f), new(x - 0.1f, y, rear + 0.09f),
                new(x * 0.45f, y, rear),
            ];
            // The left half runs back from rear to front, closing a ring of 16 points in which
            // side s mirrors side 14 - s.
            return [.. right, .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];
        }

        using var smooth = model.Smooth(40);
        // Decks go from the bottom up, the first sunk below the shoulder to leave no gap. Band 1
        // is the glass, and its odd sides listed below are the pillars; side 7 is the rear window
        // and 15 the windscreen.
        model.Loft(
            [
                Deck(0.96f, 0.85f, 1.16f, -1.8f), Deck(1.05f, 0.82f, 1.04f, -1.68f), Deck(1.42f, 0.67f, 0.4f, -1.12f),
                Deck(1.48f, 0.62f, 0.28f, -1.02f), Deck(1.51f, 0.45f, 0.1f, -0.88f),
            ],
            (band, side) => band switch
            {
                0 => Coat,
                1 => side is 1 or 3 or 5 or 9 or 11 or 13 ? Coat : Windows,
                _ => White,
            });
    }

    private static void Nose(MeshBuilder model)
    {
        model.BevelledBlock(new(0, 0.64f, 2.39f), new(0.84f, 0.2f, 0.06f), 0.02f, Groove);
        model.BevelledBlock(new(0, 0.38f, 2.36f), new(1.56f, 0.17f, 0.18f), 0.05f, Plastic);
        model.Block(new(0, 0.39f, 2.455f), new(0.44f, 0.11f, 0.01f), White);
        foreach (var y in (float[])[0.59f, 0.64f, 0.69f])
        {
            model.Block(new(0, y, 2.42f), new(0.8f, 0.014f, 0.02f), Chrome);
        }

        model.BothSides(() =>
        {
            using (model.At(new(0.61f, 0.65f, 2.375f), new(0, 17, 0)))
            {
                model.BevelledBlock(default, new(0.38f, 0.13f, 0.14f), 0.03f, Beam);
                model.BevelledBlock(new(0.2f, 0, -0.07f), new(0.1f, 0.12f, 0.2f), 0.03f, Amber);
            }

            // Uprights of the push bar, outlined as (z, y). The two cylinders after this block end
            // at the same x = 0.33 to join them.
            model.Extrude(
                [(2.42f, 0.3f), (2.56f, 0.34f), (2.6f, 0.6f), (2.52f, 0.92f), (2.46f, 0.92f), (2.5f, 0.6f)],
                width: 0.05f,
                Plastic,
                x: 0.33f);
            model.Tube([new(0.33f, 0.5f, 2.54f), new(0.72f, 0.5f, 2.5f), new(0.9f, 0.5f, 2.28f)], 0.028f, Plastic);
        });
        model.Cylinder(new(-0.33f, 0.86f, 2.51f), new(0.33f, 0.86f, 2.51f), 0.032f, Plastic);
        model.Cylinder(new(-0.33f, 0.5f, 2.54f), new(0.33f, 0.5f, 2.54f), 0.032f, Plastic);
    }

    private static void Tail(MeshBuilder model)
    {
        model.BevelledBlock(new(0, 0.42f, -2.36f), new(1.64f, 0.22f, 0.2f), 0.05f, Plastic);
        model.Block(new(0, 0.62f, -2.405f), new(0.44f, 0.12f, 0.01f), White);
        // Unturned writing faces -Z, which is why only the doors have to turn theirs.
        model.Write("POLICE", new(0, 0.8f, -2.406f), 0.1f, White);
        model.BevelledBlock(new(0, 1.055f, -2.24f), new(1.5f, 0.04f, 0.18f), 0.015f, Coat);
        model.Cylinder(new(0.4f, 1.04f, -2), new(0.4f, 1.7f, -2.1f), 0.007f, Plastic, 4);
        model.BothSides(() =>
        {
            model.BevelledBlock(new(0.58f, 0.8f, -2.36f), new(0.44f, 0.12f, 0.13f), 0.03f, Ruby);
            model.Cylinder(new(0.55f, 0.28f, -2.2f), new(0.55f, 0.28f, -2.46f), 0.045f, Chrome);
        });
    }

    private static void Side(MeshBuilder model)
    {
        model.BevelledBlock(new(0.99f, 1.08f, 0.74f), new(0.2f, 0.12f, 0.1f), 0.03f, Coat);
        model.Beam(new(0.82f, 1.01f, 0.78f), new(0.96f, 1.05f, 0.75f), 0.05f, 0.04f, Plastic);
        model.Block(new(Flank, 0.8f, 0), new(0.008f, 0.035f, 2 * DoorsFront), Color.Hex(0x2A66D8).Gloss());
        foreach (var z in (float[])[-0.05f, -0.78f])
        {
            model.Block(new(Flank - 0.012f, 0.87f, z), new(0.04f, 0.03f, 0.17f), Plastic);
        }

        // A gold star on the front wing.
        model.Polygon(
            [
                .. Enumerable.Range(0, 10).Select(i => new Vector3(Flank + 0.004f, 0.66f, 2.02f)
                    + new Vector3(0, Maths.Cos(36 * i), Maths.Sin(36 * i)) * (i % 2 == 0 ? 0.09f : 0.04f)),
            ],
            Gold);
    }

    private static void LightBar(MeshBuilder model)
    {
        model.BevelledBlock(Beacon with { X = 0, Y = 1.54f }, new(1.3f, 0.05f, 0.3f), 0.015f, Plastic);
        model.BevelledBlock(Beacon with { X = 0 }, new(0.18f, 0.11f, 0.26f), 0.03f, Chrome);
        model.BothSides(() => model.Block(Beacon with { X = 0.56f, Y = 1.5f }, new(0.06f, 0.08f, 0.24f), Plastic));
        // Must stay smaller than LitLens, which has to cover it when lit: it is 1 to 1.5 cm short
        // on each side.
        var lens = new Vector3(0.51f, 0.12f, 0.27f);
        // Red on the left and blue on the right, as PatrolCar colours the lamps.
        model.BevelledBlock(Beacon with { X = -Beacon.X }, lens, 0.04f, Color.Hex(0xC01810).Gloss());
        model.BevelledBlock(Beacon, lens, 0.04f, Color.Hex(0x1840C8).Gloss());
    }

    private static void DrawWheel(MeshBuilder model)
    {
        const float R = WheelRadius;
        // The profile is turned about Y; this lays that axis along +X, the wheel's face.
        using (model.At(default, new(0, 0, -90)))
        using (model.Smooth(50))
        {
            // Pairs of radius and height, from the inner centre round the tread to the hub cap.
            // Band 7 is the dark recess behind the spokes.
            model.Lathe(
                [
                    (0, -0.13f), (R - 0.03f, -0.13f), (R, -0.09f), (R, 0.09f), (R - 0.04f, 0.13f), (0.255f, 0.13f),
                    (0.235f, 0.12f), (0.23f, 0.06f), (0.07f, 0.06f), (0.06f, 0.13f), (0, 0.135f),
                ],
                (band, _) => band switch { < 5 => Rubber, 7 => Groove, _ => Alloy },
                sides: 18);
        }

        // Drawn outside the turned frame, so here X is already the axle. Each spoke runs from
        // radius 0.05 to 0.24, sinking its ends into hub and rim.
        for (var spoke = 0; spoke < 5; spoke++)
        {
            using var turned = model.At(default, new(spoke * 72, 0, 0));
            model.Block(new(0.1f, 0.145f, 0), new(0.035f, 0.19f, 0.06f), Alloy);
        }
    }
}
