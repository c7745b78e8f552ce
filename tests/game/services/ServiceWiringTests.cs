/*
 * Runs the game against simulated outside services and checks what reaches them. The first test
 * leaves the loading scene early and expects the same FirebaseManager to finish resolving the
 * user, schedule reminders and report the launch. The second plants recognisable secrets in the
 * SDK settings, earns ad revenue, and expects the events to go out without the secrets showing up
 * in the log or journal.
 */
namespace Pelorix.Tests;

public sealed class ServiceWiringTests
{
    [Fact]
    public void AFirstLaunchIsReportedAndRemindedByServicesThatOutliveTheLoadingScene()
    {
        // After 0.1 seconds the game moves to a scene with nothing in it, so whatever is done in
        // the next 7 seconds is done by objects that survived the change.
        using var player = new Player();
        player.Launch().Run(0.1);
        FirebaseManager firebase = FirebaseManager.instance!;
        player.Runtime.Catalog.Scenes["Empty"] = () => new SceneObject("Empty");
        player.SkipTo("Empty");
        player.Run(7);

        Assert.Same(firebase, FirebaseManager.instance);
        Assert.True(DataSegmentUser.instance is { IsResolved: true, IsOrganic: true });
        LocalServices local = OutsideServices.Current.Local;
        // Needed before Assert.All, which passes on an empty collection.
        Assert.NotEmpty(local.Notifications.Scheduled);
        Assert.All(local.Notifications.Scheduled, each => Assert.DoesNotContain('_', each.Title + each.Text));

        // The journal is read after quitting. With (?s) the dot also matches line breaks, so the
        // pattern checks the order of the three entries across lines.
        player.Quit();
        var written = File.ReadAllText(local.Journal.FilePath);
        Assert.Matches("(?s)activate_app.*InstallReferrer.*SegmentUser", written);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SdkSecretsAreEmptySettingsThatNeitherTheLogNorTheJournalEverHolds(bool useTikTok)
    {
        using var player = new Player();
        // The one-second delay keeps the fetch pending after 0.1 seconds, which leaves time to
        // change the settings below.
        player.Launch(outside => outside.Local.RemoteConfig.Delay = 1f).Run(0.1);
        TikTokSDKManager tiktok = TikTokSDKManager.instance!;
        FirebaseManager firebase = FirebaseManager.instance!;
        string[] settings =
        [
            tiktok.ios_app_secret, tiktok.ios_app_id, tiktok.ios_tiktok_app_id,
            tiktok.android_app_secret, tiktok.android_app_id, tiktok.android_tiktok_app_id,
            firebase.tokenRevAdsCustomAdjust,
        ];
        Assert.All(settings, Assert.Empty);

        // Set before the fetch ends, with the diagnostics open, as on a tester's device.
        tiktok.Use_tiktok_sdk = useTikTok;
        (tiktok.ios_app_secret, tiktok.android_app_secret) = ("hush-ios", "hush-android");
        firebase.tokenRevAdsCustomAdjust = "hush-token";
        firebase.deviceID = OutsideServices.Current.Device.UniqueId;
        var outlets = new List<string>();
        OutsideServices.Current.Local.Journal.Recorded += record => outlets.Add($"{record.Outlet}:{record.Name}");
        Player.Seasoned();
        player.StartRide(GameMode.Career, ProvingGround.With()).LoopOut();
        player.WaitForRewardedAd();
        player.Click("Double");
        player.WatchAd();

        Assert.Contains("adjust:custom_event", outlets);
        Assert.Equal(useTikTok, outlets.Contains("tiktok:ad_revenue"));
        Assert.Equal(useTikTok, player.HasLogged("TikTok App Events SDK initialized successfully"));
        // Proves that the diagnostics were open; with a closed log, finding no secret in it would
        // mean nothing.
        Assert.True(DebugManager.IsDebugAllowed());
        var journal = OutsideServices.Current.Local.Journal.FilePath;
        player.Quit();
        // All three planted values begin with "hush", so one search covers them.
        Assert.False(player.HasLogged("hush"));
        Assert.DoesNotContain("hush", File.ReadAllText(journal), StringComparison.Ordinal);
    }
}
