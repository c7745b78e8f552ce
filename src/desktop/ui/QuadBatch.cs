using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>Gathers the interface's quads, and draws each run of like ones in one call.</summary>
internal sealed class QuadBatch
{
    private readonly GL gl;
    private readonly ShaderProgram[] programs;
    private readonly uint layout;
    private readonly uint buffer;
    /// <summary>Room for the corners of a thousand quads, more than the busiest screen paints.</summary>
    private const int CornersAtFirst = 6 * 1024;

    /// <summary>
    /// A list that had to grow in the middle of a ride would make the frame in which a popup opens slow.
    /// </summary>
    private readonly List<QuadCorner> corners = new(CornersAtFirst);
    private readonly List<(QuadState State, int First)> runs = new(CornersAtFirst / 24);

    public QuadBatch(GL gl)
    {
        this.gl = gl;
        programs = Array.ConvertAll(
            Enum.GetNames<QuadKind>(), kind => new ShaderProgram(gl, "ui.vert", ["ui.frag"], kind.ToUpperInvariant()));
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        var stride = Unsafe.SizeOf<QuadCorner>();
        for (var input = 0; input * Unsafe.SizeOf<Vector4>() < stride; input++)
        {
            gl.Feed((uint)input, 4, GLEnum.Float, stride, input * Unsafe.SizeOf<Vector4>());
        }
    }

    /// <summary>Adds a quad by its corners: bottom left, bottom right, top left, top right.</summary>
    public void Add(in QuadState state, ReadOnlySpan<QuadCorner> quad)
    {
        if (runs.Count == 0 || runs[^1].State != state)
        {
            runs.Add((state, corners.Count));
        }

        ReadOnlySpan<QuadCorner> triangles = [quad[0], quad[1], quad[2], quad[2], quad[1], quad[3]];
        corners.AddRange(triangles);
    }

    public void Flush()
    {
        gl.Disable(GLEnum.DepthTest);
        gl.Disable(GLEnum.CullFace);
        gl.Enable(GLEnum.ScissorTest);
        gl.Enable(GLEnum.Blend);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData<QuadCorner>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(corners), GLEnum.StreamDraw);
        for (var i = 0; i < runs.Count; i++)
        {
            var ((kind, texture, clip), first) = runs[i];
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            programs[(int)kind].Use();
            gl.Bind(TextureSlot.Picture, texture);
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            var end = i + 1 < runs.Count ? runs[i + 1].First : corners.Count;
            gl.DrawArrays(GLEnum.Triangles, first, (uint)(end - first));
        }

        gl.Disable(GLEnum.ScissorTest);
        gl.Disable(GLEnum.Blend);
        corners.Clear();
        runs.Clear();
    }
}

/// <summary>The programs of ui.frag.</summary>
internal enum QuadKind
{
    /// <summary>An upright box without corners, border or fill, such as a popup's dimmer: large, and cheap.</summary>
    Sheet,
    Box,
    Picture,
    Field,
}

internal readonly record struct QuadState(QuadKind Kind, uint Texture, Area Clip);

/// <summary>The inputs of ui.vert, in its order.</summary>
internal readonly record struct QuadCorner(
    Vector2 Position, Vector2 Point, Color Color, Vector4 Shape, Vector4 Cut, Color Border, Vector2 Uv, Vector2 Rim);
