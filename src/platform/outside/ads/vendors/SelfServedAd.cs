namespace Pelorix.Outside;

/// <summary>
/// A place that a vendor's SDK fills by itself, without the mediation. Real vendors are switched on in their own
/// dashboards; the stand-ins serve while the remote configuration sets <see cref="SwitchKey"/> to 1.
/// </summary>
public abstract class SelfServedAd(AdLabel label) : Component
{
    public const string SwitchKey = "testAdsOfOtherVendors";
    private const float SwitchCheckSeconds = 1;

    private bool isLoading;
    private double nextLoadAt;

    protected AdLabel Label => label;

    protected static LocalServices Local => OutsideServices.Current.Local;

    protected virtual bool IsSdkStarted => true;

    protected override void OnFrame()
    {
        if (Time.RealNow < nextLoadAt || isLoading)
        {
            return;
        }

        nextLoadAt = Time.RealNow + SwitchCheckSeconds;
        if (IsSdkStarted && Local.RemoteConfig.GetValue(SwitchKey) == "1")
        {
            isLoading = true;
            Local.AdMarket.Load(label.UnitId, Receive);
        }
    }

    protected void LoadSoon() => nextLoadAt = 0;

    protected abstract void OnFilled();

    protected virtual void OnFailed()
    {
    }

    /// <summary>A failed load keeps what is there, and is tried again when a fill would have been renewed.</summary>
    private void Receive(AdFailure? failure)
    {
        isLoading = false;
        nextLoadAt = Time.RealNow + Local.AdMarket[label.UnitId].RefreshSeconds;
        if (failure is not null)
        {
            OnFailed();
        }
        else if (IsAlive)
        {
            OnFilled();
        }
    }
}
