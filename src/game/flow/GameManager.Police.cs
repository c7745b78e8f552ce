using Krelvo;

namespace Pelorix.Game;

// The police chase.
public sealed partial class GameManager
{
    /// <summary>Real seconds for which the car stays in sight after a chase.</summary>
    private const float PoliceLinger = 1f;

    public AiNavMesh? police;

    /// <summary>Where the car sets out from.</summary>
    public Transform? posPolice;

    /// <summary>The view in which the arrow points at the car.</summary>
    public Camera? cam;

    public bool isChasing;

    private Tween? corDelay;

    /// <summary>A stunt has begun. Where the police patrol, they have seen it.</summary>
    public void DetectViolent()
    {
        if (mode == GameMode.Police && !isChasing)
        {
            uiManager.ShowNoticeViolent();
            StartPolice();
        }
    }

    public void StartPolice()
    {
        if (isChasing || police is null)
        {
            return;
        }

        corDelay?.Kill();
        isChasing = true;
        uiManager.StartChase();
        if (posPolice is not null)
        {
            police.Transform.Pose = posPolice.Pose;
        }

        police.Object.Active = true;
        police.controller.Enable();
        police.Enable();
    }

    public void StopPolice()
    {
        if (police is null)
        {
            return;
        }

        isChasing = false;
        uiManager.EndChase();
        police.controller.Disable();
        police.Disable();
        if (corDelay is not { IsPlaying: true })
        {
            corDelay = Tween.Delay(police.Object, PoliceLinger, () => police.Object.Active = false);
        }
    }

    protected override void OnFrame()
    {
        if (!isChasing || police is null || follow is null)
        {
            return;
        }

        var car = police.Transform.Position;
        uiManager.UpdateChase(Vector3.Distance(car, follow.Transform.Position));
        cam ??= Camera.Main;
        if (cam is not null)
        {
            uiManager.UpdateDirection(KeepOnScreen(cam.WorldToScreenPoint(car)));
        }
    }

    /// <summary>A point behind the camera projects mirrored; it is put on the bottom edge, on its true side.</summary>
    private static Vector3 KeepOnScreen(Vector3 point)
    {
        var flat = point.Z < 0f ? new Vector2(Screen.Width - point.X, 0f) : point.AsVector2();
        return new Vector3(Vector2.Clamp(flat, Vector2.Zero, Screen.Size), point.Z);
    }
}
