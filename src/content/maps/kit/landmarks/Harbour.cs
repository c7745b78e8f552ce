/*
 * Draws the landmarks of a bay, from a suspension bridge to a small yacht, by adding shapes to the
 * builders of a site. Docks puts others together: it moves the site for each crane and for the
 * freighter, which then draw round the origin they find. Freighter and Yacht share Hull, which
 * shapes both from a size and two colours. Symmetrical parts are mostly drawn for positive X alone
 * and repeated by BothSides. The turning part of the big wheel is a scene object of its own.
 */
namespace Pelorix.Content.Maps;

/// <summary>What stands in and round a bay. Each is built where the site stands.</summary>
public static class Harbour
{
    /// <summary>A suspension bridge along X, seen along +Z.</summary>
    public static void Bridge(Site site, float span, Color color)
    {
        const float Deck = 26;
        const float Peak = 108;
        var model = site.Ground;
        var tower = span * 0.28f;
        model.Block(new(0, Deck, 0), new(span + 500, 4, 22), color.Darker(0.15f));
        model.BothSides(() =>
        {
            model.Stand(new(tower, -2, 0), new(16, 9, 36), Hues.Stone);
            model.Stand(new(span / 2 + 20, -2, 0), new(24, Deck + 8, 30), Hues.Stone);
            foreach (var y in (float[])[55, 80, Peak - 4])
            {
                model.Block(new(tower, y, 0), new(4, 6, 22), color);
            }

            foreach (var z in (float[])[-11, 11])
            {
                model.Stand(new(tower, 0, z), new(6, Peak, 4.5f), color);
                // Between the towers the cable is a parabola, from 6 m above the deck's middle up
                // to the peak. Beyond a tower it falls to the deck at the outer pier, 20 m past
                // half the span.
                Vector3 Cable(float x) => x <= tower
                    ? new(x, float.Lerp(Deck + 6, Peak, x * x / (tower * tower)), z)
                    : new(x, float.Lerp(Peak, Deck, MathF.Pow((x - tower) / (span / 2 + 20 - tower), 0.8f)), z);
                // Point 8 falls exactly on the tower, so the peak is not cut off. Point 15 lies at
                // 0.525 of the span, which is short of the outer pier for spans under 800 m; past
                // the pier, the curve would sink below the deck.
                var cable = Enumerable.Range(0, 16).Select(i => Cable(tower * i / 8)).ToArray();
                model.Tube(cable, 0.9f, color.Lighter(0.15f).NightGlow(), 3);
                foreach (var point in cable)
                {
                    // A hanger is centred halfway between cable and deck: at mid-span, from 32 m
                    // down to 26, it is 6 m tall around 29.
                    model.Panel(point with { Y = (point.Y + Deck) / 2 }, 0.7f, point.Y - Deck, color);
                }
            }
        });
    }

    /// <summary>A turning big wheel that is seen face on along Z.</summary>
    public static void BigWheel(Site site)
    {
        const float Radius = 30;
        const int Cabins = 16;
        var hub = new Vector3(0, Radius + 5, 0);
        foreach (var z in (float[])[-4, 4])
        {
            var bearing = hub with { Z = z / 2 };
            site.Mass.BothSides(() => site.Mass.Beam(new(15, 0, z * 1.5f), bearing, 1.2f, 1.2f, Hues.White));
        }

        // The object stands at the hub and its mesh is drawn round its own origin, so that it
        // spins about the axle. The legs go into the site's mass instead, as they must stay still.
        var wheel = site.Put(new SceneObject("Big wheel"), hub);
        wheel.Add(new RotateGameObject { rot_speed_z = 4, local = true });
        var mesh = MeshBuilder.Make(model =>
        {
            model.Cylinder(new(0, 0, -3), new(0, 0, 3), 2.4f, Hues.Red.NightGlow(), 10);
            foreach (var radius in (float[])[Radius, Radius * 0.62f])
            {
                var rim = Paths.Arc(Vector3.Zero, Vector3.Right * radius, Vector3.Up * radius, 0, 360, 2 * Cabins);
                model.Tube(rim, 0.5f, (radius == Radius ? Hues.Pink : Hues.Teal).NightGlow(), 3);
            }

            // Ring.Upright takes full width and height, hence twice the radius. Sixteen cabins
            // share four colours, so the pattern closes without a break.
            foreach (var (i, end) in Ring.Upright(Vector3.Zero, 2 * Radius, 2 * Radius, Cabins).Index())
            {
                model.Cylinder(Vector3.Zero, end, 0.28f, Hues.White.NightGlow(), 3);
                model.Blob(end, new Vector3(2.6f), Hues.Bright[i % 4].NightGlow(), 0, detail: 0, jitter: 0);
            }
        });
        wheel.Add(new MeshRenderer { Mesh = mesh, Shadows = ShadowMode.Off });
    }

