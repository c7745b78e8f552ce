/*
 * Checks the two towns mostly without riding: Survey builds the plan chosen by name in a
 * MapSurvey, and spheres the size of a bike or a car are swept through its colliders. A sweep that
 * returns null met nothing, which is how clear roads, run-ups and landings are proved. Reachable
 * floods the ground from the spawn and gives the set of points against which edges, coins, zones
 * and police access are measured. Only the tests on the first ramp and the gates start a real game
 * with a player.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Tests;

/// <summary>What the two towns promise to riders, bots and the police, measured on their colliders.</summary>
public sealed class MapTests
{
    private const string Free = "free ride";
    private const string Dusk = "police";

    [Theory]
    [InlineData(Free, 800)]
    [InlineData(Dusk, 450)]
    public void TheSpawnPointFacesALongClearStraight(string name, float length)
    {
        using var map = Survey(name);
        var spawn = map.Plan.Spawn;

        Assert.Null(map.Obstacle(spawn.Position, spawn.TransformPoint(Vector3.Forward * length), radius: 1.4f));
    }

    [Fact]
    public void ReversingFromAnyLaneAtTheSpawnRollsFreelyToTheRailRoundTheCity()
    {
        using var map = Survey(Free);
        var spawn = map.Plan.Spawn;
        foreach (var lane in (float[])[-10, -5, 0, 5, 10])
        {
            // Raised by 0.7, a sphere of radius 0.45 has its underside 0.25 above the road and so
            // passes over kerbs.
            var start = spawn.TransformPoint(Vector3.Right * lane) + Vector3.Up * 0.7f;

            Assert.True(Physics.SphereCast(start, 0.45f, spawn.Rotation * -Vector3.Forward, out var hit, 200));
            // The first thing met must be on the scrape layer and more than 50 m away; anything
            // else in between would be hit earlier and show up as another layer.
            Assert.Equal((Layers.Scrape, true), (hit.Collider.Object.Layer, hit.Distance > 50));
        }
    }

    [Theory]
    [InlineData(Free)]
    [InlineData(Dusk)]
    public void BothRoutesLeaveTheBotSpawnAndKeepToWideGentleRoad(string name)
    {
        using var map = Survey(name);
        var start = map.Plan.BotSpawn;
        Assert.Equal(2, map.Plan.Routes.Count);
        foreach (var points in map.Plan.Routes)
        {
            var route = new Course(points, closed: true);
            Assert.True(route.DistanceTo(start.Position) < 0.5f);
            // The route runs through the bots' spawn but keeps 15 m from the player's, so bots do
            // not ride through a player who has just started.
            Assert.True(route.DistanceTo(map.Plan.Spawn.Position) > 15);
            var legs = route.Legs.ToArray();
            // The leg nearest to the bots' spawn has to point the way they face, within 2 degrees,
            // or they would set off against the route.
            var first = legs.MinBy(leg => leg.DistanceTo(start.Position))!;
            Assert.True(Vector3.Angle(Heading(first), start.Rotation * Vector3.Forward) < 2);
            // The second list is the first moved on by one, so the last leg is paired with the
            // first and the bend that closes the loop is checked too.
            foreach (var (leg, next) in legs.Zip([.. legs[1..], legs[0]]))
            {
                var turn = Vector3.Angle(Heading(leg), Heading(next)) * Maths.DegreesToRadians;
                // Length divided by turn is the radius of the bend, so this asks for at least 48
                // m: a leg of 24 m may turn by half a radian, about 29 degrees.
                Assert.True(turn <= leg.Length / 48, $"a tight bend at {next.Points[0]}");

                // Bots run wide to the left, since every bend is a right turn.
                foreach (var right in (float[])[-4.5f, -2, 0, 2])
                {
                    // With a radius of 1.2 the sweeps reach from 5.7 m left of the route to 3.2 m
                    // right of it.
                    Assert.Null(map.Obstacle(leg.At(0, right).Position, leg.At(leg.Length, right).Position, 1.2f));
                }
            }
        }
    }

    [Theory]
    [InlineData(Free, 10)]
    [InlineData(Dusk, 3)]
    public void EveryRampHasARunUpAndRoomToLandAtAnySpeed(string name, int fewest)
    {
        using var map = Survey(name);
        var ramps = (name == Free ? FreeRideCity.Ramps : DuskCity.Ramps).ToList();
        Assert.True(ramps.Count >= fewest);
        foreach (var ramp in ramps)
        {
            var forward = ramp.Foot.Rotation * Vector3.Forward;
            // The sweep ends 2 m before the foot, so that the sphere does not touch the ramp
            // itself.
            Assert.Null(map.Obstacle(ramp.Foot.Position - forward * 28, ramp.Foot.Position - forward * 2, 1));
            foreach (var speed in (float[])[17, 25, 34])
            {
                var touchdown = map.Fly(ramp.Lip, ramp.TakeOff * speed);
                // A normal this upright allows a slope of about 18 degrees at most, which rules
                // out landing against a wall or a roof's edge.
                Assert.True(touchdown.Normal.Y > 0.95f, $"{ramp.Lip} at {speed} m/s ends on {touchdown.Point}");
                Assert.Null(map.Obstacle(touchdown.Point, touchdown.Point + forward * 25, 1));
            }
        }
    }

    [Fact]
    public void TheFirstRampGivesThePlayerAirAndItsCoin()
    {
        using var player = new Player().LaunchSeasoned().StartRide();
        var ramp = FreeRideCity.Ramps.First();
        var flew = false;
        player.RideTo(ramp.Foot.TransformPoint(new(0, 0, -35)), speed: 22);
        player.RideTo(ramp.Foot.Position, speed: 22);
        // Turns true on landing: on the ground before the lip flew is still false, in the air it
        // is set but the second half fails, and at touchdown both hold.
        player.RunUntil(() => (flew |= player.Bike.isAirborne) && !player.Bike.isAirborne, 6);

        Assert.True(Prefs.HasKey("Collect0"));
    }

    [Theory]
    [InlineData("Trial offer", "TryPlayer/Try")]
    [InlineData("Parkour entrance", "Enter")]
    public void RidingFromTheSpawnThroughAGateOpensItsOffer(string gate, string button)
    {
        using var player = new Player().LaunchSeasoned().StartRide();
        var place = player.Ride.Object.Find(gate)!.Find("Gate")!.Transform;
        // Lines up 28 m before the gate at low speed, so that the bike passes through it straight.
        player.RideTo(place.TransformPoint(new(0, 0, -28)), speed: 9);
        player.RideToOffer(place.Position, button);
        Assert.False(player.Ride.isStop);
    }

    [Theory]
    [InlineData(Free, 0, 30, 4, 1000, 1000)]
    [InlineData(Dusk, 100, 10, 0, 740, 520)]
    public void TheEdgeIsClosedAndEveryCoinAndZoneLiesWithinIt(
        string name, int firstId, int fewestCoins, int fines, float wide, float deep)
    {
        using var map = Survey(name);
        var rideable = map.Reachable(radius: 0.45f, step: 4);
        var coins = map.Root.AllInChildren<CoinCollect>().ToList();

        // The extent of the reachable ground must be within a tenth of the nominal size: 900 to
        // 1100 for 1000. An open edge would let the flood run past it or off the ground, and a
        // blocked street would shrink it.
        Assert.InRange(rideable.Max(place => place.X) - rideable.Min(place => place.X), wide * 0.9f, wide * 1.1f);
        Assert.InRange(rideable.Max(place => place.Z) - rideable.Min(place => place.Z), deep * 0.9f, deep * 1.1f);

        Assert.Equal(fines, map.Root.AllInChildren<DetectFined>().Count());

        // The upper limits keep the id ranges apart: up to 100 coins from 0, then up to 50 from
        // 100, which ends before 150.
        Assert.InRange(coins.Count, fewestCoins, name == Free ? 100 : 50);
        Assert.Equal(Enumerable.Range(firstId, coins.Count), coins.Select(coin => coin.id).Order());
        var zones = map.Root.AllInChildren<Collider>().Where(collider => collider.IsTrigger);
        // Height is ignored and 7 m are allowed because the reachable points form a grid of 4 m.
        // Zones over a jump are exempt, as they are reached through the air.
        Assert.DoesNotContain(
            zones.Select(zone => zone.Transform.Position),
            zone => !IsOverJump(zone) && !rideable.Any(place => (place - zone).Flat.Length() < 7));
    }

    [Fact]
    public void ThePoliceCarGetsCloseToWhereverABikeCanStop()
    {
        const float Step = 2;
        using var map = Survey(Dusk);
        var drivable = map.Reachable(radius: 1.25f, Step);
        // Offsets in grid steps, nearest first, so the search mostly ends early; the farthest is
        // two steps, or 4 m, along each axis.
        int[] near = [0, -1, 1, -2, 2];

        Assert.Null(map.Obstacle(map.Plan.PoliceStart!.Value.Position, map.Plan.Spawn.Position, 1.25f));
        // Both floods start from the same rounded spawn with the same step, so their points fall
        // on one grid and can be looked up exactly in the set.
        Assert.DoesNotContain(
            map.Reachable(radius: 0.45f, Step),
            place => !near.Any(x => near.Any(z => drivable.Contains(place + new Vector3(x, 0, z) * Step))));
    }

    private static MapSurvey Survey(string name) => new(name == Free ? FreeRideCity.Plan : DuskCity.Plan);

    /// <summary>
    /// Looks at the first thing within 10 m below the point; with nothing there, the point is not
    /// over a jump.
    /// </summary>
    private static bool IsOverJump(Vector3 point) =>
        Physics.Raycast(point, Vector3.Down, out var hit, 10) && hit.Collider.Object.Tag == Tags.Jump;

    private static Vector3 Heading(Course leg) => leg.At(0).Rotation * Vector3.Forward;
}
