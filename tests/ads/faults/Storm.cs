/*
 * Plays one random launch of the ad layer. The constructor draws the configuration from the seed
 * and runs until Firebase is ready; each Gust then makes 25 rounds of one upset and one press, and
 * ends with a lull in which the state must settle. PlayViewer is handed to the calls that let game
 * time pass during a gust, so it checks the clock and also plays the person who clicks and closes
 * ads. Presses tell the ledger what they are owed, and the gust ends by settling it. The random
 * choices come from dice, so adding or reordering a draw changes the run that a seed stands for.
 */
namespace Pelorix.Tests;

/// <summary>One launch under a random configuration, in which an impatient player meets unreliable networks.</summary>
internal sealed class Storm : IDisposable
{
    /// <summary>Longer than a countdown, the watchdog and the slowest ad's opening together.</summary>
    private const double QuietSeconds = 10;

    /// <summary>
    /// Names lack their common prefix, which GarbleBridge puts back: "On" plus "FATierDone" is sent
    /// as "OnFATierDone".
    /// </summary>
    private static readonly string[] PageMessages =
    [
        "FATierDone", "FARequest", "FAIdImpression", "AdLoaded", "AdFailed", "AdClosed", "SequenceDone",
        "AdFullScreenContentOpened", "FASmallShown", "FASmallPaid",
    ];

    /// <summary>
    /// Three receivers share these endings and differ in prefix: "TierDone" becomes
    /// "OnNativeTierDone" for the slot and "OnBannerTierDone" for the banner.
    /// </summary>
    private static readonly string[] OverlayMessages =
        ["TierDone", "Loaded", "Failed", "Request", "ShowFailed", "Shown", "Closed", "IdImpression", "Paid"];

    private readonly AdsHost game;
    private readonly RandomConfiguration dice;
    private readonly Ledger ledger;
    private readonly AdsPos[] places = Enum.GetValues<AdsPos>();
    private readonly List<SceneObject> panels = [];
    /// <summary>
    /// Shared by NextPlace and Request and only counted up, so the name "request7" is used for one
    /// press at most.
    /// </summary>
    private int presses;

    /// <summary>The time scale that the game has chosen, which no ad may change.</summary>
    private float timeScale = 1;

    public Storm(int seed, Ledger ledger)
    {
        this.ledger = ledger;
        dice = new RandomConfiguration(new Random(seed));
        // The built-in and the remote mediation are separate draws, so the two can contradict each
        // other.
        game = new AdsHost { Seed = seed, IsTestDevice = false, BuildDefault = dice.Mediation() };
        game.FrameSeconds = dice.OneOf(0.1, 0.25, 0.5);
        game.Remote["my_mediation"] = dice.Mediation();
        game.Remote["dataAdsConfig"] = dice.Rules();
        game.Start(local =>
        {
            local.Journal.Recorded += ledger.OnEvent;
            // Taken from the seed and not from dice: seeds 0, 20, 40 and so on use the separate
            // thread, without shifting the later draws.
            local.Admob.UsesOwnThread = seed % 20 == 0;
            local.NativeAds.IsOutdated = dice.Chance(0.1);
            // The repeated 0 is a weight: with an even pick, two launches in three have no delay.
            local.Admob.Delay = dice.OneOf(0, 0, 6);
            local.Max.Delay = dice.OneOf(0, 0, 10);
            local.RemoteConfig.Delay = dice.OneOf(0, 30);
            local.Adjust.Attribution = new(dice.OneOf("Organic", "Paid network"));
        });
        game.RunUntil(() => FirebaseManager.instance!.isFirebaseReady);
    }

    private AdsControl Ads => game.Ads;

    private NativePage? Page => game.Local.NativeAds.Page;

    public void Dispose() => game.Dispose();

