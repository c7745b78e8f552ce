using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>The colour and depth that a view is drawn into, before it goes to the window or into a picture.</summary>
internal sealed class ViewTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint resolved;
    private readonly List<uint> storage = [];

    /// <param name="gl">The context.</param>
    /// <param name="width">Pixels.</param>
    /// <param name="height">Pixels.</param>
    /// <param name="samples">For each pixel; 0 for no multisampling.</param>
    public ViewTarget(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Texture = gl.CreateTexture(width, height);
        Framebuffer = resolved = gl.CreateFramebuffer(GLEnum.ColorAttachment0, Texture);
        if (samples > 0)
        {
            Framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
            Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        }

        Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples);
    }

    public uint Framebuffer { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Holds the picture after <see cref="End"/>.</summary>
    public uint Texture { get; }

    /// <summary>Returns a target of a size: the one given if it fits, or else a new one in its place.</summary>
    public static ViewTarget Fit(GL gl, ViewTarget? target, int width, int height, int samples)
    {
        if (target?.Width == width && target.Height == height)
        {
            return target;
        }

        target?.Dispose();
        return new ViewTarget(gl, width, height, samples);
    }

    public void Begin()
    {
        gl.DrawInto(Framebuffer, Width, Height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void End()
    {
        if (Framebuffer != resolved)
        {
            gl.BindFramebuffer(GLEnum.DrawFramebuffer, resolved);
            gl.BlitFramebuffer(
                0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([Framebuffer, resolved]);
        gl.DeleteRenderbuffers([.. storage]);
        gl.DeleteTexture(Texture);
    }

    private void Attach(GLEnum attachment, GLEnum format, int samples)
    {
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(GLEnum.Renderbuffer, storage[^1]);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, storage[^1]);
    }
}
