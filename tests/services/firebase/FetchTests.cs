/*
 * Checks the start-up fetch of remote values and its retries against simulated services whose
 * failures, delays and connection each test sets. A test starts the game, often with a lambda that
 * arranges those services, moves time on with Run or RunUntil, and then reads the flags of
 * FirebaseManager and the host's record of callbacks, log lines and events. xUnit builds a new
 * instance for each test, so no ServicesHost is shared between tests, and Dispose ends it.
 */
namespace Pelorix.Tests;

public sealed class FetchTests : IDisposable
{
    private readonly ServicesHost game = new();

    /// <summary>
    /// Two of these are valid JSON whose root is not an object. The grammar also lets through the
    /// escape for half a surrogate pair, though it stands for no character.
    /// </summary>
    public static TheoryData<string> BrokenFiles =>
    [
        "",
        "[1, 2]",
        "null",
        "{ \"isShowRate\": 1",
        "{ \"isShowRate\": 1 } trailing",
        "{ \"deviceID\": \"\\ud800\" }",
        "\0\u0001\u0002",
    ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void NoFileIsASuccessfulFetch()
    {
        FirebaseManager firebase = game.Start().Firebase;

        Assert.Equal(["ready", "fetched"], game.Callbacks);
        Assert.True(firebase is { isFretch: true, isLoadedData: true, isInitSettled: true, isFretching: false });
        Assert.False(firebase.isRetryLoopRunning);
    }

    [Fact]
    public void AFailedServiceCheckSettlesWithoutCallbacksOrRetries()
    {
        game.Serve(("isShowRate", 1)).Start(local => local.Firebase.Failure = "unavailable");
        // A minute is long enough for retries at 10 and 30 seconds to show, had any been started.
        game.Run(60);

        Assert.Empty(game.Callbacks);
        Assert.True(game.Firebase is { isInitSettled: true, isFirebaseReady: false, isFretching: false });
        Assert.Equal(0, game.Firebase.isShowRate);
    }

    [Theory]
    [InlineData("no services", false, "Available", "no services")]
    [InlineData(null, true, "Available", "canceled")]
    [InlineData(null, false, "Updating", "Updating")]
    public void AFailedServiceCheckSaysWhyOnTheTestDevice(string? fault, bool canceled, string status, string reason)
    {
        game.Start(local =>
        {
            // The one-second delay keeps the check open until BecomeTestDevice has been called,
            // and Run(1) then lets it finish.
            LocalFirebaseApp check = local.Firebase;
            (check.Failure, check.Canceled, check.Status, check.Delay) = (fault, canceled, status, 1f);
        });
        game.BecomeTestDevice();
        game.Run(1);

        Assert.Single(game.LogLines, line => line.Text == $"[Firebase] Remote load failed: {reason}");
        Assert.Empty(game.Callbacks);
        Assert.False(game.Firebase.isFirebaseReady);
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void ABrokenFileFailsTheFetchAndTheRetryPicksUpTheMendedOne(string content)
    {
        game.Serve(content).Start();
        Assert.True(game.HasLogged("remote-config.json cannot be used"));
        Assert.True(game.Firebase is { isFretch: false, isInitSettled: true, isShowRate: 0 });

        // The first retry is due after about 10 seconds, so 12 covers it. "fetched" is listed once
        // although two fetches ran; the retry's success adds "retried".
        game.Serve(("isShowRate", 1)).Run(12);

        Assert.Equal(["ready", "fetched", "retried"], game.Callbacks);
        Assert.True(game.Firebase is { isFretch: true, isRetryLoopRunning: false, isShowRate: 1 });
    }

    [Fact]
    public void TheLogNamesTheFaultyLineAndAbsurdFilesAreRefused()
    {
        game.Serve("{\n \"a\": 1,\n \"b\": oops\n}").Start();
        Assert.True(game.HasLogged("at line 3"));

        // Brackets nested this deep must end in a failed fetch, not in a stack overflow, which
        // would kill the test process.
        game.Serve("{ \"a\": " + new string('[', 500_000)).Start();
        Assert.False(game.Firebase.isFretch);

        game.Serve(("my_mediation", new string('x', 9 << 20))).Start();
        Assert.Equal("", game.Firebase.my_mediation);
    }

    [Fact]
    public void RetriesClimbTheLadderInRealTimeAndThenWaitForTheNetworkToReturn()
    {
        game.Start(local => local.RemoteConfig.Failure = "down");
        // Game time stands still from here, so only delays counted in real time can run out.
        Time.Scale = 0f;

        foreach (var delay in new[] { 10, 30, 60, 120, 300 })
        {
            // Each delay is measured from the failure before it, not from the start: the second
            // failure must come 29.5 to 31.2 seconds after the first.
            Assert.InRange(SecondsToNextFailure(), delay - 0.5, delay + 1.2);
        }

        game.Local.RemoteConfig.Failure = null;
        // The service works again, yet 700 seconds, over twice the longest delay, bring no
        // attempt: after the last step only a reconnection starts one.
        game.Run(700);
        Assert.False(game.Firebase.isFretch);

        game.Local.Device.IsOnline = false;
        // The loss of the network has to be noticed before its return can count as a reconnection.
        game.Run(2);
        game.Local.Device.IsOnline = true;
        game.Run(1.5);
        Assert.Equal(["ready", "fetched", "retried"], game.Callbacks);
    }

    [Fact]
    public void NothingIsTriedOfflineAndAReconnectionDoesNotUseUpAnAttempt()
    {
        game.Start(local => (local.RemoteConfig.Failure, local.Device.IsOnline) = ("down", false));
        game.Run(3);

        game.Local.Device.IsOnline = true;
        Assert.InRange(SecondsToNextFailure(), 0, 1.2);
        // The wait is still the first step of 10 seconds, so the attempt made on reconnecting did
        // not move the ladder on.
        Assert.InRange(SecondsToNextFailure(), 10, 11.2);

        game.Local.Device.IsOnline = false;
        game.Run(100);
        // The three are the start-up fetch, the one on reconnecting and the one 10 seconds later;
        // 100 seconds offline add none.
        Assert.Equal(3, game.TimesLogged("Fetch failed"));
    }

    [Fact]
    public void UserPropertiesWaitForTheStartUpFetchAndKeepTheirLastValue()
    {
        // Adjust stays silent so that the install's own user properties do not mix with the ones
        // set here.
        game.Start(local => (local.RemoteConfig.Delay, local.Adjust.Silent) = (2f, true));
        game.Firebase.SetUserProperty("type_fa", "1");
        game.Firebase.SetUserProperty("long", new string('x', 40));
        game.Firebase.SetUserProperty("", "nameless");
        game.Firebase.SetUserProperty("type_fa", "2");
        Assert.Empty(game.Sent);

        game.Run(2);
        game.Firebase.SetUserProperty("late", null);

        // "type_fa" keeps its first place but sends its last value, the 40 characters are cut to
        // 36, the nameless property is dropped, and null is sent as an empty text.
        Assert.Equal(
            ["user_property type_fa='2'", $"user_property long='{new string('x', 36)}'", "user_property late=''"],
            game.Events("user_property"));
    }

    private double SecondsToNextFailure()
    {
        // The count is taken before time moves, so only a new failure ends the wait. The limit of
        // 400 seconds lies above the longest retry delay, 300.
        var before = game.TimesLogged("Fetch failed");
        return game.RunUntil(() => game.TimesLogged("Fetch failed") > before, 400);
    }
}
