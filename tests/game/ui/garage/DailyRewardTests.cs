/*
 * Checks the daily rewards in the garage: seven calendar cells, then a sum of money a day. The
 * tests move the calendar by relaunching with daysLater and read results from the balance, the
 * stored "DailyReward_Claimed_" keys and the visible cells. A cell is claimed free on its turn or
 * earlier for watched ads, and later cells may need several. With slow ads the reward arrives
 * after the player has moved on, so those tests wait for a stored key or a changed balance before
 * checking that the reward came just once.
 */
namespace Pelorix.Tests;

public sealed class DailyRewardTests : GarageTest
{
    private static IReadOnlyList<DailyRewardConfig> Week => RewardTable.Week;

    [Fact]
    public void NineDaysBringSevenCellsAndThenMoneyAndASecondVisitOfADayBringsNothing()
    {
        Arrive(0);
        Assert.Equal("2030-03-04", Prefs.GetString(GaraManager.FIRST_PLAY_DATE_KEY));
        for (var day = 1; day <= 9; day++)
        {
            // Sums the money of the cells claimed so far; on day 3 that is the amounts of days 1
            // and 2.
            var before = Week.Take(day - 1).Sum(reward => reward.moneyAmount);
            Assert.Equal(day, Garage.day);
            if (day <= 7)
            {
                Assert.Equal(("TODAY", before), (Player.TextOf($"Day{day}/Title"), Balance));
                // Char1 comes with the fourth cell, so its key is there from day 5 on. Bike3 comes
                // with the seventh, so it is still missing when day 7 opens.
                Assert.Equal((day > 4, false), (Prefs.HasKey("Char1"), Prefs.HasKey("Bike3")));
                Type(Key.Enter);
                Assert.Equal(before + Week[day - 1].moneyAmount, Balance);
            }
            else
            {
                Assert.InRange(Garage.moneyDaily, 500, 799);
                Assert.Equal($"{Garage.moneyDaily}", Player.TextOf("DailyMoney/Sum"));
                Type(Key.Enter);
            }

            var balance = Balance;
            // The shown amount trails the real balance, so wait until it has caught up before
            // relaunching.
            Player.RunUntil(() => Player.TextOf("Balance/Amount") == $"{balance:N0}");
            Relaunch();
            Assert.Equal((true, balance), (Player.CanTouch("Ride"), Balance));
            Relaunch(daysLater: 1);
            // Cells pay when claimed, so arriving on days 2 to 7 adds nothing. From day 8 the
            // daily money is already in the balance on arrival, before Enter is pressed.
            Assert.Equal(day < 7 ? 0 : Garage.moneyDaily, Balance - balance);
        }

        Assert.False(Garage.itemsBike[3].isLocked || Garage.itemsChar[1].isLocked);
    }

    [Fact]
    public void TheCellsAreTitledInThePlayersLanguage()
    {
        Enter(0);
        LocalizationManager.Instance!.ChangeLanguage(CodeLocalization.pt);
        Click("Rewards");
        Player.Run(0.5);
        Assert.Equal(("HOJE", "DIA 2"), (Player.TextOf("Day1/Title"), Player.TextOf("Day2/Title")));
    }

    [Fact]
    public void ALaterCellIsHadForItsAdsAcrossLaunchesAndIsThenSkipped()
    {
        Arrive(0);
        WatchFor("Day2");
        WatchFor("Day7");
        Assert.Equal(("1/3", Week[1].moneyAmount), (Player.TextOf("Day7/Ads"), Balance));
        // Day2 is already claimed, so this click must pay nothing; the balance checked at the end
        // holds its amount once.
        Click("Day2", "Day1");

        Relaunch(daysLater: 3);
        // The day count follows the calendar, but the cells go in order: on day 4, with cells 1
        // and 2 claimed, cell 3 is today's. The one ad watched for cell 7 is still counted.
        Assert.Equal((4, "TODAY", "1/3"), (Garage.day, Player.TextOf("Day3/Title"), Player.TextOf("Day7/Ads")));
        WatchFor("Day7");
        Assert.False(Prefs.HasKey("Bike3"));
        WatchFor("Day7");
        Assert.Equal(ItemDayState.Claimed, Garage.dailyRewardManager.itemDays[6].currentState);
        Assert.Equal((true, Week[0].moneyAmount + Week[1].moneyAmount), (Prefs.HasKey("Bike3"), Balance));
        // Winning a bike must not select it; cell 0 stays the highlighted one.
        Assert.Equal([0], Garage.itemsBike.Where(cell => cell.high.Active).Select(cell => cell.Id));
    }

    [Fact]
    public void ACellTriedBeforeAnyAdHasLoadedTakesItsAdOnceOneHas()
    {
        // With no ad to offer, the click leads to the NoAd notice. The cell must remain usable
        // once the market has ads again.
        Arrive(0, () => OutsideServices.Current.Local.AdMarket.Default = AdUnit.Empty);
        Click("Day2");
        Click("NoAd/Ok");

        OutsideServices.Current.Local.AdMarket.Default = new AdUnit();
        WatchFor("Day2");
        Assert.Equal((true, Week[1].moneyAmount), (Prefs.HasKey("DailyReward_Claimed_2"), Balance));
    }

