/*
 * Checks buying, selling, earning by ad and selecting bikes, riders and passengers in the garage,
 * by clicks and by keys. The tests enter with a set balance, follow a path of named controls to a
 * deal and compare the balance, the stored keys and the models in the scene. Shown reads those
 * models from the scene itself, so a garage whose indexes are right but whose stage is wrong still
 * fails. Relaunches and rides between the steps show that a choice was stored and that only owned
 * items leave the shop.
 */
namespace Pelorix.Tests;

public sealed class ShopTests : GarageTest
{
    /// <summary>
    /// An index into Bikes, not a price; it is the bike that the shop lists as Tibbit.
    /// </summary>
    private const int Cheapest = 1;

    /// <summary>The bike, the rider and the passenger that are really in the scene.</summary>
    private static (int Bike, int Rider, int Passenger) Shown
    {
        get
        {
            // The bike is recognised by its body mesh, and Single throws if no bike or more than
            // one matches. Passengers are counted from 1, so that FindIndex's -1 for none becomes
            // 0; the passenger at list index 1 is reported as 2.
            var moto = Scenes.All<MotoInstance>().Single(each => each.IsRunning);
            var meshes = moto.Object.AllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh).ToList();
            return (
                Enumerable.Range(0, Bikes.Count).Single(index => meshes.Contains(BikeModels.Of(index).Body)),
                moto.riders.Index().Single(rider => rider.Item.Active).Index,
                moto.partners.ToList().FindIndex(partner => partner.Object.Active) + 1);
        }
    }

    [Fact]
    public void ABikeIsEarnedBoughtRiddenAndSoldAndEachStepOutlivesARelaunch()
    {
        var bike = Bikes[Cheapest];
        // Starts 10 short of the discounted price, and the wheelie below earns more than 12, so
        // the purchase depends on money made in the ride.
        Enter(bike.price - Discount - 10);
        SetOff();
        Player.WheelieUntil(() => Money.instance!.moneyAdding > 12);
        // Wait for the earnings to finish being added before going home, so that the balance read
        // there includes them.
        Player.RunUntil(() => !Money.instance!.adding, 30);
        GoHome();

        var earned = Balance;
        Click("Bikes", bike.Name);
        Assert.Equal($"First bike -{Discount:N0}", Player.TextOf("Sale/Label"));
        Click("Buy", "Yes", "Select");
        var left = earned - (bike.price - Discount);
        Assert.Equal(left, Balance, 0.01f);
        Assert.False(Garage.saleObj.Active);
        // Bike events number from 1, so index 1 logs bike_2_unlock.
        Assert.Contains("bike_2_unlock", Events);
        SetOff();
        Assert.Equal((Cheapest, 0, 0), Shown);

        Relaunch();
        Assert.Equal((Cheapest, 0, 0), Shown);
        Click("Bikes", "Sell", "Yes");
        // The sale pays half of the full price, although the bike was bought with the discount.
        Assert.Equal(left + bike.price / 2, Balance, 0.01f);
        Player.WaitToTouch("Buy");
        // The sold bike stays on the stand and highlighted, now with its full price, while the
        // selection for riding falls back to bike 0.
        Assert.Equal((Cheapest, 0), (Shown.Bike, Garage.indexUnlocked));
        Assert.Equal((true, false), (Garage.itemsBike[Cheapest].high.Active, Garage.itemsBike[0].high.Active));
        Assert.Equal($"Buy {bike.price:N0}", Player.TextOf("Buy/Text"));

        // The sold bike is still the stored selection.
        Relaunch();
        Assert.Equal((0, 0, 0), Shown);
        Assert.True(Garage.itemsBike[Cheapest].isLocked);
        Assert.Equal(left + bike.price / 2, Balance, 0.01f);
    }

    [Theory]
    [InlineData("Bikes", "Tibbit")]
    [InlineData("Crew", "Dax")]
    [InlineData("Crew", "PassengerTab", "Theo")]
    public void APurchaseWithoutTheMoneyChangesNothing(params string[] way)
    {
        Enter(799);
        Click([.. way, "Buy"]);
        // Taken with the deal already open, so that the comparison at the end covers only the
        // refused purchase.
        var before = File.ReadAllText(Path.Combine(Player.DataFolder, "prefs.json"));

        // The offer of money lies over the deal, which stays open beneath it, and hides every edge of it.
        Click("Yes");
        Player.Run(1);
        var deal = way[0] == "Bikes" ? "ConfirmBuy" : "ConfirmHire";
        Assert.All(new[] { "Card", "Ribbon", "Flash" }, part =>
        {
            // Assert.All passes on an empty list, so a missing or renamed part has to be caught
            // here.
            Assert.NotEmpty(AreasOf(deal, part));
            // An area whose two opposite corners lie inside a cover is wholly hidden. The growth
            // by 0.5 allows for rounding at the edges.
            Assert.All(AreasOf(deal, part), area => Assert.Contains(AreasOf("OutOfMoney", part), cover =>
                cover.Grow(0.5f).Contains(area.Min) && cover.Grow(0.5f).Contains(area.Max)));
        });
        Click("OutOfMoney/Close", "No");

        Assert.Equal(before, File.ReadAllText(Path.Combine(Player.DataFolder, "prefs.json")));
        Click("Back");
        Assert.Equal((0, 0, 0), Shown);
    }

    private static List<Area> AreasOf(string popup, string part) => Scenes.All<UiRect>()
        .Where(rect => rect.Object.Name == part && IsUnder(rect.Object, popup))
        .Select(rect => rect.ScreenArea)
        .ToList();

    /// <summary>
    /// Climbs the parents until the name matches or there is no parent left, which gives false. The
    /// node's own name does not count.
    /// </summary>
    private static bool IsUnder(SceneObject node, string name) =>
        node.Parent is { } above && (above.Name == name || IsUnder(above, name));

    [Fact]
    public void ABalanceAFractionShortOfAPriceNeverShowsAsThatPrice()
    {
        var price = Bikes[Cheapest].price - Discount;
        // Leaves a fraction that ordinary rounding would lift to the price. If the price were 800,
        // the balance of 799.6 must show as 799.
        Enter(price - 0.4f, () => Prefs.SetInt("Bike5", 1));
        Click("Bikes", Bikes[Cheapest].Name);
        var shown = (Player.TextOf("Balance/Amount"), Player.TextOf("Buy/Text"));
        Assert.Equal(($"{price - 1:N0}", $"Buy {price:N0}"), shown);

        Click("Velmora", "Sell", "Yes");
        // The fraction is still in the balance after the sale, so the shown sum has to be rounded
        // down here too.
        Assert.Equal($"{price - 1 + Bikes[5].price / 2:N0}", Player.TextOf("Balance/Amount"));
    }

    [Fact]
    public void WithoutTheMoneyAWatchedAdPaysAndThePurchaseThenGoesThrough()
    {
        Enter(799);
        Click("Bikes", "Tibbit", "Buy", "Yes");
        var heard = Player.Listen();
        WatchFor("OutOfMoney/Watch");
        // 799 plus the ad's 1000.
        Assert.Equal(1799, Balance, 0.01f);
        Assert.Equal([Sounds.Button, Sounds.Cash], heard);
        Assert.Equal("+1000", Player.TextOf("Reward/Sum"));

        // The deal stayed open under the offer of money, so Yes can be pressed again without a new
        // Buy.
        Click("Yes", "Select");
        Assert.Equal(1799 - (Bikes[Cheapest].price - Discount), Balance, 0.01f);
        SetOff();
        Assert.Equal((Cheapest, 0, 0), Shown);
    }

    [Fact]
    public void TheKeysAloneBuyABikeARiderAndAPassengerAndOnlyWhatIsOwnedLeavesTheShop()
    {
        Arrive(50_000);
        // Left from bike 0 wraps round to bike 9, and the two Enters buy it. The second Left moves
        // on to a bike that is not owned, so leaving by Escape has to bring bike 9 back.
        Type(Key.Escape, Key.Digit1, Key.Left, Key.Enter, Key.Enter, Key.Left, Key.Escape);
        Assert.Equal((9, 0, 0), Shown);

        Type(Key.Digit2, Key.Right, Key.Enter, Key.Enter, Key.Right);
        // Enter and then Escape backs out of the confirmation, and the next two Enters buy. The
        // last Right stops on a passenger not owned, so the shop shows (9, 2, 3) while (9, 1, 2)
        // is what the player has.
        Type(Key.Down, Key.Right, Key.Right, Key.Enter, Key.Escape, Key.Enter, Key.Enter, Key.Right);
        Assert.Equal((9, 2, 3), Shown);
        Assert.Equal((9, 1, 2), (Garage.indexUnlocked, Garage.indexRiderUnlocked, Garage.indexPartnerUnlocked));
        Type(Key.Escape);
        Assert.Equal((9, 1, 2), Shown);

        var bill = Bikes[9].price - Discount + CastTable.Riders.RiderList[1].price
            + CastTable.Passengers.RiderList[1].price;
        Assert.Equal(50_000 - bill, Balance);
        Assert.All(["Bike9", "Char1", "Partner1"], key => Assert.True(Prefs.HasKey(key), key));
        // The order counts as well. The click events come once, for the first time, although the
        // crew page sees two purchases.
        Assert.Equal(
            [
                "first_click_shop_bike", "first_click_item_bike", "first_click_buy_bike", "bike_10_unlock",
                "first_click_shop_model", "first_click_item_model", "first_click_buy_model", "tut_step_4",
                "model_1_unlock", "model_5_unlock",
            ],
            Events.Where(name => name.Contains("_click_") || name.EndsWith("_unlock") || name.StartsWith("tut_")));
        SetOff();
        Assert.Equal((9, 1, 2), Shown);
    }

    [Theory]
    [InlineData("Bike2", "Bikes", "Mintelle")]
    [InlineData("Char2", "Crew", "Vesna")]
    [InlineData("Partner0", "Crew", "PassengerTab", "Mika")]
    public void AnItemByAdComesOnlyForAnAdWatchedToItsEnd(string key, params string[] way)
    {
        Enter(0);
        Player.WaitForRewardedAd();
        Click([.. way, "Watch"]);
        // An ad that is broken off must store nothing, and the item must still be open to a second
        // try.
        Player.SkipAd();
        Assert.False(Prefs.HasKey(key));

        var heard = Player.Listen();
        WatchFor("Watch");
        Assert.Equal([Sounds.Button, Sounds.Cash], heard);
        var wanted = Shown;
        Click("Select");
        Assert.Equal((true, 0f, wanted), (Prefs.HasKey(key), Balance, Shown));
        // An item got by ad leaves the first-purchase discount unspent.
        Assert.False(Prefs.HasKey("FirstBuy"));
    }

    [Fact]
    public void ADiscountLargerThanThePriceMakesTheBikeFreeAndPaysNothing()
    {
        // The discount exceeds the price, so the price stops at 0: the balance stays 10 instead of
        // growing by the difference.
        Enter(10, remote: """ "money_values_2": { "saleOffMoney": 90000 } """);
        Click("Bikes", Bikes[Cheapest].Name, "Buy", "Yes");
        Assert.Equal((10f, true), (Balance, Prefs.HasKey("Bike1")));
    }

    [Theory]
    [InlineData(3, "Gara")]
    [InlineData(3, "Free")]
    [InlineData(10, "Gara")]
    [InlineData(10, "Free")]
    [InlineData(-1, "Free")]
    public void AStoredSelectionThatIsLockedOrOutsideItsTableFallsBackToTheFirst(int stored, string scene)
    {
        Launch(prepare: _ =>
        {
            Player.Seasoned();
            Array.ForEach(["IndexMoto", "IndexRider", "IndexPartner"], key => Prefs.SetInt(key, stored));
            // Marks the entries outside the tables as owned, so ownership alone cannot let them
            // through and the range has to be checked. Passenger keys run one below the stored
            // index, so Partner9 goes with index 10. Index 3 gets no key and tests the locked
            // case.
            Array.ForEach(["Bike10", "Char10", "Partner9", "Bike-1"], key => Prefs.SetInt(key, 1));
        });
        Player.SkipTo(scene);
        Player.RunUntil(() => MotoInstance.instance is not null);
        Assert.Equal((0, 0, 0), Shown);
    }

    [Fact]
    public void DraggingTurnsTheBikeWithItsStandAndTheNextBikeStandsTheSameWay()
    {
        Enter(0);
        Click("Bikes");
        var facing = Garage.moto!.Transform.Forward;
        Player.Hold("Showroom");
        Player.Drag(new Vector2(200, 0));
        Player.LetGo();
        Player.Run(1);
        var turned = Garage.moto.Transform.Pose;
        // A drag of 200 to the right turns the bike by -70 degrees, which is 0.35 degrees per
        // unit.
        Assert.Equal(-70, Vector3.SignedAngle(facing, Garage.moto.Transform.Forward, Vector3.Up), 0.5f);

        Click("Next");
        Player.Run(1);
        Assert.InRange(Vector3.Distance(turned.Position, Garage.moto.Transform.Position), 0, 0.001f);
        // Compares the directions the two bikes face, so that the next one is seen to take over
        // the turn as well as the place.
        Assert.InRange(Vector3.Distance(turned.Rotation * Vector3.Forward, Garage.moto.Transform.Forward), 0, 0.001f);
    }

    [Fact]
    public void EveryWareIsDescribedAndFitsItsCardInAllLanguages()
    {
        Enter(0);
        foreach (var language in Enum.GetValues<CodeLocalization>())
        {
            // The language changes while the garage is open, so the texts already on screen have
            // to follow without a relaunch.
            LocalizationManager.Instance!.ChangeLanguage(language);
            Player.Run(0.3);
            Assert.Equal(LocalizationManager.Translate(Bikes[0].Des), Player.TextOf("Home/Description"));
            Browse(Garage.itemsBike, "Bikes");
            Browse(Garage.itemsChar, "Back", "Crew");
            Browse(Garage.itemsPartner, "PassengerTab");
            Click("Back");
        }

        // Opens a page by the given path and clicks through its cells. After each click only that
        // cell may be highlighted, no text may overflow, and an underscore in the visible text
        // fails the test with the cell's name.
        void Browse(IReadOnlyList<ItemGara> cells, params string[] way)
        {
            Click(way);
            foreach (var cell in cells)
            {
                Click(cell.Object.Name);
                Player.Run(0.1);
                Assert.Equal([cell], cells.Where(each => each.high.Active));
                Assert.Empty(Player.OverflowingTexts);
                Assert.False(Player.Sees("_"), cell.Object.Name);
            }
        }
    }
}
