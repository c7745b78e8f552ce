/*
 * Checks how an install is judged organic or paid from the Adjust attribution and the store's
 * referrer, and how the result is stored and reported. Tests of several launches call Start again
 * on the same host: stored results carry over, while Sent holds only the events of the latest
 * launch. Reports also wait for the start-up fetch, so the tests delay or silence single services
 * to tell apart the moment an install is resolved and the moment it is reported.
 */
namespace Pelorix.Tests;

public sealed class InstallTests : IDisposable
{
    /// <summary>
    /// The medium "cpc" is what makes this click a paid one. Its campaign differs from PaidAd's, so
    /// a result shows which source it came from.
    /// </summary>
    private const string PaidClick = "utm_source=google&utm_medium=cpc&utm_campaign=summer";

    private static readonly Attribution PaidAd = new("AdNet", "spring", "group", "clip");

    private readonly ServicesHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnOrganicInstallIsReportedOnceAndNeverResolvedAgain()
    {
        game.Start().Run(6);
        // The order counts too: the user properties go out before the SegmentUser event that sums
        // them up.
        Assert.Equal(
            [
                "InstallReferrer ref_result='organic' ref_source='desktop' ref_medium='organic' ref_has_gclid='False'",
                "user_property install_type='organic'",
                "user_property ad_network='Organic'",
                "user_property ad_campaign=''",
                "user_property is_user_segment='True'",
                "SegmentUser type_install='organic' ad_network='Organic' ad_campaign=''",
            ],
            game.Sent.Select(ServicesHost.Describe));
        Assert.False(game.Local.InstallReferrer.IsConnected);

        // Both sources now claim a paid install, but the stored answer stands, and only the user
        // properties are sent again.
        game.Start(local => (local.Adjust.Attribution, local.InstallReferrer.Referrer) = (PaidAd, PaidClick)).Run(20);
        Assert.True(game.Segment.IsOrganic);
        Assert.All(game.Sent, record => Assert.Equal("user_property", record.Name));
    }

    [Fact]
    public void APaidInstallLeavesTheSegmentOnceKnownAndIsReportedAfterTheFetch()
    {
        game.Start(local => (local.Adjust.Silent, local.RemoteConfig.Delay) = (true, 8f));
        // Until the install is resolved, the player counts as part of the segment.
        Assert.True(game.Segment.IsUserSegment());

        game.Local.Adjust.Announce(PaidAd);
        // The fetch takes 8 seconds, so after 7 the segment has already changed while nothing may
        // have been sent yet.
        game.Run(7);
        Assert.False(game.Segment.IsUserSegment());
        Assert.Empty(game.Sent);

        game.Run(60);
        Assert.Equal(
            ["SegmentUser type_install='adgroup' ad_network='AdNet' ad_campaign='spring'"], game.Events("SegmentUser"));
        Assert.Empty(game.Events("InstallReferrer"));

        // With Adjust silent, the ad group and the creative can only come from what the last
        // launch stored.
        game.Start(local => local.Adjust.Silent = true);
        Assert.True(game.Segment is { IsResolved: true, IsOrganic: false, Adgroup: "group", Creative: "clip" });
    }

    [Theory]
    [InlineData("vpn")]
    [InlineData("country")]
    [InlineData("device")]
    public void APaidInstallCanStillBeInTheSegment(string reason)
    {
        // Each case switches on one sign and gives the other two a neutral value: "eth0" is no
        // VPN, "gb" is not Vietnam and the flag is false. "WG0" also shows that capitals do not
        // hide a VPN interface.
        game.Serve(("segment_country", reason == "country")).Start(local =>
        {
            local.Adjust.Attribution = PaidAd;
            local.Device.ActiveInterfaces.Add(reason == "vpn" ? "WG0" : "eth0");
            local.Device.SimCountry = reason == "device" ? "vn" : "gb";
        });

        Assert.False(game.Segment.IsOrganic);
        Assert.True(game.Segment.IsUserSegment());
    }

    [Fact]
    public void WithoutAnAttributionTheResultIsProvisionalAndTheNextLaunchReportsWhatItFinds()
    {
        game.Start(local => (local.Adjust.Attribution, local.InstallReferrer.Silent) = (new(" "), true));
        // A blank network name is no attribution, and the referrer never answers, so the wait runs
        // to its limit of about 125 seconds. The install is then taken as organic, but not
        // reported.
        Assert.InRange(game.RunUntil(() => game.Segment.IsResolved, 200), 124, 126);
        game.Run(70);
        Assert.True(game.Segment is { IsOrganic: true, Network: "Unattributed" });
        Assert.Empty(game.Events("SegmentUser"));

        game.Start(local => (local.Adjust.Attribution, local.Adjust.Delay) = (PaidAd, 3f));
        // The provisional result holds from the first moment of the launch, until the attribution
        // arrives after 3 seconds and replaces it.
        Assert.True(game.Segment is { IsResolved: true, IsOrganic: true });

        game.Run(3);
        Assert.Contains("type_install='adgroup'", Assert.Single(game.Events("SegmentUser")));
    }

