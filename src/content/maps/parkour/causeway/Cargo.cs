namespace Pelorix.Content.Maps;

/// <summary>Shipping containers that are seen from close by: to ride on, and to steer round.</summary>
internal static class Cargo
{
    /// <summary>
    /// A container that lies along Z, with its frame, the ribs of its roof, and the bars of its doors.
    /// </summary>
    public static void Container(this MeshBuilder model, Vector3 middle, Vector3 size, Color color)
    {
        const float Frame = 0.18f;
        using var placed = model.At(middle);
        var (half, frame) = (size / 2, color.Darker(0.3f));
        model.Block(Vector3.Zero, size - new Vector3(0.1f, 0.06f, 0.1f), color.With(Pattern.Ribs), Faces.Walls);
        model.Block(Vector3.Zero, size - new Vector3(0.1f, 0.06f, 0.1f), color, Faces.Top | Faces.Bottom);
        for (var z = 0.5f - half.Z; z < half.Z - 0.3f; z += 0.7f)
        {
            model.Patch(new(0, half.Y - 0.015f, z), size.X - 0.6f, 0.26f, color.Darker(0.16f));
        }

        model.BothSides(() =>
        {
            var x = half.X - Frame / 2;
            foreach (var end in (float[])[-1, 1])
            {
                model.Block(new(x, end * (half.Y - Frame / 2), 0), new(Frame, Frame, size.Z), frame);
                var post = new Vector3(x, 0, end * (half.Z - Frame / 2));
                model.Block(post, new(Frame, size.Y - 0.3f, Frame), frame, Faces.Walls);
            }

            model.Panel(new(0.35f, 0, -half.Z), 0.07f, size.Y - 0.2f, Hues.Steel);
        });
    }

    /// <summary>Two tiers of containers on a pylon, whose roofs run on from the site's place.</summary>
    public static void Stack(Site site, int abreast, Color steel)
    {
        var size = Industry.Container;
        var width = abreast * size.X;
        using var placed = site.At(new Vector3(0, 0, size.Z / 2));
        for (var i = 0; i < abreast; i++)
        {
            var middle = new Vector3((i + 0.5f) * size.X - width / 2, -size.Y / 2, 0);
            site.Mass.Container(middle, size, site.Dice.Pick(Hues.Bright));
            site.Mass.Block(middle with { Y = -1.5f * size.Y }, size, site.Dice.Pick(Hues.Bright).With(Pattern.Ribs));
        }

        site.Solid(Vector3.Down * size.Y, new(width, 2 * size.Y, size.Z));
        using var beneath = site.At(Vector3.Down * (2 * size.Y - 0.55f));
        Steelwork.Pylon(site, width / 2, steel);
    }

    /// <summary>A container across one half of the deck, with arrows towards the other.</summary>
    public static void Barrier(Site site, int side, float halfWidth)
    {
        var size = Industry.Container with { Z = halfWidth };
        var middle = new Vector3(side * halfWidth / 2, size.Y / 2, 0);
        site.Trim.Write(side < 0 ? ">>" : "<<", middle with { Z = -size.X / 2 }, 1.3f, Hues.White.Glow(), 0.26f);
        using var across = site.At(middle, 90);
        site.Mass.Container(Vector3.Zero, size, site.Dice.Pick([Hues.Red, Hues.Blue, Hues.Orange]));
        site.Solid(Vector3.Zero, size);
    }
}
