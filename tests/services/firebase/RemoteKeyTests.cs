/*
 * Checks how the values of a fetched file reach the fields of FirebaseManager: which key fills
 * which field, what converts, and what happens to a value that is missing or unusable. Most tests
 * start the game, set a field to a known value and then call Refetch, which serves new JSON and
 * waits for the fetch to end. Setting the field after the start matters, because the start-up
 * fetch writes to the same fields.
 */
namespace Pelorix.Tests;

public sealed class RemoteKeyTests : IDisposable
{
    private readonly ServicesHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachKeyReachesItsOwnField()
    {
        // The spaces at the end of "firstSessionOA " and "isShowAge " belong to the keys.
        string[] numbers =
        [
            "isShowOA", "isShowTutHome", "isShowLanguage", "firstSessionOA ", "isShowFirstOA", "isShowRate",
            "isShowAge ", "isCheckInternet", "timeWheelieUnlock1", "timeWheelieUnlock2",
        ];
        string[] texts =
        [
            "my_mediation", "money_values_2", "dataAdsConfig", "levelAdsConfig", "scriptSegment",
            "dataAdsSessionConfig", "deviceID", "dataTaichi",
        ];
        // Each number is its position plus one and each text is its own key, so two swapped fields
        // would show. The keys without the trailing space carry 99, which must not arrive: the
        // fields expect 4 and 7.
        game.Serve(
        [
            .. numbers.Select((key, index) => (key, (object)(index + 1))),
            .. texts.Select(key => (key, (object)key)),
            ("segment_country", true),
            ("isShowAge", 99),
            ("firstSessionOA", 99),
        ]);

        FirebaseManager f = game.Start().Firebase;

        double[] readNumbers =
        [
            f.isShowOA, f.isShowTutHome, f.isShowLanguage, f.firstSessionOA, f.isShowFirstOA, f.isShowRate,
            f.isShowAge, f.isCheckInternet, f.timeWheelieUnlock1, f.timeWheelieUnlock2,
        ];
        string[] readTexts =
        [
            f.my_mediation, f.money_values, f.dataAdsConfig, f.levelAdsConfig, f.scriptSegment,
            f.dataAdsSessionConfig, f.deviceID, f.dataTaichi,
        ];
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10], readNumbers);
        Assert.Equal(texts, readTexts);
        Assert.True(f.IsSegmentCountry());
    }

    /// <summary>
    /// Both fields start at 7, so a 7 means that the value was turned down. The switch accepts 0,
    /// -3 and 1e-60, which the unlock time refuses. Numbers in quotes may have spaces round them,
    /// but "1,5" is refused rather than read as 15.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5, 2.5)]
    [InlineData("\" 1e2 \"", 100, 100)]
    [InlineData("0", 0, 7)]
    [InlineData("-3", -3, 7)]
    [InlineData("1e-60", 1e-60, 7)]
    [InlineData("1e60", 7, 7)]
    [InlineData("1e999", 7, 7)]
    [InlineData("\"NaN\"", 7, 7)]
    [InlineData("\"-Infinity\"", 7, 7)]
    [InlineData("\"1,5\"", 7, 7)]
    [InlineData("\"\"", 7, 7)]
    [InlineData("null", 7, 7)]
    [InlineData("[1]", 7, 7)]
    public void ANumberThatDoesNotConvertKeepsTheDefault(string json, double asSwitch, double asUnlockTime)
    {
        FirebaseManager firebase = game.Start().Firebase;
        firebase.isShowRate = firebase.timeWheelieUnlock1 = 7;

        Refetch($$"""{ "isShowRate": {{json}}, "timeWheelieUnlock1": {{json}} }""");

        Assert.Equal((asSwitch, asUnlockTime), (firebase.isShowRate, firebase.timeWheelieUnlock1));
    }

    /// <summary>
    /// Words are read in any of the cases tried here. An unknown word leaves a true flag true,
    /// whereas a missing key turns it false.
    /// </summary>
    [Theory]
    [InlineData(false, """{ "segment_country": "YES" }""", true)]
    [InlineData(false, """{ "segment_country": 1 }""", true)]
    [InlineData(true, """{ "segment_country": "Off" }""", false)]
    [InlineData(true, """{ "segment_country": "perhaps" }""", true)]
    [InlineData(true, "{}", false)]
    public void TheFlagReadsWordsAndIsFalseWhenMissing(bool before, string json, bool after)
    {
        game.Start().Firebase.segment_country = before;

        Refetch(json);

        Assert.Equal(after, game.Firebase.segment_country);
    }

    [Fact]
    public void AnEmptyTextKeepsTheDefaultAndAnObjectArrivesAsItsJson()
    {
        game.Start().Firebase.my_mediation = "built in";

        Refetch("""{ "my_mediation": "", "money_values_2": {"startMoney": 5} }""");

        // The object keeps its text exactly as served, including the space after the colon.
        Assert.Equal(("built in", """{"startMoney": 5}"""), (game.Firebase.my_mediation, game.Firebase.money_values));
    }

    [Fact]
    public void OnlyTwoKeysOfTheLastLaunchApplyBeforeTheFetch()
    {
        game.Serve(("deviceID", "simulated-device"), ("segment_country", true), ("isShowRate", 1)).Start();

        // The second launch gets no answer from the remote service, so whatever is set now comes
        // from what the first launch stored.
        game.Start(local => local.RemoteConfig.Silent = true);

        Assert.True(DebugManager.IsDebugAllowed());
        Assert.True(game.Firebase.segment_country);
        // The field already holds the stored flag, but the method does not vouch for it until a
        // fetch has succeeded.
        Assert.False(game.Firebase.IsSegmentCountry());
        Assert.Equal(0, game.Firebase.isShowRate);
        // The stored value can be read by key even though its field still has the default.
        Assert.Equal("1", FirebaseManager.GetValue("isShowRate"));
    }

    /// <summary>
    /// Asserts that the fetch itself succeeded, so that a field left unchanged is due to its value
    /// and not to a file that was refused.
    /// </summary>
    private void Refetch(string json)
    {
        var done = false;
        game.Serve(json).Firebase.Fetch(() => done = true);
        game.RunUntil(() => done);
        Assert.True(game.Firebase.isFretch);
    }
}
