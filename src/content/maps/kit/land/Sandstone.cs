namespace Pelorix.Content.Maps;

/// <summary>Red rock in level beds: cliffs, buttes, arches and boulders.</summary>
public static class Sandstone
{
    public static readonly Color Red = Color.Hex(0x9C4B30);

    private static readonly Color Rust = Color.Hex(0x7F3C2B);
    private static readonly Color Ochre = Color.Hex(0xAE6239);
    private static readonly Color Pale = Color.Hex(0xC28D62);

    /// <summary>The foot of each bed: how many metres up and back it lies, and the bed's colour.</summary>
    private static readonly (float Up, float Back, Color Color)[] Beds =
    [
        (-10, -1, Rust), (9, 1, Ochre), (12, 5, Pale), (13.5f, 4.5f, Red), (24, 6, Ochre), (27, 10, Rust),
        (31, 10, Red), (40, 11, Pale), (43, 10.5f, Ochre), (46, 15, Red), (58, 16, Pale), (62, 15.5f, Ochre),
    ];

    public static Prop[] Boulders { get; } = [Boulder(Red, 1), Boulder(Ochre, 2), Boulder(Rust, 3)];

    /// <summary>A solid wall of rock to the right of a closed line, with a plateau out to the horizon.</summary>
    /// <param name="heightAt">Metres, over a point of the line.</param>
    /// <returns>The line of its brow.</returns>
    public static Vector3[] Cliff(Site site, Course line, Func<Vector3, float> heightAt)
    {
        const float Plateau = 1500;
        const float Bays = 30;
        var faces = line.Every(7).Select(place =>
        {
            var back = place.Rotation * Vector3.Right;
            var foot = place.Position + back * Bays * Noise.At(place.Position, size: 36);
            var face = Face(foot, back, heightAt(place.Position), scale: 1);
            return (Vector3[])[.. face, face[^1] + back * Plateau];
        }).ToArray();
        site.Shape(site.Mass, model => Wall(model, faces));
        return Array.ConvertAll(faces, face => face[^2]);
    }

    /// <summary>A flat-topped tower of rock. Its size is that of its foot.</summary>
    /// <param name="scale">Thickens its beds, for one that is seen from afar.</param>
    public static void Butte(MeshBuilder model, Vector3 foot, Vector3 size, int sides = 22, float scale = 1)
    {
        // A slender one steps back less, or nothing would be left of its top.
        var taper = MathF.Min(1, size.X / (64 * scale));
        Wall(model, Array.ConvertAll(Ring.Level(foot, size.X, size.Z, sides, squareness: 0.3f), point =>
        {
            var inwards = (foot - point).Normalized;
            var ragged = point - inwards * size.X * 0.3f * (Noise.At(point, size.X / 5) - 0.4f);
            return (Vector3[])[.. Face(ragged, inwards * taper, size.Y, scale), foot + Vector3.Up * size.Y];
        }));
    }

    /// <summary>A butte and a spire on a broad cone of their own rubble, to be seen from afar.</summary>
    public static void Monument(MeshBuilder model, Vector3 foot, Vector3 size, Vector3 towardsSpire)
    {
        const float Scale = 2.6f;
        var shoulder = foot + Vector3.Up * size.Y * 0.45f;
        Vector3[] Skirt(Vector3 center, float spread) => Array.ConvertAll(
            Ring.Level(center, size.X * 1.3f + spread, size.Z * 1.3f + spread, 14),
            point => Vector3.Lerp(center, point, 0.9f + 0.25f * Noise.At(point, size: 20)));

        model.Loft(
            [Skirt(foot, size.Y * 2.6f), Skirt(Vector3.Lerp(foot, shoulder, 0.5f), size.Y), Skirt(shoulder, 50)],
            (band, _) => band == 0 ? Ochre : Red);
        Butte(model, shoulder, size with { Y = size.Y * 0.55f }, sides: 16, Scale);
        Butte(model, shoulder + towardsSpire * (size.X * 0.62f + 14), new(22, size.Y * 0.42f, 22), 5, Scale);
    }

