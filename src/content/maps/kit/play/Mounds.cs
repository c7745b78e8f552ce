namespace Pelorix.Content.Maps;

/// <summary>Round hillocks that can be jumped from any side.</summary>
public static class Mounds
{
    public const float Radius = 17;
    public const float Height = 3.4f;

    private const int Steps = 8;

    public static void Raise(Site site, Vector3 foot, FacePaint paint)
    {
        // The rim is sunk a little, so that no edge stands proud of the ground.
        var profile = Enumerable.Range(0, Steps + 1)
            .Select(i => i / (float)Steps)
            .Select(t => (Radius * (1 - t), Height * Maths.SmoothStep(0, 1, t) - 0.02f));
        using var placed = site.At(foot);
        site.Shape(site.Mass, model => model.Lathe([.. profile], paint, 16), Surface.Jump);
    }
}
