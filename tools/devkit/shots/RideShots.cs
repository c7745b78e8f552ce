/*
 * Reaches the overlay and the popups of a ride by playing: wheelies, flips, crashes, fines and a
 * chase. FreeRide launches a seasoned player and starts the default ride, after an optional change
 * to the preferences. Most waits are conditions on the game's own state, such as the wheelie time
 * in Money, and Settle then gives a popup time to come to rest. Within a method each popup is left
 * by the click or key that leads on to the next.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Devkit;

/// <summary>The ride's overlay and popups, each reached by playing.</summary>
internal static class RideShots
{
    /// <summary>Seconds in which whatever has just been shown comes to rest.</summary>
    private const double Settle = 0.5;

    [Shot("tutorial")]
    public static void Tutorial(Shoot shoot)
    {
        var player = shoot.Launch().StartRide();
        var tutorial = TutControl.Instance!;
        // A time scale of 0 is the sign that the tutorial has stopped the game for its next
        // prompt, so Space is held exactly that long.
        Step("1-wheelie", Key.Space, until: () => Time.Scale == 0);
        Step("2-brake", Key.S, until: () => tutorial.ClickWheelieSecond.Active);
        Step("3-hold", Key.Space, until: () => Time.Scale == 0);
        // A condition that is true from the start turns the step into a short press.
        Step("4-pose", Key.Digit1, until: () => true);
        Step("5-done", Key.Enter, until: () => true);
        player.LoopOut();
        player.Run(Settle);
        shoot.SnapAfter(Settle, "6-garage");

        // The picture comes before the key, so a label names the prompt that is being answered.
        // The key stays down until the condition holds.
        void Step(string label, Key key, Func<bool> until)
        {
            shoot.SnapAfter(Settle, label);
            player.Press(key);
            player.RunUntil(until);
            player.Release(key);
        }
    }

    [Shot("overlay")]
    public static void Overlay(Shoot shoot)
    {
        var player = FreeRide(shoot);
        shoot.Snap("rest");

        var ramp = FreeRideCity.Ramps.First().Foot;
        // Lines the bike up 40 in front of the ramp's foot, in the ramp's own frame, so the second
        // leg meets it straight on.
        player.RideTo(ramp.TransformPoint(Vector3.Forward * -40), speed: 25, within: 8);
        player.RideTo(ramp.Position, speed: 25);
        player.Frame();
        player.Backflip(upsideDown: () =>
        {
            // Being upside down comes before the overlay's notice, so the picture waits until that
            // is active.
            player.RunUntil(() => UiManager.instance!.backFlipUi.Active);
            shoot.SnapAfter(0.2, "flip-and-coin");
        });

        FreeRide(shoot).WheelieUntil(() => Money.instance!.time > 4.7f);
        shoot.Snap("pose-earned");
        for (var pose = 0; pose < 4; pose++)
        {
            // Alternates between the keys 1 and 2, with the wheelie held past 6, 7, 8 and 9 in
            // turn.
            player.Tap(Key.Digit1 + pose % 2);
            player.WheelieUntil(() => Money.instance!.time > 6 + pose);
        }

        shoot.Snap("combo");
    }

    [Shot("overlay-tilt")]
    public static void Tilt(Shoot shoot)
    {
        var player = FreeRide(shoot, () =>
        {
            Prefs.SetInt("SteeringType", 0);
            Prefs.SetInt("numberUnlock", 6);
        });
        FirebaseManager.instance!.timeWheelieUnlock1 = 3;
        player.WheelieUntil(() => Money.instance!.time > 4.7f);
        player.Press(Key.D);
        shoot.SnapAfter(0.15, "mode-earned");
    }

    [Shot("popup")]
    public static void Popups(Shoot shoot)
    {
        var player = FreeRide(shoot);
        player.Tap(Key.Escape);
        shoot.SnapAfter(Settle, "pause");
        player.Tap(Key.Enter);

        player.WheelieUntil(() => Money.instance!.time > 6);
        player.LoopOut();
        shoot.SnapAfter(Settle, "crashed");
        player.Click("Double");
        player.WatchAd();
        shoot.SnapAfter(Settle, "doubled");

        player.Click("Retry");
        player.RideTo(Nearest<DetectFined>(), speed: 9);
        // Brakes inside the zone and keeps the brake on until the popup's Retry can be touched.
        player.Press(Key.S);
        player.WaitToTouch("Retry");
        player.Release(Key.S);
        shoot.SnapAfter(Settle, "fined");

        player.Click("Retry");
        // The condition also does the driving: each check steers the bike again and then reports
        // whether the run is over. The 60 limits the wait.
        player.RunUntil(() => PushAgainstTheHouses(player), 60);
        shoot.SnapAfter(Settle, "stuck");

        FreeRide(shoot).RideToOffer(Nearest<TriggerRW>(), "TryPlayer/Try", speed: 8);
        shoot.SnapAfter(Settle, "trial");
    }

    [Shot("overlay-chase")]
    public static void Chase(Shoot shoot)
    {
        var player = shoot.Launch().StartRide(GameMode.Police, DuskCity.Plan);
        // The point is in the bike's own frame, 12 to its left and 10 behind, so it holds for
        // whichever way the spawn faces.
        ProvingGround.ParkPolice(player.Ride, player.Bike.Transform.TransformPoint(new(-12, 0, -10)));
        player.WheelieUntil(() => Money.instance!.time > 2);
        shoot.Snap("spotted");
        player.RunUntil(() => UiManager.instance!.Escaped.Active, 120);
        shoot.SnapAfter(Settle, "escaped");
    }

    private static Player FreeRide(Shoot shoot, Action? prepare = null) =>
        shoot.LaunchSeasoned(_ => prepare?.Invoke()).StartRide();

    /// <summary>
    /// Nearest is measured from the free-ride city's spawn, not from the bike. The scene must hold
    /// at least one such zone, as MinBy throws on an empty sequence of Vector3.
    /// </summary>
    private static Vector3 Nearest<T>()
        where T : Component => Scenes.All<T>()
        .Select(zone => zone.Transform.Position)
        .MinBy(place => Vector3.Distance(place, FreeRideCity.Plan.Spawn.Position));

    /// <summary>Rolls to the right at walking pace, and returns whether that has ended the run.</summary>
    private static bool PushAgainstTheHouses(Player player)
    {
        player.HoldSpeed(3);
        // The target is taken from the bike's present position, so it moves along with the bike
        // and is never reached; the offset is in world axes.
        player.SteerToward(player.Bike.Transform.Position + new Vector3(10, 0, 3));
        return player.Ride.isStop;
    }
}
