namespace Pelorix.Engine;

/// <summary>How a surface answers light.</summary>
public enum Finish : byte
{
    /// <summary>Plaster, cloth, leaves.</summary>
    Matte,

    /// <summary>A broad, soft sheen: rubber, leather, plastic.</summary>
    Satin,

    /// <summary>Lacquer, with a sharp highlight and the sky at its edges.</summary>
    Gloss,

    /// <summary>Brushed or cast metal.</summary>
    Metal,

    /// <summary>A mirror, tinted by its colour.</summary>
    Chrome,

    /// <summary>Opaque glass that shows the sky: windows and visors.</summary>
    Glass,

    /// <summary>Shines by itself.</summary>
    Glow,

    /// <summary>Matte by day; shines as <see cref="Lighting.Dusk"/> rises.</summary>
    NightGlow,
}
