/*
 * Loads ids into the bridge's pool one set at a time. Load starts a pass: the manual ids go out,
 * then the first set, and a TierDone message that feed.Advance accepts sends the next, until no
 * set is left and StartRetry hands over to the bridge. CallLoad empties the pool before it does
 * the same. isFeeding keeps a second pass from starting beside a live one, and Clear resets it.
 */
using static KolvuSDK.NativeAdManager;

namespace KolvuSDK;

// Feeds the pool. After the last set the bridge keeps it filled by itself.
public abstract partial class NativeOverlay
{
    /// <summary>Seconds without an answer after which a feed is taken to be lost.</summary>
    private const float FeedTimeout = 60;
    private const float SecondsBeforeClear = 0.3f, SecondsAfterClear = 0.1f;

    private readonly IdFeed feed;
    private bool isLoading;
    private bool isFeeding;
    private double feedAdvancedAt;

    /// <summary>The ids rotated during this pass, so another must follow.</summary>
    private bool refeed;

    private protected abstract bool MayLoad();

    private protected virtual void OnLoadsStarted()
    {
    }

    /// <summary>Starts afresh, with an empty pool.</summary>
    private protected IEnumerable<Wait> CallLoad()
    {
        // As an iterator, this runs nothing until it is enumerated; isLoading then turns away a
        // second run during the two waits.
        if (!core.IsInit || isLoading)
        {
            yield break;
        }

        log.Info("Call load");
        isLoading = true;
        yield return Wait.RealSeconds(SecondsBeforeClear);
        Clear();
        yield return Wait.RealSeconds(SecondsAfterClear);
        isLoading = false;
        Load();
        OnLoadsStarted();
    }

    private protected void Load()
    {
        if (!core.IsInit || !MayLoad())
        {
            return;
        }

        if (!IsConfigured)
        {
            log.Info($"{format.Section} rỗng");
        }
        else if (!isFeeding)
        {
            StartFeed();
        }
        else if (Time.RealNow - feedAdvancedAt >= FeedTimeout)
        {
            // The age is tested when Load is called, not by a timer: with the last set sent at 100
            // s, a call at 159 s does nothing and one at 160 s starts a new pass.
            log.Warning("Bơm feed quá hạn -> khởi động lại");
            StartFeed();
        }
    }

    private void StartFeed()
    {
        (isFeeding, refeed) = (true, false);
        feed.Rewind(Config);
        LoadManualIds();
        LoadTriple();
    }

    private void LoadManualIds()
    {
        if (JoinManualIds(Config) is { Length: > 0 } pairs)
        {
            var maxAgeMs = GetMaxAdAgeMs(Config);
            feed.SendIds($"load{format.Pool}Manual", pairs, (_, ids) => Calls?.LoadManual(ids, maxAgeMs, Object.Name));
        }
    }

    private void LoadTriple()
    {
        feedAdvancedAt = Time.RealNow;
        // This pattern does not match null, so a feed with no set left falls through to the end of
        // the pass.
        if (feed.TakeSet() is var (hi, me, all))
        {
            log.Info($"Nạp pool bộ {feed.Index} hi={hi} me={me} all={all}");
            Calls?.LoadTriple(hi, me, all, GetMaxAdAgeMs(Config), Object.Name);
            return;
        }

        // Cleared before the Load below, which would otherwise take the pass for a running one and
        // start nothing.
        isFeeding = false;
        Calls?.StartRetry();
        if (refeed)
        {
            Load();
        }
    }

    private void OnTierDone(string payload)
    {
        if (isFeeding && feed.Advance(payload))
        {
            LoadTriple();
        }
    }

    private void OnIdImpression(string id)
    {
        if (!feed.AddShow(id, Config))
        {
            return;
        }

        if (isFeeding)
        {
            refeed = true;
        }
        else
        {
            Load();
        }
    }
}
