/*
 * Builds a bike's wheels, forks, mudguards, swing arm and springs from simple solids sized by the
 * chassis. The public methods add to the mesh of the piece that the part moves with, so the choice
 * of Bars, Fork, Arm or Body settles how it will move. They run inside the draw callback of Make,
 * which builds the meshes once that callback returns. Wheels are modelled round their own origin,
 * while the other parts are placed in the bike's space.
 */
using static Pelorix.Content.BikePaints;

namespace Pelorix.Content;

/// <summary>A pair of wheels. Widths and the tyre's depth are in metres.</summary>
/// <param name="Spokes">How many cast spokes; 0 for a wire wheel.</param>
public sealed record WheelStyle(Paint Rim, int Spokes, float FrontWidth, float RearWidth)
{
    /// <summary>
    /// Taken off the wheel's radius to give the rim, so a deeper tyre also shrinks the spokes and
    /// brake discs. It must stay below that radius.
    /// </summary>
    public float TyreDepth { get; init; } = 0.085f;

    /// <summary>Flashes of tape on the rim.</summary>
    public Paint? Tape { get; init; }

    public Paint? Sidewall { get; init; }

    public bool IsKnobbly { get; init; }
}

// Wheels and what holds them.
public sealed partial class BikeBuilder
{
    /// <summary>
    /// Shared by tyre, rim and knobs so that their facets line up. Tape repeats every 12 sides and
    /// knobs every 2, so the patterns only close on a multiple of 12.
    /// </summary>
    private const int WheelSides = 24;

    public void Wheels(WheelStyle style)
    {
        Wheel(frontWheel, style, style.FrontWidth, discShare: 0.7f);
        Wheel(rearWheel, style, style.RearWidth, discShare: 0.48f);
    }

    /// <summary>Telescopic forks with their yokes and brakes; upside-down ones have the thick tube on top.</summary>
    public void Forks(Paint upper, Paint lower, bool upsideDown = true, float spread = 0.105f)
    {
        var (thick, thin) = (0.031f, 0.023f);
        // Share 0 is the front hub and 1 the steering head, on the right leg; BothSides supplies
        // the left.
        Vector3 Leg(float share) => Vector3.Lerp(chassis.FrontHub, chassis.SteeringHead, share) + Right(spread);

        // This tube starts at 0.4 and the lower one ends at 0.5, an overlap that keeps them joined
        // while Fork slides along Bars. One is thin where the other is thick, so they nest.
        Bars.BothSides(() => Bars.Cylinder(Leg(0.4f), Leg(1.02f), upsideDown ? thick : thin, upper));
        Fork.BothSides(() =>
        {
            Fork.Cylinder(Leg(0f), Leg(0.5f), upsideDown ? thin : thick, lower);
            Fork.Cylinder(Leg(-0.05f), Leg(0.12f), 0.034f, upsideDown ? Iron : lower);
            Fork.BevelledBlock(Leg(0.1f) + new Vector3(-0.02f, -0.03f, -0.1f), new(0.04f, 0.1f, 0.06f), 0.012f, Iron);
        });
        Fork.Cylinder(chassis.FrontHub - Right(spread), Leg(0f), 0.014f, Alloy, sides: 6);
        foreach (var share in (float[])[0.76f, 0.99f])
        {
            // Dropping X centres the yoke, and the tilt by the rake squares it to the legs. It
            // reaches 37.5 mm past each leg's centre line, enough to wrap the thick tube's 31 mm
            // radius.
            using var placed = Bars.At(Leg(share) with { X = 0 }, new(-chassis.Rake, 0, 0));
            Bars.BevelledBlock(new(0, 0, -0.012f), new(2 * spread + 0.075f, 0.03f, 0.095f), 0.012f, Iron);
        }
    }

    /// <summary>A mudguard close over the front tyre; its ends are in degrees from ahead, 90 being the top.</summary>
    public void FrontMudguard(Paint paint, float width, float from, float to, float valance = 0.035f) =>
        Mudguard(Fork, chassis.FrontHub, paint, width, (from, to), 0.04f, valance);

    /// <summary>A mudguard on the frame, with room for the rear wheel to rise.</summary>
    public void RearMudguard(Paint paint, float width, float from, float to, float valance = 0.04f) =>
        Mudguard(Body, chassis.RearHub, paint, width, (from, to), 0.07f, valance);

