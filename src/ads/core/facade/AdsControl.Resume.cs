namespace KolvuSDK;

// Remembers why the app was left: a player who comes back from an ad is not greeted with an app-open ad.
public sealed partial class AdsControl
{
    private volatile bool skipNextResumeOA;
    private bool fullscreenAtPause;
    private bool isInBackground;
    private bool resumePending;
    private int resumeSeq;

    /// <summary>The app is in the background, or came back too short a while ago for the game to have asked.</summary>
    public bool IsResumeCall => isInBackground || resumePending;

    /// <summary>Called, from any thread, when a click on an ad is about to take the player out of the app.</summary>
    public void SkipNextResumeOpenAd() => skipNextResumeOA = true;

    /// <summary>Whether this return to the app must go without an app-open ad. Asking forgets the answer.</summary>
    public bool ConsumeResumeOpenAdBlock()
    {
        var blocked = skipNextResumeOA || fullscreenAtPause;
        ForgetResume();
        return blocked;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            isInBackground = true;
            resumePending = false;
            fullscreenAtPause = isShowingAds || isStartFA;
        }
        else if (isInBackground)
        {
            isInBackground = false;
            resumePending = true;
            StartRoutine(ExpireResumeState(++resumeSeq));
        }
    }

    /// <summary>
    /// Forgets the reasons once the game's own call, which comes a moment after the return, has had its two frames.
    /// </summary>
    private IEnumerable<Wait> ExpireResumeState(int seq)
    {
        yield return Wait.RealSeconds(AdsManager.ResumeOpenAdDelaySeconds);
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (seq == resumeSeq && !isInBackground && resumePending && !fa.isWaitingResumeOA)
        {
            DebugManager.Log("[AdsControl] OA resume: lượt resume không gọi OA -> xoá trạng thái chặn");
            ForgetResume();
        }
    }

    private void ForgetResume()
    {
        skipNextResumeOA = false;
        fullscreenAtPause = false;
        resumePending = false;
    }
}
