namespace Pelorix.Desktop;

/// <summary>The texture units, each named after the shaders' sampler that reads it.</summary>
internal enum TextureSlot
{
    Picture,
    Noise,
    StaticShadows,
    MovingShadows,
}
