using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>Takes the photos that pictures ask for, one at a time: built on a worker, then drawn here.</summary>
internal sealed class Darkroom(GL gl, bool isSoftware, SceneRenderer scene, PictureCache pictures)
{
    // Up to this size a software renderer can afford to draw a photo at twice the size within one frame.
    private const int MaxSupersampledPixels = 640 * 400;

    private readonly ScreenPass shrink = new(gl, "resolve.frag", "PHOTO");
    private readonly ScreenPass smooth = new(gl, "resolve.frag", "PHOTO", "SMOOTH_EDGES");
    private Task<Stage>? subject;
    private ViewTarget? negative;

    /// <summary>Does one frame's share of the work. A subject that cannot be built is logged and stays blank.</summary>
    public void Step(Stage stage)
    {
        foreach (var visual in stage.Others)
        {
            foreach (var picture in (visual as PicturePreload)?.Pictures ?? [])
            {
                pictures.TextureOf(picture);
            }
        }

        if (NextSubject() is { IsCompleted: true })
        {
            Runtime.Guard(TakeNext);
        }
    }

    /// <summary>Takes every photo that is wanted, waiting for each subject.</summary>
    public void Finish()
    {
        while (NextSubject() is not null)
        {
            TakeNext();
        }
    }

    // On a thread of its own, so that waiting for it never runs the template here, with the game's doors open.
    private static Task<Stage> Build(Photo photo) =>
        Task.Factory.StartNew(() => Stage.Of(photo.Subject()), TaskCreationOptions.LongRunning);

    private Task<Stage>? NextSubject() =>
        pictures.PhotosWanted.TryPeek(out var picture) ? subject ??= Build(picture.Photo!) : null;

    private void TakeNext()
    {
        var (picture, built) = (pictures.PhotosWanted.Dequeue(), subject!);
        subject = null;
        var stage = built.GetAwaiter().GetResult();
        var (width, height, photo) = (picture.Width, picture.Height, picture.Photo!);
        var scale = !isSoftware || photo.Transparent || width * height <= MaxSupersampledPixels ? 2 : 1;
        negative = ViewTarget.Fit(gl, negative, width * scale, height * scale, samples: 0);
        var view = new View(stage, photo.Viewpoint, stage.Lighting ?? Lighting.Studio(), (float)width / height, 0);
        scene.DrawOnce(view with { WithoutSky = photo.Transparent }, negative);

        var texture = gl.CreateTexture(width, height);
        var framebuffer = gl.CreateFramebuffer(GLEnum.ColorAttachment0, texture);
        gl.DrawInto(framebuffer, width, height);
        (scale > 1 ? shrink : smooth).Carry(negative);
        gl.DeleteFramebuffer(framebuffer);
        pictures.Store(picture, texture);
        if (pictures.PhotosWanted.Count == 0)
        {
            negative.Dispose();
            negative = null;
            NativeHeap.ReleaseFreedMemory();
        }
    }
}
