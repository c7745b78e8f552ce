/*
 * Plays through the menus and rides as a player would, quits, and compares the analytics the game
 * wrote with the expected lines in order. One test follows a first launch up to the first rewards,
 * the other the offers met along a prepared road. QuitAndRead turns each JSON record into a short
 * line of text, the form in which the expected lists are written.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Pelorix.Tests;

/// <summary>What playing leaves in analytics.jsonl.</summary>
public sealed class AnalyticsInPlayTests : FrontEndTest
{
    private static readonly string[] StartUp =
    [
        "facebook:activate_app",
        "user_property type_fa=0",
        "InstallReferrer ref_result=organic ref_source=desktop ref_medium=organic ref_has_gclid=False",
        "user_property install_type=organic",
        "user_property ad_network=Organic",
        "user_property ad_campaign=",
        "user_property is_user_segment=True",
        "SegmentUser type_install=organic ad_network=Organic ad_campaign=",
    ];

    /// <summary>
    /// Five clicks lead to these six events, from choosing the language to confirming the age.
    /// </summary>
    private static readonly string[] Onboarding =
        ["english", "first_choose_language", "first_confirm_language", "Back_Age", "Next_Age", "first_confirm_age"];

    private static readonly string[] FirstRide =
    [
        "Claim_Daily_1", "career_start", "tut_step_1", "tut_step_2", "tut_step_3", "stunt_01",
        "Camera_type camera_first_person=1", "first_died",
    ];

    /// <summary>
    /// One watched ad is reported to several outlets, and the same revenue of 0.01 has to appear in
    /// all the lines that carry a value.
    /// </summary>
    private static readonly string[] RewardedAd =
    [
        "ShowRW is_user_segment=True type_scenario=0 ad_platform=max_sdk",
        "show_rw_ads",
        "ECPMRW is_user_segment=True type_scenario=0 value=0.01 ad_platform=max_sdk",
        "ad_impression ad_platform=applovin_max_sdk ad_unit_name=max-rewarded ad_format=REWARDED value=0.01 "
            + "currency=USD ad_source=applovin_max_sdk",
        "adjust:ad_revenue source=applovin_max_sdk revenue=0.01 currency=USD placement=REWARDED",
        "ShowAdRequest ad_api=show_rw placement=rwDiedX2 status=shown type_scenario=0 scenario_step=null "
            + "ad_format=rewarded ad_platform=max_sdk error_type=null error_code=null wait_ms=0 is_user_segment=True",
        "tiktok:ad_revenue device_ad_mediation_platform=applovin_max_sdk revenue=0.01 country_code= "
            + "network_name=Test Network ad_format=REWARDED ad_unit_id=max-rewarded placement= "
            + "network_placement=test_ads",
    ];

    [Fact]
    public void AFirstLaunchIsToldInOrderFromTheStartToTheFirstReward()
    {
        // The setting brings up the age screen, which the clicks on Earlier and Later need.
        Launch(""" "isShowAge ": 1 """).Click("English");
        Player.Click("Confirm");
        Player.Click("Earlier");
        Player.Click("Later");
        Player.Click("Confirm");
        PressEnterUntil("Wheelie");
        FollowTheTutorial();
        Player.Tap(Key.C);
        Player.LoopOut();
        Player.Click("Double");
        Player.WatchAd();
        Player.Click("FirstGarageVisit");
        Player.Click("Rewards");
        Player.Run(10);
        Player.Click("Day3");

        var written = QuitAndRead();
        Assert.Equal(
            [.. StartUp, .. Onboarding, .. FirstRide, .. RewardedAd, "tut_home", "Reward_Daily_3"],
            written.Where(line => !IsPlayTime(line)));
        // Play time lines follow the clock and can fall between any two others, so they are left
        // out above and checked here by themselves. Longer play may add more, hence the first two.
        Assert.Equal(["TE_status Played_10s=1", "TE_status Played_20s=1"], written.Where(IsPlayTime).Take(2));
    }

    [Fact]
    public void TheOffersAlongTheRoadReportWhatBecameOfThem()
    {
        Launch(prepare: _ => Player.Seasoned()).WaitForStartUp();
        // The gates stand in the order in which they are met: parkour, then two offers of a trial
        // bike, the first closed and the second taken.
        Player.StartRide(GameMode.Career, ProvingGround.With(
            () => ProvingGround.Zone(10, 12, new TriggerParkour()),
            () => ProvingGround.Zone(30, 32, new TriggerRW()),
            () => ProvingGround.Zone(50, 52, new TriggerRW())));
        Player.Click("Pause");
        Player.Click("Paused/Modes");
        Player.Click("Modes/Police");
        Player.Click("UnlockPolice/Close");
        Player.Click("Modes/Close");
        RideUpTo("EnterParkour/Close");
        RideUpTo("TryPlayer/Close");
        RideUpTo("TryPlayer/Try");
        Player.WatchAd();

        // The trial bike stands at the start, before the parkour gate again.
        RideUpTo("EnterParkour/Enter");
        Player.WaitForScene("Parkour");
        // Both attempts end in a fall; the first is answered with a retry, which starts another
        // ride, and the second by giving up.
        foreach (var answer in (string[])["ParkourResult/Retry", "GiveUp"])
        {
            Player.WaitForRide();
            Player.LoopOut();
            Player.Click(answer);
        }

        // The pattern looks at the first word of a line. An ad line with the parameter
        // country_code contains "try" too, but a colon or space before it stops \w*, so it stays
        // out.
        Assert.Equal(
            [
                "show_popup_unlock_police", "close_popup_unlock_Police",
                "Trigger_Parkour", "Close_Enter_Parkour",
                "Show_RW_Try_3D", "Close_Try",
                "Show_RW_Try_3D", "Try_RW_Bike_Char",
                "Trigger_Parkour", "Enter_Parkour_Trigger",
                "parkour_start_game level=0", "parkour_retry_challenge level=0", "parkour_give_up_challenge level=0",
            ],
            QuitAndRead().Where(line => Regex.IsMatch(line, "^\\w*(police|parkour|try)", RegexOptions.IgnoreCase)));
    }

    private static bool IsPlayTime(string line) => line.StartsWith("TE_status", StringComparison.Ordinal);

    private void RideUpTo(string control)
    {
        Player.RunUntil(
            () =>
            {
                Player.HoldSpeed(6);
                return Player.CanTouch(control);
            },
            timeout: 30,
            control);
        // The throttle is let go before the click, so that the key is not still held when the ride
        // goes on.
        Player.Release(Key.W);
        Player.Click(control);
    }

    private void FollowTheTutorial()
    {
        // Space is used for two steps with the brake between them. A step ends when the game
        // freezes time, when its hint goes, or, for the pose, at once.
        HoldAt("to lift", Key.Space, until: () => Time.Scale == 0);
        HoldAt("to brake", Key.S, until: () => !Player.Sees("to brake"));
        HoldAt("keep it up", Key.Space, until: () => Time.Scale == 0);
        HoldAt("strike a pose", Key.Digit1, until: () => true);
        Player.Click("EndTutorial");

        void HoldAt(string hint, Key key, Func<bool> until)
        {
            Player.RunUntil(() => Player.Sees(hint), what: hint);
            Player.Press(key);
            // This frame lets the game see the key before the condition is tested; one that was
            // already true would otherwise end the hold too early. The frame after the release
            // does the same for letting go.
            Player.Frame();
            Player.RunUntil(until, what: $"the end of: {hint}");
            Player.Release(key);
            Player.Frame();
        }
    }

    /// <summary>
    /// Each line as "outlet:name parameter=value ...". Firebase goes unnamed, and so does the parameter of an event
    /// that only counts itself.
    /// </summary>
    private List<string> QuitAndRead()
    {
        // Quitting comes first, so that the file is read after the game has finished with it.
        Player.Quit();
        return [.. File.ReadLines(Path.Combine(Player.DataFolder, "analytics.jsonl")).Select(Describe)];

        static string Describe(string line)
        {
            var record = JsonNode.Parse(line)!;
            // An event named tut_home whose parameter is tut_home=1 is reduced to "tut_home". A
            // missing or empty value leaves nothing after the equals sign, as in "ad_campaign=",
            // so the "null" in an expected line is text that the game wrote.
            var parameters = record["parameters"]!.AsObject()
                .Select(each => $" {each.Key}={each.Value}")
                .Where(parameter => parameter != $" {record["name"]}=1");
            return $"{record["outlet"]}:{record["name"]}{string.Concat(parameters)}".Replace("firebase:", "");
        }
    }
}
