/*
 * Checks by a table of named rays whether Bounds.Crosses finds a hit within the given reach.
 */
namespace Pelorix.Tests;

public sealed class BoundsTests
{
    private static readonly Bounds Box = new(new Vector3(-1, 0, -1), new Vector3(1, 2, 1));

    /// <summary>
    /// Touching counts as crossing, so rays along a face or an edge hit. From y = 5 the top at 2 is
    /// 3 away, which 2.9 does not reach. Reach counts multiples of the direction, not metres: the
    /// last ray rises 2 per unit and meets the bottom at 2, within 2.5.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, bool> Rays => new()
    {
        { "falls onto the top", new(0, 5, 0), Vector3.Down, 10, true },
        { "stops short of the top", new(0, 5, 0), Vector3.Down, 2.9f, false },
        { "points away", new(0, 5, 0), Vector3.Up, 10, false },
        { "starts inside", new(0.5f, 1, 0.5f), Vector3.Right, 0.1f, true },
        { "runs beside a face", new(-3, 1, 1.01f), Vector3.Right, 10, false },
        { "runs along a face", new(-3, 1, 1), Vector3.Right, 10, true },
        { "falls along an edge", new(1, 5, -1), Vector3.Down, 10, true },
        { "crosses a corner slantwise", new(-2, 1, 0), new(1, 0, 1), 10, true },
        { "misses a corner slantwise", new(-2, 1, 1), new(1, 0, 1), 10, false },
        { "climbs through from below", new(0.5f, -4, 0.5f), new(0, 2, 0.1f), 2.5f, true },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void ARayCrossesTheBoxOnlyWithinItsReach(
        string ray, Vector3 origin, Vector3 direction, float reach, bool hits)
    {
        Assert.True(Box.Crosses(origin, direction, reach) == hits, ray);
    }
}
