namespace Pelorix.Content.Maps;

/// <summary>A curved take-off ramp of planks between striped edges. It rises forwards from its foot.</summary>
public sealed record Ramp(Pose Foot, float Length, float Height, float Width)
{
    /// <summary>The slope at the foot, as a share of the mean slope: gentle, so that a wheelie survives it.</summary>
    private const float Entry = 0.3f;

    private const int Steps = 10;
    private const float EdgeWidth = 0.45f;

    /// <summary>The colour of its flanks.</summary>
    public Color Color { get; init; } = Hues.Teal;

    public Vector3 Lip => Foot.TransformPoint(new(0, Height, Length));

    /// <summary>The direction in which a bike leaves the lip.</summary>
    public Vector3 TakeOff => Foot.Rotation * new Vector3(0, Height * (2 - Entry), Length).Normalized;

    /// <summary>A place for a coin: a point that a bike passes at most speeds.</summary>
    public Vector3 CoinPlace => Lip + TakeOff * 10 + Vector3.Down * 0.5f;

    /// <summary>The line along which it is ridden: the run-up, the flight and the landing.</summary>
    public Course Run => new([Foot.TransformPoint(new(0, 0, -40)), Foot.TransformPoint(new(0, 0, 130))]);

    /// <summary>A ramp for a street, good for one flip.</summary>
    public static Ramp Kicker(Vector3 foot, float heading) => new(new Pose(foot, heading), 10, 2.4f, 5);

    /// <summary>A ramp for open ground, with air enough for several flips.</summary>
    public static Ramp Big(Vector3 foot, float heading) =>
        new(new Pose(foot, heading), 15, 4.4f, 8) { Color = Hues.Red };

    /// <summary>A slope to land on, which falls forwards from a height. It can be jumped from the other way.</summary>
    public static void Landing(Site site, Pose top, Vector3 size, Color color)
    {
        using var placed = site.At(top);
        using var backwards = site.At(new Vector3(0, 0, size.Z), 180);
        Deck(site, size, color, t => t);
    }

    public void Build(Site site)
    {
        using var placed = site.At(Foot);
        Deck(site, new(Width, Height, Length), Color, t => Entry * t + (1 - Entry) * t * t);
        for (var i = 1; i <= 3; i++)
        {
            site.Markings.Chevron(new(0, 2 * SceneryShapes.Lift, -4 * i), Width * 0.6f, Hues.Yellow);
        }

        foreach (var side in (float[])[-1, 1])
        {
            var top = new Vector3(side * (Width / 2 + 0.05f), Height + 3.2f, Length - 0.1f);
            site.Trim.Cylinder(top with { Y = 0 }, top, 0.05f, Hues.White, 4);
            var tip = top + new Vector3(side * 1.5f, -0.5f, 0.3f);
            site.Trim.Leaf(top, tip, top + Vector3.Down, Hues.Orange.NightGlow());
        }
    }

    private static Paint Hazard(int stripe) => stripe % 2 == 0 ? Hues.Yellow.NightGlow() : Hues.Iron;

    private static void Deck(Site site, Vector3 size, Color color, Func<float, float> rise)
    {
        var x = size.X / 2;
        var rings = new Vector3[Steps + 1][];
        for (var i = 0; i <= Steps; i++)
        {
            var y = size.Y * rise(i / (float)Steps);
            rings[i] = Ring.Mirrored(size.Z * i / Steps, (x - EdgeWidth, y), (x, y), (x, y * 0.8f), (x, -0.1f));
        }

        var planks = Hues.Timber.With(Pattern.Planks);
        Paint Face(int band, int side) => side switch
        {
            7 => planks,
            0 or 6 => Hazard(band),
            1 or 5 => Hues.White,
            _ => color,
        };

        site.Shape(
            site.Mass,
            model =>
            {
                model.Loft(rings, Face, capped: false);
                using var back = model.At(new(0, 0, size.Z), new(0, 180, 0));
                model.Panel(new(0, size.Y / 2, 0), size.X, size.Y, color.With(Pattern.Ribs));
            },
            Surface.Jump);

        // A warning to whoever comes the wrong way.
        using var behind = site.At(new Vector3(0, size.Y - 0.4f, size.Z + 0.03f), 180);
        var stripes = (int)(size.X / 0.6f) | 1;
        for (var i = 0; i < stripes; i++)
        {
            var width = size.X / stripes;
            site.Trim.Panel(new((i + 0.5f) * width - x, 0, 0), width, 0.8f, Hazard(i));
        }
    }
}
