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
    private const float LaneWidth = 4.2f;
    private const float WearSpacing = 22;

    public static readonly Paint Asphalt = Color.Hex(0x555A63).With(Pattern.Asphalt);
    public static readonly Paint Paving = Color.Hex(0xA39788).With(Pattern.Paving);

    /// <summary>A point on top of a pavement or a block.</summary>
    public static Vector3 Paved(float x, float z) => new(x, KerbHeight, z);

    /// <summary>A double centre line, a line along each shoulder, and dashes between the lanes.</summary>
    public static void Lines(Site site, Course course, float width)
    {
        var edge = width / 2 - ShoulderWidth;
        var lanes = (int)MathF.Round(edge / LaneWidth);
        foreach (var side in (float[])[-1, 1])
        {
            site.Ground.Band(course, side * LineWidth, LineWidth, SceneryShapes.Lift, Hues.Yellow);
            site.Ground.Band(course, side * edge, LineWidth, SceneryShapes.Lift, Hues.White);
            for (var lane = 1; lane < lanes; lane++)
            {
                foreach (var dash in course.Every(DashSpacing, side * edge * lane / lanes))
                {
                    var reach = dash.Rotation * Vector3.Forward * DashLength / 2;
                    var line = new Course([dash.Position - reach, dash.Position + reach]);
                    site.Markings.Band(line, 0, LineWidth, SceneryShapes.Lift, Hues.White);
                }
            }
        }

        foreach (var place in course.Every(WearSpacing))
        {
            using var placed = site.At(place);
            Wear(site, edge);
        }
    }

    /// <summary>A zebra crossing, with a stop line and arrows for the traffic that reaches it along +Z.</summary>
    public static void Crossing(Site site, Pose place, float width)
    {
        using var placed = site.At(place with { Position = place.Position + Vector3.Up * SceneryShapes.Lift });
        var stripes = (int)(width / 1.5f);
        for (var i = 0; i < stripes; i++)
        {
            site.Markings.Patch(new((i - (stripes - 1) / 2f) * 1.5f, 0, 0), 0.75f, 4, Hues.White);
        }

        var edge = width / 2 - ShoulderWidth;
        site.Markings.Patch(new(edge / 2, 0, -3.6f), edge, 0.5f, Hues.White);
        var lanes = (int)MathF.Round(edge / LaneWidth);
        for (var lane = 0; lane < lanes; lane++)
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
        site.Markings.Band(kerb, -0.25f, 0.5f, SceneryShapes.Lift, Color.Hex(0x44474E));
        site.Shape(site.Ground, model =>
        {
            model.Sweep(kerb, [(0, 0), (0, KerbHeight), (KerbWidth, KerbHeight)], Color.Hex(0xC4BEB3));
            model.Sweep(kerb, [(KerbWidth, KerbHeight), (width, KerbHeight)], Paving);
        });
    }

    /// <summary>A steel guard rail to scrape along. It is solid up to <paramref name="solidHeight"/>.</summary>
    public static void GuardRail(Site site, Course course, float solidHeight = 1.1f)
    {
        const float Thickness = 0.3f;
        var steel = Hues.Steel.Satin();
        site.Mass.Sweep(course, [(-0.1f, 0.5f), (-0.1f, 1), (0.1f, 1), (0.1f, 0.5f)], steel);
        site.Trim.Sweep(course, [(-0.115f, 0.68f), (-0.115f, 0.82f), (0.115f, 0.82f), (0.115f, 0.68f)], Hues.Slate);
        foreach (var leg in course.Legs)
        {
            using var placed = site.At(leg.At(leg.Length / 2));
            site.Solid(new(0, solidHeight / 2, 0), new(Thickness, solidHeight, leg.Length), Surface.Rail);
        }

        foreach (var post in course.Every(5))
        {
            using var placed = site.At(post);
            site.Fine.Block(new(0, 0.3f, 0), new(0.16f, 0.6f, 0.16f), Hues.Slate, Faces.Walls);
            site.Fine.Block(new(0, 0.75f, 0), new(0.27f, 0.14f, 0.4f), Hues.Red.NightGlow(), Faces.Walls);
        }
    }

    // Something on the asphalt to rush past, which is much of the feeling of speed.
    private static void Wear(Site site, float edge)
    {
        var dice = site.Dice;
        var spot = new Vector3(dice.Range(1.5f - edge, edge - 1.5f), SceneryShapes.Lift / 2, dice.Range(-4, 4));
        var pick = dice.Next();
        if (pick < 0.3f)
        {
            site.Markings.Disc(spot, 0.6f, Asphalt.Color.Lighter(0.12f), 10);
            site.Markings.Disc(spot + Vector3.Up * SceneryShapes.Lift, 0.48f, Asphalt.Color.Darker(0.25f), 10);
        }
        else if (pick < 0.7f)
        {
            var repair = Asphalt.Color.Darker(dice.Range(0.06f, 0.13f)).With(Pattern.Asphalt);
            site.Markings.Patch(spot, dice.Range(1.5f, 3), dice.Range(3, 8), repair);
        }
        else
        {
            var swerve = spot + new Vector3(dice.Range(-1, 1), 0, -6);
            var skid = Paths.Through([swerve, spot, spot + Vector3.Forward * 6], steps: 3);
            site.Markings.Band(new Course(skid), 0, 0.16f, 0, Asphalt.Color.Darker(0.24f));
        }
    }
}
