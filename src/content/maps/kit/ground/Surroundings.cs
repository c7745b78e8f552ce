namespace Pelorix.Content.Maps;

/// <summary>What lies beyond a map's edge, out to the horizon. Nobody rides here, so little of it is solid.</summary>
public static class Surroundings
{
    public const float SeaLevel = -1.6f;

    /// <summary>Metres out to which land and sea are drawn; the fog has swallowed them well before.</summary>
    private const float Horizon = 1900;

    /// <summary>Flat land to the right of a kerb, behind its pavement.</summary>
    public static void Land(Site site, Course kerb, Paint paint) =>
        site.Ground.Sweep(kerb, [(Roads.PavementWidth, Roads.KerbHeight), (Horizon, Roads.KerbHeight)], paint);

    /// <summary>A bay that opens along +Z from the middle of a shore, with a quay down each side.</summary>
    public static void Bay(Site site, float width, Color water)
    {
        site.Ground.Patch(new(0, SeaLevel, Horizon / 2), width, Horizon, water.With(Pattern.Water));
        site.Ground.BothSides(() => site.Ground.Block(
            new(width / 2, -1, Horizon / 2 + Roads.PavementWidth), new(1.5f, 2.6f, Horizon), Hues.Stone));
    }

    /// <summary>A range of faceted hills some way to the right of a line.</summary>
    public static void Hills(Site site, Course line, float distance, float height, Color low, Color high)
    {
        foreach (var place in line.Offset(distance).Every(height * 1.9f))
        {
            var peak = height * site.Dice.Range(0.55f, 1.15f);
            site.Ground.Blob(
                place.TransformPoint(new(site.Dice.Range(0, height), -peak * 0.15f, 0)),
                new(height * 1.7f, peak, height * 1.7f),
                direction => Color.Lerp(low, high, direction.Y * direction.Y),
                site.Dice.Between(0, 999),
                jitter: 0.16f);
        }
    }

    /// <summary>Scattered towers some way to the right of a line.</summary>
    public static void Skyline(Site site, Course line, float distance, Towers towers)
    {
        foreach (var place in line.Offset(distance).Every(62))
        {
            using var placed = site.At(place.TransformPoint(new(site.Dice.Range(0, 130), 0, 0)));
            towers.Shaft(site, new Lot(site.Dice.Range(32, 48), site.Dice.Range(32, 48), IsCorner: false));
        }
    }
}
