namespace KolvuSDK;

/// <summary>Rests an AdMob unit that keeps failing, so that ladders and waterfalls pass it by for a while.</summary>
public sealed class AdsReloadLimiter(AdsControl ads)
{
    public const int ADMOB_INVALID_REQUEST = 1;
    public const int ADMOB_NETWORK_ERROR = 2;

    private readonly Dictionary<string, IdFail> states = [];
    private bool wasOnline = true;

    private int Cap => ads.Game.MaxReloadFail;

    public bool IsResting(string? id) => RestLeft(id) > 0;

    /// <summary>Seconds until the unit may be asked again.</summary>
    public float RestLeft(string? id) => Cap > 0 && id is not null && states.TryGetValue(id, out var state)
        ? (float)Math.Max(0, state.RestUntil - Time.RealNow)
        : 0;

    /// <summary>Seconds until the first of the units may be asked again.</summary>
    public float RestLeftAll(IEnumerable<string>? ids) => ids?.Select(RestLeft).DefaultIfEmpty().Min() ?? 0;

    public void OnSuccess(string? id) => states.Remove(id ?? "");

    public void OnFail(string tag, string? id, int code)
    {
        if (Cap <= 0 || string.IsNullOrEmpty(id))
        {
            return;
        }

        if (code == ADMOB_NETWORK_ERROR)
        {
            DebugManager.Log($"[AdmobSDK] {tag}: {id} lỗi mạng -> không tính vào trần lỗi liên tục");
            return;
        }

        // A request that the network calls invalid will not get better by being repeated.
        var state = states.GetValueOrDefault(id);
        state.Streak = Math.Max(state.Streak + 1, code == ADMOB_INVALID_REQUEST ? Cap : 0);
        if (state.Streak >= Cap)
        {
            var rest = ads.Game.TimeRestReload > 0 ? ads.Game.TimeRestReload : 0;
            state.RestUntil = Time.RealNow + rest;
            DebugManager.Log($"[AdmobSDK] {tag}: {id} lỗi {state.Streak} lần liên tiếp (mã {code}) -> nghỉ {rest}s");
        }

        states[id] = state;
    }

    /// <summary>Forgives every unit when the network has come back since the last check.</summary>
    public void CheckNetwork()
    {
        var online = NetworkCheck.IsConnectedToInternet();
        if (online && !wasOnline)
        {
            ClearAll();
        }

        wasOnline = online;
    }

    private void ClearAll()
    {
        if (states.Count > 0)
        {
            DebugManager.Log($"[AdsControl] Có mạng lại -> xoá trạng thái lỗi của {states.Count} id");
        }

        states.Clear();
        ads.nativeAdManager.ResetReloadFails();
    }

    private record struct IdFail(long Streak, double RestUntil);
}
