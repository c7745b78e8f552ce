/*
 * Runs each prop component alone in an empty headless game and compares its position, rotation or
 * lights after set times. Spawn builds the prop, adds its parts and runs one frame; game.Run then
 * moves time on. The game lives as long as the test object, and Dispose ends it.
 */
namespace Pelorix.Tests;

/// <summary>The components that move a level's props.</summary>
public sealed class PropTests : IDisposable
{
    private readonly HeadlessHost game = HeadlessHost.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, new[] { 5f, 10, 5, 0, 5, 10, 5 })]
    [InlineData(false, new[] { 5f, 10, 10, 5, 0, 0, 5 })]
    public void APlatformRestsAtItsEndsUnlessItIsSmooth(bool isSmooth, float[] eachSecond)
    {
        var platform = Spawn(new PlatformMover
        {
            moveDistance = Vector3.Right * 10, movingTime = 2, delayTime = 1, isSmooth = isSmooth,
        });

        foreach (var expected in eachSecond)
        {
            game.Run(1);
            Assert.Equal(expected, platform.Position.X, 0.3f);
        }
    }

    [Fact]
    public void AResetPlatformSetsOutFromWhereItIs()
    {
        var mover = new PlatformMover { moveDistance = Vector3.Right * 10, movingTime = 2, isSmooth = true };
        var platform = Spawn(mover);
        game.Run(1);

        mover.ResetAnim();
        game.Run(2);

        // The reset came at 5, which becomes the new start, so a full move of 10 ends at 15. From
        // the old start it would have ended at 10.
        Assert.Equal(15, platform.Position.X, 0.3f);
    }

    [Fact]
    public void AHammerSwingsByTheShortWayAndKeepsItsHeading()
    {
        var hammer = Spawn(new HammerMover { rotateZ = 60, time = 2 }, Quaternion.Euler(0, 40, 300));

        // A roll of 300 is the same as -60, so the short way to 60 passes through 0 and not 180.
        // One swing takes 2 seconds, and the hammer is back at -60 after 4.
        foreach (var roll in (float[])[0, 60, 0, -60])
        {
            game.Run(1);
            AssertTurned(new(0, 40, roll), hammer);
        }
    }

    [Fact]
    public void ARotatorTurnsItsBodyAboutItsOwnAxisAtSevenTenthsOfItsRate()
    {
        var body = new RigidBody { IsKinematic = true };
        var rotator = new RigidbodyRotator { rb = body, velocity = Vector3.Forward * 50 };
        var sails = Spawn(rotator, Quaternion.Euler(0, 90, 0), body, new BoxCollider { Size = Vector3.One });

        game.Run(2);

        // 50 degrees a second for 2 seconds at seven tenths is 70. The heading of 90 is untouched
        // because the turn is about the body's own forward axis.
        AssertTurned(new(0, 90, 70), sails);
    }

    [Theory]
    [InlineData(true, true, 0, 30)]
    [InlineData(false, true, 30, 0)]
    [InlineData(true, false, 0, 0)]
    public void OnlyWhatTurnsInRealTimeGoesOnInAPause(bool local, bool realTime, float aboutWorld, float aboutOwn)
    {
        var tilt = Quaternion.Euler(50, 0, 0);
        Time.Scale = 0;
        var spinner = Spawn(new RotateGameObject { rot_speed_y = 30, local = local, useUnscaledTime = realTime }, tilt);

        game.Run(1);

        // A factor on the left of the tilt turns about the world's axis, and one on the right
        // about the object's own. In a tilted object the two differ, which is how the test tells
        // them apart.
        var expected = Quaternion.Euler(0, aboutWorld, 0) * tilt * Quaternion.Euler(0, aboutOwn, 0);
        AssertTurned(expected.EulerAngles, spinner);
    }

    [Fact]
    public void ASpinnerKeepsItsTiltAndWhatHangsFromItStaysUnturned()
    {
        var spinner = Spawn(new Rotate(), Quaternion.Euler(20, 0, 0));
        var load = spinner.Object.AddChild("Load").Add(new Norotate()).Transform;

        game.Run(1);

        AssertTurned(new(20, 100, 0), spinner);
        // The load hangs from a spinner that is both tilted and turned, so it must cancel its
        // parent's rotation to stay at zero.
        AssertTurned(Vector3.Zero, load);
    }

    [Fact]
    public void ABlinkerAlternatesItsLightsAndPutsBothOutWhenDisabled()
    {
        var blinker = new SwitchLight { light1 = new("Red"), light2 = new("Blue") };
        (bool, bool) Lit() => (blinker.light1.Active, blinker.light2.Active);
        Spawn(blinker);
        game.Run(0.25);
        Assert.Equal((false, true), Lit());
        game.Run(0.5);
        Assert.Equal((true, false), Lit());

        blinker.Enabled = false;
        game.Run(1);

        Assert.Equal((false, false), Lit());
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. The upper
    /// bound lies just above 1 to allow for rounding.
    /// </summary>
    private static void AssertTurned(Vector3 euler, Transform thing) =>
        Assert.InRange(MathF.Abs(Quaternion.Dot(Quaternion.Euler(euler), thing.Rotation)), Maths.Cos(1.5f), 1.001f);

    private Transform Spawn(Component mover, Quaternion? rotation = null, params Component[] parts)
    {
        var prop = new SceneObject("Prop");
        prop.Transform.Rotation = rotation ?? Quaternion.Identity;
        // The mover is added last, so parts it relies on, such as a rigid body, are already on the
        // prop.
        Array.ForEach([.. parts, mover], part => prop.Add(part));
        Scenes.Spawn(prop);
        game.Frame();
        return prop.Transform;
    }
}
