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

    public ShadowMap(GL gl, FrameBlock block, MeshPainter painter, int size)
    {
        (this.gl, this.block, this.painter, this.size) = (gl, block, painter, size);
        Texture = gl.CreateTexture(size, size, format: InternalFormat.DepthComponent16);
        gl.SetTexture(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        framebuffer = gl.CreateFramebuffer(GLEnum.DepthAttachment, Texture);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    /// <summary>A space in which every point lies outside the map, and so in the sun.</summary>
    public static Matrix4x4 Nowhere => new() { M41 = 2, M44 = 1 };

    public uint Texture { get; }

    /// <summary>From the world to the map, −1..1 on each axis.</summary>
    public Matrix4x4 Space { get; private set; }

    /// <summary>One texel in metres, and as a share of the map.</summary>
    public Vector2 Texel { get; private set; }

    public Vector3 Center { get; private set; }

    /// <summary>Empties the map and lays it over the ground within a radius of a point.</summary>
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
        gl.DrawInto(framebuffer, size, size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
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
}
