namespace Pelorix.Engine;

/// <summary>A small light without shadows. Of a scene's lamps the few nearest shine; all show their halo.</summary>
public sealed class Lamp : Visual
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Close to the lamp, on the scale of <see cref="Lighting.SunIntensity"/>.</summary>
    public float Intensity { get; set; } = 3;

    /// <summary>Metres at which its light has faded to nothing; 0 for a halo alone.</summary>
    public float Range { get; init; } = 10;

    /// <summary>The full width in degrees of its cone about the transform's forward; 360 shines all round.</summary>
    public float Cone { get; init; } = 360;

    /// <summary>Metres across the glare drawn around it; 0 for none.</summary>
    public float Halo { get; set; }
}
