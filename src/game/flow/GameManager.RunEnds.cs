namespace Pelorix.Game;

// The four ways in which a run ends. Only the first of them counts.
public sealed partial class GameManager
{
    /// <summary>Real seconds for which the player watches a crash or a fine before the popup opens.</summary>
    private const float LossPopupDelay = 1f;

    /// <summary>Real seconds for which the bike rolls out after the finish.</summary>
    private const float WinPopupDelay = 2.5f;

    private Tween? pendingPopup;

    /// <summary>The parkour level has been finished in this run, whose popup is due or up.</summary>
    private bool isParkourWon;

    public void OnCrash()
    {
        if (EndRun())
        {
            AfterLoss(() => ShowLoss(DiedReason.CRASH));
        }
    }

    public void OnFined()
    {
        if (EndRun())
        {
            AfterLoss(() => uiManager.PopupDied(DiedReason.FINED));
        }
    }

    public void OnStuck()
    {
        if (!EndRun())
        {
            return;
        }

        if (mode == GameMode.Parkour)
        {
            AfterLoss(() => ShowLoss(DiedReason.STUCK));
        }
        else
        {
            ShowLoss(DiedReason.STUCK);
        }
    }

    public void OnParkourWin()
    {
        if (EndRun())
        {
            isParkourWon = true;
            MotoInstance.instance?.SlowDownAndStop();
            FirebaseAnalyticsControl.Instance?.LogEventParkour(parkour_event.end, currentParkourLevel);
            Tween.Delay(Object, WinPopupDelay, AdvanceLevel);
        }
    }

    /// <summary>Returns false if the run had ended already.</summary>
    private bool EndRun()
    {
        if (isStop)
        {
            return false;
        }

        isStop = true;
        MotoInstance.instance?.controller.countingMoney = false;
        money.EndAddMoney();
        StopPolice();
        uiManager.ActiveUi(false);
        return true;
    }

    private void AfterLoss(Action show) => pendingPopup = Tween.Delay(Object, LossPopupDelay, show);

    /// <summary>The bike rolls on behind the mode chooser, and may have crashed there.</summary>
    private void ForgetLoss()
    {
        pendingPopup?.Kill();
        uiManager.popupDied.Hide();
        if (popupEndParkour is { loseGroup.Active: true })
        {
            popupEndParkour.popupRoot.Active = false;
        }
    }

    private void ShowLoss(DiedReason reason)
    {
        if (mode == GameMode.Parkour)
        {
            popupEndParkour?.Show(false);
        }
        else
        {
            uiManager.PopupDied(reason);
        }
    }
}
