/*
 * Tests wheelies, lifts of the rear wheel and jumps, both for how far the bike tips and for
 * whether the ride goes on or ends in a crash. Steady wheelies are ridden by a WheelieRider whose
 * Ride is called at every step, while the held ones keep the key down throughout. TapWheelie and
 * TakeOff call Start themselves, so their callers do not, and ExpectToRideOn comes a few seconds
 * after a landing to check that the bike is level, moving and still ridden.
 */
using Xunit.Abstractions;

namespace Pelorix.Tests;

public sealed class StuntTests(ITestOutputHelper output) : RidingTest(output)
{
    public static TheoryData<float, int, bool> Wheelies =>
        new() { { 0, 0, false }, { 0, 0, true }, { 90, 1, true }, { 217, 1, false } };

    [Theory]
    [MemberData(nameof(Wheelies))]
    public void TheTutorialsWheelieCanSimplyBeHeld(float heading, int passenger, bool throttle)
    {
        Start(new(0, heading, passenger));
        // This flag is the one difference in set-up from the next test, where the same keys end in
        // a crash.
        TutControl.Instance!.is5 = false;

        Player.SetKey(Key.W, throttle);
        Player.Press(Key.Space);
        var rise = Player.RunUntil(() => Bike.angle >= 35);

        Expect("seconds to 35°", rise, 0.3, 2.5);
        Expect("lowest pitch for 1.3 s", -Peak(1.3, () => -Bike.angle), 35, 90);
        // The rise, the 1.3 s above and this stretch add up to 6 s: a rise of 1.2 leaves 3.5 here.
        Expect("highest pitch in 6 s", Peak(4.7 - rise, () => Bike.angle), 35, 80);
        Assert.False(Status.dislodged);
    }

    [Theory]
    [MemberData(nameof(Wheelies))]
    public void AHeldWheelieLoopsOut(float heading, int passenger, bool throttle)
    {
        Start(new(0, heading, passenger));

        Player.SetKey(Key.W, throttle);
        Player.Press(Key.Space);
        var rise = Player.RunUntil(() => Bike.angle >= 35);

        Expect("seconds to 35°", rise, 0.5, 1.7);
        // The rise is added so that the time counts from the press of the key and not from 35
        // degrees.
        Expect("seconds to the crash", rise + Player.RunUntil(() => Status.dislodged), 1.4, 4);
        Player.Run(0.05);
        var rider = Status.instantiatedRagdoll!.Children[0].Children[0].Transform;
        var seat = rider.Position.Y;
        Expect("the rider's flight", Peak(1, () => rider.Position.Y) - seat, 0.3, 3);
        Player.Run(6);
        Expect("the wreck's up", Bike.Transform.Up.Y, -0.6, 0.6);
        Expect("the wreck's speed", Bike.rb.Speed, 0, 0.2);
    }

    [Theory]
    [MemberData(nameof(Wheelies))]
    public void ATappedWheelieLasts(float heading, int passenger, bool throttle) =>
        TapWheelie(new(0, heading, passenger), throttle);

