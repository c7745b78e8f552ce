namespace Pelorix.Game;

/// <summary>
/// The garage, which is the game's menu: the showroom, the catalogues, the rewards, and the way to a ride.
/// </summary>
/// <remarks>
/// A deal stores both of its halves before it calls on anything else. An ad may save the preferences at any moment,
/// and no saved state may show goods without their payment, or the payment without the goods.
/// </remarks>
public sealed partial class GaraManager : Component, ILocalization
{
    private const string FirstGara = "FirstGara";
    private const string FirstClickPartner = "FirstClickPartner";

    public required Money money;
    public required ChooseModePopup chooseMode;
    public required SceneObject MainScene;
    public required SceneObject BikeScene;
    public required SceneObject CharacterScene;

    /// <summary>The native ads on the screens, which make way for popups.</summary>
    public List<INativeAdHolder> ads = [];

    private Shelf bikes = null!;
    private Shelf riders = null!;
    private Shelf partners = null!;

    public static GaraManager? Instance => Singleton<GaraManager>.Current;

    public void OnMain()
    {
        MenuButton.Press(AdsPos.btnBackGara);
        ShowOnly(MainScene);
        if (bikes.ViewChosen())
        {
            ChangeMoto();
        }

        if (riders.ViewChosen())
        {
            moto?.ChangeRiderGara();
        }

        if (partners.ViewChosen())
        {
            moto?.ChangePartnerGara();
        }
    }

    public void Ride()
    {
        MenuButton.Press(AdsPos.btnRide);
        Save();
        chooseMode.Object.Active = true;
    }

    public void Save()
    {
        bikes.Save();
        riders.Save();
        partners.Save();
    }

    public void HideAds() => ads.ForEach(static ad => ad.HideAd());

    public void UnHideAds() => ads.ForEach(static ad => ad.UnHideAd());

    public void ChangeLanguage()
    {
        // The people's panels are written whenever their tab opens.
        if (moto is not null)
        {
            SetUiBike();
        }
    }

    protected override void OnCreate()
    {
        Singleton<GaraManager>.Current = this;
        bikes = new Shelf(Belongings.Bikes(data), itemsBike);
        riders = new Shelf(Belongings.Riders(riderData), itemsChar);
        partners = new Shelf(Belongings.Partners(partnerData), itemsPartner);
    }

    protected override void OnFirstFrame()
    {
        // The ride ran on while the garage loaded, and may have stopped time for a hint or a rating.
        Time.Scale = 1;
        money.Init();
        bikes.Open();
        riders.Open();
        partners.Open();
        ChangeMoto();
        SetUiRider();
        SetUiPartner();
        Greet();
        LoadingUi.Instance?.Hide();
    }

    /// <summary>Notes under a key that something has happened, and tells whether it never had before.</summary>
    private static bool IsFirst(string key)
    {
        var isFirst = !Prefs.HasKey(key);
        Prefs.SetInt(key, 1);
        return isFirst;
    }

    private static bool ReportFirst(string key, Tutorials step)
    {
        var isFirst = IsFirst(key);
        if (isFirst)
        {
            FirebaseAnalyticsControl.Instance?.LogEventTut(step);
        }

        return isFirst;
    }

    private void ShowOnly(SceneObject screen)
    {
        MainScene.Active = screen == MainScene;
        BikeScene.Active = screen == BikeScene;
        CharacterScene.Active = screen == CharacterScene;
    }

    private void Ask(SceneObject popup, UiText sum, float amount)
    {
        AudioControl.Instance?.PlayButton();
        sum.Set($"{amount:F0}");
        popup.Active = true;
        HideAds();
    }

    private void Dismiss(SceneObject popup, AdsPos placement)
    {
        MenuButton.Press(placement);
        popup.Active = false;
        UnHideAds();
    }
}
