namespace KolvuSDK;

/// <summary>Holds the one panel slot open while it is enabled, for a native ad or a medium rectangle.</summary>
public sealed class NativeAdAdmob(string adPositon, LayoutExporter layoutExporter) : NativePlacement(adPositon, layoutExporter)
{
    private int lastShowEpoch = -1;

    protected override void OnEnable()
    {
        ForgetRect();
        if (AdsControl.instance is not { } ads)
        {
            return;
        }

        if (Exporter.TryGetContainerRect(out var rect))
        {
            ads.NaSlot.UpdateNaSlotRect(rect);
        }

        ads.CallShowNativeAdmob(Exporter.Export(), AdPositon);
    }

    protected override void OnDisable() => AdsControl.instance?.DestroyNativeAdmob();

    protected override void OnLateFrame()
    {
        if (AdsControl.instance is not { nativeAdManager.Slot: var slot } ads || !(slot.IsShowingNative || ads.NaSlot.IsNaSlotOpen))
        {
            ForgetRect();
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
