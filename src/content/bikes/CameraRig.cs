namespace Pelorix.Content;

/// <summary>The ride's camera and its three views.</summary>
public static class CameraRig
{
    /// <summary>Builds the rig, with a <see cref="MotoCamera"/> on its root.</summary>
    public static SceneObject Build(GameMode mode)
    {
        // On an obstacle course the side view stands higher and farther behind, to see the gaps and keep a line.
        var isOnCourse = mode == GameMode.Parkour;
        var rig = new SceneObject("Camera rig");
        var camera = rig.AddChild("Camera", new(0, 2, -5)).Add(new Camera { Near = 0.12f });
        var pivot = rig.AddChild("Pivot");
        var lookAhead = pivot.AddChild("Look-ahead", new(0, isOnCourse ? 0.5f : -0.08f, 1.55f));

        // Looking a little down, to take in the cockpit.
        var head = rig.AddChild("Head", new(0, 0.05f, 0));
        head.Transform.LocalRotation = Quaternion.Euler(17, 0, 0);

        var (side, behind, eyes) = (SideView(isOnCourse), RearView(), RidersView(head.Transform));
        rig.Add(new MotoCamera
        {
            cam = camera,
            cam1 = side,
            cam2 = behind,
            camF = eyes,
            brain = camera.Object.Add(new CameraBrain { Camera = camera, Cameras = [side, behind, eyes] }),
            target = pivot.Add(new FollowPlayerRotation { targetLookF = lookAhead.Transform, amount = 0.7f }),
            headLook = head.Add(new MotoPerfectMouseLook { clampInDegrees = new(150, 60) }),

            // Far enough round to show the bike and its wheelie, near enough behind to keep the road in the picture.
            midAngle = isOnCourse ? 24 : 44,
            maxForwardAngle = isOnCourse ? 14 : 30,
            maxBackAngle = isOnCourse ? 34 : 85,
            wheelieSwing = 8,
        });
        return rig;
    }

    private static OrbitalCamera SideView(bool isOnCourse) => new()
    {
        Orbit = isOnCourse ? new(5.5f, 1.6f) : new(4.2f, 0.9f),
        FieldOfView = 46,
        SpeedWidening = 14,
        Obstacles = Layers.Scenery,
    };

    private static FreeLookCamera RearView() => new()
    {
        Top = new(3.8f, 3.8f),
        Orbit = new(4.3f, 1.4f),
        Bottom = new(3.6f, -0.1f),
        FieldOfView = 52,
        SpeedWidening = 12,
        Obstacles = Layers.Scenery,
    };

    private static MountedCamera RidersView(Transform head) => new()
    {
        Head = head,
        FieldOfView = 76,
        PitchRelief = 34,
        RollRelief = 28,
        Craning = 0.33f,
    };
}
