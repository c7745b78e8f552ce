namespace Pelorix.Services;

// The events of the ad layer. The bare counts are always sent; the rest are dropped until the services are ready.
public sealed partial class FirebaseManager
{
    internal const string Usd = "USD";

    private const int EVENT_PARAM_MAX_LEN = 100;

    /// <summary>Set by the ad layer when it is created.</summary>
    public IAdLayer? adLayer;

    private static EventParameter UserSegment =>
        new("is_user_segment", DataSegmentUser.instance?.IsUserSegment() ?? true);

    public void LogRwADsCount() => SendAlways("show_rw_ads");

    public void LogFAADsCount() => SendAlways("show_FA_ads");

    public void LogRwFAADsCount() => SendAlways("show_rwfa_ads");

    public void LogBNADsCount() => SendAlways("show_bn_ads");

    public void LogNAADsCount() => SendAlways("show_na_ads");

    public void LogIMADsCount() => SendAlways("show_im_ads");

    public void LogOAADsCount() => SendAlways("show_oa_ads");

    public void LogEventShowFA(AdPlatform adPlatform, FaSlot slot) => SendFullScreen("ShowFA", adPlatform, slot);

    public void LogEventShowRWFA(AdPlatform adPlatform, FaSlot slot) => SendFullScreen("ShowRWFA", adPlatform, slot);

    public void LogEventECPMFA(double value, AdPlatform adPlatform, FaSlot slot) =>
        SendFullScreen("ECPMFA", adPlatform, slot, InUsd(value));

    public void LogEventECPMFAShort(double value, AdPlatform adPlatform, FaSlot slot) =>
        SendFullScreen("ECPMFAShort", adPlatform, slot, InUsd(value));

    public void LogEventECPMRWFA(double value, AdPlatform adPlatform, FaSlot slot) =>
        SendFullScreen("ECPMRWFA", adPlatform, slot, InUsd(value));

    public void LogEventShowRW(AdPlatform adPlatform) =>
        Send("ShowRW", UserSegment, Scenario(adLayer?.TypeRW), Platform(adPlatform));

    public void LogEventECPMRW(double value, AdPlatform adPlatform) =>
        Send("ECPMRW", UserSegment, Scenario(adLayer?.TypeRW), new("value", value), Platform(adPlatform));

    public void LogEventShowBN(AdPlatform adPlatform) => Send("ShowBN", Platform(adPlatform));

    public void LogEventECPMBN(double value, AdPlatform adPlatform) =>
        Send("ECPMBN", [UserSegment, Scenario(adLayer?.TypeBN), .. InUsd(value), Platform(adPlatform)]);

    public void LogEventNativeFAClick(AdPlatform adPlatform) => Send("ClickNativeFA", Platform(adPlatform));

    public void LogEventLayoutNAFA(NativeFAMode mode, int layout, int rounds) =>
        Send("LayoutNAFA", new("mode", mode), new("layout", layout), new("rounds", rounds));

    public void LogEventCountShowNAFASmall(int count) => Send("CountShowNAFASmall", new EventParameter("count", count));

    public void LogEventCountShowNAFASequence(int viewed, int total, int seconds, string? closedBy)
    {
        if (Send(
            "CountShowNAFASequence",
            new("viewed", viewed),
            new("total", total),
            new("seconds", seconds),
            new("closed_by", closedBy)))
        {
            DebugManager.Log("[FirebaseManager] LogEventCountShowNAFASequence: "
                + $"viewed={viewed}/{total}, seconds={seconds}, closedBy={closedBy}");
        }
    }

    public void LogEventImmersivePuscale(double value, string? currency)
    {
        if (Send("ShowImmersivePuscale", new("value", value), new("currency", currency)))
        {
            DebugManager.Log($"[FirebaseManager] LogEventImmersivePuscale: value={value}, currency={currency}");
        }
    }

    /// <summary>One row for each request to show an ad, whatever came of it.</summary>
    public void LogEventShowAdRequest(
        string? api,
        string? placement,
        string? status,
        int typeScenario,
        string? step,
        string? adFormat,
        string? adPlatform,
        string? errorType,
        string? errorCode,
        long waitMs) => Send(
            "ShowAdRequest",
            new("ad_api", api),
            Clamped("placement", placement),
            new("status", status),
            Scenario(typeScenario),
            Clamped("scenario_step", step),
            new("ad_format", adFormat),
            new("ad_platform", adPlatform),
            Clamped("error_type", errorType),
            Clamped("error_code", errorCode),
            new("wait_ms", waitMs),
            UserSegment);

    /// <summary>Events are sent and forgotten: an outlet that fails must not stop the show or the ride.</summary>
    internal static void SendAlways(string name, params EventParameter[] parameters)
    {
        try
        {
            OutsideServices.Current.Analytics.LogEvent(name, parameters);
        }
        catch (Exception failure)
        {
            DebugManager.LogWarning($"[FirebaseManager] {name} was not sent: {failure.Message}");
        }
    }

    internal static EventParameter[] InUsd(double value) => [new("value", value), new("currency", Usd)];

    private static EventParameter Scenario(int? type) => new("type_scenario", $"{type ?? 0}");

    private static EventParameter Platform(Enum platform) => new("ad_platform", platform);

    private static EventParameter Clamped(string name, string? text) => new(name, Cut(text, EVENT_PARAM_MAX_LEN));

    private static string Cut(string? text, int length) => text?[..Math.Min(text.Length, length)] ?? "";

    private void SendFullScreen(string name, AdPlatform adPlatform, FaSlot slot, params EventParameter[] revenue) =>
        Send(
            name,
            [
                UserSegment,
                Scenario(adLayer?.LastFATypeFA),
                new("scenario_step", adLayer?.LastFAStep),
                new("fa_slot", slot),
                .. revenue,
                Platform(adPlatform),
            ]);

    private bool Send(string name, params EventParameter[] parameters)
    {
        if (isFirebaseReady)
        {
            SendAlways(name, parameters);
        }

        return isFirebaseReady;
    }
}
