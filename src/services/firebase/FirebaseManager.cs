namespace Pelorix.Services;

/// <summary>
/// The one door to the remote configuration and to the ad analytics. At start-up it checks that the services can run
/// and fetches the configuration into its public fields; a failed fetch is retried.
/// </summary>
public sealed partial class FirebaseManager : Component
{
    /// <summary>Real seconds before each timed retry, counted from the failure before it.</summary>
    private static readonly float[] FETCH_RETRY_DELAYS = [10f, 30f, 60f, 120f, 300f];

    private const float RetryTickSeconds = 1f;

    /// <summary>A fetched configuration has been applied to the value fields.</summary>
    public bool isFretch;

    /// <summary>The start-up fetch is under way.</summary>
    public bool isFretching;

    /// <summary>The service check has passed, so analytics may be sent.</summary>
    public bool isFirebaseReady;

    /// <summary>The last fetch succeeded.</summary>
    public bool isLoadedData;

    /// <summary>The start-up fetch has ended either way, or the service check has failed.</summary>
    public bool isInitSettled;

    public Action? onRetryFetched;
    public bool isRetryLoopRunning;

    public static FirebaseManager? instance => Singleton<FirebaseManager>.Current;

    /// <summary>Starts the services. When their check fails, none of the callbacks runs.</summary>
    /// <param name="onReady">Runs once the check has passed, before the fetch.</param>
    /// <param name="action">Runs when the start-up fetch ends, either way.</param>
    /// <param name="onRetryFetched">Runs when a retried fetch succeeds.</param>
    public void Init(Action? onReady, Action? action, Action? onRetryFetched)
    {
        this.onRetryFetched = onRetryFetched;
        if (isFretching)
        {
            return;
        }

        isInitSettled = false;
        isFretching = true;
        OutsideServices.Current.Firebase.CheckDependencies(check =>
        {
            if (!check.Passed)
            {
                isFretch = isFretching = isLoadedData = false;
                isInitSettled = true;
                var reason = check.Fault?.GetBaseException().Message ?? (check.Canceled ? "canceled" : check.Status);
                DebugManager.LogWarning($"[Firebase] Remote load failed: {reason}");
                return;
            }

            isFirebaseReady = true;
            ReadLastActivatedValues();
            onReady?.Invoke();
            Fetch(action);
        });
    }

    public void Fetch(Action? action) => FetchAndApply(succeeded =>
    {
        isFretching = false;
        isInitSettled = true;
        FlushUserProperties();
        action?.Invoke();
        if (!succeeded && !isRetryLoopRunning)
        {
            StartRoutine(RetryFetch());
        }
    });

    public bool CheckInitDone() => isFretch;

    public bool CheckInitSettled() => isInitSettled;

    protected override void OnCreate() => Singleton<FirebaseManager>.Current = this;

    private void FetchAndApply(Action<bool> report)
    {
        IRemoteConfig remote = OutsideServices.Current.RemoteConfig;
        remote.Fetch(succeeded =>
        {
            isLoadedData = succeeded;
            if (!succeeded)
            {
                Log.Info("Fetch failed");
                isFretch = false;
                report(false);
                return;
            }

            remote.Activate(() =>
            {
                ApplyKeys();
                Log.Info("Fetch done");
                isFretch = true;
                report(true);
            });
        });
    }

    /// <summary>Climbs the ladder of delays while online, and also tries whenever the network comes back.</summary>
    private IEnumerable<Wait> RetryFetch()
    {
        isRetryLoopRunning = true;
        var attempt = 0;
        var nextDue = Time.RealNow + FETCH_RETRY_DELAYS[attempt];
        var wasOnline = NetworkCheck.IsConnectedToInternet();
        while (!isFretch)
        {
            yield return Wait.RealSeconds(RetryTickSeconds);
            var online = NetworkCheck.IsConnectedToInternet();
            var reconnected = online && !wasOnline;
            var due = attempt < FETCH_RETRY_DELAYS.Length && Time.RealNow >= nextDue;
            wasOnline = online;
            if (!online || !(reconnected || due) || isFretching)
            {
                continue;
            }

            attempt += due ? 1 : 0;
            var cause = reconnected ? "có mạng lại" : $"lần {attempt}/{FETCH_RETRY_DELAYS.Length}";
            DebugManager.Log($"[Firebase] Fetch lại: {cause}");
            bool? succeeded = null;
            FetchAndApply(outcome => succeeded = outcome);
            yield return Wait.Until(() => succeeded is not null);
            if (succeeded is true)
            {
                DebugManager.Log("[Firebase] Fetch lại thành công");
                onRetryFetched?.Invoke();
            }
            else if (attempt < FETCH_RETRY_DELAYS.Length)
            {
                nextDue = Time.RealNow + FETCH_RETRY_DELAYS[attempt];
            }
        }

        isRetryLoopRunning = false;
    }
}