    /// <summary>A red and white lighthouse on a heap of rocks.</summary>
    public static void Lighthouse(Site site)
    {
        site.Mass.Blob(new(0, -1, 0), new(17, 7, 14), Color.Hex(0x8B8580), 4, jitter: 0.25f);
        // Pairs are radius and height, and a band joins a pair to the next. Bands 0 to 3 are the
        // striped tower, 4 to 6 the gallery, 7 the glowing lamp room from 34 to 38 m, and 8 and 9
        // the roof, which closes at radius 0. The open foot is hidden in the rocks.
        site.Mass.Lathe(
            [
                (5, 3), (4.6f, 11), (4.2f, 18), (3.8f, 25), (3.4f, 32), (5, 33),
                (5, 34), (2.6f, 34), (2.6f, 38), (3.6f, 38), (0, 42),
            ],
            (band, _) => band == 7 ? Hues.Lamplight.Glow() : band % 2 == 0 ? Hues.White : Hues.Red,
            10);
    }

    /// <summary>Cranes on a quay that runs along +Z at some X, and a freighter moored to the left of it.</summary>
    public static void Docks(Site site, float quay)
    {
        for (var i = 0; i < 3; i++)
        {
            var color = i == 1 ? Hues.Blue : Hues.Orange;
            // The quarter turn points the boom from the quay towards the ship. It reaches 53 m
            // from the crane's middle, which stands 10 m inland, and so passes over the whole
            // hull.
            site.With(new(quay + 10, 0, 75 + 45 * i), -90, _ => Crane(site, color));
            Industry.Containers(site, new(quay + 32, 0, 60 + 45 * i), 0, rows: 6);
        }

        // The hull is 20 m wide, so its side lies 4 m off the quay. Its heights count from sea
        // level.
        site.With(new(quay - 14, Surroundings.SeaLevel, 130), 0, Freighter);
    }

    /// <summary>A quay crane whose boom reaches along +Z.</summary>
    public static void Crane(Site site, Color color)
    {
        var model = site.Mass;
        // The last beam here leans in to X = 0, where it meets its mirror image at the top. What
        // lies on the middle line is drawn after this, once.
        model.BothSides(() =>
        {
            model.Stand(new(8, 0, -7), new(1.6f, 34, 1.6f), color);
            model.Stand(new(8, 0, 7), new(1.6f, 34, 1.6f), color);
            model.Beam(new(8, 12, -7), new(8, 33, 7), 1, 1, color);
            model.Beam(new(8, 34, 7), new(0, 54, 3), 1.1f, 1.1f, color);
        });
        model.Block(new(0, 34, 0), new(18, 2, 16), color);
        model.Block(new(0, 36, 14), new(4, 2.4f, 78), Hues.White);
        model.Block(new(0, 39.5f, -14), new(8, 5, 12), color);
        // Both stays run from the top of the frame to the boom, whose upper side is at 37.2 m.
        model.Beam(new(0, 54, 3), new(0, 37, 46), 0.6f, 0.6f, Hues.White);
        model.Beam(new(0, 54, 3), new(0, 37, -24), 0.6f, 0.6f, Hues.White);
    }

    /// <summary>A loaded container ship.</summary>
    public static void Freighter(Site site)
    {
        Hull(site.Mass, new(20, 9, 120), Hues.Navy, Hues.Red);
        site.Mass.Stand(new(0, 9, -48), new(17, 15, 11), Hues.White);
        // Slightly larger than the house it wraps, so that the windows show outside its walls.
        site.Mass.Stand(new(0, 20, -48), new(17.4f, 1.6f, 11.4f), Hues.Window.NightGlow());
        site.Mass.Stand(new(0, 24, -50), new(4, 6, 4), Hues.Red);
        for (var bay = 0; bay < 5; bay++)
        {
            Industry.Containers(site, new(0, 9, -32 + 13 * bay), 0, 6);
        }
    }

    /// <summary>A small yacht under sail.</summary>
    public static void Yacht(Site site, Color jib)
    {
        Hull(site.Ground, new(3.6f, 1.3f, 12), Hues.White, Hues.Navy);
        // The free corners of both sails are set off to positive X, so they belly out to the same
        // side.
        site.Ground.Leaf(new(0, 2.2f, 1), new(0, 16, 1), new(1.6f, 2.2f, -5), Hues.White);
        site.Ground.Leaf(new(0, 1.5f, 6), new(0, 14, 1.2f), new(1.4f, 1.8f, 1.4f), jib);
    }

    private static void Hull(MeshBuilder model, Vector3 size, Color side, Color waterline)
    {
        // A slice across the hull at a share of its length. The beam is half the width as a share
        // of size.X, so 0.5 gives the full width. The keel is 1 m below the origin whatever the
        // size.
        Vector3[] Section(float z, float beam)
        {
            var x = beam * size.X;
            return Ring.Mirrored(z * size.Z, (x, size.Y), (x * 0.9f, size.Y * 0.2f), (x * 0.8f, -1));
        }

        // From the broad stern to a bow that is nearly a point, at positive Z. Three points and
        // their mirror images give six faces: 0 and 4 are the upper sides, 1 and 3 the strips at
        // the waterline, 2 the bottom and 5 the deck.
        model.Loft(
            [Section(-0.5f, 0.42f), Section(-0.3f, 0.5f), Section(0.27f, 0.5f), Section(0.5f, 0.02f)],
            (_, face) => face is 1 or 3 ? waterline : face == 5 ? Hues.Stone : side);
    }
}
