namespace Pelorix.Game;

/// <summary>Asks for a rating, with the game frozen, and hands over to the store's review.</summary>
public sealed class PopupRate : Component
{
    private const int MostInterstitials = 2;
    private const int NoStar = -1;

    public required SceneObject rateObj;
    public required List<SceneObject> stars;
    public int index = NoStar;

    /// <summary>A review is on its way: a second tap on submit must not ask for another, nor count twice.</summary>
    private bool isSubmitted;

    /// <summary>Opens, unless the player has seen too many ads in this launch to be in the mood.</summary>
    public void Pop()
    {
        if (AdsManager.instance?.countFA > MostInterstitials)
        {
            return;
        }

        MenuAds.Hide();
        Object.Active = true;
        Time.Scale = 0;
        rateObj.Active = true;
        isSubmitted = false;
        OnClickStar(NoStar);
    }

    public void OnClickStar(int j)
    {
        index = j;
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Active = i <= j;
        }
    }

    public void Submit()
    {
        AudioControl.Instance?.PlayButton();
        Rate();
    }

    public void Rate()
    {
        if (isSubmitted)
        {
            return;
        }

        isSubmitted = true;
        FirebaseAnalyticsControl.Instance?.LogEventRate(rateTrack.btn_rate);
        Prefs.SetInt("rate", 1);
        RateControl.Instance?.RateAndReview(Dismiss);
    }

    public void CloseRate()
    {
        AudioControl.Instance?.PlayButton();
        FirebaseAnalyticsControl.Instance?.LogEventRate(rateTrack.btn_quit_rate);
        Dismiss();
    }

    private void Dismiss()
    {
        isSubmitted = false;

        // A slow review may end after the player has closed the popup, and must not thaw a later pause.
        if (Object.IsLive)
        {
            // The popup may have opened over the pause, the settings or the trial offer, which go on holding the ride.
            Time.Scale = UiManager.instance is { IsRideHeld: true } ? 0 : 1;
            MenuAds.UnHide();
            Object.Active = false;
        }
    }
}
