/*
 * Builds engine blocks, radiators and exhausts in the Body mesh. Crankcase and Barrel are given
 * the same crank point, and the barrel leans about it, so the two stay joined at any angle. Shapes
 * are drawn in local coordinates under a placement that lasts until the method returns. Silencer
 * goes further and scales a profile of unit size to the length and radius asked for.
 */
using static Pelorix.Content.BikePaints;

namespace Pelorix.Content;

// Engines and exhausts.
public sealed partial class BikeBuilder
{
    /// <summary>The crankcase and gearbox about the crankshaft, with a round cover at each end of both.</summary>
    public void Crankcase(Vector3 crank, float width, Paint paint, Paint covers, float scale = 1)
    {
        // Scale shrinks the side profile and leaves x alone, so width keeps its real size whatever
        // the scale.
        using var placed = Body.At(crank, Vector3.Zero, new(1, scale, scale));
        (float, float)[] side =
        [
            (0.14f, -0.05f), (0.12f, 0.09f), (-0.1f, 0.14f), (-0.3f, 0.1f),
            (-0.32f, -0.07f), (-0.2f, -0.15f), (0.05f, -0.15f),
        ];
        Body.Extrude(side, width, paint, bevel: 0.025f);
        Body.BothSides(() =>
        {
            // Centred on the end face at half the width. The rear cover, at z -0.16, is the
            // larger, and the other sits close to the crank.
            Cover(new(width / 2, 0f, -0.16f), 0.095f, covers);
            Cover(new(width / 2, -0.02f, 0.02f), 0.06f, covers);
        });
    }

    /// <summary>A finned barrel with its head, leaning forwards by some degrees.</summary>
    public void Barrel(Vector3 crank, float lean, float width, float height, Paint fins, Paint head)
    {
        const float FinPitch = 0.032f;
        using var placed = Body.At(crank, new(lean, 0, 0));
        Body.Block(new(0, height / 2, 0), new(width - 0.04f, height, 0.12f), Plastic);
        // Fins start 0.12 above the crank and stop 0.02 short of the top. A height of 0.28 gives
        // five, at 0.12, 0.152, 0.184, 0.216 and 0.248, and a height of 0.14 or less gives none.
        for (var y = 0.12f; y < height - 0.02f; y += FinPitch)
        {
            var fin = Ring.Level(new(0, y, 0), width * 1.04f, 0.185f, squareness: 0.6f);
            // Two copies of a ring, 0.42 of the pitch apart, make a slab about 0.013 thick with a
            // gap of about 0.019 to the next.
            Body.Loft([fin, fin.Moved(new(0, FinPitch * 0.42f, 0))], fins);
        }

        // Reaches 0.025 below the barrel's top, so the head closes over the core without a seam.
        Body.BevelledBlock(new(0, height + 0.01f, 0), new(width, 0.07f, 0.17f), 0.022f, head);
    }

    public void Radiator(Vector3 at, float width, float height)
    {
        using var placed = Body.At(at, new(12, 0, 0));
        Body.Block(Vector3.Zero, new(width, height, 0.04f), Groove);
        Body.BothSides(() => Body.Block(Right(width / 2), new(0.02f, height + 0.01f, 0.05f), Alloy));
    }

    /// <summary>An exhaust pipe through some corners.</summary>
    public void Pipe(Paint paint, float radius, params Vector3[] corners) =>
        Body.Tube(Paths.Rounded(corners, 0.08f), radius, paint, sides: 8);

    /// <summary>A silencer, from where the pipe enters to its mouth.</summary>
    public void Silencer(Vector3 from, Vector3 to, float radius, Paint paint, Paint cap)
    {
        var length = Vector3.Distance(from, to);
        // Turns the upright profile to point from inlet to mouth. The two points must differ, or
        // there is no direction to turn to and the length is zero.
        var turn = Quaternion.FromTo(Vector3.Up, to - from);
        using var placed = Body.At(from, turn.EulerAngles, new(radius, length, radius));
        // Points are radius and height from 0 to 1. The last two bands turn back inside to 0.93,
        // giving a dark recess at the mouth: for a silencer 0.57 long it is about 0.04 deep.
        Body.Lathe(
            [(0, 0), (0.45f, 0), (0.9f, 0.2f), (1, 0.84f), (0.85f, 0.97f), (0.55f, 1), (0.5f, 0.93f), (0, 0.93f)],
            (band, _) => band < 3 ? paint : band < 5 ? cap : Groove,
            sides: 10);
    }

    /// <summary>
    /// Sunk 0.01 into the case and standing 0.025 out, narrowing to 0.8 of its radius.
    /// </summary>
    private void Cover(Vector3 at, float radius, Paint paint) =>
        Body.Cylinder(at - Right(0.01f), at + Right(0.025f), radius, paint, sides: 12, endRadius: radius * 0.8f);
}
