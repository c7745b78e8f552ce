using System.Globalization;

namespace Pelorix.Services;

/// <summary>
/// Adds up the install's ad revenue and sends an event when the sum crosses a threshold of the remote key
/// "dataTaichi". The sum, the progress and the last rules are kept across launches.
/// </summary>
public static class TaichiTracker
{
    private const string PREF_CONFIG = "taichi_config";
    private const string PREF_TOTAL = "taichi_total";
    private const string PREF_BASE = "taichi_base_";
    private const string PREF_FIRST_DONE = "taichi_first_";
    private const string PREF_SIGNATURE = "taichi_sig_";
    private const int STRATEGY_FIRST_THEN_EVERY = 1;
    private const int STRATEGY_EVERY_THRESHOLD = 2;

    /// <summary>Counts an impression that paid <paramref name="adRev"/> USD.</summary>
    public static void TrackRevenue(double adRev)
    {
        var total = ReadAmount(PREF_TOTAL) + adRev;
        if (adRev <= 0 || !double.IsFinite(total))
        {
            return;
        }

        WriteAmount(PREF_TOTAL, total);
        foreach (DataTaichi? rule in GetConfig())
        {
            if (rule is
                {
                    EventName: { Length: > 0 } name,
                    Threshold: > 0f,
                    Strategy: STRATEGY_FIRST_THEN_EVERY or STRATEGY_EVERY_THRESHOLD,
                }
                && !RebaseIfChanged(name, rule, total))
            {
                Evaluate(name, rule, total, adRev);
            }
        }
    }

    private static List<DataTaichi?> GetConfig()
    {
        ParseCache cache = Singleton<ParseCache>.Current ??= new ParseCache();
        var raw = ReadRaw();
        if (raw != cache.parsedRaw)
        {
            cache.parsedRaw = raw;
            cache.parsedList = Json.Read<List<DataTaichi?>>(raw, out var error) ?? [];
            if (error is not null)
            {
                DebugManager.LogWarning($"[Taichi] parse config lỗi -> {error}");
            }
        }

        return cache.parsedList;
    }

    private static string ReadRaw()
    {
        // A text too long to be read would only weigh down every later save of the player's progress.
        if (FirebaseManager.instance?.dataTaichi is { Length: > 0 and <= Json.MaxLength } remote)
        {
            Prefs.SetString(PREF_CONFIG, remote);
        }

        return Prefs.GetString(PREF_CONFIG);
    }

    /// <summary>A new rule measures the whole lifetime's revenue, but a changed one starts again from here.</summary>
    private static bool RebaseIfChanged(string name, DataTaichi rule, double total)
    {
        var signature = string.Create(CultureInfo.InvariantCulture, $"{ThresholdText(rule)}|{rule.Strategy}");
        var changed = Prefs.GetString(PREF_SIGNATURE + name, signature) != signature;
        Prefs.SetString(PREF_SIGNATURE + name, signature);
        if (changed)
        {
            DebugManager.Log($"[Taichi] {name}: config đổi -> dời mốc về {total:F6}");
            WriteAmount(PREF_BASE + name, total);
            Prefs.SetInt(PREF_FIRST_DONE + name, 0);
        }

        return changed;
    }

    private static void Evaluate(string name, DataTaichi rule, double total, double adRev)
    {
        var thenEvery = rule.Strategy == STRATEGY_FIRST_THEN_EVERY;
        if (thenEvery && Prefs.GetInt(PREF_FIRST_DONE + name) == 1)
        {
            Fire(name, adRev);
            return;
        }

        // The threshold is taken as it was written: widened bit for bit, a threshold of 0.1 would need a shade more
        // than a dime, and an impression that brings the sum to exactly 0.1 would not reach it.
        var threshold = double.Parse(ThresholdText(rule), CultureInfo.InvariantCulture);
        var accrued = total - ReadAmount(PREF_BASE + name);
        if (accrued >= threshold && Fire(name, accrued))
        {
            WriteAmount(PREF_BASE + name, total);
            if (thenEvery)
            {
                Prefs.SetInt(PREF_FIRST_DONE + name, 1);
            }
        }
    }

    private static bool Fire(string name, double value)
    {
        try
        {
            OutsideServices.Current.Analytics.LogEvent(name, FirebaseManager.InUsd(value));
            DebugManager.Log($"[Taichi] {name} value={value:F6}");
            return true;
        }
        catch (Exception exception)
        {
            DebugManager.LogWarning($"[Taichi] {name} logEvent lỗi -> {exception.Message}");
            return false;
        }
    }

    /// <summary>The shortest text that reads back as the rule's threshold.</summary>
    private static string ThresholdText(DataTaichi rule) => rule.Threshold.ToString("R", CultureInfo.InvariantCulture);

    private static double ReadAmount(string key) =>
        double.TryParse(Prefs.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
        && double.IsFinite(amount) ? amount : 0;

    private static void WriteAmount(string key, double amount) =>
        Prefs.SetString(key, amount.ToString("R", CultureInfo.InvariantCulture));

    private sealed class ParseCache
    {
        public string parsedRaw = "";
        public List<DataTaichi?> parsedList = [];
    }
}
