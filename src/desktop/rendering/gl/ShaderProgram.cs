using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>
/// A linked pair of shaders from the embedded sources, with the three uniforms that change between draws.
/// </summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly int placement;
    private readonly int tint;
    private readonly int style;

    /// <param name="gl">The context.</param>
    /// <param name="vertex">The vertex shader's file.</param>
    /// <param name="fragment">The fragment shader's files, joined in order.</param>
    /// <param name="defines">The switches set in both.</param>
    public ShaderProgram(GL gl, string vertex, string[] fragment, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, [vertex], defines);
        Attach(ShaderType.FragmentShader, fragment, [.. defines, "FRAGMENT"]);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, GLEnum.LinkStatus) == 0)
        {
            throw new ShaderException($"{fragment[^1]} does not link: {gl.GetProgramInfoLog(handle)}");
        }

        placement = gl.GetUniformLocation(handle, "placement");
        tint = gl.GetUniformLocation(handle, "tint");
        style = gl.GetUniformLocation(handle, "style");
        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
        {
            var name = slot.ToString();
            gl.Uniform1(gl.GetUniformLocation(handle, char.ToLowerInvariant(name[0]) + name[1..]), (int)slot);
        }
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>OpenGL reads a row-major matrix as its transpose, which is just what its column vectors need.</summary>
    public void Place(params ReadOnlySpan<Matrix4x4> matrices) =>
        gl.UniformMatrix4(placement, (uint)matrices.Length, false, in matrices[0].M11);

    public void Tint(Color color) => gl.Uniform4(tint, color.R, color.G, color.B, color.A);

    public void Style(params ReadOnlySpan<Vector4> values) => gl.Uniform4(style, (uint)values.Length, in values[0].X);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string[] files, string[] defines)
    {
        string[] limits = [$"MAX_LAMPS {FrameUniforms.MaxLamps}", $"MAX_BONES {SkinnedMeshRenderer.MaxBones}"];
        var lines = limits.Concat(defines).Select(define => "#define " + define).Prepend("#version 330 core");
        var source = string.Join('\n', lines.Concat(files.Prepend("common.glsl").Select(Source)));

        // Some drivers refuse anything but ASCII, even in a comment.
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, string.Concat(source.Where(char.IsAscii)));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, GLEnum.CompileStatus) == 0)
        {
            throw new ShaderException($"{files[^1]} does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
