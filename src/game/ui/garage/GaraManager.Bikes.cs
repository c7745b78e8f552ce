/*
 * Lets the player browse bikes on the showroom stand, and buy or sell the one in view. A click
 * moves the view in the bikes shelf, ChangeMoto puts the matching instance on the stand, and
 * SetUiBike rewrites names, prices and buttons from the shelf. A purchase is paid in BuyMoto or by
 * a rewarded ad in BuyMotoRW, and both end in GetMoto, which grants the bike. SellMoto is the way
 * back. The shelf must be created and opened before any of this runs.
 */
namespace Pelorix.Game;

// The showroom and the catalogue of bikes.
public sealed partial class GaraManager
{
    /// <summary>The share of its price for which a bike is bought back.</summary>
    private const float ResaleShare = 0.5f;

    private const string FirstBuy = "FirstBuy";

    public required BikeData data;
    public required IReadOnlyList<ItemGara> itemsBike;

    /// <summary>The showroom's stand.</summary>
    public required Transform posSpawn;

    // The bike's name and description, on the main screen and in the catalogue.
    public required UiText nameText;
    public required UiText desText;
    public required UiText nameBikeText;
    public required UiText desBikeText;

    public required SceneObject groupOwned;
    public required SceneObject groupBuy;
    public required SceneObject objBuyMoney;
    public required SceneObject objBuyRW;
    public required SceneObject saleObj;

    /// <summary>The badge's words: a bike for ads is a special offer; the first bike bought costs less.</summary>
    public required UiText saleText;
    public required SceneObject btnSell;
    public required UiText priceBuy;
    public required UiText priceSell;

    public required SceneObject popupConfirmBuy;
    public required UiText priceBuyPopup;

    /// <summary>The popup that confirms a sale.</summary>
    public required SceneObject popupConfirm;

    public required UiText priceSellPopup;

    /// <summary>The bike on the stand.</summary>
    public MotoInstance? moto;

    /// <summary>
    /// Keeps each spawned bike under its index, so that returning to it switches the same instance
    /// on again instead of spawning another.
    /// </summary>
    private readonly Dictionary<int, MotoInstance> motosSpawned = [];

    /// <summary>The bike in view or its offer has changed.</summary>
    public event Action? BikeShown;

    /// <summary>
    /// The bike in view may be locked, so it can differ from indexUnlocked: with bike 0 owned and
    /// locked bike 4 clicked, this is 4 and indexUnlocked stays 0.
    /// </summary>
    public int motoIndex => bikes.Viewed;

    public int indexUnlocked => bikes.Chosen;

    /// <summary>
    /// BuyMoto writes the key and BuyMotoRW does not, so a bike gained through an ad leaves the
    /// discount in place.
    /// </summary>
    private static bool HasDiscount => !Prefs.HasKey(FirstBuy);

    private float ResalePrice => bikes.Ware.price * ResaleShare;

    /// <summary>What a bike costs now. However large the discount, the player is never paid to take it.</summary>
    public float PriceOf(int index) =>
        MathF.Max(0, data.BikeList[index].price - (HasDiscount ? money.moneyValues.saleOffMoney : 0));

    public void OnBike()
    {
        MenuButton.Press(AdsPos.btnBikes);
        ReportFirst("FirstClickBike", Tutorials.first_click_shop_bike);
        ShowOnly(BikeScene);
    }

    public void OnClickItemBike(int index)
    {
        AudioControl.Instance?.PlayButton();
        if (index == motoIndex)
        {
            return;
        }

        bikes.View(index);
        if (!bikes.IsOwned)
        {
            ReportFirst("FirstClickItemBike", Tutorials.first_click_item_bike);
        }

        ChangeMoto();
    }

    public void ChangeMoto()
    {
        // The old bike must be hidden first, because the lookup below overwrites moto, with null
        // if the bike has not been spawned.
        moto?.Object.Active = false;
        if (!motosSpawned.TryGetValue(motoIndex, out moto))
        {
            moto = Scenes.Spawn(data.BikeList[motoIndex].Prefab!, posSpawn.Pose).Require<MotoInstance>();
            motosSpawned[motoIndex] = moto;
        }

        moto.DisableAll();
        // A bike that comes back may still be turned from a swipe, so it gets the stand's pose
        // again.
        moto.Transform.Pose = posSpawn.Pose;
        moto.Object.Active = true;
        SetUiBike();
    }

    public void SetUiBike()
    {
        new OfferPanel(nameBikeText, desBikeText, groupOwned, groupBuy, objBuyMoney, objBuyRW).Show(bikes);
        nameText.Text = nameBikeText.Text;
        desText.Text = desBikeText.Text;
        btnSell.Active = bikes.IsOwned && !bikes.Ware.isDefault;
        saleObj.Active = bikes.Ware.isRW || HasDiscount;
        var saving = money.moneyValues.saleOffMoney;
        saleText.Text = bikes.Ware.isRW || saving <= 0
            ? LocalizationManager.Translate("garage_sale")
            : LocalizationManager.Translate("garage_first_off", $"{saving:N0}");
        priceBuy.Text = LocalizationManager.Translate("btn_buy", $"{PriceOf(motoIndex):N0}");
        priceSell.Text = LocalizationManager.Translate("btn_sell", $"{ResalePrice:N0}");
        BikeShown?.Invoke();
    }

    public void OpenBuyConfirm()
    {
        ReportFirstBikeOrder();
        Ask(popupConfirmBuy, priceBuyPopup, PriceOf(motoIndex));
    }

    public void CloseBuyConfirm() => Dismiss(popupConfirmBuy, AdsPos.btnCloseBuy);

    public void BuyMoto()
    {
        if (!money.SpendMoney(PriceOf(motoIndex)))
        {
            return;
        }

        // Written after the price is taken and before GetMoto redraws the panel: earlier, PriceOf
        // would charge the full price; later, the panel would still show the discount.
        Prefs.SetInt(FirstBuy, 1);
        GetMoto(motoIndex);
        AudioControl.Instance?.PlayCash();
        AdsManager.instance?.ShowForceAds(AdsPos.btnBuy);
        popupConfirmBuy.Active = false;
    }

    public void BuyMotoRW()
    {
        AudioControl.Instance?.PlayButton();
        ReportFirstBikeOrder();
        // The index is kept now because the view may move before the ad rewards: asked for at bike
        // 3, the reward grants 3 even if bike 5 is then in view.
        var wanted = motoIndex;
        AdsManager.instance?.ShowRewaredAds(Reward, AdsPos.rwBuyMoto);

        void Reward()
        {
            AudioControl.Instance?.PlayCash();
            GetMoto(wanted);
        }
    }

    public void GetMoto(int bikeIndex)
    {
        if (bikes.Grant(bikeIndex))
        {
            SetUiBike();
            FirebaseAnalyticsControl.Instance?.LogEventBike(bikeIndex);
        }
    }

    public void OpenSellConfirm() => Ask(popupConfirm, priceSellPopup, ResalePrice);

    public void CloseSellConfirm() => Dismiss(popupConfirm, AdsPos.btnCloseSell);

    public void SellMoto()
    {
        money.AddMoney(ResalePrice);
        // The view does not move, so SetUiBike is enough and the bike on the stand need not
        // change.
        bikes.GiveUp();
        AudioControl.Instance?.PlayCash();
        AdsManager.instance?.ShowForceAds(AdsPos.btnSell);
        popupConfirm.Active = false;
        UnHideAds();
        SetUiBike();
    }

    private static void ReportFirstBikeOrder() => ReportFirst("FirstClickBuyBike", Tutorials.first_click_buy_bike);
}
