namespace Pelorix.Content;

/// <summary>A slice across a tank, seat or fairing: where it lies, its underside and top, and half its width.</summary>
/// <param name="Slant">How far its top lies ahead of its underside.</param>
public readonly record struct Slice(float Z, float Bottom, float Top, float HalfWidth, float Slant = 0)
{
    public static implicit operator Slice((float Z, float Bottom, float Top, float HalfWidth) slice) =>
        new(slice.Z, slice.Bottom, slice.Top, slice.HalfWidth);
}

/// <summary>
/// Paints a shell by the gap between two slices, and by the row: 0 runs along the top, higher ones below.
/// </summary>
public delegate Paint Striping(int band, int row);

/// <summary>Tanks, seats, fairings and side panels.</summary>
public static class Bodywork
{
    // The right half of a slice from the top down, as shares of its half width and its height.
    private static readonly (float X, float Y)[] Chiselled =
        [(0.3f, 1), (0.72f, 0.9f), (1, 0.62f), (0.82f, 0.25f), (0.5f, 0)];

    private static readonly (float X, float Y)[] Plump =
        [(0.2f, 1), (0.58f, 0.93f), (0.88f, 0.74f), (1, 0.46f), (0.92f, 0.17f), (0.6f, 0)];

    extension(MeshBuilder model)
    {
        /// <summary>A shell of flat facets and crisp folds.</summary>
        public void SharpShell(Paint paint, params Slice[] slices) => model.SharpShell((_, _) => paint, slices);

        public void SharpShell(Striping striping, params Slice[] slices)
        {
            using var crisp = model.Smooth(crease: 27);
            Shell(model, [.. slices.Select(slice => Section(slice, Chiselled))], striping, steps: 1);
        }

        /// <summary>A shell that flows through its slices.</summary>
        public void RoundShell(Paint paint, params Slice[] slices) => model.RoundShell((_, _) => paint, slices);

        public void RoundShell(Striping striping, params Slice[] slices)
        {
            const int Steps = 2;
            var sections = slices.Select(slice => Section(slice, Plump)).ToArray();
            var lines = sections[0]
                .Select((_, i) => Paths.Through([.. sections.Select(ring => ring[i])], Steps))
                .ToArray();
            Shell(model, [.. lines[0].Select((_, i) => lines.Select(line => line[i]).ToArray())], striping, Steps);
        }

        /// <summary>
        /// A bevelled plate on the right side, standing proud of its outline, and its twin on the left.
        /// </summary>
        public void Panels(Paint paint, float relief, params Vector3[] outline)
        {
            var middle = outline.Aggregate(Vector3.Add) / outline.Length;
            var face = Array.ConvertAll(outline, point => Vector3.Lerp(point, middle, 0.2f)).Moved(new(relief, 0, 0));
            using var crisp = model.Smooth(crease: 20);
            model.BothSides(() => model.Loft([outline.Moved(new(-0.015f, 0, 0)), outline, face], paint));
        }

        /// <summary>Lettering that reads the right way on both flanks; the place is that on the right.</summary>
        public void Badges(string text, Vector3 at, float height, Paint paint, float climb = 0)
        {
            foreach (var side in (float[])[1, -1])
            {
                using var placed = model.At(at with { X = at.X * side }, new(0, -90 * side, climb * side));
                model.Write(text, Vector3.Zero, height, paint);
            }
        }
    }

    private static Vector3[] Section(Slice slice, (float X, float Y)[] shape)
    {
        var ring = Ring.Mirrored(0, shape);
        return Array.ConvertAll(ring, point => new Vector3(
            point.X * slice.HalfWidth, float.Lerp(slice.Bottom, slice.Top, point.Y), slice.Z + slice.Slant * point.Y));
    }

    private static void Shell(MeshBuilder model, Vector3[][] rings, Striping striping, int steps)
    {
        var last = rings[0].Length - 1;
        model.Loft(rings, (band, side) => striping(band / steps, Math.Min(side + 1, last - side)));
    }
}
