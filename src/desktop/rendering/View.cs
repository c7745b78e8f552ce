namespace Pelorix.Desktop;

/// <summary>One picture to be drawn.</summary>
/// <param name="Stage">What is in it.</param>
/// <param name="Viewpoint">Where it is seen from.</param>
/// <param name="Lighting">What lights it.</param>
/// <param name="Aspect">Its width over its height.</param>
/// <param name="Time">The game's time, which moves clouds and water.</param>
internal readonly record struct View(Stage Stage, Viewpoint Viewpoint, Lighting Lighting, float Aspect, double Time)
{
    public Matrix4x4 ViewProjection { get; } = Viewpoint.ViewProjection(Aspect);

    /// <summary>Leaves the background transparent.</summary>
    public bool WithoutSky { get; init; }
}
