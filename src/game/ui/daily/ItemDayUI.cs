/*
 * Draws one day of the reward calendar and turns a click on it into a claim. Init must come first:
 * it fills the cell's fields and reads the stored ad count, and until it has handed over a manager
 * DoClaim does nothing. Today's cell is claimed at once, while a NotToday cell needs rewarded ads,
 * each counted by CountAd, until adsWatched reaches adsRequired. The claim itself goes to
 * DailyRewardManager, and nothing here moves the cell to Claimed.
 */
namespace Pelorix.Game;

/// <summary>How a cell of the calendar stands.</summary>
public enum ItemDayState
{
    Claimed,
    TodayClaim,
    NotToday,
}

/// <summary>One cell of the calendar.</summary>
public sealed class ItemDayUI : Component
{
    public const string ADS_WATCHED_KEY = "DailyAdsWatched_";

    public required SceneObject stateClaimed;
    public required SceneObject stateTodayClaim;
    public required SceneObject stateNotToday;
    public required SceneObject cover;
    public required UiText dayTxt;
    public required UiText adsCounterText;
    public required UiButton btnClaim;
    public int dayNum;
    public ItemDayState currentState;

    private DailyRewardConfig? config;
    private DailyRewardManager? manager;
    private int adsWatched;
    private int adsRequired;

    /// <summary>An ad has been asked for and has not rewarded yet.</summary>
    private bool isClaiming;

    public void Init(int day, ItemDayState state, DailyRewardConfig? cfg, DailyRewardManager mgr)
    {
        (dayNum, currentState, config, manager) = (day, state, cfg, mgr);
        // A missing config or a value below 1 counts as one ad, so that a count of 0 never opens
        // the claim in TryWatchAds.
        adsRequired = Math.Max(1, cfg?.adsRequired ?? 1);
        adsWatched = Prefs.GetInt(ADS_WATCHED_KEY + day);
        isClaiming = false;
        stateClaimed.Active = cover.Active = state == ItemDayState.Claimed;
        stateTodayClaim.Active = state == ItemDayState.TodayClaim;
        stateNotToday.Active = state == ItemDayState.NotToday;
        dayTxt.Text = state == ItemDayState.TodayClaim
            ? LocalizationManager.Translate("daily_today")
            : LocalizationManager.Translate("daily_day", day);
        RefreshAdsCounter();
    }

    public void RefreshAdsCounter()
    {
        adsCounterText.Object.Active = adsRequired > 1 && currentState != ItemDayState.Claimed;
        adsCounterText.Set($"{adsWatched}/{adsRequired}");
    }

    public void OnClickClaim()
    {
        AudioControl.Instance?.PlayButton();
        if (isClaiming)
        {
            return;
        }

        if (currentState == ItemDayState.TodayClaim)
        {
            FirebaseAnalyticsControl.Instance?.LogEventByName($"Claim_Daily_{dayNum}");
            AdsManager.instance?.ShowForceAds(AdsPos.claimDaily);
            DoClaim(isClosePop: true);
            GaraManager.Instance?.ShowTutChar();
        }
        else if (currentState == ItemDayState.NotToday)
        {
            FirebaseAnalyticsControl.Instance?.LogEventByName($"Reward_Daily_{dayNum}");
            TryWatchAds();
        }
    }

    public void TryWatchAds()
    {
        // The stored count can be full before any click, for instance 2 of 2 with the claim not
        // yet made; the day is then claimed without another ad.
        if (adsWatched >= adsRequired)
        {
            DoClaim(isClosePop: false);
            return;
        }

        // Without an ad to show, the no-ad panel answers and no reward is on its way: the cell stays free to try.
        isClaiming = AdsControl.instance?.CheckRW() == true;
        AdsManager.instance?.ShowRewaredAds(CountAd, AdsPos.rwDaily);
    }

    public void DoClaim(bool isClosePop) => manager?.OnDayClaimed(dayNum, config, isClosePop);

    protected override void OnCreate() => btnClaim.Clicked += OnClickClaim;

    private void CountAd()
    {
        isClaiming = false;
        // The new count is stored before the claim, so an ad already watched still counts after a
        // restart: with 3 required, the second reward stores 2 and the cell waits for one more
        // click.
        Prefs.SetInt(ADS_WATCHED_KEY + dayNum, ++adsWatched);
        Prefs.Save();
        RefreshAdsCounter();
        if (adsWatched >= adsRequired)
        {
            DoClaim(isClosePop: false);
        }
    }
}
