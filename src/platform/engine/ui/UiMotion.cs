namespace Pelorix.Engine;

/// <summary>Keeps an object gently moving, in real time and for the eye alone: a pulse, a bob or a slow spin.</summary>
public sealed class UiMotion : UiPart
{
    public float PeriodSeconds { get; init; } = 1.2f;

    /// <summary>The share by which the object swells.</summary>
    public float Swell { get; init; }

    /// <summary>How far the object bobs, in canvas units.</summary>
    public Vector2 Bob { get; init; }

    /// <summary>Clockwise, in degrees per second.</summary>
    public float Spin { get; init; }

    internal override void Dress(ref UiPlacement place)
    {
        var wave = (1 - (float)Math.Cos(Math.Tau * Time.RealNow / PeriodSeconds)) / 2;
        place.Move(Bob * wave);
        place.Scale(1 + Swell * wave);
        var turn = float.DegreesToRadians((float)(-Spin * Time.RealNow % 360));
        place.ToScreen = Matrix3x2.CreateRotation(turn) * place.ToScreen;
    }
}
