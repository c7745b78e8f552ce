/*
 * Checks how rider and passenger are posed on the bike, when the passenger cheers, and how
 * ragdolls replace both after a crash. Place expresses a bone in the bike's own space, so that
 * riding, turning and leaning do not shift it, while Bone gives its position in the world. Rider
 * and Passenger are looked up through MotoInstance at each use, so they can be read only once
 * Start has begun a ride, and Passenger needs a setup that has one.
 */
using Xunit.Abstractions;

namespace Pelorix.Tests;

/// <summary>What the rider and the passenger do in a ride that is played through the keys.</summary>
public sealed class PeopleRideTests(ITestOutputHelper output) : RidingTest(output)
{
    private static MotoAnimController Rider => MotoInstance.instance!.animController!;

    private static MotoAnimPartner Passenger => MotoInstance.instance!.partnerNow!;

    [Fact]
    public void TheLeftFootIsDownAtRestUpWhileRidingAndPaddlesInReverse()
    {
        Start(new(Heading: 70));
        Expect("the foot's height at rest", Place(Rider, "LeftFoot").Y, 0.05, 0.2);

        Reach(8);
        var peg = BikeModels.Of(0).Seating.Peg;
        Assert.Equal("MotoIdleToStart", Rider.clipInfoCurrent);
        // The peg is given for the right side, so its X is mirrored for the left foot.
        Expect("the foot from its peg", Vector3.Distance(Place(Rider, "LeftFoot"), peg with { X = -peg.X }), 0, 0.125);

        Player.Release(Key.W);
        Player.Press(Key.S);
        Player.RunUntil(() => Rider.clipInfoCurrent == "MotoReverse");
        Player.Run(0.5);
        float Stride() => Place(Rider, "LeftFoot").Z;
        // The furthest forward plus the furthest back is the span of the movement: 0.3 m ahead and
        // 0.1 m behind the bike's origin give 0.4. The two are taken in successive seconds, so
        // each second must hold a whole stroke.
        Expect("the length of a paddle", Peak(1, Stride) + Peak(1, () => -Stride()), 0.3, 0.8);

        Player.Release(Key.S);
        Player.Press(Key.W);
        Player.RunUntil(() => Rider.clipInfoCurrent == "MotoIdle");
        Player.Release(Key.W);
        Player.Run(0.5);
        Expect("the foot's height at rest again", Place(Rider, "LeftFoot").Y, 0.05, 0.2);
    }

    [Fact]
    public void TheRiderHangsIntoATurnWhileThePassengerStaysUpAndIsThrownForwardByTheBrakes()
    {
        Start(new(Passenger: 1));
        Reach(20);
        var upright = Place(Passenger, "Head");

        Player.Press(Key.D);
        Player.Run(1.2);
        Expect("the rider's head to the right", Place(Rider, "Head").X, 0.1, 0.35);
        Expect("the passenger's head to the right", Place(Passenger, "Head").X, -0.3, -0.03);

        Player.Release(Key.D);
        Player.Release(Key.W);
        // Coasting for a while first lets the lean and the pull of the throttle die away, so that
        // the lurch measured is that of the brakes.
        Player.Run(1.5);
        Player.Press(Key.S);
        Expect("the passenger's lurch", Peak(1, () => Place(Passenger, "Head").Z) - upright.Z, 0.06, 0.35);
    }

    [Fact]
    public void OnlyANewPoseCountsForTheComboAndTheEndOfTheWheelieDropsIt()
    {
        Start(new());
        Player.WheelieUntil(() => Money.instance!.adding);

        // Pose 2 leaves the combo at 1, and repeating it or giving 0 or 7 changes nothing. Pose 4
        // raises it to 2, and going back to 2 raises it to 3, so a pose used earlier counts again
        // after another one.
        foreach (var (pose, combo) in new[] { (2, 1), (2, 1), (0, 1), (7, 1), (4, 2), (2, 3) })
        {
            Rider.Skill(pose);
            Assert.Equal(combo, Money.instance!.combo);
        }

        Assert.Equal((true, false), (Rider.skill2, Rider.skill4));
        Player.RunUntil(() => !Money.instance!.adding);
        Assert.Equal((0, 0f), (Rider.ActivePose, Rider.skill1Weight));
    }

    [Fact]
    public void ThePassengerCheersForThreeSecondsWhenAWheelieEndsAndThenRestsForTen()
    {
        Start(new(Passenger: 3));
        Reach(5);
        bool HandsAreUp() => Place(Passenger, "LeftHand").Y > Place(Passenger, "Chest").Y;

        Player.WheelieUntil(() => Bike.angle > 30);
        Assert.False(Passenger.isCheering);
        Player.RunUntil(() => Passenger.isCheering);
        var began = Time.Now;
        Expect("seconds until the hands are up", Player.RunUntil(HandsAreUp), 0.05, 0.4);
        Player.RunUntil(() => !HandsAreUp());
        Expect("seconds of cheering", Time.Now - began, 3, 3.3);

        Passenger.React();
        // isCheering stays set through the rest, so this wait covers both. Had React started a
        // second cheer, the raised hands would end the wait early and the time below would miss 13
        // s, which is 3 of cheering and 10 of rest counted from the start of the first cheer.
        Player.RunUntil(() => !Passenger.isCheering || HandsAreUp(), 15);
        Expect("seconds until the next cheer", Time.Now - began, 12.9, 13.1);
    }

