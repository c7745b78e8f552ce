using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

// Screenshots: every photo is taken and all shadows are in place, however long that takes.
internal sealed partial class Renderer
{
    /// <summary>Draws a view, and over it a game's interface.</summary>
    /// <param name="supersampled">Smooths edges better than play can afford to.</param>
    public Picture Capture(View? view, Ui? overlay, Vector2 size, bool supersampled)
    {
        using var canvas = new ViewTarget(gl, (int)size.X, (int)size.Y, samples: 0);
        do
        {
            darkroom.Finish();
            DrawView(view, canvas.Framebuffer, size, supersampled ? 2 : 1, settled: true);
            if (overlay is not null)
            {
                ui.Draw(overlay);
            }
        }
        while (pictures.PhotosWanted.Count > 0);

        var pixels = Read(canvas.Texture, canvas.Width, canvas.Height);
        scene.ForgetScene();
        return Picture.Draw(canvas.Width, canvas.Height, (x, y) =>
        {
            var at = (((canvas.Height - 1 - y) * canvas.Width) + x) * 4;
            return new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f);
        });
    }

    /// <summary>The pixels of a picture, a photo's too.</summary>
    public Picture Capture(Picture picture)
    {
        pictures.TextureOf(picture);
        darkroom.Finish();
        var pixels = Read(pictures.TextureOf(picture), picture.Width, picture.Height);
        return new Picture(picture.Width, picture.Height, pixels);
    }

    private byte[] Read(uint texture, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        gl.Bind(TextureSlot.Picture, texture);
        gl.GetTexImage(GLEnum.Texture2D, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        return pixels;
    }
}
