namespace Pelorix.Game;

/// <summary>
/// The overlay that covers the screen while a scene loads: whoever starts the load shows it, and the new scene hides
/// it. It lasts as long as the game runs.
/// </summary>
public sealed partial class LoadingUi : Component
{
    /// <summary>The real seconds that the overlay stays up when it has a native ad to show.</summary>
    public const float MIN_SHOW_DURATION = 3;

    private const float FakeLoadSeconds = 30;
    private const double NotShown = -1;

    public required SceneObject uiLoading;
    public required SceneObject loadingPanel;
    public required SliderPro slider;
    public required UiText progressTxt;
    public required UiImage bgTargetImage;
    public required IReadOnlyList<Picture> bgSprites;
    public required UiText loadingTipsText;

    /// <summary>The seconds of game time from one background, and from one message, to the next.</summary>
    public float bgInterval = 5, textTipsInterval = 2;

    /// <summary>Ids in the text table; a text that is no id is shown as it stands.</summary>
    public IReadOnlyList<string> loadingMessages =
    [
        "Loading world...", "Loading assets...", "Loading map...", "Loading characters...", "Loading vehicles...",
        "Loading traffic...", "Loading environment...", "Loading animations...", "Loading audio...",
        "Loading physics...", "Initializing systems...", "Preparing world...", "Finalizing...",
    ];

    private double showTime = NotShown;
    private bool isShowingTips;
    private bool canHide;
    private bool needMinDuration;
    private Tween? _sliderTween;

    public static LoadingUi? Instance => Singleton<LoadingUi>.Current;

    public bool IsActive => loadingPanel.IsLive;

    public SceneObject LoadingPanel => loadingPanel;

    private static bool IsSlotAdReady => AdsControl.instance?.nativeAdManager.Slot.CheckNativeAdmobAvalable() == true;

    public void Show(bool isShowTips)
    {
        // Whatever an earlier showing still has running, such as its wait to close, must not act on this one.
        StopRoutines();
        KillTween();

        isShowingTips = isShowTips && CountTipsShow();
        canHide = false;
        loadingPanel.Active = true;
        tipsObj.Active = false;
        needMinDuration = IsSlotAdReady;
        showTime = Time.RealNow;
        uiLoading.Active = true;
        slider.Value = 0;
        if (isShowingTips)
        {
            StartRoutine(WaitAds());
        }
        else
        {
            FillBar(FakeLoadSeconds);
        }

        StartRoutine(SpriteLoop());
        StartRoutine(TextTipsLoop());
        StartRoutine(ProgressLoop());
    }

    /// <summary>Lets the overlay go: at once, after its least time, or when the tips page has been passed.</summary>
    public void Hide()
    {
        canHide = true;
        if (!isShowingTips)
        {
            StartRoutine(HideAfterMinDuration());
        }
    }

    protected override void OnCreate()
    {
        Singleton<LoadingUi>.Current = this;
        Object.KeepAcrossScenes();
    }

    private static IEnumerable<Wait> Every(Wait interval, Action action)
    {
        while (true)
        {
            action();
            yield return interval;
        }
    }

    private IEnumerable<Wait> HideAfterMinDuration()
    {
        var rest = MIN_SHOW_DURATION - (float)(Time.RealNow - showTime);
        if (needMinDuration && showTime >= 0 && rest > 0)
        {
            yield return Wait.RealSeconds(rest);
        }

        Close();
    }

    private void Close()
    {
        uiLoading.Active = false;
        showTime = NotShown;
        needMinDuration = false;
        KillTween();
        StopRoutines();
    }

    private void FillBar(float realSeconds) =>
        _sliderTween = Tween.Value(Object, slider.Value, 1, realSeconds, value => slider.Value = value).InRealTime();

    private void KillTween() => _sliderTween?.Kill();

    private IEnumerable<Wait> SpriteLoop() => Every(Wait.Seconds(bgInterval), ChangeRandomBgSprite);

    private IEnumerable<Wait> TextTipsLoop() => Every(Wait.Seconds(textTipsInterval), ChangeRandomTipsText);

    private IEnumerable<Wait> ProgressLoop() =>
        Every(Wait.Frame, () => progressTxt.Set($"{(int)MathF.Round(slider.Value * 100)}%"));

    private void ChangeRandomBgSprite()
    {
        if (bgSprites.Count > 0)
        {
            bgTargetImage.Picture = Rng.Pick(bgSprites);
            ScaleBgToCover();
        }
    }

    // A rectangle that fills the canvas, rather than one of a fixed size, stays right when the window is resized.
    private void ScaleBgToCover()
    {
        var rect = bgTargetImage.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Position, rect.Size) = (Vector2.Zero, Vector2.One, default, default);
        bgTargetImage.Fit = PictureFit.Cover;
    }

    private void ChangeRandomTipsText()
    {
        if (loadingMessages.Count > 0)
        {
            loadingTipsText.Text = LocalizationManager.Translate(Rng.Pick(loadingMessages));
        }
    }
}
