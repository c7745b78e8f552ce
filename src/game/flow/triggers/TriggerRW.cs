namespace Pelorix.Game;

/// <summary>The stand that offers a trial ride for watching an ad.</summary>
public sealed class TriggerRW : PlayerZone
{
    protected override void OnPlayerEnter()
    {
        // A wreck that slides onto the stand is offered nothing: the offer would freeze its crash, and outlast it.
        if (GameManager.Instance is { isStop: true })
        {
            return;
        }

        FirebaseAnalyticsControl.Instance?.LogEventByName("Show_RW_Try_3D");
        UiManager.instance?.ShowRWTryPlayer();
    }
}
