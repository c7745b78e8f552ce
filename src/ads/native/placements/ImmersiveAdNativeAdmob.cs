namespace KolvuSDK;

/// <summary>Asks for the immersive ad while it is enabled.</summary>
public sealed class ImmersiveAdNativeAdmob(string adPositon, LayoutExporter immersiveLayoutExporter)
    : NativePlacement(adPositon, immersiveLayoutExporter)
{
    public bool IsEnable { get; private set; }

    public string? GetJson() => Exporter.Export();

    protected override void OnCreate()
    {
        base.OnCreate();
        AdsControl.instance?.Immersive.RegisterNativeImmersive(this);
    }

    protected override void OnEnable()
    {
        IsEnable = true;
        AdsControl.instance?.CallShowImmersiveNativeAdmob(this);
    }

    protected override void OnDisable()
    {
        IsEnable = false;
        AdsControl.instance?.CallHideImmersive();
    }

    protected override void OnLateFrame()
    {
        // Of several enabled placements, only the one that has the ad may move it.
        if (AdsControl.instance?.nativeAdManager.Immersive is not { } immersive || !immersive.IsShowingIn(this))
        {
            ForgetRect();
        }
        else if (HasMoved(out var rect))
        {
            immersive.MoveImmersive(rect);
        }
    }
}
