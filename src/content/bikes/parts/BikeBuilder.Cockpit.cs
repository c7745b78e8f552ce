/*
 * Adds the bars, mirrors, hand guards, instruments and lamps to a bike's mesh parts. Handlebar,
 * Mirrors and HandGuards take their positions from the seating grip, while the instruments and
 * lamps are placed by the caller. Several methods open a placement with At, draw around the
 * origin, and let the using declaration end it on return, so shapes added while it is open are
 * turned and moved with it.
 */
using static Pelorix.Content.BikePaints;

namespace Pelorix.Content;

// What the rider holds and looks at.
public sealed partial class BikeBuilder
{
    /// <summary>A bar from the steering head out to the grips, with switches and levers.</summary>
    public void Handlebar(Paint paint)
    {
        var (grip, clamp) = (seating.Grip, chassis.SteeringHead + new Vector3(0, 0.035f, -0.015f));
        // Half of the bar, from the centre outwards, with BothSides supplying the other half. With
        // the grip at x 0.3 the corners have x 0, 0.11, 0.16 and 0.3. A grip nearer than 0.25
        // would put the third corner inside the second and fold the bar back on itself.
        Vector3[] bar = [clamp, clamp + Right(0.11f), grip + new Vector3(-0.14f, 0, 0.02f), grip];
        Bars.BothSides(() =>
        {
            Bars.Tube(Paths.Rounded(bar, 0.04f, steps: 2), 0.014f, paint);
            Bars.Block(clamp + new Vector3(0.04f, -0.008f, 0), new(0.03f, 0.055f, 0.045f), Alloy);
            Bars.Cylinder(grip - Right(0.06f), grip + Right(0.06f), 0.02f, Rubber);
            Bars.Cylinder(grip + Right(0.06f), grip + Right(0.08f), 0.018f, Alloy);
            Bars.BevelledBlock(grip + new Vector3(-0.085f, 0.005f, 0.015f), new(0.04f, 0.05f, 0.06f), 0.012f, Plastic);
            // The lever is hinged inside the grip and 0.06 ahead of it. It runs 0.16 outwards,
            // from 0.09 inside the grip's centre to 0.07 outside, and so spans the hand.
            var lever = grip + new Vector3(-0.09f, 0, 0.06f);
            Bars.Beam(lever, lever + new Vector3(0.16f, -0.012f, 0.02f), 0.014f, 0.01f, Alloy);
        });
    }

    /// <summary>Mirrors on stalks from the handlebar.</summary>
    public void Mirrors(Paint paint, bool round = false)
    {
        var root = seating.Grip + new Vector3(-0.1f, 0, 0.02f);
        Bars.BothSides(() => Mirror(Bars, root, root + new Vector3(0.12f, 0.16f, 0.05f), paint, round));
    }

    /// <summary>
    /// Attached to Body, so both points are given by the caller and do not follow the grip.
    /// </summary>
    public void FairingMirrors(Vector3 root, Vector3 at, Paint paint) =>
        Body.BothSides(() => Mirror(Body, root, at, paint, round: false));

    public void HandGuards(Paint paint) => Bars.BothSides(() =>
    {
        // Opened inside the BothSides callback, so the 14 degree turn is mirrored along with the
        // guard.
        using var placed = Bars.At(seating.Grip + new Vector3(0, 0.005f, 0.1f), new(0, 14, 0));
        Bars.BevelledBlock(Vector3.Zero, new(0.19f, 0.085f, 0.035f), 0.016f, paint);
    });

    /// <summary>A screen with a rising bar of revs, tilted toward the rider.</summary>
    public void Screen(MeshBuilder part, Vector3 at)
    {
        // The face is the back of the panel, towards negative z, and a positive turn about x tips
        // it upwards.
        using var placed = part.At(at, new(48, 0, 0));
        part.BevelledBlock(Vector3.Zero, new(0.19f, 0.11f, 0.03f), 0.012f, Black);
        for (var i = 0; i < 8; i++)
        {
            var height = 0.018f + 0.007f * i;
            // Subtracting from half the height keeps every foot at y -0.035 while heights grow
            // from 0.018 to 0.067. The x values run from -0.063 to 0.063, centred on the panel. At
            // z -0.016 with depth 0.002, a bar rests on the panel's back face at -0.015.
            var center = new Vector3(-0.063f + 0.018f * i, height / 2 - 0.035f, -0.016f);
            part.Block(center, new(0.012f, height, 0.002f), i < 6 ? Display : Ruby, Faces.Back);
        }
    }

    /// <summary>A round clock with a needle, tilted toward the rider.</summary>
    public void Dial(MeshBuilder part, Vector3 at)
    {
        // The dial faces up rather than back, so it needs a negative turn where Screen has a
        // positive one.
        using var placed = part.At(at, new(-38, 0, 0));
        part.Lathe([(0, -0.05f), (0.04f, -0.04f), (0.052f, 0.012f), (0.044f, 0.012f), (0.044f, 0)], Chrome);
        part.Cylinder(Vector3.Zero, new(0, 0.004f, 0), 0.044f, White, sides: 12);
        // The needle spans y 0.006 to 0.008, above the white disc at 0.004 and below the rim at
        // 0.012.
        part.Beam(new(0.004f, 0.007f, -0.004f), new(-0.026f, 0.007f, 0.026f), 0.005f, 0.002f, Ruby);
    }

    /// <summary>A round lamp in a bowl, shining forwards.</summary>
    public void RoundLamp(MeshBuilder part, Vector3 at, float radius, Paint bowl)
    {
        // The quarter turn swings the lathe's upward axis forwards, and scaling by radius lets the
        // profile be written for a lamp of radius 1.
        using var placed = part.At(at, new(90, 0, 0), new Vector3(radius));
        // Seven points make six bands: two of bowl, two of chrome rim and two of lens. With radius
        // 0.075 the bowl reaches 0.0975 back from the given point.
        part.Lathe(
            [(0, -1.3f), (0.65f, -1f), (1, -0.25f), (1.04f, 0.12f), (0.86f, 0.14f), (0.5f, 0.28f), (0, 0.32f)],
            (band, _) => band < 2 ? bowl : band < 4 ? Chrome : Beam);
    }

    public void TailLamp(Vector3 at, float width) => Body.BevelledBlock(at, new(width, 0.04f, 0.05f), 0.012f, Ruby);

    private static void Mirror(MeshBuilder part, Vector3 root, Vector3 at, Paint paint, bool round)
    {
        var size = round ? new Vector3(0.052f, 0.052f, 0.022f) : new Vector3(0.072f, 0.038f, 0.03f);
        part.Cylinder(root, at, 0.008f, round ? Chrome : Plastic, sides: 4);
        part.Ellipsoid(at, size, paint, sides: 8);
        // The glass is half as deep as the shell and set back by 0.6 of its depth, so it reaches
        // 1.1 and shows just past the back. Offsets below 0.5 would bury it.
        part.Ellipsoid(at - new Vector3(0, 0, size.Z * 0.6f), size * new Vector3(0.85f, 0.85f, 0.5f), Chrome, sides: 6);
    }
}
