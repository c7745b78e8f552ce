/*
 * Follows money from the ride to the stored balance: wheelies, poses, flips and coins pay into it,
 * and purchases draw on it. Most tests launch with a known start balance and read Banked, the gain
 * since then, beside the texts that the player sees. Those about storage write the preferences
 * themselves or launch again on what the last run left.
 */
namespace Pelorix.Tests;

public sealed class MoneyTests : RideTest
{
    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 30)]
    [InlineData(2, 32)]
    public void TenSecondsOfWheelieAreBankedWhenItEndsAndPosesRaiseThem(int poses, float earned)
    {
        Launch(("numberUnlock", 6));
        Ride();
        // Poses can be tapped only once their buttons are there, so the wheelie first goes on
        // until the second can be touched.
        Player.WheelieUntil(() => Player.CanTouch("Pose2"));
        for (var pose = 0; pose < poses; pose++)
        {
            Player.Tap(Key.Digit1 + pose);
        }

        Player.WheelieUntil(() => Money.time >= 9.5f);
        // Nothing is banked while the wheelie lasts, and 9.5 s are shown as 9 because the seconds
        // are cut and not rounded.
        Assert.Equal((0, "9s"), (Banked, Player.TextOf("RunTime")));
        Assert.Equal(poses < 2 ? null : "2", Player.TextOf("ComboCount"));
        Wheelie(9.5f);

        Assert.InRange(Money.bestTime, 9.6f, 10.6f);
        // The wheelie does not end at ten seconds sharp, so the pay is scaled to ten: 20.4 banked
        // in 10.2 s counts as 20.
        Assert.Equal(earned, Banked / Money.bestTime * 10, 0.2f);
        Assert.Equal($"{(int)(StartBalance + Banked)}", Player.TextOf("Balance/Amount"));
    }

    [Theory]
    [InlineData(GameMode.Career, 2)]
    [InlineData(GameMode.Parkour, 0)]
    public void AFlipPays25BesideItsAirTime(GameMode mode, float perSecond)
    {
        Launch().Runtime.Catalog.Content.Remove(GameManager.ParkourPath(0));
        Player.StartRide(mode, ProvingGround.With(() => Obstacles.Ramp(120, 25, 8)));

        Player.Backflip();
        Assert.Equal("1", Player.TextOf("FlipCount"));
        Player.Run(3);

        // The flip's 25 is the same in both modes, but air time pays only in career: 1.5 s make 28
        // there and 25 in parkour.
        Assert.Equal(25 + perSecond * AdsManager.instance!.timeWheelie, Banked, 0.01f);
        Assert.Null(Player.TextOf("FlipCount"));
    }

    [Fact]
    public void RestartingInAWheelieBanksItAndStopsTheCount()
    {
        Launch();
        Ride();
        Player.WheelieUntil(() => Money.time >= 2);

        Player.Tap(Key.Escape);
        Player.Click("Restart");
        Player.Run(3);

        // Two seconds at 2 a second, so the wheelie cut off by the restart was paid in full and
        // only once.
        Assert.Equal(4, Banked, 0.2f);
        Assert.False(Money.adding || Player.CanTouch("Pose1"));

        Player.WheelieUntil(() => Money.time >= 0.5f);
        // Half a second into the new wheelie the texts must show nothing yet; a count carried over
        // would show at least 2 s.
        Assert.Equal(("0s", "0"), (Player.TextOf("RunTime"), Player.TextOf("RunMoney")));
    }

    [Fact]
    public void ACoinPaysAndChimesOnceAndTheBalanceSurvivesARelaunch()
    {
        Launch();
        Ride(Coin);
        var heard = Player.Listen();
        Player.Press(Key.W);
        Player.RunUntil(() => Banked > 0);
        Player.RunUntil(() => Player.TextOf("PickupValue") == "50");
        // Three more seconds with the throttle held take the bike through the coin's second
        // trigger before the pay and the sound are counted.
        Player.Run(3);
        Assert.Equal((50, "150"), (Banked, Player.TextOf("Balance/Amount")));
        Assert.Single(heard, clip => clip == Sounds.Coin);

        // Launches on the stored preferences, so the balance and the taken coin must come from the
        // save.
        LaunchAsIs();
        Ride(Coin);
        Assert.False(Scenes.All<CoinCollect>().Single().Object.Active);
        // Rides past where the coin stood, to show that a taken coin does not pay again.
        Player.RideTo(new Vector3(0, 0, 40));
        Assert.Equal("150", Player.TextOf("Balance/Amount"));

        // Its second trigger is entered while it still sparkles.
        static SceneObject Coin()
        {
            var coin = ProvingGround.Zone(20, 21, new CoinCollect { id = 7, visual = new SceneObject("Visual") });
            coin.Add(new SphereCollider { Center = new Vector3(0, 0.5f, 5), Radius = 1, IsTrigger = true });
            return coin;
        }
    }

    [Theory]
    [InlineData("{}", 200)]
    [InlineData("""{ "Money": 0 }""", 0)]
    [InlineData("""{ "Money": 1e300 }""", 200)]
    [InlineData("""{ "Money": "NaN" }""", 200)]
    public void ABalanceThatIsMissingOrNoNumberIsTheStartMoney(string stored, float balance)
    {
        // Has to be written before the launch, which is when the preferences are read.
        File.WriteAllText(Path.Combine(Player.DataFolder, "prefs.json"), stored);
        LaunchAsIs();
        Ride();
        Assert.Equal(balance, Money.money);

        LaunchAsIs();
        // The second launch shows that the balance was also stored; -1 would mean that the key is
        // missing.
        Assert.Equal(balance, Prefs.GetFloat("Money", -1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MoneyThatIsDestroyedNeverOverwritesANewerBalance(bool wasSetUp)
    {
        using var game = HeadlessHost.Empty();
        var old = Scenes.Spawn(new SceneObject("Old")).Add(new Money());
        // Init is run in one case only, so both a Money that has loaded its balance and one that
        // never did are destroyed.
        if (wasSetUp)
        {
            old.Init();
        }

        Prefs.SetFloat("Money", 900);
        old.Object.Destroy();
        // A frame is run after the destruction, so that anything done at the end of the object's
        // life has happened before the balance is read.
        game.Frame();

        Assert.Equal(900, Prefs.GetFloat("Money"));
    }

    [Fact]
    public void APriceBeyondTheBalanceChargesNothingAndARideHasNoPopupForIt()
    {
        Launch();
        Ride();

        Assert.False(Money.SpendMoney(StartBalance + 1));
        Assert.Equal(0, Banked);
        Assert.Null(Money.popupHetTien);
        // The refused purchase left the balance whole, so a price of exactly that much still goes
        // through and leaves zero.
        Assert.True(Money.SpendMoney(StartBalance));
        Assert.Equal("0", Player.TextOf("Balance/Amount"));
    }
}
