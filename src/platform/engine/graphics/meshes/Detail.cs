namespace Pelorix.Engine;

/// <summary>A simpler mesh that stands in for a renderer's own, from a distance (in metres) on.</summary>
public readonly record struct Detail(float From, Mesh Mesh);
