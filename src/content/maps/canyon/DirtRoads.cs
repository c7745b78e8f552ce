/*
 * Turns road lines into traffic routes, and dresses the roads with ruts, telegraph poles and
 * fences. Build gathers the driven lines, has Ruts lay a pair of marks along each, then works
 * outwards from the rim road's verge.
 */
namespace Pelorix.Content.Maps;

/// <summary>What shows that the valley's roads are used: wheel marks on them, poles and fences beside them.</summary>
public static class DirtRoads
{
    private const float FenceLength = 130;

    /// <summary>The points that traffic follows along a road.</summary>
    public static Vector3[] Route(Course road) =>
        [.. road.Every(12).Select(place => place.Position with { Y = Valley.Swell(place.Position) })];

    public static void Build(Site site)
    {
        Course[] driven =
        [
            .. ((float[])[-5, 0, 5]).Select(Valley.RimRoad.Offset),
            .. ((float[])[-17, -12, -7.5f, -3, 2, 8]).Select(Valley.Strip.Line.Offset),
            .. JumpPark.Approaches.Select(way => way.Line),
            Valley.LakeRoad.Between(0, 800),
            Motocross.Approach.Line,
        ];
        foreach (var line in driven)
        {
            Ruts(site, line);
        }

        // Six metres outside the road's edge; the fences stand two metres further out.
        var verge = Valley.RimRoad.Offset(-(Valley.RoadWidth / 2) - 6);
        Ranch.Telegraph(site, Valley.Draped(verge, spacing: 42));
        foreach (var from in (float[])[120, 620, 1150, 1560])
        {
            Ranch.Fence(site, Valley.Draped(verge.Offset(-2).Between(from, from + FenceLength), spacing: 4));
        }
    }

    // A pair of wheel marks that wander along a line, and fade in and out.
    private static void Ruts(Site site, Course line)
    {
        const float Gauge = 1.5f;
        const float HalfWidth = 0.3f;
        var places = line.Every(7).ToArray();
        // One draw for each line, shared by both wheels. A line added above shifts the numbers
        // drawn after it.
        var seed = site.Dice.Between(0, 999);
        foreach (var wheel in (float[])[0, Gauge])
        {
            site.Markings.Add(Lattice.Stitch(3, places.Length, (column, row) =>
            {
                // The wander leaves out the wheel, so both marks swing together and stay 1.5 m
                // apart.
                var right = wheel + (column - 1) * HalfWidth + 3 * (Noise.At(row / 7f, 0, seed) - 0.7f);
                var point = Valley.Ground(places[row].TransformPoint(Vector3.Right * right));
                // Only the middle column is darkened; the outer two keep the ground's colour, so
                // the mark has soft edges. The wheel enters this noise, so the two marks fade
                // separately.
                var depth = column == 1 ? 0.24f * Noise.At(row / 3f, wheel, seed) : 0;
                var paint = Valley.ColorAt(point).Darker(depth).With(Pattern.Dirt);
                return new Vertex(point + Vector3.Up * SceneryShapes.Lift, Vector3.Up, paint);
            }));
        }
    }
}
