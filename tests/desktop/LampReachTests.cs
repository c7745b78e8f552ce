using Pelorix.Desktop;

namespace Pelorix.Tests;

public sealed class LampReachTests
{
    /// <summary>A metre's box whose nearest face lies at an X.</summary>
    private static Bounds BoxFrom(float x) => new(new Vector3(x, -0.5f, -0.5f), new Vector3(x + 1, 0.5f, 0.5f));

    [Theory]
    [InlineData(9.9f, true)]
    [InlineData(10.2f, false)]
    [InlineData(-0.5f, true)]
    [InlineData(-11.5f, false)]
    public void ALampReachesWhatLiesWithinItsRange(float nearest, bool reached)
    {
        var reach = new LampReach();
        reach.Take([LampAt(0, range: 10)]);

        Assert.Equal(reached, reach.Touches(BoxFrom(nearest)));
    }

    [Fact]
    public void OnlyTheLampsThatTheShadersAreGivenCount()
    {
        // Nearest first: the shaders are given four, and the fifth, though it reaches the box, is not among them.
        (Lamp, float)[] seen = [LampAt(50, 1), LampAt(60, 1), LampAt(70, 1), LampAt(80, 1), LampAt(0, 10)];
        var reach = new LampReach();

        reach.Take(seen);
        Assert.False(reach.Touches(BoxFrom(5)));
        reach.Take(seen[3..]);
        Assert.True(reach.Touches(BoxFrom(5)));
        reach.Take([]);
        Assert.False(reach.Touches(BoxFrom(5)));
    }

    private static (Lamp, float) LampAt(float x, float range)
    {
        var lamp = new SceneObject("Lamp").Add(new Lamp { Range = range });
        lamp.Transform.Position = new Vector3(x, 0, 0);
        return (lamp, x);
    }
}
