/*
 * Checks what the camera shows in its three views, which the C key cycles from the following view
 * through first person to the free look. Tests start a ride, choose a view with Switch, and then
 * compare the camera's position or bearing with the bike, or project points to the screen through
 * IsInPicture. They cover crashes, window shapes, frame rates, walls and dragging. Screen limits
 * are in pixels of a 1280 by 720 picture.
 */
using Xunit.Abstractions;

namespace Pelorix.Tests;

public sealed class CameraTests(ITestOutputHelper output) : RidingTest(output)
{
    private static Transform Eye => Camera.Main!.Transform;

    /// <summary>
    /// Tells first person from the other views: there the rider's head only casts a shadow, so that
    /// it does not block the eye.
    /// </summary>
    private static ShadowMode Head => MotoInstance.instance!.headRiders[0].Shadows;

    /// <summary>Degrees from behind the bike toward its right.</summary>
    private float Bearing =>
        Vector3.SignedAngle((Eye.Position - Position).Flat, -Bike.Transform.Forward.Flat, Vector3.Up);

    [Fact]
    public void TheCameraKeyCyclesTheViewsAndFirstPersonSurvivesACrashAndARestart()
    {
        Start(new(), () => Obstacles.Wall(30));
        var rig = Player.Ride.camMoto!;
        Expect("bearing at rest", Bearing, rig.midAngle - 1, rig.midAngle + 1);

        Switch();
        ExpectFirstPerson();

        Player.Press(Key.W);
        Player.RunUntil(() => Status.dislodged);
        Player.Release(Key.W);
        Player.Run(0.9);
        var rider = Status.instantiatedRagdoll!.Children[0].Children[0].Transform.Position;
        // The eye must have left the rider's head and stand back, although first person was chosen
        // before the crash.
        Expect("metres from the thrown rider", Vector3.Distance(Eye.Position, rider), 3, 7);
        Assert.True(IsInPicture(rider));

        Player.Ride.ResetMoto();
        Player.Run(0.1);
        // The restart has to bring first person back without another key press.
        ExpectFirstPerson();

        Switch();
        Assert.Equal((MotoCamera.FreeLook, ShadowMode.On), (Bike.mode, Head));
        Expect("bearing of the free look", Bearing, -1, 1);
    }

    [Theory]
    [InlineData(GameMode.Career)]
    [InlineData(GameMode.Parkour)]
    public void AfterACrashBothOutsideViewsFollowTheRiderAndOnACourseLookBackAtTheSpot(GameMode mode)
    {
        Start(new(Mode: mode));
        var rig = Player.Ride.camMoto!;
        Reach(12);
        Status.Crash();
        Player.Frame();
        // Taken one frame after the crash, before the rider has flown far. On a course the target
        // stays here; elsewhere it goes along with the body.
        var spot = rig.target.Transform.Position;
        Player.Run(1.5);

        var body = Status.instantiatedRagdoll!.Children[0].Children[0].Transform;
        var onCourse = mode == GameMode.Parkour;
        // If the rider fell on the spot, the two modes could not be told apart.
        Assert.True(Vector3.Distance(body.Position, spot) > 3, "the rider was hardly thrown");
        Assert.Equal(onCourse ? spot : body.Position, rig.target.Transform.Position);
        Assert.Equal((body, body), (rig.cam1.Follow, rig.cam2.Follow));
        var looked = onCourse ? rig.target.Transform : body;
        Assert.Equal((looked, looked), (rig.cam1.LookAt, rig.cam2.LookAt));
        Assert.True(IsInPicture(looked.Position), "what the views look at");
    }

    [Fact]
    public void ASquarerWindowDoesNotPushTheBikeTowardTheControls()
    {
        Start(new(Heading: 140));
        Player.Run(3);
        var before = RearWheelX();

        // Changes 16:9 to 4:3 at the same width, so the horizontal pixel positions before and
        // after can be compared directly.
        Player.Runtime.ScreenSize = new(1280, 960);
        Player.Frame();
        Assert.Equal(before, RearWheelX(), 2f);

        float RearWheelX() => Camera.Main!.WorldToScreenPoint(Bike.rWheelRb!.Transform.Position).X;
    }

