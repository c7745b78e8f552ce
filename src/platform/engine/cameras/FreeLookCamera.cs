namespace Pelorix.Engine;

/// <summary>
/// An orbital camera that the player swings around, and up and down between three rings, by dragging over the
/// picture. Left alone, it goes back behind its subject.
/// </summary>
public sealed class FreeLookCamera : OrbitalCamera
{
    /// <summary>Degrees for a drag as long as the screen is high.</summary>
    private const float TurnPerScreen = 220;

    /// <summary>Rings climbed for such a drag.</summary>
    private const float RingsPerScreen = 3;

    private const float SecondsBeforeReturn = 2.5f;
    private const float ReturnRate = 1.5f;

    private float angle;

    /// <summary>From −1 on the bottom ring to 1 on the top one.</summary>
    private float level;
    private float idleSeconds;

    public required Orbit Top { get; init; }

    public required Orbit Bottom { get; init; }

    private protected override (Orbit Orbit, float Angle) Stand(float seconds)
    {
        var drag = Ui.Current.FreeDrag / Screen.Size.Y;
        idleSeconds = drag == Vector2.Zero ? idleSeconds + seconds : 0;
        var kept = idleSeconds > SecondsBeforeReturn ? 1 - Maths.Damp(ReturnRate, seconds) : 1;
        angle = Maths.DeltaAngle(0, angle - drag.X * TurnPerScreen) * kept;
        level = Math.Clamp(level - drag.Y * RingsPerScreen, -1, 1) * kept;
        return (Orbit.Lerp(Orbit, level < 0 ? Bottom : Top, MathF.Abs(level)), angle);
    }
}
