/*
 * Turns the boxes and glyphs of an interface into quads of four corners, already in clip space,
 * and leaves their edges to the shaders through per-corner parameters. Draw has the interface
 * paint itself, which calls back into Box and Field; both fill the one shared corner array and
 * hand it to the batch. Nothing reaches the framebuffer until the batch is flushed, at the end of
 * Draw or earlier when the atlas runs full. Rehearse sends one quad of each kind down the same
 * path.
 */
using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>Draws the interface over the bound framebuffer, as quads whose edges come from distance fields.</summary>
/// <param name="gl">The context.</param>
/// <param name="textureOf">A picture's texture, top row first; 0 while it is not ready.</param>
internal sealed class UiPainter(GL gl, Func<Picture, uint> textureOf) : IUiSurface
{
    /// <summary>Half the width of a smooth edge, in pixels.</summary>
    private const float Feather = 0.7f;

    private readonly QuadBatch batch = new(gl);
    private readonly FieldAtlas atlas = new(gl);
    /// <summary>
    /// Scratch space that every quad overwrites; this works because the batch copies the corners
    /// out in Add.
    /// </summary>
    private readonly QuadCorner[] quad = new QuadCorner[4];

    private static Matrix3x2 ScreenToClip =>
        Matrix3x2.CreateScale(new Vector2(2) / Screen.Size) * Matrix3x2.CreateTranslation(-Vector2.One);

    public void Draw(Ui ui)
    {
        ui.Paint(this);
        batch.Flush();
    }

    public void Box(in PaintedBox box, in Matrix3x2 toScreen, in Area clip)
    {
        var texture = box.Picture is null ? atlas.Texture : textureOf(box.Picture);
        var pixels = PixelsPerUnit(toScreen);
        // Besides skipping pictures that are not ready, this keeps the division by pixels below
        // away from zero.
        if (texture == 0 || pixels < 0.001f)
        {
            return;
        }

        var isUpright = toScreen is { M12: 0, M21: 0 };
        var kind = box.Picture is not null ? QuadKind.Picture
            : isUpright && box is { Radius: 0, BorderWidth: 0, Blur: 0, Unfilled: 0 } ? QuadKind.Sheet
            : QuadKind.Box;
        // Half the edge's width in pixels: a Blur of 4 units at 2 pixels per unit gives 4, so the
        // quad grows by 2 units on each side to hold the fade.
        var edge = MathF.Max(box.Blur * pixels / 2, Feather);
        var reach = Area.Centred(box.Size).Grow(kind == QuadKind.Sheet ? 0 : edge / pixels);
        var shape = new Vector4(box.Size / 2 * pixels, box.Radius * pixels, edge);
        var cut = CutOf(box, box.Size * pixels);
        var border = box.BorderWidth > 0 ? box.BorderColor : Color.Clear;
        var toClip = toScreen * ScreenToClip;
        for (var i = 0; i < quad.Length; i++)
        {
            var point = CornerOf(reach, i);
            // Runs past 0..1 where the quad has grown, so the picture keeps its scale: a box of 10
            // grown by 1 spans −0.1 to 1.1.
            var shares = point / box.Size + new Vector2(0.5f);
            var uv = box.PictureArea.Min + box.PictureArea.Size * shares;
            var color = (box.Sideways ? i % 2 == 0 : i >= 2) ? box.From : box.To;
            var rim = new Vector2(box.BorderWidth * pixels, 0);
            var position = Vector2.Transform(point, toClip);
            quad[i] = new(position, point * pixels, color, shape, cut, border, uv with { Y = 1 - uv.Y }, rim);
        }

        batch.Add(new QuadState(kind, texture, clip), quad);
    }

    public void Field(DistanceField field, in Matrix3x2 toScreen, in Area clip, Color low, Color high, Ink ink)
    {
        if (atlas.Find(field) is not { } place)
        {
            // Waiting quads still point at the old places in the atlas, so they must be drawn
            // before new fields overwrite those texels.
            batch.Flush();
            atlas.Clear();
            place = atlas.Find(field)!.Value;
        }

        // The edge must have faded out where the field ends, or the quad itself would show.
        var width = MathF.Min(MathF.Max(ink.Blur, 1.1f / PixelsPerUnit(toScreen)), 2 * field.Spread);
        var grow = MathF.Min(ink.Grow, field.Spread - width / 2);
        var shape = new Vector4(0.5f - grow / (2 * field.Spread), 2 * field.Spread / width, 0, 0);
        // Half a texel comes off each side, because the atlas gives the centres of the outermost
        // texels, not their rims.
        var reach = field.Bounds.Grow(-field.Bounds.Size.X / field.Width / 2);
        var toClip = toScreen * ScreenToClip;
        for (var i = 0; i < quad.Length; i++)
        {
            var position = Vector2.Transform(CornerOf(reach, i), toClip);
            quad[i] = new() { Position = position, Color = i < 2 ? low : high, Shape = shape, Uv = CornerOf(place, i) };
        }

        batch.Add(new QuadState(QuadKind.Field, atlas.Texture, clip), quad);
    }

    /// <summary>Draws a quad of each kind, out of sight, in the bound framebuffer.</summary>
    /// <param name="picture">A picture's texture.</param>
    public void Rehearse(uint picture)
    {
        for (var i = 0; i < quad.Length; i++)
        {
            quad[i] = new() { Position = CornerOf(Area.Centred(Vector2.One), i) };
        }

        foreach (var kind in Enum.GetValues<QuadKind>())
        {
            var texture = kind == QuadKind.Picture ? picture : atlas.Texture;
            batch.Add(new QuadState(kind, texture, new Area(Vector2.Zero, new Vector2(16))), quad);
        }

        batch.Flush();
    }

    /// <summary>
    /// The root of the area's scale, which neither rotation nor mirroring changes; scales of 1 and
    /// 4 count as 2.
    /// </summary>
    private static float PixelsPerUnit(in Matrix3x2 toScreen) => MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));

    private static Vector2 CornerOf(Area area, int index) => area.Min + area.Size * new Vector2(index % 2, index / 2);

    private static Vector4 CutOf(in PaintedBox box, Vector2 size)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (1 - box.Unfilled));
        // The first three numbers are a line's normal and its offset from the box's centre, in
        // pixels: 100 wide and a quarter unfilled puts it at 25, with 75 to its left.
        return box switch
        {
            { Unfilled: 0 } => new Vector4(0, 0, size.X + size.Y, 0),
            { FillMode: FillMode.Rightward } => new Vector4(1, 0, size.X * (0.5f - box.Unfilled), 0),
            { FillMode: FillMode.Upward } => new Vector4(0, 1, size.Y * (0.5f - box.Unfilled), 0),
            _ => new Vector4(cos, -sin, 0, box.Unfilled >= 0.5f ? 1 : -1),
        };
    }
}
