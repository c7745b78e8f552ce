namespace Pelorix.Game;

/// <summary>The entrance that offers a parkour challenge.</summary>
public sealed class TriggerParkour : PlayerZone
{
    protected override void OnPlayerEnter()
    {
        // A wreck that slides through is offered nothing: the offer would stand over the next run.
        if (GameManager.Instance is { isStop: true })
        {
            return;
        }

        FirebaseAnalyticsControl.Instance?.LogEventByName("Trigger_Parkour");
        UiManager.instance?.ShowEnterParkour();
    }
}
