/*
 * Sets up a field with a car that follows a flag and a bike that follows a closed lap. Build makes
 * the scene, then the car, then the bike, since the cameras and buttons need both vehicles. Each
 * vehicle has an input provider whose inputType says whether the AI or the player drives. The
 * priority of the bike's camera is the shared state: one button flips it, and the other reads it
 * to choose whose inputType to change.
 */
using Krelvo;
using Pelorix.Content.Maps;

namespace Pelorix.Devkit;

/// <summary>
/// A car chases a flag that keeps moving, while a bike laps the field. A tester can take either over.
/// </summary>
public static class TargetFollowDemo
{
    private const float Side = 220;
    /// <summary>
    /// With a road 16 wide the lap reaches 98 from the middle, which stays within the asphalt's
    /// 110.
    /// </summary>
    private const float LapRadius = 90;

    public static SceneObject Build()
    {
        // The same points serve the painted road, the bike's starting pose and its spline, so the
        // three cannot drift apart.
        var lap = Ring.Level(default, 2 * LapRadius, 2 * LapRadius, 48);
        var scene = DemoGround.Scene("Target follow", Side, site =>
            Roads.Lines(site, new Course(lap, closed: true), width: 16));
        var (car, driver) = DemoGround.Car(scene, Vector3.Zero);
        driver.stoppingDistance = 3;
        driver.SetTarget(DemoGround.Flag(scene, new(12, 0, 35)));
        scene.Add(new TargetFollowSceneManager { AIVehicleController = driver });
        var carInput = car.Object.Add(new DemoInputProvider
        {
            demoVehicleController = car, aiVehicleController = driver, inputType = InputType.Ai,
        });
        var bikeInput = Bike(scene, lap);

        var (carView, bikeView) = (DemoGround.Behind(car.Transform), DemoGround.Behind(bikeInput.Transform));
        DemoGround.Film(scene, carView, bikeView);
        var canvas = scene.Canvas("Controls");
        DemoGround.Hint(canvas, "When you drive: W A S D.  Space is the car's handbrake, Ctrl the bike's wheelie.");
        // Flips between 0 and 1; above 0 counts as the bike being in view for the button below.
        DemoGround.Button(canvas, "View", "Car or bike", At.Bottom(-160, 30, 290, 60)).WithKeys(Key.C)
            .OnClick(() => bikeView.Priority = 1 - bikeView.Priority);
        var handOver = DemoGround.Button(canvas, "Drive", "You or the AI", At.Bottom(160, 30, 290, 60));
        handOver.WithKeys(Key.Enter).OnClick(() =>
        {
            // The ref makes the assignment land in the chosen provider's own field. A plain copy
            // would change nothing, and the vehicle out of view keeps its driver.
            ref var who = ref bikeView.Priority > 0 ? ref bikeInput.inputType : ref carInput.inputType;
            who = who == InputType.Ai ? InputType.Player : InputType.Ai;
        });
        return scene;
    }

    private static Quellrun_InputProvider Bike(SceneObject scene, Vector3[] lap)
    {
        var bot = scene.AddChild(Traffic.Bot(new(Bike: 3, Speed: 14, Line: 0)));
        bot.Transform.Pose = new Course(lap).At(0);
        bot.Require<PathProgressTracker>().splineContainer =
            scene.AddChild("Lap").Add(new SplineContainer { Spline = new Spline(lap, isClosed: true) });
        // The bot brings an AI input of its own, which is switched off so that the provider added
        // below is not competing with it.
        bot.Require<AiInputMoto>().Enabled = false;
        scene.Add(new NoTutorial());
        return bot.Add(new Quellrun_InputProvider
        {
            bicycleController = bot.Require<MotoController>(),
            aiVehicleController = bot.Require<AIVehicleController>(),
            inputType = InputType.Ai,
            dontUsePlayerInputs = false,
        });
    }

    /// <summary>No bike moves without a tutorial, so the scene has one that is over.</summary>
    private sealed class NoTutorial : Component
    {
        /// <summary>
        /// One empty object fills all the hint fields, so whatever the control does to a hint has
        /// no visible effect. The fields must be set before Init is called.
        /// </summary>
        protected override void OnCreate()
        {
            var none = Object.AddChild("Hints");
            none.Add(new TutControl
            {
                ClickWheelie = none, ClickBack = none, ClickWheelieSecond = none, ClickStunt = none, EndTuto = none,
                btnRevWheel = none, is5 = true,
            }).Init();
        }
    }
}
