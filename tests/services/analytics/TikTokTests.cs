/*
 * Tests the ad revenue reports to TikTok, in which missing texts appear as empty strings. MAX
 * impressions take the country from the ad layer, and AdMob impressions take their source from an
 * SDK response or a split bridge message. Nothing is reported before the SDK has started, so a
 * test calls StartSdk first and then reads what the host recorded.
 */
using System.Collections.ObjectModel;

namespace Pelorix.Tests;

public sealed class TikTokTests : IDisposable
{
    private static readonly AdInfo MaxAd = new(0.5, "net", null, "place", null, "INTER");

    private readonly ServicesHost game = new ServicesHost().Start();

    private static TikTokSDKManager TikTok => TikTokSDKManager.instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMaxImpressionIsReportedUnlessItsRevenueIsUnknown()
    {
        StartSdk();
        game.MaxCountryCode = "BR";

        Assert.Equal(
            [
                "ad_revenue device_ad_mediation_platform='applovin_max_sdk' revenue=0.5d country_code='BR' "
                + "network_name='net' ad_format='INTER' ad_unit_id='unit' placement='place' network_placement=''",
            ],
            Report(MaxAd));
        // A negative revenue stands for an unknown one and suppresses the whole event.
        Assert.Empty(Report(MaxAd with { Revenue = -1 }));
    }

    [Fact]
    public void AnAdmobImpressionReadsTheSameFromTheSdkAndFromAShortBridgeMessage()
    {
        StartSdk();
        const string expected = "ad_revenue device_ad_mediation_platform='admob_sdk' value=1500 currency_code='EUR' "
            + "precision=2 ad_unit_id='unit' ad_source_name='a' ad_source_id='b' ad_source_instance_name='c' "
            + "ad_source_instance_id='d' mediation_group_name='g' mediation_ab_test_name='' "
            + "mediation_ab_test_variant='' ad_format='app open ad'";
        var response = new ResponseInfo(
            new("a", "b", "c", "d"), new Dictionary<string, string> { ["mediation_group_name"] = "g" });
        // Reading starts at index 3, past value, currency and precision. The message ends after
        // the group name, so the two test fields come out empty, as they do for the response
        // without those extras.
        var source = AdmobRevenueSource.From("1500|EUR|2|unit|a|b|c|d|g".Split('|'), 3);

        game.Firebase.LogEventAdRevenueTikTok(new AdValue(1500, "EUR", 2), response, "unit", AdFormatAdjust.appopen);
        game.Firebase.LogEventAdRevenueTikTok(1500, "EUR", 2, AdFormatAdjust.appopen, source);
        Assert.Equal([expected, expected], game.Events("ad_revenue"));

        // A missing currency and source must not stop the report, and mrec is reported as a
        // banner.
        game.Firebase.LogEventAdRevenueTikTok(1, null, 0, AdFormatAdjust.mrec, null);
        Assert.Equal("banner", game.Sent[^1]["ad_format"]);
    }

    [Fact]
    public void AResponseThatFailsHalfWayGivesWhatWasReadBeforeTheFault()
    {
        StartSdk();
        game.BecomeTestDevice();
        // The extras fail at the test name: the group name read before it is kept, what follows
        // stays empty, and the null source id becomes empty text.
        var response = new ResponseInfo(new("a", null, "c", "d"), new Unreadable("mediation_ab_test_name"));

        game.Firebase.LogEventAdRevenueTikTok(new AdValue(7, "USD", 0), response, null, AdFormatAdjust.immersive);

        Assert.Equal(
            [
                "ad_revenue device_ad_mediation_platform='admob_sdk' value=7 currency_code='USD' precision=0 "
                + "ad_unit_id='' ad_source_name='a' ad_source_id='' ad_source_instance_name='c' "
                + "ad_source_instance_id='d' mediation_group_name='g' mediation_ab_test_name='' "
                + "mediation_ab_test_variant='' ad_format='native'",
            ],
            game.Events("ad_revenue"));
        Assert.Equal(1, game.TimesLogged("[TikTok] Đọc ResponseInfo lỗi: gone"));
    }

    [Fact]
    public void NothingIsReportedUntilTheSdkHasStartedAndSecretsStayOutOfTheLog()
    {
        game.BecomeTestDevice();
        TikTok.android_app_secret = "hush";
        game.Local.TikTok.Failure = "bad token";
        StartSdk();
        // Clearing the failure doesn't undo the failed start, so the next report must still be
        // dropped.
        game.Local.TikTok.Failure = null;

        Assert.Empty(Report(MaxAd));
        Assert.True(game.HasLogged("initialisation failed: code=-1, message=bad token"));
        Assert.False(game.HasLogged("hush"));

        // Switched off, the report is dropped without a log line, so the message from the attempt
        // above remains the only one.
        TikTok.use_tiktok_sdk = false;
        Assert.Empty(Report(MaxAd));
        Assert.Equal(1, game.TimesLogged("TikTok SDK is not initialized."));
    }

    private void StartSdk()
    {
        TikTok.InitializeTikTokSDK();
        // The result of the start arrives while the game runs, so a report straight after the call
        // would come too early.
        game.Run(0.2);
    }

    private string[] Report(AdInfo ad) => game.SentBy(() => game.Firebase.LogEventAdRevenueTikTok("unit", ad));

    /// <summary>Response extras of a bridge whose other side has gone away at one key.</summary>
    private sealed class Unreadable(string brokenKey)
        : ReadOnlyDictionary<string, string>(new Dictionary<string, string> { ["mediation_group_name"] = "g" }),
        IReadOnlyDictionary<string, string>
    {
        // Naming the interface again routes lookups made through it to this method, while the
        // class's own TryGetValue still reaches the base dictionary.
        bool IReadOnlyDictionary<string, string>.TryGetValue(string key, out string value) =>
            key == brokenKey ? throw new InvalidOperationException("gone") : TryGetValue(key, out value!);
    }
}
