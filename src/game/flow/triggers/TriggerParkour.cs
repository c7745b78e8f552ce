namespace Pelorix.Game;

/// <summary>The entrance that offers a parkour challenge.</summary>
public sealed class TriggerParkour : PlayerZone
{
    protected override void OnPlayerEnter()
    {
        FirebaseAnalyticsControl.Instance?.LogEventByName("Trigger_Parkour");
        UiManager.instance?.ShowEnterParkour();
    }
}
