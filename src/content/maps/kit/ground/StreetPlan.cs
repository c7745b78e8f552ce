namespace Pelorix.Content.Maps;

/// <summary>A street's centre line, as its X or its Z, and its width from kerb to kerb.</summary>
public readonly record struct Street(float At, float Width)
{
    /// <summary>Metres from the centre line to where traffic rides.</summary>
    public float Lane => Width / 4 - 1;
}

/// <summary>
/// A grid of streets whose outermost four make a ring road with sweeping bends. Column 0 lies between the first two
/// avenues from the west, row 0 between the first two streets from the south.
/// </summary>
/// <param name="Avenues">Those that run south to north, from the west.</param>
/// <param name="Streets">Those that run west to east, from the south.</param>
/// <param name="RingRadius">Metres, on the ring road's centre line.</param>
public sealed record StreetPlan(Street[] Avenues, Street[] Streets, float RingRadius)
{
    /// <summary>Metres: the kerb's radius at a junction where traffic turns.</summary>
    private const float SweepingRadius = 48;

    /// <summary>Metres up to which the rail round the map is solid: no bounce carries a bike over it.</summary>
    private const float BoundaryHeight = 6;

    private const float TrafficRadius = 54;
    private const float RouteSpacing = 12;
    private const int BendSteps = 16;

    public float RingWidth => Avenues[0].Width;

    /// <summary>The ring road's centre line, clockwise from its south-west bend.</summary>
    public Course Ring => Loop(Avenues[0].At, Streets[0].At, Avenues[^1].At, Streets[^1].At, RingRadius);

    /// <summary>The ring road's outer kerb, anticlockwise, so that the outskirts lie to its right.</summary>
    public Course OuterKerb => Ring.Reversed().Offset(RingWidth / 2);

    /// <summary>The outer kerb parted in two: the straight on the east or the west, and all the rest.</summary>
    public (Course Shore, Course Inland) PartKerb(bool shoreIsWest)
    {
        var points = OuterKerb.Points;
        var first = (BendSteps + 1) * (shoreIsWest ? 3 : 1);
        return (new([points[first - 1], points[first]]), new([.. points[first..], .. points[..first]]));
    }

    /// <summary>The block on some cells of the grid; streets between those cells are left out.</summary>
    public CityBlock Block(int column, int row, int columns = 1, int rows = 1, params Corner[] sweeping)
    {
        var (west, east) = (Avenues[column], Avenues[column + columns]);
        var (south, north) = (Streets[row], Streets[row + rows]);
        float Radius(Corner corner, Street avenue, Street street) =>
            (avenue == Avenues[0] || avenue == Avenues[^1]) && (street == Streets[0] || street == Streets[^1])
                ? RingRadius - RingWidth / 2
                : sweeping.Contains(corner) ? SweepingRadius : CityBlock.TightRadius;

        return new CityBlock(
            new(west.At + west.Width / 2, 0, south.At + south.Width / 2),
            new(east.At - east.Width / 2, 0, north.At - north.Width / 2),
            [
                Radius(Corner.SouthWest, west, south),
                Radius(Corner.NorthWest, west, north),
                Radius(Corner.NorthEast, east, north),
                Radius(Corner.SouthEast, east, south),
            ]);
    }

    /// <summary>A clockwise traffic route round some cells, in the middle of the right half of each road.</summary>
    public Vector3[] Route(int column, int row, int columns, int rows)
    {
        var (west, east) = (Avenues[column], Avenues[column + columns]);
        var (south, north) = (Streets[row], Streets[row + rows]);
        var isRing = columns == Avenues.Length - 1 && rows == Streets.Length - 1;
        var loop = Loop(
            west.At + west.Lane,
            south.At + south.Lane,
            east.At - east.Lane,
            north.At - north.Lane,
            isRing ? RingRadius - west.Lane : TrafficRadius);
        return [.. loop.Every(RouteSpacing).Select(place => place.Position)];
    }

    /// <summary>Lays the ground, the rail round it, and every road that none of the blocks covers.</summary>
    public void Lay(Site site, IReadOnlyList<CityBlock> blocks)
    {
        const float Depth = 4;
        var min = new Vector3(Avenues[0].At, 0, Streets[0].At);
        var max = new Vector3(Avenues[^1].At, 0, Streets[^1].At);
        var size = max - min + new Vector3(RingWidth, Depth, RingWidth);
        site.Solid((min + max) / 2 + Vector3.Down * Depth / 2, size);
        site.Ground.Band(Ring, 0, RingWidth, 0, Roads.Asphalt);
        Roads.Lines(site, Ring, RingWidth);
        Roads.Pavement(site, OuterKerb);
        Roads.GuardRail(site, OuterKerb.Offset(0.3f), BoundaryHeight);
        foreach (var block in blocks)
        {
            for (var i = 0; i < 4; i++)
            {
                if (block.Radii[i] <= SweepingRadius)
                {
                    var side = block.Radii[i];
                    site.Ground.Patch(block.CornerAt(i, side / 2), side, side, Roads.Asphalt);
                }
            }
        }

        LayAcross(site, blocks, Avenues, Streets, (own, cross) => new(own, 0, cross));
        LayAcross(site, blocks, Streets, Avenues, (own, cross) => new(cross, 0, own));
    }

    private static Course Loop(float west, float south, float east, float north, float radius) => new(
        Paths.Rounded(
            [new(west, 0, south), new(west, 0, north), new(east, 0, north), new(east, 0, south)],
            radius,
            BendSteps,
            closed: true),
        closed: true);

    private static void LayAcross(
        Site site, IReadOnlyList<CityBlock> blocks, Street[] roads, Street[] crossed, Func<float, float, Vector3> point)
    {
        const float CrossingSetBack = CityBlock.TightRadius + 1;
        const float LinesSetBack = CrossingSetBack + 3.4f;
        foreach (var road in roads[1..^1])
        {
            for (var i = 1; i < crossed.Length; i++)
            {
                var line = new Course([point(road.At, crossed[i - 1].At), point(road.At, crossed[i].At)]);
                if (blocks.Any(block => block.Covers(line.At(line.Length / 2).Position)))
                {
                    continue;
                }

                site.Ground.Band(line, 0, road.Width, 0, Roads.Asphalt);
                var start = crossed[i - 1].Width / 2;
                var end = crossed[i].Width / 2;
                Roads.Lines(site, line.Between(start + LinesSetBack, line.Length - end - LinesSetBack), road.Width);
                Roads.Crossing(site, line.At(line.Length - end - CrossingSetBack), road.Width);
                Roads.Crossing(site, line.Reversed().At(line.Length - start - CrossingSetBack), road.Width);
            }
        }
    }
}
