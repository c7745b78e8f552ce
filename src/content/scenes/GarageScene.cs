/*
 * Builds the garage in one go: the workshop, a canvas of screens and popups over it, and the
 * GaraManager, which is handed their roots and texts as fields. Models come first, then the
 * workshop, whose turntable both the swipe control and the manager need, then the screens that the
 * manager refers to. Afterwards control comes back through two events, BikeShown and PersonShown,
 * whose handlers read the manager's current indices to refresh cards, prices and popups.
 * Thumbnails stands apart and can be listed without building the scene.
 */
using Pelorix.Content.Garage;
using Pelorix.Content.People;

namespace Pelorix.Content;

/// <summary>The garage: the workshop, the screens over it, and the manager that runs them.</summary>
public static class GarageScene
{
    /// <summary>Degrees per pixel. Negative, so that the near side of the turntable follows the pointer.</summary>
    private const float SwipeSpeed = -0.35f;

    /// <summary>The catalogues' pictures, to be taken while the game starts.</summary>
    public static IEnumerable<Picture> Thumbnails =>
    [
        .. BikeTable.Data.BikeList.Select(bike => bike.thumb!),
        .. CastTable.RiderPortraits,
        .. CastTable.PassengerPortraits,
    ];

    public static SceneObject Build()
    {
        var scene = new SceneObject("Gara");
        // Runs to its end before the workshop or a screen is built, so the time for the models is
        // spent here and not when a bike is first shown.
        PrepareWares();
        var turntable = Workshop.Build(scene);

        var canvas = scene.Canvas("Garage");
        // The swipe turns the very transform that the manager gets as posSpawn. At −0.35, a swipe
        // of 100 pixels makes a turn of 35°.
        canvas.Node("Showroom").Add(new RotateOnSwipe { rotationSpeed = SwipeSpeed, transRotate = turntable });
        var (home, bikes, crew) = (new HomeScreen(canvas), new BikeShopScreen(canvas), new CrewScreen(canvas));
        var (buy, sell, hire) = (DealScreen.BuyBike(canvas), DealScreen.SellBike(canvas), DealScreen.Hire(canvas));
        var calendar = CalendarScreen.Build(canvas);
        var daily = new DailyMoneyScreen(canvas);
        var money = Wallet.Build(canvas);
        // The settings screen is built now, once; a click merely opens it.
        home.Settings.OnClick(SettingsScreen.Build(canvas).Open);
        scene.AddChild(ShowroomCamera.Build(home.Root));

        // Both tabs offer the same members, so the rider and partner fields below are filled
        // alike, and the PersonShown handler can pick either tab. A change to one block usually
        // needs its twin in the other.
        var (riders, partners) = (crew.Riders, crew.Passengers);
        // The initialiser is finished before Add receives the manager, so Add gets it with these
        // fields set. The popups built inside it are made in the order written, after the screens
        // above.
        var garage = canvas.Add(new GaraManager
        {
            money = money,
            posSpawn = turntable,
            ads = [home.Ad, bikes.Ad, crew.Ad],

            MainScene = home.Root,
            nameText = home.Card.Name,
            desText = home.Card.Description,
            tutCharScene = home.CrewHint,

            BikeScene = bikes.Root,
            data = BikeTable.Data,
            itemsBike = bikes.Row.Cells,
            nameBikeText = bikes.Card.Name,
            desBikeText = bikes.Card.Description,
            groupOwned = bikes.Offer.Owned,
            groupBuy = bikes.Offer.Buy,
            objBuyMoney = bikes.Offer.ForMoney,
            objBuyRW = bikes.Offer.ForAd,
            priceBuy = bikes.Offer.Price,
            saleObj = bikes.Sale,
            saleText = bikes.SaleText,
            btnSell = bikes.Sell,
            priceSell = bikes.SellPrice,
            popupConfirmBuy = buy.Root,
            priceBuyPopup = buy.Price,
            popupConfirm = sell.Root,
            priceSellPopup = sell.Price,

            CharacterScene = crew.Root,
            tutClickItem = crew.RiderHint,
            tutClickItemPartner = crew.PassengerHint,
            popupConfirmBuyRider = hire.Root,
            priceBuyPopupRider = hire.Price,

            riderData = CastTable.Riders,
            itemsChar = riders.Row.Cells,
            OnPlayer1 = riders.On,
            OffPlayer1 = riders.Off,
            listPlayer1 = riders.Page,
            nameRiderText = riders.Card.Name,
            desRiderText = riders.Card.Description,
            groupOwnedRider = riders.Offer.Owned,
            groupBuyRider = riders.Offer.Buy,
            objBuyMoneyRider = riders.Offer.ForMoney,
            objBuyRWRider = riders.Offer.ForAd,
            priceBuyRider = riders.Offer.Price,

            partnerData = CastTable.Passengers,
            itemsPartner = partners.Row.Cells,
            OnPlayer2 = partners.On,
            OffPlayer2 = partners.Off,
            listPlayer2 = partners.Page,
            namePartnerText = partners.Card.Name,
            desPartnerText = partners.Card.Description,
            groupOwnedPartner = partners.Offer.Owned,
            groupBuyPart = partners.Offer.Buy,
            objBuyMoneyPartner = partners.Offer.ForMoney,
            objBuyRWPartner = partners.Offer.ForAd,
            priceBuyPartner = partners.Offer.Price,

            dailyRewardManager = calendar,
            popupDaily = daily.Root,
            priceDaily = daily.Sum,
            groupDailyFresh = daily.Fresh,
            groupDailyPaid = daily.Paid,

            popupClaimFirstBike = FirstBikeScreen.Build(canvas),
            chooseMode = ModeChooserScreen.Build(canvas, isMain: true),
            popupUnlockPolice = UnlockScreen.Build(canvas, GameMode.Police).Object,
            popupUnlockParkour = UnlockScreen.Build(canvas, GameMode.Parkour).Object,
            popupRate = RateScreen.Build(canvas),
        });

        // Attached after Add, so an event raised during Add would not reach it. The index is read
        // afresh at each call, and the buy and sell popups are both refreshed, ready for whichever
        // is opened next.
        garage.BikeShown += () =>
        {
            var bike = BikeTable.Data.BikeList[garage.motoIndex];
            home.Card.Show(bike);
            bikes.Card.Show(bike);
            bikes.Row.ShowPrices(garage.PriceOf);
            buy.Show(bike.Name, bike.thumb);
            sell.Show(bike.Name, bike.thumb);
        };
        garage.PersonShown += () =>
        {
            // One hire popup serves both tabs, so the riders' page decides whose index counts:
            // while it is inactive, partnerIndex is used. The row's pictures must keep the order
            // that these indices refer to.
            var (tab, id) = riders.Page.Active ? (riders, garage.riderIndex) : (partners, garage.partnerIndex);
            // The name is read off the card's text, so the card has to be filled before the event
            // is raised.
            hire.Show(tab.Card.Name.Text, tab.Row.Pictures[id]);
        };
        return scene;
    }

    /// <summary>Makes every model while the scene is built in the background, so that browsing never waits.</summary>
    private static void PrepareWares()
    {
        Cast.Prepare();
        // Goes by row of BikeList, the same numbering that motoIndex uses in the BikeShown
        // handler.
        for (var index = 0; index < BikeTable.Data.BikeList.Count; index++)
        {
            BikeModels.Of(index);
        }
    }
}
