namespace Pelorix.Content.Garage;

/// <summary>
/// Looks at the turntable: from close by on the main screen, and from further back where a catalogue needs the room.
/// </summary>
internal sealed class ShowroomCamera(Camera camera, SceneObject mainScreen) : Component
{
    /// <summary>Degrees from bottom to top, in a window at least as wide as the screens were designed for.</summary>
    private const float FieldOfView = 38;

    /// <summary>Per second.</summary>
    private const float GlideRate = 7;

    private static readonly Pose Close = Looking(new(0, 1.35f, -4.15f), aimHeight: 1.04f);
    private static readonly Pose Back = Looking(new(0, 1.12f, -4.85f), aimHeight: 0.76f);

    public static SceneObject Build(SceneObject mainScreen)
    {
        var eye = new SceneObject("Camera") { Transform = { Pose = Back } };
        return eye.Add(new ShowroomCamera(eye.Add(new Camera()), mainScreen)).Object;
    }

    protected override void OnCameraFrame()
    {
        var goal = mainScreen.Active ? Close : Back;
        Transform.Pose = Pose.Lerp(Transform.Pose, goal, Maths.Damp(GlideRate, Time.RealDelta));

        // A squarer window sees more above and below, as the canvas does, so the bike stays clear of the cards.
        var tallness = UiCanvas.Size.Y / UiCanvas.DesignSize.Y;
        camera.FieldOfView = 2 * Maths.Atan2(tallness * Maths.Sin(FieldOfView / 2), Maths.Cos(FieldOfView / 2));
    }

    private static Pose Looking(Vector3 from, float aimHeight) =>
        new(from, Quaternion.LookRotation(Vector3.Up * aimHeight - from));
}