    [Fact]
    public void ReportsThatTheAnalyticsRefusedAreOfferedAgain()
    {
        game.Start(local => local.Analytics.Failure = "broken").Run(20);
        // The mark that the install was reported must stay unset while the analytics refuse
        // events, or the report would be lost.
        Assert.Equal(0, Prefs.GetInt("seg_logged"));

        game.Local.Analytics.Failure = null;
        game.Run(5);
        Assert.Single(game.Events("SegmentUser"));
        Assert.Single(game.Events("InstallReferrer"));
    }

    [Fact]
    public void APaidReferrerOverrulesAnOrganicAttribution()
    {
        // Adjust's word alone would make this install organic; the network and campaign expected
        // below are worked out from the referrer.
        game.Start(local => (local.Adjust.Attribution, local.InstallReferrer.Referrer) = (new("organic"), PaidClick));
        game.Run(6);

        Assert.Equal(
            ["SegmentUser type_install='adgroup' ad_network='Google Ads (referrer)' ad_campaign='summer'"],
            game.Events("SegmentUser"));
    }

    /// <summary>
    /// A timeout, code 1 and an error are passing failures and leave the question open. Code 2 is
    /// final: the InstallReferrer event goes out at once, and the next launch does not ask again.
    /// </summary>
    [Theory]
    [InlineData(6f, 0, null, "state=Failed code=timeout", true)]
    [InlineData(0f, 1, null, "state=Failed code=1", true)]
    [InlineData(0f, 0, "no store", "state=Failed code=error", true)]
    [InlineData(0f, 2, null, "state=NotSupported code=2", false)]
    public void AReferrerThatFailedIsAskedAgainAtTheNextLaunch(
        float delay, int code, string? failure, string logged, bool askedAgain)
    {
        game.Start(local =>
        {
            LocalInstallReferrer store = local.InstallReferrer;
            (store.Delay, store.ResponseCode, store.Failure, store.Referrer) = (delay, code, failure, PaidClick);
        });
        game.Run(12);
        Assert.True(game.HasLogged(logged));
        Assert.True(game.Segment is { IsResolved: true, IsOrganic: true });
        Assert.Equal(askedAgain, game.Events("InstallReferrer").Length == 0);

        game.Start(local => local.InstallReferrer.Referrer = PaidClick).Run(12);
        // Where the store is asked again, its paid click turns the organic install into a paid
        // one, yet no SegmentUser event follows in this launch.
        Assert.Equal(askedAgain, !game.Segment.IsOrganic);
        Assert.Empty(game.Events("SegmentUser"));
    }

    /// <summary>
    /// Names and values are compared without regard to case or outer spaces, and the later of two
    /// utm_medium entries counts. An empty gclid proves nothing. A query that is encoded as a whole
    /// is decoded before it is split, but "%26" inside a plain one stays part of its value, giving
    /// "a&amp;b=c%zz". Escapes that are malformed or not UTF-8, such as "%zz" and "%E9", are left
    /// as they are.
    /// </summary>
    [Theory]
    [InlineData("utm_source=GOOGLE&UTM_MEDIUM = CPC", true, "")]
    [InlineData("utm_source%3Dgoogle%26utm_medium%3Dcpc", true, "")]
    [InlineData("utm_source=google&utm_medium=cpc&utm_medium=organic", false, "")]
    [InlineData("gclid=&utm_source=apps", false, "")]
    [InlineData("gclid=abc&utm_campaign=a%26b=c%zz", true, "a&b=c%zz")]
    [InlineData("utm_campaign=summer+sale%21&utm_source=google+&utm_medium=%20cpc", true, "summer sale!")]
    [InlineData("gclid=1&utm_campaign=caf%E9+%C3%A9t%C3%A9", true, "caf%E9 été")]
    [InlineData("utm_campaign%3Dcaf%E9%26gclid%3D1", true, "caf%E9")]
    [InlineData("=gclid&gclid&&", false, "")]
    [InlineData("", false, "")]
    public void ReferrersAreClassifiedByTheirQuery(string referrer, bool paid, string campaign)
    {
        var state = DataSegmentUser.ClassifyReferrer(referrer, out _, out _, out var readCampaign, out _);

        Assert.Equal((paid, campaign), (state == DataSegmentUser.ReferrerState.Paid, readCampaign));
    }

    [Fact]
    public void ASecondCopyDestroysItself()
    {
        DataSegmentUser first = game.Start().Segment;

        // The copy must be gone as soon as it is spawned, and the first must remain the one in
        // use.
        Assert.False(game.Spawn(new DataSegmentUser()).IsAlive);
        Assert.Same(first, game.Segment);
    }
}
