using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>Draws whole frames: the photos that are due, the 3D view with smoothed edges, and the interface.</summary>
internal sealed class Renderer
{
    private const int Samples = 4;
    private const int SweepFrames = 120;

    // A software renderer stretches its 3D picture over a larger window; the interface stays sharp.
    private const float MaxSoftwarePixels = 1600 * 900;

    // Up to this size a software renderer can afford to take a photo at twice the size within one frame.
    private const int MaxSupersampledPhotoPixels = 640 * 400;

    private readonly GL gl;
    private readonly bool isSoftware;
    private readonly SceneRenderer scene;
    private readonly UiPainter ui;
    private readonly ScreenPass copy;
    private readonly ScreenPass smooth;
    private readonly ScreenPass develop;
    private readonly ScreenPass developSmooth;
    private readonly Lighting daylight = new();
    private readonly Picture blank = Picture.Draw(1, 1, (_, _) => Color.White);
    private readonly Func<Picture, Stage, uint> takePhoto;
    private ViewTarget? target;
    private Lighting? lastLighting;
    private int frame;

    public Renderer(GL gl, byte[] noise)
    {
        this.gl = gl;
        isSoftware = gl.IsSoftware();
        Pictures = new PictureCache(gl);
        scene = new SceneRenderer(gl, isSoftware, noise, TextureOrBlank);
        ui = new UiPainter(gl, Pictures.TextureOf);
        copy = new ScreenPass(gl, "resolve.frag");
        smooth = new ScreenPass(gl, "resolve.frag", "SMOOTH_EDGES");
        develop = new ScreenPass(gl, "resolve.frag", "PHOTO");
        developSmooth = new ScreenPass(gl, "resolve.frag", "PHOTO", "SMOOTH_EDGES");
        takePhoto = TakePhoto;
    }

    public PictureCache Pictures { get; }

    /// <summary>How many triangles the last 3D view took, shadows included.</summary>
    public int Triangles => scene.Meshes.Triangles;

    /// <summary>What the game's camera sees, when it has one.</summary>
    public View? ViewOf(Runtime game) => game.Stage.Camera is { } camera
        ? ViewOf(game.Stage, camera.Viewpoint, game.ScreenSize, Time.Now)
        : null;

    public View ViewOf(Stage stage, Viewpoint viewpoint, Vector2 size, double time = 0) =>
        new(stage, viewpoint, stage.Lighting ?? daylight, size.X / size.Y, time);

    /// <summary>Draws a frame of play into the window.</summary>
    public void Draw(Runtime game)
    {
        ReleaseUnused(game.Stage);
        TakeNextPhoto(game.Stage);
        var size = game.ScreenSize;
        var scale = isSoftware ? MathF.Min(1, MathF.Sqrt(MaxSoftwarePixels / (size.X * size.Y))) : 1;
        DrawView(ViewOf(game), 0, size, scale, isSoftware ? smooth : copy, settled: false);
        PaintInterface(game);
    }

    /// <summary>Draws a view and an interface with every photo taken and all shadows in place, however long it takes.</summary>
    /// <param name="supersampled">Smooths edges better than play can afford to.</param>
    public Picture Capture(View? view, Runtime? game, Vector2 size, bool supersampled)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        var canvas = Raylib_cs.Raylib.LoadRenderTexture(width, height);
        do
        {
            while (Pictures.HasPhotosWaiting)
            {
                Pictures.Develop(takePhoto, wait: true);
            }

            Raylib_cs.Raylib.BeginTextureMode(canvas);
            var resolve = isSoftware && !supersampled ? smooth : copy;
            DrawView(view, canvas.Id, size, supersampled ? 2 : 1, resolve, settled: true);
            if (game is not null)
            {
                PaintInterface(game);
            }

            Raylib_cs.Raylib.EndTextureMode();
        }
        while (Pictures.HasPhotosWaiting);