    [Theory]
    [MemberData(nameof(HandlingTests.OtherBikes), MemberType = typeof(HandlingTests))]
    public void EveryBikeHoldsATappedWheelie(int bike)
    {
        TapWheelie(new(bike, 41 * bike), throttle: false);
        TapWheelie(new(bike, 41 * bike), throttle: true);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 1)]
    public void AWheelieCanBeSteered(float heading, int passenger)
    {
        Start(new(0, heading, passenger));
        var rider = new WheelieRider(Player);
        // Four seconds bring the wheelie up and get it steady before the course is noted that the
        // turn is measured from.
        Player.Run(4, rider.Ride);
        var course = Bike.rb.Velocity.Flat;

        Player.Press(Key.D);
        Player.Run(2, rider.Ride);
        Player.Release(Key.D);
        Player.Run(2, rider.Ride);

        Assert.True(Bike.wheeling);
        Expect("degrees turned", Vector3.SignedAngle(course, Bike.rb.Velocity.Flat, Vector3.Up), 20, 120);
        Expect("degrees of slip", Vector3.Angle(Bike.Transform.Forward.Flat, Bike.rb.Velocity.Flat), 0, 8);
    }

    [Theory]
    [MemberData(nameof(HandlingTests.Rides), MemberType = typeof(HandlingTests))]
    public void TheRearWheelLiftsOnlyAtSpeed(float heading, int passenger)
    {
        Start(new(0, heading, passenger));
        Reach(8);
        Player.Release(Key.W);
        Player.Press(Key.LeftShift);
        // Pitch is positive with the nose down, the opposite of a wheelie, so a lifted rear wheel
        // shows as a higher value.
        Expect("pitch when slow", Peak(1, () => Bike.Pitch), -3, 3);
        Player.Release(Key.LeftShift);

        Reach(22);
        Player.Release(Key.W);
        Player.Press(Key.LeftShift);

        Expect("pitch within 1 s at 22 m/s", Peak(1, () => Bike.Pitch), 12, 60);
        Player.Run(4);
        Assert.False(Status.dislodged);
    }

    [Theory]
    [MemberData(nameof(HandlingTests.Rides), MemberType = typeof(HandlingTests))]
    public void AJumpLandsByItself(float heading, int passenger)
    {
        TakeOff(new(0, heading, passenger));

        // An open throttle in the air turns the bike over backwards, as the next test shows, so it
        // is closed at take-off.
        Player.Release(Key.W);
        Expect("seconds in the air", Player.RunUntil(() => !Bike.isAirborne), 1, 3);
        Player.Run(3);

        ExpectToRideOn();
    }

    [Theory]
    [MemberData(nameof(HandlingTests.Rides), MemberType = typeof(HandlingTests))]
    public void ThrottleInTheAirMakesABackflipThatPays(float heading, int passenger)
    {
        TakeOff(new(0, heading, passenger));
        var before = Money.instance!.money;

        Player.RunUntil(() => Bike.Transform.Up.Y < -0.9f, 2);
        // The wait above needs the bike to be nearly upside down; without it this one would end at
        // once, with the bike still upright after take-off. Up.Y above 0.7 is within about 46
        // degrees of upright.
        Expect("seconds to come round", Player.RunUntil(() => Bike.Transform.Up.Y > 0.7f, 2), 0.2, 1);
        Player.Release(Key.W);
        Player.Run(4);

        ExpectToRideOn();
        // The sum before comes from the running game and the one after from Prefs, so the reward
        // must also have been stored.
        Expect("money", Prefs.GetFloat("Money") - before, 25, 45);
    }

    private void TapWheelie(Setup setup, bool throttle)
    {
        Start(setup);
        var rider = new WheelieRider(Player);
        Player.SetKey(Key.W, throttle);
        Player.Run(2, rider.Ride);
        List<float> pitches = [];

        // Sampling starts after the two seconds above, because the level bike at the start would
        // fail the lowest pitch of 11 degrees.
        Player.Run(26, () =>
        {
            rider.Ride();
            pitches.Add(-Bike.Pitch);
        });

        Expect("lowest pitch", pitches.Min(), 11, 90);
        Expect("highest pitch", pitches.Max(), 35, 75);
        Expect("speed as a share of top speed", Bike.currentSpeed / Bikes.Tunings[setup.Bike].TopSpeed, 0.4, 1.5);
        Assert.True(Bike.countingMoney && !Status.dislodged);
    }

    private void TakeOff(Setup setup)
    {
        Start(setup, () => Obstacles.Ramp(110, degrees: 25, length: 7));
        Player.Press(Key.W);
        var fastest = 0f;
        Player.RunUntil(() => (fastest = MathF.Max(fastest, Bike.currentSpeed)) > 0 && Bike.isAirborne);
        Expect("speed before the ramp", fastest / Bikes.Tunings[setup.Bike].TopSpeed, 0.97, 1.05);
    }

    private void ExpectToRideOn()
    {
        Assert.False(Status.dislodged);
        Expect("pitch after landing", Bike.Pitch, -3, 3);
        Expect("speed after landing", Bike.currentSpeed, 10, 25);
    }
}
