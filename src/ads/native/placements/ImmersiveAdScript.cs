namespace KolvuSDK;

/// <summary>
/// An immersive placement that is known by its name alone. It is registered, but no network serves it.
/// </summary>
public sealed class ImmersiveAdScript(string adPosition) : Component
{
    public SceneObject? objAdTest;

    public string AdPosition => adPosition;

    public SceneObject? ObjAdInstance { get; init; }

    public bool IsEnabled { get; private set; }

    protected override void OnCreate()
    {
        objAdTest?.Active = false;
        AdsControl.instance?.Immersive.RegisterImmersive(this);
    }

    protected override void OnEnable()
    {
        IsEnabled = true;
        AdsControl.instance?.CallShowImmersive(adPosition);
    }

    protected override void OnDisable()
    {
        IsEnabled = false;
        AdsControl.instance?.CallHideImmersive(adPosition);
    }
}

/// <summary>Marks an object as a place for an AdMob immersive ad.</summary>
public sealed class AdmobImmersive : Component;

/// <summary>Marks an object as a place for a PubScale immersive ad.</summary>
public sealed class ImmersiveAdPubscaleTracking : Component;