    /// <summary>
    /// A solid natural bridge along X, built where the site stands. Its sizes are those of its opening.
    /// </summary>
    public static void Arch(Site site, float span, float height)
    {
        float[] levels = [-0.05f, 0.2f, 0.28f, 0.33f, 0.56f, 0.7f, 0.82f, 0.93f, 1, 1.06f, 1.2f, 1.26f];
        foreach (var side in (float[])[-1, 1])
        {
            // Each half is a stack of level slices that leans over until it meets the other.
            var slices = Array.ConvertAll(levels, up =>
            {
                var inner = up < 1 ? span / 2 * MathF.Sqrt(1 - up * up) : -7;
                var outer = span / 2 + 22 - up * up * (17 + 6 * side) + site.Dice.Range(-2, 2);
                var center = new Vector3(side * (inner + outer) / 2, up * height, 0);
                return Array.ConvertAll(
                    Ring.Level(center, outer - inner, 26 - up * 10, sides: 14, squareness: 0.55f),
                    point => point + Stray(site.Dice) * new Vector3(1, 0.5f, 1.6f));
            });
            site.Shape(site.Mass, model => model.Loft(slices, PaintOf));
        }
    }

    /// <summary>A stone too small to be felt.</summary>
    public static void Pebble(Site site, Vector3 foot)
    {
        var size = site.Dice.Range(0.12f, 0.3f);
        var (ahead, top) = (Stray(site.Dice).Flat.Normalized * size, foot + Vector3.Up * size * 0.55f);
        var right = Vector3.Cross(Vector3.Up, ahead) * 0.7f;
        var color = site.Dice.Pick(Beds).Color;
        site.Fine.Quad(foot - ahead, foot - right, foot + ahead, top, color);
        site.Fine.Quad(foot - ahead, top, foot + ahead, foot + right, color);
    }

    private static Vector3 Stray(Dice dice) => new(dice.Range(-1, 1), dice.Range(-1, 1), dice.Range(-1, 1));

    // Gullies run up through all beds, and each bed is also worn in its own way. The beds that would lie above the top
    // are laid flat on it.
    private static Vector3[] Face(Vector3 foot, Vector3 back, float height, float scale) =>
    [
        .. Beds.Select((bed, i) =>
        {
            var worn = 7 * Noise.At(foot, 4) + 4 * Noise.At(foot, 11, seed: (i + 1) / 2) - 5.5f;
            var up = MathF.Min((bed.Up + 2.4f * Noise.At(foot, 17, seed: (i + 1) / 2) - 1.2f) * scale, height);
            return foot + back * (bed.Back + worn) * scale + Vector3.Up * up;
        }),
    ];

    private static void Wall(MeshBuilder model, Vector3[][] faces) => model.Sheet(
        [.. faces, faces[0]],
        (face, bed) => faces[face][bed].Y < faces[face][^1].Y && bed < Beds.Length - 1
            ? PaintOf(bed, face)
            : Ochre.With(Pattern.Dirt));

    private static Paint PaintOf(int bed, int column) =>
        Beds[bed].Color.Darker(0.12f * Noise.At(column, bed)).With(Pattern.Rock);

    private static Prop Boulder(Color color, int seed) =>
        new("Boulder", (model, level) => DrawBoulder(model, level, color, seed), 70, 330)
        {
            Solid = new(2.3f, 1.4f, 1.9f),
        };

    private static void DrawBoulder(MeshBuilder model, int level, Color color, int seed)
    {
        Paint Dusty(Vector3 direction) => Color.Lerp(color, Pale, MathF.Max(direction.Y, 0) * 0.5f).With(Pattern.Dirt);
        model.Blob(new(0, 0.45f, 0), new(1.5f, 1.15f, 1.25f), Dusty, seed, detail: 1 - level, jitter: 0.14f);
        if (level == 0)
        {
            model.Blob(new(1.4f, 0, 0.7f), new(0.45f, 0.3f, 0.4f), Dusty, seed, detail: 0);
        }
    }
}
