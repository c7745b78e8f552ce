/*
 * Fills a 512 by 512 RGBA image with four noise fields, one in each channel. Generate sums layers
 * of Smooth and Bubbles at several grid sizes, and both draw on Random, a hash of grid cell and
 * seed. The grids wrap at their last cell, which is what makes the image tile. Nothing is kept
 * between calls and a row writes its own bytes alone, so the rows can run in parallel.
 */
namespace Pelorix.Desktop;

/// <summary>The tiling noise that clouds, smoke, water and ground patterns are made of, as RGBA pixels.</summary>
internal static class NoiseField
{
    public const int Size = 512;

    public static byte[] Generate()
    {
        var pixels = new byte[Size * Size * 4];
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                var at = new Vector2(x, y) / Size;
                // The weights add up to 1, so billows stay within 0 to 1.
                var billows = (Smooth(at, 7, 1) * 0.52f) + (Bubbles(at, 15) * 0.33f) + (Bubbles(at, 41) * 0.11f)
                    + (Bubbles(at, 97) * 0.04f);
                ReadOnlySpan<float> fields = [billows, Patches(at, 2), Random(x, y, 3), Patches(at, 4)];
                for (var channel = 0; channel < 4; channel++)
                {
                    pixels[(((y * Size) + x) * 4) + channel] = (byte)(Math.Clamp(fields[channel], 0, 1) * 255);
                }
            }
        });
        return pixels;
    }

    /// <summary>
    /// The weights add up to 1.3; less 0.15, the sum is centred on 0.5 and runs from -0.15 to 1.15,
    /// which Generate clamps.
    /// </summary>
    private static float Patches(Vector2 at, int seed) =>
        (Smooth(at, 7, seed) * 0.5f) + (Smooth(at, 17, seed) * 0.36f) + (Smooth(at, 43, seed) * 0.26f)
        + (Smooth(at, 101, seed) * 0.18f) - 0.15f;

    /// <summary>Random values on a grid, blended smoothly.</summary>
    private static float Smooth(Vector2 at, int cells, int seed)
    {
        var (x, y) = ((int)(at.X * cells), (int)(at.Y * cells));
        var blend = (at * cells) - new Vector2(x, y);
        blend *= blend * (new Vector2(3) - (2 * blend));
        var (right, up) = ((x + 1) % cells, (y + 1) % cells);
        return float.Lerp(
            float.Lerp(Random(x, y, seed), Random(right, y, seed), blend.X),
            float.Lerp(Random(x, up, seed), Random(right, up, seed), blend.X),
            blend.Y);
    }

    /// <summary>A round hump around one random point in each cell of a grid.</summary>
    private static float Bubbles(Vector2 at, int cells)
    {
        var nearest = 1f;
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)(at.X * cells) + (i % 3) - 1, (int)(at.Y * cells) + (i / 3) - 1);
            // Wraps -1 to 14 and 15 to 0 when there are 15 cells. The point itself keeps the
            // unwrapped x and y, so distances hold across the edge.
            var (column, row) = ((x + cells) % cells, (y + cells) % cells);
            var point = new Vector2(x + Random(column, row, 5), y + Random(column, row, 6));
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, at * cells) * 1.8f);
        }

        return 1 - nearest;
    }

    private static float Random(int x, int y, int seed)
    {
        // The products are meant to overflow and wrap, which needs unchecked arithmetic.
        var bits = (uint)((x * 374761393) + (y * 668265263) + (seed * 1442695041));
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 65535f;
    }
}