    /// <summary>The swing arm, and the chain that runs along it.</summary>
    public void SwingArm(Paint paint, float depth, float spread = 0.135f)
    {
        // The outline is in (Z, Y) pairs. Only its third point uses the depth: 35% of the way to
        // the hub, the top edge stands depth - 0.035 above the line from pivot to hub, so 0.1
        // gives 65 mm.
        var (pivot, hub) = (chassis.SwingPivot, chassis.RearHub);
        (float, float)[] side =
        [
            (pivot.Z + 0.04f, pivot.Y - 0.035f),
            (pivot.Z + 0.04f, pivot.Y + 0.035f),
            (float.Lerp(pivot.Z, hub.Z, 0.35f), float.Lerp(pivot.Y, hub.Y, 0.35f) + depth - 0.035f),
            (hub.Z - 0.06f, hub.Y + 0.022f),
            (hub.Z - 0.06f, hub.Y - 0.028f),
        ];
        Arm.BothSides(() => Arm.Extrude(side, 0.04f, paint, bevel: 0.01f, x: spread));
        Arm.Cylinder(pivot - Right(spread), pivot + Right(spread), 0.035f, paint);
        Arm.Cylinder(hub - Right(spread + 0.03f), hub + Right(spread + 0.03f), 0.017f, Gold, sides: 6);
        Arm.Block(chassis.SpringFoot, new(2 * spread, 0.03f, 0.04f), paint);

        // Puts the chain 30 mm inside the left arm: the default spread of 0.135 gives x = -0.105.
        var line = Right(0.03f - spread);
        var gearbox = pivot + new Vector3(0, 0, 0.08f);
        Arm.Cylinder(hub + line, hub + line + Right(0.008f), 0.105f, Iron, sides: 14);
        // The two runs leave the hub 0.1 above and below it, just within the sprocket's 0.105, and
        // close to 0.045 at the gearbox.
        foreach (var run in (Vector3[])[Vector3.Up, Vector3.Down])
        {
            Arm.Beam(hub + line + run * 0.1f, gearbox + line + run * 0.045f, 0.014f, 0.014f, Gold);
        }
    }

    /// <summary>One spring in the middle, or with a spread, one on each side.</summary>
    public void Springs(Paint paint, float spread = 0)
    {
        const int Turns = 6;
        const int StepsPerTurn = 6;
        var along = chassis.SpringTop - chassis.SpringFoot;
        var radius = spread > 0 ? 0.026f : 0.04f;
        // The extra point finishes the last turn: 36 steps of 60° need 37 points.
        var coil = new Vector3[Turns * StepsPerTurn + 1];
        for (var i = 0; i < coil.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / StepsPerTurn);
            // The coil fills 14% to 88% of the length, which leaves the rod bare at both ends.
            var height = along.Length() * float.Lerp(0.14f, 0.88f, i / (coil.Length - 1f));
            coil[i] = new(radius * cos, height, radius * sin);
        }

