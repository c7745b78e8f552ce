/*
 * Draws the shared mechanical groundwork of a bike in one call, leaving the model to add its
 * wheels, exhaust and remaining bodywork. Both methods first call the builder's own part methods,
 * then add an engine, a radiator and a frame at fixed coordinates. The bar and rev screen follow
 * the model's seating and steering head, but engine and frame do not. A model that uses one of
 * these methods therefore needs a steering head and swing pivot close to where the frame expects
 * them.
 */
using static Pelorix.Content.BikePaints;

namespace Pelorix.Content;

// Whole rolling chassis that two bikes share.
public sealed partial class BikeBuilder
{
    /// <summary>A slim single in a cradle frame, with long forks, radiator shrouds and number boards.</summary>
    public void OffRoadChassis(Paint frame, Paint plastics, Paint trim, Paint seat, string number)
    {
        Forks(Gold, Chrome);
        SwingArm(Alloy, depth: 0.09f, spread: 0.12f);
        Springs(trim);
        Pegs(pillionHanger: new(0.11f, 0.7f, -0.4f));
        Handlebar(Alloy);
        // Placed in Bars, with the handlebar, whereas RacingChassis puts its screen in Body.
        Screen(Bars, chassis.SteeringHead + new Vector3(0, 0.08f, 0.02f));

        Vector3 crank = new(0, 0.44f, 0.1f);
        // Scale 0.85 makes the case shorter and lower, while its 0.23 width is kept in full.
        Crankcase(crank, 0.23f, Iron, covers: Titanium, scale: 0.85f);
        Barrel(crank, lean: 8, 0.16f, 0.28f, Alloy, head: Iron);
        Radiator(new(0, 0.78f, 0.31f), 0.28f, 0.24f);
        Tubes(frame, 0.018f, new(0.02f, 0.96f, 0.44f), new(0.07f, 0.3f, 0.27f), new(0.11f, 0.3f, -0.18f));
        // Runs from the steering head back and down past the swing pivot, ending beside the lower
        // tube's last corner, which closes the cradle.
        Tubes(frame, 0.027f, new(0.03f, 1.02f, 0.41f), new(0.12f, 0.72f, -0.14f), new(0.12f, 0.32f, -0.18f));
        // Starts on the upright part of the tube above and climbs back to carry the seat.
        Tubes(frame, 0.014f, new(0.12f, 0.54f, -0.18f), new(0.09f, 0.88f, -0.66f));

        Body.RoundShell(
            Plastic, (0.38f, 0.9f, 1.04f, 0.06f), (0.24f, 0.8f, 1.06f, 0.14f), (-0.05f, 0.76f, 0.92f, 0.11f));
        // The seat begins at z 0.22, over the tank, which runs back to -0.05, so the two overlap.
        Body.SharpShell(
            seat, (0.22f, 1f, 1.05f, 0.05f), (-0.02f, 0.87f, 0.96f, 0.1f), (-0.3f, 0.85f, 0.94f, 0.12f),
            (-0.62f, 0.89f, 0.97f, 0.11f), (-0.76f, 0.94f, 0.985f, 0.06f));
        Body.Panels(
            plastics, 0.025f, new(0.14f, 1.03f, 0.26f), new(0.2f, 0.98f, 0.52f), new(0.19f, 0.72f, 0.32f),
            new(0.14f, 0.76f, 0.02f), new(0.12f, 0.88f, -0.2f));
        // Set at up to x 0.22, outside the shroud's 0.2, so that the thin trim shows on its
        // surface.
        Body.Panels(
            trim, 0.008f, new(0.2f, 0.97f, 0.3f), new(0.22f, 0.95f, 0.44f), new(0.19f, 0.84f, 0.18f),
            new(0.16f, 0.87f, -0.04f));
        Body.Panels(
            White, 0.04f, new(0.13f, 0.87f, -0.18f), new(0.13f, 0.94f, -0.76f), new(0.13f, 0.74f, -0.56f),
            new(0.13f, 0.62f, -0.24f));
        // The board lies at x 0.13 and is 0.04 thick, so it reaches 0.17 at most, and 0.174 keeps
        // the digits in front. Move the two together.
        Body.Badges(number, new(0.174f, 0.8f, -0.42f), 0.1f, Black, climb: -8);
    }

    /// <summary>An inline four between two deep spars, with clip-on bars behind the screen.</summary>
    public void RacingChassis(Paint frame, Paint forks, Paint spring)
    {
        Forks(forks, Chrome);
        SwingArm(frame, depth: 0.15f, spread: 0.145f);
        Springs(spring);
        Pegs(pillionHanger: new(0.12f, 0.76f, -0.46f));
        Handlebar(Black);
        // Belongs to Body, as the fairing does, and is offset from the steering head so it follows
        // that point.
        Screen(Body, chassis.SteeringHead + new Vector3(0, 0.07f, 0.07f));

        Vector3 crank = new(0, 0.38f, 0.12f);
        Crankcase(crank, 0.33f, Iron, covers: Titanium);
        // Stands for the cylinders, y 0.45 to 0.75, with its front at z 0.33 just behind the
        // radiator.
        Body.BevelledBlock(new(0, 0.6f, 0.18f), new(0.35f, 0.3f, 0.3f), 0.03f, Plastic);
        Radiator(new(0, 0.55f, 0.37f), 0.36f, 0.34f);
        // One spar outline: from the steering head back along the top, down around the swing pivot
        // to y 0.36, then forwards along the lower edge. The lowest corners, z -0.26 and -0.12,
        // must stay either side of the pivot.
        Body.Panels(
            frame, 0.025f, new(0.08f, 0.9f, 0.44f), new(0.17f, 0.78f, -0.04f), new(0.16f, 0.68f, -0.24f),
            new(0.17f, 0.36f, -0.26f), new(0.17f, 0.36f, -0.12f), new(0.18f, 0.62f, -0.04f), new(0.09f, 0.76f, 0.44f));
    }
}
