/*
 * Follows a police chase from the stunt that starts it to each way it can end: the clock running
 * out, a crash, or a restart from the pause menu. StartChase sets up every test by parking the car
 * at a chosen spot and then wheelying. The tests read the overlay's texts, arrow and countdown
 * together with the ride's own chasing state, so that the two cannot drift apart unnoticed.
 */
namespace Pelorix.Tests;

/// <summary>What the ride makes of a chase, with a police car that never moves.</summary>
public sealed class ChaseOverlayTests : RideTest
{
    private SceneObject Car => Player.Ride.police!.Object;

    [Fact]
    public void AStuntStartsAChaseThatIsEscapedWithAFanfareWhenItsClockRunsOut()
    {
        StartChase(new Vector3(0, 0, -20));
        // The length is one of six values, so later expectations are worked out from it. The
        // countdown already shows a second less: 60 reads "00:59" and 110 reads "01:49".
        var length = (int)Overlay.timeChase;
        Assert.Contains(length, new[] { 60, 70, 80, 90, 100, 110 });
        Assert.Equal($"{TimeSpan.FromSeconds(length - 1):mm\\:ss}", Player.TextOf("Countdown"));
        Assert.True(Car.Active && Player.Sees("Stunt spotted") && Player.Sees("Police nearby"));
        Assert.True(Overlay.arrowUi.Transform.Up.Y < -0.4f, "The arrow points back at the car.");

        // Listening begins after the chase has started, so the fanfare must be the sole sound
        // heard up to the escape.
        var heard = Player.Listen();
        var waited = Player.RunUntil(() => Player.Sees("You got away"), 120);

        // About a second and a half has gone by at this point, so a chase of 60 seconds should
        // last another 58 to 59.
        Assert.Equal(length - 1.5, waited, 0.5);
        Assert.Equal([Sounds.Unlock], heard);
        Assert.False(Player.Ride.isChasing || Player.Sees("Police nearby") || Player.Sees("Outrun"));

        // The car was about to leave; the next stunt keeps it.
        Player.WheelieUntil(() => Money.time > 2);
        Assert.True(Player.Ride.isChasing && Car.Active);
    }

    [Fact]
    public void ACrashEndsTheChaseAndSendsTheCarHome()
    {
        StartChase(new Vector3(0, 0, 300));
        // The distance is what remains to the car, rounded to whole metres: a bike at 12 reads
        // "288m".
        Assert.Equal($"{300 - Player.Bike.Transform.Position.Z:F0}m", Player.TextOf("Distance"));
        Assert.False(Player.Sees("Police nearby"));

        Player.LoopOut();
        Player.Click("Retry");
        Player.Run(1);

        Assert.False(Player.Ride.isChasing || Car.Active || Player.Sees("Outrun") || Player.Sees("Stunt spotted"));
    }

    [Fact]
    public void ARestartFromThePauseMenuEndsTheChaseAndTheNextStuntStartsAFreshOne()
    {
        StartChase(new Vector3(0, 0, -20));
        Player.Run(3);

        Player.Tap(Key.Escape);
        Player.Click("Restart");
        Player.Run(1.5);
        Assert.False(Player.Ride.isChasing || Car.Active || Player.Sees("Outrun") || Player.Sees("Police nearby"));

        Player.WheelieUntil(() => Money.time > 0.5f);
        Assert.True(Player.Ride.isChasing && Car.Active);
        // The clock must stand at its starting value again, although three seconds of the previous
        // chase had been used up.
        Assert.Equal($"{TimeSpan.FromSeconds(Overlay.timeChase - 1):mm\\:ss}", Player.TextOf("Countdown"));
    }

    /// <summary>
    /// The car can be parked only once the ride exists, and must be in place before the wheelie
    /// passes half a second and sets off the chase.
    /// </summary>
    private void StartChase(Vector3 car)
    {
        Launch().StartRide(GameMode.Police, ProvingGround.With());
        ProvingGround.ParkPolice(Player.Ride, car);
        Player.WheelieUntil(() => Money.time > 0.5f);
    }
}