    /// <summary>A burst of presses and mishaps at any moment, then a lull after which all must be in order.</summary>
    public void Gust()
    {
        for (var i = 0; i < 25; i++)
        {
            if (dice.Chance(0.5))
            {
                // The very frame in which the layer becomes free is the likeliest for a request to go wrong.
                PlayUntil(() => !Ads.isStartFA && !Ads.isShowingAds);
            }

            // OneOf only picks a delegate; the trailing parentheses run it. The world is upset
            // first, so the press on the next line meets the new conditions.
            dice.OneOf<Action>(ChangeUnit, Mishap)();
            dice.OneOf<Action>(ForcedAd, RewardButton, Interstitial, Rewarded, Native, AppOpen)();
            // A draw of 0 asks for no time at all, which lets the next round's press follow hard
            // on this one.
            game.Run(dice.OneOf(0, game.FrameSeconds, 1, 3, 6), PlayViewer);
        }

        var lastAdAt = Time.RealNow;
        // PlayUntil keeps the viewer closing ads during the lull; without that, an open ad would
        // hold off the quiet until the timeout.
        PlayUntil(IsQuiet);
        Assert.False(game.Manager.BlockAds.Active, "The player is left behind the ad-break overlay.");
        Assert.False(Time.IsHeld, "The game is left standing still.");
        Assert.False(Ads.IsFullScreenBusy, "The ad layer is left busy.");
        Assert.False(game.Local.NativeAds.IsCovering, "The player is left behind the chain's cover.");
        Assert.DoesNotContain(game.Market.InlineAds, IsLeftOver);
        ledger.AssertSettled();

        bool IsQuiet()
        {
            // While an ad or page is open the mark moves along with the clock. If the last one
            // closes at 40 s, quiet comes only after 50 s, and another ad in between starts the
            // count again.
            lastAdAt = game.Market.FullScreen is null && Page is null ? lastAdAt : Time.RealNow;
            return Time.RealNow - lastAdAt > QuietSeconds;
        }
    }

    /// <summary>
    /// An inline ad may outlive the gust only while something that hosts its kind is there. A small
    /// panel counts as left over in any case, and kinds not listed here do not count at all.
    /// </summary>
    private static bool IsLeftOver(InlineAd ad) => ad.Label.Kind switch
    {
        AdKind.NativeSlot or AdKind.MediumRectangle => !Scenes.All<NativeAdAdmob>().Any(),
        AdKind.Immersive => !Scenes.All<ImmersiveAdNativeAdmob>().Any(),
        AdKind.NativeBanner => !AdsControl.instance!.isShowingBN,
        var kind => kind == AdKind.SmallPanel,
    };

    private void PlayUntil(Func<bool> condition) => game.RunUntil(
        () =>
        {
            // The viewer goes before the condition, so the clock is also checked in the very frame
            // that ends the wait.
            PlayViewer();
            return condition();
        },
        timeout: 600);

    /// <summary>
    /// Each "or" reads as an implication: a held clock requires a showing ad, and an open ad or
    /// page requires a held clock. The scale is compared apart from the hold, so a scale of 0
    /// chosen by the game must survive an ad.
    /// </summary>
    private void CheckTime()
    {
        Assert.Equal(timeScale, Time.Scale);
        Assert.True(Ads.isShowingAds || !Time.IsHeld, "The game stands still although no ad is showing.");
        Assert.True(Time.IsHeld || (game.Market.FullScreen is null && Page is null), "The game runs on under an ad.");
        Assert.True(game.Market.FullScreen is null || Page is null, "Two full-screen ads are open at once.");
    }

    private void PlayViewer()
    {
        CheckTime();
        if (Page is { CanProceed: true } page && dice.Chance(0.5))
        {
            page.Proceed();
        }

        if (game.Market.FullScreen is not { CanClose: true } ad)
        {
            return;
        }

        // Clicking and closing exclude each other within one call, so a clicked ad is still open
        // when the player returns.
        if (dice.Chance(0.02))
        {
            ad.OnClicked();
            game.LeaveAndReturn();
        }
        else if (dice.Chance(ad.SecondsOpen * game.FrameSeconds / 3))
        {
            // The ledger must hear of the closing first, so that it is prepared for whatever Close
            // sets off.
            ledger.OnClosing(ad);
            ad.Close();
        }
    }

    private void ChangeUnit() => game.Market.Units[dice.OneOf(RandomConfiguration.Units)] = dice.Behaviour();

