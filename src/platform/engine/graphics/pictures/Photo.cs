namespace Pelorix.Engine;

/// <summary>What the host needs to render a <see cref="Picture"/> from the game's own models.</summary>
/// <param name="Subject">
/// Builds what is shown, on a worker thread. The tree is never spawned, so it must come ready posed. A
/// <see cref="Lighting"/> in it lights the photo; without one it gets <see cref="Lighting.Studio"/>.
/// </param>
/// <param name="Viewpoint">Where the photo is taken from.</param>
/// <param name="Transparent">Leaves the sky out, for a thumbnail to lie on a panel.</param>
public sealed record Photo(Template Subject, Viewpoint Viewpoint, bool Transparent = false);
