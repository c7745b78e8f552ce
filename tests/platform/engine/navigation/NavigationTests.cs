/*
 * Checks that splines run at an even pace and that paths are found over a map of box colliders.
 * The path tests build a map, make a NavMesh with the walker's radius and let NavPathFinder fill a
 * list of corners, which leaves out the starting point.
 */
namespace Pelorix.Tests;

public sealed class NavigationTests
{
    private const float Radius = 1.5f;

    [Fact]
    public void ASplinePassesItsKnotsAtAnEvenPaceHoweverTheyAreSpread()
    {
        // The gaps between knots are 4, 86 and about 42, so a spline that gave each gap an equal
        // share of its range would fail the even stride.
        Vector3[] knots = [default, new(0, 0, 4), new(0, 0, 90), new(40, 6, 100)];
        foreach (var spline in (Spline[])[new(knots), new(knots, isClosed: true)])
        {
            var points = Enumerable.Range(0, 501).Select(i => spline.PositionAt(i / 500f)).ToList();
            var stride = spline.Length / 500;

            Assert.All(knots, knot => Assert.Contains(points, point => Vector3.Distance(point, knot) < stride));
            Assert.All(points.Zip(points.Skip(1), Vector3.Distance), step => Assert.Equal(stride, step, stride / 5));
            Assert.Equal(0, Vector3.Angle(points[201] - points[199], spline.TangentAt(0.4f)), 0.5);
            // Beyond 1 a closed spline goes round again, so 1.25 is point 125 of 500, while an
            // open one stays at its end.
            Assert.Equal(0, Vector3.Distance(points[spline.IsClosed ? 125 : 500], spline.PositionAt(1.25f)), 0.01);
        }
    }

    [Fact]
    public void APathGoesOverKerbsUnderBridgesAndRoundWallsWithGapsTooNarrow()
    {
        var map = Ground();
        Box(map, new(0, 0.05f, -10), new(100, 0.1f, 4));
        Box(map, new(0, 5, 10), new(100, 1, 4));
        // The walls leave a gap from x = -1 to 1, too narrow for a radius of 1.5, and the second
        // ends at x = 30. Going round that end takes about 37 each way, hence the lower limit of
        // 74.
        Box(map, new(-25.5f, 2, 0), new(49, 4, 1));
        Box(map, new(15.5f, 2, 0), new(29, 4, 1));
        var (from, to) = (new Vector3(0, 0, -20), new Vector3(0, 0, 20));
        var mesh = new NavMesh(map, from, Radius);
        List<Vector3> corners = [];

        new NavPathFinder(mesh).Find(from, to, Radius, corners);

        var legs = corners.Prepend(from).Zip(corners).ToList();
        Assert.Equal(to, corners[^1]);
        Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)), 74, 90);
        Assert.All(legs, leg => Assert.True(mesh.IsClear(leg.First, leg.Second, 1)));
        Assert.False(mesh.IsClear(from, to, Radius));
    }

    [Fact]
    public void APathIntoAClosedYardEndsAtItsWall()
    {
        var map = Ground();
        // The two walls run past the edge of the ground at 50, which closes the other two sides of
        // the yard.
        Box(map, new(30, 2, 40), new(1, 4, 24));
        Box(map, new(40, 2, 30), new(24, 4, 1));
        var mesh = new NavMesh(map, default, Radius);
        List<Vector3> corners = [];

        new NavPathFinder(mesh).Find(default, new(34, 0, 42), Radius, corners);

        Assert.False(mesh.Reaches(new(34, 0, 42)));
        // The wall's outer face is at x = 29.5, and a walker of radius 1.5 can come no nearer than
        // 28.
        Assert.Equal(0, Vector3.Distance(new(28, 0, 42), corners[^1]), 1.1);
    }

    /// <summary>
    /// The box is 2 thick and centred at -1, so its top lies at height zero, and it reaches 50 each
    /// way.
    /// </summary>
    private static SceneObject Ground() => Box(new SceneObject("Map"), Vector3.Down, new(100, 2, 100));

    private static SceneObject Box(SceneObject map, Vector3 centre, Vector3 size)
    {
        map.AddChild("Box", centre).Add(new BoxCollider { Size = size });
        return map;
    }
}
