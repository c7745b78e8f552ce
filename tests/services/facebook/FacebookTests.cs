/*
 * Tests the Facebook start-up and login through two components that share one simulated SDK,
 * checking the recorded events, the log and the time scale.
 */
namespace Pelorix.Tests;

public sealed class FacebookTests : IDisposable
{
    private readonly ServicesHost game = new ServicesHost().Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachStartUpReportsTheActivationAndAFailedOneReportsNothing()
    {
        game.Local.Facebook.Failure = "no app id";
        game.Spawn(new facebook());
        game.Run(0.2);
        Assert.Empty(game.Events("activate_app"));
        Assert.True(game.HasLogged("Failed to Initialize the Facebook SDK"));

        game.Local.Facebook.Failure = null;
        game.Spawn(new FacebookManager());
        game.Run(0.2);
        // No run follows, since the SDK has already started and this activation is reported at
        // once.
        game.Spawn(new facebook());
        Assert.Equal(2, game.Events("activate_app").Length);
        Assert.True(game.HasLogged("succeed to Initialize the Facebook SDK from init "));
    }

    [Theory]
    [InlineData("42", "User logged in successfully. UserID: 42")]
    [InlineData(null, "User cancelled login")]
    public void TheGameStandsStillBehindTheLogin(string? account, string outcome)
    {
        FacebookManager manager = game.Spawn(new FacebookManager());
        game.Local.Facebook.Account = account;

        manager.FacebookLogin();
        Assert.Equal(0f, Time.Scale);

        // The wait has to end although time stands at scale 0, and a cancelled login must set it
        // going again just like a successful one.
        game.RunUntil(() => game.HasLogged(outcome));
        Assert.Equal(1f, Time.Scale);
    }
}
