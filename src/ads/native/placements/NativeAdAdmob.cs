namespace KolvuSDK;

/// <summary>
/// Opens the panel slot when it is enabled, for a native ad or a medium rectangle. There is only one slot: when the
/// panels of two screens overlap in time, the later one takes it over.
/// </summary>
public sealed class NativeAdAdmob(string adPositon, LayoutExporter layoutExporter)
    : NativePlacement(adPositon, layoutExporter)
{
    private int lastShowEpoch = -1;

    private AdsControl? AdsIfHoldingSlot => AdsControl.instance is { } ads && ads.NaSlot.Holder == this ? ads : null;

    protected override void OnEnable()
    {
        ForgetRect();
        if (AdsControl.instance is not { } ads)
        {
            return;
        }

        if (ads.NaSlot.Holder is not null)
        {
            ads.DestroyNativeAdmob();
        }

        ads.NaSlot.Holder = this;
        if (Exporter.TryGetContainerRect(out var rect))
        {
            ads.NaSlot.UpdateNaSlotRect(rect);
        }

        ads.CallShowNativeAdmob(Exporter.Export(), AdPositon);
    }

    protected override void OnDisable() => AdsIfHoldingSlot?.DestroyNativeAdmob();

    protected override void OnLateFrame()
    {
        if (AdsIfHoldingSlot is not { nativeAdManager.Slot: var slot } ads)
        {
            return;
        }

        // A new ad appears where the slot was when its layout was exported.
        if (slot.IsShowingNative && slot.NativeShowEpoch != lastShowEpoch)
        {
            lastShowEpoch = slot.NativeShowEpoch;
            ForgetRect();
        }

        if (HasMoved(out var rect))
        {
            slot.MoveNative(rect);
            ads.NaSlot.UpdateNaSlotRect(rect);
        }
    }
}
