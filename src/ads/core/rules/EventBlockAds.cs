namespace Pelorix.Ads;

/// <summary>Tells the scene when its object, an ad overlay or panel, comes and goes.</summary>
public sealed class EventBlockAds : Component
{
    public Action? actEnable;
    public Action? actDisable;

    protected override void OnEnable() => actEnable?.Invoke();

    protected override void OnDisable() => actDisable?.Invoke();
}
