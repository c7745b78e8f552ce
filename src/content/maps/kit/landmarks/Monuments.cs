/*
 * Builds six town landmarks from simple shapes, each by one call that depends on no other. The
 * lathe profiles list points as (radius, height), and band n joins point n to point n + 1, so
 * adding or removing a point renumbers the bands by which the paint functions choose colours.
 * Details that repeat on several sides are written once, in a loop under a turned site.At, whose
 * placement lasts until its using scope ends.
 */
namespace Pelorix.Content.Maps;

/// <summary>Tall things in town to find one's way by. Each is built where the site stands.</summary>
public static class Monuments
{
    private static readonly Color Copper = Color.Hex(0x4FA58F);

    /// <summary>A concrete needle with a glazed pod, 290 m high.</summary>
    public static void BroadcastTower(Site site) => site.Mass.Lathe(
        [
            (20, 0), (10, 35), (6, 160), (22, 176), (24, 181), (24, 188), (19, 194), (6, 200),
            (4.5f, 222), (9, 226), (9, 231), (2.2f, 234), (1.8f, 252), (1.4f, 270), (0, 290),
        ],
        (band, _) => band switch
        {
            4 or 9 => Hues.Blue.NightGlow(),
            3 or 5 or 11 or 13 => Hues.Red.NightGlow(),
            _ => Hues.White,
        },
        12);

    /// <summary>A stone arch over a road that runs along Z; its piers stand on the pavements.</summary>
    public static void Arch(Site site, float roadWidth, string inscription)
    {
        const float Spring = 11;
        const float Top = 30;
        const float Depth = 9;
        // Half-widths from the middle of the road: a road 12 wide gives 7.5 and 16, so each pier
        // is 8.5 wide whatever the road.
        var (inner, outer) = (roadWidth / 2 + 1.5f, roadWidth / 2 + 10);
        // The rise is fixed at 11 while the span follows the road, so the crown stays at 22, 8
        // below Top. The arc runs from +inner to -inner, which lets the outline go on from (inner,
        // 0) and close at its first point.
        var vault = Paths.Arc(new(0, Spring, 0), Vector3.Forward * inner, Vector3.Up * 11, 0, 180, 12);
        (float, float)[] outline =
        [
            (-inner, 0), (-outer, 0), (-outer, Top), (outer, Top), (outer, 0), (inner, 0),
            .. vault.Select(point => (point.Z, point.Y)),
        ];
        // The outline's first coordinate lies along Z, so a quarter turn swings the span across
        // the road. The scope ends before the mouldings, which are already measured along X.
        using (site.At(Vector3.Zero, 90))
        {
            var masonry = Color.Hex(0xD6BC92).With(Pattern.Paving);
            site.Shape(site.Mass, model => model.Extrude(outline, Depth, masonry));
        }

        site.Mass.Block(new(0, Top, 0), new(2 * outer + 2, 1.4f, Depth + 2), Hues.White);
        // Reaches from 23.45 to 24.15, clear of the crown. The inscription's height of 26.7 is
        // midway between this and the cornice, whose underside is at 29.3.
        site.Mass.Block(new(0, Top - 6.2f, 0), new(2 * outer + 1, 0.7f, Depth + 1), Hues.White);
        site.Mass.Stand(new(0, Top, 0), new(outer, 3.2f, Depth - 2), Hues.Cream);
        foreach (var heading in (float[])[0, 180])
        {
            using var turned = site.At(Vector3.Zero, heading);
            // Placed before the shift to the face, so it sits in the middle of the depth; the two
            // headings put one at each end.
            site.Mass.Blob(new(outer - 3, Top + 2.6f, 0), new Vector3(2.2f), Hues.Yellow.Metal(), 1, jitter: 0);
            using var face = site.At(new Vector3(0, 0, -Depth / 2));
            site.Mass.Ledge(0, Top - 3.3f, new(outer * 1.1f, 4.6f, 0.2f), Hues.Navy);
            site.Mass.Write(inscription, new(0, Top - 3.3f, -0.45f), 2.8f, Hues.Yellow, weight: 0.22f);
            site.Mass.Tube(vault.Select(point => new Vector3(point.Z, point.Y, 0)).ToArray(), 0.8f, Hues.White, 4);
            site.Mass.BothSides(() =>
            {
                site.Mass.Ledge(inner + 2.2f, 15, new(3, 13, 0.4f), Hues.Red);
                site.Mass.Ledge(inner + 2.2f, 9.6f, new(3.1f, 0.7f, 0.5f), Hues.Yellow);
            });
        }
    }

