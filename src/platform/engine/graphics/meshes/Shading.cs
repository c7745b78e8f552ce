namespace Pelorix.Engine;

/// <summary>How a renderer's colours reach the picture. All but the first blend, and cast no shadow.</summary>
public enum Shading
{
    /// <summary>Solid, under the scene's light.</summary>
    Lit,

    /// <summary>Under the scene's light, and see-through by alpha: windscreens.</summary>
    Translucent,

    /// <summary>Its own colours, see-through by alpha, and seen from both sides: markers and zones.</summary>
    Unlit,

    /// <summary>Like <see cref="Unlit"/>, but added to what lies behind: beams of light.</summary>
    Additive,
}