    /// <summary>
    /// A new time scale is written to the field as well, or CheckTime would blame an ad for it.
    /// Panels stay in the list after a scene load or their own end, hence the search for one that
    /// is still alive.
    /// </summary>
    private void Mishap() => dice.OneOf<Action>(
        game.LeaveAndReturn,
        () => Time.Scale = timeScale = dice.OneOf(0, 1, 1),
        () => Scenes.Load("Gara"),
        () => game.Local.Device.IsOnline = dice.Chance(0.75),
        () => panels.Add(AdPanel.Slot("panel")),
        () => panels.Add(AdPanel.Immersive(dice.OneOf("left", "right"))),
        () => panels.Find(panel => panel.IsAlive)?.Destroy(),
        GarbleBridge,
        () => Ads.CallShowAdmobNativeOverlay("panel"),
        Ads.CallHiddenAdmobNativeOverlay,
        Ads.CallShowBN,
        Ads.HiddenBanner)();

    /// <summary>
    /// Receiver and message name fit together, so the text does reach a handler; only the text is
    /// odd: empty, short of fields, not numeric or at the limit of a long.
    /// </summary>
    private void GarbleBridge()
    {
        var (receiver, prefix, messages) = dice.OneOf(
            ("NativeFA", "On", PageMessages),
            ("NativeSlot", "OnNative", OverlayMessages),
            ("NativeBanner", "OnBanner", OverlayMessages),
            ("NativeImmersive", "OnImmersive", OverlayMessages));
        var text = dice.OneOf("", "||", "|||||||", "-1|x|9", $"{long.MaxValue}||0", "unit3");
        Messages.Send(receiver, prefix + dice.OneOf(messages), text);
    }

    /// <summary>Successive presses use different places, so that a row tells which of them it is about.</summary>
    private AdsPos NextPlace() => places[presses++ % places.Length];

    /// <summary>
    /// A refusal is recognised by its timing. While ShowForceAds runs, afterShow is still null, so
    /// a callback made at once only sets isRefused; a later one goes to the ledger's action.
    /// </summary>
    private void ForcedAd()
    {
        var place = NextPlace();
        // Must be read before the press, which can itself make the layer busy.
        var isBusy = Ads.IsFullScreenBusy;
        var afterShow = default(Action);
        var isRefused = false;
        game.Manager.ShowForceAds(place, () => (afterShow ?? (() => isRefused = true))());
        afterShow = ledger.AfterShow($"{place}", isDue: !isRefused && !isBusy);
        if (!isRefused)
        {
            var isShort = game.Manager.structAds.StructAds![$"{place}"]!.IsShort;
            ledger.OweRow(isShort ? "show_fa_short" : "show_fa", isShort ? "" : $"{place}");
        }
    }

    private void RewardButton()
    {
        var place = NextPlace();
        // Cleared first, since a panel left open by an earlier press would look like a refusal of
        // this one. If it is still closed afterwards, the press is owed a row.
        game.Manager.noAdPanel.Active = false;
        game.Manager.ShowRewaredAds(ledger.Reward($"{place}"), place);
        if (!game.Manager.noAdPanel.Active)
        {
            ledger.OweRow("show_rw", $"{place}");
        }
    }

    private void Interstitial() => Request("show_fa", place => Ads.CallShowFA(null, AfterShow(place), -1, place));

    private void Rewarded() => Request("show_rw", place => Ads.CallShowRW(ledger.Reward(place), place));

    private void AppOpen() => Request("show_oa", Ads.CallShowOpenAds);

    /// <summary>
    /// Only the short ad goes through Request; the target and sequence calls register a callback
    /// but no row.
    /// </summary>
    private void Native() => dice.OneOf<Action>(
        () => Request("show_fa_short", place => Ads.CallShowFAShort(AfterShow(place), place)),
        () => Ads.CallShowFATarget(RandomConfiguration.Network, null, AfterShow("target"), "target"),
        () => Ads.CallShowFASequence(null, AfterShow("sequence"), "sequence"))();

    /// <summary>
    /// Evaluated as an argument, hence before the show call starts, so isDue reflects the state
    /// that the press met.
    /// </summary>
    private Action AfterShow(string place) => ledger.AfterShow(place, isDue: !Ads.IsFullScreenBusy);

    /// <summary>
    /// The row is owed before the call, because the call may write it at once.
    /// </summary>
    private void Request(string api, Action<string> request)
    {
        var place = $"request{presses++}";
        ledger.OweRow(api, place);
        request(place);
    }
}
