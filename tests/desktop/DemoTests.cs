/*
 * Plays the driver demos without a window and checks that vehicles follow their targets and obey a
 * tester. A test opens a demo through Open, finds its vehicles in the scene, sends clicks and keys
 * through the player and runs simulated time until a condition holds. The time limits are part of
 * the checks, since a vehicle that gets stuck exceeds them.
 */
using Krelvo;
using Pelorix.Devkit;
using Pelorix.Driver;
using TamvoScripts;

namespace Pelorix.Tests;

/// <summary>The devkit's demos of the vehicle driver, played without a window.</summary>
public sealed class DemoTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheCarReachesFlagAfterFlagWhileTheBikeLaps()
    {
        var scene = Open(TargetFollowDemo.Build);
        var flag = scene.Find("Flag")!.Transform;
        var bike = scene.GetInChildren<PathProgressTracker>()!;
        var laps = 0;
        bike.OnLapCompleted += () => laps++;

        for (var i = 0; i < 12; i++)
        {
            // The flag moves when it is reached, so a changed position is the sign of arrival;
            // each leg gets 30 seconds.
            var place = flag.Position;
            player.RunUntil(() => flag.Position != place, 30);
        }

        // The upper bound catches a lap that is counted several times at the finish.
        Assert.InRange(laps, 1, 9);
        // The bike's distance from the origin must stay near 90, so a bike that left its round
        // course fails even if laps were counted.
        Assert.InRange(bike.Transform.Position.Length(), 84, 96);
    }

    [Fact]
    public void ATesterCanTakeOverTheCarAndTheBike()
    {
        var scene = Open(TargetFollowDemo.Build);
        var car = scene.GetInChildren<DemoVehicleController>()!.Object.Require<RigidBody>();
        var bike = scene.GetInChildren<MotoController>()!;

        player.Click("Drive");
        player.Press(Key.S);
        // Negative Z in the car's own frame is backwards, so this holds whichever way the car
        // faces.
        player.RunUntil(() => car.LocalVelocity.Z < -5, 3);
        player.Release(Key.S);
        player.Press(Key.Space);
        player.RunUntil(() => car.Speed < 0.1f, 2);

        // Going back to the view and driving again hands over the bike instead of the car.
        player.Click("View");
        player.Click("Drive");
        // Waits for a level bike first, so that the steep pitch below comes from the key and not
        // from a bump.
        player.RunUntil(() => MathF.Abs(bike.Pitch) < 2);
        player.Press(Key.LeftControl);
        player.RunUntil(() => bike.Pitch < -45, 4);
    }

    [Fact]
    public void TheCarDrivesToEachPlaceThatIsClickedOnTheMap()
    {
        var scene = Open(PathFindingDemo.Build);
        var driver = scene.GetInChildren<AIVehicleController>()!;
        player.Click("Open");
        player.Run(1);

        ClickAt(new(48, 0, 60));
        // The same place is clicked again below with Control held, so only the key makes the
        // difference.
        Assert.True(driver.stopVehicle, "A click without Control is not an order.");

        player.Press(Key.LeftControl);
        foreach (var place in (Vector3[])[new(48, 0, 60), new(-60, 0, -48), new(12, 0, 0), new(-12, 0, 60)])
        {
            ClickAt(place);
            Assert.Equal(0, Vector3.Distance(place, scene.Find("Flag")!.Transform.Position), 0.1);
            // Both conditions are needed: the driver may have given the order to stop while the
            // car is still rolling.
            player.RunUntil(() => driver.stopVehicle && driver.vehicleRigidbody.Speed < 0.1f, 60);
            Assert.InRange(Vector3.Distance(place, driver.Transform.Position), 0, 8);
        }

        player.Click("Close");
        Assert.Equal(["Open"], player.Touchable);
    }

    private SceneObject Open(Template demo)
    {
        player.LaunchEmpty();
        var scene = Scenes.Spawn(demo);
        // One frame lets the spawned objects start before a test looks at them or clicks.
        player.Frame();
        return scene;
    }

    private void ClickAt(Vector3 place)
    {
        player.Runtime.Input.MovePointer(Camera.Main!.WorldToScreenPoint(place).AsVector2());
        player.Runtime.Input.PressPointer();
        // The frame between press and release lets the game see the pointer down; without it the
        // click could pass unnoticed.
        player.Frame();
        player.LetGo();
    }
}
