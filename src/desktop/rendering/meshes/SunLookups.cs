namespace Pelorix.Desktop;

/// <summary>Which shadow maps a surface looks into, each a variant of the lit shaders.</summary>
internal enum SunLookups
{
    /// <summary>Both the map of what moves and the map of what stands still.</summary>
    Both,

    /// <summary>Only the map of what stands still: the surface lies outside the other.</summary>
    StaticOnly,

    /// <summary>Neither: the surface lies outside both, or beyond where shadows fade out.</summary>
    None,
}
