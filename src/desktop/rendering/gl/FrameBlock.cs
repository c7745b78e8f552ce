using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>The buffer through which every shader reads its <see cref="FrameUniforms"/>.</summary>
internal sealed class FrameBlock(GL gl)
{
    private readonly uint buffer = gl.GenBuffer();

    public void Set(in FrameUniforms values)
    {
        gl.BindBuffer(GLEnum.UniformBuffer, buffer);
        gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in values), GLEnum.StreamDraw);
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, buffer);
    }
}