    [Fact]
    public void ACalendarClosedBeforeASlowAdOpensStaysClosedWhenTheAdRewards()
    {
        Arrive(0);
        Player.SlowDownAds();
        Click("Day3");
        // From here the garage takes clicks again although the ad has not opened yet, which is the
        // gap in which the calendar gets closed.
        Player.WaitForAdBreakToLift();
        Click("Calendar/Close");
        Player.WatchAd();
        Player.RunUntil(() => Prefs.HasKey("DailyReward_Claimed_3"));
        Player.Run(0.5);

        Assert.Equal((false, Week[2].moneyAmount), (Garage.dailyRewardManager.popupRoot.Active, Balance));
        Assert.True(Player.CanTouch("Ride"));
    }

    [Fact]
    public void ACellClaimedFreeWhileItsSlowAdOpensIsNotPaidAgainWhenTheAdRewards()
    {
        Arrive(0);
        Player.SlowDownAds();
        Click("Day2");
        Player.WaitForAdBreakToLift();
        Click("Day1", "Rewards", "Day2");
        Player.WatchAd();
        // Waits for the ad to be counted rather than for the claim, which can be stored before the
        // ad has rewarded.
        Player.RunUntil(() => Prefs.HasKey("DailyAdsWatched_2"));
        Player.Run(0.5);

        Assert.Equal(Week[0].moneyAmount + Week[1].moneyAmount, Balance);
    }

    [Fact]
    public void ARiderWhoseSlowAdRewardsInARideIsThePlayers()
    {
        Arrive(0);
        // The first of the cell's two ads; the slow one below completes it during the ride.
        WatchFor("Day4");
        Player.SlowDownAds();
        Click("Day4");
        Player.WaitForAdBreakToLift();
        Click("Calendar/Close", "Ride", "Modes/Career");
        Player.WaitForScene("Free");
        Player.WatchAd();
        Player.RunUntil(() => Prefs.HasKey("DailyReward_Claimed_4"));
        Player.Run(0.5);

        Assert.True(Prefs.HasKey("Char1"));
        Assert.Single(Events, "model_1_unlock");
    }

    [Fact]
    public void TheDailyMoneyIsPaidAndDoubledOnceHoweverOftenItIsOpened()
    {
        // With seven cells marked as claimed, even the first day opens the daily money instead of
        // the calendar.
        Arrive(0, () => Enumerable.Range(1, 7).ToList().ForEach(day => Prefs.SetInt($"DailyReward_Claimed_{day}", 1)));
        var sum = MoneyValues.BuildDefault.firstDayMoney;
        Assert.Equal(sum, Balance);
        var heard = Player.Listen();
        WatchFor("Double");
        Assert.Equal(2 * sum, Balance);
        Assert.Equal([Sounds.Button, Sounds.Cash], heard);

        Reopen();
        Relaunch();
        Reopen();
        // Setting the calendar back three days must not make the same money payable again.
        Relaunch(daysLater: -3);
        Reopen();

        void Reopen()
        {
            Click("Rewards");
            Player.Run(0.5);
            // Close being the only touchable control shows that neither the claim nor the doubling
            // is offered again.
            Assert.Equal(["Close"], Player.Touchable);
            Click("DailyMoney/Close");
            Assert.Equal(2 * sum, Balance);
        }
    }

    [Fact]
    public void DailyMoneyDoubledByASlowAdThatRewardsInARideIsShownAndKeptThere()
    {
        Arrive(0, () => Enumerable.Range(1, 7).ToList().ForEach(day => Prefs.SetInt($"DailyReward_Claimed_{day}", 1)));
        var sum = MoneyValues.BuildDefault.firstDayMoney;
        Player.SlowDownAds();
        Click("Double");
        Player.WaitForAdBreakToLift();
        Click("DailyMoney/Claim", "Ride", "Modes/Career");
        Player.WaitForScene("Free");
        Player.WatchAd();
        Player.RunUntil(() => Balance > sum);
        Assert.Equal($"{2 * sum:N0}", Player.TextOf("Balance/Amount"));

        // Adding 25 in the ride shows that the ride's own money object works from the doubled sum
        // and does not write an older balance over it.
        Money.instance!.AddMoney(25);
        Assert.Equal(2 * sum + 25, Balance);
    }

    [Theory]
    [InlineData("", 3)]
    [InlineData("04/03/2030", 9)]
    [InlineData("2030-02-31", 3)]
    public void AnUnreadableFirstDateKeepsWhatWasClaimedAndTheCountGoesOn(string date, int reached)
    {
        Arrive(0, () =>
        {
            Prefs.SetString(GaraManager.FIRST_PLAY_DATE_KEY, date);
            Prefs.SetInt(GaraManager.TOTAL_DAYS_PLAYED_KEY, reached);
            Prefs.SetInt("DailyReward_Claimed_1", 1);
        });
        // On this launch the stored count stands in for the lost date, and nothing is paid, even
        // at 9 days.
        Assert.Equal((reached, 0f, true), (Garage.day, Balance, Player.CanTouch("Ride")));

        Relaunch(daysLater: 1);
        Assert.Equal(reached + 1, Garage.day);
        // The count decides what comes next: 3 becomes 4 and leads to cell 2, the first unclaimed
        // one, while 9 becomes 10 and leads to the daily money although cells 2 to 7 were not
        // claimed.
        Assert.True(Player.CanTouch(reached < 7 ? "Day2/Claim" : "DailyMoney/Claim"));
    }
}
