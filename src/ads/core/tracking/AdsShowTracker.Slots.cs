/*
 * Keeps at most one open slot per API name, next to the full-screen request and independent of it.
 * OpenSlot stores the start time, and the slot leaves the dictionary exactly when its row is sent:
 * from ShownSlot, which OnShown calls, or from CloseSlot. Closing a slot that has already shown
 * therefore sends nothing.
 */
namespace KolvuSDK;

// Requests for an ad inside a screen's layout. Each stays open until its impression or until its screen closes.
public sealed partial class AdsShowTracker
{
    private readonly Dictionary<string, Slot> slots = [];

    public static bool SlotAccepts(string api, AdFormatAdjust format, AdPlatform platform) => (api, format, platform)
        is (API_NATIVE, AdFormatAdjust.native, AdPlatform.admob_sdk_native)
        or (API_NATIVE, AdFormatAdjust.mrec, AdPlatform.admob_sdk_autofloor)
        or (API_IMMERSIVE, AdFormatAdjust.immersive, _);

    public void OpenSlot(string api, string? placement, int typeScenario)
    {
        // Reopening an API first reports its old slot as not_ready, since the assignment below
        // would drop it unreported.
        CloseSlot(api, blocked: false, failType: null);
        slots[api] = new Slot(placement, typeScenario, AdsControl.NowMs);
    }

    public void CloseSlot(string api, bool blocked, string? failType)
    {
        if (slots.Remove(api, out var slot))
        {
            // Blocked wins over a failure: with both given, the status is busy and the error type
            // is left out.
            var status = blocked ? BUSY : failType is null ? NOT_READY : SHOW_FAILED;
            SendRequest(api, slot.Placement, status, slot.TypeScenario, errorType: blocked ? null : failType);
        }
    }

    private void ShownSlot(AdFormatAdjust format, AdPlatform platform)
    {
        if (slots.Keys.FirstOrDefault(open => SlotAccepts(open, format, platform)) is { } api
            && slots.Remove(api, out var slot))
        {
            // Opened at 1000 and shown at 3500.7 gives 2500; a clock that went back gives 0.
            var waitMs = (long)Math.Max(0, AdsControl.NowMs - slot.OpenedAt);
            SendRequest(
                api, slot.Placement, SHOWN, slot.TypeScenario, null, $"{format}", $"{platform}", waitMs: waitMs);
        }
    }

    private readonly record struct Slot(string? Placement, int TypeScenario, double OpenedAt);
}
