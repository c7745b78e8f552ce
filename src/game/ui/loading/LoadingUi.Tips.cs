/*
 * Runs the tips variant of a showing as a chain of routines that Show starts: WaitAds holds the
 * loading panel until the ads are ready or the time runs out, then swaps in the tips page, whose
 * countdown ends by offering the continue button. Leaving takes both that button and Hide, which
 * on this path only sets canHide; WaitHide joins the two and closes the overlay.
 */
namespace Pelorix.Game;

// A showing with tips: the wait for native ads, the tips page, and its way out.
public sealed partial class LoadingUi
{
    public const string TIPS_COUNT_KEY = "TipsShowCount";

    private const float BarShareForAds = 0.85f;
    private const float BarFinishSeconds = 0.4f;
    private const int TipSeconds = 3;

    public required SceneObject tipsObj;
    public required UiImage tipsImage;
    public required IReadOnlyList<Picture> tipSprs;

    /// <summary>Ids in the text table.</summary>
    public required IReadOnlyList<string> tipsMessages;

    public required UiText tipsText;
    public required UiText tipsCountTxt;
    public required SceneObject btnContinue;

    /// <summary>The seconds of game time that both waits for an ad share.</summary>
    private float timeWait;

    private static SegmentSriptConfig Segment => AdsManager.instance?.segmentSriptConfig ?? new();

    public void BtnContinue()
    {
        AudioControl.Instance?.PlayButton();
        AdsManager.instance?.ShowForceAds(AdsPos.native_tips, () => StartRoutine(WaitHide()));
    }

    /// <summary>
    /// Counts a showing that asks for tips, and tells whether the player's segment gets them this time.
    /// </summary>
    private static bool CountTipsShow()
    {
        // The count rises even when the segment declines the tips, so only the very first request
        // is judged by isShowTipsFirst.
        var earlier = Prefs.GetInt(TIPS_COUNT_KEY);
        Prefs.SetInt(TIPS_COUNT_KEY, earlier + 1);
        return earlier == 0 ? Segment.isShowTipsFirst : Segment.isShowTipsSec;
    }

    private IEnumerable<Wait> WaitAds()
    {
        Log.Info("wait ads tips");
        // Both waits measure from this one start, so the second gets only what the first left:
        // with 8 seconds allowed and 5 spent, 3 remain.
        var start = Time.Now;
        var (segment, ads) = (Segment, Singleton<AdsControl>.Required);
        timeWait = segment.timeWaitNATips;
        if (segment.isWaitLoadNAFA && ads.Scenario.CanShowMoreScenario() && ads.Ids.HaveIDAdmobNativeFA())
        {
            yield return Wait.For(WaitForAd("loadNAFA", start, ads.CheckFAShort));
        }

        if (segment.isWaitLoadNA && ads.Ids.HaveIDAdmobNative())
        {
            yield return Wait.For(WaitForAd("loadNA", start, () => IsSlotAdReady));
        }

        // The fill and the pause after it both run in real time, so they stay in step at any game
        // speed.
        FillBar(BarFinishSeconds);
        yield return Wait.RealSeconds(BarFinishSeconds);

        Log.Info(" done wait ads tips");
        InitTips();
        tipsObj.Active = true;
        loadingPanel.Active = false;
    }

    private IEnumerable<Wait> WaitForAd(string name, double start, Func<bool> isReady)
    {
        while (!isReady() && Time.Now - start <= timeWait)
        {
            FakeSliderByTime(start);
            yield return Wait.Frame;
        }

        DebugManager.Log($"Break {name} done: {(float)(Time.Now - start)}");
    }

    private void FakeSliderByTime(double startTime)
    {
        var share = Maths.InverseLerp(0, timeWait, (float)(Time.Now - startTime));
        // The larger value wins, so the bar never slips back. Halfway through the time it stands
        // at 0.5 * 0.85 = 0.425; the stretch above 0.85 is left to FillBar.
        slider.Value = MathF.Max(slider.Value, share * BarShareForAds);
    }

    private void InitTips()
    {
        tipsImage.Picture = Rng.Pick(tipSprs);
        tipsText.Text = LocalizationManager.Translate(Rng.Pick(tipsMessages));
        tipsCountTxt.Object.Active = true;
        btnContinue.Active = false;
        StartRoutine(CountHideTips());
    }

    private IEnumerable<Wait> CountHideTips()
    {
        for (var left = TipSeconds; left > 0; left--)
        {
            tipsCountTxt.Text = LocalizationManager.Translate("tips_next", left);
            yield return Wait.Seconds(1);
        }

        tipsCountTxt.Object.Active = false;
        btnContinue.Active = true;
    }

    private IEnumerable<Wait> WaitHide()
    {
        // Passes without a wait if Hide came before the button was pressed.
        yield return Wait.Until(() => canHide);
        Close();
    }
}
