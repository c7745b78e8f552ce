using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>The depths that the sun sees in one part of the world.</summary>
internal sealed class ShadowMap
{
    private readonly GL gl;
    private readonly FrameBlock block;
    private readonly MeshPainter painter;
    private readonly int size;
    private readonly uint framebuffer;

    // Where the map may hold depths: all of it until it is first cleared.
    private Texels filled;

    public ShadowMap(GL gl, FrameBlock block, MeshPainter painter, int size)
    {
        (this.gl, this.block, this.painter, this.size) = (gl, block, painter, size);
        Texture = gl.CreateTexture(size, size, format: InternalFormat.DepthComponent16);
        gl.SetTexture(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        framebuffer = gl.CreateFramebuffer(GLEnum.DepthAttachment, Texture);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        filled = Whole;
    }

    /// <summary>A space in which every point lies outside the map, and so in the sun.</summary>
    public static Matrix4x4 Nowhere => new() { M41 = 2, M44 = 1 };

    public uint Texture { get; }

    /// <summary>From the world to the map, −1..1 on each axis.</summary>
    public Matrix4x4 Space { get; private set; }

    /// <summary>One texel in metres, and as a share of the map.</summary>
    public Vector2 Texel { get; private set; }

    public Vector3 Center { get; private set; }

    /// <summary>Lays the map over the ground within a radius of a point. What it held is left in it.</summary>
    public void Aim(Vector3 center, float radius, Vector3 towardsSun)
    {
        var sun = Vector3.Normalize(towardsSun);
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -sun, sun.Y > 0.99f ? Vector3.UnitZ : Vector3.UnitY);

        // A low sun sees the ground foreshortened, so the map can be that much narrower, and sharper.
        var half = new Vector3(radius, radius * MathF.Min(1, MathF.Abs(sun.Y) + 0.3f), (radius * 3) + 20);

        // Moving by whole texels keeps the edges of shadows from crawling.
        var texel = half * 2 / size;
        var origin = Vector3.Round(Vector3.Transform(center, turn) / texel) * texel;
        Space = turn * Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateScale(Vector3.One / half);
        Texel = new Vector2(texel.X, 1f / size);
        Center = center;
    }

    private Texels Whole => new(0, 0, size, size);

    /// <summary>Empties all of the map.</summary>
    public void Clear()
    {
        gl.DrawInto(framebuffer, size, size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        filled = Whole;
    }

    /// <summary>
    /// Draws casters alone in the map. Only the texels that held the last ones are emptied first: a few moving things
    /// cover little of it, and a software renderer would otherwise clear millions of texels in every frame.
    /// </summary>
    public void Redraw(ReadOnlySpan<Placed> casters)
    {
        var covered = Texels.None;
        foreach (ref readonly var caster in casters)
        {
            covered = covered.Including(Footprint(caster.Bounds));
        }

        var emptied = filled.Including(covered);
        if (!emptied.IsEmpty)
        {
            gl.DrawInto(framebuffer, size, size);
            gl.Enable(EnableCap.ScissorTest);
            var (width, height) = (emptied.Right - emptied.Left, emptied.Top - emptied.Bottom);
            gl.Scissor(emptied.Left, emptied.Bottom, (uint)width, (uint)height);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            gl.Disable(EnableCap.ScissorTest);
        }

        filled = covered;
        Draw(casters);
    }

    public void Draw(ReadOnlySpan<Placed> casters)
    {
        block.Set(new FrameUniforms { ViewProjection = Space });
        gl.DrawInto(framebuffer, size, size);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 2);
        painter.DrawShadows(casters, Space);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Whether a box may cast its shadow in the map.</summary>
    public bool Covers(in Bounds box) => !Footprint(box).IsEmpty;

    /// <summary>The texels that a box may cover, with a margin for the rounding of its edges.</summary>
    private Texels Footprint(in Bounds box)
    {
        const int margin = 2;
        var seen = box.Transformed(Space);
        var low = ((new Vector2(seen.Min.X, seen.Min.Y) * 0.5f) + new Vector2(0.5f)) * size;
        var high = ((new Vector2(seen.Max.X, seen.Max.Y) * 0.5f) + new Vector2(0.5f)) * size;
        return new Texels(
            (int)Math.Clamp(MathF.Floor(low.X) - margin, 0, size),
            (int)Math.Clamp(MathF.Floor(low.Y) - margin, 0, size),
            (int)Math.Clamp(MathF.Ceiling(high.X) + margin, 0, size),
            (int)Math.Clamp(MathF.Ceiling(high.Y) + margin, 0, size));
    }

    /// <summary>A rectangle of texels, from its lower left corner to past its upper right one.</summary>
    private readonly record struct Texels(int Left, int Bottom, int Right, int Top)
    {
        public static Texels None => new(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

        public bool IsEmpty => Left >= Right || Bottom >= Top;

        public Texels Including(in Texels other) => other.IsEmpty ? this : IsEmpty ? other : new(
            Math.Min(Left, other.Left),
            Math.Min(Bottom, other.Bottom),
            Math.Max(Right, other.Right),
            Math.Max(Top, other.Top));
    }
}
