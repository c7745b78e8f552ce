/*
 * Turns the shows, earnings and requests of the ad layer into analytics events. The public methods
 * build the parameters and hand them to Send, which drops them until isFirebaseReady is set, or to
 * SendAlways, which does not look at that flag. Both end in Report, where an exception from the
 * outlet becomes a warning and a false result. Full-screen and rewarded events read their scenario
 * from adLayer at the moment of sending, so call them before the ad layer moves on to another
 * request.
 */
namespace Pelorix.Services;

// The events of the ad layer. The bare counts are always sent; the rest are dropped until the services are ready.
public sealed partial class FirebaseManager
{
    internal const string Usd = "USD";

    /// <summary>
    /// Counted in characters, and applied only to the texts that go through ClampEventParam.
    /// </summary>
    private const int EVENT_PARAM_MAX_LEN = 100;

    /// <summary>Set by the ad layer when it is created.</summary>
    public IAdLayer? adLayer;

    /// <summary>
    /// Counts as true while DataSegmentUser has no instance.
    /// </summary>
    private static EventParameter UserSegment =>
        new("is_user_segment", DataSegmentUser.instance?.IsUserSegment() ?? true);

    public void LogRwADsCount() => SendAlways(nameAdReward);

    public void LogFAADsCount() => SendAlways(nameAdFA);

    public void LogRwFAADsCount() => SendAlways(nameAdRewardFA);

    public void LogBNADsCount() => SendAlways(nameAdBN);

    public void LogNAADsCount() => SendAlways(nameAdNA);

    public void LogIMADsCount() => SendAlways(nameAdIM);

    public void LogOAADsCount() => SendAlways(nameAdOA);

    public void LogEventShowFA(AdPlatform adPlatform, FaSlot slot) => SendFullScreen(nameShowFA, adPlatform, slot);

    public void LogEventShowRWFA(AdPlatform adPlatform, FaSlot slot) => SendFullScreen(nameShowRWFA, adPlatform, slot);

    public void LogEventECPMFA(double value, AdPlatform adPlatform, FaSlot slot) =>
        SendFullScreen(nameECPMFA, adPlatform, slot, InUsd(value));

    public void LogEventECPMFAShort(double value, AdPlatform adPlatform, FaSlot slot) =>
        SendFullScreen(nameECPMFAShort, adPlatform, slot, InUsd(value));

    public void LogEventECPMRWFA(double value, AdPlatform adPlatform, FaSlot slot) =>
        SendFullScreen(nameECPMRWFA, adPlatform, slot, InUsd(value));

    public void LogEventShowRW(AdPlatform adPlatform) =>
        Send(nameShowRW, UserSegment, Scenario(adLayer?.TypeRW), Platform(adPlatform));

    public void LogEventECPMRW(double value, AdPlatform adPlatform) =>
        Send(nameECPMRW, UserSegment, Scenario(adLayer?.TypeRW), new("value", value), Platform(adPlatform));

    public void LogEventShowBN(AdPlatform adPlatform) => Send(nameShowBN, Platform(adPlatform));

    public void LogEventECPMBN(double value, AdPlatform adPlatform) =>
        Send(nameECPMBN, [UserSegment, Scenario(adLayer?.TypeBN), .. InUsd(value), Platform(adPlatform)]);

    public void LogEventNativeFAClick(AdPlatform adPlatform) => Send(nameClickNativeFA, Platform(adPlatform));

    public void LogEventLayoutNAFA(NativeFAMode mode, int layout, int rounds) =>
        Send(nameLayoutNAFA, new("mode", mode), new("layout", layout), new("rounds", rounds));

    public void LogEventCountShowNAFASmall(int count) =>
        Send(nameCountShowNAFASmall, new EventParameter("count", count));

    public void LogEventCountShowNAFASequence(int viewed, int total, int seconds, string? closedBy)
    {
        // The log line follows only an event that went through, so it is missing both before the
        // services are ready and after a refusal.
        if (Send(
            nameCountShowNAFASequence,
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
        if (Send(nameImmersivePuscale, new("value", value), new("currency", currency)))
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
            nameShowAdRequest,
            new("ad_api", api),
            ClampEventParam("placement", placement),
            new("status", status),
            Scenario(typeScenario),
            ClampEventParam("scenario_step", step),
            new("ad_format", adFormat),
            new("ad_platform", adPlatform),
            ClampEventParam("error_type", errorType),
            ClampEventParam("error_code", errorCode),
            new("wait_ms", waitMs),
            UserSegment);

    /// <returns>False when the outlet refused it.</returns>
    internal static bool SendAlways(string name, params EventParameter[] parameters) =>
        Report(name, outside => outside.Analytics.LogEvent(name, parameters));

    /// <summary>
    /// Keeps the amount and its currency together when spread into an event. Nothing is converted,
    /// so the value must already be in dollars.
    /// </summary>
    internal static EventParameter[] InUsd(double value) => [new("value", value), new("currency", Usd)];

    /// <summary>An outlet that fails must not stop the start-up, a show or a ride.</summary>
    /// <returns>Whether it went through.</returns>
    private static bool Report(string what, Action<OutsideServices> send)
    {
        // OutsideServices.Current is read inside the try, so a failure to get hold of the services
        // is caught here as well as one in the call itself.
        try
        {
            send(OutsideServices.Current);
            return true;
        }
        catch (Exception exception)
        {
            DebugManager.LogWarning($"[FirebaseManager] {what} was not sent: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// The type is sent as text. Without an ad layer it is "0", which looks the same as a real type
    /// 0.
    /// </summary>
    private static EventParameter Scenario(int? type) => new("type_scenario", $"{type ?? 0}");

    /// <summary>
    /// Takes the general Enum because both AdPlatform and AdRevenueSourceAdjust values are sent
    /// under this one parameter name.
    /// </summary>
    private static EventParameter Platform(Enum platform) => new("ad_platform", platform);

    private static EventParameter ClampEventParam(string name, string? text) =>
        new(name, Cut(text, EVENT_PARAM_MAX_LEN));

    /// <summary>
    /// With a length of 100, a text of 130 characters keeps its first 100, one of 40 stays whole,
    /// and null becomes empty. Math.Min keeps the range within the text, since a range past its end
    /// would throw.
    /// </summary>
    private static string Cut(string? text, int length) => text?[..Math.Min(text.Length, length)] ?? "";

    /// <summary>
    /// The scenario and step come from the ad layer's last full-screen request, while the platform
    /// and slot come from the caller. A plain show passes no revenue and has five parameters; an
    /// ECPM event gets value and currency before the platform, which makes seven.
    /// </summary>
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

    /// <summary>
    /// The flag is tested first, so nothing reaches the outlet before the service check has passed.
    /// The caller gets false then, just as it does after a refusal.
    /// </summary>
    private bool Send(string name, params EventParameter[] parameters) =>
        isFirebaseReady && SendAlways(name, parameters);
}
