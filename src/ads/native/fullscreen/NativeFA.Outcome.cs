/*
 * Follows a full-screen page from the bridge's messages to the end of the request it served. A
 * close or failure first has to pass TakePageDown; then either a waiting interstitial takes over,
 * or the shared flags in Ads are cleared and FinishRequest reports back through
 * CallExceptinUpdate. All of these ways out start a new load. Clicks, payments and sequence totals
 * are only reported.
 */
using static KolvuSDK.NativeAdManager;

namespace KolvuSDK;

// What becomes of a page: its impressions and clicks, and its end, which is handed back to the facade.
public sealed partial class NativeFA
{
    /// <summary>A page has closed, and the facade will hear of it in the next frame.</summary>
    public bool IsHandingOver { get; private set; }

    private void ListenToPage()
    {
        this.Listen("OnAdFullScreenContentOpened", text => log.Info($"Opened: {text}"));
        this.Listen("OnAdImpressionRecorded", text => log.Info($"Impression: {text}"));
        this.Listen("OnAdClosed", _ => log.Info("Closed"));
        this.Listen(nameof(OnAdFullScreenContentClosed), OnAdFullScreenContentClosed);
        this.Listen(nameof(OnAdFullScreenContentFailed), OnAdFullScreenContentFailed);
        this.Listen(nameof(OnAdClicked), OnAdClicked);
        this.Listen(nameof(OnAdPaid), OnAdPaid);
        this.Listen(nameof(OnSequenceDone), OnSequenceDone);
    }

    /// <summary>False for a stray or repeated message, which must not end the request of some other ad.</summary>
    private bool TakePageDown()
    {
        if (!IsPageUp)
        {
            return false;
        }

        // The setter also releases the hold on game time.
        IsPageUp = false;
        return true;
    }

    /// <summary>
    /// A page that stands in for a rewarded ad never passes on. The order of the operands matters,
    /// as the second consumes the request for an interstitial.
    /// </summary>
    private bool PassToInterstitial() => !Ads.isShowingFALikeRW && Ads.FA.TryConsumeInterAfterNative();

    private void LeaveFullScreen()
    {
        Ads.isShowingAds = false;
        Ads.isStartFA = false;
    }

    private void OnAdFullScreenContentClosed(string text)
    {
        log.Info($"Closed: {text}");
        if (!TakePageDown())
        {
            return;
        }

        haveNativeFAAdmob = IsFAReady();
        // With an interstitial taking over, Ads.isShowingAds stays true, and a load that reaches
        // LoadFATriple before it is cleared is deferred.
        if (PassToInterstitial())
        {
            StartLoad();
            return;
        }

        // Set before the callback is queued, because LeaveFullScreen below already clears
        // isShowingAds; this flag covers the gap until the request is finished.
        IsHandingOver = true;
        CallExceptinUpdate(() =>
        {
            IsHandingOver = false;
            // Has to read isShowingFALikeRW before FinishRequest clears it. Only a close grants
            // the reward; the failure path does not.
            Ads.isGetReward |= Ads.isShowingFALikeRW;
            FinishRequest();
            StartLoad();
        });
        LeaveFullScreen();
    }

    private void OnAdFullScreenContentFailed(string reason)
    {
        log.Info($"Failed: {reason}");
        if (!TakePageDown())
        {
            return;
        }

        core.TrackShowFailed(AdFormatAdjust.native_fa, reason);
        CallExceptinUpdate(() =>
        {
            if (!PassToInterstitial())
            {
                LeaveFullScreen();
                Ads.rwAction = Ads.isShowingFALikeRW ? null : Ads.rwAction;
                FinishRequest();
            }

            StartLoad();
        });
    }

    /// <summary>A page that stood in for a rewarded ad has no after-show action to run.</summary>
    private void FinishRequest()
    {
        Ads.isFinishFA |= !Ads.isShowingFALikeRW;
        Ads.isShowingFALikeRW = false;
    }

    private void OnAdClicked(string text)
    {
        FirebaseManager.instance?.LogEventNativeFAClick(Platform);
        log.Info("Click");
        core.TrackClick();
    }

    private void OnAdPaid(string payload)
    {
        if (NativeRevenue.Read(payload, NativeRevenue.FullScreenSourceField, log) is not { } paid)
        {
            return;
        }

        // lastFAMode outlives the page, so a payment reported after the close still goes to the
        // slot that was shown.
        var (firebase, slot) = (FirebaseManager.instance, SlotOfFAMode(lastFAMode));
        if (Ads.isShowingFALikeRW)
        {
            firebase?.LogEventECPMRWFA(paid.Amount, Platform, slot);
        }
        else if (lastFAMode is NativeFAMode.Short or NativeFAMode.ShortTarget)
        {
            firebase?.LogEventECPMFAShort(paid.Amount, Platform, slot);
        }
        else
        {
            firebase?.LogEventECPMFA(paid.Amount, Platform, slot);
        }

        core.TrackRevenue(AdFormatAdjust.native_fa, paid);
    }

    private void OnSequenceDone(string payload)
    {
        var fields = payload.Split('|');
        // Missing or unreadable numbers become 0: "3|5" gives 3 viewed, 5 in total, 0 seconds and
        // an empty closer.
        var (viewed, total, seconds, closedBy) = (Number(0), Number(1), Number(2), fields.ElementAtOrDefault(3) ?? "");
        log.Info($"Sequence xong -> xem {viewed}/{total} ad trong {seconds}s, đóng bởi {closedBy}");
        FirebaseManager.instance?.LogEventCountShowNAFASequence(viewed, total, seconds, closedBy);

        int Number(int index) => int.TryParse(fields.ElementAtOrDefault(index), out var number) ? number : 0;
    }
}
