namespace KolvuSDK;

/// <summary>
/// What the slot, banner and immersive controllers share. Each feeds one pool of the bridge, repeats a show that found
/// the pool empty when an ad arrives, and replaces the ad on screen after a while. All its timers count real time.
/// </summary>
public abstract partial class NativeOverlay : Component
{
    private protected const string PoolEmpty = "pool rỗng -> chờ có ad sẽ show";

    private protected readonly NativeAdManager core;
    private protected readonly AdLog log;
    private protected readonly RealTimer reloadTimer;

    /// <summary>Show as soon as an ad arrives.</summary>
    private protected bool autoReshow;

    private readonly OverlayFormat format;

    private protected NativeOverlay(NativeAdManager core, OverlayFormat format)
    {
        (this.core, this.format) = (core, format);
        log = AdLog.Admob(format.Tag);
        reloadTimer = new RealTimer(this, () => Config?.TimeReload ?? 0, ReloadAndShow);
        feed = new IdFeed(core, format.Pool, format.RotationKey, format.Tag, (_, ids) => Calls?.SetActiveIds(ids));
    }

    public bool IsConfigured => AdsIds.HasAnyId(Config);

    private protected AdsControl Ads => core.Ads;

    private protected DataAdmob? Config => format.Config(Ads.Config.DataAdmobNAID);

    private protected bool IsReady => Calls?.IsReady() == true;

    private OverlayCalls? Calls => field ??= core.Bridge is { } bridge ? format.Calls(bridge) : null;

    /// <summary>The messages bear the pool's name: OnNativeLoaded, OnBannerLoaded, OnImmersiveLoaded.</summary>
    protected override void OnCreate()
    {
        var on = $"On{format.Pool}";
        this.Listen($"{on}TierDone", OnTierDone);
        this.Listen($"{on}IdImpression", OnIdImpression);
        this.Listen($"{on}Request", payload => core.TrackRequest(format.Format, payload));
        this.Listen($"{on}Paid", OnPaid);
        this.Listen($"{on}Impression", _ => log.Info("Impression"));
        Hear("Loaded", "pool đã có ad", OnLoaded);
        Hear("Shown", "Shown", OnShown);
        Hear("Closed", "Closed", OnClosed);
        Hear("Clicked", "Clicked", core.TrackClick);
        this.Listen($"{on}Failed", text =>
        {
            log.Info($"pool rỗng sau khi thử cả bộ -> AAR tự retry: {text}");
            OnFailed();
        });
        this.Listen($"{on}ShowFailed", reason =>
        {
            log.Warning($"show thất bại -> {reason}");
            reloadTimer.Stop();
            OnShowFailed(reason);
            Load();
        });

        void Hear(string message, string line, Action handler) => this.Listen(on + message, _ =>
        {
            log.Info(line);
            handler();
        });
    }

    /// <summary>The ad on screen has had its time.</summary>
    private protected abstract void ReloadAndShow();

    /// <summary>Repeats the last show.</summary>
    private protected abstract void Reshow();

    private protected abstract void OnLoaded();

    private protected abstract void OnShown();

    private protected abstract void OnShowFailed(string reason);

    private protected abstract void CountImpression(FirebaseManager firebase, double revenue);

    private protected virtual void OnClosed()
    {
    }

    /// <summary>The pool is still empty after a whole set was tried.</summary>
    private protected virtual void OnFailed()
    {
    }

    private protected void ReshowWhenReady()
    {
        if (IsReady)
        {
            Reshow();
        }
        else
        {
            AwaitAd();
        }
    }

    private protected void AwaitAd()
    {
        autoReshow = true;
        Load();
    }

    private protected void WarnShowRefused() => log.Warning($"show{format.Pool} trả false -> revert");

    /// <summary>Drops the shows that are still to come.</summary>
    private protected virtual void ForgetShows()
    {
        reloadTimer.Stop();
        autoReshow = false;
    }

    /// <summary>Takes the ad off the screen and keeps the pool.</summary>
    private protected void TakeDown()
    {
        ForgetShows();
        Calls?.Hide();
    }

    /// <summary>Takes the ad off the screen and empties the pool.</summary>
    private protected virtual void Clear()
    {
        ForgetShows();
        isFeeding = false;
        Calls?.Clear();
    }

    private void OnPaid(string payload)
    {
        if (NativeRevenue.Read(payload, NativeRevenue.OverlaySourceField, log) is { } paid)
        {
            core.TrackRevenue(format.Format, paid, firebase => CountImpression(firebase, paid.Amount));
        }
    }
}
