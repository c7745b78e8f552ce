using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pelorix.Desktop;

/// <summary>The Frame block of common.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    public const int MaxLamps = 4;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 StaticShadowSpace;
    public Matrix4x4 MovingShadowSpace;
    public Vector3 Eye;
    public float Time;
    public Vector3 SunDirection;
    public float Dusk;
    public Vector3 SunLight;
    public float Exposure;
    public Vector3 SkyAmbient;
    public float Clouds;
    public Vector3 GroundAmbient;
    public float ShadowDistance;
    public Vector3 Zenith;
    public float FogStart;
    public Vector3 Horizon;
    public float FogRate;
    public Vector3 SunColor;
    public float Fill;
    public Vector2 StaticTexel;
    public Vector2 MovingTexel;
    public LampRows Lamps;

    private const float LampFadeMetres = 12;

    public FrameUniforms(in View view)
    {
        var lighting = view.Lighting;
        (ViewProjection, Eye, Time) = (view.ViewProjection, view.Viewpoint.Position, (float)view.Time);
        SunDirection = Vector3.Normalize(lighting.SunDirection);
        SunColor = Displayed(lighting.SunColor);
        SunLight = Linear(lighting.SunColor) * lighting.SunIntensity;
        (SkyAmbient, GroundAmbient) = (Linear(lighting.SkyAmbient), Linear(lighting.GroundAmbient));
        (Zenith, Horizon) = (Displayed(lighting.Zenith), Displayed(lighting.Horizon));
        (FogStart, FogRate) = (lighting.FogStart, 1 / lighting.FogHalfDistance);
        (Dusk, Exposure, Clouds) = (lighting.Dusk, lighting.Exposure, lighting.Clouds);
        (ShadowDistance, Fill) = (lighting.ShadowDistance, lighting.Fill);
    }

    /// <summary>Takes the first few of the lamps, which come nearest first.</summary>
    public void SetLamps(ReadOnlySpan<(Lamp Lamp, float Distance)> lamps)
    {
        // The last ones dim as the first one left out draws level, so that no lamp snaps on or off.
        var cutOff = lamps.Length > MaxLamps ? lamps[MaxLamps].Distance : float.PositiveInfinity;
        for (var i = 0; i < Math.Min(lamps.Length, MaxLamps); i++)
        {
            var (lamp, distance) = lamps[i];
            var fade = MathF.Min((cutOff - distance) / LampFadeMetres, 1);
            var rim = lamp.Cone >= 360 ? -3 : MathF.Cos(float.DegreesToRadians(lamp.Cone / 2));
            Lamps[i * 3] = new Vector4(lamp.Transform.Position, 1 / (lamp.Range * lamp.Range));
            Lamps[(i * 3) + 1] = new Vector4(-lamp.Transform.Forward, -rim) * 2 / (1 - rim);
            Lamps[(i * 3) + 2] = new Vector4(Linear(lamp.Color) * lamp.Intensity * fade, 0);
        }

        // A slot without a lamp reaches nowhere.
        for (var i = lamps.Length; i < MaxLamps; i++)
        {
            Lamps[i * 3] = new Vector4(0, 0, 0, float.MaxValue);
        }
    }

    private static Vector3 Displayed(Color color) => new(color.R, color.G, color.B);

    private static Vector3 Linear(Color color) => Vector3.Exp(Vector3.Log(Displayed(color)) * 2.2f);

    /// <summary>For each lamp: its place and 1/range²; the plane that fades its cone; its light.</summary>
    [InlineArray(MaxLamps * 3)]
    internal struct LampRows
    {
        private Vector4 first;
    }
}