    /// <summary>
    /// No switch and two switches give the two outside views; one would give first person.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheOutsideViewsShowTheWholeBikeAndTheRoadAhead(int switches)
    {
        Start(new(Heading: 140));
        for (var i = 0; i < switches; i++)
        {
            Switch();
        }

        var rider = new WheelieRider(Player);
        Reach(15);
        Player.Run(6, () =>
        {
            rider.Ride();
            // Takes the point on the ground under the rear wheel, the part of the bike nearest to
            // the controls on the screen.
            var tyre = Camera.Main!.WorldToScreenPoint(Bike.rWheelRb!.Transform.Position with { Y = 0 });
            Assert.True(tyre is { X: > 380, Y: > 70 }, $"the rear tyre, at {tyre}, is among the controls");
            Assert.True(IsInPicture(Bike.fWheelRb!.Transform.Position + Vector3.Up * 0.5f), "the front wheel");
            // Looks along the velocity and not the bike's nose, 60 m on.
            Assert.True(IsInPicture(Position + Bike.rb.Velocity.Flat.Normalized * 60), "the road ahead");
        });
    }

    [Theory]
    [InlineData(60, 0)]
    [InlineData(144, 0)]
    [InlineData(37, 1)]
    [InlineData(60, 2)]
    public void NoViewJudders(int framesPerSecond, int switches)
    {
        Start(new());
        for (var i = 0; i < switches; i++)
        {
            Switch();
        }

        Player.FrameSeconds = 1.0 / framesPerSecond;
        Reach(22);
        // Ends the acceleration, which would itself change the stride from frame to frame.
        Player.Release(Key.W);
        var last = Eye.Position;
        Player.Frame();
        // The eye's movement in one frame, about 37 cm at 22 m/s and 60 frames per second. A
        // smooth view repeats it almost exactly.
        var stride = Eye.Position - last;

        var jerk = Peak(2, () =>
        {
            var next = Eye.Position - last;
            var change = next == stride ? 0 : Vector3.Distance(next, stride);
            (last, stride) = (Eye.Position, next);
            return change;
        });

        Expect("largest change of stride, in cm", jerk * 100, 0, 1);
    }

    [Fact]
    public void TheCameraKeepsOutOfWallsAndItsDistance()
    {
        // Blocks are given by centre and size. The side wall's near face is at x = 3 - 4 / 2 = 1
        // and begins at z = 80 - 120 / 2 = 20; the one behind the start has its face at z = -4 + 4
        // / 2 = -2. The limits below keep the eye a little off both.
        Start(
            new(),
            () => ProvingGround.Block(new(3, 5, 80), new(4, 10, 120)),
            () => ProvingGround.Block(new(0, 5, -4), new(40, 10, 4)));
        Assert.InRange(Eye.Position.Z, -1.8f, 0);

        Player.RunUntil(() =>
        {
            Player.HoldSpeed(12);
            Assert.True(Eye.Position.X < 0.85f || Eye.Position.Z < 20, "inside the wall");
            // Applies once the bike is 10 m on and clear of the wall behind the start, which at
            // first forces the camera close.
            Assert.True(Position.Z < 10 || Position.Z - Eye.Position.Z > 3, "pushed in by the wall's corner");
            return Position.Z > 70;
        });

        Expect("metres behind beside a wall", Position.Z - Eye.Position.Z, 3.5, 5);
    }

    [Fact]
    public void DraggingSwingsTheFreeLookWhichThenReturns()
    {
        Start(new());
        Switch();
        Switch();

        // Each step of the drag gets a frame of its own, and the pointer is in place before the
        // press, so only the 300 pixels to the right count.
        Player.Runtime.Input.MovePointer(new(500, 400));
        Player.Frame();
        Player.Runtime.Input.PressPointer();
        Player.Frame();
        Player.Runtime.Input.MovePointer(new(800, 400));
        Player.Frame();
        Player.Runtime.Input.ReleasePointer();
        Player.Run(1);
        Expect("bearing after the drag", Bearing, -110, -70);

        // The view still holds its angle a second after the release, and must be behind the bike
        // again after these six.
        Player.Run(6);
        Expect("bearing later", Bearing, -2, 2);
    }

    /// <summary>
    /// A point behind the camera can also project into the frame, so its depth must be positive
    /// too.
    /// </summary>
    private static bool IsInPicture(Vector3 point) =>
        Camera.Main!.WorldToScreenPoint(point) is { X: > 0 and < 1280, Y: > 0 and < 720, Z: > 0 };

    private void Switch()
    {
        Player.Tap(Key.C);
        // Gives the change of view time to finish before anything is measured.
        Player.Run(0.7);
    }

    private void ExpectFirstPerson()
    {
        Assert.Equal((MotoCamera.FirstPerson, ShadowMode.ShadowsOnly), (Bike.mode, Head));
        Expect("metres from the rider's eyes", Vector3.Distance(Eye.Position, Bike.camPar!.Position), 0, 0.15);
        Assert.True(IsInPicture(Bike.Transform.TransformPoint(BikeModels.Of(0).Seating.Grip)), "the grip");
    }
}
