/*
 * Draws the scenery of a stunt show out of blocks, beams, lofted rings and bands of paint. The
 * public methods add their shapes to the builders of the site they are given and keep nothing
 * themselves. Banners work differently: they are props made once, one for each bright colour, and
 * DrawBanner draws them for a level of detail.
 */
namespace Pelorix.Content.Maps;

/// <summary>The fittings of a stunt show. Those without a position are built where the site stands.</summary>
public static class Arena
{
    /// <summary>Tall flags in stacks of tyres, seen along +Z.</summary>
    public static readonly Prop[] Banners = Array.ConvertAll(Hues.Bright, color =>
        new Prop("Banner", (model, level) => DrawBanner(model, level, color), 60, 300) { Solid = Vector3.One });

    /// <summary>A ramp on a lane of its own colour, with its name and a chequered start line before it.</summary>
    public static void Lane(Site site, Ramp ramp, string name)
    {
        const float Lift = SceneryShapes.Lift;
        var width = ramp.Width + 4;
        ramp.Build(site);
        var paint = Color.Lerp(ramp.Color, Hues.Iron, 0.5f).With(Pattern.Asphalt);
        // The paint lies in layers: the lane at half a lift, its edge lines at one, and the name
        // and chequers at two. Layers at the same height would flicker through each other.
        site.Ground.Band(ramp.Run, 0, width, Lift / 2, paint);
        site.Ground.Band(ramp.Run, -width / 2, 0.5f, Lift, Hues.White);
        site.Ground.Band(ramp.Run, width / 2, 0.5f, Lift, Hues.White);
        // From here to the end of the method, places are measured from the ramp's foot, so a
        // negative Z lies on the run-up.
        using var placed = site.At(ramp.Foot);
        site.Markings.WriteOnGround(name, new(0, 2 * Lift, -22), width / 6.5f, Hues.White);
        // Only the white squares are drawn. Odd ones lie a metre further on than even ones, which
        // makes two chequered rows at -38 and -37. A lane 10 m wide gets ten, centred from -4.5 to
        // 4.5; a fraction of a metre is left bare on the right.
        for (var square = 0; square < (int)width; square++)
        {
            site.Markings.Patch(new(square + 0.5f - width / 2, 2 * Lift, -38 + square % 2), 1, 1, Hues.White);
        }
    }

    /// <summary>A painted circle, black with the rubber of doughnuts.</summary>
    public static void SkidPan(Site site, Vector3 center, Color color)
    {
        void Circle(Vector3 middle, float across, float width, float lift, Color paint) => site.Markings.Band(
            new Course(Ring.Level(middle, across, across, 24), closed: true), 0, width, lift, paint);

        Circle(center, 30, 1.5f, SceneryShapes.Lift, color);
        for (var i = 0; i < 5; i++)
        {
            // A circle strays by up to 4 m each way, about 5.7 m in all. With a radius of at most
            // 9.5 m, it reaches no further than the painted ring, whose radius is 15 m.
            var stray = new Vector3(site.Dice.Range(-4, 4), 0, site.Dice.Range(-4, 4));
            Circle(center + stray, site.Dice.Range(9, 19), 0.22f, SceneryShapes.Lift, Hues.Iron);
        }
    }

    /// <summary>A glowing hoop to jump through along Z, its centre at a height.</summary>
    public static void Hoop(Site site, float height)
    {
        const float Radius = 6;
        const float Girth = 0.45f;
        var center = Vector3.Up * height;
        // A ring 2 m across has a radius of 1, so its points serve as unit directions from the
        // centre. Each is used twice: to place a slice of the tube, and as one axis of that slice.
        var rings = Array.ConvertAll(
            Ring.Upright(Vector3.Zero, 2, 2, 24),
            outwards => Ring.About(center + outwards * Radius, outwards * Girth, Vector3.Forward * Girth, 6));
        site.Shape(site.Mass, model =>
        {
            // The first ring is repeated to close the hoop. Its 24 bands are an even number, so
            // red and orange also alternate across the join.
            model.Loft([.. rings, rings[0]], (band, _) => (band % 2 == 0 ? Hues.Red : Hues.Orange).Glow(), false);
            model.BothSides(() => model.Beam(new(Radius + 2, 0, 0), center with { X = Radius }, 0.5f, 0.5f, Hues.Iron));
        });
    }

