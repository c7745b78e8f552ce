/*
 * Feeds hostile remote configuration to the game and checks that a ride can still be played and
 * paid for. The tests build the text of the configuration, either one value under all the Keys or
 * a working ad setup in which Replace swaps chosen members, and hand it to PlayTwice. That
 * launches the game twice, with PlayARide earning money in both runs and checking the stored
 * balance.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Pelorix.Tests;

/// <summary>Whatever the server says, the game can be played and the player's money is safe.</summary>
public sealed class AbsurdValueTests : FrontEndTest
{
    private const float Savings = 1234;

    /// <summary>
    /// The spaces at the end of two names belong to the keys; trimmed, the values would arrive
    /// under names the game does not ask for.
    /// </summary>
    private static readonly string[] Keys =
    [
        "my_mediation", "isShowOA", "money_values_2", "isShowTutHome", "isShowLanguage", "firstSessionOA ",
        "isShowFirstOA", "isShowRate", "isShowAge ", "dataAdsConfig", "levelAdsConfig", "isCheckInternet",
        "timeWheelieUnlock1", "timeWheelieUnlock2", "scriptSegment", "dataAdsSessionConfig", "segment_country",
        "deviceID", "dataTaichi",
    ];

    /// <summary>
    /// The values are spliced in as raw JSON, so 1e999, which is beyond a double, arrives exactly
    /// as written. 1e-45 and 3e38 lie near the two ends of what a float can hold.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("-1")]
    [InlineData("1e-45")]
    [InlineData("3e38")]
    [InlineData("1e999")]
    [InlineData("\"NaN\"")]
    [InlineData("\"{0} <color= \\u0000 | ../ 🏍\"")]
    [InlineData("{}")]
    [InlineData("[null, [], 7]")]
    [InlineData("""{ "default": null, "StructAds": null, "SessionAds": { "default": null }, "DataAdGame": null }""")]
    [InlineData("""{ "startMoney": -5, "firstDayMoney": 3e38, "saleOffMoney": "NaN" }""")]
    [InlineData("""[{ "eventName": "Money", "threshold": 1e-45, "strategy": 1 }]""")]
    public void AsTheValueOfEveryKey(string json) =>
        PlayTwice(string.Join(',', Keys.Select(key => $"\"{key}\": {json}")));

    /// <summary>
    /// The brackets travel as one string. A recursive parser that reads the text as JSON would go
    /// 400,000 levels deep, and a stack overflow ends a .NET process without an exception to catch.
    /// </summary>
    [Fact]
    public void AsAHugeAndEndlesslyNestedText() => AsTheValueOfEveryKey($"\"{new string('[', 400_000)}\"");

    [Theory]
    [InlineData("^time(?!Show$)", "2147483647")] // Such a cooldown would keep every ad away.
    [InlineData("^time", "-2147483648")]
    [InlineData("count|^max|^min|sets|height|value|dayindex", "2147483647")]
    [InlineData("count|^max|^min|sets|height|value|dayindex", "-2147483648")]
    [InlineData("^type|^layout$|random", "2147483647")]
    [InlineData("^id|network$|plan", "\"{0}|,:../\\u0000\"")]
    public void DeepInsideAWorkingConfiguration(string members, string json)
    {
        var remote = EveryAdSetting();
        Replace(remote, new Regex(members, RegexOptions.IgnoreCase), JsonNode.Parse(json)!);

        PlayTwice(MembersOf(remote));
        // A game that threw the whole configuration away would also play on, and the test would
        // then prove nothing about the replaced members.
        Assert.True(AdsControl.instance!.Ids.HaveIDAdmobNativeFA(), "The configuration was set aside.");
    }

    [Fact]
    public void AsEndlessWaitsForAdsThatNeverCome()
    {
        var remote = EveryAdSetting();
        Replace(remote, new Regex("^timeWait"), JsonValue.Create(3e38));

        PlayTwice(MembersOf(remote), AdUnit.Empty);
    }

    [Fact]
    public void AsAThousandUnitsInEachListAndAThousandRevenueRules()
    {
        var remote = EveryAdSetting();
        // Many returns an array, so Replace touches lists of these names and leaves numbers or
        // texts of the same name alone.
        Replace(remote, new Regex("^List(Manual|IDAdd)"), Many(n => $$"""{ "Id": "unit{{n}}", "Value": {{n}} }"""));
        Replace(remote, new Regex("^ListAdmobNAID"), Many(n => $$"""{ "IdAll": "set{{n}}" }"""));
        remote["dataTaichi"] = Many(n => $$"""{ "eventName": "rule{{n}}", "threshold": 1e-9, "strategy": 1 }""");

        PlayTwice(MembersOf(remote));

        static JsonArray Many(Func<int, string> entry) =>
            [.. Enumerable.Range(0, 1000).Select(n => JsonNode.Parse(entry(n)))];
    }

    /// <summary>The example that turns on every ad, with the members that it leaves out spelt out.</summary>
    private static JsonNode EveryAdSetting()
    {
        var remote = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "all-ads.json")))!;
        remote["my_mediation"] = SpeltOut<DataAdsMediationConfig>(remote["my_mediation"]!);
        remote["dataAdsConfig"] = SpeltOut<StructAdsConfig>(remote["dataAdsConfig"]!);
        remote["scriptSegment"]!["default"]!["isSegmentEnable"] = true;
        remote["scriptSegment"] = SpeltOut<Dictionary<string, SegmentSriptConfig>>(remote["scriptSegment"]!);
        return remote;

        // Reading into the type and writing it back adds members the example omits, with their
        // defaults, so that Replace can find them by name.
        static JsonNode? SpeltOut<T>(JsonNode given)
            where T : class => JsonNode.Parse(Json.Write(Json.Read<T>(given.ToJsonString())!));
    }

    /// <summary>
    /// Cuts off the outer braces, because Launch takes bare members: {"a":1} becomes "a":1.
    /// </summary>
    private static string MembersOf(JsonNode remote) => remote.ToJsonString()[1..^1];

    /// <summary>Replaces the members of these names that are of the same kind as the new value, at any depth.</summary>
    private static void Replace(JsonNode? node, Regex names, JsonNode absurd)
    {
        var children = (node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [];
        // Copied to a list first, because ReplaceWith changes the collection being walked. OfType
        // also drops JSON nulls, which are null references here.
        foreach (var child in children.OfType<JsonNode>().ToList())
        {
            // The test for an object comes first because GetPropertyName throws for an element of
            // an array. With ^time and a number, "timeA": 5 is replaced while "timeB": "5" stays.
            if (node is JsonObject
                && child.GetValueKind() == absurd.GetValueKind()
                && names.IsMatch(child.GetPropertyName()))
            {
                // A node can have one parent, so each place needs its own clone.
                child.ReplaceWith(absurd.DeepClone());
            }
            else
            {
                Replace(child, names, absurd);
            }
        }
    }

    /// <summary>The second launch is without a server, and so runs on whatever the first one kept.</summary>
    private void PlayTwice(string remote, AdUnit? everyUnit = null)
    {
        Launch(remote, outside =>
        {
            Player.Seasoned();
            Prefs.SetFloat("Money", Savings);
            outside.Local.Adjust.Attribution = new Attribution("Paid network");
            outside.Local.AdMarket.Default = everyUnit ?? new AdUnit();
        });
        var balance = PlayARide(Savings);
        // Guards the test itself: without fetched values the ride would run on defaults and pass
        // for the wrong reason.
        Assert.True(FirebaseManager.instance!.isFretch, "The values never reached the game.");

        Launch(prepare: outside => outside.Local.RemoteConfig.Failure = "unreachable");
        Assert.Equal(balance, Prefs.GetFloat("Money"));
        PlayARide(balance);
    }

    /// <summary>
    /// Earns with a wheelie, then holds the lift key until the ride stops, and doubles the reward.
    /// From 1234 the stored balance has to land between 1235 and 6234, which catches a lost,
    /// negative or runaway payout.
    /// </summary>
    private float PlayARide(float before)
    {
        PressEnterUntil("Wheelie");
        Player.WheelieUntil(() => Money.instance!.time >= 1.5f);
        Player.SetKey(Key.Space, true);
        Player.RunUntil(() => Player.Ride.isStop);
        Player.SetKey(Key.Space, false);
        Player.ReachThroughAds("Double");
        Player.Click("Double");
        Player.Run(5);
        PressEnterUntil("Wheelie");

        var balance = Prefs.GetFloat("Money");
        Assert.InRange(balance, before + 1, before + 5000);
        return balance;
    }
}
