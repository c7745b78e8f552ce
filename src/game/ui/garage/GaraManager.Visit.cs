using System.Globalization;

namespace Pelorix.Game;

// What greets the player: the first bike, the day's reward or the call for a rating. And the offers of locked modes.
public sealed partial class GaraManager
{
    public const string FIRST_PLAY_DATE_KEY = "FIRST_PLAY_DATE_KEY";
    public const string TOTAL_DAYS_PLAYED_KEY = "TOTAL_DAYS_PLAYED_KEY";

    private const string FirstBikeKey = "ClaimFirstBikeDone";
    private const string DateFormat = "yyyy-MM-dd";

    public required SceneObject popupClaimFirstBike;
    public required PopupRate popupRate;
    public required SceneObject popupUnlockPolice;
    public required SceneObject popupUnlockParkour;

    /// <summary>Days added to the clock, for trying out the rewards.</summary>
    public int daytest;

    /// <summary>The number of this visit's day; the day of the first visit is 1.</summary>
    public int day;

    public void ShowClaimFirstBike() => popupClaimFirstBike.Active = true;

    public void CloseClaimFirstBike()
    {
        AudioControl.Instance?.PlayButton();
        AdsManager.instance?.ShowForceAds(AdsPos.claimFirstBike, () =>
        {
            Prefs.SetInt(FirstBikeKey, 1);
            popupClaimFirstBike.Active = false;
            TrackUserPlay();
        });
    }

    public DateTime GetTime() => Time.LocalNow.AddDays(daytest);

    public void TrackUserPlay()
    {
        var reached = Prefs.HasKey(FIRST_PLAY_DATE_KEY) ? Math.Max(0, Prefs.GetInt(TOTAL_DAYS_PLAYED_KEY)) : 0;
        var today = DateOnly.FromDateTime(GetTime());
        day = Math.Max(reached, today.DayNumber - FirstPlayDate(today, reached).DayNumber + 1);
        if (day > reached)
        {
            Prefs.SetInt(TOTAL_DAYS_PLAYED_KEY, day);
            ShowDailyReward(day);
        }
        else if (day > 1 && FirebaseManager.instance?.isShowRate == 1 && !Prefs.HasKey("rate")
            && AdsManager.instance?.countbackHome == 1)
        {
            popupRate.Pop();
        }
    }

    public void ShowPopupUnlockPolice() => Offer(popupUnlockPolice, "show_popup_unlock_police_gara");

    public void ShowPopupUnlockParkour() => Offer(popupUnlockParkour, "show_popup_unlock_parkour_gara");

    public void OnUnlockMap(GameMode mode, bool opensChooser = true)
    {
        (mode == GameMode.Police ? popupUnlockPolice : popupUnlockParkour).Active = false;
        if (chooseMode.Object.Active)
        {
            chooseMode.InitLock();
        }
        else if (opensChooser)
        {
            chooseMode.Object.Active = true;
        }
    }

    /// <summary>
    /// The stored date of day 1. One that is missing or unreadable is stored anew, such that today is the day that had
    /// been reached: the count goes on from there, and no day pays twice.
    /// </summary>
    private static DateOnly FirstPlayDate(DateOnly today, int dayReached)
    {
        var stored = Prefs.GetString(FIRST_PLAY_DATE_KEY);
        if (!DateOnly.TryParseExact(stored, DateFormat, CultureInfo.InvariantCulture, default, out var first))
        {
            first = today.AddDays(-Math.Clamp(dayReached - 1, 0, today.DayNumber));
            Prefs.SetString(FIRST_PLAY_DATE_KEY, first.ToString(DateFormat, CultureInfo.InvariantCulture));
        }

        return first;
    }

    private static void Offer(SceneObject popup, string eventName)
    {
        FirebaseAnalyticsControl.Instance?.LogEventByName(eventName);
        popup.Active = true;
    }

    private void Greet()
    {
        if (AdsManager.instance?.segmentSriptConfig?.isShowClaimFirstBike == true && !Prefs.HasKey(FirstBikeKey))
        {
            ShowClaimFirstBike();
        }
        else
        {
            TrackUserPlay();
        }
    }
}
