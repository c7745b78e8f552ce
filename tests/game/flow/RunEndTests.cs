/*
 * Covers how a free run ends and what follows: the popup for each reason, its figures and its
 * doubling ad, the mode chooser, and the retry that replaces the bike. Most tests launch the game,
 * build a course with Ride from walls or fine zones, and bring about the end with keys or LoopOut.
 * They then check the popup, the banked money, or whether Player.Bike is the same object as
 * before. Several arrange for something late, such as a second crash or an ad's reward, to arrive
 * when the run it belongs to is over.
 */
using System.Runtime.CompilerServices;

namespace Pelorix.Tests;

public sealed class RunEndTests : RideTest
{
    /// <summary>
    /// Indexed by the numeric value of DiedReason, so the order has to follow that enum.
    /// </summary>
    private static readonly string[] Titles = ["Fined!", "Crashed!", "Stuck!"];

    [Theory]
    [InlineData(DiedReason.CRASH, 1)]
    [InlineData(DiedReason.FINED, 1)]
    [InlineData(DiedReason.STUCK, 0)]
    public void EachEndOpensItsOwnPopupOnceAndRetryStartsAfresh(DiedReason reason, double delay)
    {
        Launch();
        // The wall for STUCK is only 3 units away, which leaves the bike no room to gather speed;
        // the one for CRASH is 60 away.
        Ride(() => reason switch
        {
            DiedReason.CRASH => Obstacles.Wall(60),
            DiedReason.STUCK => Obstacles.Wall(3),
            _ => FineZoneBeforeAWall(),
        });
        var first = Player.Bike;

        Player.Press(Key.W);
        Player.RunUntil(() => Player.Ride.isStop);
        Player.Release(Key.W);
        Assert.False(Player.CanTouch("Throttle"));
        // The delay counts from the moment the run stops to the start of the popup: 1 second after
        // a crash or a fine, none when stuck.
        Assert.Equal(delay, Player.RunUntil(() => Overlay.popupDied.IsRunning), 0.05);
        Player.Run(3);
        Assert.True(MotoInstance.instance!.status.dislodged);
        // Looks for all three titles, so a second popup from a later crash would fail here too.
        Assert.Equal([Titles[(int)reason]], Titles.Where(Player.Sees));

        Player.Tap(Key.Enter);
        Assert.False(first.IsAlive || Player.Ride.isStop);
        Assert.InRange(Player.Bike.Transform.Position.Length(), 0, 0.1f);
        Player.Press(Key.W);
        Player.RunUntil(() => Player.Bike.currentSpeed > 1, 1);
        Assert.DoesNotContain(Titles, Player.Sees);

        // The fined bike rolls on into the wall, and that crash must not count.
        static SceneObject FineZoneBeforeAWall()
        {
            var course = Obstacles.Wall(42);
            // The zone reaches from 20 to 60 with the wall at 42 inside it. It becomes a child of
            // the wall because the course is returned as one object.
            ProvingGround.Zone(20, 60, new DetectFined()).SetParent(course);
            return course;
        }
    }

    [Fact]
    public void CrossingAFineZoneQuicklyIsFree()
    {
        Launch();
        // Two separate zones are crossed in one ride, so time wrongly carried over from the first
        // to the second could show as well.
        Ride(() => ProvingGround.Zone(60, 70, new DetectFined()), () => ProvingGround.Zone(80, 90, new DetectFined()));

        Player.RideTo(new Vector3(0, 0, 120), speed: 20);

        Assert.False(Player.Ride.isStop);
    }

    [Fact]
    public void ThePopupShowsTheBestRunKeepsTheRecordAndDoublesOnce()
    {
        Launch();
        Ride();
        Wheelie(5.6f);
        // Read before LoopOut, when only the wheelie has been paid. The balance is read again
        // afterwards, so anything the loop itself banks is not taken for part of the doubled sum.
        var best = MathF.Round(Banked, MidpointRounding.AwayFromZero);
        Player.LoopOut();
        var beforeAd = Banked;
        Assert.Equal(("6s", $"{best}", "6s"), Figures());

        var heard = Player.Listen();
        Player.Tap(Key.X);
        Player.WatchAd();
        Assert.Equal([Sounds.Button, Sounds.Cash], heard);
        Assert.Equal(beforeAd + best, Banked, 0.01f);
        Assert.Equal($"{2 * best}", Figures().Earned);
        Assert.False(Player.CanTouch("Double"));
        Assert.True(UiManager.instance!.popupDied.doubledNote.IsLive);

        Player.Click("Retry");
        Player.LoopOut();
        Player.WaitToTouch("Double");
        Assert.False(UiManager.instance!.popupDied.doubledNote.IsLive);
        // The second run is shorter than the 5.6 seconds that are shown as 6s, so its time differs
        // while the record stays.
        Assert.NotEqual("6s", Figures().Time);
        Assert.Equal("6s", Figures().Best);

        (string? Time, string? Earned, string? Best) Figures()
        {
            Player.Run(0.3);
            return (Player.TextOf("Died/Time"), Player.TextOf("Died/Earned"), Player.TextOf("Died/Best"));
        }
    }

