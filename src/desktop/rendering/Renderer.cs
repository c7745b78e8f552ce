using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>Draws whole frames: a photo that is due, the 3D view with smoothed edges, and the interface.</summary>
internal sealed partial class Renderer
{
    private const int Samples = 4;
    private const int SweepFrames = 120;

    // A software renderer stretches its 3D picture over a larger window; the interface stays sharp.
    private const float MaxSoftwarePixels = 1440 * 810;

    private readonly GL gl;
    private readonly bool isSoftware;
    private readonly SceneRenderer scene;
    private readonly PictureCache pictures;
    private readonly Darkroom darkroom;
    private readonly ShaderWarmUp warmUp;
    private readonly UiPainter ui;
    private readonly ScreenPass copy;
    private readonly ScreenPass smooth;

    /// <summary>Smooths a view that is stretched over a window with more pixels than it has.</summary>
    private readonly ScreenPass stretch;
    private readonly Lighting daylight = new();
    private ViewTarget? target;
    private Lighting? lastLighting;
    private int frame;

    /// <param name="gl">The context.</param>
    /// <param name="noise">The pixels of <see cref="NoiseField"/>.</param>
    /// <param name="rehearsal">The shader warm-up's rehearsal, which a software renderer waits for.</param>
    /// <param name="mapDivisor">See <see cref="SceneRenderer"/>.</param>
    public Renderer(GL gl, byte[] noise, Task rehearsal, int mapDivisor = 1)
    {
        this.gl = gl;
        isSoftware = gl.IsSoftware();
        pictures = new PictureCache(gl);
        scene = new SceneRenderer(gl, isSoftware, noise, pictures, mapDivisor);
        darkroom = new Darkroom(gl, isSoftware, scene, pictures);
        warmUp = new ShaderWarmUp(gl, scene, isSoftware ? rehearsal : null);
        ui = new UiPainter(gl, pictures.TextureOf);
        copy = new ScreenPass(gl, "resolve.frag");
        smooth = new ScreenPass(gl, "resolve.frag", "SMOOTH_EDGES", "PIXEL_FOR_PIXEL");
        stretch = new ScreenPass(gl, "resolve.frag", "SMOOTH_EDGES");
    }

    /// <summary>How many triangles the last 3D view took, shadows included.</summary>
    public int Triangles => scene.Meshes.Triangles;

    /// <summary>
    /// Whether every shader has been used once and no photo is due, so that nothing holds up a frame.
    /// </summary>
    public bool IsWarm => warmUp.IsDone && pictures.PhotosWanted.Count == 0;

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
        warmUp.Step();
        darkroom.Step(game.Stage);
        var size = game.ScreenSize;
        var scale = isSoftware ? MathF.Min(1, MathF.Sqrt(MaxSoftwarePixels / (size.X * size.Y))) : 1;
        DrawView(ViewOf(game), framebuffer: 0, size, scale, settled: false);

        // The view is finished on other threads while this one lays the interface out.
        gl.Flush();
        ui.Draw(game.Ui);
    }

    /// <summary>
    /// Draws, out of sight, what the first frames draw besides the warm-up's samples: a view carried to the window in
    /// each way that play carries one, a photo developed in each way, and a quad of each kind of the interface.
    /// </summary>
    /// <param name="subject">Stands in the view and the photos.</param>
    public void Rehearse(Template subject)
    {
        var size = new Vector2(64, 36);
        var viewpoint = ShaderWarmUp.SampleViewpoint;
        foreach (var scale in (float[])[1, 0.5f])
        {
            DrawView(ViewOf(Stage.Of(subject()), viewpoint, size), framebuffer: 0, size, scale, settled: false);
        }

        // A photo is drawn at twice its size where that is affordable, and smoothed where not.
        // Their sides are not powers of two, as no photo's are: a driver compiles that into the looks at them.
        var small = new Picture(20, 12, new Photo(subject, viewpoint));
        var large = new Picture(800, 400, new Photo(subject, viewpoint));
        Capture(small);
        Capture(large);
        ui.Rehearse(pictures.TextureOf(small));
        gl.Finish();
    }

    private void DrawView(View? view, uint framebuffer, Vector2 size, float scale, bool settled)
    {
        scene.Meshes.Triangles = 0;
        if (view is null)
        {
            gl.DrawInto(framebuffer, (int)size.X, (int)size.Y);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        target = ViewTarget.Fit(gl, target, (int)(size.X * scale), (int)(size.Y * scale), isSoftware ? 0 : Samples);
        scene.DrawLive(view.Value, target, settled);
        gl.DrawInto(framebuffer, (int)size.X, (int)size.Y);
        PassTo(scale).Carry(target);
    }

    /// <summary>
    /// The pass that carries to its picture a view drawn at this share of the picture's size. A view with a texel for
    /// each pixel is smoothed pixel for pixel, and a smaller one as it is stretched; a larger one, as a screenshot's,
    /// is smooth already, as is whatever a hardware renderer drew with its samples.
    /// </summary>
    private ScreenPass PassTo(float scale) => !isSoftware || scale > 1 ? copy : scale < 1 ? stretch : smooth;

    private void ReleaseUnused(Stage stage)
    {
        // Every scene brings a lighting of its own.
        if (stage.Lighting != lastLighting)
        {
            lastLighting = stage.Lighting;
            ForgetLastScene();
        }

        scene.Meshes.Buffers.EndFrame();
        if (++frame % SweepFrames == 0)
        {
            pictures.Sweep();
        }
    }

    /// <summary>
    /// Lets go of all that the last scene held: its buffers, the garbage that building the new one left, the textures
    /// of pictures no longer wanted, and the memory that all of these took.
    /// </summary>
    private void ForgetLastScene()
    {
        scene.ForgetScene();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        pictures.Sweep();
        NativeHeap.ReleaseFreedMemory();
    }
}