    [Fact]
    public void AHeldWheelieDrawsThePassengersChestUpUntilTheKeyIsLetGo()
    {
        Start(new(Passenger: 2));
        Reach(5);
        var lifted = Time.Now + 1;
        Player.WheelieUntil(() => Time.Now > lifted);
        Expect("the chest's lift with the key held", Passenger.wheelieFactor, 0.5, 1);

        Player.Run(1.1);
        Assert.Equal(0, Passenger.wheelieFactor);
    }

    [Fact]
    public void APassengerSitsUpInASteepWheelieInsteadOfLyingBackOverTheRearWheel()
    {
        Start(new(Passenger: 2));
        Reach(5);
        Player.SetKey(Key.Space, true);
        Player.RunUntil(() => Bike.angle > 66 && Passenger.wheelieFactor >= 1, 10);

        // World heights are compared here, because in the bike's own space a passenger lying back
        // with the tilted bike would still seem to sit up.
        var head = Passenger.Object.Find("Head")!.Transform.Position;
        var hips = Passenger.Object.Find("Hips")!.Transform.Position;
        Expect("metres from the hips up to the head", head.Y - hips.Y, 0.45, 1);
    }

    [Fact]
    public void ThePassengerCheersForALandedFlip()
    {
        Start(new(Passenger: 1), () => Obstacles.Ramp(110, degrees: 25, length: 7));

        // The assertion runs while the bike is upside down, so a cheer that comes before the
        // landing fails.
        Player.Backflip(upsideDown: () => Assert.False(Passenger.isCheering));

        Player.RunUntil(() => Passenger.isCheering, 2);
    }

    [Fact]
    public void ThePoseFreezesWhileTheBikeStandsOnItsTail()
    {
        Start(new());
        Player.Press(Key.Space);

        Player.RunUntil(() => !Rider.anim.Enabled);

        Assert.InRange(Bike.angle, 81, 86);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(9, 2, 15.3f)]
    [InlineData(9, 6, 22)]
    public void RagdollsTakeOverInTheRidingPoseFlyOnAndComeToRestInOnePiece(int bike, int passenger, float speed)
    {
        Start(new(bike, 40, passenger));
        Reach(speed);
        var start = Position;
        Status.Crash();
        Player.Frame();
        SceneObject[] dolls = [Status.instantiatedRagdoll!, Status.instantiatedRagdollPartner!];

        // The living figures still hold their pose after this one frame, which makes it the moment
        // to compare mesh and hands; a frame later their geometry must be hidden.
        foreach (var (doll, living) in dolls.Zip([Rider.Object, Passenger.Object]))
        {
            Assert.Same(living.GetInChildren<MeshRenderer>()!.Mesh, doll.GetInChildren<MeshRenderer>()!.Mesh);
            Expect("the hand's jump", Vector3.Distance(Bone(doll, "RightHand"), Bone(living, "RightHand")), 0, 0.1);
        }

        Player.Frame();
        Assert.False(Rider.characterGeometry.Active || Passenger.geometry.Active);
        var limbs = dolls.SelectMany(doll => doll.AllInChildren<RigidBody>()).ToArray();
        Expect("seconds to rest", Player.RunUntil(() => limbs.All(limb => limb.Speed < 0.05f)), 0.8, 6);
        Expect("a twitch afterwards", Peak(2, () => limbs.Max(limb => limb.Speed)), 0, 1);

        // Somebody may end up draped over the wreck, but nobody is left standing or under the road.
        Assert.All(limbs, limb => Assert.InRange(limb.Transform.Position.Y, 0.02f, 1f));
        foreach (var doll in dolls)
        {
            // The bounds grow with speed: 22 m/s allows 11 to 46 m and 1 m/s allows 0.5 to 4 m,
            // where the added 2 keeps the slow case from being too narrow.
            Expect("the throw", Vector3.Distance(Bone(doll, "Hips").Flat, start.Flat), speed * 0.5, speed * 2 + 2);
            Expect("a thigh", Vector3.Distance(Bone(doll, "LeftThigh"), Bone(doll, "LeftShin")), 0.38, 0.47);
        }
    }

    private static Vector3 Bone(SceneObject person, string name) => person.Find(name)!.Transform.Position;

    /// <summary>Where a bone is in the bike's own space.</summary>
    private Vector3 Place(Component person, string bone) =>
        Bike.Transform.InverseTransformPoint(Bone(person.Object, bone));
}