        foreach (var x in spread > 0 ? [-spread, spread] : (float[])[0])
        {
            // The spring is built along Y and tipped towards its top: an offset of (0, 0.2, 0.2)
            // gives 45°. It is only pitched, so foot and top must share the same X.
            using var placed = spring.At(chassis.SpringFoot + Right(x), new(Maths.Atan2(along.Z, along.Y), 0, 0));
            spring.Tube(coil, 0.009f, paint, sides: 3);
            spring.Cylinder(Vector3.Zero, Vector3.Up * along.Length(), radius * 0.6f, Iron, sides: 6);
        }
    }

    private static void Spokes(MeshBuilder wheel, WheelStyle style, float rim)
    {
        var count = style.Spokes > 0 ? style.Spokes : 20;
        for (var i = 0; i < count; i++)
        {
            using var turned = wheel.At(Vector3.Zero, new(0, 360f * i / count, 0));
            if (style.Spokes == 0)
            {
                // The hub ends cycle through four places, ahead or behind and on either flank, so
                // the wires cross. The 20 wires of a wire wheel make five whole rounds.
                var lacing = new Vector3(i % 4 < 2 ? 0.05f : -0.05f, i % 2 == 0 ? 0.04f : -0.04f, 0.02f);
                wheel.Cylinder(lacing, new(0, 0, rim), 0.0045f, Alloy, sides: 3);
            }
            else
            {
                wheel.BothSides(() => wheel.Beam(new(0.008f, 0, 0.03f), new(0.03f, 0, rim), 0.016f, 0.03f, style.Rim));
            }
        }
    }

    private static void Knobs(MeshBuilder wheel, float radius, float width)
    {
        for (var i = 0; i < WheelSides; i++)
        {
            using var turned = wheel.At(Vector3.Zero, new(0, 360f * i / WheelSides, 0));
            foreach (var across in i % 2 == 0 ? [-0.36f, 0.36f] : (float[])[0])
            {
                // A middle knob spans from 32 mm below the wheel's radius to 2 mm above it, so its
                // foot is sunk in the lowered tread, 16 mm below. The outer pair sits lower to
                // follow the shoulder.
                var center = new Vector3(0, across * width, radius - 0.015f - MathF.Abs(across) * 0.03f);
                wheel.Block(center, new(0.042f, width * (across == 0 ? 0.55f : 0.36f), 0.034f), Rubber);
            }
        }
    }

    private void Wheel(MeshBuilder wheel, WheelStyle style, float width, float discShare)
    {
        var tread = chassis.WheelRadius - (style.IsKnobbly ? 0.016f : 0f);
        var rim = chassis.WheelRadius - style.TyreDepth;
        var (wall, shoulder) = (float.Lerp(rim, tread, 0.45f), float.Lerp(rim, tread, 0.8f));
        var (bead, half) = (width * 0.38f, width / 2);
        // Bands count across the tyre from one bead to the other. Band 2 is grooved on odd sides
        // and band 4 on even ones, which staggers the cuts.
        Paint Tyre(int band, int side) => band switch
        {
            0 or 6 => style.Sidewall ?? Rubber,
            2 or 4 when (side + band / 2) % 2 == 0 => Groove,
            _ => Rubber,
        };

        // Lathe spins its profile round Y, so this quarter turn lays that axis across the bike.
        // From here on, Y runs across the wheel and Z outwards from the hub.
        using var upright = wheel.At(Vector3.Zero, new(0, 0, 90));
        wheel.Lathe(
            [
                (rim, -bead), (wall, -half), (shoulder, -half * 0.74f), (tread, -half * 0.24f),
                (tread, half * 0.24f), (shoulder, half * 0.74f), (wall, half), (rim, bead),
            ],
            Tyre,
            WheelSides);
        // Bands 0 and 3 are the rim's two outer lips. Tape covers sides 0 to 8 and 12 to 20,
        // leaving two gaps of three.
        wheel.Lathe(
            [(rim, bead), (rim - 0.016f, bead), (rim - 0.032f, 0), (rim - 0.016f, -bead), (rim, -bead), (rim, bead)],
            (band, side) => band is 0 or 3 && side % 12 < 9 ? style.Tape ?? style.Rim : style.Rim,
            WheelSides);
        wheel.Cylinder(new(0, -0.075f, 0), new(0, 0.075f, 0), 0.05f, Iron);
        // The rim is 32 mm deep at its middle, so spokes that stop 25 mm in have their ends buried
        // in it.
        Spokes(wheel, style, rim - 0.025f);

        var disc = rim * discShare;
        // Each y is a disc's lower face. With 6 mm of thickness they span -0.068 to -0.062 and
        // 0.062 to 0.068, evenly about the wheel.
        foreach (var y in (float[])[-0.068f, 0.062f])
        {
            (float, float)[] face = [(disc * 0.68f, y), (disc, y), (disc, y + 0.006f), (disc * 0.68f, y + 0.006f)];
            wheel.Lathe(face, Alloy, sides: 14);
            wheel.Cylinder(new(0, y, 0), new(0, y + 0.005f, 0), disc * 0.72f, Iron, sides: 5);
        }

        if (style.IsKnobbly)
        {
            Knobs(wheel, chassis.WheelRadius, width);
        }
    }

    private void Mudguard(
        MeshBuilder part, Vector3 hub, Paint paint, float width, (float From, float To) arc, float gap, float valance)
    {
        // About one step per 16°, rounded down: 150° gives 9 steps, and arcs under 80° get the
        // minimum of 4.
        var steps = Math.Max(4, (int)((arc.To - arc.From) / 16));
        var rings = new Vector3[steps + 1][];
        for (var i = 0; i <= steps; i++)
        {
            var angle = float.Lerp(arc.From, arc.To, (float)i / steps);
            // The first and last rings are narrowed to 70%, and their skirts shortened below, so
            // that the ends taper.
            var (top, half) = (chassis.WheelRadius + gap, width / 2 * (i == 0 || i == steps ? 0.7f : 1f));
            var skirt = top - 0.02f - valance * (i == 0 || i == steps ? 0.3f : 1f);
            // Runs from the crest over the edge to the skirt, then back underneath. The underside
            // lies 28 mm below the crest, so a gap of 0.04 leaves 12 mm above the tyre.
            var section = Ring.Mirrored(
                0, (half * 0.35f, top), (half * 0.85f, top - 0.016f), (half, skirt), (half * 0.7f, top - 0.028f));
            // The section is drawn upright, as it stands at 90°. An angle of 0 pitches it forward
            // by 90°, to point straight ahead.
            rings[i] = Array.ConvertAll(section, point => hub + Quaternion.Euler(90 - angle, 0, 0) * point);
        }

        part.Loft(rings, paint);
    }
}
