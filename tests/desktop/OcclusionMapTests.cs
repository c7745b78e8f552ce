/*
 * Checks the occlusion map from an eye at the origin that looks along Z. MapOf clears a map for
 * that view and adds the corners of each occluder, after which Hides can be asked about boxes.
 * Fixed cases show when one wall hides a box, and random scenes compare the map's answers with
 * lines of sight.
 */
using Pelorix.Desktop;

namespace Pelorix.Tests;

public sealed class OcclusionMapTests
{
    private static readonly Matrix4x4 View =
        Viewpoint.Looking(Vector3.Zero, Vector3.UnitZ * 10, 60).ViewProjection(16f / 9);

    // A wall 20 m wide and 10 m high, 20 m ahead.
    private static readonly Bounds Wall = new(new Vector3(-10, -5, 20), new Vector3(10, 5, 21));

    /// <summary>
    /// Each box reaches 1 m from its centre. At (0, 11, 40) its top is at 12 m, while the wall's 5
    /// m at a distance of 20 covers only 9.75 m at 39, so it shows above. At 20.5 it begins at
    /// 19.5, before the wall.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 40, true)]
    [InlineData(6, 2, 30, true)]
    [InlineData(0, 0, 15, false)]
    [InlineData(0, 0, 20.5f, false)]
    [InlineData(0, 11, 40, false)]
    [InlineData(20, 0, 40, false)]
    [InlineData(0, 0, -30, false)]
    public void AWallHidesWhatStandsWhollyBehindIt(float x, float y, float z, bool hidden)
    {
        var map = MapOf(Wall);
        var center = new Vector3(x, y, z);

        Assert.Equal(hidden, map.Hides(new Bounds(center - Vector3.One, center + Vector3.One)));
    }

    [Fact]
    public void AnOccluderThatReachesBehindTheEyeHidesNothing()
    {
        // The far face alone would cover the box, but the corners at Z −1 lie behind the eye and
        // have no place on the screen.
        var map = MapOf(new Bounds(new Vector3(-10, -5, -1), new Vector3(10, 5, 21)));

        Assert.False(map.Hides(new Bounds(new Vector3(-1, -1, 39), new Vector3(1, 1, 41))));
    }

    [Fact]
    public void WhatIsHiddenCannotBeSeenPastAnyOccluder()
    {
        // The fixed seed gives the same scenes on each run.
        var random = new Random(5);
        var hidden = 0;
        for (var trial = 0; trial < 200; trial++)
        {
            // Walls stand 8 to 30 m ahead and boxes 12 to 70, so that a box may come before, among
            // or behind them.
            var walls = Enumerable.Range(0, 4).Select(_ => Box(random, 8, 30, 6)).ToArray();
            var map = MapOf(walls);
            for (var look = 0; look < 20; look++)
            {
                var box = Box(random, 12, 70, 3);
                if (!map.Hides(box))
                {
                    // Only a claim to hide is tested: a box that is hidden but reported as visible
                    // costs drawing, not correctness.
                    continue;
                }

                hidden++;
                for (var point = 0; point < 30; point++)
                {
                    var at = box.Min + (box.Size * Unit(random));
                    // A point off the screen cannot be seen anyway, so no wall needs to cover it.
                    if (InView(at))
                    {
                        Assert.Contains(walls, wall => wall.Crosses(Vector3.Zero, at, 1));
                    }
                }
            }
        }

        // A map that hid nothing would pass the loop without a single check.
        Assert.InRange(hidden, 100, int.MaxValue);
    }

    private static Vector3 Unit(Random random) => new(random.NextSingle(), random.NextSingle(), random.NextSingle());

    private static bool InView(Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), View);
        // W is positive only ahead of the eye. Depth limits are not tested.
        return clip.W > 0 && MathF.Abs(clip.X) <= clip.W && MathF.Abs(clip.Y) <= clip.W;
    }

    private static OcclusionMap MapOf(params Bounds[] occluders)
    {
        var map = new OcclusionMap();
        map.Clear(View);
        // Allocated once outside the loop, since stack memory is released only when the method
        // returns.
        Span<Vector3> corners = stackalloc Vector3[8];
        foreach (var box in occluders)
        {
            for (var i = 0; i < 8; i++)
            {
                corners[i] = box.Corner(i);
            }

            map.Add(corners);
        }

        return map;
    }

    /// <summary>A box of up to a size, somewhere ahead between two distances.</summary>
    private static Bounds Box(Random random, float nearest, float farthest, float size)
    {
        var center = new Vector3(
            (random.NextSingle() - 0.5f) * farthest * 0.8f,
            (random.NextSingle() - 0.5f) * farthest * 0.4f,
            nearest + (random.NextSingle() * (farthest - nearest)));
        // These are half extents: with a size of 6, a side measures from 0.4 to just under 12.4 m.
        var half = (Unit(random) * size) + new Vector3(0.2f);
        return new Bounds(center - half, center + half);
    }
}
