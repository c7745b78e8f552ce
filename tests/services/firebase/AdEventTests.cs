/*
 * Tests the ad events that FirebaseManager sends to analytics and Adjust: their parameters,
 * clamping, revenue weights and what still goes out when a service fails. The host is the ad layer
 * too, so scenario 3, step 'floor' and the weights come from its properties. Pay reports one
 * impression worth 0.002, and the tests compare which outlets received it and with what value.
 */
namespace Pelorix.Tests;

public sealed class AdEventTests : IDisposable
{
    /// <summary>
    /// Shared pieces of the expected lines; their order matters because events are compared as
    /// whole texts.
    /// </summary>
    private const string Segment = "is_user_segment='True'";
    private const string FullScreen = $"{Segment} type_scenario='3' scenario_step='floor' fa_slot='native_main'";
    private const string Max = "ad_platform='max_sdk'";

    private readonly ServicesHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EventsCarryTheirParametersInOrderAndKind()
    {
        FirebaseManager f = game.Start().Firebase;
        const AdPlatform max = AdPlatform.max_sdk;
        const FaSlot slot = FaSlot.native_main;
        (Action Send, string Expected)[] cases =
        [
            (() => f.LogEventShowFA(max, slot), $"ShowFA {FullScreen} {Max}"),
            (() => f.LogEventShowRWFA(max, slot), $"ShowRWFA {FullScreen} {Max}"),
            (() => f.LogEventECPMFA(2, max, slot), $"ECPMFA {FullScreen} value=2d currency='USD' {Max}"),
            (() => f.LogEventECPMFAShort(2, max, slot), $"ECPMFAShort {FullScreen} value=2d currency='USD' {Max}"),
            (() => f.LogEventECPMRWFA(2, max, slot), $"ECPMRWFA {FullScreen} value=2d currency='USD' {Max}"),
            (() => f.LogEventShowRW(max), $"ShowRW {Segment} type_scenario='1' {Max}"),
            (() => f.LogEventECPMRW(2, max), $"ECPMRW {Segment} type_scenario='1' value=2d {Max}"),
            (() => f.LogEventECPMBN(2, max), $"ECPMBN {Segment} type_scenario='2' value=2d currency='USD' {Max}"),
            (() => f.LogEventLayoutNAFA(NativeFAMode.Chain, 2, 3), "LayoutNAFA mode='Chain' layout=2 rounds=3"),
            (() => f.LogEventCountShowNAFASequence(1, 5, 9, "user"),
                "CountShowNAFASequence viewed=1 total=5 seconds=9 closed_by='user'"),
            (() => f.LogSegmentUser(TypeInstall.adgroup, null, "c"),
                "SegmentUser type_install='adgroup' ad_network='' ad_campaign='c'"),
        ];

        Assert.All(cases, each => Assert.Equal([each.Expected], game.SentBy(each.Send)));
    }

    [Fact]
    public void ARequestRowClampsOnlyItsFreeTexts()
    {
        // At 120 characters each text is over the limit of 100. Placement, step and error type are
        // cut, ad_api isn't, and the missing error code becomes empty.
        string whole = new('x', 120);
        var cut = whole[..100];

        game.Start().Firebase.LogEventShowAdRequest(whole, whole, "shown", 4, whole, "f", "p", whole, null, 250);

        Assert.Equal(
            [
                $"ShowAdRequest ad_api='{whole}' placement='{cut}' status='shown' type_scenario='4' "
                + $"scenario_step='{cut}' ad_format='f' ad_platform='p' error_type='{cut}' error_code='' wait_ms=250 "
                + Segment,
            ],
            game.Events("ShowAdRequest"));
    }

    [Fact]
    public void RevenueFansOutWeightedToFirebaseAndAsItIsToAdjust()
    {
        const string ad = "ad_platform='admob_sdk' ad_unit_name='unit' ad_format='banner'";
        const string impression = $"ad_impression {ad} value=0.003d currency='USD' ad_source='net'";
        const string adjust = "ad_revenue source='admob_sdk' revenue=0.002d currency='USD' placement='banner'";
        // Firebase gets 0.002 * 1.5 = 0.003 and Adjust the plain 0.002. With a super weight of 0
        // and no custom token set, no further event goes out.
        game.Start().ValueImpressionAds = 1.5f;
        Assert.Equal([impression, adjust], game.SentBy(Pay));

        // The super weight applies to the raw revenue, 0.002 * 4 = 0.008, not to the 0.003, and
        // the token adds the custom Adjust event.
        game.ValueSuperImpressionAds = 4f;
        game.Firebase.tokenRevAdsCustomAdjust = "secret";
        Assert.Equal(
            [
                impression,
                $"super_impression_ads_1 {ad} value=0.008d currency='USD' ad_source='net'",
                adjust,
                "custom_event revenue=0.002d currency='USD'",
            ],
            game.SentBy(Pay));
    }

    [Fact]
    public void WithoutTheServicesOnlyCountsAreSentAndRevenueIsStillAddedUp()
    {
        // With Firebase unavailable even Adjust gets nothing from Pay, yet the count event passes
        // and the revenue enters the total that the Taichi rules use.
        game.Start(local => local.Firebase.Failure = "unavailable");

        Assert.Empty(game.SentBy(Pay));
        Assert.Empty(game.SentBy(() => game.Firebase.LogEventShowBN(AdPlatform.max_sdk)));
        Assert.Equal(["show_FA_ads"], game.SentBy(game.Firebase.LogFAADsCount));
        Assert.Equal("0.002", Prefs.GetString("taichi_total"));
    }

    [Fact]
    public void AFailingOutletDoesNotKeepRevenueFromTheOthers()
    {
        game.Start(local => local.Analytics.Failure = "broken");
        Assert.StartsWith("ad_revenue", Assert.Single(game.SentBy(Pay)));

        // Starting again builds new services, so the analytics failure above is gone and Adjust
        // fails alone.
        game.Start(local => local.Adjust.Failure = "broken");
        Assert.StartsWith("ad_impression", Assert.Single(game.SentBy(Pay)));
    }

    [Fact]
    public void AFailingOutletDoesNotHoldUpTheStart()
    {
        // The fetch takes a second and Start runs half of one, so the property is set while it is
        // pending. The failing analytics must neither keep the fetched callback from coming nor
        // set off the retried one.
        game.Start(local => (local.Analytics.Failure, local.RemoteConfig.Delay) = ("broken", 1));
        game.Firebase.SetUserProperty("held", "back");
        game.Run(1);

        Assert.Equal(["ready", "fetched"], game.Callbacks);
    }

    private void Pay() =>
        game.Firebase.LogEventAdsImpresstion(AdRevenueSourceAdjust.admob_sdk, "unit", "place", "banner", 0.002, "net");
}
