namespace Pelorix.Content.Maps;

/// <summary>
/// What tells the rider what comes next. The camera is low, so most of it stands tall; none of it is solid.
/// </summary>
internal static class Trackside
{
    /// <summary>A yellow board on the right, where the rider does not hide it, and above the camera's path.</summary>
    public static void Board(Site site, string text, float halfWidth)
    {
        const float Letters = 0.62f;
        var size = new Vector3(Lettering.Width(text, Letters) + 0.9f, 1.3f, 0.16f);
        var middle = new Vector3(halfWidth + 0.4f + size.X / 2, 3.5f, 0);
        Bracket(site, halfWidth, middle with { Z = 0.15f });
        site.Trim.BevelledBlock(middle, size + new Vector3(0.2f, 0.2f, 0), 0.06f, Hues.Iron);
        site.Trim.Panel(middle with { Z = -0.1f }, size.X, size.Y, Hues.Yellow.Darker(0.2f).Glow());
        site.Trim.Write(text, middle with { Z = -0.13f }, Letters, Hues.Iron);
    }

    /// <summary>An arrow on the outside of a bend that turns towards a side.</summary>
    public static void BendArrow(Site site, float side, float halfWidth, Color color)
    {
        var middle = new Vector3(-side * (halfWidth + 0.9f), 1.35f, 0);
        Bracket(site, -side * halfWidth, middle with { Z = 0.1f });
        site.Trim.Block(middle, new(1.2f, 1.2f, 0.08f), color.NightGlow());
        site.Trim.Write(side < 0 ? "<" : ">", middle with { Z = -0.07f }, 0.8f, Hues.White.Glow(), 0.3f);
    }

    /// <summary>A pair of tall flags, at the edge of a gap.</summary>
    public static void Flags(Site site, float halfWidth, Color color) => site.Trim.BothSides(() =>
    {
        var top = new Vector3(halfWidth + 0.1f, 4, 0);
        site.Trim.Strut(top with { Y = -0.5f }, top, 0.07f, Hues.White);
        site.Trim.Leaf(top, top + new Vector3(1.9f, -0.65f, 0.3f), top + Vector3.Down * 1.3f, color.NightGlow());
    });

    /// <summary>A tall banner on the left end of a pylon's crosshead.</summary>
    public static void Banner(Site site, float halfWidth, Color color)
    {
        var foot = new Vector3(-halfWidth - 0.6f, -0.6f, 0);
        Vector3 Cloth(float x, float y) => foot + new Vector3(-x, y, 0.25f * x);
        site.Trim.Strut(foot, Cloth(0, 6.4f), 0.07f, Hues.White);
        site.Trim.Leaf(Cloth(0, 6.3f), Cloth(1, 5.7f), Cloth(0, 2.4f), color.NightGlow());
        site.Trim.Leaf(Cloth(1, 5.7f), Cloth(0.9f, 2.9f), Cloth(0, 2.4f), color.Lighter(0.25f).NightGlow());
    }

    /// <summary>Stripes on the deck as far as a machine reaches, and a line to wait at.</summary>
    public static void DangerZone(Site site, float width, int reach)
    {
        const float Lift = 3 * SceneryShapes.Lift;
        for (var i = -reach; i <= reach; i++)
        {
            site.Markings.Patch(new(0, Lift, i), width - 0.9f, 0.5f, Hues.Yellow.NightGlow());
        }

        site.Markings.Patch(new(0, Lift, -reach - 3), width - 0.9f, 0.45f, Hues.White.NightGlow());
    }

    /// <summary>Stripes and two lamps that blink in turn, where the deck ends at something that moves.</summary>
    public static void Brink(Site site, float width)
    {
        site.With(new(0, -0.01f, -1.3f), 0, _ => DangerZone(site, width, reach: 1));
        site.Put(new SceneObject("Blinker")).Add(new SwitchLight { light1 = Beacon(-1), light2 = Beacon(1) });

        SceneObject Beacon(float side)
        {
            var top = new Vector3(side * (width / 2 + 0.1f), 2.2f, -2.5f);
            site.Trim.Strut(top with { Y = -0.5f }, top, 0.09f, Hues.White);
            site.Trim.Ellipsoid(top, new(0.28f), Hues.Red.Gloss(), 6);
            var light = site.Put(new SceneObject("Beacon"), top + new Vector3(0, 0, -0.35f));
            return light.Add(new Lamp { Color = Hues.Red, Range = 0, Halo = 2.6f }).Object;
        }
    }

    private static void Bracket(Site site, float edge, Vector3 top)
    {
        var knee = top with { Y = -0.3f };
        site.Trim.Strut(knee with { X = edge }, knee, 0.08f, Hues.White);
        site.Trim.Strut(knee, top, 0.08f, Hues.White);
    }
}
