namespace Pelorix.Content.Maps;

/// <summary>Carriageways along any course, their markings, and the pavements and rails beside them.</summary>
public static class Roads
{
    /// <summary>Metres. Low enough for a tyre to roll up at any speed.</summary>
    public const float KerbHeight = 0.1f;

    public const float PavementWidth = 6;

    private const float KerbWidth = 0.35f;
    private const float ShoulderWidth = 2.4f;
    private const float LineWidth = 0.2f;
    private const float DashLength = 3.5f;
    private const float DashSpacing = 10;

    public static readonly Paint Asphalt = Color.Hex(0x50565F).With(Pattern.Asphalt);
    public static readonly Paint Paving = Color.Hex(0xB9AD9C).With(Pattern.Paving);

    /// <summary>A double centre line, a line along each shoulder, and dashes between the lanes.</summary>
    public static void Lines(Site site, Course course, float width)
    {
        float edge = (width / 2) - ShoulderWidth;
        int lanes = (int)MathF.Round(edge / 4.2f);
        foreach (float side in (float[])[-1, 1])
        {
            site.Ground.Band(course, side * LineWidth, LineWidth, SceneryShapes.Lift, Hues.Yellow);
            site.Ground.Band(course, side * edge, LineWidth, SceneryShapes.Lift, Hues.White);
            for (int lane = 1; lane < lanes; lane++)
            {
                foreach (var dash in course.Every(DashSpacing, side * edge * lane / lanes))
                {
                    var reach = dash.Rotation * Vector3.Forward * DashLength / 2;
                    var line = new Course([dash.Position - reach, dash.Position + reach]);
                    site.Markings.Band(line, 0, LineWidth, SceneryShapes.Lift, Hues.White);
                }
            }
        }

        foreach (var place in course.Every(55))
        {
            var cover = place.TransformPoint(new(site.Dice.Range(-edge, edge), 0.008f, site.Dice.Range(-15, 15)));
            site.Fine.Disc(cover, 0.5f, Color.Hex(0x3C4048).Satin(), 10);
        }
    }

    /// <summary>A zebra crossing, with a stop line and arrows for the traffic that reaches it along +Z.</summary>
    public static void Crossing(Site site, Pose place, float width)
    {
        using var placed = site.At(place with { Position = place.Position + (Vector3.Up * SceneryShapes.Lift) });
        int stripes = (int)(width / 1.5f);
        for (int i = 0; i < stripes; i++)
        {
            site.Markings.Patch(new((i - ((stripes - 1) / 2f)) * 1.5f, 0, 0), 0.75f, 4, Hues.White);
        }

        float edge = (width / 2) - ShoulderWidth;
        site.Markings.Patch(new(edge / 2, 0, -3.6f), edge, 0.5f, Hues.White);
        int lanes = (int)MathF.Round(edge / 4.2f);
        for (int lane = 0; lane < lanes; lane++)
        {
            Arrow(site.Markings, new((lane + 0.5f) * edge / lanes, 0, -10), 1, Hues.White);
        }
    }

    /// <summary>An arrow on the ground that points along +Z.</summary>
    public static void Arrow(MeshBuilder model, Vector3 center, float scale, Paint paint)
    {
        using var placed = model.At(center, Vector3.Zero, new Vector3(scale));
        model.Patch(new(0, 0, -1), 0.28f, 3, paint);
        model.Triangle(new(-0.6f, 0, 0.5f), new(0, 0, 2.5f), new(0.6f, 0, 0.5f), paint);
    }

    /// <summary>A solid pavement to the right of a kerb line.</summary>
    public static void Pavement(Site site, Course kerb, float width = PavementWidth)
    {
        site.Markings.Band(kerb, -0.25f, 0.5f, SceneryShapes.Lift, Color.Hex(0x6E7077));
        site.Shape(site.Ground, model =>
        {
            model.Sweep(kerb, [(0, 0), (0, KerbHeight), (KerbWidth, KerbHeight)], Color.Hex(0xD9D3C7));
            model.Sweep(kerb, [(KerbWidth, KerbHeight), (width, KerbHeight)], Paving);
        });
    }

    /// <summary>The rail that closes a map, just behind a kerb. No bounce or wheelie carries a bike over it.</summary>
    public static void Boundary(Site site, Course kerb) => GuardRail(site, kerb.Offset(0.3f), solidHeight: 6);

    /// <summary>A steel guard rail to scrape along. It is solid up to <paramref name="solidHeight"/>.</summary>
    public static void GuardRail(Site site, Course course, float solidHeight = 1.1f)
    {
        const float Thickness = 0.3f;
        var steel = Hues.Steel.Metal();
        site.Mass.Sweep(course, [(-0.1f, 0.5f), (-0.1f, 1), (0.1f, 1), (0.1f, 0.5f)], steel);
        foreach (var leg in course.Legs)
        {
            using var placed = site.At(leg.At(leg.Length / 2));
            site.Solid(new(0, solidHeight / 2, 0), new(Thickness, solidHeight, leg.Length), Surface.Rail);
        }

        foreach (var post in course.Every(5))
        {
            using var placed = site.At(post);
            site.Fine.Block(new(0, 0.3f, 0), new(0.16f, 0.6f, 0.16f), Hues.Slate, Faces.Walls);
            site.Fine.Block(new(0, 0.75f, 0), new(0.24f, 0.14f, 0.5f), Hues.Red.NightGlow(), Faces.Walls);
        }
    }
}
