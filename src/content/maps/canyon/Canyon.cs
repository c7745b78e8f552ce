namespace Pelorix.Content.Maps;

/// <summary>The dirt map.</summary>
public static class Canyon
{
    public static MapPlan Plan { get; } = new()
    {
        Lighting = () => new Lighting(),
        Spawn = Pose.Identity,
        Parts =
        [
            Site.Part("Floor", 1, site =>
                site.Block(Vector3.Down, new(4000, 1, 4000), Hues.Sand.With(Pattern.Dirt))),
        ],
    };
}