        var pixels = Read(canvas.Texture.Id, width, height);
        Raylib_cs.Raylib.UnloadRenderTexture(canvas);
        scene.Meshes.Buffers.EndFrame();
        scene.Meshes.Buffers.Release(idleFrames: 2);
        return Picture.Draw(width, height, (x, y) =>
        {
            var at = (((height - 1 - y) * width) + x) * 4;
            return new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f);
        });
    }

    /// <summary>The pixels of a picture, a photo's too.</summary>
    public Picture Capture(Picture picture)
    {
        while (Pictures.TextureOf(picture) == 0)
        {
            Pictures.Develop(takePhoto, wait: true);
        }

        var (width, height) = (picture.Width, picture.Height);
        return new Picture(width, height, Read(Pictures.TextureOf(picture), width, height));
    }

    private void PaintInterface(Runtime game)
    {
        ui.Draw(game.Ui);
        RestoreRaylibState();
    }

    private void DrawView(View? view, uint framebuffer, Vector2 size, float scale, ScreenPass resolve, bool settled)
    {
        scene.Meshes.Triangles = 0;
        if (view is null)
        {
            gl.DrawInto(framebuffer, (int)size.X, (int)size.Y);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        else
        {
            var (width, height) = ((int)(size.X * scale), (int)(size.Y * scale));
            if (target?.Width != width || target.Height != height)
            {
                target?.Dispose();
                target = new ViewTarget(gl, width, height, isSoftware ? 0 : Samples);
            }

            scene.DrawLive(view.Value, target, settled);
            gl.DrawInto(framebuffer, (int)size.X, (int)size.Y);
            resolve.Carry(target);
        }

        RestoreRaylibState();
    }

    private void RestoreRaylibState()
    {
        gl.BindVertexArray(0);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
    }

    private void ReleaseUnused(Stage stage)
    {
        // Every scene brings a lighting of its own.
        if (stage.Lighting != lastLighting)
        {
            lastLighting = stage.Lighting;
            scene.Meshes.Buffers.Release(idleFrames: 0);
        }

        scene.Meshes.Buffers.EndFrame();
        if (++frame % SweepFrames == 0)
        {
            Pictures.Sweep();
        }
    }

    private void TakeNextPhoto(Stage stage)
    {
        foreach (var visual in stage.Visuals)
        {
            foreach (var picture in (visual as PicturePreload)?.Pictures ?? [])
            {
                Pictures.TextureOf(picture);
            }
        }

        try
        {
            Pictures.Develop(takePhoto, wait: false);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private uint TakePhoto(Picture picture, Stage stage)
    {
        var (width, height, photo) = (picture.Width, picture.Height, picture.Photo!);
        var doubled = !isSoftware || photo.Transparent || width * height <= MaxSupersampledPhotoPixels;
        var scale = doubled ? 2 : 1;
        using var large = new ViewTarget(gl, width * scale, height * scale, samples: 0);
        var view = new View(stage, photo.Viewpoint, stage.Lighting ?? Lighting.Studio(), (float)width / height, 0);
        scene.DrawOnce(view with { WithoutSky = photo.Transparent }, large);

        var texture = gl.CreateTexture(width, height);
        var framebuffer = gl.CreateFramebuffer(GLEnum.ColorAttachment0, texture);
        gl.DrawInto(framebuffer, width, height);
        (doubled ? develop : developSmooth).Carry(large);
        gl.DeleteFramebuffer(framebuffer);
        gl.Bind(TextureSlot.Picture, texture);
        gl.AddMipmaps();
        return texture;
    }

    private uint TextureOrBlank(Picture? picture) =>
        picture is not null && Pictures.TextureOf(picture) is > 0 and var texture ? texture : Pictures.TextureOf(blank);

    private byte[] Read(uint texture, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        gl.Bind(TextureSlot.Picture, texture);
        gl.GetTexImage(GLEnum.Texture2D, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        return pixels;
    }
}
