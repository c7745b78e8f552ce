using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>Runs a fragment shader over the whole of the bound target.</summary>
internal sealed class ScreenPass(GL gl, string fragment, params string[] defines)
{
    private readonly ShaderProgram program = new(gl, "screen.vert", [fragment], defines);
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Returns the program, for its uniforms to be set.</summary>
    public ShaderProgram Begin()
    {
        program.Use();
        return program;
    }

    public void Draw()
    {
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    /// <summary>Draws with a finished view as the shader's picture.</summary>
    public void Carry(ViewTarget source)
    {
        gl.Bind(TextureSlot.Picture, source.Texture);
        Begin().Style(new Vector4(1f / source.Width, 1f / source.Height, 0, 0));
        Draw();
    }
}
