/*
 * Creates, shows and measures one MAX banner or a left and right pair. CreateMainBanner settles
 * the ids once and creates the main banner hidden, while the right one is created only when first
 * shown. The showing flags record what was asked for, even before creation, and they decide the
 * measured height and whether a failed load counts as a missed display. Callbacks arrive for both
 * banners and are told apart by ad unit id.
 */
namespace KolvuSDK;

/// <summary>
/// The MAX banner, or a pair of them side by side. Each is created once; the SDK refreshes and retries it.
/// </summary>
public sealed class MaxBanner(MaxSDKManager core) : Component
{
    private const AdFormatAdjust Format = AdFormatAdjust.banner;

    /// <summary>
    /// Widths in density-independent pixels, from which the SDK works out an adaptive banner's height.
    /// </summary>
    private const float ScreenWidth = -1, PhoneWidth = 320, TabletWidth = 728;

    private readonly AdLog log = AdLog.Max("BN");
    private string? mainId;
    private string rightId = "";
    private bool isRightCreated;
    private bool isShowingBanner;
    private bool isShowingRight;

    public bool IsMainCreated { get; private set; }

    /// <summary>
    /// Becomes true only when ResolveIds finds two different ids, so it is false until
    /// CreateMainBanner has run.
    /// </summary>
    public bool HasRightBanner => rightId is not "";

    /// <summary>
    /// Until ResolveIds has set mainId, this falls back to the configured id, so a show or hide can
    /// come before creation.
    /// </summary>
    public string MainId => mainId ?? Ads.Config.DataMaxID.IdBN ?? "";

    private static IMaxBanners Sdk => MaxSDKManager.Sdk.Banners;

    private AdsControl Ads => core.Ads;

    /// <summary>
    /// Call this once: there is no guard, and a second call would handle and report each event
    /// twice.
    /// </summary>
    public void RegisterCallbacks()
    {
        Sdk.Loaded += OnLoaded;
        Sdk.LoadFailed += OnLoadFailed;
        Sdk.Clicked += (id, info) => core.TrackClick(MaxSDKManager.Served(Format, id, info), "");
        Sdk.RevenuePaid += OnPaid;
    }

    public void CreateMainBanner()
    {
        if (IsMainCreated)
        {
            return;
        }

        IsMainCreated = true;
        // Must come before Create, because it settles both the main id and whether the banner sits
        // at the left or in the centre.
        ResolveIds();
        Create(MainId, HasRightBanner ? MaxBannerPosition.BottomLeft : MaxBannerPosition.BottomCenter);

        // AdMob or the bridge can allow banners before MAX is ready, and the fallback may have been asked for already.
        if (isShowingBanner)
        {
            // Create ends by hiding the banner, so an earlier request to show it has to be
            // repeated.
            Sdk.ShowBanner(MainId);
        }
    }

    public void ShowBanner()
    {
        Ads.isShowingBN = true;
        log.Info("Show BN");
        isShowingBanner = true;
        Show(MainId);
    }

    public void ShowRightBanner()
    {
        // The right banner joins only while banners are marked as showing, and a repeated call
        // does nothing.
        if (!HasRightBanner || isShowingRight || !Ads.isShowingBN)
        {
            return;
        }

        if (!isRightCreated)
        {
            // Stays set after hiding, so later shows reuse the banner instead of creating it
            // again.
            isRightCreated = true;
            Create(rightId, MaxBannerPosition.BottomRight);
        }

        log.Info("Show BN phải");
        isShowingRight = true;
        Show(rightId);
    }

    public void HiddenBanner()
    {
        log.Info("Hidden BN");
        // Both flags are cleared before SetBannerHeight is called, so GetBannerHeightPx already
        // returns 0 by then.
        isShowingBanner = false;
        Sdk.HideBanner(MainId);
        if (isShowingRight)
        {
            isShowingRight = false;
            Sdk.HideBanner(rightId);
        }

        Ads.Banner.SetBannerHeight();
    }

