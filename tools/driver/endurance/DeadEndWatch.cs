/*
 * Times how long each trouble has lasted and throws once one outlasts its patience. Check asks
 * Troubles what is wrong at the moment, forgets what has ended and adds the seconds passed to the
 * rest. A trouble's text is its identity from one check to the next, so a text that changes starts
 * a new count.
 */
namespace Pelorix.Driver;

/// <summary>Throws when a player who keeps pressing things does not get out of a screen or a standstill.</summary>
internal sealed class DeadEndWatch(Player player)
{
    private readonly Dictionary<string, double> secondsByTrouble = [];

    private static bool TutorialWaits => TutControl.Instance is { } tutorial
        && (tutorial is { ClickBack.Active: true, is2: false }
            || (tutorial.ClickStunt.Active && Ui.Current.Touchable().Exists(IsFirstPose)));

    public void Check(double secondsPassed)
    {
        // The texts yielded in one pass must differ, since ToDictionary throws on a duplicate key.
        var troubles = Troubles().ToDictionary();
        // One check without a trouble wipes its count, so only an unbroken spell adds up.
        foreach (var over in secondsByTrouble.Keys.Except(troubles.Keys).ToArray())
        {
            secondsByTrouble.Remove(over);
        }

        foreach (var (trouble, patience) in troubles)
        {
            secondsByTrouble[trouble] = secondsByTrouble.GetValueOrDefault(trouble) + secondsPassed;
            // The limit itself is still allowed: with checks 1 s apart and a patience of 1, the
            // first gives 1 and passes, the second gives 2 and throws.
            if (secondsByTrouble[trouble] > patience)
            {
                throw new TimeoutException($"For {patience} s in {Scenes.CurrentName}, {trouble}.");
            }
        }
    }

    private static bool IsFirstPose((SceneObject Control, Vector2 Centre) spot) =>
        spot.Control == UiManager.instance?.skill1.Object;

    /// <summary>What holds now and must not hold for ever, with the seconds for which it may.</summary>
    private IEnumerable<(string Trouble, double Patience)> Troubles()
    {
        yield return ($"the scene {Scenes.CurrentName} is not left", 900);
        if (GameManager.Instance is { isStop: false } ride
            && (ride.uiManager.popupDied.Object.IsLive || ride.popupEndParkour is { loseGroup.IsLive: true }))
        {
            yield return ("a popup says that the run is over while it goes on", 1);
        }

        if (UiManager.instance is { PopupPause.IsLive: true } && Time.Delta > 0)
        {
            yield return ("time runs in the pause", 1);
        }

        // At most one branch of this chain reports per check, and the last is reached only while
        // "Wheelie" can be pressed.
        var controls = player.Touchable;
        if (controls.Count == 0)
        {
            yield return ("nothing can be pressed", 45);
        }
        else if (Time.Delta == 0 && (controls.Contains("Wheelie") || controls.Contains("Showroom")) && !TutorialWaits)
        {
            yield return ("time stands still with no popup open", 2);
        }
        else if (!controls.Contains("Wheelie"))
        {
            // The list of controls is part of the text, so a change in what can be pressed starts
            // the 180 s again.
            yield return ($"there is no way on from {string.Join(", ", controls)}", 180);
        }
        else if (player.Ride is { isStop: true } or { moto: null or { status.dislodged: true } })
        {
            yield return ("the run is over and no popup says so", 8);
        }
    }
}