    /// <summary>Tiers of coloured seats under a striped roof, seen along +Z.</summary>
    public static void Grandstand(Site site)
    {
        const float Width = 56;
        const float Tread = 1.6f;
        const int Bays = 8;
        for (var tier = 0; tier < 6; tier++)
        {
            var top = 1.4f + tier * 0.9f;
            site.Block(new(0, 0, tier * Tread), new(Width, top, Tread), Hues.Concrete);
            for (var section = 0; section < 4; section++)
            {
                // Sections are 14 m apart, at -21, -7, 7 and 21, and their seats are 12 m wide,
                // which leaves aisles of 2 m.
                var foot = new Vector3((section - 1.5f) * Width / 4, top, tier * Tread + 0.3f);
                site.Trim.Stand(foot, new(12, 0.5f, 0.6f), Hues.Bright[section]);
            }
        }

        // The front of the lowest tier is at -0.8, so the letters stand just clear of it.
        site.Trim.Write("FLIP IT - STICK IT - BANK IT", new(0, 0.7f, -0.86f), 0.9f, Hues.Navy);
        for (var bay = 0; bay < Bays; bay++)
        {
            var x = (bay + 0.5f - Bays / 2f) * Width / Bays;
            // The roof falls from 12 m at the front to 10 m at the back, where the posts meet it
            // just behind the top tier.
            site.Mass.Beam(new(x, 12, -1.5f), new(x, 10, 9.5f), Width / Bays, 0.3f, Stripe(bay, Hues.Red));
            site.Block(new(x, 0, 9), new(0.4f, 10, 0.4f), Hues.White);
        }
    }

    /// <summary>A mast of lamps, seen along +Z.</summary>
    public static void Floodlight(Site site)
    {
        site.Block(Vector3.Zero, new(0.8f, 24, 0.8f), Hues.Steel);
        site.Mass.Block(new(0, 25, -0.3f), new(6, 3.4f, 0.6f), Hues.Iron);
        for (var column = -1; column <= 1; column++)
        {
            // The lamps float 0.1 m before the box, whose front is at -0.6, so that it does not
            // hide them.
            site.Mass.Panel(new(column * 1.9f, 24.2f, -0.7f), 1.4f, 1.15f, Hues.White.Glow());
            site.Mass.Panel(new(column * 1.9f, 25.8f, -0.7f), 1.4f, 1.15f, Hues.White.Glow());
        }
    }

    private static Color Stripe(int index, Color color) => index % 2 == 0 ? color : Hues.White;

    private static void DrawBanner(MeshBuilder model, int level, Color color)
    {
        model.Cylinder(Vector3.Zero, Vector3.Up * 7, 0.06f, Hues.White, 3);
        model.Block(new(0.65f, 5, 0), new(1.2f, 3.8f, 0.02f), color, Faces.Back | Faces.Front);
        // Thicker than the cloth, so that the white stripe shows on both of its sides.
        model.Block(new(0.65f, 3.8f, 0), new(1.2f, 0.4f, 0.06f), Hues.White, Faces.Back | Faces.Front);
        // Three tyres, each a third of a metre high, fill the 1 m cube that is the banner's solid
        // part. The offset ends with each turn of the loop, so it does not add up.
        for (var tyre = 0; tyre < 3; tyre++)
        {
            using var stacked = model.At(Vector3.Up * tyre / 3);
            var rubber = tyre == 1 ? Hues.White : Hues.Iron;
            model.Lathe([(0.48f, 0), (0.6f, 0.17f), (0.48f, 0.33f), (0, 0.3f)], rubber, level == 0 ? 9 : 4);
        }
    }
}
