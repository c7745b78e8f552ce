/*
 * Rasterises shapes on the CPU for Ui.Print. Box and Field each describe a shape as a function
 * from a point in its own units to a depth and a colour, and Cover evaluates it at the pixels in
 * reach and blends the result into the shared buffer. Later calls paint over earlier ones, and
 * ToPicture reads the buffer out at the end.
 */
namespace Pelorix.Engine;

/// <summary>
/// Paints boxes, letters and icons into memory. Pictures, blurs and partial fills are left to the screen.
/// </summary>
internal sealed class PixelSurface(int width, int height) : IUiSurface
{
    /// <summary>Rows from the bottom, with each colour multiplied by its alpha.</summary>
    private readonly Vector4[] pixels = new Vector4[width * height];

    /// <summary>
    /// Flips the rows and divides the alpha back out; a pixel with no alpha becomes clear, which
    /// avoids dividing by zero.
    /// </summary>
    public Picture ToPicture() => Picture.Draw(width, height, (x, y) =>
        pixels[(height - 1 - y) * width + x] is { W: > 0 } sum
            ? new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W)
            : Color.Clear);

    public void Box(in PaintedBox box, in Matrix3x2 toScreen, in Area clip)
    {
        var shape = box;
        Cover(Area.Centred(box.Size), toScreen, clip, point =>
        {
            var corner = Vector2.Abs(point) - shape.Size / 2 + new Vector2(shape.Radius);
            // Distance from the box's core, which is inset by the radius. For a 100 by 40 box of
            // radius 10, the point (50, 0) gives corner (10, -10), pastCore 10 and depth 0, right
            // on the edge; the centre gives -10 and depth 20.
            var pastCore = Vector2.Max(corner, Vector2.Zero).Length() + MathF.Min(MathF.Max(corner.X, corner.Y), 0);
            var depth = shape.Radius - pastCore;
            var along = 0.5f + (shape.Sideways ? point.X / shape.Size.X : -point.Y / shape.Size.Y);
            var border = shape.BorderWidth > 0 ? Math.Clamp(shape.BorderWidth - depth + 0.5f, 0, 1) : 0;
            return (depth, Color.Lerp(Color.Lerp(shape.From, shape.To, along), shape.BorderColor, border));
        });
    }

    public void Field(DistanceField field, in Matrix3x2 toScreen, in Area clip, Color low, Color high, Ink ink) =>
        Cover(field.Bounds, toScreen, clip, point =>
        {
            var share = (point - field.Bounds.Min) / field.Bounds.Size;
            return (field.DepthAt(share) + ink.Grow, Color.Lerp(low, high, share.Y));
        });

    /// <param name="shape">How deep inside the shape a point of its own lies, and its colour there.</param>
    private void Cover(Area bounds, Matrix3x2 toScreen, Area clip, Func<Vector2, (float Depth, Color Color)> shape)
    {
        // The clip bounds the loops below, so it must lie within the surface: the pixel index is
        // not checked against width and height.
        var area = bounds.Transform(toScreen).Intersect(clip);
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        Matrix3x2.Invert(toScreen, out var toShape);
        for (var y = (int)area.Min.Y; y < area.Max.Y; y++)
        {
            for (var x = (int)area.Min.X; x < area.Max.X; x++)
            {
                var (depth, color) = shape(Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toShape));
                // Turns depth into pixels for a soft edge one pixel wide: at 2 pixels per unit,
                // depth 0 covers half, 0.25 all and -0.25 nothing.
                var alpha = color.A * Math.Clamp(depth * pixelsPerUnit + 0.5f, 0, 1);
                ref var pixel = ref pixels[y * width + x];
                pixel = Vector4.Lerp(pixel, new Vector4(color.R, color.G, color.B, 1), alpha);
            }
        }
    }
}
