using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>
/// Direct OpenGL in the window's context, for what raylib does not offer: 32-bit indices, shadow samplers, uniform
/// blocks and multisampled targets.
/// </summary>
internal static class OpenGl
{
    /// <summary>Takes the entry points that raylib has already looked up for this platform.</summary>
    public static GL Load()
    {
        var raylib = NativeLibrary.Load("raylib", typeof(Raylib_cs.Raylib).Assembly, null);
        return GL.GetApi(name => Marshal.ReadIntPtr(NativeLibrary.GetExport(raylib, "glad_" + name)));
    }

    public static string DriverName(this GL gl) => gl.GetStringS(StringName.Renderer);

    /// <summary>Whether the processor draws, for want of a graphics card.</summary>
    public static bool IsSoftware(this GL gl)
    {
        var name = gl.DriverName();
        string[] marks = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];
        return marks.Any(mark => name.Contains(mark, StringComparison.OrdinalIgnoreCase));
    }

    public static void Bind(this GL gl, TextureSlot slot, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>
    /// Makes a smoothly filtered texture and leaves it bound. Without pixels its content is undefined.
    /// </summary>
    public static unsafe uint CreateTexture(
        this GL gl,
        int width,
        int height,
        ReadOnlySpan<byte> pixels = default,
        InternalFormat format = InternalFormat.Rgba8)
    {
        var texture = gl.GenTexture();
        var layout = format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent;
        gl.BindTexture(TextureTarget.Texture2D, texture);
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, data);
        }

        gl.SetTexture(GLEnum.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(GLEnum.TextureMagFilter, GLEnum.Linear);
        gl.SetTexture(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTexture(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Changes a setting of the bound texture.</summary>
    public static void SetTexture(this GL gl, GLEnum setting, GLEnum value) =>
        gl.TexParameter(GLEnum.Texture2D, setting, (int)value);

    /// <summary>Gives the bound texture its smaller copies.</summary>
    public static void AddMipmaps(this GL gl, GLEnum filter = GLEnum.LinearMipmapLinear)
    {
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetTexture(GLEnum.TextureMinFilter, filter);
    }

    /// <summary>Makes a framebuffer that draws into a texture, and leaves it bound.</summary>
    public static uint CreateFramebuffer(this GL gl, GLEnum attachment, uint texture)
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, texture, 0);
        return framebuffer;
    }

    public static void DrawInto(this GL gl, uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>
    /// Feeds a vertex shader's input from the bound buffer. Bytes arrive as 0..1 only when normalised.
    /// </summary>
    public static unsafe void Feed(
        this GL gl, uint input, int count, GLEnum type, int stride, int offset, bool normalised = false)
    {
        gl.EnableVertexAttribArray(input);
        gl.VertexAttribPointer(input, count, type, normalised, (uint)stride, (void*)offset);
    }
}
