namespace Pelorix.Services;

// The names under which the dashboards know the events.
public sealed partial class FirebaseManager
{
    // Bare counts of shows.
    private const string nameAdReward = "show_rw_ads";
    private const string nameAdFA = "show_FA_ads";
    private const string nameAdRewardFA = "show_rwfa_ads";
    private const string nameAdBN = "show_bn_ads";
    private const string nameAdNA = "show_na_ads";
    private const string nameAdIM = "show_im_ads";
    private const string nameAdOA = "show_oa_ads";

    // Requests, and the shows that came of them.
    private const string nameShowAdRequest = "ShowAdRequest";
    private const string nameShowFA = "ShowFA";
    private const string nameShowRWFA = "ShowRWFA";
    private const string nameShowRW = "ShowRW";
    private const string nameShowBN = "ShowBN";

    // What an impression paid.
    private const string nameECPMFA = "ECPMFA";
    private const string nameECPMFAShort = "ECPMFAShort";
    private const string nameECPMRWFA = "ECPMRWFA";
    private const string nameECPMRW = "ECPMRW";
    private const string nameECPMBN = "ECPMBN";
    private const string nameSuperAdsimpression = "super_impression_ads_1";
    private const string nameImmersivePuscale = "ShowImmersivePuscale";

    // Native full-screen pages.
    private const string nameClickNativeFA = "ClickNativeFA";
    private const string nameLayoutNAFA = "LayoutNAFA";
    private const string nameCountShowNAFASmall = "CountShowNAFASmall";
    private const string nameCountShowNAFASequence = "CountShowNAFASequence";

    // Where the install came from.
    private const string nameSegmentUser = "SegmentUser";
    private const string nameInstallReferrer = "InstallReferrer";
}
