/*
 * Measures how the cast sits on each bike and how its figures are built. For the seating tests,
 * Showroom spawns a bike with everybody hidden; a test then activates a figure, runs the game
 * briefly so that the pose takes effect, and compares bones with points from the bike's Seating.
 * The last two tests need no bike: they count the triangles of the standing figures and compare
 * their skinned corners with the reach each part declares.
 */
using Pelorix.Content.People;

namespace Pelorix.Tests;

/// <summary>The whole cast on every bike, standing still as in the showroom.</summary>
public sealed class SeatingTests : IDisposable
{
    /// <summary>Metres from a wrist to the middle of what it holds, and from an ankle to the peg under it.</summary>
    private const float HandLength = 0.095f;
    private const float FootLength = 0.125f;

    /// <summary>
    /// xUnit creates the class anew for each case, so every bike gets its own host, which Dispose
    /// ends.
    /// </summary>
    private readonly HeadlessHost game = HeadlessHost.Empty();

    public static TheoryData<int> EveryBike { get; } = [.. Enumerable.Range(0, Bikes.Tunings.Count)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(EveryBike))]
    public void RidersHoldTheGripsAtAnyLockWithOneFootOnItsPegAndOneOnTheGround(int index)
    {
        var (bike, seating) = Showroom(index);
        var bars = bike.controller.motoGeometry.handles.Transform;
        // The grip is converted to the bars' own space while they are straight. TransformPoint can
        // then tell where it has moved to after the bars turn.
        var (straight, grip) = (bars.LocalRotation, bars.InverseTransformPoint(seating.Grip));
        foreach (var rider in bike.riders)
        {
            rider.Active = true;
            // Zero comes last, so the bars are straight again for the foot checks and for the next
            // rider.
            foreach (var steering in new[] { -35f, 35f, 0f })
            {
                // Each angle is applied to the straight rotation, not to the current one;
                // otherwise 35 after −35 would end at 0.
                bars.LocalRotation = straight * Quaternion.Euler(0, steering, 0);
                game.Run(0.1);
                AssertNear(rider, "RightHand", bars.TransformPoint(grip), HandLength);
                AssertNear(rider, "LeftHand", bars.TransformPoint(Mirrored(grip)), HandLength);
            }

            AssertNear(rider, "RightFoot", seating.Peg, FootLength);
            // The ground lies at height 0: the lowest point may sink 3 cm into it or hover 2 cm
            // above.
            Assert.InRange(LowestPoint(rider), -0.03f, 0.02f);
        }
    }

    [Theory]
    [MemberData(nameof(EveryBike))]
    public void PassengersReachTheirPegsAndTheSaddle(int index)
    {
        var (bike, seating) = Showroom(index);
        foreach (var partner in bike.partners)
        {
            partner.Object.Active = true;
            game.Run(0.1);
            AssertNear(partner.Object, "RightFoot", seating.PillionPeg, FootLength);
            AssertNear(partner.Object, "LeftFoot", Mirrored(seating.PillionPeg), FootLength);
            AssertNear(partner.Object, "LeftHand", partner.lefthand.Target.Position, 0.02f);
        }
    }

    [Theory]
    [MemberData(nameof(EveryBike))]
    public void TheSixPosesDifferAndKeepTheirHoldOnTheBike(int index)
    {
        var (bike, seating) = Showroom(index);
        // The remainder spreads the riders over the bikes: with 3 riders, bike 4 would take rider
        // 1.
        var rider = bike.riders[index % bike.riders.Count];
        rider.Active = true;
        var poses = rider.Require<MotoAnimController>();
        string[] ends = ["LeftHand", "RightHand", "LeftFoot", "RightFoot"];
        Vector3[] Shape() => Array.ConvertAll(ends, end => rider.Find(end)!.Transform.Position);
        game.Run(0.1);
        // The resting shape comes first, so every pose must differ from it too, and the end of the
        // test measures the return against it.
        List<Vector3[]> seen = [Shape()];

        for (var pose = 1; pose <= MotoAnimController.PoseCount; pose++)
        {
            poses.Skill(pose);
            game.Run(0.7);
            var shape = Shape();
            // The largest move among the four ends counts, so one hand or foot displaced by 0.4 m
            // is enough to tell two poses apart.
            Assert.All(seen, other => Assert.InRange(shape.Zip(other, Vector3.Distance).Max(), 0.4f, 3f));
            seen.Add(shape);
            // In pose 5 the right hand is not held to the grip.
            if (pose != 5)
            {
                AssertNear(rider, "RightHand", seating.Grip, HandLength);
            }

            // Poses 4 and 6 put the left foot on the seat; the others keep the right foot on its
            // peg.
            var (foot, support) = pose is 4 or 6 ? ("LeftFoot", seating.Seat) : ("RightFoot", seating.Peg);
            AssertNear(rider, foot, support, FootLength + 0.01f);
        }

        poses.UnSkill();
        game.Run(0.5);
        Assert.InRange(Shape().Zip(seen[0], Vector3.Distance).Max(), 0f, 0.01f);
    }

    [Fact]
    public void EverybodyIsSewnWithinTheTriangleBudget()
    {
        foreach (var figure in Cast.Riders.Concat(Cast.Passengers))
        {
            var parts = figure.Standing().AllInChildren<SkinnedMeshRenderer>().ToArray();
            // The budget applies to the whole figure, so its parts are added up. The meshes for 30
            // must come to far fewer triangles than those for 0.
            Assert.InRange(parts.Sum(part => part.MeshAt(0)!.TriangleCount), 2000, 3000);
            Assert.InRange(parts.Sum(part => part.MeshAt(30)!.TriangleCount), 300, 850);
            var corners = parts.SelectMany(part => part.Mesh.Vertices.ToArray());
            Assert.All(corners, corner => Assert.Equal(1f, corner.Normal.Length(), 0.01f));
        }
    }

    [Fact]
    public void EverybodyStaysWithinTheirReachOfTheHipsHoweverTheyBend()
    {
        // The fixed seed repeats the same bends on each run, so a failure can be reproduced.
        var random = new Random(7);
        foreach (var figure in Cast.Riders.Concat(Cast.Passengers))
        {
            var parts = figure.Standing().AllInChildren<SkinnedMeshRenderer>().ToArray();
            var bones = parts[0].Bones;
            var farthest = new float[parts.Length];
            for (var bend = 0; bend < 20; bend++)
            {
                foreach (var bone in bones)
                {
                    bone.LocalRotation = Quaternion.Euler(random.Next(360), random.Next(360), random.Next(360));
                }

                // The rotations are replaced at each bend but this shift adds up, so the hips
                // wander. Distances are therefore taken from the hips and not from the origin.
                bones[0].LocalPosition += new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f);
                for (var i = 0; i < parts.Length; i++)
                {
                    farthest[i] = MathF.Max(farthest[i], FarthestFromHips(parts[i]));
                    Assert.InRange(farthest[i], 0, parts[i].Reach);
                }
            }

            // The reach is not so loose as to leave the skeleton posed when it stands well out of sight.
            Assert.All(parts.Zip(farthest), pair => Assert.InRange(pair.Second, pair.First.Reach * 0.5f, 2));
        }
    }

    /// <summary>
    /// Seating points are compared with world positions as they are, which works only while the
    /// bike stands unturned at the origin. Mirrored relies on the same, as it just flips X.
    /// </summary>
    private static (MotoInstance Bike, Seating Seating) Showroom(int index)
    {
        var bike = Scenes.Spawn(Bikes.Player(index)).Require<MotoInstance>();
        bike.DisableAll();
        return (bike, BikeModels.Of(index).Seating);
    }

    private static Vector3 Mirrored(Vector3 right) => right with { X = -right.X };

    private static void AssertNear(SceneObject person, string bone, Vector3 point, float reach)
    {
        var gap = Vector3.Distance(person.Find(bone)!.Transform.Position, point);
        Assert.True(gap <= reach, $"{person.Name}'s {bone} is {gap:F3} m from {point}");
    }

    /// <summary>
    /// Skins each corner by hand: both bones carry it from the bind pose to their present place,
    /// and the second weight blends the two results. A weight of 0 follows the first bone alone,
    /// 0.25 goes a quarter of the way to the second.
    /// </summary>
    private static float FarthestFromHips(SkinnedMeshRenderer part) =>
        part.Mesh.Vertices.ToArray().Zip(part.Mesh.Skin.ToArray(), (vertex, skin) =>
        {
            Vector3 Posed(byte bone) =>
                Vector3.Transform(vertex.Position, part.BindPoses[bone] * part.Bones[bone].Matrix);
            var posed = Vector3.Lerp(Posed(skin.First), Posed(skin.Second), skin.SecondWeight);
            return Vector3.Distance(posed, part.Bones[0].Position);
        }).Max();

    /// <summary>
    /// Places each corner by its first bone only, without the blend that FarthestFromHips makes, so
    /// heights near a joint are approximate.
    /// </summary>
    private static float LowestPoint(SceneObject person)
    {
        var body = person.GetInChildren<SkinnedMeshRenderer>()!;
        return body.Mesh.Vertices.ToArray().Zip(body.Mesh.Skin.ToArray(), (vertex, skin) =>
            Vector3.Transform(vertex.Position, body.BindPoses[skin.First] * body.Bones[skin.First].Matrix).Y).Min();
    }
}
