namespace Pelorix.Game;

/// <summary>The stand that offers a trial ride for watching an ad.</summary>
public sealed class TriggerRW : PlayerZone
{
    protected override void OnPlayerEnter()
    {
        FirebaseAnalyticsControl.Instance?.LogEventByName("Show_RW_Try_3D");
        UiManager.instance?.ShowRWTryPlayer();
    }
}