    /// <summary>A brick bell tower with a clock on each side and a copper spire.</summary>
    public static void ClockTower(Site site)
    {
        const float Side = 10;
        const float Shaft = 40;
        site.Block(Vector3.Zero, new(Side + 1.5f, 5, Side + 1.5f), Hues.Stone.With(Pattern.Paving));
        site.Block(Vector3.Zero, new(Side, Shaft, Side), Hues.Terracotta.With(Pattern.Brick));
        site.Mass.Block(new(0, Shaft + 5, 0), new(Side + 1.4f, 10, Side + 1.4f), Hues.Cream);
        site.Mass.Block(new(0, Shaft + 10, 0), new(Side + 3, 1, Side + 3), Hues.White);
        site.Mass.Lathe([(Side * 0.78f, Shaft + 10.5f), (3, Shaft + 17), (0, Shaft + 32)], Copper, 4);
        for (var i = 0; i < 4; i++)
        {
            using var turned = site.At(Vector3.Zero, 90 * i);
            site.Mass.Stand(new(Side / 2, 0, Side / 2), new(1.2f, Shaft, 1.2f), Hues.Cream);
            // Gives rows at 11, 19, 27 and 35; the next, at 43, would be above the shaft.
            for (float y = 11; y < Shaft; y += 8)
            {
                site.Mass.Panel(new(0, y, -(Side / 2) - 0.1f), 1.5f, 4, Hues.Window.Glass());
            }

            var dial = new Vector3(0, Shaft + 5, -(Side / 2) - 0.9f);
            site.Mass.Polygon(Ring.Upright(dial, 8.4f, 8.4f, 16), Hues.Navy);
            site.Mass.Polygon(Ring.Upright(dial with { Z = dial.Z - 0.15f }, 7.2f, 7.2f, 16), Hues.White.NightGlow());
            // Moved only after both discs are drawn, to bring the hands 0.2 in front of the white
            // one. The longer hand reaches 3.1 from the centre, within that disc's radius of 3.6.
            dial.Z -= 0.35f;
            site.Mass.Beam(dial, dial + new Vector3(-1.8f, 1.2f, 0), 0.2f, 0.55f, Hues.Navy);
            site.Mass.Beam(dial, dial + new Vector3(2.6f, 1.7f, 0), 0.2f, 0.4f, Hues.Navy);
        }
    }

    /// <summary>A round basin with two bowls and a jet that plays.</summary>
    public static void Fountain(Site site)
    {
        var water = Hues.Sea.Lighter(0.2f).With(Pattern.Water);
        // Bands 3, 6 and 9 are the level surfaces inside the basin and the two bowls, at heights
        // 0.7, 3.1 and 5. The jet below starts at that last height, so the two must change
        // together.
        site.Shape(site.Mass, model => model.Lathe(
            [
                (7, 0), (7, 0.9f), (6.3f, 0.9f), (6.3f, 0.7f), (0.9f, 0.7f), (0.6f, 2.4f),
                (3.2f, 3.1f), (0.4f, 3.1f), (0.3f, 4.6f), (1.6f, 5), (0, 5),
            ],
            (band, _) => band is 3 or 6 or 9 ? water : Hues.Cream,
            14));
        site.Put(new SceneObject("Jet"), Vector3.Up * 5).Add(new ParticleEmitter
        {
            PlayOnEnable = true,
            Rate = 26,
            Lifetime = 2,
            Velocity = Vector3.Up * 8,
            Scatter = 2,
            Gravity = 9,
            Size = (0.5f, 1.4f),
            Colors = [Color.Hex(0xE8F6FF, 0.8f)],
        });
    }

    /// <summary>An eight-sided pavilion on a plinth.</summary>
    public static void Bandstand(Site site)
    {
        site.Shape(site.Mass, model => model.Lathe([(7.5f, 0), (7.5f, 1.2f), (0, 1.2f)], Hues.Stone, 8));
        site.Mass.Lathe(
            [(0, 6), (8.4f, 5.7f), (8.4f, 6.2f), (3, 8.4f), (0.3f, 10), (0, 12)],
            (band, _) => band < 2 ? Hues.White : Copper,
            8);
        foreach (var foot in Ring.Level(Vector3.Zero, 13.6f, 13.6f))
        {
            // The posts rise from the ground through the plinth. Their tops, at 5.8, end just
            // inside the ceiling, which falls from 6 at the middle to 5.7 at the rim and is about
            // 5.76 here.
            site.Mass.Cylinder(foot, foot + Vector3.Up * 5.8f, 0.25f, Hues.White, 5);
        }
    }

    /// <summary>A striped hot-air balloon whose basket hangs at a point.</summary>
    public static void Balloon(Site site, Vector3 basket, Color color)
    {
        using var placed = site.At(basket);
        site.Ground.Block(Vector3.Zero, new(2.6f, 2, 2.6f), Hues.Bark);
        // The sides are even in number, so the stripes still alternate where the last side meets
        // the first.
        site.Ground.Lathe(
            [(0, 0), (2, 4), (8, 11), (11.5f, 17), (11.5f, 22), (8, 27), (0, 29.5f)],
            (band, side) => band == 0 ? Hues.Iron : side % 2 == 0 ? color : Hues.White,
            14);
    }
}
