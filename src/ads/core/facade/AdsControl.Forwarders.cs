/*
 * Gives callers one object for the whole ad layer and routes each call to the orchestrator for its
 * format. The orchestrator fields are filled by AdLayer.Build, so nothing here may be called
 * before that returns. The StartLoad methods go to LoadGate instead, whose state start-up and live
 * configuration updates consult per format. The analytics values are explicit IAdLayer members,
 * visible only through that interface.
 */
namespace KolvuSDK;

// The facade's entry points, and what the analytics read of the ad layer. Each only passes the call on.
public sealed partial class AdsControl
{
    public AdsFA FA => fa;

    public AdsRW RW => rw;

    public AdsBanner Banner => banner;

    public AdsNaSlot NaSlot => naSlot;

    public AdsImmersive Immersive => immersive;

    int IAdLayer.LastFATypeFA => fa.LastFATypeFA;

    string IAdLayer.LastFAStep => fa.LastFAStep;

    /// <summary>
    /// Read from the active configuration at each call, so a later fetch shows at once; before any
    /// configuration is usable this is the default, 0.
    /// </summary>
    int IAdLayer.TypeRW => Game.TypeRW;

    /// <summary>
    /// Survives a live configuration update unchanged, because UpdateConfigLive copies the previous
    /// TypeBN into the new configuration.
    /// </summary>
    int IAdLayer.TypeBN => Game.TypeBN;

    float IAdLayer.ValueImpressionAds => Game.Value_impression_ads;

    float IAdLayer.ValueSuperImpressionAds => Game.Value_super_impression_ads;

    /// <summary>
    /// The var pattern always matches and only names the SDK object; its configuration is read only
    /// once it is initialized, and until then the code is null.
    /// </summary>
    string? IAdLayer.MaxCountryCode =>
        OutsideServices.Current.Max is var max && max.IsInitialized() ? max.GetSdkConfiguration().CountryCode : null;

    /// <summary>
    /// Start-up skips its wait for an app-open ad unless this gate has been started.
    /// </summary>
    public void StartLoadOA() => LoadGate.Start(AdLoadFormat.OA);

    public void StartLoadBanner() => LoadGate.Start(AdLoadFormat.Banner);

    /// <summary>
    /// One gate covers both the AdMob ladder and the native full-screen ads, so a live update that
    /// adds either source starts it only if this has been called.
    /// </summary>
    public void StartLoadFA() => LoadGate.Start(AdLoadFormat.FA);

    public void StartLoadRW() => LoadGate.Start(AdLoadFormat.RW);

    public void StartLoadNativeOverlay() => LoadGate.Start(AdLoadFormat.NativeOverlay);

    /// <summary>
    /// Also the gate of the AdMob medium rectangle, which AdmobFormats lists under Native.
    /// </summary>
    public void StartLoadNative() => LoadGate.Start(AdLoadFormat.Native);

    public void StartLoadImmersive() => LoadGate.Start(AdLoadFormat.Immersive);

    public void StartLoadAllAds() => LoadGate.StartAll();

    public bool CheckFA(int typeCustom, string? adsPos) => fa.CheckFA(typeCustom, adsPos);

    public void CallShowFA(int typeCustom, string? adsPos) => fa.CallShowFA(typeCustom, adsPos);

    public void CallShowFA(BeforeShow? aBf, Action? aAt, int typeCustom, string? adsPos) =>
        fa.CallShowFA(aBf, aAt, typeCustom, adsPos);

    /// <summary>
    /// Start-up polls this once a frame while it waits for the first native full-screen ad, so it
    /// should stay cheap.
    /// </summary>
    public bool CheckFAShort() => fa.CheckFAShort();

    public void CallShowFAShort(Action? action, string? adsPos) => fa.CallShowFAShort(action, adsPos);

    public void CallShowFAMeta(BeforeShow? aBf, Action? aAt, string? adsPos) => fa.CallShowFAMeta(aBf, aAt, adsPos);

    public void CallShowFATarget(string network, BeforeShow? aBf, Action? aAt, string? adsPos) =>
        fa.CallShowFATarget(network, aBf, aAt, adsPos);

    public void CallShowFASequence(BeforeShow? aBf, Action? aAt, string? adsPos) =>
        fa.CallShowFASequence(aBf, aAt, adsPos);

    public void ShowAdmobNativeFA() => fa.ShowAdmobNativeFA();

    /// <summary>
    /// Polled the same way during the app-open wait, until it answers true or the time is used up.
    /// </summary>
    public bool CheckOpenAdsAvalable() => fa.CheckOpenAdsAvalable();

    public void CallShowOpenAds(string? adsPos) => fa.CallShowOpenAds(adsPos);

    public bool CheckRW() => rw.CheckRW();

    public void CallShowRW(Action? a, string? adsPos) => rw.CallShowRW(a, adsPos);

    public void CallShowBN() => banner.CallShowBN();

    public void CallShowBNFirstGame() => banner.CallShowBNFirstGame();

    public void HiddenBanner() => banner.HiddenBanner();

    public float GetHeightBanner() => banner.GetHeightBanner();

    public void CallShowAdmobNativeOverlay(string? adsPos) => naSlot.CallShowAdmobNativeOverlay(adsPos);

    public void CallHiddenAdmobNativeOverlay() => naSlot.CallHiddenAdmobNativeOverlay();

    public void CallShowNativeAdmob(string? json, string? adsPos) => naSlot.CallShowNativeAdmob(json, adsPos);

    public void DestroyNativeAdmob() => naSlot.DestroyNativeAdmob();

    public void CallShowImmersive(string adPos) => immersive.CallShowImmersive(adPos);

    public void CallHideImmersive(string adPos) => immersive.CallHideImmersive(adPos);

    public void CallHideImmersive() => immersive.CallHideImmersive();

    public void CallShowImmersiveNativeAdmob(ImmersiveAdNativeAdmob? ad) => immersive.CallShowImmersiveNativeAdmob(ad);
}
