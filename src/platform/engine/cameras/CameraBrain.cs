namespace Pelorix.Engine;

/// <summary>
/// Puts the real camera where the live virtual camera stands, and glides from one to the next. It films once a frame,
/// after everything has moved, so the picture is as smooth as the bodies that it follows.
/// </summary>
public sealed class CameraBrain : Component
{
    private VirtualCamera? outgoing;
    private float blend = 1;

    public required Camera Camera { get; init; }

    public required VirtualCamera[] Cameras { get; init; }

    public float BlendSeconds { get; init; } = 0.5f;

    public VirtualCamera? Live { get; private set; }

    /// <summary>Shows the next picture without any glide from the present one.</summary>
    public void Cut()
    {
        Live = null;
        foreach (var camera in Cameras)
        {
            camera.Cut();
        }
    }

    protected override void OnCameraFrame()
    {
        var best = Cameras[0];
        foreach (var camera in Cameras)
        {
            best = camera.Priority > best.Priority ? camera : best;
        }

        if (best != Live)
        {
            (outgoing, Live, blend) = (Live, best, 0);
        }

        if (best.Film() is not { } view)
        {
            return;
        }

        blend += Time.RealDelta / BlendSeconds;
        var from = (blend < 1 ? outgoing?.Film() : null) ?? view;
        var share = Maths.SmoothStep(0, 1, blend);
        Camera.Transform.Pose = Pose.Lerp(new(from.Position, from.Rotation), new(view.Position, view.Rotation), share);
        Camera.FieldOfView = FitToWindow(Maths.Lerp(from.FieldOfView, view.FieldOfView, share));
    }

    /// <summary>
    /// Like a canvas, a squarer window shows more above and below rather than less at the sides. So the picture keeps
    /// its place between the controls.
    /// </summary>
    private static float FitToWindow(float fieldOfView)
    {
        var taller = UiCanvas.Size.Y / UiCanvas.DesignSize.Y;
        return 2 * Maths.Atan2(taller * MathF.Tan(float.DegreesToRadians(fieldOfView / 2)), 1);
    }
}
