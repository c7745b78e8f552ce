namespace Pelorix.Desktop;

/// <summary>
/// The ways to draw a mesh. Each is a program of its own, because a software renderer pays for both sides of a branch.
/// </summary>
internal enum MeshShader
{
    Plain,
    Terrain,
    Masonry,
    Water,
    Facade,
    Pictured,
    Unlit,
    Shadow,
}
