using Pelorix.Content.Maps;

namespace Pelorix.Content;

/// <summary>The postcards from off the road.</summary>
internal static class WildCards
{
    private static readonly Color Earth = Color.Hex(0xC27B45);

    public static Postcard Dirt { get; } = new()
    {
        Set = LayDirt,
        Lighting = () => new Lighting
        {
            SunDirection = new(0.6f, 0.5f, -0.6f),
            SunColor = new(1, 0.86f, 0.66f),
            Horizon = new(0.98f, 0.88f, 0.76f),
            ShadowDistance = 50,
        },
        Bike = 3,
        Rider = 3,
        Pose = 2,
        Attitude = (18, 14),
        Place = new(0, 2.1f, 0),
        Camera = new(2.9f, 0.6f, -4.3f),
        Aim = new(0.1f, 0.7f, -0.45f),
        Cant = -4,
    };

    public static Postcard Parkour { get; } = new()
    {
        Set = LayParkour,
        Lighting = Postcard.Daylight(sun: new(-0.5f, 0.65f, -0.55f)),
        Bike = 4,
        Rider = 0,
        Pose = 5,
        Attitude = (14, 0),
        Place = new(-1.3f, 43.4f, 0),
        Camera = new(-2.3f, 1.75f, -4.7f),
        Aim = new(0, 0.95f, -0.6f),
        Cant = 7,
    };

    private static void LayDirt(Site site)
    {
        var soil = Earth.With(Pattern.Dirt);
        site.Ground.Patch(Vector3.Zero, 3000, 3000, Earth.Lighter(0.18f).With(Pattern.Dirt));
        for (var jump = 0; jump < 4; jump++)
        {
            var top = new Vector3(-5 * jump * jump, -0.2f, 6.5f + 19 * jump);
            site.Mass.Blob(top, new(3.6f, 2.3f, 5), soil, seed: jump, detail: 2, jitter: 0.04f);
            Pennant(site, top + new Vector3(-3.4f, 0, -1), Hues.Bright[jump]);
        }

        for (var clod = 0; clod < 46; clod++)
        {
            var behind = site.Dice.Range(0.5f, 3.4f);
            var stray = new Vector3(site.Dice.Range(-1, 1), site.Dice.Range(-1, 1), 0) * behind * 0.2f;
            var size = new Vector3(site.Dice.Range(0.02f, 0.07f));
            site.Fine.Blob(new Vector3(0, 2.3f, behind) + stray, size, Earth.Darker(0.15f), clod, detail: 0);
        }

        for (var tree = 0; tree < 70; tree++)
        {
            site.Plant(Plants.Pines, new(site.Dice.Range(-130, -22), 0, site.Dice.Range(10, 120)));
        }

        var skyline = new Course([new(250, 0, 330), new(-450, 0, -80)]);
        Surroundings.Hills(site, skyline, distance: 120, height: 62, Earth.Darker(0.1f), Hues.Sand);
    }

    private static void Pennant(Site site, Vector3 foot, Color color)
    {
        var top = foot + Vector3.Up * 4.2f;
        site.Trim.Cylinder(foot, top, 0.04f, Hues.White);
        site.Trim.Leaf(top, top + new Vector3(-0.9f, -0.35f, -0.7f), top + Vector3.Down * 0.7f, color);
    }

    private static void LayParkour(Site site)
    {
        const float Deck = 40;
        site.Ground.Patch(Vector3.Zero, 5000, 5000, Hues.Sea.With(Pattern.Water));
        new Ramp(new Pose(new(0, Deck, 15), 180), Length: 8, Height: 1.9f, Width: 4).Build(site);
        for (var step = 0; step < 9; step++)
        {
            var along = new Vector3(step * step * 1.7f, step * 0.5f - Industry.Container.Y, 13 + 13.5f * step);
            Industry.Containers(site, Vector3.Up * Deck + along, heading: 11 * step, rows: 2, highest: 1);
        }

        site.With(new(6.8f, Deck + 1, 40), 22, _ => Zones.Portal(site, "GO", 4.6f, 4, Hues.Violet));
        Monuments.Balloon(site, new(120, Deck - 12, 110), Hues.Orange);
        Monuments.Balloon(site, new(-14, Deck - 8, 190), Hues.Pink);
    }
}
