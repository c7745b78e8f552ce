namespace Pelorix.Tests;

public sealed class ServiceWiringTests
{
    [Fact]
    public void AFirstLaunchIsReportedAndRemindedByServicesThatOutliveTheLoadingScene()
    {
        using var player = new Player();
        player.Launch().Run(0.1);
        FirebaseManager firebase = FirebaseManager.instance!;
        player.Runtime.Catalog.Scenes["Empty"] = () => new SceneObject("Empty");
        player.SkipTo("Empty");
        player.Run(7);

        Assert.Same(firebase, FirebaseManager.instance);
        Assert.True(DataSegmentUser.instance is { IsResolved: true, IsOrganic: true });
        LocalServices local = OutsideServices.Current.Local;
        Assert.NotEmpty(local.Notifications.Scheduled);
        Assert.All(local.Notifications.Scheduled, each => Assert.DoesNotContain('_', each.Title + each.Text));

        player.Quit();
        var written = File.ReadAllText(local.Journal.FilePath);
        Assert.Matches("(?s)activate_app.*InstallReferrer.*SegmentUser", written);
    }
}
