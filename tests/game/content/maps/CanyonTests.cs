/*
 * Rides the dirt map through the player's keys and probes its colliders with rays. The riding
 * tests launch the game through StartAt, which swaps the plan's spawn for a place of their own,
 * and then go from obstacle to obstacle with Restart inside that one ride. Fly takes a single jump
 * and fails by itself on a crash, so the tests that call it add only what they want of the flight.
 * The survey tests need no rider: they build the same plan in a MapSurvey and cast rays at it.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Tests;

/// <summary>The dirt map, ridden with the player's keys and measured on its colliders.</summary>
public sealed class CanyonTests : RideTest
{
    private const int FirstBike = 0;
    private const int FastestBike = 9;

    /// <summary>More than any bike can do, in m/s.</summary>
    private const float FlatOut = 99;

    /// <summary>The bike turns about this many degrees further after the throttle is let go in the air.</summary>
    private const float SpinOn = 65;

    /// <summary>
    /// Looked up on each use, so a test reads the bike that the player has now and not one kept
    /// from before a restart.
    /// </summary>
    private MotoController Bike => Player.Bike;

    private Vector3 Place => Bike.Transform.Position;

    [Fact]
    public void TheModeOpensOnALevelStraightLongEnoughForAWheelieOfTwentySeconds()
    {
        Launch(("rate", 1)).StartRide("Dirt");
        // Either 300 m of road or a crash ends the wheelie, so the first assertion below rules out
        // the crash before the time is judged.
        Player.WheelieUntil(() => Place.Z > 300 || Player.Ride.isStop, timeout: 60);

        Assert.False(Player.Ride.isStop);
        Assert.True(Money.time > 20, $"the wheelie lasted {Money.time} s");
    }

    [Theory]
    [InlineData(FirstBike, FlatOut, 24)]
    [InlineData(FirstBike, 14, 12)]
    [InlineData(3, FlatOut, 25)]
    public void ALapOfTheTrackNeverSnagsOrCrashes(int bike, float speed, float slowest)
    {
        var track = Motocross.Track;
        StartAt(track.At(Motocross.Start - 10), bike);
        // Seven seconds of run-up bring the bike to its pace before anything is measured,
        // otherwise the standing start would break the limit on the slowest speed.
        Player.Run(7, () => Player.Follow(track.Way.Line, speed));
        var before = Bike.rb.Speed;
        float highest = 0;
        // A bike that keeps above the slowest speed covers at least the track's length in this
        // time, so the run takes in a whole lap.
        Player.Run(track.Length / slowest, () =>
        {
            Player.Follow(track.Way.Line, speed);
            var (along, away) = track.Way.Line.Nearest(Place.Flat);
            Assert.False(Player.Ride.isStop, $"a crash at {Place}");
            Assert.True(away < track.Way.Width / 3, $"off the line at {Place}");
            // Two limits in one: the speed stays above the row's floor and drops by less than 1
            // m/s from one check to the next. With a floor of 12 and 20 m/s at the last check, 19
            // m/s or less counts as a snag.
            Assert.True(Bike.rb.Speed > MathF.Max(slowest, before - 1), $"{before} to {Bike.rb.Speed} at {Place}");
            before = Bike.rb.Speed;
            highest = MathF.Max(highest, Place.Y - track.At(along).Position.Y);
        });

        // Only the flat-out rows must leave the ground by more than 1.2 m; the row at 14 m/s
        // passes on its speed alone.
        Assert.True(speed < FlatOut || highest > 1.2f, $"the jumps lifted it only {highest} m");
    }

    [Fact]
    public void EachJumpGivesTheFlipsThatItsSignPromisesAndItsCoin()
    {
        StartAt(Canyon.Plan.Spawn, FirstBike);
        foreach (var (index, jump) in JumpPark.Jumps.Index())
        {
            // All the jumps are taken in one ride, so the balance carries over and each jump is
            // judged by what it adds to it.
            Restart(RunUpTo(jump));
            var banked = Banked;
            var seconds = Fly(jump, FlatOut, jump.Flips);

            // The air time must grow with the flips promised: more than 2.2 s for one, more than
            // 3.4 s for two.
            Assert.True(seconds > 1 + 1.2f * jump.Flips, $"jump {index} gave {seconds} s of air");
            Assert.True(Prefs.HasKey($"Collect{150 + index}"), $"the coin of jump {index}");
            // The coin's 50 is taken off first, then each flip must have paid 25, with up to 15
            // more for the rest of the ride. Two flips therefore bring 100 to 115 in all.
            Assert.InRange(Banked - banked - 50, 25 * jump.Flips, 25 * jump.Flips + 15);
        }
    }

    [Theory]
    [InlineData(FirstBike, 12)]
    [InlineData(FirstBike, 19)]
    [InlineData(FastestBike, FlatOut)]
    public void EachJumpCanBeLandedComingUpShortOrFlyingLong(int bike, float speed)
    {
        StartAt(Canyon.Plan.Spawn, bike);
        foreach (var jump in JumpPark.Jumps)
        {
            Restart(RunUpTo(jump));
            // The time in the air is of no interest here; the check is the crash assertion inside
            // Fly.
            Fly(jump, speed, flips: 0);
        }
    }

    [Fact]
    public void GoingOverBackwardsIsACrashOnTheTrackAsOnOpenGround()
    {
        StartAt(Canyon.Plan.Spawn, FirstBike);
        Player.LoopOut();
        // The spawn served as the open ground; this moves the same ride to just before the start
        // of the track for the second loop-out.
        Restart(Motocross.Track.At(Motocross.Start - 10));
        Player.LoopOut();

        Assert.Equal(DiedReason.CRASH, Bike.Object.Require<MotoStatus>().reason);
    }

    [Fact]
    public void RidingFlatOutAtTheCliffsEndsInsideThem()
    {
        StartAt(Canyon.Plan.Spawn, FastestBike);
        foreach (var place in Valley.RimRoad.Every(170))
        {
            // The added turn is multiplied on the right, so it is made about the road's own
            // upright axis: the bike leaves the road at 55 degrees wherever the road happens to
            // head.
            Restart(new Pose(Valley.Ground(place.Position), place.Rotation * Quaternion.Euler(0, -55, 0)));
            // The speed is given at once, so the bike meets the cliff fast without needing a
            // run-up.
            Bike.rb.Velocity = Bike.Transform.Forward * 40;
            Player.Run(5, () => Player.HoldSpeed(FlatOut));

            // The height is checked as well as the distance, because a bike that fell through the
            // ground could still be within the rim.
            Assert.True(Valley.FromRim(Place) > -45 && Place.Y > -5, $"the bike got to {Place}");
        }
    }

    [Fact]
    public void TheCliffsHaveNoGapAtAnyHeightAndThereIsGroundUpToThem()
    {
        using var map = new MapSurvey(Canyon.Plan);
        foreach (var place in Valley.Rim.Every(3))
        {
            var outwards = place.Rotation * Vector3.Right;
            // The rays start on the ground 10 m inside the rim and look outwards for 90 m, so the
            // cliff may stand a little before or behind the rim line.
            var start = Valley.Ground(place.Position - outwards * 10);
            foreach (var height in (float[])[1, 15, 40, 90])
            {
                Assert.True(Physics.Raycast(start + Vector3.Up * height, outwards, out var hit, 90), $"{start}");
                // Steps back 1 m from the face that was hit and looks down, which finds a gap
                // between the ground and the foot of the cliff.
                Assert.True(Physics.Raycast(hit.Point - outwards, Vector3.Down, out _), $"a hole at {hit.Point}");
            }
        }
    }

    /// <summary>
    /// A jump's flank fades into the colour of the ground at its foot, so where one spilt onto the strip it was a bump
    /// that looked like the strip and threw a bike riding past.
    /// </summary>
    [Fact]
    public void TheStripIsLevelAcrossItsWholeWidthAndLength()
    {
        using var map = new MapSurvey(Canyon.Plan);
        var half = Valley.StripWidth / 2;
        for (var z = -300f; z <= 300; z += 1)
        {
            for (var x = -half; x <= half; x += 1)
            {
                // The ray runs from 5 m above the level to 5 m below it, so both a raised bump and
                // a sunken patch are hit and then fail on their height, while a miss means that
                // there is no ground.
                Assert.True(Physics.Raycast(new(x, 5, z), Vector3.Down, out var hit, 10), $"a hole at {x}, {z}");
                Assert.True(MathF.Abs(hit.Point.Y) < 0.05f, $"{hit.Collider.Object.Name} at {hit.Point}");
            }
        }
    }

    [Fact]
    public void EveryCoinHasAnIdOfThisMapAndHangsFreeAboveTheGround()
    {
        using var map = new MapSurvey(Canyon.Plan);
        var coins = map.Root.AllInChildren<CoinCollect>().ToList();

        Assert.InRange(coins.Count, 25, 50);
        // Sorted and compared with an unbroken run from 150, so a duplicate, a gap or an id of
        // another range fails: three coins must be 150, 151 and 152.
        Assert.Equal(Enumerable.Range(150, coins.Count), coins.Select(coin => coin.id).Order());
        // As many coins as there are jumps are passed over; the height limits are for the others.
        Assert.All(coins.Skip(JumpPark.Jumps.Count), coin =>
        {
            Assert.True(Physics.Raycast(coin.Transform.Position, Vector3.Down, out var ground));
            Assert.InRange(ground.Distance, 0.8f, 3);
        });
    }

    /// <summary>
    /// Backs off from the jump's foot along the Z axis and drops the point onto the ground. Jumps
    /// are ridden towards greater Z, which Fly relies on to tell when the lip is near.
    /// </summary>
    private static Pose RunUpTo(DirtJump jump) => new(Valley.Ground(jump.Foot - Vector3.Forward * DirtJump.Approach));

    /// <summary>
    /// Starts a dirt ride at a given place. The bike has to be equipped before the ride starts, and
    /// the check on the top speed proves that the ride really uses it, since a wrong bike would
    /// make the speed limits of the tests meaningless.
    /// </summary>
    private void StartAt(Pose place, int bike)
    {
        Launch(("rate", 1));
        Player.Equip(bike);
        Player.StartRide(GameMode.Dirt, Canyon.Plan with { Spawn = place, Routes = [] });
        Assert.Equal(Bikes.Tunings[bike].TopSpeed, Bike.engineSettings.topSpeed);

        // As after a first wheelie: the throttle spins the bike in the air.
        Bike.freestyle = true;
    }

    /// <summary>
    /// Sets the freestyle flag again after the restart, so that each run begins with the throttle
    /// able to spin the bike.
    /// </summary>
    private void Restart(Pose place)
    {
        Player.RestartAt(place);
        Bike.freestyle = true;
    }

    /// <summary>Takes a jump, turns over some times and rides on. Returns the seconds in the air.</summary>
    private float Fly(DirtJump jump, float speed, int flips)
    {
        // Holds the speed until 1 m before the lip, then lets go of the brake key and steers the
        // spin with the throttle alone. The turn is summed from the angular velocity while
        // airborne, and the throttle is released SpinOn degrees early: for two flips at 655 of 720
        // degrees. With no flips the limit is -65, so the throttle is off from the start.
        var (seconds, turned) = (0f, 0f);
        Player.RunUntil(
            () =>
            {
                Player.HoldSpeed(speed);
                return Place.Z > jump.Lip.Z - 1 || Player.Ride.isStop;
            },
            timeout: 20);
        Player.SetKey(Key.S, false);
        Player.Run(7, () =>
        {
            seconds += Bike.isAirborne ? Time.Delta : 0;
            turned -= Bike.isAirborne ? Bike.rb.AngularVelocity.X * Time.Delta * Maths.RadiansToDegrees : 0;
            Player.SetKey(Key.W, turned < flips * 360 - SpinOn);
        });

        Assert.False(Player.Ride.isStop, $"a crash at {Place}, off the jump at {jump.Foot}");
        return seconds;
    }
}
