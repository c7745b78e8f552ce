/*
 * Describes the parkour photo and lays the set for it. Postcard.Take uses the settings for the
 * view, and Lay is called when the scene is staged.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Content;

/// <summary>The postcard from the parkour lagoon: off a kicker, with the hammers behind.</summary>
internal static class LagoonCard
{
    public static Postcard Parkour { get; } = new()
    {
        Set = Lay,
        Lighting = Skies.Noon,
        Bike = 4,
        Rider = 0,
        Pose = 5,
        Attitude = (14, 0),
        Place = Lagoon.Start.Position + new Vector3(-1.3f, 2.6f, 0),
        Camera = new(-1.9f, 1.1f, -4.9f),
        Aim = new(0.1f, 0.95f, -0.6f),
        Cant = 7,
    };

    private static void Lay(Site site)
    {
        // The sea and the sights go down first, in the site's own coordinates, before the
        // causeway's turned frame is opened.
        Lagoon.Sea(site);
        foreach (var (sight, x, z) in (ReadOnlySpan<(Sight, float, float)>)
        [
            (Islands.Cay, 62, 48), (Islands.Stacks, 125, 118), (Islands.Stacks, -22, 150), (Offshore.Balloon, 150, 190),
            (Offshore.Yacht, 48, 72), (Islands.Cay, 60, 200), (Offshore.Balloon, 20, 260),
        ])
        {
            site.With(new(x, Lagoon.SeaLevel, z), 0, sight.Build);
        }

        // The course starts 97 ahead and is turned by 180 degrees, so it runs back towards the
        // bike. The frame lasts until the method ends.
        using var towardsTheCamera = site.At(Vector3.Forward * 97, 180);
        var way = new Causeway(site, new(Deck: Color.Hex(0x44629F), Trim: Hues.Red, Steel: Hues.Yellow));
        way.Start("", "");
        way.Road(6).Hammer(2, Side.Right).Hammer(2).Straight(14).Hop(20).Finish();
    }
}