    [Fact]
    public void ASlowAdThatRewardsAfterTheNextCrashDoublesTheRunItWasAskedForAndLeavesTheNewOffer()
    {
        Launch();
        Ride();
        Wheelie(5.6f);
        var best = MathF.Round(Banked, MidpointRounding.AwayFromZero);
        Player.LoopOut();
        // The ad is slowed before it is asked for, so its reward arrives only after the retry and
        // the second crash.
        Player.SlowDownAds(4);
        Player.Tap(Key.X);
        Player.WaitForAdBreakToLift();
        Player.Click("Retry");
        Player.Press(Key.Space);
        Player.RunUntil(() => Player.Ride.isStop);
        Player.Release(Key.Space);
        var beforeReward = Banked;
        Player.WatchAd();
        Player.RunUntil(() => Banked > beforeReward);

        // The sum paid is that of the first run, for which the ad was asked. The second run's own
        // offer must still be there to touch.
        Assert.Equal(beforeReward + best, Banked, 0.01f);
        Player.WaitToTouch("Double");
    }

    [Fact]
    public void ClosingTheModeChooserKeepsABikeThatIsUpAndReplacesAWreck()
    {
        Launch();
        Ride(() => ProvingGround.Zone(5, 30, new DetectFined()));
        var bike = Player.Bike;
        // Riding slowly through the zone gets the bike fined while it is still upright, so closing
        // the chooser must keep it and let the run go on.
        Player.RideTo(new Vector3(0, 0, 12), speed: 5);

        Player.Click("Died/Modes");
        Player.Click("Modes/Close");
        Assert.Same(bike, Player.Bike);
        Assert.False(Player.Ride.isStop);

        Player.LoopOut();
        Player.Tap(Key.M);
        Player.Click("Modes/Close");
        Assert.NotSame(bike, Player.Bike);
    }

    [Fact]
    public void ACrashBehindTheModeChooserLeavesNoPopupOverTheNextRun()
    {
        Launch();
        Ride(() => Obstacles.Wall(70));
        Player.RideTo(new Vector3(0, 0, 50), speed: 20);
        Player.Click("Pause");
        Player.Click("Paused/Modes");
        // The game runs on behind the chooser, and the bike, sent at the wall at 70, crashes
        // there. Waiting for the popup's routine makes sure there is one to cancel.
        Player.RunUntil(() => Overlay.popupDied.IsRunning);

        Player.Click("Modes/Close");

        Player.WaitToTouch("Wheelie");
        Assert.False(Player.Ride.isStop);
    }

    [Fact]
    public void AHundredRetriesLeaveNothingBehind()
    {
        Launch(("IndexPartner", 1), ("Partner0", 1));
        Ride(() => Obstacles.Wall(14));
        Player.FrameSeconds = 0.04;
        // The key is never released, so each new bike drives into the wall by itself.
        Player.Press(Key.W);
        var firstBike = CrashAndRetry();
        // Counted after one full crash and retry, so that things made once, on the first end of a
        // run, don't pass for leaks.
        var (objects, bodies) = (Scenes.Objects.Count(), Physics.BodyCount);

        for (var retry = 1; retry < 100; retry++)
        {
            CrashAndRetry();
        }

        // A weak reference is cleared only by a collection, so one is forced before asking whether
        // the first bike is gone.
        GC.Collect();
        Assert.Equal((objects, bodies), (Scenes.Objects.Count(), Physics.BodyCount));
        Assert.False(firstBike.IsAlive);
    }

    [Fact]
    public void ABikeThatDoesNotExistIsReportedAndTheLoadingOverlayStillGoes()
    {
        Launch().WaitForStartUp();
        Player.Runtime.Catalog.AddRide("Trial", GameMode.Career, ProvingGround.With());
        // The builder is kept in a local first, since the replacement would otherwise look itself
        // up in the catalog and call itself without end.
        var build = Player.Runtime.Catalog.Scenes["Trial"];
        Player.Runtime.Catalog.Scenes["Trial"] = () =>
        {
            var scene = build();
            scene.Require<GameManager>().data = new BikeData([]);
            return scene;
        };
        LoadingUi.Instance!.Show(false);

        Player.SkipTo("Trial");

        // Pause can be touched only once the loading overlay shown above has gone, even though no
        // bike could be made.
        Player.WaitToTouch("Pause");
        Assert.True(Player.HasLogged("[GameManager] Invalid motoIndex=0 or BikeList is null!"));
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the bike lingers in the caller's frame,
    /// where it could keep the bike alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference CrashAndRetry()
    {
        var bike = new WeakReference(Player.Bike);
        Player.RunUntil(() => Overlay.popupDied.IsRunning);
        Player.Click("Retry");
        return bike;
    }
}
