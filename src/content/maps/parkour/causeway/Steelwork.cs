namespace Pelorix.Content.Maps;

/// <summary>What holds a course up. Each reaches from the site's place down to the sea.</summary>
internal static class Steelwork
{
    /// <summary>A thin bar of three sides and no ends, of which a lattice needs hundreds.</summary>
    public static void Strut(this MeshBuilder model, Vector3 from, Vector3 to, float radius, Paint paint)
    {
        var turn = Quaternion.FromTo(Vector3.Forward, to - from);
        var ring = Ring.About(from, turn * Vector3.Right * radius, turn * Vector3.Up * radius, 3);
        model.Loft([ring, ring.Moved(to - from)], paint, capped: false);
    }

    /// <summary>A crosshead on two braced legs.</summary>
    public static void Pylon(Site site, float halfWidth, Color steel)
    {
        const float Head = -0.85f;
        var depth = site.Depth;
        var x = MathF.Max(1.2f, halfWidth - 0.8f);
        var tiers = Math.Max(1, (int)(depth / 5));
        site.Mass.Block(new(0, Head, 0), new(2 * halfWidth + 1.6f, 0.6f, 0.9f), steel);
        site.Mass.BothSides(() => site.Mass.Cylinder(new(x, Head, 0), new(x, -depth, 0), 0.42f, steel, 6));
        site.Trim.BothSides(() =>
        {
            for (var tier = 0; tier < tiers; tier++)
            {
                float Level(int i) => float.Lerp(Head, 1.5f - depth, i / (float)tiers);
                site.Trim.Strut(new(x, Level(tier), 0), new(-x, Level(tier + 1), 0), 0.14f, Hues.White);
            }
        });
        Footing(site, new(x, -depth, 0), 1.1f);
        Footing(site, new(-x, -depth, 0), 1.1f);
    }

    /// <summary>A square lattice mast from the sea up to a point.</summary>
    public static void Mast(Site site, Vector3 top, Color steel, float half = 0.7f)
    {
        var depth = site.Depth;
        var tiers = (int)((top.Y + depth) / (4 * half));
        float Level(int i) => float.Lerp(-depth, top.Y, i / (float)tiers);
        for (var face = 0; face < 4; face++)
        {
            using var turned = site.At(top.Flat, 90 * face);
            site.Mass.Strut(new(half, -depth, half), new(half, top.Y, half), 0.24f * half, steel);
            for (var tier = 0; tier < tiers; tier++)
            {
                var x = tier % 2 == 0 ? half : -half;
                site.Trim.Strut(new(x, Level(tier), half), new(-x, Level(tier + 1), half), 0.13f * half, steel);
            }
        }

        Footing(site, top with { Y = -depth }, 2.4f * half);
    }

    /// <summary>A girder across the way, between two masts.</summary>
    public static void Gantry(Site site, Vector3 middle, float halfSpan, Color steel)
    {
        site.Mass.BevelledBlock(middle, new(2 * halfSpan + 2, 1.1f, 1.6f), 0.15f, steel.Satin());
        Mast(site, middle with { X = halfSpan }, steel);
        Mast(site, middle with { X = -halfSpan }, steel);
    }

    /// <summary>A concrete foot in a ring of foam.</summary>
    public static void Footing(Site site, Vector3 waterline, float radius)
    {
        using var placed = site.At(waterline);
        site.Mass.Lathe([(radius * 1.1f, -0.3f), (radius, 1.2f), (0, 1.3f)], Hues.Cream, 6);
        site.Markings.Disc(Vector3.Up * 0.3f, radius + 0.7f, Lagoon.Foam, 8);
    }

    extension(Site site)
    {
        /// <summary>Metres from the site's place down to the sea.</summary>
        public float Depth => site.Placement.Position.Y - Lagoon.SeaLevel;
    }
}