    /// <summary>
    /// The banners sit side by side, so the taller one counts, not the sum: heights of 150 and 180
    /// give 180. A hidden banner counts as 0.
    /// </summary>
    public float GetBannerHeightPx() =>
        Math.Max(isShowingBanner ? HeightPx(MainId) : 0, isShowingRight ? HeightPx(rightId) : 0);

    /// <summary>
    /// Chooses one or two ids. For TwoMax, " a " and "b" give main "a" and right "b"; an empty
    /// first id makes "b" the only, centred banner; "a" with "a" or an empty second id gives just
    /// "a". Other types use IdBN untrimmed.
    /// </summary>
    private void ResolveIds()
    {
        var ids = Ads.Config.DataMaxID;
        mainId = ids.IdBN;
        if (Ads.Game.TypeBN != BannerType.TwoMax)
        {
            return;
        }

        var (left, right) = (ids.IdBN?.Trim() ?? "", ids.IdBN2?.Trim() ?? "");
        mainId = left is "" ? right : left;
        if (left is "")
        {
            log.Info("TypeBN = 3 nhưng thiếu IdBN -> 1 banner giữa với IdBN2");
        }
        else if (right is "" || right == left)
        {
            log.Info("TypeBN = 3 nhưng chỉ có 1 id -> 1 banner giữa");
        }
        else
        {
            rightId = right;
            log.Info($"TypeBN = 3 -> trái {left}, phải {right} (phải chỉ tạo khi qua segment)");
        }
    }

    private void Create(string id, MaxBannerPosition position)
    {
        log.Info($"Create {id} {position}");
        Sdk.CreateBanner(id, position);
        Sdk.SetBannerExtraParameter(id, "adaptive_banner", "true");
        log.Info($"load {id}");
        Sdk.LoadBanner(id);
        // Loading starts while the banner is hidden, so it appears only when Show or
        // CreateMainBanner asks for it.
        Sdk.HideBanner(id);
    }

    private void Show(string id)
    {
        Sdk.ShowBanner(id);
        FirebaseManager.instance?.LogEventShowBN(AdPlatform.max_sdk);
        Ads.Banner.SetBannerHeight();
    }

    private float HeightPx(string id)
    {
        var height = Sdk.GetBannerHeight(id);
        // With no usable height from the SDK yet, the adaptive height is used instead: for a width
        // of 320 or 728 in a pair, or -1 for a single banner. The result is scaled to pixels, so
        // 50 at density 3 gives 150, and a negative height gives 0.
        if (height <= 0)
        {
            var widthInPair = Sdk.IsTablet() ? TabletWidth : PhoneWidth;
            height = Sdk.GetAdaptiveBannerHeight(HasRightBanner ? widthInPair : ScreenWidth);
        }

        return Math.Max(0, height) * AdsControl.ScreenDensity;
    }

    /// <summary>
    /// A single banner is logged by its bare id; in a pair, the id is prefixed with its side.
    /// </summary>
    private string SlotName(string id) => !HasRightBanner ? id : id == rightId ? $"phải {id}" : $"trái {id}";

    private void OnLoaded(string id, AdInfo info)
    {
        log.Info($"loaded {SlotName(id)}");
        core.TrackRequest(MaxSDKManager.Served(Format, id, info));
    }

    private void OnLoadFailed(string id, AdError error)
    {
        log.Info($"{SlotName(id)} failed to load with error code: {error.Message}");
        core.TrackRequestFailed(MaxSDKManager.Served(Format, id), error);
        // Picks the flag of the banner that failed. Any id other than the right one must also
        // match MainId, so an unknown id never counts as showing.
        var isShowing = HasRightBanner && id == rightId ? isShowingRight : isShowingBanner && id == MainId;
        // The failed request is tracked in any case, but a miss is recorded only when that banner
        // was meant to be visible.
        if (isShowing && Ads.isShowingBN)
        {
            Ads.Tracker.MissNotReady(Format, AdPlatform.max_sdk, "", id, 1);
        }
    }

    private void OnPaid(string id, AdInfo info)
    {
        FirebaseManager.instance?.LogEventECPMBN(info.Revenue, AdPlatform.max_sdk);
        core.TrackPaid(Format, id, info, "");
    }
}
